/*
 * Fades in with the board already in the item bar, so nothing has to be found first. Dropping it
 * on the hiding spot makes Swipe pass GoriAway to Hides; that sequence sends gori1 past, lets the
 * teacher run and fades out to Stage24c. TapYan goes to GivenAway instead. FadeControl serves both
 * ends of the scene, with true to open it and false to leave.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The chase, second scene: behind the gym. The board the teacher brought along hides him at the hiding spot; the
/// yankee student gives him away.
/// </summary>
public sealed class Stage24bManager : BranchScript
{
    public static readonly StageLayout Layout = new("Behind the gym, the teacher on the run. Left view: the gap between the gym wall and the shed, the hiding spot. Right view: a yankee student squatting by the wall.")
    {
        { "point", -500f, -40f, Area(200f, 260f) + Drop(2), "the hiding spot by the shed" },
        { nameof(bossB5), -500f, -40f, Hidden, "the teacher hidden behind the board" },
        { "yan", 400f, 40f, Pic("yanA1") + Tap(nameof(TapYan)), "the yankee student squatting by the wall" },
        { nameof(bossB4), 280f, 20f, Hidden, "the teacher asking the yankee for help" },
        { nameof(bossB0), -500f, -63f, Hidden, "the teacher catching his breath" },
        { nameof(bossB2), 40f, -63f, Rest(-500f, -63f), "the teacher running in; runs to (-500, -63); placed at (300, -63) to run off to (-700, -63)" },
        { nameof(gori1), -1200f, -41f, Hidden + Rest(-363f, -41f), "runs to (-363, -41); or placed there and runs on to (1137, -41)" },
        { nameof(gori5), -363f, -41f, Hidden, "the PE teacher who has caught the teacher" },
    };

    public SceneObject bossB4 = null!, bossB5 = null!, gori5 = null!;

    protected override void Start()
    {
        FindFrame();
        // The board he brought along from the corridor.
        PutInBar("board");
        Show(fadePanel);
        StartSequence(FadeControl(true, "Stage24c"));
    }

    public void TapYan() => GivenAway(bossB4, new Vec3(-363f, -41f), gori5);

    public override bool Swipe(string dragObj, string dropObj) => Hides(dragObj, dropObj, "board", "drop2", bossB5, GoriAway);

    private IEnumerator GoriAway()
    {
        BlockWithoutViews();
        Show(gori1);
        // Layout keeps gori1 at x = -1200. Starting from -363 instead, he covers 363 + 1137 = 1500
        // units in 3 s.
        Place(gori1, -363f, -41f);
        gori1.MoveLocal(new Vec3(1137f, -41f), 3f);
        yield return Wait(3.5f);
        // The teacher's run starts from where bossB2 stands, so it is moved before RunsOff: from
        // 300 to -700 is 1000 units, as long as the run from -500 to -1500 in the corridor scene.
        Place(bossB2, 300f, -63f);
        yield return RunsOff(bossB5, -700f);
        yield return FadeControl(false, "Stage24c");
    }
}
