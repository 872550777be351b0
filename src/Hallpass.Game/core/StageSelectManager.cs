using System.Collections;
using System.Globalization;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The stage select: 100 stage buttons on four chapter pages, unlocked up to the stage after the highest cleared one,
/// with a mark on every cleared stage; the chapter buttons open past stages 23, 53 and 77. Also the settings panel
/// with the sound switch, the policy panel and the links.
/// </summary>
public sealed class StageSelectManager : Component
{
    public Button[] stageSelectButtons = new Button[4];
    public Image[] stageBtns = new Image[100];
    public int clearStageNo;
    public int openOK;
    public SceneObject setPanel = null!;
    public Image soundBtn = null!;
    public string soundOn = SceneArt.SoundOn, soundOff = SceneArt.SoundOff;
    public SceneObject policyPanel = null!;
    public Text? policyHeaderText, policyText;
    public TextResource? policyTextFile;
    public string url01Str = SceneLinks.Current.PublisherTerms;
    public string url02Str = SceneLinks.Current.PublisherPrivacy;

    /// <summary>The four pages of stage buttons, one per chapter button.</summary>
    public SceneObject[] pages = new SceneObject[4];
    /// <summary>The marker under the chapter button of the page shown.</summary>
    public SceneObject? chapterMarker;
    /// <summary>The short notice for a stage that is not in this build yet.</summary>
    public SceneObject? soonNotice;
    /// <summary>The no-network dialog, shown instead of a link while offline.</summary>
    public SceneObject? networkDialog;

    public static readonly Rgba LockedChapterGrey = new(100f / 255f, 100f / 255f, 100f / 255f, 1f);

    /// <summary>First and last stage of each chapter page.</summary>
    public static readonly (int First, int Last)[] Chapters = { (1, 24), (25, 54), (55, 78), (79, 100) };

    public int shownPage { get; private set; }

    protected override void Start() => StageProgressionCheck();

    public void StageProgressionCheck()
    {
        int c = Store.GetInt("CLEAR");
        clearStageNo = c;
        openOK = c - 1;
        for (int i = 0; i < stageBtns.Length; i++)
        {
            var image = stageBtns[i];
            bool open = c >= i;
            if (open) image.Color = Rgba.White;
            var button = image.Object.GetComponent<Button>();
            if (button != null) button.Interactable = open;
            image.Object.FindChild("Lock")?.SetActive(!open);
            image.Object.FindChild("Soon")?.SetActive(open && !IsBuilt(i + 1));
        }
        for (int i = 0; i < stageBtns.Length; i++)
            // A stage this build lacks shows "Soon", never a tick.
            stageBtns[i].Object.FindChild("OK")?.SetActive(openOK >= i && IsBuilt(i + 1));

        Mark(0, c > 23);
        Chapter(1, c > 23, c >= 24, c > 53);
        Chapter(2, c > 53, c >= 54, c > 77);
        Chapter(3, c > 77, c >= 78, c >= 100);

        ShowPage(PageOf(Math.Clamp(c + 1, 1, 100)));
    }

    private void Chapter(int k, bool enabled, bool white, bool marked)
    {
        var b = stageSelectButtons[k];
        b.Interactable = enabled;
        var image = b.Object.GetComponent<Image>();
        if (image != null) image.Color = white ? Rgba.White : LockedChapterGrey;
        // The yellow tab carries dark words; greyed out it turns olive, where only light words stay readable.
        if (k == 1 && b.Object.FindChild("Label")?.GetComponent<Text>() is { } label)
            label.Color = (white ? SceneKit.Ink : Rgba.White) with { A = label.Color.A };
        Mark(k, marked);
    }

    private void Mark(int k, bool shown) => stageSelectButtons[k].Object.FindChild("OK")?.SetActive(shown);

    /// <summary>The chapter page that holds a stage.</summary>
    public static int PageOf(int stageNo)
    {
        for (int k = 0; k < Chapters.Length; k++)
            if (stageNo <= Chapters[k].Last) return k;
        return Chapters.Length - 1;
    }

    /// <summary>The scene a stage button opens: stage 54 is played in "Stage54a", stage 24 opens its cutscene.</summary>
    public static string SceneOf(int stageNo) => StageCatalog.SelectScene(stageNo);

    /// <summary>Whether this build holds the stage's scene.</summary>
    public bool IsBuilt(int stageNo) => Runtime.Scenes.IsRegistered(SceneOf(stageNo));

    public void ShowPage(int k)
    {
        if (k < 0 || k >= pages.Length) return;
        shownPage = k;
        for (int j = 0; j < pages.Length; j++) pages[j]?.SetActive(j == k);
        if (chapterMarker != null)
        {
            var at = stageSelectButtons[k].Object.LocalPosition;
            chapterMarker.LocalPosition = new Vec3(at.X, chapterMarker.LocalPosition.Y);
        }
    }

    public void TapChapter(int k)
    {
        ShowPage(k);
        SceneKit.Sound("SYSTEM", 0);
    }

    public void TapSelectNo(int stageNo)
    {
        var scene = SceneOf(stageNo);
        if (!Runtime.Scenes.IsRegistered(scene))
        {
            // Not in this build yet: say so rather than leave the tap without an answer.
            StartSequence(ComingSoon());
            return;
        }
        Runtime.Scenes.Load(scene);
    }

    private IEnumerator ComingSoon()
    {
        if (soonNotice == null) yield break;
        SceneKit.Sound("SYSTEM", 3);
        soonNotice.SetActive(true);
        yield return new WaitSeconds(1.5f);
        soonNotice.SetActive(false);
    }

    public void TapOpeningBtn()
    {
        Runtime.Scenes.Load("Opening");
        SceneKit.Sound("SYSTEM", 0);
    }

    public void TapSetBtn()
    {
        SetSoundPicture(AudioManager.pause);
        setPanel.SetActive(true);
        SceneKit.Sound("SYSTEM", 0);
    }

    public void TapSetCancel()
    {
        setPanel.SetActive(false);
        SceneKit.Sound("SYSTEM", 3);
    }

    public void TapSoundBtn()
    {
        var audio = AudioManager.instance;
        if (AudioManager.pause)
        {
            AudioManager.pause = false;
            audio?.ChangeBGM("normal"); // starts the source again, from the beginning of the track
            SetSoundPicture(false);
        }
        else
        {
            AudioManager.pause = true;
            Runtime.Audio.StopMusic();
            SoundRecorder.Of(Runtime).RecordMusicStopped();
            SetSoundPicture(true);
        }
    }

    private void SetSoundPicture(bool off)
    {
        soundBtn.Sprite = off ? soundOff : soundOn;
        SceneKit.Localize(SceneKit.Label(soundBtn), off ? "soundOff" : "soundOn");
    }

    /// <summary>Opens the policy panel from the settings panel.</summary>
    public void TapPolicyBtn()
    {
        policyPanel.SetActive(true);
        SceneKit.Sound("SYSTEM", 0);
    }

    public void TapPolicyOkBtn()
    {
        policyPanel.SetActive(false);
        setPanel.SetActive(false);
        SceneKit.Sound("SYSTEM", 0);
    }

    public void TapAppsCancel() => SceneKit.Sound("SYSTEM", 3);

    public void PlaySE(int num) => SceneKit.Sound("SYSTEM", num);

    public void TapHpBtn() => OpenLink(ResourcesManager.instance?.norvikURL);
    public void TapFollowBtn() => OpenLink(SceneLinks.Current.Follow);
    public void TapInfoBtn() => OpenLink(SceneLinks.Current.DeveloperPrivacy);
    public void OnButton_OpenUrl01() => OpenLink(url01Str);
    public void OnButton_OpenUrl02() => OpenLink(url02Str);

    /// <summary>A page needs the network: offline, the no-network dialog shows instead.</summary>
    private void OpenLink(string? url)
    {
        if (Runtime.Platform.Reachability == Reachability.NotReachable && networkDialog != null)
        {
            networkDialog.SetActive(true);
            return;
        }
        GameLinks.Open(url);
    }
}
