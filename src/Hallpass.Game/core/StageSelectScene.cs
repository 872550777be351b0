/*
 * Builds the stage select's object tree in code and hands its parts to one StageSelectManager,
 * which does the work once the scene runs. Build creates the manager first, because the buttons
 * are bound to it by handler name, then stores the chapter buttons, pages, stage images, panels
 * and notice in its fields. What is laid out here is only a starting state: the manager's Start
 * reads the saved progress and sets the colours, ticks, padlocks and visible page. It finds many
 * of those parts by child name, so a name changed here must be changed there too.
 */
using System.Globalization;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The stage select "StageSelect": a header, four chapter buttons, a page of stage buttons per chapter, the opening
/// and settings buttons, the links, and the settings, policy and no-network panels.
/// </summary>
public static class StageSelectScene
{
    public const string Name = "StageSelect";
    /// <summary>The colour the scene gives a stage button; an unlocked one turns white.</summary>
    public static readonly Rgba LockedStageColor = new(0.6f, 0.6f, 0.65f, 1f);
    /// <summary>
    /// The longest chapter has 30 stages, which makes six rows: the last row's centre is at 318 - 5
    /// * 124 = -302 and its lower edge at -358, just above the opening and settings buttons, whose
    /// tops are at -394. A seventh row would run into them.
    /// </summary>
    private const int Columns = 5;
    // The grid starts low enough for the top row's ticks to stay inside the panel's inner border.
    private const float CellW = 130f, CellH = 124f, ButtonSize = 112f, GridTop = 318f;

    /// <summary>
    /// Has to fill all four chapter buttons and all 100 stage images before the manager's Start,
    /// since StageProgressionCheck uses those entries without a null check.
    /// </summary>
    public static void Build(Scene scene)
    {
        var m = new SceneObject("StageSelectManager").AddComponent<StageSelectManager>();
        var root = SceneKit.Root("StageSelectRoot", 0);
        SceneKit.Sprite("selectBackground", root, 0f, 0f, Canvas.Width, Canvas.Height, SceneArt.SelectBackground);
        var title = SceneKit.Words("stageSelectTitle", root, 0f, 572f, 640f, 80f, 52f, Rgba.White);
        SceneKit.Localize(title, "stageSelectTitle");

        // Chapter buttons, with the marker under the page shown.
        var marker = SceneKit.Sprite("chapterMarker", root, -255f, 418f, 150f, 14f, SceneArt.ChapterSelected);
        // ShowPage moves only the marker's x, copied from the chapter button, and keeps the y
        // given here.
        m.chapterMarker = marker;
        for (int k = 0; k < 4; k++)
        {
            // The tabs' centres fall at -255, -85, 85 and 255. The zero-based k is the argument
            // TapChapter gets and the index of the page it shows, while the object name counts
            // from 1.
            var b = SceneKit.Button("chapterBtn" + (k + 1), root, -255f + k * 170f, 470f, 160f, 84f, SceneArt.ChapterButton(k),
                m, nameof(StageSelectManager.TapChapter), k, fontSize: 25f);
            SceneKit.LocalizeLabel(b, "chapter" + (k + 1));
            // StageProgressionCheck sets this colour again: dark once stage 24 is cleared, white
            // while the tab is grey.
            if (k == 1) SceneKit.Label(b)!.Color = SceneKit.Ink; // dark words on the yellow tab
            // The tick sits on the tab's corner, clear of its words.
            SceneKit.Sprite("OK", b.Object, 70f, 36f, 38f, 38f, SceneArt.ClearedMark, shown: false);
            m.stageSelectButtons[k] = b.Object.GetComponent<Button>()!;
        }

        // The pages of stage buttons.
        for (int k = 0; k < 4; k++)
        {
            var page = new SceneObject("page" + (k + 1), root) { Size = new Vec2(Canvas.Width, 800f) };
            m.pages[k] = page;
            var (first, last) = StageSelectManager.Chapters[k];
            for (int n = first; n <= last; n++)
            {
                // Stage 32 on the second page (first = 25) is cell 7: column 2 gives x = 0, and
                // the integer division 7 / 5 = 1 gives y = 318 - 124 = 194. Subtracting half of
                // the last column index centres the row, from -260 to 260.
                int cell = n - first;
                float x = (cell % Columns - (Columns - 1) / 2f) * CellW;
                float y = GridTop - cell / Columns * CellH;
                // Stage n is kept at index n - 1, the order StageProgressionCheck relies on. The
                // chapter ranges run from 1 to 100 without a gap, so no entry stays null.
                m.stageBtns[n - 1] = StageButton(page, m, n, k, x, y);
            }
            page.SetActive(k == 0);
        }

        var opening = SceneKit.Button("openingBtn", root, -170f, -440f, 300f, 92f, SceneArt.WideButton, m, nameof(StageSelectManager.TapOpeningBtn));
        SceneKit.LocalizeLabel(opening, "openingButton");
        var settings = SceneKit.Button("setBtn", root, 170f, -440f, 300f, 92f, SceneArt.WideButton, m, nameof(StageSelectManager.TapSetBtn));
        SceneKit.LocalizeLabel(settings, "settingsButton");
        var links = new[] { ("hpBtn", nameof(StageSelectManager.TapHpBtn), "developerButton"), ("followBtn", nameof(StageSelectManager.TapFollowBtn), "followButton"), ("infoBtn", nameof(StageSelectManager.TapInfoBtn), "infoButton") };
        for (int i = 0; i < links.Length; i++)
        {
            var b = SceneKit.Button(links[i].Item1, root, -230f + i * 230f, -560f, 210f, 70f, SceneArt.SmallButton, m, links[i].Item2, fontSize: 28f);
            SceneKit.LocalizeLabel(b, links[i].Item3);
        }

        var panels = SceneKit.Root("SelectPanels", 300);
        BuildSettings(m, panels);
        BuildPolicy(m, panels);
        // OpenLink shows this dialog only when the field is set; with null it would try the link
        // even while offline.
        m.networkDialog = BuildNetworkDialog(panels);

        var notice = SceneKit.Root("SelectNotice", 400, 460f, 80f);
        notice.LocalPosition = new Vec3(0f, -340f);
        // The notice spans y from -380 to -300 and so overlaps the sixth row of stage buttons; its
        // image takes no taps, so it does not block them while it shows.
        notice.AddComponent<Image>(i => { i.Color = new Rgba(0.17f, 0.17f, 0.23f, 0.92f); i.CatchesTaps = false; });
        SceneKit.Localize(SceneKit.Words("soonText", notice, 0f, 0f, 420f, 70f, 32f, Rgba.White), "stageComingSoon");
        notice.SetActive(false);
        m.soonNotice = notice;
    }

    /// <summary>
    /// The returned image is the manager's only handle on the tile: from it the Button and the
    /// children "OK", "Lock" and "Soon" are looked up.
    /// </summary>
    private static Image StageButton(SceneObject page, StageSelectManager m, int n, int chapter, float x, float y)
    {
        var o = new SceneObject("stageBtn" + n.ToString(CultureInfo.InvariantCulture), page) { LocalPosition = new Vec3(x, y), Size = new Vec2(ButtonSize, ButtonSize) };
        // StageProgressionCheck only ever turns a tile white, so a locked stage keeps its grey
        // from here.
        var image = o.AddComponent<Image>(i => { i.Sprite = SceneArt.StageButton(chapter); i.Color = LockedStageColor; i.CatchesTaps = true; });
        // Each tile carries its own number, so a tap runs OnClick, which passes n to the manager's
        // TapSelectNo.
        var select = o.AddComponent<StageSelectButton>(s => s.stageNo = n);
        o.AddComponent<Button>(b => b.Bind(select, nameof(StageSelectButton.OnClick)));
        // Three digits get a smaller size so that "100" keeps a margin inside the tile's window.
        var digits = n.ToString(CultureInfo.InvariantCulture);
        SceneKit.Words("Label", o, 0f, 8f, ButtonSize - 30f, 56f, digits.Length > 2 ? 34f : 42f, SceneKit.Ink, digits);
        SceneKit.Sprite("OK", o, 36f, 34f, 38f, 38f, SceneArt.ClearedMark, shown: false);
        // The padlock hangs on the tile's lower edge, under the number.
        SceneKit.Sprite("Lock", o, 0f, -40f, 34f, 38f, SceneArt.LockMark, shown: false);
        var soon = SceneKit.Sprite("Soon", o, 0f, -36f, ButtonSize, 34f, SceneArt.SoonMark, shown: false);
        // A child of the "Soon" mark, so it appears and disappears with it.
        var soonText = SceneKit.Words("SoonLabel", soon, 0f, 0f, ButtonSize - 8f, 30f, 20f, Rgba.White);
        SceneKit.Localize(soonText, "stageSoonTag");
        return image;
    }

    private static void BuildSettings(StageSelectManager m, SceneObject panels)
    {
        var panel = StageFrame.FullScreenBlocker("setPanel", panels, SceneKit.Dim);
        var box = SceneKit.Sprite("setBox", panel, 0f, 0f, 560f, 620f, FrameArt.Panel);
        box.GetComponent<Image>()!.CatchesTaps = true;
        SceneKit.Localize(SceneKit.Words("settingsTitle", box, 0f, 230f, 460f, 70f, 44f), "settingsTitle");
        SceneKit.Localize(SceneKit.Words("soundLabel", box, -120f, 80f, 200f, 70f, 38f), "soundLabel");
        // The picture and word set here are provisional: TapSetBtn matches both to
        // AudioManager.pause before it shows the panel.
        m.soundBtn = SceneKit.Button("soundBtn", box, 120f, 80f, 200f, 96f, SceneArt.SoundOn, m, nameof(StageSelectManager.TapSoundBtn));
        var soundLabel = SceneKit.Label(m.soundBtn)!;
        // Moved right and narrowed, the label covers -25 to 85 of a button reaching from -100 to
        // 100, which keeps the words off its left 75 units.
        soundLabel.Object.LocalPosition = new Vec3(30f, 0f);
        soundLabel.Object.Size = new Vec2(110f, 96f);
        SceneKit.Localize(soundLabel, "soundOn");
        var policy = SceneKit.Button("policyBtn", box, 0f, -60f, 380f, 92f, SceneArt.WideButton, m, nameof(StageSelectManager.TapPolicyBtn));
        SceneKit.LocalizeLabel(policy, "policyButton");
        SceneKit.Button("setCancelBtn", box, 230f, 260f, 80f, 80f, FrameArt.CloseButton, m, nameof(StageSelectManager.TapSetCancel), words: "\u00d7");
        panel.SetActive(false);
        m.setPanel = panel;
    }

    private static void BuildPolicy(StageSelectManager m, SceneObject panels)
    {
        var panel = StageFrame.FullScreenBlocker("policyPanel", panels, SceneKit.Dim);
        var box = SceneKit.Sprite("policyBox", panel, 0f, 0f, 620f, 780f, FrameArt.Panel);
        box.GetComponent<Image>()!.CatchesTaps = true;
        m.policyHeaderText = SceneKit.Words("policyHeaderText", box, 0f, 310f, 540f, 110f, 40f);
        SceneKit.Localize(m.policyHeaderText, "policyTitle");
        m.policyText = SceneKit.Words("policyText", box, 0f, 90f, 520f, 300f, 32f);
        SceneKit.Localize(m.policyText, "policyBody");
        var terms = SceneKit.Button("termsBtn", box, -140f, -150f, 250f, 86f, SceneArt.SmallButton, m, nameof(StageSelectManager.OnButton_OpenUrl01));
        SceneKit.LocalizeLabel(terms, "policyTermsButton");
        var privacy = SceneKit.Button("privacyBtn", box, 140f, -150f, 250f, 86f, SceneArt.SmallButton, m, nameof(StageSelectManager.OnButton_OpenUrl02));
        SceneKit.LocalizeLabel(privacy, "policyPrivacyButton");
        // TapPolicyBtn leaves the settings panel active beneath the policy, and this button's
        // handler hides both, so OK returns straight to the stage list.
        var ok = SceneKit.Button("policyOkBtn", box, 0f, -290f, 240f, 90f, FrameArt.OkButton, m, nameof(StageSelectManager.TapPolicyOkBtn));
        SceneKit.LocalizeLabel(ok, "policyOkButton");
        panel.SetActive(false);
        m.policyPanel = panel;
    }

    /// <summary>The no-network dialog: its words are set by <see cref="NetWorkErrorButton"/> when the scene starts.</summary>
    internal static SceneObject BuildNetworkDialog(SceneObject panels)
    {
        var panel = StageFrame.FullScreenBlocker("networkDialog", panels, SceneKit.Dim);
        var box = SceneKit.Sprite("networkBox", panel, 0f, 0f, 540f, 380f, SceneArt.MessageBox);
        box.GetComponent<Image>()!.CatchesTaps = true;
        var text = SceneKit.Words("dialogText", box, 0f, 50f, 460f, 170f, 34f);
        // The OK button is bound to a closer on the dialog itself and not to the manager, so the
        // dialog can be built from a parent object alone.
        var closer = panel.AddComponent<PanelCloser>(c => c.panel = panel);
        var ok = SceneKit.Button("networkOkBtn", box, 0f, -110f, 220f, 88f, FrameArt.OkButton, closer, nameof(PanelCloser.TapClose));
        SceneKit.LocalizeLabel(ok, "networkErrorButton");
        // On the shown parent, so that the words are in place when the scene starts, before the dialog is ever shown.
        panels.AddComponent<NetWorkErrorButton>(n => n.dialogText = text);
        panel.SetActive(false);
        return panel;
    }
}
