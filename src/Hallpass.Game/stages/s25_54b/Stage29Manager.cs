/*
 * Plays the baseball ground, where the fan, the gear and the home base have to be used in that
 * order. `Tap_Fan` cools the student and shows the gear, `Tap_Catcher` picks it up, and dropping
 * it on the home base starts the winning walk past. The home base is both a tap and a drop target:
 * tapped without the gear, it puts the boy there undisguised and the teacher stops at him.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 29: the baseball ground. Turning the fan cools the student in the catcher's gear, who takes it off; in the
/// gear at the home base the boy passes for the catcher.
/// </summary>
public sealed class Stage29Manager : StageScript
{
    public static readonly StageLayout Layout = new("The baseball ground. Left view: the home base. Right view: the fan between the student in the catcher's gear and the ball boy.")
    {
        { "homebase", -250f, -230f, Tap(nameof(Tap_Homebase)) + Drop(1), "the home base" },
        { nameof(ota3), 175f, -50f, "the student sweating in the catcher's gear" },
        { nameof(ota2), 175f, -50f, Hidden, "the student cooled down, out of the gear" },
        { nameof(catcher), 250f, -210f, Hidden + Tap(nameof(Tap_Catcher)), "pick-up: item \"catcher\"; the gear he took off" },
        { nameof(fan), 380f, -60f, Tap(nameof(Tap_Fan)), "the fan; blows towards the ball boy, mirrored towards the student" },
        { nameof(ballboyB1), 590f, -50f, "the ball boy enjoying the breeze" },
        { nameof(ballboyB2), 590f, -50f, Hidden, "the ball boy sweating" },
        { nameof(buka0), -470f, -80f },
        { nameof(buka63), -250f, -110f, Hidden, "the boy standing on the home base" },
        { nameof(buka64), -250f, -140f, Hidden, "the boy crouching on the home base in the catcher's gear" },
        { nameof(boss1), -1100f, -60f, Hidden + Rest(100f, -60f), "walks past to x 100; to x -400 when he finds the boy" },
        { nameof(boss2), -400f, -70f, Hidden, "shown where `boss1` stops" },
    };

    public SceneObject buka0 = null!, buka63 = null!, buka64 = null!;
    public SceneObject boss1 = null!, boss2 = null!;
    public SceneObject ota2 = null!, ota3 = null!, ballboyB1 = null!, ballboyB2 = null!, catcher = null!, fan = null!;
    /// <summary>The fan has been turned towards the student.</summary>
    public bool changeFanDire;

    public Stage29Manager() : base(29) { }

    protected override int ClearPicture => 13;

    public void Tap_Fan()
    {
        // The fan turns once. Without this check a second tap would run `Show(catcher)` again and
        // put gear that was already picked up back on the ground.
        if (changeFanDire) return;
        // A scale of -1 in x mirrors the picture. The fan stands at x 380 between the student at
        // 175 and the ball boy at 590, so its breeze changes from one to the other.
        fan.LocalScale = new Vec3(-1f, 1f, 1f);
        StageSound(4);
        Swap(ballboyB1, ballboyB2);
        Swap(ota3, ota2);
        Show(catcher);
        changeFanDire = true;
    }

    public void Tap_Catcher() => PickUp(catcher, "catcher");

    public void Tap_Homebase()
    {
        ScriptedStart(buka0, buka63, boss1);
        StageSound(4);
        // The stop at x -400 is where `boss2` is laid out, to the left of the boy at -250.
        StartSequence(BossStopX(boss1, boss2, -400f));
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // The name must equal the one `Tap_Catcher` gives to `PickUp`, and "drop1" is the home
        // base. Other pairs return false and change nothing.
        if (dragObj == "catcher" && dropObj == "drop1") { CatcherToHomebase(); return true; }
        return false;
    }

    /// <summary>
    /// `buka64` shows the boy already wearing the gear. The teacher's walk goes on to x 100, past
    /// the home base at -250, instead of stopping short of it.
    /// </summary>
    private void CatcherToHomebase()
    {
        ScriptedStart(buka0, buka64);
        StageSound(4);
        StartSequence(BossWalksPastShort(boss1, 100f));
    }
}
