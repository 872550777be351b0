/*
 * Runs a puzzle scene where two marks on the floor each accept one costume. Taps on the helmet and
 * the suit raise flags that Update turns into "heroset", while the henchman's costume is complete
 * with one tap. Swipe matches costume to mark and sends the teacher along lane 1, to walk past or
 * to catch the boy. The bike bypasses all of this and runs Boss, a sequence with the PE teacher
 * and no lane walk.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 86: the helmet and the suit make the show's hero; on the hero's mark the boy is part of the show and the
/// teacher walks past. In the henchman's suit he is caught, and the bike brings the PE teacher.
/// </summary>
public sealed class Stage86Manager : StageScript
{
    /// <summary>
    /// Each posed picture shares its x with its mark, -220 for the henchman and -540 for the hero,
    /// so a swap puts the boy on the mark. boss2go stands at -370, where lane 1 stops, so the catch
    /// here has to use lane 1.
    /// </summary>
    public static readonly StageLayout Layout = new("The hero show behind the gym. Left view: the henchman's costume on a costume stand and the show floor with the hero's mark and the henchman's mark. Right view: a bike, the hero's helmet on a table and his suit on a stand.")
    {
        { "zakoStand", -650f, -200f, Pic("stand"), "a costume stand" },
        { "zakoProp", -650f, -150f, Pic("zako1") + Tap(nameof(TapZako)), "the henchman's black costume on the stand; gives \"zako\" on every tap" },
        { "heroMark", -540f, -320f, Drop(2), "the hero's star mark on the show floor; takes the hero set" },
        { "zakoMark", -220f, -320f, Drop(1), "the henchmen's mark; takes the henchman's costume" },
        { nameof(buka0), -380f, -205f },
        { nameof(buka2), -220f, -205f, Hidden, "the boy in the henchman's costume on his mark" },
        { nameof(buka3), -540f, -200f, Hidden, "the boy as the hero, posing on the star" },
        { nameof(gori), 60f, -210f, Pic("gori1") + Hidden + Rest(360f, -210f), "the PE teacher rushing 300 to the right, at the bike" },
        { "bike", 240f, -265f, Tap(nameof(TapBike)), "someone's bike: the PE teacher's" },
        { "table", 500f, -300f, "a small table" },
        { "helmet", 500f, -190f, Pic("helmet1") + Tap(nameof(TapHel)), "the hero's helmet; gives \"herohead\" on every tap" },
        { "stand", 640f, -200f, "a costume stand" },
        { "suit", 640f, -150f, Pic("herosuit1") + Tap(nameof(TapBody)), "the hero's red suit; gives \"herobody\" on every tap" },
        { nameof(boss1), -1220f, -200f, Hidden + Rest(390f, -200f), "walks in on lane 1" },
        { nameof(boss2go), -370f, -211f, Pic("boss2") + Hidden, "the teacher who has noticed, where lane 1 stops" },
    };

    public SceneObject buka0 = null!, buka2 = null!, buka3 = null!;
    public SceneObject boss1 = null!, boss2go = null!, gori = null!;
    public SceneObject itemList = null!, dialogPanel = null!;
    public bool item1, item2;

    public Stage86Manager() : base(86) { }

    protected override (string Bank, int Index) ClearSound => ("STAGE", 3);
    protected override bool OutBlocks => true;

    protected override void Update()
    {
        // The order of the taps does not matter, since each sets its own flag. The callback resets
        // both at once, so a leftover flag cannot pair up with a single later tap.
        if (PartsReady(dialogPanel, item1, item2))
            ItemlistReset(itemList, ["herohead", "herobody"], () => item1 = item2 = false, "heroset");
    }

    public void TapHel()
    {
        uiManager.OpenDialog("herohead");
        item1 = true;
    }

    public void TapBody()
    {
        uiManager.OpenDialog("herobody");
        item2 = true;
    }

    public void TapZako() => uiManager.OpenDialog("zako");

    public void TapBike()
    {
        StageSound(Sfx.RunOff);
        // The boy is taken off before the sequence starts, and no other picture of him replaces
        // him for this ending.
        Hide(buka0);
        StartSequence(Boss());
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // Item and mark must both match: the henchman's costume on the star, or the hero set on
        // the henchmen's mark, is refused and the boy stays as he was.
        if (dragObj == "zako" && dropObj == "drop1")
        {
            Swap(buka0, buka2);
            StartSequence(LaneCatch(boss1, boss2go, 1, -200f, () => Out(52, 2)));
            StageSound(Sfx.Rush);
            return true;
        }
        if (dragObj == "heroset" && dropObj == "drop2")
        {
            Swap(buka0, buka3);
            // Same lane and height as the catch above, so the teacher's approach looks alike and
            // only the end of the walk differs.
            StartSequence(LaneWalkPast(boss1, 1, -200f, () => Clear(47)));
            StageSound(8);
            return true;
        }
        return false;
    }

    /// <summary>The bike's owner, the PE teacher, rushes over.</summary>
    private IEnumerator Boss()
    {
        // Blocks input for the whole rush; it is never lifted here because the sequence ends in an
        // out.
        BlockWithoutViews();
        Show(gori);
        // Takes gori from x 60 to 360, the resting place in the layout. The run lasts 0.8 s of the
        // 2 s wait, so he stands there for 1.2 s before the out.
        MoveBy(gori, 300f, 0f, 0.8f);
        yield return Wait(2f);
        Out(2, 2);
    }
}
