/*
 * Offers three moves, each of which plays out to an ending, so the class needs no flags. Dropping
 * the music box on the radio runs BossAwayCL and clears the stage. Tapping the radio starts a
 * catch, and tapping the door plays Door, which finishes with Out. Taking the music box off the
 * shelf is the one step that ends nothing.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 97: the staff-room corridor. Swap the blaring radio for a music box: its waltz sends the teacher and the
/// other teacher dancing dreamily past while the boy keeps out of sight. Turning up the radio, or trying the door by
/// the dozing PE teacher, gets him caught.
/// </summary>
public sealed class Stage97Manager : StageScript
{
    /// <summary>
    /// tr is both a tap target and drop1, so the same radio serves the losing and the winning move.
    /// The box that replaces it has neither.
    /// </summary>
    public static readonly StageLayout Layout = new("The corridor outside the staff room. Left view: a radio on a side table. Right view: a shelf with a music box on it, the staff-room door and the PE teacher dozing on a chair beside it.")
    {
        { "table", -400f, -230f, "a side table" },
        { nameof(tr), -400f, -135f, Drop(1) + Tap(nameof(TapTr)), "a radio on the table; the music box goes here" },
        { nameof(box), -400f, -145f, Hidden, "the music box playing on the table" },
        { nameof(buka3), -280f, -190f, Hidden, "the boy dancing to the radio turned up loud" },
        { nameof(buka0), -170f, -190f },
        { "shelf", 260f, -90f, "a shelf" },
        { "musicboxprop", 260f, 0f, Pic("musicbox") + Tap(nameof(TapBox)), "a music box on the shelf; gives \"musicbox\" on every tap" },
        { "door", 480f, 30f, Tap(nameof(TapDoor)), "the staff-room door" },
        { nameof(gori1), 640f, -170f, "the PE teacher dozing on a chair by the door" },
        { nameof(gori2), 620f, -170f, Hidden, "the PE teacher woken by the door, furious" },
        { nameof(buka1), 420f, -190f, Hidden, "the boy easing the door open" },
        { nameof(buka2), 420f, -190f, Hidden, "the boy face to face with the woken PE teacher" },
        { nameof(otsu), 700f, -190f, Hidden + Rest(100f, -190f), "the second teacher waltzing to the music, drifting left" },
        { nameof(boss1), -1200f, -200f, Hidden + Rest(390f, -200f), "walks past, or up, on lane 1 at y -200" },
        { nameof(boss2go), -370f, -211f, Hidden + Pic("boss2"), "shown where `boss1` stops" },
    };

    public SceneObject buka0 = null!, buka1 = null!, buka2 = null!, buka3 = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    public SceneObject gori1 = null!, gori2 = null!;
    public SceneObject otsu = null!;
    public SceneObject box = null!, tr = null!;

    public Stage97Manager() : base(97) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);

    public void TapBox() => Give("musicbox");

    public void TapTr()
    {
        StageSound(Sfx.Action);
        Swap(buka0, buka3);
        // The callback supplies the ending, so the catch closes with Out(1) once the teacher has
        // him.
        StartSequence(LaneCatch(boss1, boss2go, 1, -200f, () => Out(1)));
    }

    public void TapDoor()
    {
        Hide(buka0);
        StartSequence(Door());
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj != "musicbox" || dropObj != "drop1") return false;
        // The boy is hidden with no other pose shown in his place, which is how he keeps out of
        // sight during the dance.
        Hide(buka0);
        Swap(tr, box);
        StageSound(Sfx.Action);
        StartSequence(BossAwayCL(1, -200f));
        return true;
    }

    /// <summary>The stock walk-past, with the second teacher waltzing off to the left beside it.</summary>
    private IEnumerator BossAwayCL(int i, float yPos)
    {
        BlockWithoutViews();
        // The lane number gives a start and an end x; the height comes from yPos.
        var (from, to) = AwayLane(i);
        Show(boss1);
        Place(boss1, from, yPos);
        // MoveLocal is given the target position itself, whereas MoveBy below is given an offset:
        // otsu goes from 700 to 700 - 600 = 100.
        boss1.MoveLocal(new Vec3(to, yPos), 3f);
        Show(otsu);
        MoveBy(otsu, -600f, 0f, 3f);
        // Both moves last 3 seconds, so the extra 0.5 lets them finish before the stage clears.
        yield return Wait(3.5f);
        Clear(53);
    }

    private IEnumerator Door()
    {
        BlockWithoutViews();
        StageSound(Sfx.Action);
        // buka0 was already hidden by TapDoor; this call matters for showing buka1.
        Swap(buka0, buka1);
        yield return Wait(1.5f);
        StageSound(33);
        Swap(gori1, gori2);
        yield return Wait(1f);
        StageSound(Sfx.Notice);
        Swap(buka1, buka2);
        yield return Wait(2f);
        // Comes 1.5 + 1 + 2 = 4.5 seconds into the scene, with the block still in force.
        Out(58);
    }
}
