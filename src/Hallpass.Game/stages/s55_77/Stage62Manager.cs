/*
 * Runs the stage as a chain of taps and one drop: opening the bin reveals the banana, the banana
 * dropped on the PE teacher frees his seat, and sitting there starts the teacher's walk that ends
 * in Clear. Poking the otaku, or climbing up while the PE teacher still sits there, ends in Out
 * instead. The tap methods and Swipe start the timed steps as coroutines through StartSequence.
 * Both climbs share Trip, which is handed the four poses of whoever is climbing.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 62: a banana from the bin lures the PE teacher off his seat on the gym stand. Sitting in his place, the boy
/// is spotted, but the teacher who climbs up after him trips over the otaku's outstretched foot.
/// </summary>
public sealed class Stage62Manager : StageScript
{
    /// <summary>
    /// Entries written with nameof carry the name of a field below, so the two must be renamed
    /// together. A Rest position repeats the target of a move in the code: gori2 rests at x -800,
    /// the same number GoriMove passes. boss2go lies 11 below the walk's y, -311 against -300.
    /// </summary>
    public static readonly StageLayout Layout = new("The gym at assembly. Left view: a raised wooden stand with a bench, the PE teacher on its left seat and the otaku on its right; the boy on the floor before it. Right view: a rubbish bin by the wall.")
    {
        { nameof(sit1), -430f, -135f, "the PE teacher's seat, his bag and towel on it" },
        { nameof(sit2), -430f, -135f, Hidden + Tap(nameof(TapSit)), "the seat, free: the boy can sit here" },
        { nameof(gori1), -430f, -80f, Drop(1) + Tap(nameof(TapGori)), "the PE teacher sitting on the stand; a banana goes to him" },
        { nameof(gori2), -430f, -45f, Hidden + Rest(-800f, -45f), "the PE teacher off after the banana, to x -800" },
        { nameof(buka6), -430f, -90f, Hidden, "the boy sitting in the PE teacher's place" },
        { nameof(ota1), -190f, -90f, Tap(nameof(TapOta)), "the otaku on the stand, watching his game" },
        { nameof(ota2), -190f, -90f, Hidden, "the otaku, poked" },
        { nameof(ota3), -190f, -90f, Hidden, "the otaku, his game taken" },
        { nameof(ota4), -190f, -45f, Hidden, "the otaku on his feet, wailing for the teacher" },
        { nameof(foot1), -150f, -185f, "the otaku's foot, tucked in" },
        { nameof(foot2), -150f, -185f, Hidden + Rest(-200f, -185f), "the otaku's leg shooting out to x -200" },
        { nameof(buka0), -70f, -205f },
        { nameof(buka1), -70f, -205f, Hidden, "the boy poking the otaku" },
        { nameof(buka2), -70f, -205f, Hidden, "the boy holding the otaku's game" },
        { nameof(buka3), -328f, -205f, Hidden + Rest(-328f, -50f), "the boy climbing up the stand; rises to y -50" },
        { nameof(buka4), -328f, -50f, Hidden + Rest(-540f, -50f), "the boy tripped, flying to x -540" },
        { nameof(buka5), -540f, -160f, Hidden, "the boy flat on his face on the stand" },
        { nameof(bin1), 330f, -260f, Tap(nameof(TapBin)), "the rubbish bin, shut" },
        { nameof(bin2), 330f, -260f, Hidden, "the bin, open" },
        { nameof(banana), 330f, -130f, Hidden + Tap(nameof(TapBanana)), "pick-up: item \"banana\", on top of the open bin" },
        { nameof(boss1), 350f, -300f, Hidden + Rest(-328f, -300f), "walks in from the right to (-328, -300)" },
        { nameof(boss2go), -328f, -311f, Hidden + Pic("boss2"), "placed where the walk stops" },
        { nameof(boss3), -328f, -300f, Hidden + Rest(-328f, -50f), "the teacher climbing up the stand; rises to y -50" },
        { nameof(boss4), -328f, -50f, Hidden + Rest(-540f, -50f), "the teacher tripped, flying to x -540" },
        { nameof(boss5), -540f, -160f, Hidden, "the teacher flat on his face on the stand" },
    };

    /// <summary>
    /// Nothing in this class assigns these fields, and null! merely quiets the compiler, so they
    /// must be filled before a handler runs.
    /// </summary>
    public SceneObject bin1 = null!, bin2 = null!, banana = null!;
    public SceneObject boss1 = null!, boss2go = null!, boss3 = null!, boss4 = null!, boss5 = null!;
    public SceneObject sit1 = null!, sit2 = null!, gori1 = null!, gori2 = null!, foot1 = null!, foot2 = null!;
    public SceneObject ota1 = null!, ota2 = null!, ota3 = null!, ota4 = null!;
    public SceneObject buka0 = null!, buka1 = null!, buka2 = null!, buka3 = null!, buka4 = null!, buka5 = null!, buka6 = null!;

    public Stage62Manager() : base(62) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    /// <summary>
    /// The banana starts hidden, so it cannot be picked up until the bin has been opened here. The
    /// open bin has no tap of its own and stays open.
    /// </summary>
    public void TapBin()
    {
        Swap(bin1, bin2);
        Show(banana);
        StageSound(31);
    }

    public void TapBanana() => PickUp(banana, "banana");
    /// <summary>
    /// Tapping the seated PE teacher sends the boy up the stand and loses the stage; dropping the
    /// banana on him is the way forward.
    /// </summary>
    public void TapGori() => StartSequence(BukaGo());

    public void TapSit()
    {
        Swap(buka0, buka6);
        // Lane 1 in this class's own table runs leftwards from x 350 to -328, the x at which boss3
        // then starts to climb.
        StartSequence(BossStopGO(1, -300f));
    }

    public void TapOta() => StartSequence(Ota());

    public override bool Swipe(string dragObj, string dropObj)
    {
        // Returning false before anything is touched leaves the scene as it was for every other
        // pairing.
        if (dragObj != "banana" || dropObj != "drop1") return false;
        StartSequence(GoriMove());
        // sit1 has no tap and sit2 has one, so this swap is what makes TapSit reachable.
        Swap(sit1, sit2);
        StageSound(Sfx.Action);
        return true;
    }

    private IEnumerator GoriMove()
    {
        Block();
        Swap(gori1, gori2);
        gori2.MoveLocalX(-800f, 1.4f);
        // The move takes 1.4 s, so the block lasts half a second beyond it.
        yield return Wait(1.9f);
        Unblock();
    }

    /// <summary>This stage's teacher comes from the right; his climb after the boy ends in a trip and the clear.</summary>
    private static (float From, float To) Lane(int i) => i switch
    {
        1 => (350f, -328f),
        2 => (-500f, 350f),
        _ => (0f, 0f),
    };

    /// <summary>The teacher walks up and notices the boy in the PE teacher's seat, climbs after him and trips.</summary>
    private IEnumerator BossStopGO(int i, float yPos) =>
        LaneCatch(boss1, boss2go, i, yPos, () => StartSequence(TeacherTrips()), afterNotice: 1.5f, lane: Lane(i));

    /// <summary>
    /// Passed to LaneCatch as its closing step, so being noticed leads to a win here. It waits for
    /// the whole of Trip, 4.1 s in all, before calling Clear.
    /// </summary>
    private IEnumerator TeacherTrips()
    {
        yield return Trip(boss2go, boss3, boss4, boss5, Sfx.Rush);
        Clear(35);
    }

    private IEnumerator BukaGo()
    {
        BlockWithoutViews();
        // The climb has no sound of its own, hence the null.
        yield return Trip(buka0, buka3, buka4, buka5, null);
        Out(43, 2);
    }

    /// <summary>
    /// Someone climbs the stand, the otaku's leg shoots out, and over he goes: the same slapstick for the teacher and
    /// for the boy.
    /// </summary>
    private IEnumerator Trip(SceneObject before, SceneObject climbing, SceneObject tripped, SceneObject fallen, int? climbSound)
    {
        // Each swap hides the pose just played and shows the next, so the four objects must be
        // passed in the order they appear. The foot is not drawn back afterwards; both callers go
        // on to end the stage.
        Swap(before, climbing);
        if (climbSound is { } sound) StageSound(sound);
        climbing.MoveLocalY(-50f, 0.7f);
        // Matches the length of the climb, so the leg shoots out when the climber reaches y -50.
        yield return Wait(0.7f);
        Swap(foot1, foot2);
        StageSound(19);
        foot2.MoveLocalX(-200f, 0.3f);
        yield return Wait(0.5f);
        Swap(climbing, tripped);
        StageSound(33);
        tripped.MoveLocalX(-540f, 1.4f);
        // The flight is given 1.4 s but is cut after 1 s, when the fallen pose, already lying at x
        // -540, takes over.
        yield return Wait(1f);
        Swap(tripped, fallen);
        StageSound(45);
        yield return Wait(1.9f);
    }

    private IEnumerator Ota()
    {
        // Nothing in this sequence lifts the block; it runs 3.8 s (1.5 + 1 + 1.3) through poke,
        // theft and wailing, then on to Out.
        BlockWithoutViews();
        StageSound(33);
        Swap(buka0, buka1);
        Swap(ota1, ota2);
        yield return Wait(1.5f);
        StageSound(Sfx.Rush);
        Swap(buka1, buka2);
        Swap(ota2, ota3);
        yield return Wait(1f);
        StageSound(Sfx.Notice);
        Swap(ota3, ota4);
        yield return Wait(1.3f);
        Out(44, 2);
    }
}
