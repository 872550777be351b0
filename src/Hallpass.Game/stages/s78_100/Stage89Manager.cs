/*
 * Plays a chain of trades in which each departure opens the next step. Swipe handles every drag:
 * the banana runs YanMove and reveals the mic, whose tap gives the guitar; the guitar on the otaku
 * runs OtaMove, which clears the way to the drums; the drumstick there starts the winning walk. No
 * flag records this progress; it lives in which objects are shown, hidden or switched off. The
 * drumstick on the delinquent and the guitar on the stage front lead to BossStopGO and a loss.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 89: a banana sends the delinquent off and leaves his guitar by the mic; the guitar sends the otaku off the
/// stage, which frees the drum kit. Drumming on it, the boy is taken for the band and the teacher walks past.
/// </summary>
public sealed class Stage89Manager : StageScript
{
    /// <summary>
    /// The order of the puzzle rests on this table: mic starts Hidden, so there is no guitar before
    /// the banana is used, and "drums" lies Behind ota1, so its drop target is covered while he
    /// stands there. Taking either away would open a shortcut, as Swipe itself does not check what
    /// has been done before.
    /// </summary>
    public static readonly StageLayout Layout = new("The open-air stage of the school festival. Left view: a bin, a bench with a banana and a snare drum with its sticks. Right view: the delinquent lounging by the stage, and on it the otaku with his amplifier in front of the drum kit.")
    {
        { "bin", -640f, -290f, Pic("trash") + Tap(nameof(TapTrash)), "a bin: only rattles" },
        { "bench", -400f, -290f, "a bench" },
        { "bananaProp", -400f, -200f, Pic("banana1") + Tap(nameof(TapBanana)), "a banana on the bench; gives \"banana\" on every tap" },
        { "drum", -160f, -270f, Tap(nameof(TapDrum)), "a snare drum with its sticks; gives \"drumstick\" on every tap" },
        { "platform", 470f, -300f, "the open-air stage" },
        { "drumKit", 560f, -150f, "the band's drum kit at the back of the stage" },
        { "drums", 560f, -150f, Area(220f, 160f) + Behind(nameof(ota1)) + Drop(4), "the drum kit, free once the otaku has gone; takes the drumstick" },
        { nameof(stage), 380f, -270f, Area(130f, 100f) + Drop(2), "the front of the stage; takes the guitar, until the otaku has left" },
        { nameof(ped1), 650f, -190f, Pic("amp"), "the otaku's amplifier at the front of the stage" },
        { nameof(ped2), 690f, -190f, Pic("amp") + Hidden, "the amplifier pushed aside" },
        { nameof(ota1), 560f, -135f, Drop(3), "the otaku standing in front of the drums; takes the guitar" },
        { nameof(ota2), 560f, -135f, Hidden + Rest(1360f, -135f), "the otaku walking off 800 to the right with the guitar" },
        { nameof(buka1), 560f, -120f, Hidden, "the boy drumming, sticks in the air" },
        { nameof(buka2), 380f, -120f, Hidden, "the boy strumming the guitar on the stage" },
        { nameof(buka0), 85f, -205f },
        { nameof(mic), 230f, -200f, Pic("mic1") + Hidden + Tap(nameof(TapMic)), "a mic stand with a guitar leaning on it; gives \"guitar\" on every tap" },
        { nameof(yan1), 200f, -240f, Drop(1), "the delinquent squatting in front of the mic; takes the banana" },
        { nameof(yan2), 200f, -215f, Hidden + Rest(1000f, -215f), "the delinquent walking off 800 to the right" },
        { nameof(ota3), -270f, -215f, Hidden, "the otaku strumming the guitar in the left view, out of sight while he walks off the stage in the right one" },
        { nameof(boss1), -500f, -200f, Hidden + Rest(1200f, -200f), "walks in on lane 2" },
        { nameof(boss2go), 350f, -211f, Pic("boss2") + Hidden, "the teacher who has noticed, where lane 2 stops" },
    };

    public SceneObject mic = null!;
    /// <summary>
    /// Typed as a TriggerArea because Swipe turns its Enabled off, while the other objects here are
    /// only shown, hidden or moved.
    /// </summary>
    public TriggerArea stage = null!;
    public SceneObject buka0 = null!, buka1 = null!, buka2 = null!;
    public SceneObject ota1 = null!, ota2 = null!, ota3 = null!;
    public SceneObject ped1 = null!, ped2 = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    public SceneObject yan1 = null!, yan2 = null!;

    public Stage89Manager() : base(89) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    /// <summary>
    /// The item names given out by these taps are the strings Swipe compares, so the two must
    /// change together.
    /// </summary>
    public void TapDrum() => uiManager.OpenDialog("drumstick");
    public void TapBanana() => uiManager.OpenDialog("banana");
    public void TapMic() => uiManager.OpenDialog("guitar");
    public void TapTrash() => StageSound(10);

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "drumstick" && dropObj == "drop1")
        {
            Swap(buka0, buka1);
            BossStopGO();
            StageSound(Sfx.Rush);
            return true;
        }
        // The winning drop. The boy takes his place at the kit first, then the teacher passes on
        // lane 2, and Clear runs as the walk's callback.
        if (dragObj == "drumstick" && dropObj == "drop4")
        {
            Swap(buka0, buka1);
            StartSequence(LaneWalkPast(boss1, 2, -200f, () => Clear(1), wait: 5.5f));
            StageSound(62);
            return true;
        }
        if (dragObj == "banana" && dropObj == "drop1")
        {
            // The mic is shown before the delinquent leaves, so it stands revealed as he walks
            // away.
            Show(mic);
            StartSequence(YanMove());
            return true;
        }
        // Loses the stage, and is open only while the stage area is enabled, that is until the
        // otaku has been given the guitar.
        if (dragObj == "guitar" && dropObj == "drop2")
        {
            StageSound(Sfx.Rush);
            Swap(buka0, buka2);
            BossStopGO();
            return true;
        }
        if (dragObj == "guitar" && dropObj == "drop3")
        {
            StageSound(Sfx.Action);
            Swap(ped1, ped2);
            // With the area off, a guitar dragged to the front of the stage no longer finds a
            // target there and cannot set off the losing drop2 branch.
            stage.Enabled = false;
            StartSequence(OtaMove());
            Show(ota3);
            return true;
        }
        return false;
    }

    private IEnumerator YanMove()
    {
        Block();
        Swap(yan1, yan2);
        // Goes from x 200 to 1000, the resting place in the layout. He is hidden only after the
        // two-second wait that matches the move; hiding him sooner would cut the walk short.
        MoveBy(yan2, 800f, 0f, 2f);
        StageSound(Sfx.Action);
        yield return Wait(2f);
        Hide(yan2);
        Show(buka0);
        Unblock();
    }

    private IEnumerator OtaMove()
    {
        Block();
        Swap(ota1, ota2);
        MoveBy(ota2, 800f, 0f, 2f);
        yield return Wait(2f);
        StageSound(Sfx.SpringUp);
        // Swipe has already shown ota3 in the left view, so the visible effect of this swap is
        // that ota2 disappears at x 1360, 800 right of where he started.
        Swap(ota2, ota3);
        Unblock();
    }

    /// <summary>
    /// Shared by both losing drags. The lane is fixed at 2, the one for which boss2go is placed at
    /// x 350.
    /// </summary>
    private void BossStopGO() => StartSequence(LaneCatch(boss1, boss2go, 2, -200f, () => Out(1, 2)));
}
