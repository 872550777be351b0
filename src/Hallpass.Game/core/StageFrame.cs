/*
 * Creates the fixed objects of a stage scene in code and hands back a UIManager whose fields point
 * at them. Build makes that UIManager first and passes it to the panel builders, which bind their
 * buttons to its methods and store their objects in its fields; it joins the scene only as the
 * last step. Panels start inactive, and many texts start empty. LocalizeExtras later fills in some
 * of those words by looking objects up by name, so the names given here matter as much as the
 * fields. PlaceTopBar moves the top strip once the height of the fitted rectangle is known.
 */
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Builds the stage frame into a stage scene: "Background", "Prefabs" with its "BlockPanel", and the frame itself
/// (the "UIManager" object with its buttons, the item bar "Itemlist", the panels and the loading panel).
/// </summary>
public static partial class StageFrame
{
    /// <summary>Draw order of the scene's roots, bottom to top.</summary>
    public static class Layers
    {
        public const int Background = 0;
        public const int Frame = 100;        // item bar, view buttons, top strip
        /// <summary>
        /// Must stay between Frame and Panels: the stage's block panel then covers the item bar,
        /// arrows and top strip, but not a dialog or result panel.
        /// </summary>
        public const int Prefabs = 200;      // the stage's own block panel
        public const int Panels = 300;       // the frame's block panel, dialog, hint, menu and result panels
        public const int Loading = 500;
    }

    /// <summary>
    /// Shared by Build and PlaceTopBar, so the strip keeps the same distance from the top edge when
    /// it is moved.
    /// </summary>
    public const float TopStripHeight = 120f;
    /// <summary>
    /// Distance between slot centres. With slots 128 wide it leaves a gap of 12 units between
    /// neighbours.
    /// </summary>
    public const float SlotSpacing = 140f;
    public const float SlotSize = 128f;

    public static readonly Rgba Ink = Rgba.Hex("#2b2b3a");
    public static readonly Rgba Cream = Rgba.Hex("#f4ecd8");
    /// <summary>
    /// Backdrop of the dialog, menu, result, error and review panels: 60% opaque, so the stage
    /// still shows through.
    /// </summary>
    private static readonly Rgba Dim = new(0.08f, 0.08f, 0.12f, 0.6f);
    /// <summary>
    /// Zero alpha, for blockers that must catch taps without being seen.
    /// </summary>
    private static readonly Rgba Invisible = new(0f, 0f, 0f, 0f);

    /// <summary>
    /// Adds the whole frame to the scene being built and returns its <see cref="UIManager"/>. The stage puts its
    /// pictures and props under <see cref="UIManager.background"/> (1440 wide; left view at local x -720..0).
    /// </summary>
    public static UIManager Build(string? backgroundSprite = null, bool withSkipButton = true, bool withErrorPanel = true)
    {
        // The stage's layer: its wide background and its own block panel.
        var background = new SceneObject("Background") { SortOrder = Layers.Background, LocalPosition = new Vec3(360f, 0f), Size = new Vec2(1440f, 1280f) };
        // Without a sprite the layer is a plain cream area. The object's centre is at x 360, so
        // its local range -720..0 lands on -360..360 and the left view is the one centred at the
        // start.
        background.AddComponent<Image>(i => { i.Sprite = backgroundSprite; i.Color = backgroundSprite == null ? Cream : Rgba.White; i.CatchesTaps = false; });
        var prefabs = new SceneObject("Prefabs") { SortOrder = Layers.Prefabs, Size = new Vec2(Canvas.Width, Canvas.Height) };
        FullScreenBlocker("BlockPanel", prefabs).SetActive(false);

        // The stretched panel the frame fits into the safe area.
        var safeArea = new SceneObject("SafeAreaPanel") { SortOrder = Layers.Frame, Size = new Vec2(Canvas.Width, Canvas.Height) };
        var uiObject = new SceneObject("UIManager", safeArea) { Size = new Vec2(Canvas.Width, Canvas.Height) };
        // Created before its scene object receives it, because the buttons below need this very
        // instance as their target and the builders write into its fields.
        var ui = new UIManager { background = background, safeAreaPanel = safeArea };

        // Positions count from the parent's centre with y upwards, so this puts the bar's centre
        // 190 units above the bottom edge. Its width is 5 * 140 + 20 = 720. It hangs under the
        // safe area panel, not under the UIManager object.
        var itemList = new SceneObject("Itemlist", safeArea) { LocalPosition = new Vec3(0f, 190f - Canvas.Height / 2f), Size = new Vec2(5 * SlotSpacing + 20f, 170f) };
        itemList.AddComponent<Image>(i => { i.Sprite = FrameArt.ItemBar; i.CatchesTaps = true; });
        for (int n = 1; n <= 5; n++)
        {
            // Slot 3 is the middle one: n = 1 to 5 gives x = -280, -140, 0, 140, 280. The outer
            // slots end at 344, inside the bar's half width of 360.
            var slot = new SceneObject("Item" + n, itemList) { LocalPosition = new Vec3((n - 3) * SlotSpacing, 0f), Size = new Vec2(SlotSize, SlotSize) };
            slot.AddComponent<Image>(i => i.CatchesTaps = true);
            slot.AddComponent<TriggerArea>();
            slot.AddComponent<DragItemCont>();
            // A slot starts hidden and without a sprite, so the bar looks empty until a slot is
            // filled and activated.
            slot.SetActive(false);
        }
        ui.itemList = itemList;

        ui.rightBtn = ArrowButton("rightBtn", uiObject, 312f, FrameArt.ArrowRight, ui, nameof(UIManager.TapRightBtn));
        ui.leftBtn = ArrowButton("leftBtn", uiObject, -312f, FrameArt.ArrowLeft, ui, nameof(UIManager.TapLeftBtn));
        // The scene starts on the left view, so there is nothing further left to turn to.
        ui.leftBtn.SetActive(false);

        var topBar = new SceneObject("TopBar", uiObject) { LocalPosition = new Vec3(0f, Canvas.Height / 2f - TopStripHeight / 2f), Size = new Vec2(Canvas.Width, TopStripHeight) };
        // Menu at the left, the stage label, then hint and skip at the right; the words fit at 30 units.
        ui.menuBtn_Img = LabelledButton("menuBtn", topBar, -265f, 0f, 170f, 84f, FrameArt.MenuButton, ui, nameof(UIManager.TapMenuBtn), fontSize: 30f);
        // With a skip button the strip is filled from -350 to 350 with gaps of 10: menu to -180,
        // label -170 to 20, hint 30 to 180, skip from 190. Without one, hint takes the place at
        // the right end. Widening any of them needs the others moved.
        ui.hintBtn_Img = LabelledButton("hintBtn", topBar, withSkipButton ? 105f : 270f, 0f, 150f, 84f, FrameArt.HintButton, ui, nameof(UIManager.TapHintBtn), fontSize: 30f);
        // When the button is left out, Build does not assign skipStageBtn_Img, so code using that
        // field must allow for it.
        if (withSkipButton)
            ui.skipStageBtn_Img = LabelledButton("skipStageBtn", topBar, 270f, 0f, 160f, 84f, FrameArt.SkipButton, ui, nameof(UIManager.TapSkipBtn), fontSize: 30f);
        var stageLabel = NewText("inStageNo", topBar, -75f, 0f, 190f, 60f, 32f, Ink);

        // Panels above both block panels.
        var panels = new SceneObject("FramePanels") { SortOrder = Layers.Panels, Size = new Vec2(Canvas.Width, Canvas.Height) };
        // Keep this ahead of the panel builders: their panels share its parent, must lie above it,
        // and are given no sort order of their own.
        ui.blockPanel = FullScreenBlocker("blockPanel", panels);
        ui.blockPanel.SetActive(false);

        BuildDialog(ui, panels);
        // Build stores and hides this panel itself; the other panel builders called here do both
        // on their own.
        ui.hintPanel = BuildHintPanel(ui, panels);
        ui.hintPanel.SetActive(false);
        BuildMenu(ui, panels);
        BuildResults(ui, panels);
        // When left out, errorPanel and errorText are not assigned here, and LocalizeExtras skips
        // the missing "errorOkBtn".
        if (withErrorPanel) BuildErrorPanel(ui, panels);
        BuildReview(ui, panels);

        // The loading panel: over everything during its first second.
        var loading = new SceneObject("sceneLoadPanel") { SortOrder = Layers.Loading, Size = new Vec2(Canvas.Width, Canvas.Height) };
        // Catches taps, so nothing beneath can be pressed while the loading panel is showing.
        loading.AddComponent<Image>(i => { i.Sprite = FrameArt.LoadingBackground; i.Color = Rgba.White; i.CatchesTaps = true; });
        ui.loadingLogo_Img = LabelledPicture("loadingLogo", loading, 0f, 160f, 360f, 360f, FrameArt.Logo, 56f);
        // The game's name under the ticket in ink, not in white over the ticket and the boy's hands.
        var logoLabel = LabelOf(ui.loadingLogo_Img)!;
        // The picture is 360 high and ends at -180, so the words are centred 35 units below its
        // lower edge.
        logoLabel.Object.LocalPosition = new Vec3(0f, -215f);
        logoLabel.Color = Ink;
        var loadLabel = NewText("loadStageNo", loading, 0f, -150f, 600f, 80f, 48f, Ink);
        loading.SetActive(false);
        ui.sceneLoadPanel = loading;

        var numbers = new SceneObject("StageNoManager", uiObject);
        // Needs the strip's label, the loading label and the logo, so it can only be set up after
        // all three exist.
        numbers.AddComponent<StageNoManager>(s => { s.inStageNo = stageLabel; s.loadStageNo = loadLabel; s.logo = ui.loadingLogo_Img; });

        // Attached last, when the fields above are filled. PlaceTopBar works through ui.Object and
        // so depends on this step.
        uiObject.AddComponent(ui);
        return ui;
    }

    /// <summary>The top strip follows the top of the fitted rectangle.</summary>
    internal static void PlaceTopBar(UIManager ui, float rectHeight)
    {
        // Only Y changes. A fitted height of 1280 gives 640 - 60 = 580, which puts the strip's
        // upper edge exactly at the top. Without a "TopBar" nothing happens.
        var top = ui.Object.FindChild("TopBar");
        if (top != null) top.LocalPosition = top.LocalPosition with { Y = rectHeight / 2f - TopStripHeight / 2f };
    }

    /// <summary>Words of the frame's own buttons and titles that are no localised picture of the resources.</summary>
    private static readonly (string Object, string Key)[] ExtraLabels =
    {
        ("okBtn", "okButton"), ("errorOkBtn", "okButton"), ("menuTitle", "menuTitle"), ("moreGamesBtn", "moreGamesButton"),
    };

    /// <summary>
    /// Overwrites the words and font for the current language, so it can be run again after the
    /// language changes. When there is no font for the language, each text keeps the one it has.
    /// </summary>
    internal static void LocalizeExtras(UIManager ui, ResourcesManager res)
    {
        var font = res.FontFor(res.languageNo);
        foreach (var (name, key) in ExtraLabels)
        {
            // A title such as "menuTitle" carries its Text itself, while a button keeps it in its
            // "Label" child, so both places are tried. An object that is not found is skipped.
            var o = ui.Runtime.FindAny(name);
            var text = o?.GetComponent<Text>() ?? o?.FindChild("Label")?.GetComponent<Text>();
            if (text == null) continue;
            text.Value = res.Text(key);
            if (font != null) text.Font = font;
        }
    }

    /// <summary>The words drawn over a localised picture.</summary>
    public static Text? LabelOf(Image image) => image.Object.FindChild("Label")?.GetComponent<Text>();

    /// <summary>
    /// The item picture and the message are left blank and must be set before the dialog is shown;
    /// the words of "okBtn" come from LocalizeExtras.
    /// </summary>
    private static void BuildDialog(UIManager ui, SceneObject panels)
    {
        var panel = FullScreenBlocker("dialogPanel", panels, Dim);
        // The box keeps its picture's proportions (560 x 640) so that the item sits inside the picture's frame.
        var box = new SceneObject("dialog", panel) { LocalPosition = new Vec3(0f, 60f), Size = new Vec2(525f, 600f) };
        box.AddComponent<Image>(i => { i.Sprite = FrameArt.ItemDialog; i.CatchesTaps = true; });
        var item = new SceneObject("itemImage", box) { LocalPosition = new Vec3(0f, 66f), Size = new Vec2(176f, 176f) };
        ui.itemImage = item.AddComponent<Image>(i => i.CatchesTaps = false);
        ui.dialogText = NewText("dialogText", box, 0f, -70f, 460f, 90f, 38f, Ink);
        LabelledButton("okBtn", box, 0f, -200f, 220f, 90f, FrameArt.OkButton, ui, nameof(UIManager.TapOKbtn));
        panel.SetActive(false);
        ui.dialogPanel = panel;
        ui.dialog = box;
    }

    private static void BuildMenu(UIManager ui, SceneObject panels)
    {
        var panel = FullScreenBlocker("menuPanel", panels, Dim);
        var box = new SceneObject("menuBox", panel) { Size = new Vec2(540f, 620f) };
        box.AddComponent<Image>(i => { i.Sprite = FrameArt.Panel; i.CatchesTaps = true; });
        NewText("menuTitle", box, 0f, 230f, 360f, 70f, 44f, Ink);
        // Bound to TapRetryBtnNoAD, whereas the retry buttons of the result panels call
        // TapRetryBtn. Keep the two handlers apart when copying a button.
        ui.retryBtn1_Img = LabelledButton("retryBtn1", box, 0f, 110f, 320f, 100f, FrameArt.RetryButton, ui, nameof(UIManager.TapRetryBtnNoAD));
        ui.otherStageBtn1_Img = LabelledButton("otherStageBtn1", box, 0f, -20f, 320f, 100f, FrameArt.OtherStageButton, ui, nameof(UIManager.TapOtherStageBtn));
        LabelledButton("moreGamesBtn", box, 0f, -150f, 320f, 100f, FrameArt.MoreGamesButton, ui, nameof(UIManager.TapMoreGame));
        // Centred 40 units in from both edges of the 540 x 620 box, so the 80-unit button sits
        // flush in its upper right corner. Its sign is the same in every language.
        LabelledButton("cancelBtn", box, 230f, 270f, 80f, 80f, FrameArt.CloseButton, ui, nameof(UIManager.TapCancelBtn), "\u00d7");
        panel.SetActive(false);
        ui.menuPanel = panel;
    }

    /// <summary>
    /// Builds the clear and out panels on one layout: header at 420, picture at 80, two buttons at
    /// -290 that together line up with the 600-wide picture.
    /// </summary>
    private static void BuildResults(UIManager ui, SceneObject panels)
    {
        var clear = FullScreenBlocker("clearPanel", panels, Dim);
        ui.clearHeader_Img = LabelledPicture("clearHeader", clear, 0f, 420f, 600f, 150f, FrameArt.ClearHeader, 52f);
        ui.clearImage = Picture("clearImage", clear, 0f, 80f, 600f, 450f);
        // Both the object and its Image are kept: the object to show or hide the button, the Image
        // to change its picture.
        ui.retryBtn2 = LabelledButton("retryBtn2", clear, -160f, -290f, 280f, 100f, FrameArt.RetryButton, ui, nameof(UIManager.TapRetryBtn)).Object;
        ui.retryBtn2_Img = ui.retryBtn2.GetComponent<Image>()!;
        ui.nextStageBtn = LabelledButton("nextStageBtn", clear, 160f, -290f, 280f, 100f, FrameArt.NextStageButton, ui, nameof(UIManager.TapNextStage)).Object;
        ui.nextStageBtn_Img = ui.nextStageBtn.GetComponent<Image>()!;
        // The buttons are hidden separately from their panel, so activating the panel alone does
        // not show them; each must be activated too.
        ui.retryBtn2.SetActive(false);
        ui.nextStageBtn.SetActive(false);
        clear.SetActive(false);
        ui.clearPanel = clear;

        var @out = FullScreenBlocker("outPanel", panels, Dim);
        ui.outHeader_Img = LabelledPicture("outHeader", @out, 0f, 420f, 600f, 150f, FrameArt.OutHeader, 52f);
        ui.outImage = Picture("outImage", @out, 0f, 80f, 600f, 450f);
        ui.hintBtn_inResult = LabelledButton("hintBtn_inResult", @out, -160f, -290f, 280f, 100f, FrameArt.HintInResultButton, ui, nameof(UIManager.TapHintBtn_inResult)).Object;
        ui.hintBtnResult_Img = ui.hintBtn_inResult.GetComponent<Image>()!;
        ui.retryBtn3 = LabelledButton("retryBtn3", @out, 160f, -290f, 280f, 100f, FrameArt.RetryButton, ui, nameof(UIManager.TapRetryBtn)).Object;
        ui.retryBtn3_Img = ui.retryBtn3.GetComponent<Image>()!;
        ui.hintBtn_inResult.SetActive(false);
        ui.retryBtn3.SetActive(false);
        @out.SetActive(false);
        ui.outPanel = @out;
    }

    private static void BuildErrorPanel(UIManager ui, SceneObject panels)
    {
        var panel = FullScreenBlocker("errorPanel", panels, Dim);
        var box = new SceneObject("errorBox", panel) { Size = new Vec2(540f, 380f) };
        box.AddComponent<Image>(i => { i.Sprite = FrameArt.Panel; i.CatchesTaps = true; });
        ui.errorText = NewText("errorText", box, 0f, 50f, 460f, 160f, 36f, Ink);
        // Named differently from the item dialog's "okBtn" because LocalizeExtras finds each by
        // name; both receive the same words.
        LabelledButton("errorOkBtn", box, 0f, -110f, 220f, 90f, FrameArt.OkButton, ui, nameof(UIManager.TapErrorOKBtn));
        panel.SetActive(false);
        ui.errorPanel = panel;
    }

    private static void BuildReview(UIManager ui, SceneObject panels)
    {
        var panel = FullScreenBlocker("reviewPanel", panels, Dim);
        ui.reviewDialog_Img = LabelledPicture("reviewDialog", panel, 0f, 40f, 560f, 520f, FrameArt.ReviewDialog, 38f);
        var label = LabelOf(ui.reviewDialog_Img)!;
        label.Color = Ink; // a message on the light dialog, not a button's words
        label.Object.LocalPosition = new Vec3(0f, 80f);
        // The label now spans y -30 to 190, clear of the review button, whose upper edge is at
        // -112.
        label.Object.Size = new Vec2(480f, 220f);
        // A child of the dialog picture, so its position counts from the dialog's centre and it
        // moves along with it.
        ui.reviewBtn_Img = LabelledButton("reviewBtn", ui.reviewDialog_Img.Object, 0f, -160f, 300f, 96f, FrameArt.NextStageButton, ui, nameof(UIManager.TapOneFunReview));
        LabelledButton("reviewCloseBtn", ui.reviewDialog_Img.Object, 240f, 220f, 80f, 80f, FrameArt.CloseButton, ui, nameof(UIManager.TapOneCloseReview), "\u00d7");
        panel.SetActive(false);
        ui.reviewPanel = panel;
    }

    // ---- building blocks ----

    /// <summary>A full-screen panel that swallows every tap and drag below it.</summary>
    internal static SceneObject FullScreenBlocker(string name, SceneObject parent, Rgba? color = null)
    {
        var o = new SceneObject(name, parent) { Size = new Vec2(Canvas.Width, Canvas.Height) };
        // With no colour given the panel is invisible but still catches taps. It is returned
        // active, so the caller must hide it if it should not block from the start.
        o.AddComponent<Image>(i => { i.Color = color ?? Invisible; i.CatchesTaps = true; });
        return o;
    }

    /// <summary>
    /// Gives an empty, centred text; the caller or later code sets its words.
    /// </summary>
    internal static Text NewText(string name, SceneObject parent, float x, float y, float w, float h, float size, Rgba color)
    {
        var o = new SceneObject(name, parent) { LocalPosition = new Vec3(x, y), Size = new Vec2(w, h) };
        return o.AddComponent<Text>(t => { t.FontSize = size; t.Color = color; t.Align = TextAlign.Center; });
    }

    internal static Image Picture(string name, SceneObject parent, float x, float y, float w, float h)
    {
        var o = new SceneObject(name, parent) { LocalPosition = new Vec3(x, y), Size = new Vec2(w, h) };
        return o.AddComponent<Image>(i => i.CatchesTaps = true);
    }

    /// <summary>A wordless picture with a "Label" child for its words.</summary>
    internal static Image LabelledPicture(string name, SceneObject parent, float x, float y, float w, float h, string sprite, float fontSize, string? words = null)
    {
        var o = new SceneObject(name, parent) { LocalPosition = new Vec3(x, y), Size = new Vec2(w, h) };
        var img = o.AddComponent<Image>(i => { i.Sprite = sprite; i.CatchesTaps = true; });
        // The child's name is what LabelOf and LocalizeExtras search for. It is 24 units narrower
        // than the picture, leaving a margin of 12 on each side.
        var label = new SceneObject("Label", o) { Size = new Vec2(w - 24f, h) };
        // Dark words on the light (yellow) buttons, white words on the others.
        var color = sprite is FrameArt.HintButton or FrameArt.HintInResultButton ? Ink : Rgba.White;
        label.AddComponent<Text>(t => { t.Value = words ?? ""; t.FontSize = fontSize; t.Color = color; t.Align = TextAlign.Center; });
        return img;
    }

    internal static Image LabelledButton(string name, SceneObject parent, float x, float y, float w, float h, string sprite, Component target, string handler, string? words = null, float? fontSize = null)
    {
        // The default font size is 42% of the height, at most 40: a height of 90 gives 37.8, while
        // 100 would give 42 and is held at 40.
        var img = LabelledPicture(name, parent, x, y, w, h, sprite, fontSize ?? MathF.Min(40f, h * 0.42f), words);
        // The handler is passed as a method name. Callers use nameof, so renaming a method without
        // its button fails to compile.
        img.Object.AddComponent<Button>(b => b.Bind(target, handler));
        return img;
    }

    /// <summary>
    /// Unlike LabelledButton it adds no "Label" child, so LabelOf gives null for an arrow.
    /// </summary>
    private static SceneObject ArrowButton(string name, SceneObject parent, float x, string sprite, Component target, string handler)
    {
        var o = new SceneObject(name, parent) { LocalPosition = new Vec3(x, 40f), Size = new Vec2(88f, 160f) };
        o.AddComponent<Image>(i => { i.Sprite = sprite; i.CatchesTaps = true; });
        o.AddComponent<Button>(b => b.Bind(target, handler));
        return o;
    }
}
