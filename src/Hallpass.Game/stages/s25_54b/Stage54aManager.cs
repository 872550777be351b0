/*
 * Plays a short scene that leads on to another scene instead of clearing. `Start` shows a loading
 * card, `LoadFinish` removes it, and `StageAwake` brings the boy in before the player acts. The
 * right locker takes two taps, one to open it and one to hide inside; `SenseiAway` then runs the
 * teacher past and fades out to "Stage54b". The door and the left locker each show the boy caught
 * and go to `BranchOut` a second later.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Branch scene 54a, a flashback: the teacher as a schoolboy hides in the right locker while his own teacher walks
/// past, then runs on to 54b. The door and the left locker end in an out. No progress is reported or stored here.
/// </summary>
public sealed class Stage54aManager : StageScript
{
    public static readonly StageLayout Layout = new("A classroom corridor of long ago. Left view: the door on the back wall. Right view: two lockers side by side, the left one and the right one.")
    {
        { "door1", -440f, 240f, Tap(nameof(Tap_Door)), "the door, closed" },
        { nameof(door2), -440f, 240f, Hidden, "the door, open: someone is right there" },
        { "lockerL_2", 130f, -40f, "the left locker, open: stuffed with junk" },
        { nameof(lockerL_1), 130f, -40f, Tap(nameof(Tap_LockerL_1)), "the left locker's door, closed" },
        { "lockerR_2", 300f, -40f, Tap(nameof(Tap_LockerR_1)), "the right locker, open and empty" },
        { "lockerR_inside", 300f, -30f, Area(90f, 250f) + Behind(nameof(lockerR_1)) + Tap(nameof(Tap_LockerR_2)), "inside the open right locker: a tap hides the boy in it" },
        { nameof(youngBoss3), 300f, -60f, Hidden, "the boy squeezed into the right locker" },
        { nameof(lockerR_1), 300f, -40f, Tap(nameof(Tap_LockerR_1)), "the right locker's door, closed" },
        { nameof(youngBoss2), 170f, -53f, Hidden, "the boy caught out; `Tap_Door` places him at (-440, 126)" },
        { nameof(youngBoss0), -500f, -53f, Hidden, "the boy waiting for the player" },
        { nameof(youngBoss5), -860f, -53f, Rest(-500f, -53f), "the boy running in to x -500; later out of the locker from (300, -53) to x -200" },
        { nameof(sensei2), -700f, -40f, Hidden + Rest(1200f, -40f), "his teacher of those days walking past to x 1200" },
    };

    public SceneObject sceneLoadPanel_54a = null!, fadePanel = null!;
    public Text loadText = null!;
    public Image fadeRect = null!;
    public SceneObject youngBoss0 = null!, youngBoss2 = null!, youngBoss3 = null!, youngBoss5 = null!, sensei2 = null!;
    public SceneObject door2 = null!, lockerR_1 = null!, lockerL_1 = null!;

    public Stage54aManager() : base(54) { }

    protected override bool SendsStart => false;

    /// <summary>
    /// These objects are made in code and are not in the layout. The fade panel starts transparent
    /// and hidden because it is first needed at the end of `SenseiAway`.
    /// </summary>
    public override void BuildScene(StageSceneContext scene)
    {
        (sceneLoadPanel_54a, loadText) = SceneCurtain.LoadingCard(nameof(sceneLoadPanel_54a), nameof(loadText));
        (fadePanel, fadeRect) = SceneCurtain.Build(opaque: false, shown: false);
    }

    /// <summary>
    /// Replaces the inherited start without calling it, so the whole opening is set up here. The
    /// card stays for 2.5 s, and the scene proper begins only when `LoadFinish` runs.
    /// </summary>
    protected override void Start()
    {
        ChangeMusic("st24");
        SceneCurtain.SetLoadingText(loadText, r => r.stage24aText);
        FindFrame();
        Show(sceneLoadPanel_54a);
        After(2.5f, LoadFinish);
        Sound("SYSTEM", 2);
    }

    public void LoadFinish()
    {
        Hide(sceneLoadPanel_54a);
        StartSequence(StageAwake());
    }

    /// <summary>
    /// Serves both the closed door and the open locker behind it. On the open locker there is no
    /// door left to hide, so the tap only plays the sound.
    /// </summary>
    public void Tap_LockerR_1()
    {
        Hide(lockerR_1);
        StageSound(11);
    }

    /// <summary>
    /// The tap area lies behind the locker door, so it can be reached once `Tap_LockerR_1` has
    /// removed that door.
    /// </summary>
    public void Tap_LockerR_2()
    {
        Hide(lockerR_1);
        Swap(youngBoss0, youngBoss3);
        StageSound(1);
        StartSequence(SenseiAway());
    }

    public void Tap_Door()
    {
        BlockWithoutViews();
        Show(door2);
        Swap(youngBoss0, youngBoss2);
        StageSound(3);
        // The layout puts this picture at (170, -53), beside the lockers, which suits
        // `Tap_LockerL_1`. For the door it has to be moved to the other view.
        Place(youngBoss2, -440f, 126f);
        After(1f, Tap_Door_2);
    }

    public void Tap_Door_2() => BranchOut(38, 2);

    public void Tap_LockerL_1()
    {
        BlockWithoutViews();
        Hide(lockerL_1);
        Swap(youngBoss0, youngBoss2);
        StageSound(11);
        After(1f, Tap_LockerR_1_2);
    }

    /// <summary>
    /// Scheduled by `Tap_LockerL_1`: despite its name this is the outcome of the left locker, not
    /// the right one.
    /// </summary>
    public void Tap_LockerR_1_2() => BranchOut(39, 3);

    /// <summary>The scene has no items: every drop goes back.</summary>
    public override bool Swipe(string dragObj, string dropObj) => false;

    private IEnumerator StageAwake()
    {
        // Blocked before the pause, so nothing can be tapped while the boy is still off screen.
        Block();
        yield return Wait(1f);
        yield return RunsIn(youngBoss5, youngBoss0);
    }

    private IEnumerator SenseiAway()
    {
        BlockWithoutViews();
        yield return Wait(1f);
        // The door shuts again before the teacher appears, so the boy is already hidden when the
        // walk begins.
        Show(lockerR_1);
        StageSound(11);
        Show(sensei2);
        sensei2.MoveLocalX(1200f, 3f);
        yield return Wait(3f);
        Hide(lockerR_1, youngBoss3);
        Show(youngBoss5);
        // The same runner that came in at the start is used again. It was left at its run-in spot,
        // so it is put at the locker first, and the negative x scale mirrors it to face left for
        // the run to x -200.
        Place(youngBoss5, 300f, -53f);
        youngBoss5.LocalScale = new Vec3(-1f, 1f, 1f);
        StageSound(1);
        yield return Wait(1f);
        Sound("SYSTEM", 2);
        youngBoss5.MoveLocalX(-200f, 1f);
        yield return Wait(1f);
        StartSequence(FadeOutAndLoad(fadePanel, fadeRect, "Stage54b"));
    }
}
