/*
 * Plays a disguise puzzle in which one item unlocks the next. Dropping "pet" on the bear sets
 * `usedPet` and starts a walk-off that ends by showing the costume, which can then be picked up
 * and dropped on the stall to win. `usedPet` also arms the stall's losing tap. Short failures are
 * chained with `After`, while the bear's exit and the teacher's walk are coroutines that block
 * input.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 45: the festival's bear mascot is thirsty; a bottle sends him backstage, his costume stays behind and the boy
/// takes his place at the stall while the teacher strolls by. Poking the bear or showing up at the stall as himself fails.
/// </summary>
public sealed class Stage45Manager : StageScript
{
    public static readonly StageLayout Layout = new("The school festival outdoors. Left view: a bench with a bottle, the thirsty bear mascot; the teacher strolls at the far left. Right view: a pile of tools, the mascot's stall, a boy and his mother.")
    {
        { "bench", -480f, -120f, "a bench" },
        { nameof(pet), -480f, -70f, Tap(nameof(Tap_Pet)), "pick-up: item \"pet\"" },
        { nameof(boss1), -630f, -40f, Rest(500f, -40f), "strolls at the side from the start; walks on to x 500" },
        { nameof(tools1), 145f, -120f, Tap(nameof(Tap_Tools1)), "a pile of tools behind the stall" },
        { nameof(bear3), 190f, -150f, Hidden + Tap(nameof(Tap_Bear3)), "the bear costume left behind; pick-up: item \"bear3\"" },
        { nameof(bear4), 370f, 10f, Hidden, "the boy in the bear costume behind the counter" },
        { nameof(buka80), 370f, -10f, Hidden, "the boy behind the counter as himself" },
        { "stand", 370f, 10f, Tap(nameof(Tap_Stand)) + Drop(2), "the mascot's stall; takes the bear costume" },
        { nameof(boy1), 540f, -50f, "a little boy waiting for the bear" },
        { nameof(boy2), 540f, -40f, Hidden, "the little boy reacting" },
        { nameof(mam1), 615f, -30f, "his mother" },
        { nameof(mam2), 615f, -30f, Hidden, "the mother reacting" },
        { nameof(bear), -200f, -30f, Tap(nameof(Tap_Bear)) + Drop(1), "the bear mascot; takes the bottle" },
        { nameof(bubble), -125f, 170f, "the bear's bubble: he wants a drink" },
        { nameof(bear2), -200f, -30f, Hidden + Rest(100f, -30f), "the bear walking off with the bottle to x 100" },
        { nameof(buka89), -305f, -20f, Hidden, "the boy poking the bear" },
        { nameof(buka0), -345f, -20f },
    };

    public SceneObject buka0 = null!, buka80 = null!, buka89 = null!;
    public SceneObject boss1 = null!;
    public SceneObject boy1 = null!, boy2 = null!, mam1 = null!, mam2 = null!;
    public SceneObject bear = null!, bubble = null!, bear2 = null!, bear3 = null!, bear4 = null!;
    public SceneObject tools1 = null!, pet = null!;
    /// <summary>
    /// Set as the bottle is handed over, before the bear has finished walking; `PetToBear_2` blocks
    /// input for the rest of that walk.
    /// </summary>
    public bool usedPet;

    public Stage45Manager() : base(45) { }

    protected override int ClearPicture => 26;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 3);

    /// <summary>
    /// Clearing the pile before the bear has left uncovers nothing, because `bear3` is still hidden
    /// then.
    /// </summary>
    public void Tap_Tools1()
    {
        Hide(tools1);
        StageSound(11);
    }

    public void Tap_Pet() => PickUp(pet, "pet");

    public void Tap_Bear()
    {
        ScriptedStart(buka0);
        Show(buka89);
        StageSound(38);
        After(1f, Tap_Bear_2);
    }

    public void Tap_Bear_2() => OutEnding(30);

    public void Tap_Bear3() => PickUp(bear3, "bear3");

    /// <summary>Standing at the stall as himself: only once the bear has left it.</summary>
    public void Tap_Stand()
    {
        if (!usedPet) return;
        ScriptedStart(buka0);
        Show(buka80);
        // The boy and his mother each have a waiting and a reacting picture at the same spot, so
        // both pairs must change together. `Bear3ToStand` makes the same change.
        Hide(boy1, mam1);
        Show(boy2, mam2);
        StageSound(38);
        After(1f, Tap_Stand_2);
    }

    public void Tap_Stand_2() => OutEnding(31);

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "pet" && dropObj == "drop1") { PetToBear(); return true; }
        // No flag is needed here: "bear3" comes from tapping `bear3`, and that object stays hidden
        // until `PetToBear_2` shows it.
        if (dragObj == "bear3" && dropObj == "drop2") { Bear3ToStand(); return true; }
        return false;
    }

    private void PetToBear()
    {
        // The bubble is a separate object, so it has to be hidden along with the bear or it would
        // hang in the air.
        Hide(bubble, bear);
        Show(bear2);
        usedPet = true;
        StageSound(4);
        StartSequence(PetToBear_2());
    }

    private void Bear3ToStand()
    {
        Hide(buka0, boy1, mam1);
        Show(bear4, boy2, mam2);
        StageSound(38);
        StartSequence(BossAway());
    }

    private IEnumerator PetToBear_2()
    {
        Block();
        bear2.MoveLocalX(100f, 1f);
        // The bear moves 300 units, from -200 to 100, in 1 s, then stands for 0.5 s before he
        // disappears.
        yield return Wait(1.5f);
        Hide(bear2);
        // Showing `tools1` again restores the pile if the player has already cleared it, so the
        // costume arrives together with the pile whatever was tapped before.
        Show(tools1, bear3);
        Unblock();
    }

    private IEnumerator BossAway()
    {
        BlockWithoutViews();
        // `boss1` is visible from the start, so no `Show` is needed. He goes from -630 to 500,
        // past the stall at 370, and `Clear` follows as the 3 s walk ends.
        boss1.MoveLocalX(500f, 3f);
        yield return Wait(3f);
        Clear();
    }
}
