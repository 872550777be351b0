/*
 * Opens behind a loading card: LoadFinish takes it down after 2.5 s, and Enter goes on to
 * StageAwake 1 s later. TapBoard puts the cardboard in the player's hands, and dropping it on the
 * cart leads from Swipe through GoriAway to Stage24b. Tapping the bare cart goes to GivenAway
 * instead, while the lockers have no bearing on either outcome.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The chase, first scene: the teacher runs into the corridor with the PE teacher behind him. Cardboard over the cart
/// hides him; the bare cart does not.
/// </summary>
public sealed class Stage24aManager : BranchScript
{
    public static readonly StageLayout Layout = new("The corridor by the store room, the teacher on the run. Left view: the cart by the wall. Right view: two lockers and a sheet of cardboard leaning on the wall.")
    {
        { "daisya", -290f, -130f, Pic("cart") + Tap(nameof(TapDaisya)) + Drop(1), "the cart" },
        { nameof(bossB3), -290f, -50f, Hidden, "the teacher crouched on the bare cart" },
        { nameof(board3), -290f, -80f, Hidden, "the cardboard over the cart, the teacher under it" },
        { "locker_R", 560f, 200f, Pic("locker1") + Tap(nameof(TapLocker_R)), "the right locker; picture `locker2` when open" },
        { "locker_L", 420f, 200f, Pic("locker1") + Tap(nameof(TapLocker_L)), "the left locker" },
        { nameof(board2), 230f, 80f, Tap(nameof(TapBoard)), "a sheet of cardboard; pick-up: item \"cardboard2\"" },
        { nameof(bossB0), -500f, -63f, Hidden, "the teacher catching his breath" },
        { nameof(bossB2), 40f, -63f, Rest(-500f, -63f), "the teacher running in; runs to (-500, -63), then off to (-1500, -63)" },
        { nameof(gori1), -1200f, -41f, Hidden + Rest(237f, -41f), "runs to (237, -41), or to (-263, -41) when he finds the teacher" },
        { nameof(gori5), -263f, -41f, Hidden, "the PE teacher who has caught the teacher" },
        { "locker2", Sprite, "an open locker: picture of `locker_R`, `locker_L`" },
    };

    public SceneObject sceneLoadPanel_24a = null!;
    public Text loadText = null!;
    public SceneObject bossB3 = null!, gori5 = null!, board2 = null!, board3 = null!;
    public Image locker_R = null!, locker_L = null!;
    public string locker1 = "", locker2 = "";
    public bool open_R, open_L;

    protected override bool StartsDark => false;

    public override void BuildScene(StageSceneContext scene)
    {
        base.BuildScene(scene);
        SceneCurtain.LoadingCard(nameof(sceneLoadPanel_24a), nameof(loadText));
    }

    protected override void Start()
    {
        ChangeMusic("st24");
        SceneCurtain.SetLoadingText(loadText, r => r.stage24aText);
        FindFrame();
        sceneLoadPanel_24a.SetActive(true);
        Invoke(nameof(LoadFinish), 2.5f);
        Sound("SYSTEM", 2);
    }

    public void LoadFinish()
    {
        sceneLoadPanel_24a.SetActive(false);
        StartSequence(Enter());
    }

    private IEnumerator Enter()
    {
        Block();
        yield return Wait(1f);
        yield return StageAwake();
    }

    public void TapBoard()
    {
        if (!CanAct) return;
        PickUp(board2, "cardboard2");
    }

    public void TapLocker_R() => Flip(locker_R, ref open_R);
    public void TapLocker_L() => Flip(locker_L, ref open_L);

    /// <summary>
    /// The picture is chosen from the old state and the flag is turned afterwards: on the first tap
    /// open is false, so locker2 is shown and open becomes true; the next tap brings locker1 back.
    /// The ref parameter lets one helper write open_R or open_L directly.
    /// </summary>
    private void Flip(Image locker, ref bool open)
    {
        if (!CanAct) return;
        locker.Sprite = open ? locker1 : locker2;
        open = !open;
        StageSound(11);
    }

    /// <summary>
    /// The point passed is where gori5 stands in Layout, so the running and the catching pose meet
    /// at (-263, -41); move one and the other must follow.
    /// </summary>
    public void TapDaisya() => GivenAway(bossB3, new Vec3(-263f, -41f), gori5);

    /// <summary>
    /// GoriAway is handed over as a method, so nothing of it starts here. The item name has to
    /// match the one TapBoard picks up.
    /// </summary>
    public override bool Swipe(string dragObj, string dropObj) => Hides(dragObj, dropObj, "cardboard2", "drop1", board3, GoriAway);

    private IEnumerator GoriAway()
    {
        BlockWithoutViews();
        Show(gori1);
        // The 3 s run sits inside a 3.5 s wait, so gori1 has stood still for 0.5 s, well past the
        // cart, before the teacher leaves his cover.
        gori1.MoveLocal(new Vec3(237f, -41f), 3f);
        yield return Wait(3.5f);
        yield return RunsOff(board3, -1500f);
        yield return FadeOut("Stage24b");
    }
}
