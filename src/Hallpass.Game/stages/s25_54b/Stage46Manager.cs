/*
 * Runs a puzzle built on joining two items. Dropping the book on the PE teacher starts a sequence
 * that finally sets `canGetKendogi`, which lets the helmet be taken; the practice wear is free
 * from the start. Each of the two pick-ups raises a flag, and `Update` watches both and replaces
 * the parts with "kendogi3". `Swipe` then tells the three outfits apart by item name: a single
 * part on the club members leads to `OutEnding`, the joined one to `Clear`.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 46: the kendo hall. A book sends the PE teacher off, the helmet and the practice wear join into a full kendo
/// outfit, and in it the boy stands among the club members while the teacher walks through. Half an outfit, or poking
/// the PE teacher, fails.
/// </summary>
public sealed class Stage46Manager : StageScript
{
    public static readonly StageLayout Layout = new("The kendo hall. Left view: a book on the floor, the PE teacher standing guard before the rack with a kendo helmet. Right view: the practice wear on the floor and a row of club members practising.")
    {
        { "rack", -175f, -70f, "a low rack by the wall" },
        { nameof(kendogi), -175f, -20f, Tap(nameof(Tap_Kendogi)), "the kendo helmet on the rack; item \"kendogi\", only once the PE teacher has gone" },
        { nameof(book2), -600f, -180f, Tap(nameof(Tap_Book2)), "pick-up: item \"book1\"" },
        { nameof(gori3), -290f, -30f, Tap(nameof(Tap_Gori3)) + Drop(2), "the PE teacher standing guard; takes the book" },
        { nameof(gori4), -290f, -30f, Hidden, "the PE teacher looking up" },
        { nameof(gori7), -290f, -30f, Hidden + Rest(-880f, -30f), "the PE teacher walking off reading, to x -880" },
        { nameof(kendogi2), 110f, -190f, Tap(nameof(Tap_Kendogi2)), "the practice wear, folded; item \"kendogi2\"" },
        { nameof(kendo1_R), 480f, -20f, Drop(1), "club members practising; they take the outfit" },
        { nameof(kendo3), 480f, -20f, Hidden, "the members laughing at the boy" },
        { nameof(kendo4), 480f, -20f, Hidden, "the members turning on the boy" },
        { nameof(buka88), 240f, -20f, Hidden, "the boy in the practice wear only, among the members" },
        { nameof(buka90), 240f, -20f, Hidden, "the boy in the helmet only, among the members" },
        { nameof(buka92), 240f, -20f, Hidden, "the boy in the full outfit, among the members" },
        { nameof(buka6), -400f, -20f, Hidden, "the boy stepping up to the PE teacher" },
        { nameof(buka7), -400f, -20f, Hidden, "the boy caught by the PE teacher" },
        { nameof(buka0), -470f, -20f },
        { nameof(boss1), -200f, -40f, Hidden + Rest(1200f, -40f), "walks through to x 1200" },
    };

    public SceneObject buka0 = null!, buka6 = null!, buka7 = null!, buka88 = null!, buka90 = null!, buka92 = null!;
    public SceneObject boss1 = null!;
    public SceneObject gori3 = null!, gori4 = null!, gori7 = null!;
    public SceneObject kendo1_R = null!, kendo3 = null!, kendo4 = null!;
    public SceneObject book2 = null!, kendogi = null!, kendogi2 = null!;
    /// <summary>
    /// Neither of these appears in `Layout`; `Update` passes them to the calls that join the two
    /// parts.
    /// </summary>
    public SceneObject itemList = null!, dialogPanel = null!;
    /// <summary>
    /// The first two mean "picked up and not yet joined", and go back to false after the join.
    /// `canGetKendogi` stays true once set.
    /// </summary>
    public bool getKendogi, getKendogi2, canGetKendogi;

    public Stage46Manager() : base(46) { }

    protected override int ClearPicture => 27;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 11);

    protected override void Update()
    {
        // Checked on each update because the parts may be taken in either order. The callback
        // clears both flags; left set, they would go on meeting the condition and ask for the join
        // again. With the practice wear taken and the helmet not, `getKendogi` is false and the
        // single part remains usable on its own.
        if (PartsReady(dialogPanel, getKendogi, getKendogi2))
            ItemlistReset(itemList, ["kendogi", "kendogi2"], () => getKendogi = getKendogi2 = false, "kendogi3");
    }

    public void Tap_Book2() => PickUp(book2, "book1");

    /// <summary>The helmet can be taken only once the PE teacher has walked off.</summary>
    public void Tap_Kendogi()
    {
        if (!canGetKendogi) return;
        PickUp(kendogi, "kendogi");
        getKendogi = true;
    }

    public void Tap_Kendogi2()
    {
        PickUp(kendogi2, "kendogi2");
        getKendogi2 = true;
    }

    public void Tap_Gori3()
    {
        ScriptedStart(buka0);
        Show(buka6);
        StartSequence(Tap_Gori3_2());
    }

    /// <summary>
    /// Zone 1 is the row of club members, zone 2 the PE teacher. The three outfit items share zone
    /// 1, so the item's name alone decides between the two failures and the win.
    /// </summary>
    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "book1" && dropObj == "drop2") { Book1ToGori3(); return true; }
        if (dragObj == "kendogi" && dropObj == "drop1") { KendogiToKendo1_R(); return true; }
        if (dragObj == "kendogi2" && dropObj == "drop1") { Kendogi2ToKendo1_R(); return true; }
        if (dragObj == "kendogi3" && dropObj == "drop1") { Kendogi3ToKendo1_R(); return true; }
        return false;
    }

    /// <summary>
    /// `gori4` has no tap and no drop zone, so from here on the PE teacher can be neither poked nor
    /// given anything.
    /// </summary>
    private void Book1ToGori3()
    {
        Swap(gori3, gori4);
        StageSound(32);
        StartSequence(Book1ToGori3_2());
    }

    /// <summary>
    /// This path changes the boy with a plain `Swap` and has its sequence call `BlockWithoutViews`,
    /// whereas the other two outfits begin with `ScriptedStart`. Keep each setup together with its
    /// own sequence.
    /// </summary>
    private void KendogiToKendo1_R()
    {
        Swap(buka0, buka90);
        StartSequence(KendogiToKendo1_R_2());
    }

    private void Kendogi2ToKendo1_R()
    {
        ScriptedStart(buka0);
        Show(buka88);
        StartSequence(Kendogi2ToKendo1_R_2());
    }

    private void Kendogi3ToKendo1_R()
    {
        ScriptedStart(buka0);
        Show(buka92);
        StageSound(6);
        StartSequence(BossAway());
    }

    private IEnumerator Book1ToGori3_2()
    {
        Block();
        yield return Wait(1f);
        Swap(gori4, gori7);
        gori7.MoveLocalX(-880f, 1f);
        yield return Wait(1f);
        // Set after the teacher's second of looking up and his one-second walk from -290 to -880,
        // and before `Unblock`, so the helmet is already available when input returns.
        canGetKendogi = true;
        Unblock();
    }

    private IEnumerator Tap_Gori3_2()
    {
        yield return Wait(0.5f);
        Swap(gori3, gori4);
        StageSound(32);
        yield return Wait(1f);
        // The catch comes 1.5 s after the tap: 0.5 s until the teacher looks up, then 1 s more.
        Swap(buka6, buka7);
        StageSound(3);
        yield return Wait(1f);
        OutEnding(2);
    }

    private IEnumerator KendogiToKendo1_R_2()
    {
        BlockWithoutViews();
        yield return Wait(1f);
        // Which picture replaces the members depends on the part worn: `kendo4` for the helmet
        // alone, `kendo3` for the practice wear alone. The `OutEnding` number differs as well, 33
        // against 32.
        Swap(kendo1_R, kendo4);
        StageSound(33);
        yield return Wait(1f);
        OutEnding(33);
    }

    private IEnumerator Kendogi2ToKendo1_R_2()
    {
        yield return Wait(1f);
        Swap(kendo1_R, kendo3);
        StageSound(33);
        yield return Wait(1f);
        OutEnding(32);
    }

    private IEnumerator BossAway()
    {
        Show(boss1);
        // He walks 1400 units, from -200 to 1200, passing the boy at 240 and the members at 480
        // without stopping; `Clear` comes when the 3 s are over.
        boss1.MoveLocalX(1200f, 3f);
        yield return Wait(3f);
        Clear();
    }
}
