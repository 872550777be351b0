/*
 * Offers the boy one disguise and two poor choices, each decided by a single tap or drop. Gold
 * paint dropped on the plinth turns him into a statue and starts the walk past; hiding in the
 * grass or chatting to Kou starts a catch. The class has no coroutines of its own: the handlers
 * swap poses and leave the timing to StockCatch and StockWalkPast. No progress flag is kept, as
 * holding the paint is all the winning drop needs.
 */
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 66: painted gold from head to toe, the boy takes the empty plinth in the courtyard and passes for the missing
/// statue while the teacher walks by. The shovel digs a hole that leads nowhere.
/// </summary>
public sealed class Stage66Manager : StageScript
{
    /// <summary>
    /// The grass is listed after the crouching boy so that it is drawn over him. Drop 1 is the bare
    /// earth, drop 2 the plinth.
    /// </summary>
    public static readonly StageLayout Layout = new("The school courtyard. Left view: the boy, a clump of tall grass and an empty statue plinth. Right view: the old stone statue, a shovel, a pot of gold paint, a patch of bare earth and Kou.")
    {
        { nameof(buka0), -640f, -205f },
        { nameof(buka2go), -480f, -250f, Hidden, "the boy crouching in the grass" },
        { "grass", -480f, -250f, Tap(nameof(TapPoint)), "a clump of tall grass; it hides nobody" },
        { "plinth", -230f, -255f, Drop(2), "the empty plinth, its statue away for repair" },
        { nameof(buka3cl), -230f, -25f, Hidden, "the boy painted gold, posing on the plinth" },
        { "statue", 160f, -165f, "the old stone statue of the founder" },
        { nameof(shovel), 300f, -230f, Tap(nameof(TapShovel)), "pick-up: item \"shovel\"" },
        { nameof(paint), 395f, -300f, Tap(nameof(TapPaint)), "pick-up: item \"goldPaint\", a pot of gold paint" },
        { nameof(hole1), 525f, -318f, Drop(1), "a patch of bare earth" },
        { nameof(hole2), 525f, -318f, Hidden, "the hole the shovel dug" },
        { nameof(buka1go), 520f, -205f, Hidden, "the boy chatting to Kou" },
        { "kou", 640f, -205f, Tap(nameof(TapKou)), "Kou with his tall hair" },
        { nameof(boss1), -1110f, -200f, Hidden + Rest(390f, -200f), "the stock walks on lanes 1 and 2 at y -200" },
        { nameof(boss2go), -370f, -211f, Hidden + Pic("boss2"), "placed where the walk stops" },
    };

    public SceneObject shovel = null!, paint = null!, hole1 = null!, hole2 = null!;
    public SceneObject buka0 = null!, buka1go = null!, buka2go = null!, buka3cl = null!;
    public SceneObject boss1 = null!, boss2go = null!;

    public Stage66Manager() : base(66) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    public void TapShovel() => PickUp(shovel, "shovel");
    public void TapPaint() => PickUp(paint, "goldPaint");

    public void TapPoint()
    {
        Swap(buka0, buka2go);
        // The grass is in the left view and is caught on lane 1; Kou, in the right view, on lane
        // 2.
        StockCatch(boss1, boss2go, 1, -200f);
    }

    public void TapKou()
    {
        Swap(buka0, buka1go);
        StockCatch(boss1, boss2go, 2, -200f);
        StageSound(Sfx.Action);
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        switch (dragObj, dropObj)
        {
            // A harmless diversion: it changes the ground, starts no walk and leaves the stage
            // open. The dug hole has no drop of its own.
            case ("shovel", "drop1"):
                Swap(hole1, hole2);
                StageSound(7);
                return true;
            case ("goldPaint", "drop2"):
                // The boy goes from the ground to y -25, up on the plinth, before the teacher
                // starts along lane 1.
                Swap(buka0, buka3cl);
                StockWalkPast(boss1, 1, -200f, 38);
                StageSound(18);
                return true;
            default:
                return false;
        }
    }
}
