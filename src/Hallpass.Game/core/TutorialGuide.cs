using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Adds the guide of stages 1 and 2 to a stage scene being built: the panel "naviPanel" over the scene (it lets taps
/// through, so the player can do what the hand shows), the hand "navi" and the speech box "navi_Log" with its OK button.
/// </summary>
public static class TutorialGuide
{
    /// <summary>Above the stage and its block panel, below the frame's dialog, hint, menu and result panels.</summary>
    public const int Layer = StageFrame.Layers.Prefabs + 50;

    /// <summary>Builds the guide; <paramref name="team"/> is what step 5's hand glides to (stage 1 has none).</summary>
    public static TutorialManager Build(UIManager ui, SceneObject? team = null)
    {
        var panel = new SceneObject("naviPanel") { SortOrder = Layer, Size = new Vec2(Canvas.Width, Canvas.Height) };
        var tm = new TutorialManager { naviPanel = panel, rightButton = ui.rightBtn, item1 = ui.itemList.FindChild("Item1")!, team = team };

        // The speech box's text area is its upper part; the OK button sits on its lower right edge.
        var log = SceneKit.Sprite("navi_Log", panel, 0f, -118f, 440f, 200f, SceneArt.GuideBox);
        log.GetComponent<Image>()!.CatchesTaps = true;
        // Words and OK keep to the left of the box: the hand of the first step comes in from its right.
        tm.naviText_Text = SceneKit.Words("naviText_Text", log, -50f, 36f, 300f, 110f, 30f, SceneKit.Ink);
        // Inside the box's lower left corner, clear of its border.
        var ok = SceneKit.Button("navi_OkBtn", log, -118f, -50f, 140f, 62f, FrameArt.OkButton, tm, nameof(TutorialManager.TapNavi_OkBtn), fontSize: 30f);
        SceneKit.LocalizeLabel(ok, "okButton");
        tm.navi_Log = log;

        // The hand is drawn over the box, so it shows wherever a step puts it.
        var navi = new SceneObject("navi", panel) { Size = new Vec2(110f, 120f) };
        // The fingertip (the picture's top right corner) is the object's own point; the hand bobs along its finger.
        var hand = SceneKit.Sprite("naviHand", navi, -52f, -57f, 110f, 120f, SceneArt.GuideHand);
        hand.MoveLocal(new Vec3(-64f, -69f), 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        tm.navi = navi;

        // On its own shown object, so that it wakes with the scene rather than when the panel first shows.
        new SceneObject("TutorialManager").AddComponent(tm);
        panel.SetActive(false);
        // A result ends the lesson: the guide leaves the result panel and its buttons clear.
        tm.ui = ui;
        ui.ResultStarted += () => panel.SetActive(false);
        return tm;
    }
}
