/*
 * Builds the objects of the first ending and hands them to an EndingManager, which shows, hides
 * and moves them. The manager is created first and its fields are filled as the objects appear, so
 * its Start has to run after Build. Pictures that come later in the story start hidden.
 */
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The first ending "Ending": a 1080-wide picture, the boy's room on its right and the window with the teacher on its
/// left; it starts on the room and pans to the window.
/// </summary>
public static class EndingScene
{
    public const string Name = "Ending";
    public static readonly string[] PictureNames = { "buka42", "buka43", "buka44", "buka45", "buka46", "game1", "game2" };

    public static void Build(Scene scene)
    {
        var m = new SceneObject("EndingManager").AddComponent<EndingManager>();
        var background = new SceneObject("Background") { SortOrder = 0, LocalPosition = new Vec3(-180f, 0f), Size = new Vec2(1080f, Canvas.Height) };
        background.AddComponent<Image>(i => { i.Sprite = SceneArt.EndingBackground; i.CatchesTaps = false; });
        m.background = background;

        // The pictures hang on the background, so their positions are relative to it and the pan
        // carries them along. The name also selects the art.
        SceneObject Picture(string name, float x, float y, float w, float h, bool shown) =>
            SceneKit.Sprite(name, background, x, y, w, h, SceneArt.Ending(name), shown);

        m.buka42 = Picture("buka42", 60f, -150f, 280f, 330f, true);
        m.buka43 = Picture("buka43", 60f, -150f, 280f, 360f, false);
        m.buka44 = Picture("buka44", 40f, -190f, 320f, 260f, false);
        m.buka45 = Picture("buka45", 40f, -150f, 280f, 330f, false);
        m.buka46 = Picture("buka46", 40f, -150f, 280f, 330f, false);
        m.game1 = Picture("game1", 29f, -128f, 120f, 80f, true);
        m.game2 = Picture("game2", 29f, -128f, 120f, 80f, false);

        var balloon = SceneKit.Sprite("bossSerif", background, -250f, 330f, 580f, 280f, SceneArt.SpeechBalloon, shown: false);
        m.serifText = SceneKit.Words("serifText", balloon, 0f, 16f, 480f, 200f, 44f, SceneKit.Ink);
        m.bossSerif = balloon;

        // The exit button sits on a root of its own, so the pan does not move it. It stays hidden
        // until AfterMove ends.
        var front = SceneKit.Root("EndingFront", 100);
        var exit = SceneKit.Button("exitBtn", front, 0f, -560f, 320f, 110f, FrameArt.NextStageButton, m, nameof(EndingManager.TapExitBtn));
        SceneKit.LocalizeLabel(exit, "endingExitButton");
        exit.Object.SetActive(false);
        m.exitBtn = exit.Object;
    }
}
