/*
 * Chains three items to the launch. The book given to the owner sets useBook, that flag makes a
 * tap on the robot yield "gas", and the gas dropped on the rocket starts CL, which ends in Clear.
 * Touching the robot before the flag is set runs GO, and tapping the rocket runs BossStopGO; both
 * end in Out.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 71: lend the robot's owner a book so he lets the boy use his robot, which fills the rocket's tank; then the
/// boy rides the rocket up and away. The robot touched without asking, or the rocket climbed on empty, ends badly.
/// </summary>
public sealed class Stage71Manager : StageScript
{
    /// <summary>
    /// Drop(1) is on both ota1 and ota3, so the owner still takes a book while he is reading. The
    /// boy buka2 hangs under the rocket, so moving the rocket carries him along.
    /// </summary>
    public static readonly StageLayout Layout = new("The science club room. Left view: the bookshelf with a book and the robot's owner. Right view: the robot and a home-made rocket on its launch pad.")
    {
        { "bookshelf", -560f, 80f, "the bookshelf" },
        { "book", -560f, 120f, Tap(nameof(TapBook)), "the book; gives \"book1\" on every tap" },
        { nameof(ota1), -330f, -100f, Drop(1), "the robot's owner, bored" },
        { nameof(ota2), -330f, -100f, Hidden, "the owner shouting: hands off his robot" },
        { nameof(ota3), -330f, -100f, Hidden + Drop(1), "the owner reading the book, happy; takes another book here" },
        { nameof(buka0), -130f, -190f },
        { nameof(buka1), -130f, -190f, Hidden, "the boy caught reaching for the robot" },
        { nameof(robo1), 170f, -130f, Tap(nameof(TapRobo)), "the robot" },
        { nameof(robo2), 170f, -130f, Hidden + Tap(nameof(TapRobo)), "the robot holding out a fuel can; fills another can on every tap" },
        { "launchpad", 480f, -300f, "the rocket's launch pad" },
        { nameof(rocket), 480f, -70f, Drop(2) + Tap(nameof(TapRocket)) + Rest(480f, 930f), "the rocket; \"gas\" filled in here; rises 1000 units" },
        { nameof(buka2), 0f, 40f, Hidden + Under(nameof(rocket)), "the boy astride the rocket (moves with it)" },
        { nameof(rocket2), 100f, 360f, Hidden + Rest(1100f, 360f), "the rocket in flight with the boy on it, high in the sky; flies 1000 units to the right" },
        { nameof(boss1), -900f, -250f, Hidden + Rest(350f, -250f), "walks up on lane 2 at y -250" },
        { nameof(boss2go), 350f, -261f, Hidden + Pic("boss2"), "shown where `boss1` stops" },
    };

    public SceneObject boss1 = null!, boss2go = null!;
    public SceneObject buka0 = null!, buka1 = null!, buka2 = null!;
    public SceneObject robo1 = null!, robo2 = null!;
    public SceneObject rocket = null!, rocket2 = null!;
    public SceneObject ota1 = null!, ota2 = null!, ota3 = null!;
    /// <summary>The owner has the book and lets the robot help.</summary>
    public bool useBook;

    public Stage71Manager() : base(71) { }

    protected override (string Bank, int Index) ClearSound => ("STAGE", 34);
    protected override bool OutBlocks => true;

    public void TapBook() => uiManager.OpenDialog("book1");

    /// <summary>
    /// Hides buka0 in both cases, but only the allowed one brings him back, since play goes on
    /// there. Without the book buka1 takes his place and GO ends the stage. Further allowed taps
    /// leave robo2 on show and give "gas" again.
    /// </summary>
    public void TapRobo()
    {
        Hide(buka0);
        if (useBook)
        {
            StageSound(51);
            Swap(robo1, robo2);
            uiManager.OpenDialog("gas");
            Show(buka0);
        }
        else
        {
            Show(buka1);
            StageSound(0);
            Swap(ota1, ota2);
            StartSequence(GO(1.4f));
        }
    }

    /// <summary>
    /// Asks neither for useBook nor for gas: climbing on by a tap always leads to the teacher, and
    /// only the drop of "gas" launches.
    /// </summary>
    public void TapRocket()
    {
        StageSound(4);
        Swap(buka0, buka2);
        StartSequence(BossStopGO(2, -250f));
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // A second book lands here too; it sets the same picture and flag again and changes
        // nothing else.
        if (dragObj == "book1" && dropObj == "drop1")
        {
            Swap(ota1, ota3);
            useBook = true;
            StageSound(4);
            return true;
        }
        // No test of useBook is needed, as "gas" is handed out only by TapRobo once the flag is
        // set.
        if (dragObj == "gas" && dropObj == "drop2")
        {
            Swap(buka0, buka2);
            StageSound(52);
            StartSequence(CL());
            return true;
        }
        return false;
    }

    private IEnumerator GO(float sec)
    {
        BlockWithoutViews();
        yield return Wait(sec);
        Out(46, 1);
    }

    /// <summary>
    /// Two moves make one flight. The rocket climbs from y -70 to y 930 in 2 seconds, then rocket2
    /// crosses from x 100 to x 1100 in 5. The last wait is half a second longer than the move, so
    /// Clear comes after the crossing.
    /// </summary>
    private IEnumerator CL()
    {
        BlockWithoutViews();
        MoveBy(rocket, 0f, 1000f, 2f);
        yield return Wait(2f);
        Show(rocket2);
        MoveBy(rocket2, 1000f, 0f, 5f);
        yield return Wait(5.5f);
        Clear(43);
    }

    private IEnumerator BossStopGO(int i, float yPos) =>
        LaneCatch(boss1, boss2go, i, yPos, () => Out(1, 2), atNotice: () => StageSound(3));
}
