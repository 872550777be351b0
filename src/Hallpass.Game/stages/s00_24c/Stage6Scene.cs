/*
 * Builds the sixth stage's pictures and connects them to a Stage6Manager. Each picture gets its
 * position and size, then its tap or drop, and is stored in the field the script will use.
 * Creation order is also drawing order, so pictures made later cover earlier ones.
 */
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Stage 6: the school garden; the scarecrow and the tool box in the left view, the tomato bed in the right view.</summary>
public static class Stage6Scene
{
    public static void Build(Scene scene)
    {
        var b = new StageSceneBuilder<Stage6Manager>("s06");
        var s = b.Script;
        s.kakashi = b.Tap(b.Picture("kakashi", -560f, 268f, 262f, 335f), nameof(Stage6Manager.TapKakashi));
        var tools = b.Tap(b.Picture("tools1", -250f, 90f, 224f, 163f), nameof(Stage6Manager.TapTools1));
        // The script needs the Image part of the box to change its sprite, so the object is kept
        // in a local first.
        s.tools1 = tools.GetComponent<Image>()!;
        s.tools2 = b.Art("tools2");
        s.shoka = b.Tap(b.Picture("shoka", -258f, 134f, 96f, 159f, shown: false), nameof(Stage6Manager.TapShoka));
        // The bed takes both taps and drops, and needs no field because the script never changes
        // it.
        b.Tap(b.Drop(b.Picture("garden", 340f, 118f, 408f, 272f), "drop1"), nameof(Stage6Manager.TapGarden));
        s.buka38 = b.Picture("buka38", 430f, 173f, 194f, 294f, shown: false);
        s.buka0 = b.Picture("buka0", -400f, 24f, 148f, 287f);
        s.buka22 = b.Picture("buka22", 310f, 72f, 269f, 282f, shown: false);
        s.buka23 = b.Picture("buka23", 265f, 70f, 192f, 258f, shown: false);
        s.gori1 = b.Picture("gori1", -800f, 85f, 259f, 282f, shown: false);
        s.otsu1 = b.Picture("otsu1", -800f, 85f, 239f, 298f, shown: false);
        s.boss1 = b.Picture("boss1", -900f, -34f, 158f, 294f, shown: false);
        s.buka2 = b.Picture("buka2", 430f, 180f, 227f, 257f, shown: false);
        s.dialogPanel = b.Ui.dialogPanel;
    }
}
