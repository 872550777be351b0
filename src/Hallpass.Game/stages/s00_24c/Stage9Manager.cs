/*
 * Runs the stage behind the gym, partly from taps and partly from `Update`, which is polled while
 * the stage plays. `Update` alternates the student's two poses until `usedUniform` is set, and
 * starts the PE teacher's rush once `getBook` is set and the dialog panel is inactive. Dropping
 * the uniform on the student sets `usedUniform`, and `TapYan` then chooses the walk past instead
 * of the catch. The bar leads to the catch whatever the flags say.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 9: the yankee student fidgets between two poses until he wears the uniform; standing beside him then passes
/// for a neat pair of students. The book brings the PE teacher.
/// </summary>
public sealed class Stage9Manager : StageScript
{
    /// <summary>
    /// The "yan" area is separate from the three student pictures, so one tap and drop target stays
    /// in place while the pictures are swapped.
    /// </summary>
    public static readonly StageLayout Layout = new("Behind the gym. Left view: a bench with a book on it. Right view: the horizontal bar with a uniform hung over it, and the yankee student.")
    {
        { "bench", -200f, -92f, "the bench the book lies on" },
        { nameof(book), -210f, -44f, Tap(nameof(TapBook)), "pick-up: item \"book1\"" },
        { "bar", 190f, 40f, Tap(nameof(TapBar)), "the horizontal bar" },
        { nameof(uniform), 150f, 132f, Tap(nameof(TapUniform)), "pick-up: item \"uniform\"; hung over the bar" },
        { nameof(buka12), 190f, 62f, Hidden, "the boy hanging from the bar, in plain sight" },
        { nameof(yanA5), 560f, 14f, "the yankee squatting, facing left (first 3 s of his cycle)" },
        { nameof(yanA6), 560f, 20f, Hidden, "the yankee stretching, facing right (second 3 s)" },
        { nameof(yanA8), 560f, 18f, Hidden, "the yankee in the buttoned-up uniform" },
        { nameof(buka10), 425f, 14f, Hidden, "the boy standing neatly beside the student" },
        { "yan", 560f, 18f, Area(190f, 300f) + Tap(nameof(TapYan)) + Drop(1), "the student: tap and drop target" },
        { nameof(buka0), -440f, 14f },
        { nameof(buka7), -330f, 20f, Hidden, "the boy caught reading the book" },
        { nameof(gori1), -1000f, 61f, Hidden + Rest(-450f, 61f), "rushes to (-450, 61)" },
        { nameof(boss1), -900f, -89f, Hidden + Rest(330f, -89f), "walks to (330, -89) to catch, or on to (830, -89)" },
        { nameof(boss2), 330f, -89f, Hidden, "shown where `boss1` stops" },
        { nameof(buka2), 425f, 24f, Hidden, "shown where `buka10` stood; runs to (-492, 27)" },
    };

    public SceneObject buka0 = null!, buka10 = null!, buka12 = null!, buka7 = null!, buka2 = null!;
    public SceneObject boss1 = null!, boss2 = null!, gori1 = null!;
    public SceneObject yanA5 = null!, yanA6 = null!, yanA8 = null!;
    public SceneObject book = null!, uniform = null!;
    /// <summary>
    /// `Update` holds the book's event back while this panel is active.
    /// </summary>
    public SceneObject dialogPanel = null!;
    /// <summary>
    /// `getBook` is a request that `Update` clears when it acts on it; `usedUniform` stays set once
    /// the student is dressed.
    /// </summary>
    public bool getBook, usedUniform;
    /// <summary>Time into the student's 6 s cycle of two poses.</summary>
    public float changeTimer;

    public Stage9Manager() : base(9) { }

    protected override void Update()
    {
        if (!usedUniform)
        {
            // The swap is repeated on each frame of a phase, and the timer alone decides the pose.
            // With frames of 0.5 s, 0 to 2.5 shows `yanA5`, 3 to 5.5 shows `yanA6`, and at 6 a
            // frame is spent on the reset without a swap.
            if (changeTimer < 3f)
            {
                Swap(yanA6, yanA5);
                changeTimer += Time.DeltaTime;
            }
            else if (changeTimer < 6f)
            {
                Swap(yanA5, yanA6);
                changeTimer += Time.DeltaTime;
            }
            else changeTimer = 0f;
        }
        // The panel must already be active when this is next checked after `TapBook`, or the rush
        // starts at once. Clearing `getBook` keeps the rush from being started again on the next
        // frame.
        if (getBook && !dialogPanel.ActiveSelf)
        {
            Swap(buka0, buka7);
            Show(gori1);
            StartSequence(GoriStop());
            getBook = false;
        }
    }

    public void TapYan()
    {
        BlockWithoutViews();
        Swap(buka0, buka10);
        StageSound(4);
        StartSequence(usedUniform ? BossAway() : BossStop());
    }

    /// <summary>Hanging from the bar in plain sight; the view buttons stay.</summary>
    public void TapBar()
    {
        Block();
        Swap(buka0, buka12);
        StartSequence(BossStop());
        StageSound(4);
    }

    public void TapBook()
    {
        PickUp(book, "book1");
        getBook = true;
    }

    public void TapUniform() => PickUp(uniform, "uniform");

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "uniform" && dropObj == "drop1") { UniformToYan(); return true; }
        return false;
    }

    private void UniformToYan()
    {
        // Either pose may be showing when the uniform is dropped, so both are hidden. Setting
        // `usedUniform` then stops `Update` from bringing one back beside `yanA8`.
        Hide(yanA5, yanA6);
        Show(yanA8);
        usedUniform = true;
        StageSound(9);
    }

    private IEnumerator BossAway() =>
        BossWalksPast(boss1, new Vec3(830f, -89f), buka10, buka2, new Vec3(-492f, 27f));

    private IEnumerator BossStop() => BossCatches(boss1, boss2, new Vec3(330f, -89f), walk: 2f, wait: 2.5f);

    /// <summary>
    /// There is no `yield` here, so this is an ordinary method: `Block` runs during the call
    /// itself, before `StartSequence` receives the enumerator.
    /// </summary>
    private IEnumerator GoriStop()
    {
        Block();
        return Rushes(gori1, new Vec3(-450f, 61f), 0.8f, 1.3f, outPicture: 5, withSound: true);
    }
}
