using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Stage 3: the yard behind the school; the tool box and the sheet in the left view, the crack and the bench in the right view.</summary>
public static class Stage3Scene
{
    public static void Build(Scene scene)
    {
        var b = new StageSceneBuilder<Stage3Manager>("s03");
        var s = b.Script;
        // The open box lies under the closed one, with the shovel in it.
        b.Picture("tools2", -470f, 39f, 224f, 202f);
        s.shovel = b.Tap(b.Picture("shovel", -477f, 50f, 200f, 70f), nameof(Stage3Manager.TapShovel));
        s.tools1 = b.Tap(b.Picture("tools1", -470f, 20f, 224f, 163f), nameof(Stage3Manager.TapTools));
        s.sheet = b.Tap(b.Picture("sheet", -210f, -90f, 184f, 99f), nameof(Stage3Manager.TapSheet));
        s.crack = b.Drop(b.Picture("crack", 357f, -185f, 250f, 90f), "drop1");
        s.hole1 = b.Tap(b.Drop(b.Picture("hole1", 377f, -185f, 317f, 98f, shown: false), "drop2"), nameof(Stage3Manager.TapHole));
        s.hole2 = b.Picture("hole2", 357f, -185f, 258f, 98f, shown: false);
        b.Tap(b.Picture("bench", 600f, -93f, 234f, 160f), nameof(Stage3Manager.TapBench));
        s.buka4 = b.Picture("buka4", 606f, -36f, 146f, 246f, shown: false);
        s.buka21 = b.Picture("buka21", 377f, -131f, 244f, 228f, shown: false);
        s.boss3 = b.Picture("boss3", 357f, -114f, 248f, 262f, shown: false);
        s.buka0 = b.Picture("buka0", -300f, -36f, 148f, 287f);
        s.boss1 = b.Picture("boss1", -900f, -138f, 158f, 294f, shown: false);
        s.boss2 = b.Picture("boss2", 316f, -138f, 161f, 383f, shown: false);
        s.boss15 = b.Picture("boss15", 316f, -138f, 258f, 352f, shown: false);
        s.buka2 = b.Picture("buka2", 610f, -10f, 227f, 257f, shown: false);
    }
}
