/*
 * Runs a stage with one item and three scenes that end it. The socks are picked up and dropped on
 * the fan for the win, while climbing into the right trash box or tapping the bookshelf loses;
 * opening the left box only changes its picture. Each ending tap or drop arranges its pictures
 * with Hide and Show and then starts a sequence. ScriptedStart is not used here, so every sequence
 * opens with BlockWithoutViews itself, and a new one should do the same.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 41: the socks on the fan blow their smell at the teacher, who faints. The right trash box and the bookshelf
/// are no hiding places.
/// </summary>
public sealed class Stage41Manager : StageScript
{
    /// <summary>
    /// "trashbox2_L" starts visible but behind the closed box, whereas trashbox2_R starts Hidden
    /// and has to be shown when the boy climbs in.
    /// </summary>
    public static readonly StageLayout Layout = new("A storeroom. Left view: the two trash boxes and the socks on the floor. Right view: the fan and the bookshelf.")
    {
        { "trashbox2_L", -632f, -56f, Pic("trashbox2") + Behind(nameof(trashbox1_L)), "left trash box, open (nothing inside)" },
        { nameof(trashbox2_R), -482f, -56f, Pic("trashbox2") + Hidden, "right trash box, open" },
        { nameof(trashbox1_L), -610f, -50f, Pic("trashbox1") + Tap(nameof(Tap_TrashBox1_L)), "left trash box, closed; a tap opens it" },
        { nameof(buka16), -463f, -14f, Hidden, "the boy in the right trash box" },
        { nameof(buka17), -460f, -12f, Hidden, "the boy stuck in the right trash box, scared" },
        { nameof(trashbox1_R), -460f, -50f, Pic("trashbox1") + Tap(nameof(Tap_TrashBox1_R)), "right trash box, closed; a tap climbs in" },
        { nameof(socks), -170f, -150f, Tap(nameof(Tap_Socks)), "pick-up: item \"socks\"" },
        { "bookshelf", 590f, 10f, Tap(nameof(Tap_Bookshelf2)) },
        { nameof(buka81), 500f, -10f, Hidden, "the boy pressed against the bookshelf" },
        { "fan", 330f, -20f, Drop(1), "the fan; takes the socks" },
        { nameof(wind), 200f, 40f, Hidden, "the smell blown to the left" },
        { nameof(buka83), 430f, -10f, Hidden, "the boy holding the socks in front of the fan" },
        { nameof(buka0), -330f, -10f },
        { nameof(boss1), -900f, -20f, Hidden + Rest(190f, -20f), "walks in to x 190 (the fan's wind) or to x 440 (the bookshelf)" },
        { nameof(boss2), 440f, -20f, Hidden, "noticing the boy at the bookshelf" },
        { nameof(boss45), 190f, -20f, Hidden, "the teacher hit by the smell" },
        { nameof(boss42), 190f, -60f, Hidden, "the teacher fainted" },
    };

    public SceneObject buka0 = null!, buka16 = null!, buka17 = null!, buka81 = null!, buka83 = null!;
    public SceneObject boss1 = null!, boss2 = null!, boss45 = null!, boss42 = null!;
    public SceneObject trashbox1_R = null!, trashbox2_R = null!, trashbox1_L = null!, trashbox2_L = null!;
    public SceneObject socks = null!, wind = null!;

    public Stage41Manager() : base(41) { }

    public void Tap_TrashBox1_R()
    {
        Hide(trashbox1_R, buka0);
        Show(trashbox2_R, buka16);
        StageSound(10);
        StartSequence(OutFlow());
    }

    /// <summary>
    /// Harmless detour: no sequence starts and no block is set, so play goes on with the box left
    /// open.
    /// </summary>
    public void Tap_TrashBox1_L()
    {
        Swap(trashbox1_L, trashbox2_L);
        StageSound(10);
    }

    public void Tap_Bookshelf2()
    {
        Hide(buka0);
        // boss1 is shown here, ahead of BossStop, which only moves it; on the winning path
        // ClearFlow shows it itself.
        Show(buka81, boss1);
        StageSound(4);
        StartSequence(BossStop());
    }

    public void Tap_Socks() => PickUp(socks, "socks");

    public override bool Swipe(string dragObj, string dropObj)
    {
        // The socks on the fan are the one accepted pair; any other returns false and changes
        // nothing.
        if (dragObj == "socks" && dropObj == "drop1") { SocksToFan(); return true; }
        return false;
    }

    private void SocksToFan()
    {
        Hide(buka0);
        Show(buka83, wind);
        StageSound(1);
        StartSequence(ClearFlow());
    }

    private IEnumerator ClearFlow()
    {
        BlockWithoutViews();
        Show(boss1);
        // Stops at 190, the x shared by boss45 and boss42, so the swaps below keep the teacher in
        // place. That is 140 short of the fan at 330.
        boss1.MoveLocalX(190f, 1.5f);
        // The walk takes 1.5 seconds, so he stands in the wind for half a second before reacting.
        yield return Wait(2f);
        Swap(boss1, boss45);
        StageSound(37);
        yield return Wait(1f);
        Swap(boss45, boss42);
        StageSound(10);
        yield return Wait(1f);
        Clear();
    }

    private IEnumerator BossStop()
    {
        BlockWithoutViews();
        // Passes the fan and ends at 440, where boss2 is laid out and 60 short of the boy at 500.
        // The wait of 2.5 seconds covers the 2-second walk and a short pause.
        boss1.MoveLocalX(440f, 2f);
        yield return Wait(2.5f);
        yield return Notices(boss1, boss2);
        OutEnding(1);
    }

    /// <summary>
    /// The loss at the right box needs no teacher: the boy gets stuck after one second and the
    /// stage ends after another.
    /// </summary>
    private IEnumerator OutFlow()
    {
        BlockWithoutViews();
        yield return Wait(1f);
        Swap(buka16, buka17);
        StageSound(10);
        yield return Wait(1f);
        OutEnding(3, 4);
    }
}
