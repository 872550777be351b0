using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Stage 6: the tool box and the scarecrow in the left view; the tomato garden in the right view.</summary>
public static class Stage6Scene
{
    public static void Build(Scene scene)
    {
        var b = new StageSceneBuilder<Stage6Manager>("s06");
        var s = b.Script;
        s.kakashi = b.Tap(b.Picture("kakashi", -520f, 90f, 200f, 320f), nameof(Stage6Manager.TapKakashi));
        var tools = b.Tap(b.Picture("tools1", -200f, -90f, 260f, 170f), nameof(Stage6Manager.TapTools1));
        s.tools1 = tools.GetComponent<Image>()!;
        s.tools2 = b.Art("tools2");
        s.shoka = b.Tap(b.Picture("shoka", -200f, 20f, 90f, 160f, shown: false), nameof(Stage6Manager.TapShoka));
        s.buka0 = b.Picture("buka0", -330f, 120f, 200f, 300f);

        b.Tap(b.Drop(b.Picture("garden", 360f, 0f, 420f, 220f), "drop1"), nameof(Stage6Manager.TapGarden));
        s.buka22 = b.Picture("buka22", 330f, 90f, 220f, 300f, shown: false);
        s.buka23 = b.Picture("buka23", 330f, 90f, 200f, 300f, shown: false);
        s.buka38 = b.Picture("buka38", 330f, 90f, 220f, 320f, shown: false);
        s.buka2 = b.Picture("buka2", 330f, 90f, 200f, 300f, shown: false);

        s.boss1 = b.Picture("boss1", -900f, -34f, 220f, 310f, shown: false);
        s.gori1 = b.Picture("gori1", -300f, 85f, 260f, 320f, shown: false);
        s.otsu1 = b.Picture("otsu1", -300f, 85f, 240f, 320f, shown: false);
        s.dialogPanel = b.Ui.dialogPanel;
    }
}
