/*
 * Runs two routes that share the hurt player. The first-aid box starts Move, which uncovers the
 * team kit, and dropping the kit back on the bench starts the teacher's walk that ends in Clear.
 * The ball starts GuyGori or GOGori, depending on whom it hits, and both end in Out. The flag cure
 * links the routes: once the box has been given, Swipe refuses the ball.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 69: give the hurt player the first-aid box; he limps off and leaves his team kit on the bench, and in it
/// the boy passes for one of the team while the teacher walks by. A basketball thrown about brings the PE teacher.
/// </summary>
public sealed class Stage69Manager : StageScript
{
    /// <summary>
    /// The bench drop belongs to "benchspot", not to a picture of the player, so "drop1" still has
    /// a place after he has walked off. The box, the ball and the kit all use it; "drop2" is the PE
    /// teacher.
    /// </summary>
    public static readonly StageLayout Layout = new("The gym. Left view: the first-aid box on the wall, a basketball on the floor and the PE teacher. Right view: the team bench with the hurt player.")
    {
        { nameof(itemMedbox), -560f, 180f, Tap(nameof(TapMed)), "pick-up: item \"medbox\"; destroyed" },
        { nameof(gori1), -520f, -100f, Drop(2), "the PE teacher, arms folded; a basketball thrown here" },
        { nameof(gori2), -520f, -100f, Hidden, "the PE teacher hit by the ball" },
        { nameof(gori3), -520f, -100f, Hidden, "the PE teacher furious, pointing at the boy" },
        { nameof(gori4), -520f, -100f, Hidden, "the PE teacher furious at the hurt player's shout" },
        { nameof(itemBall), -330f, -290f, Tap(nameof(TapBall)), "pick-up: item \"basketball\"; destroyed" },
        { nameof(buka0), -190f, -190f },
        { nameof(buka1go), -190f, -190f, Hidden, "the boy throwing the ball" },
        { nameof(buka2go), -190f, -190f, Hidden, "the boy caught, scared" },
        { "teambench", 470f, -170f, "the team bench" },
        { "benchspot", 470f, -120f, Area(240f, 260f) + Drop(1), "the hurt player's place on the bench" },
        { nameof(itemBallUNI), 470f, -150f, Hidden + Tap(nameof(TapBallUni)), "pick-up: item \"basketUni\"; left on the bench, gives it on every tap" },
        { nameof(guy1), 470f, -100f, "the hurt player on the bench, holding his knee" },
        { nameof(guy2), 470f, -100f, Hidden, "the hurt player hit by the ball" },
        { nameof(guy2go2), 470f, -100f, Hidden, "the hurt player shouting for the PE teacher" },
        { nameof(guy3), 470f, -110f, Hidden + Rest(-30f, -110f), "the player, patched up, walking off 500 to the left" },
        { nameof(buka3cl), 470f, -120f, Hidden, "the boy in the team kit on the bench" },
        { nameof(boss1), -900f, -200f, Hidden + Rest(1200f, -200f), "walks past on lane 2 at y -200" },
    };

    public SceneObject itemMedbox = null!, itemBall = null!, itemBallUNI = null!;
    public SceneObject gori1 = null!, gori2 = null!, gori3 = null!, gori4 = null!;
    public SceneObject buka0 = null!, buka1go = null!, buka2go = null!, buka3cl = null!;
    public SceneObject guy1 = null!, guy2 = null!, guy2go2 = null!, guy3 = null!;
    public SceneObject boss1 = null!;
    /// <summary>The hurt player has had the first-aid box: the ball is no use any more.</summary>
    public bool cure;

    public Stage69Manager() : base(69) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    public void TapMed() => PickUp(itemMedbox, "medbox");
    public void TapBall() => PickUp(itemBall, "basketball");
    /// <summary>
    /// Opens the dialog without PickUp, so the kit stays on the bench and can be tapped again.
    /// </summary>
    public void TapBallUni() => uiManager.OpenDialog("basketUni");

    /// <summary>
    /// Branches on the item first, because the same "drop1" means something different for each one.
    /// False is returned for a pair with no effect here.
    /// </summary>
    public override bool Swipe(string dragObj, string dropObj)
    {
        switch (dragObj)
        {
            case "medbox":
                if (dropObj != "drop1") return false;
                StageSound(4);
                StartSequence(Move());
                // Set as soon as the box is given, not when the walk is over, so the ball is
                // already refused during those 3 seconds.
                cure = true;
                return true;
            case "basketball":
                // GuyGori starts from guy1 sitting on the bench, and Move has swapped him out by
                // now; a throw let through would bring him back.
                if (cure) return false;
                if (dropObj == "drop1") { StartSequence(GuyGori()); return true; }
                if (dropObj == "drop2") { StartSequence(GOGori()); return true; }
                return false;
            // Needs no test of cure: the kit that gives this item is hidden until Move shows it.
            case "basketUni":
                if (dropObj != "drop1") return false;
                StageSound(3);
                Swap(buka0, buka3cl);
                StartSequence(BossAwayCL(2, -200f));
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Play goes on after this sequence, so Block is paired with Unblock, while the two ball
    /// sequences end in Out. The wait equals the 3 second move: guy3 goes from x 470 to x -30 and
    /// is hidden only on arrival.
    /// </summary>
    private IEnumerator Move()
    {
        Block();
        Swap(guy1, guy3);
        MoveBy(guy3, -500f, 0f, 3f);
        Show(itemBallUNI);
        yield return Wait(3f);
        Hide(guy3);
        Unblock();
    }

    /// <summary>
    /// The ball hits the hurt player. The pictures form a chain, each Swap taking away what the one
    /// before showed: guy1, guy2, guy2go2 for him and buka0, buka1go, buka2go for the boy. A step
    /// moved out of order would leave two pictures of one person. Out follows after 5.5 seconds.
    /// </summary>
    private IEnumerator GuyGori()
    {
        BlockWithoutViews();
        Swap(buka0, buka1go);
        yield return Wait(0.5f);
        StageSound(50);
        Swap(guy1, guy2);
        yield return Wait(1f);
        StageSound(33);
        Swap(guy2, guy2go2);
        yield return Wait(1.5f);
        StageSound(3);
        Swap(gori1, gori4);
        yield return Wait(1f);
        StageSound(0);
        Swap(buka1go, buka2go);
        yield return Wait(1.5f);
        Out(2, 2);
    }

    /// <summary>
    /// The ball hits the PE teacher himself, so the chain is gori1, gori2, gori3 and the hurt
    /// player keeps his picture. With no shout in between it reaches the same Out after 4.5
    /// seconds.
    /// </summary>
    private IEnumerator GOGori()
    {
        BlockWithoutViews();
        Swap(buka0, buka1go);
        yield return Wait(0.5f);
        StageSound(50);
        Swap(gori1, gori2);
        yield return Wait(1.5f);
        StageSound(3);
        Swap(gori2, gori3);
        yield return Wait(1f);
        StageSound(0);
        Swap(buka1go, buka2go);
        yield return Wait(1.5f);
        Out(2, 2);
    }

    /// <summary>
    /// The win hangs on the callback: Clear(2) is handed to the walk, so the boy on the bench is
    /// passed before the stage is cleared.
    /// </summary>
    private IEnumerator BossAwayCL(int i, float yPos) => LaneWalkPast(boss1, i, yPos, () => Clear(2));
}
