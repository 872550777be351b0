/*
 * Everything turns on where the money is dropped: Swipe blocks input, moves the boy to the chosen
 * spot and starts a timed sequence or a delayed call for that target. FixedUpdate joins the steps
 * that wait on the player, polling for the otaku's loss, the closed cigarette dialog and the
 * scroll left that starts his second shot. The public flags carry state between these parts, and
 * FixedUpdate lowers the ones it acts on so that a step is not started again. BearGet serves both
 * shooters and picks the outcome from bukaShot; the otaku's shot is the path that reaches Clear.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 23: the summer festival. Once the otaku has lost at the shooting gallery, give him the money: his next shot
/// knocks the prize down, the teacher turns to it and the boy runs off. Spending the money anywhere else, or shooting
/// himself, ends the stage.
/// </summary>
public sealed class Stage23Manager : StageScript
{
    /// <summary>
    /// Positions here repeat numbers used in the sequences, so that one pose can replace another
    /// without a jump: boss25 walks to (100, 79), where boss26 stands, and ota16 walks to (-140,
    /// -51), where ota17 stands. Change both places together. The number in Drop is the one in the
    /// names Swipe tests, so Drop(4) on ota15 answers to "drop4".
    /// </summary>
    public static readonly StageLayout Layout = new("The summer festival at dusk. Left view: the shooting gallery with the teddy bear on its shelf, the otaku playing, the teacher keeping watch. Right view: the okonomiyaki stall and the cigarette stand.")
    {
        { "gallery", -390f, 170f, Drop(1), "the shooting gallery" },
        { nameof(bear), -420f, 290f, "the teddy bear on the top shelf; knocked down to (-521, 89)" },
        { "okonomiStall", 170f, 170f, Drop(2), "the okonomiyaki stall" },
        { nameof(man4), 170f, 150f, "the okonomiyaki man at his griddle" },
        { nameof(man5), 170f, 150f, Hidden, "the okonomiyaki man serving" },
        { nameof(okonomi), 110f, 70f, Hidden, "the okonomiyaki on its plate" },
        { "tabacoStand", 560f, 130f, Drop(3), "the cigarette stand" },
        { nameof(boss23), -600f, -100f, "the teacher keeping watch" },
        { nameof(boss27), -600f, -100f, Hidden, "the teacher turned to the fallen prize" },
        { nameof(boss25), -600f, -100f, Hidden + Rest(100f, 79f), "the teacher walking to the okonomiyaki stall; walks to (100, 79)" },
        { nameof(boss26), 100f, 79f, Hidden, "the teacher who has caught the boy at the stall" },
        { nameof(ota17), -140f, -51f, "the otaku aiming at the gallery" },
        { nameof(ota15), 430f, -150f, Hidden + Drop(4), "the otaku standing aside, out of money" },
        { nameof(ota16), 430f, -150f, Hidden + Rest(-140f, -51f), "the otaku hurrying back with the money; walks to (-140, -51)" },
        { nameof(ota18), -140f, -51f, Hidden + Rest(-80f, -25f), "the otaku hugging the bear; walks to (-80, -25)" },
        { nameof(bullet), -330f, 230f, Hidden, "the cork flying at the bear" },
        { nameof(buka0), 80f, -150f },
        { nameof(buka6), 80f, -150f, Hidden, "the boy handing over the money; placed at each stall" },
        { nameof(buka3), 163f, 110f, Hidden, "the boy eating okonomiyaki at the stall" },
        { nameof(buka39), -345f, 118f, Hidden, "the boy aiming the gallery's rifle" },
        { nameof(buka7), 539f, -40f, Hidden, "the boy caught at the cigarette stand" },
        { nameof(buka2), 80f, -142f, Hidden, "the boy running off; runs to (-1150, -142)" },
        { nameof(gori1), -900f, 78f, Hidden + Rest(230f, 78f), "rushes to (230, 78)" },
    };

    public SceneObject buka0 = null!, buka6 = null!, buka3 = null!, buka7 = null!, buka39 = null!, buka2 = null!;
    public SceneObject boss23 = null!, boss25 = null!, boss26 = null!, boss27 = null!, gori1 = null!;
    public SceneObject man4 = null!, man5 = null!, ota17 = null!, ota15 = null!, ota16 = null!, ota18 = null!;
    public SceneObject bullet = null!, bear = null!, okonomi = null!;
    public SceneObject dialogPanel = null!;
    /// <summary>
    /// otaLost opens the gallery to the money and bukaShot tells BearGet who fired. checkMoveBack
    /// starts true and drops once the loss has been staged, so countFor23 staying at 1 does not
    /// stage it again.
    /// </summary>
    public bool otaLost, getTabaco, bukaShot, checkMoveBack = true, otaRetry;

    public Stage23Manager() : base(23) { }

    // The festival money is in the bar from the start.
    protected override void AfterFrameFound() => PutInBar("money");

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj != "money") return false;
        switch (dropObj)
        {
            // With otaLost still false the guard fails and the drop falls to default: nothing
            // changes and the result is false.
            case "drop1" when otaLost:
                BlockWithoutViews();
                StageSound(27);
                ToStall(-345f, 118f);
                After(1f, BukaShot);
                return true;
            case "drop2":
                BlockWithoutViews();
                ToStall(163f, 110f);
                StageSound(27);
                StartSequence(Okonomi());
                return true;
            case "drop3":
                BlockWithoutViews();
                StageSound(27);
                ToStall(539f, -40f);
                After(1f, GetTabaco);
                return true;
            case "drop4":
                // Handing over the money keeps the view buttons: the next scroll left starts his shot.
                Block();
                StageSound(27);
                ToStall(309f, -154f);
                StartSequence(OtaMove());
                return true;
            default:
                return false;
        }
    }

    /// <summary>The boy steps up to where he pays.</summary>
    private void ToStall(float x, float y)
    {
        Swap(buka0, buka6);
        Place(buka6, x, y);
    }

    /// <summary>
    /// bukaShot has to be up before BearGet reaches its check, about 4 s into that sequence, or the
    /// boy's shot would play on as the otaku's and clear the stage.
    /// </summary>
    public void BukaShot()
    {
        Swap(buka6, buka39);
        bukaShot = true;
        Unblock();
        StartSequence(BearGet());
    }

    /// <summary>
    /// The flag goes up after the dialog is opened, because FixedUpdate takes a raised flag with an
    /// inactive dialogPanel to mean that the dialog has been closed.
    /// </summary>
    public void GetTabaco()
    {
        Unblock();
        uiManager.OpenDialog("tabaco");
        getTabaco = true;
    }

    public void Out() => OutEnding(8, 2);

    protected override void FixedUpdate()
    {
        if (getTabaco && !dialogPanel.ActiveSelf)
        {
            Swap(buka6, buka7);
            Show(gori1);
            gori1.MoveLocal(new Vec3(230f, 78f), 0.8f);
            StageSound(3);
            // The rush takes 0.8 s, so the ending comes 0.5 s after gori1 has arrived.
            After(1.3f, Out);
            getTabaco = false;
        }
        if (checkMoveBack && uiManager.countFor23 == 1)
        {
            checkMoveBack = false;
            OtaSetting();
        }
        // OtaMove raises otaRetry as its last step, so this shot cannot start before the otaku is
        // back at the gallery.
        if (otaRetry && uiManager.LeftBtnTapped)
        {
            StartSequence(BearGet());
            otaRetry = false;
        }
    }

    /// <summary>
    /// ota15 carries drop4, so showing it gives the money a second use besides the gallery, which
    /// otaLost opens in the same call.
    /// </summary>
    private void OtaSetting()
    {
        Swap(ota17, ota15);
        otaLost = true;
    }

    /// <summary>
    /// A move runs on beside the sequence, so the waits have to cover it: the 1.5 s walk sits
    /// inside the 2 s wait, and ota17 takes over 0.5 s after ota16 arrives. The handover lasts 1.5
    /// + 0.5 + 2 = 4 s.
    /// </summary>
    private IEnumerator OtaMove()
    {
        yield return Wait(1.5f);
        Swap(ota15, ota16);
        Sound("RESULT", 0);
        yield return Wait(0.5f);
        ota16.MoveLocal(new Vec3(-140f, -51f), 1.5f);
        yield return Wait(2f);
        Swap(ota16, ota17);
        // BearGet later swaps buka0 for the running boy, so this pose has to be back before the
        // retry is armed.
        Swap(buka6, buka0);
        Unblock();
        otaRetry = true;
    }

    /// <summary>
    /// Both shots play alike for 0.3 + 0.7 + 0.5 + 1.5 + 1 = 4 s, through the cork, the fallen bear
    /// and the teacher turning, and part at the bukaShot check.
    /// </summary>
    private IEnumerator BearGet()
    {
        yield return Wait(0.3f);
        Block();
        yield return Wait(0.7f);
        uiManager.BtnsFalse();
        Show(bullet);
        StageSound(30);
        yield return Wait(0.5f);
        Hide(bullet);
        bear.Rotation = 80f;
        Place(bear, -521f, 89f);
        StageSound(4);
        yield return Wait(1.5f);
        Swap(boss23, boss27);
        StageSound(37);
        yield return Wait(1f);
        if (bukaShot)
        {
            // The yield break after this ending keeps the clearing steps below from running as
            // well.
            OutEnding(11, 2);
            yield break;
        }
        Hide(bear, boss27, ota17);
        Show(ota18);
        Swap(buka0, buka2);
        StageSound(1);
        yield return Wait(0.3f);
        ota18.MoveLocal(new Vec3(-80f, -25f), 1.5f);
        yield return Wait(1.2f);
        StageSound(2);
        // The boy sets off 1.2 s into the otaku's 1.5 s walk, so the two moves overlap; his own 1
        // s run ends 0.2 s before Clear.
        buka2.MoveLocal(new Vec3(-1150f, -142f), 1f);
        yield return Wait(1.2f);
        Clear();
    }

    /// <summary>
    /// Ends after 1 + 2 + 0.5 = 3.5 s. The teacher's 1.5 s walk is over 0.5 s before boss26
    /// replaces boss25 on the same spot.
    /// </summary>
    private IEnumerator Okonomi()
    {
        yield return Wait(1f);
        Swap(buka6, buka3);
        Swap(man4, man5);
        // The teacher leaves his post: one pose of him at a time.
        Hide(boss23);
        Show(okonomi, boss25);
        boss25.MoveLocal(new Vec3(100f, 79f), 1.5f);
        yield return Wait(2f);
        Swap(boss25, boss26);
        StageSound(3);
        yield return Wait(0.5f);
        OutEnding(1, 2);
    }
}
