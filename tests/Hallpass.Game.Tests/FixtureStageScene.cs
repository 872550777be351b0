/*
 * Builds the stage frame, then hangs the fixture's props and drop targets on its background, so
 * they move with it when the view scrolls. The stage script receives references to the objects it
 * later hides, shows or destroys. Buttons reach it by method name, and drops are matched by tag.
 */
using Hallpass.Engine;

namespace Hallpass.Game.Tests;

/// <summary>The fixture stage's scene: the frame, two props, two drop targets and the boy.</summary>
public static class FixtureStageScene
{
    public static void Build(Scene scene)
    {
        var ui = StageFrame.Build();
        var bg = ui.background;
        var stage = new SceneObject("StageManager").AddComponent<FixtureStageManager>();

        SceneObject Prop(string name, float x, float y, float w, float h, string? sprite, Rgba color)
        {
            var o = new SceneObject(name, bg) { LocalPosition = new Vec3(x, y), Size = new Vec2(w, h) };
            o.AddComponent<Image>(i => { i.Sprite = sprite; i.Color = color; i.CatchesTaps = true; });
            return o;
        }

        stage.buka0 = Prop("buka0", -420f, -150f, 200f, 300f, null, Rgba.Hex("#2b2b3a"));
        stage.bibs = Prop("bibs", -200f, -200f, 140f, 140f, ItemIds.Picture("bibs"), Rgba.White);
        stage.bibs.AddComponent<Button>(b => b.Bind(stage, nameof(FixtureStageManager.TapBibs)));
        stage.shovel = Prop("shovel", -560f, 150f, 140f, 140f, ItemIds.Picture("shovel"), Rgba.White);
        stage.shovel.AddComponent<Button>(b => b.Bind(stage, nameof(FixtureStageManager.TapShovel)));
        // The object's name differs from its tag: tests find it as mobs, while Swipe compares
        // drop1. With the background scrolled to x -360, its centre lies at canvas x 0.
        var drop1 = Prop("mobs", 360f, 0f, 240f, 320f, null, Rgba.Hex("#3fb6a8"));
        drop1.Tag = "drop1";
        drop1.AddComponent<TriggerArea>();
        var drop2 = Prop("hole", -360f, 250f, 200f, 160f, null, Rgba.Hex("#c89b6d"));
        drop2.Tag = "drop2";
        drop2.AddComponent<TriggerArea>();
        stage.boss1 = Prop("boss1", 200f, -150f, 200f, 300f, null, Rgba.Hex("#8b5a2b"));
        // Starts hidden because Swipe shows it when the shovel is dropped on drop2.
        stage.boss1.SetActive(false);
    }
}
