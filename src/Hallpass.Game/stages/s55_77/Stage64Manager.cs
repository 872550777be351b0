/*
 * Plays a tug of war in two phases, divided by isPull. In the first, a bib dropped on a team's gap
 * decides things: red runs the pull in BukaPull and sets isPull, green brings the referee's
 * notice. In the second, tapping the referee starts the winning walk, while tapping the rope
 * leaves the boy pulling alone and gets him caught. BukaPull ends by showing the boy's idle pose
 * again, because both of those taps swap him out from it.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 64: sports day's tug of war. In a red bib the boy fills the red team's gap and pulls it to victory; once the
/// referee calls it, he cheers with the team as the teacher walks by. A green bib puts him beside the referee's eyes.
/// </summary>
public sealed class Stage64Manager : StageScript
{
    /// <summary>
    /// The drop numbers tell the gaps apart: 1 is the red team's, 2 the green team's. Members of a
    /// team have one object per pose at the same position, so a pose change is a matter of showing
    /// one and hiding another. Both rope objects call Pulls.
    /// </summary>
    public static readonly StageLayout Layout = new("Sports day, the tug of war. Left view: red and green bibs on a peg rack, the boy, and the green team with a gap in its line. Right view: the PE teacher refereeing at the rope's middle and the red team with a gap of its own.")
    {
        { "rack", -560f, 230f, "a peg rack on the school wall" },
        { nameof(red), -610f, 200f, Tap(nameof(TapRedBib)), "pick-up: item \"redbib\"" },
        { nameof(green), -505f, 200f, Tap(nameof(TapGreenBib)), "pick-up: item \"greenbib\"" },
        { nameof(buka0), -620f, -205f },
        { nameof(A1), -450f, -210f, "a green team member, ready" },
        { nameof(A2), -320f, -210f, "another green team member, ready" },
        { nameof(A3), -450f, -210f, Hidden, "the first green member straining and sliding" },
        { nameof(A4), -320f, -210f, Hidden, "the second green member straining and sliding" },
        { "greengap", -190f, -205f, Area(150f, 280f) + Drop(2), "the gap in the green team's line" },
        { nameof(buka1go), -190f, -205f, Hidden, "the boy in a green bib in the green line, right under the referee's nose" },
        { nameof(box2d), 290f, -205f, Area(150f, 280f) + Drop(1), "the gap in the red team's line; its trigger goes off once filled" },
        { nameof(wire1), 20f, -235f, Tap(nameof(Pulls)) + Rest(200f, -235f), "the rope, held by both teams; pulled to x 200 when red wins" },
        { nameof(wire2), 400f, -320f, Hidden + Tap(nameof(Pulls)), "the rope dropped on the red side after the win" },
        { nameof(gori1), 140f, -205f, Tap(nameof(TapGori)), "the PE teacher refereeing" },
        { nameof(gori2), 140f, -205f, Hidden, "the PE teacher who has spotted the boy" },
        { nameof(yanA1), 430f, -210f, "red team member A, pulling (pose A)" },
        { nameof(yanA2), 430f, -210f, Hidden, "red member A heaving (pose B)" },
        { nameof(yanA3), 430f, -210f, Hidden, "red member A cheering the win" },
        { nameof(yanB1), 570f, -210f, "red team member B, pulling (pose A)" },
        { nameof(yanB2), 570f, -210f, Hidden, "red member B heaving (pose B)" },
        { nameof(yanB3), 570f, -210f, Hidden, "red member B cheering the win" },
        { nameof(buka2), 290f, -205f, Hidden, "the boy in the red bib, pulling (pose A)" },
        { nameof(buka3), 290f, -205f, Hidden, "the boy heaving (pose B)" },
        { nameof(buka3CL), 290f, -205f, Hidden, "the boy cheering with the red team" },
        { nameof(buka5go), 290f, -205f, Hidden, "the boy still tugging the dropped rope on his own" },
        { nameof(boss1), -1110f, -200f, Hidden + Rest(390f, -200f), "walks lane 1 past the teams, or stops on lane 2" },
        { nameof(boss2go), 350f, -211f, Hidden + Pic("boss2"), "placed where the walk stops" },
    };

    public SceneObject red = null!, green = null!, wire1 = null!, wire2 = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    public SceneObject A1 = null!, A2 = null!, A3 = null!, A4 = null!;
    /// <summary>
    /// Typed as a TriggerArea rather than a SceneObject so that Swipe can switch the gap off
    /// through Enabled.
    /// </summary>
    public TriggerArea box2d = null!;
    public SceneObject buka0 = null!, buka1go = null!, buka2 = null!, buka3 = null!, buka3CL = null!, buka5go = null!;
    public SceneObject gori1 = null!, gori2 = null!;
    public SceneObject yanA1 = null!, yanA2 = null!, yanA3 = null!, yanB1 = null!, yanB2 = null!, yanB3 = null!;
    /// <summary>The boy has pulled with the red team: the referee and the rope answer now.</summary>
    public bool isPull;

    public Stage64Manager() : base(64) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    public void TapRedBib() => PickUp(red, "redbib");
    public void TapGreenBib() => PickUp(green, "greenbib");

    public void TapGori()
    {
        // Before the pull there is no win to call, so the tap is ignored.
        if (!isPull) return;
        StageSound(Sfx.Action);
        Swap(buka0, buka3CL);
        // Lane 1 and the walk past make this the winning route; Pulls uses lane 2 and a catch.
        StockWalkPast(boss1, 1, -200f, 2);
    }

    public void Pulls()
    {
        // The rope can be tapped from the start, but it answers only once the red team has had the
        // boy's help.
        if (!isPull) return;
        Swap(buka0, buka5go);
        StockCatch(boss1, boss2go, 2, -200f, secondSting: true);
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        switch (dragObj, dropObj)
        {
            case ("redbib", "drop1"):
                StageSound(Sfx.Action);
                // The gap is filled from now on, so its trigger is turned off.
                box2d.Enabled = false;
                StartSequence(BukaPull());
                // The green team changes to its straining pose once and keeps it; the loop in
                // BukaPull moves just the red side and the boy.
                Hide(A1, A2);
                Show(A3, A4);
                // Set at the drop, about 4.5 s before BukaPull finishes; the block taken there
                // covers the time until the rope is down and the boy is back.
                isPull = true;
                return true;
            case ("greenbib", "drop2"):
                StartSequence(Gori());
                StageSound(Sfx.Action);
                return true;
            default:
                return false;
        }
    }

    private IEnumerator BukaPull()
    {
        Block();
        Hide(buka0);
        // Three pulls of half a second per pose. The last heave skips its wait and runs straight
        // into the rope's slide, so the loop takes 2.5 s and not 3.
        for (int count = 0; count < 3; count++)
        {
            PullPose(heave: false);
            yield return Wait(0.5f);
            PullPose(heave: true);
            if (count < 2) yield return Wait(0.5f);
        }
        StageSound(Sfx.Rush);
        wire1.MoveLocalX(200f, 0.5f);
        // The slide takes 0.5 s, leaving half a second of the heave with the rope already at x 200
        // before it drops.
        yield return Wait(1f);
        Swap(wire1, wire2);
        // The loop ends on the heaving pose, so these are the three objects on show; ending it on
        // the other pose would leave them hidden already and the pose A objects still visible.
        Hide(yanA2, yanB2, buka3);
        // buka0 comes back at the left, where TapGori and Pulls expect to find the boy.
        Show(yanA3, yanB3, buka0);
        StageSound(25);
        yield return Wait(1f);
        Unblock();
    }

    /// <summary>The red team's two pulling poses, the boy with them.</summary>
    private void PullPose(bool heave)
    {
        // Both poses are set on each call, so the first call is right whatever was visible before,
        // and no two poses of one puller overlap.
        yanA1.SetActive(!heave); yanB1.SetActive(!heave); buka2.SetActive(!heave);
        yanA2.SetActive(heave); yanB2.SetActive(heave); buka3.SetActive(heave);
    }

    private IEnumerator Gori() => PeTeacherSpots(buka0, buka1go, gori1, gori2, 1f);
}
