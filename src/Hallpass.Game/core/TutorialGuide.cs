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

        var navi = new SceneObject("navi", panel) { Size = new Vec2(140f, 170f) };
        // The fingertip is the object's own point; the hand picture hangs below it and bobs a little.
        var hand = SceneKit.Sprite("naviHand", navi, 0f, -80f, 130f, 170f, SceneArt.GuideHand);
        hand.MoveLocalY(-66f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        tm.navi = navi;

        var log = SceneKit.Sprite("navi_Log", panel, 0f, -118f, 470f, 230f, SceneArt.GuideBox);
        log.GetComponent<Image>()!.CatchesTaps = true;
        tm.naviText_Text = SceneKit.Words("naviText_Text", log, 0f, 26f, 420f, 140f, 32f, SceneKit.Ink);
        var ok = SceneKit.Button("navi_OkBtn", log, 150f, -72f, 140f, 64f, FrameArt.OkButton, tm, nameof(TutorialManager.TapNavi_OkBtn), fontSize: 30f);
        SceneKit.LocalizeLabel(ok, "okButton");
        tm.navi_Log = log;

        // On its own shown object, so that it wakes with the scene rather than when the panel first shows.
        new SceneObject("TutorialManager").AddComponent(tm);
        panel.SetActive(false);
        return tm;
    }
}
