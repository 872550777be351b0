/*
 * Drives the stage through a chain of items, where each drop makes the next one obtainable: the
 * coin gives the can, the can sends the otaku away, and his departure uncovers the kit. Dropping
 * the kit on his place starts the teacher's harmless walk, while stepping into the gap without it
 * starts a catch. Swipe holds the chain, Ota plays the departure, and isOta tells TapPoint whether
 * the place is free.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 63: a coin buys a can from the machine, the can tempts the otaku away from the warm-up, and in the kit he
/// leaves behind the boy fills his place in the line while the teacher walks past.
/// </summary>
public sealed class Stage63Manager : StageScript
{
    /// <summary>
    /// The spot in the line takes both a drop and a tap: items arrive as "drop2" in Swipe, a bare
    /// tap goes to TapPoint. The kit lies hidden at the same x as the otaku until he has left.
    /// </summary>
    public static readonly StageLayout Layout = new("Outside the gym before practice. Left view: the boy, a coin on the ground, a drinks machine and the PE teacher. Right view: two students warming up and, between them, the otaku sitting on a bench with his kit instead of joining in.")
    {
        { "machine", -440f, -160f, Drop(1), "the drinks machine: a coin buys a can" },
        { nameof(coin), -600f, -318f, Tap(nameof(TapCoin)), "pick-up: item \"100yen\"" },
        { nameof(buka0), -280f, -205f },
        { nameof(buka1go), -230f, -205f, Hidden, "the boy going up to the PE teacher" },
        { nameof(gori1), -120f, -205f, Tap(nameof(TapGori)), "the PE teacher with his whistle" },
        { nameof(gori2), -120f, -205f, Hidden, "the PE teacher who has noticed the boy" },
        { "bench", 430f, -300f, "a bench in the gap of the line" },
        { "spot", 430f, -200f, Area(170f, 280f) + Drop(2) + Tap(nameof(TapPoint)), "the otaku's place in the warm-up line" },
        { nameof(ota1), 430f, -235f, "the otaku on the bench, hot and thirsty, his kit beside him" },
        { nameof(ota2), 430f, -205f, Hidden + Rest(-300f, -205f), "the otaku strolling off to x -300 with the can" },
        { nameof(sp), 430f, -268f, Hidden + Tap(nameof(TapSp)), "pick-up: item \"sportOutfit\", the kit left on the bench" },
        { "team1", 250f, -210f, "a student in the team's kit, stretching" },
        { "team2", 610f, -210f, "another student in the team's kit, stretching" },
        { nameof(buka2go), 430f, -205f, Hidden, "the boy standing in the gap in his school clothes" },
        { nameof(buka3cl), 430f, -210f, Hidden, "the boy in the team's kit, stretching in line" },
        { nameof(boss1), -500f, -280f, Hidden + Rest(350f, -280f), "the stock walks on lane 2 at y -280" },
        { nameof(boss2go), 350f, -291f, Hidden + Pic("boss2"), "placed where the walk stops" },
    };

    public SceneObject coin = null!, sp = null!;
    public SceneObject buka0 = null!, buka1go = null!, buka2go = null!, buka3cl = null!;
    public SceneObject gori1 = null!, gori2 = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    public SceneObject ota1 = null!, ota2 = null!;
    /// <summary>The otaku has gone off with the can: his place in the line is empty.</summary>
    public bool isOta;

    public Stage63Manager() : base(63) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    public void TapCoin() => PickUp(coin, "100yen");

    /// <summary>The machine hands out a can for the coin.</summary>
    public void Can() => uiManager.OpenDialog("can");

    public void TapSp() => PickUp(sp, "sportOutfit");

    public void TapGori()
    {
        StageSound(Sfx.Action);
        StartSequence(Gori());
    }

    public void TapPoint()
    {
        // While the otaku still sits there the tap does nothing; afterwards the boy steps in
        // wearing his school clothes and is caught on lane 2.
        if (!isOta) return;
        Swap(buka0, buka2go);
        StockCatch(boss1, boss2go, 2, -280f, secondSting: true);
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // Matches item and target as a pair, so the can dropped on the machine, for example, falls
        // through to false and changes nothing.
        switch (dragObj, dropObj)
        {
            case ("100yen", "drop1"):
                Can();
                return true;
            case ("can", "drop2"):
                StageSound(Sfx.Action);
                StartSequence(Ota());
                // Set as soon as the can is handed over, not when the otaku has gone; Ota holds
                // the block during the 2 s in between.
                isOta = true;
                return true;
            // No check of isOta is needed, because the kit can be picked up only after Ota has
            // shown it.
            case ("sportOutfit", "drop2"):
                StageSound(Sfx.Action);
                Swap(buka0, buka3cl);
                StockWalkPast(boss1, 2, -280f, 36);
                return true;
            default:
                return false;
        }
    }

    private IEnumerator Ota()
    {
        Block();
        Swap(ota1, ota2);
        ota2.MoveLocalX(-300f, 1.8f);
        // Outlasts the 1.8 s stroll by 0.2 s, so the otaku has arrived at x -300 before he is
        // hidden.
        yield return Wait(2f);
        Hide(ota2);
        Show(sp);
        Unblock();
    }

    /// <summary>
    /// The boy's and the PE teacher's before and after poses go to the shared routine, with 0.5
    /// here where Stage64Manager passes 1.
    /// </summary>
    private IEnumerator Gori() => PeTeacherSpots(buka0, buka1go, gori1, gori2, 0.5f);
}
