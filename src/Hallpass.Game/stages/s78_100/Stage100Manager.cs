using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 100, the last one: the camera pans from the teacher at the gate to the boy and two students playing a
/// handheld game. They hand it over; given to the teacher, it takes him back to his own school days, and the game
/// closes on the two of them at sunset, the faces met along the way and a thank-you. Nothing here can fail: there is
/// no clear and no out, only the exit that records the whole game as cleared and the way back to the stage select.
/// </summary>
public sealed class Stage100Manager : StageScript
{
    public static readonly StageLayout Layout = new("The school gate on the last day, cherry trees in bloom. Left view: the boy by a tree, two students on a bench bent over a handheld game. Right view: the teacher guarding the open gate. The close: the gate at sunset, the teacher lost in the game while the boy waves goodbye, six snapshots of the people met on the way, a thank-you ribbon.")
    {
        { nameof(buka0), -590f, -170f, "the boy by the tree, at the start" },
        { nameof(buka1), -590f, -170f, Hidden, "the boy springing up: he has heard the game" },
        { nameof(buka2), -590f, -170f, Hidden, "the boy ready, once the camera has reached him" },
        { nameof(buka3), -540f, -170f, Hidden, "the boy asking the students for their game" },
        { "bench", -250f, -250f, "the bench the students sit on" },
        { nameof(game1), -250f, -236f, "the handheld game on the bench between them, beeping" },
        { nameof(yanA1), -360f, -180f, "the first student, bent over the game" },
        { nameof(yanA2), -360f, -180f, Hidden, "the first student, startled by the boy" },
        { nameof(yanB1), -140f, -180f, "the second student, bent over the game" },
        { nameof(yanB2), -140f, -180f, Hidden, "the second student, startled by the boy" },
        { nameof(yanAB), -250f, -170f, Area(380f, 300f) + Tap(nameof(Yan)), "the pair as one tap target; taps only once the camera has reached the boy" },
        { nameof(boss1), 430f, -160f, Drop(1), "the teacher guarding the gate; takes the game" },
        { nameof(boss2), 430f, -160f, Hidden, "the teacher with the game in his hands, delighted" },
        { nameof(bukaA), 230f, -170f, Hidden, "the boy beside the teacher, holding out his hands" },
        { nameof(gameobj), Sprite, "the close: the gate at sunset, the teacher on a bench lost in the game, the boy waving goodbye" },
        { nameof(obj1), Sprite, "a snapshot: the two students" },
        { nameof(obj2), Sprite, "a snapshot: the PE teacher" },
        { nameof(obj3), Sprite, "a snapshot: the lady teacher" },
        { nameof(obj4), Sprite, "a snapshot: the otaku" },
        { nameof(obj5), Sprite, "a snapshot: the senior" },
        { nameof(obj6), Sprite, "a snapshot: the old man" },
        { nameof(tyfp), Sprite, "the thank-you ribbon (its words are drawn by the game)" },
    };

    public Image fadeRect = null!;
    public SceneObject fadePanel = null!;
    public Image obj1 = null!, obj2 = null!, obj3 = null!, obj4 = null!, obj5 = null!, obj6 = null!;
    public SceneObject buka0 = null!, buka1 = null!, buka2 = null!, buka3 = null!, bukaA = null!;
    public SceneObject boss1 = null!, boss2 = null!;
    public SceneObject canvas = null!, bg = null!;
    public SceneObject yanA1 = null!, yanA2 = null!, yanB1 = null!, yanB2 = null!;
    public Image yanAB = null!;
    public SceneObject game1 = null!, gameobj = null!;
    public Text serifText = null!;
    public SceneObject exitBtn = null!, appsPanel = null!;
    public Text appsText = null!;
    public SceneObject tyfp = null!;
    public int languageNo;
    /// <summary>The ending has begun: the pair takes no more taps and a second drop starts nothing.</summary>
    private bool ending;

    public Stage100Manager() : base(100) { }

    /// <summary>Where the screen-fixed close lies: over the frame, under the fade that uncovers it.</summary>
    private const int CloseLayer = SceneCurtain.Layer - 50;
    /// <summary>The exit button and the apps panel: over the fade, which stays up (clear) and takes every other tap.</summary>
    private const int ExitLayer = SceneCurtain.Layer + 50;

    public override void BuildScene(StageSceneContext scene)
    {
        bg = scene.Background;
        // The camera starts on the teacher at the gate and pans left to the boy.
        bg.LocalPosition = new Vec3(-Canvas.Width / 2f, 0f);
        if (scene.Ui is { } ui)
        {
            canvas = ui.safeAreaPanel;
            ui.BtnManager(UIManager.view2);
        }
        scene[nameof(yanAB)].GetComponent<Image>()!.CatchesTaps = false;

        (fadePanel, fadeRect) = SceneCurtain.Build(opaque: false, shown: false);
        BuildClose(scene);
        BuildExit();
    }

    private void BuildClose(StageSceneContext scene)
    {
        var close = SceneKit.Root("closeRoot", CloseLayer);
        gameobj = Picture(scene, nameof(gameobj), close, 0f, 0f);
        gameobj.SetActive(false);
        var balloon = SceneKit.Sprite("bossSerif", gameobj, -40f, 110f, 560f, 240f, SceneArt.SpeechBalloon);
        serifText = SceneKit.Words(nameof(serifText), balloon, 0f, 16f, 470f, 160f, 44f, SceneKit.Ink);

        // Two rows of snapshots over the close, each faded in from nothing.
        (string Name, float X, float Y)[] photos =
        [
            (nameof(obj1), -230f, 525f), (nameof(obj2), 0f, 535f), (nameof(obj3), 230f, 525f),
            (nameof(obj4), -230f, 345f), (nameof(obj5), 0f, 335f), (nameof(obj6), 230f, 345f),
        ];
        var images = photos.Select(p =>
        {
            var image = Picture(scene, p.Name, close, p.X, p.Y).GetComponent<Image>()!;
            image.Color = Rgba.White.WithAlpha(0f);
            return image;
        }).ToArray();
        (obj1, obj2, obj3, obj4, obj5, obj6) = (images[0], images[1], images[2], images[3], images[4], images[5]);

        tyfp = Picture(scene, nameof(tyfp), close, 0f, -440f);
        var thanks = SceneKit.Words("tyfpText", tyfp, 0f, 6f, 440f, 80f, 44f, SceneKit.Ink);
        SceneKit.Localize(thanks, "thanksForPlaying");
        tyfp.LocalScale = new Vec3(0f, 0f, 1f);
        tyfp.SetActive(false);
    }

    /// <summary>The exit button, and the apps panel the exit opens: leaving is only possible once the game is recorded.</summary>
    private void BuildExit()
    {
        var front = SceneKit.Root("exitRoot", ExitLayer);
        var exit = SceneKit.Button(nameof(exitBtn), front, 0f, -570f, 320f, 110f, FrameArt.NextStageButton, this, nameof(TapExitBtn));
        SceneKit.LocalizeLabel(exit, "endingExitButton");
        exit.Object.GetComponent<Button>()!.Clicked += () => appsPanel.SetActive(true);
        exit.Object.SetActive(false);
        exitBtn = exit.Object;

        (appsPanel, appsText) = ClosingPanel.Build(front, -180f, this, nameof(OpenMoreGame));
    }

    /// <summary>A picture of the stage's own, at its drawn size, on a screen-fixed parent.</summary>
    private static SceneObject Picture(StageSceneContext scene, string name, SceneObject parent, float x, float y)
    {
        var sprite = scene.Art(name);
        var size = ArtSizes.Of(sprite) ?? (100f, 100f);
        return SceneKit.Sprite(name, parent, x, y, size.W, size.H, sprite);
    }

    // ---- creation and scene start ----

    /// <summary>The frame, the music and the "Start" report come when the scene is created, before any scene start.</summary>
    protected override void Awake()
    {
        ChangeMusic("no");
        FindFrame();
        SendProgress("Start");
    }

    protected override void Start()
    {
        StartSequence(StartGame());
        languageNo = SceneKit.Language;
        CheckLanguage();
    }

    public void CheckLanguage() => ClosingPanel.SetTexts(serifText, appsText, languageNo, nameof(Stage100Manager));

    /// <summary>The pan from the gate to the boy; the pair can be tapped once he is up.</summary>
    public IEnumerator StartGame()
    {
        yield return Wait(0.9f);
        Hide(canvas);
        // The frame's view buttons come back on the view the pan ends on.
        uiManager.BtnManager(UIManager.view1);
        bg.MoveLocal(new Vec3(Canvas.Width / 2f, 0f), 10f);
        yield return Wait(3f);
        StageSound(35);
        yield return Wait(7f);
        Swap(buka0, buka1);
        StageSound(Sfx.SpringUp);
        yield return Wait(1.5f);
        Swap(buka1, buka2);
        Show(canvas);
        yanAB.CatchesTaps = true;
        StageSound(Sfx.Action);
    }

    // ---- taps ----

    public void Yan()
    {
        if (!ending) StartSequence(TapGame());
    }

    /// <summary>The boy asks; the students hand over their game and are gone.</summary>
    public IEnumerator TapGame()
    {
        Block();
        StageSound(Sfx.Action);
        Swap(buka2, buka3);
        Swap(yanA1, yanA2);
        Swap(yanB1, yanB2);
        yield return Wait(1.5f);
        uiManager.OpenDialog("switch");
        Hide(yanA2, buka3, yanB2);
        Show(buka2);
        Hide(game1);
        Unblock();
    }

    /// <summary>Records the whole game as cleared, once; the scene's binding then opens the apps panel.</summary>
    public void TapExitBtn()
    {
        if (Store.GetInt("CLEAR") < 100)
        {
            Store.SetInt("CLEAR", 100);
            SendProgress("Complete");
        }
        Sound("SYSTEM", 0);
    }

    public void TapAppsExit() => AfterPromotion();

    public void AfterPromotion()
    {
        Hide(appsPanel);
        Runtime.Scenes.Load(SceneFlow.StageSelect);
        if (!AudioManager.pause)
        {
            AudioManager.instance?.ChangeBGM("normal");
            Sound("SYSTEM", 0);
        }
    }

    public void TapHpBtn() => GameLinks.Open(ResourcesManager.instance?.norvikURL);
    public void TapFollowBtn() => GameLinks.Open(SceneLinks.Current.Follow);
    /// <summary>The publisher's more-games call does nothing; the game's own more-games page opens where one is configured, as from the menu.</summary>
    public void OpenMoreGame()
    {
        VelmoUtils.OpenMoreGames();
        GameLinks.Open(GameLinks.Current.MoreGames);
    }

    // ---- drops ----

    /// <summary>The game given to the teacher starts the ending; it never uses the item up.</summary>
    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "switch" && dropObj == "drop1" && !ending)
        {
            ending = true;
            StartSequence(Ending());
        }
        return false;
    }

    public IEnumerator Ending()
    {
        Swap(buka2, bukaA);
        Swap(boss1, boss2);
        StageSound(Sfx.Action);
        yield return Wait(0.5f);
        Show(fadePanel);
        fadeRect.Fade(1f, 2f);
        Hide(canvas);
        yield return Wait(2f);
        Hide(boss2, bukaA);
        yield return Wait(2f);
        fadeRect.Fade(0f, 2f);
        StageSound(35);
        Show(gameobj);
        yield return Wait(3f);
        foreach (var photo in new[] { obj1, obj2, obj3, obj4, obj5, obj6 }) photo.Fade(1f, 3f);
        yield return Wait(1f);
        StageSound(73);
        yield return Wait(3f);
        Show(tyfp);
        tyfp.ScaleTo(new Vec3(1f, 1f, 1f), 1f).SetEase(Ease.InBounce);
        yield return Wait(2f);
        Show(exitBtn);
    }
}
