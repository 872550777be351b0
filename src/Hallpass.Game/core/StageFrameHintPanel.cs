using Hallpass.Engine;

namespace Hallpass.Game;

public static partial class StageFrame
{
    /// <summary>
    /// The stage's hint panel "HintPanel" with its <see cref="HintManager"/>: the title, a hint part and an answer part
    /// (each an unlock button, replaced by a box with the text once unlocked), a close button and a message box.
    /// </summary>
    private static SceneObject BuildHintPanel(UIManager ui, SceneObject panels)
    {
        var panel = FullScreenBlocker("HintPanel", panels, new Rgba(0.08f, 0.08f, 0.12f, 0.6f));
        var box = new SceneObject("hintBox", panel) { LocalPosition = new Vec3(0f, -10f), Size = new Vec2(640f, 1040f) };
        box.AddComponent<Image>(i => { i.Sprite = FrameArt.Panel; i.CatchesTaps = true; });
        var hm = new HintManager();

        // The sizes Chinese and Korean are given, for every language: each text is drawn smaller only where it would not fit its box.
        hm.hintFrameText = NewText("hintFrameText", box, -20f, 470f, 500f, 70f, 40f, Ink);
        LabelledButton("hintCloseBtn", box, 272f, 472f, 80f, 80f, FrameArt.CloseButton, hm, nameof(HintManager.TapHintCanselBtn), "\u00d7");

        // The hint part.
        hm.hintIndex = NewText("hintIndex", box, 0f, 385f, 560f, 56f, 36f, Ink);
        hm.hintLog = new SceneObject("hintLog", box) { LocalPosition = new Vec3(0f, 235f), Size = new Vec2(580f, 250f) };
        hm.hintLog.AddComponent<Image>(i => { i.Sprite = SceneArt.HintLog; i.CatchesTaps = false; });
        hm.hintText = NewText("hintText", hm.hintLog, 0f, 0f, 530f, 220f, 50f, Ink);
        hm.hintLog.SetActive(false);
        hm.viewHintBtn_Img = LabelledButton("viewHintBtn", box, 0f, 245f, 400f, 120f, FrameArt.ViewHintButton, hm, nameof(HintManager.TapViweHintBtn));
        hm.viewHintBtn = hm.viewHintBtn_Img.Object;
        LabelOf(hm.viewHintBtn_Img)!.Color = Ink; // dark words on the yellow button

        // The answer part: its button stays disabled and tinted until the hint is unlocked.
        hm.answerIndex = NewText("answerIndex", box, 0f, 70f, 560f, 56f, 36f, Ink);
        hm.answerLog = new SceneObject("answerLog", box) { LocalPosition = new Vec3(0f, -200f), Size = new Vec2(580f, 470f) };
        hm.answerLog.AddComponent<Image>(i => { i.Sprite = SceneArt.AnswerLog; i.CatchesTaps = false; });
        hm.answerText = NewText("answerText", hm.answerLog, 0f, 0f, 530f, 440f, 50f, Ink);
        hm.answerLog.SetActive(false);
        hm.viewAnswerBtn_Img = LabelledButton("viewAnswerBtn", box, 0f, -60f, 400f, 120f, FrameArt.ViewAnswerButton, hm, nameof(HintManager.TapViweAnswerBtn));
        hm.viewAnswerBtn = hm.viewAnswerBtn_Img.Object;
        hm.viewAnswerBtn.GetComponent<Button>()!.Interactable = false;
        hm.viewAnswerBtn_Img.Color = HintManager.LockedTint;

        // The message box sits over the parts but leaves the close button free.
        var error = new SceneObject("hintErrorPanel", box) { LocalPosition = new Vec3(0f, 0f), Size = new Vec2(560f, 380f) };
        error.AddComponent<Image>(i => { i.Sprite = SceneArt.MessageBox; i.CatchesTaps = true; });
        hm.errorText = NewText("hintErrorText", error, 0f, 50f, 480f, 180f, 34f, Ink);
        LabelledButton("hintErrorOkBtn", error, 0f, -115f, 220f, 90f, FrameArt.OkButton, hm, nameof(HintManager.TapErrorPanelOK), "OK");
        error.SetActive(false);
        hm.errorPanel = error;

        // Words that the branch scenes of stages 24 and 54 keep as the scene gives them.
        var res = ResourcesManager.instance;
        if (res != null)
        {
            int l = Math.Clamp(res.languageNo, 0, 4);
            hm.hintIndex.Value = res.hintIndex[l];
            var hintWords = LabelOf(hm.viewHintBtn_Img);
            if (hintWords != null) hintWords.Value = res.Label(nameof(res.viewHintBtn_Img));
        }

        panel.AddComponent(hm);
        return panel;
    }
}
