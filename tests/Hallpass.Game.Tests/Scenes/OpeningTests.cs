/*
 * Plays the opening along its two paths, which the stored FirstOpen key tells apart. Without the
 * key the next button waits for the end of the animation and leads to Stage1, and the key is then
 * stored. With it the button is there at once and leads to the stage select.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Scenes;

public class OpeningTests
{
    private static OpeningManager M(TestGame g) => g.Rt.FindComponent<OpeningManager>()!;

    [Fact]
    public void On_a_first_visit_the_next_button_comes_at_the_end_and_leads_to_stage_1()
    {
        var g = new TestGame().As("Stage1").Load(OpeningScene.Name);
        var m = M(g);
        Assert.False(m.nextBtn.ActiveSelf);
        g.Run(8.6f);
        Assert.Equal(-360f, m.background.LocalPosition.X, 1);
        Assert.True(m.boss32.ActiveSelf);
        Assert.False(m.boss31.ActiveSelf);
        // Brings the clock to 20.0 s; the later steps reach 20.6 s, button still hidden, and 20.75
        // s, button shown.
        g.Run(20.0f - 8.6f);
        // The chase is still in sight shortly before the next button: the burst does not stand empty.
        Assert.True(m.mens.WorldPosition.X - m.mens.Size.X / 2f < Canvas.Width / 2f);
        g.Run(0.6f);
        Assert.False(m.nextBtn.ActiveSelf);
        Assert.True(m.sweat2.ActiveSelf);
        Assert.False(m.sweat1.ActiveSelf);
        Assert.False(m.imagine1.ActiveSelf);
        Assert.True(m.comic.ActiveSelf);
        g.Run(0.15f);
        Assert.True(m.nextBtn.ActiveSelf);
        Assert.Equal(1291f, m.mens.LocalPosition.X, 1);
        // Two different effects are counted together, over the whole play.
        Assert.Equal(4, g.Sounds.Effects.Count(e => e is { Bank: "STAGE", Index: 32 } or { Bank: "RESULT", Index: 7 }));

        g.Tap(m.nextBtn);
        g.Frames(1);
        Assert.Equal("Stage1", g.Rt.Scenes.ActiveName);
        Assert.Equal(1, g.Rt.Store.GetInt("FirstOpen"));
    }

    [Fact]
    public void A_later_visit_pulses_the_next_button_from_the_start_and_leads_back_to_the_stage_select()
    {
        var g = new TestGame();
        // Set before Load, because the scene chooses its path as it starts.
        g.Rt.Store.SetInt("FirstOpen", 1);
        g.Load(OpeningScene.Name);
        var m = M(g);
        Assert.True(m.nextBtn.ActiveSelf);
        g.Run(0.5f);
        // X is negative because the button is mirrored; the pulse peaks at 0.5 s and is back at 1
        // s.
        Assert.Equal(new Vec3(-1.2f, 1.2f, -1f), m.nextBtn.LocalScale);
        g.Run(0.5f);
        Assert.Equal(-1f, m.nextBtn.LocalScale.X, 2);
        g.Tap(m.nextBtn);
        g.Frames(1);
        Assert.Equal("StageSelect", g.Rt.Scenes.ActiveName);
    }
}
