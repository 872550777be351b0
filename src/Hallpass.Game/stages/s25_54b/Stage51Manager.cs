/*
 * Plays two outcomes around one spot, the nest. A bare tap on it shows the crow attack and leads
 * to an out, while dropping the helmet there starts the `BossAway` coroutine, which ends in
 * `Clear`. The helmet lies behind the closed box, so the box has to be tapped first. There are no
 * progress flags: which pictures are shown is the whole state.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 51: the yard with the crow's nest. In a helmet the boy waits at the nest: the teacher walks by and the crow
/// swoops on the helmet. Without it the crow goes for his head.
/// </summary>
public sealed class Stage51Manager : StageScript
{
    public static readonly StageLayout Layout = new("A corner of the school yard. Left view: a cardboard box holding a helmet. Right view: a thick bush with a crow's nest on top; the crow circles up in the sky.")
    {
        { nameof(helmet), -300f, -230f, Behind(nameof(cardboard4_L)) + Tap(nameof(Tap_Helmet)), "in the box; pick-up: item \"helmet\"" },
        { nameof(cardboard1_L), -300f, -230f, Hidden, "the box, opened" },
        { nameof(cardboard4_L), -300f, -250f, Tap(nameof(Tap_Cardboard4_L)), "the box, closed" },
        { "bush", 284f, -110f, "a thick bush" },
        { nameof(nest2), 284f, 10f, Tap(nameof(Tap_Nest2)) + Drop(1), "the crow's nest on the bush; takes the helmet" },
        { nameof(nest3), 284f, 0f, Hidden, "the boy in the helmet crouching at the nest" },
        { nameof(buka63), 200f, -20f, Hidden, "the boy reaching for the nest bare-headed" },
        { nameof(buka0), -480f, -20f },
        { nameof(boss1), -300f, -40f, Hidden + Rest(1200f, -40f), "walks through to x 1200" },
        { nameof(bird), 640f, 420f, Hidden + Rest(284f, 150f), "the crow, swooping down to (284, 150)" },
    };

    public SceneObject buka0 = null!, buka63 = null!, boss1 = null!, bird = null!;
    public SceneObject helmet = null!, nest2 = null!, nest3 = null!, cardboard4_L = null!, cardboard1_L = null!;

    public Stage51Manager() : base(51) { }

    protected override int ClearPicture => 30;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 2);

    public void Tap_Helmet() => PickUp(helmet, "helmet");

    public void Tap_Cardboard4_L()
    {
        // Removing the closed box is what uncovers the helmet, which the layout places behind it.
        Swap(cardboard4_L, cardboard1_L);
        StageSound(5);
    }

    public void Tap_Nest2()
    {
        ScriptedStart(buka0);
        Show(buka63, bird);
        StageSound(4);
        // The dive lasts one second, the same as the delay below, so the out comes as the crow
        // arrives.
        bird.MoveLocal(new Vec3(284f, 150f), 1f);
        StageSound(34);
        After(1f, Tap_Nest2_2);
    }

    /// <summary>Pecked by the crow: out 36, which is no failure report.</summary>
    public void Tap_Nest2_2() => OutEnding(36, reportFail: false);

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "helmet" && dropObj == "drop1") { HelmetToNest2(); return true; }
        return false;
    }

    private void HelmetToNest2()
    {
        // Hiding `nest2` also takes away the nest's tap and drop target, leaving only the helmeted
        // picture in its place.
        Hide(buka0, nest2);
        Show(nest3, boss1);
        StageSound(1);
        StartSequence(BossAway());
    }

    /// <summary>
    /// The timings interlock: the teacher's walk takes 3 s, and the crow starts its 1.5 s dive
    /// after 1.5 s. Both end together at 3 s, just when `Clear` runs, so a change to one duration
    /// needs the others adjusted.
    /// </summary>
    private IEnumerator BossAway()
    {
        BlockWithoutViews();
        Show(boss1);
        boss1.MoveLocalX(1200f, 3f);
        yield return Wait(1.5f);
        Show(bird);
        bird.MoveLocal(new Vec3(284f, 150f), 1.5f);
        StageSound(34);
        yield return Wait(1.5f);
        Clear();
    }
}
