/*
 * Plays the science room stage, whose outcome rests on two things: whether the model has been
 * taken, which uncovers the second hiding point, and `cableNo`, which records where the cable
 * lies. The tap handlers named in `Layout` are the entry points. `TapPoint` ends in a catch, while
 * `TapPoint2` reads `cableNo` and either starts a catch at the stand or goes on through
 * `BukaChange` to the walk past. The cable therefore has to be moved before the boy steps on the
 * stand.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 8: taking the model opens a second hiding point; there, with the cable moved, the boy strikes a pose and
/// the teacher walks past. The first point and the unmoved cable end in a catch.
/// </summary>
public sealed class Stage8Manager : StageScript
{
    public static readonly StageLayout Layout = new("The science room. Left view: the lab table (the first hiding point). Right view: the anatomical model on its stand and the display spotlight with its cable.")
    {
        { nameof(buka10), -162f, 100f, Hidden, "the boy crouching behind the lab table" },
        { "point", -150f, 104f, Tap(nameof(TapPoint)), "the first hiding point" },
        { nameof(cable1), 580f, 228f, Tap(nameof(TapCable)), "cable position 1: unplugged, the spotlight off" },
        { nameof(cable2), 480f, 227f, Hidden + Tap(nameof(TapCable)), "cable position 2: plugged in, the spotlight on the stand" },
        // The empty stand, under the model until the model is taken.
        { nameof(point2), 430f, 68f, Hidden + Tap(nameof(TapPoint2)), "the second hiding point: the empty stand, shown once the model is taken" },
        { nameof(buka3), 426f, 232f, Hidden, "the boy standing on the stand" },
        { nameof(buka11), 427f, 235f, Hidden, "the boy holding still on the stand like an exhibit" },
        { nameof(model2), 430f, 188f, Tap(nameof(TapModel2)), "pick-up: item \"model2\"; shows `point2`" },
        { nameof(buka0), -430f, 24f },
        { nameof(boss1), -1000f, -200f, Hidden, "walks to (-300, -200); or placed at (-470, -200) and walks to (330, -200); `BukaChange` places it at (-300, -200) and walks it to (1200, -200)" },
        { nameof(boss2), -300f, -200f, Hidden, "shown where `boss1` stops; placed at (330, -211) for the second point" },
        { nameof(buka2), 430f, 240f, Hidden, "shown where `buka11` stood; runs to (-378, 72)" },
    };

    public SceneObject buka0 = null!, buka10 = null!, buka3 = null!, buka11 = null!, buka2 = null!;
    public SceneObject boss1 = null!, boss2 = null!;
    public SceneObject cable1 = null!, cable2 = null!, model2 = null!, point2 = null!;
    /// <summary>
    /// 1 goes with `cable1`, which is shown at the start, and 2 with `cable2`. `TapCable` changes
    /// number and picture together, since `TapPoint2` looks at the number alone.
    /// </summary>
    public int cableNo = 1;

    public Stage8Manager() : base(8) { }

    public void TapPoint()
    {
        BlockWithoutViews();
        Swap(buka0, buka10);
        Show(boss1);
        StartSequence(BossStop("normal"));
        StageSound(Sfx.Action);
    }

    public void TapCable()
    {
        if (cableNo == 1)
        {
            Swap(cable1, cable2);
            cableNo = 2;
        }
        else
        {
            Swap(cable2, cable1);
            cableNo = 1;
        }
        StageSound(Sfx.Action);
    }

    /// <summary>
    /// `Swipe` accepts no drop in this stage, so taking the model matters for the stand it
    /// uncovers.
    /// </summary>
    public void TapModel2()
    {
        PickUp(model2, "model2");
        Show(point2);
    }

    public void TapPoint2()
    {
        BlockWithoutViews();
        StageSound(Sfx.Action);
        Swap(buka0, buka3);
        if (cableNo != 1)
        {
            After(0.5f, BukaChange);
        }
        else
        {
            Show(boss1);
            // Both teacher pictures start at places meant for the first point. Without these two
            // moves he would stop at x -300 in the left view, far from the boy at x 426.
            Place(boss1, -470f, -200f);
            Place(boss2, 330f, -211f);
            StartSequence(BossStop("moved"));
        }
    }

    public void BukaChange()
    {
        // `buka11` has to be the visible figure before `BossAway` starts, because that sequence
        // hands it over as the one `buka2` replaces.
        Swap(buka3, buka11);
        Show(boss1);
        Place(boss1, -300f, -200f);
        StartSequence(BossAway());
        StageSound(16);
    }

    public override bool Swipe(string dragObj, string dropObj) => false;

    /// <summary>
    /// With "normal" he walks from x -1000 to -300, otherwise from -470 to 330: 700 or 800 units in
    /// the same 1.6 s.
    /// </summary>
    private IEnumerator BossStop(string type) =>
        BossCatches(boss1, boss2, type == "normal" ? new Vec3(-300f, -200f) : new Vec3(330f, -200f), walk: 1.6f, wait: 2.5f);

    private IEnumerator BossAway() =>
        BossWalksPast(boss1, new Vec3(1200f, -200f), buka11, buka2, new Vec3(-378f, 72f));
}
