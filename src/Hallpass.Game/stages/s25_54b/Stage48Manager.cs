/*
 * Handles six shoe boxes through two shared tap methods that receive the box's name, while
 * `BuildScene` collects each box's closed and open pictures into a pair. Tapping a box swaps its
 * pair, except that the bottom right one starts a losing sequence and can't be closed. Dropping
 * the cockroach on the top right box shuts that box and starts `BossStop`, which reopens it
 * through the same tap method and ends in `Clear`. The high heels run a separate losing sequence.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 48: the shoe lockers at the entrance. The cockroach shut in the top right box waits for the teacher: he opens
/// it and flees. The bottom right box and the high heels end badly.
/// </summary>
public sealed class Stage48Manager : StageScript
{
    /// <summary>
    /// A box's key is "shoebox_", its name and 0 or 1, and the argument given to its tap is that
    /// same name. `BuildScene` and `BoxOf` rely on this spelling. Both pictures of the top right
    /// box carry `Drop(1)`, so the cockroach can go in whether the box is shut or open.
    /// </summary>
    public static readonly StageLayout Layout = new("The school entrance. Left view: the shoe cabinet of six boxes, a left and a right bank of three, and a pair of high heels on the floor. Right view: a cockroach on the floor; the teacher and a flamboyant man wait there.")
    {
        { "cabinet", -368f, 120f, "the shoe cabinet's frame" },
        { "shoebox_L_Top0", -450f, 277f, Pic("shoebox1") + Tap(nameof(Tap_Shoebox2), "L_Top"), "top left box, closed" },
        { "shoebox_L_Top1", -450f, 277f, Pic("shoebox2") + Hidden + Tap(nameof(Tap_Shoebox3), "L_Top"), "top left box, open" },
        { "shoebox_L_Center0", -450f, 127f, Pic("shoebox1") + Tap(nameof(Tap_Shoebox2), "L_Center"), "middle left box, closed" },
        { "shoebox_L_Center1", -450f, 127f, Pic("shoebox2") + Hidden + Tap(nameof(Tap_Shoebox3), "L_Center"), "middle left box, open" },
        { "shoebox_L_Bottom0", -450f, -23f, Pic("shoebox1") + Tap(nameof(Tap_Shoebox2), "L_Bottom"), "bottom left box, closed" },
        { "shoebox_L_Bottom1", -450f, -23f, Pic("shoebox2") + Hidden + Tap(nameof(Tap_Shoebox3), "L_Bottom"), "bottom left box, open" },
        { "shoebox_R_Top0", -286f, 277f, Pic("shoebox1") + Tap(nameof(Tap_Shoebox2), "R_Top") + Drop(1), "top right box, closed; takes the cockroach" },
        { "shoebox_R_Top1", -286f, 277f, Pic("shoebox2") + Hidden + Tap(nameof(Tap_Shoebox3), "R_Top") + Drop(1), "top right box, open; takes the cockroach" },
        { "shoebox_R_Center0", -286f, 127f, Pic("shoebox1") + Tap(nameof(Tap_Shoebox2), "R_Center"), "middle right box, closed" },
        { "shoebox_R_Center1", -286f, 127f, Pic("shoebox2") + Hidden + Tap(nameof(Tap_Shoebox3), "R_Center"), "middle right box, open" },
        { "shoebox_R_Bottom0", -286f, -23f, Pic("shoebox1") + Tap(nameof(Tap_Shoebox2), "R_Bottom"), "bottom right box, closed: opening it ends badly" },
        { "shoebox_R_Bottom1", -286f, -23f, Pic("shoebox3") + Hidden + Tap(nameof(Tap_Shoebox3), "R_Bottom"), "bottom right box, open: something dreadful inside" },
        { "highheels", -110f, -170f, Tap(nameof(Tap_Highheels)), "a pair of high heels" },
        { nameof(cockroach), 220f, -180f, Tap(nameof(Tap_Cockroach)), "pick-up: item \"cockroach\"; comes back out of the top right box at (-286, 277)" },
        { nameof(okama4), 330f, -30f, Rest(-370f, -30f), "the flamboyant man, waiting; comes over to x -370 for his heels" },
        { nameof(boss1), 560f, -40f, Rest(-370f, -40f), "waits at the side; walks over to x -370" },
        { nameof(boss2), -370f, -40f, Hidden, "notices the box" },
        { nameof(boss46), -370f, -40f, Hidden, "opens the top right box" },
        { nameof(boss47), -370f, -40f, Hidden, "frightened by the cockroach" },
        { nameof(boss44), -370f, -40f, Hidden + Rest(875f, -40f), "flees to x 875" },
        { nameof(buka16), -200f, -20f, Hidden, "the boy opening the bottom right box" },
        { nameof(buka17), -200f, -20f, Hidden, "the boy frightened by what is inside" },
        { nameof(buka63), -170f, -20f, Hidden, "the boy picking up the high heels" },
        { nameof(buka96), -640f, -60f, Hidden, "the boy hiding at the far end, peeking" },
        { nameof(buka0), -600f, -20f },
    };

    public SceneObject buka0 = null!, buka16 = null!, buka17 = null!, buka63 = null!, buka96 = null!;
    public SceneObject boss1 = null!, boss2 = null!, boss44 = null!, boss46 = null!, boss47 = null!;
    public SceneObject okama4 = null!, cockroach = null!;

    // Each box: element 0 closed, element 1 open.
    public SceneObject[] shoebox_R_Top = new SceneObject[2], shoebox_R_Center = new SceneObject[2], shoebox_R_Bottom = new SceneObject[2];
    /// <summary>
    /// These arrays start with empty slots; `BuildScene` replaces them with pairs from the scene,
    /// and the box taps depend on that having happened.
    /// </summary>
    public SceneObject[] shoebox_L_Top = new SceneObject[2], shoebox_L_Center = new SceneObject[2], shoebox_L_Bottom = new SceneObject[2];

    public Stage48Manager() : base(48) { }

    public override void BuildScene(StageSceneContext scene)
    {
        // For "R_Top" this looks up "shoebox_R_Top0" and "shoebox_R_Top1", in that order. The
        // order matters, because the tap methods take element 0 as closed and element 1 as open.
        SceneObject[] Box(string type) => [scene["shoebox_" + type + "0"], scene["shoebox_" + type + "1"]];
        shoebox_R_Top = Box("R_Top");
        shoebox_R_Center = Box("R_Center");
        shoebox_R_Bottom = Box("R_Bottom");
        shoebox_L_Top = Box("L_Top");
        shoebox_L_Center = Box("L_Center");
        shoebox_L_Bottom = Box("L_Bottom");
    }

    /// <summary>
    /// Turns the name carried by a tap into its pair. An unknown name gives null, and the callers
    /// then skip the swap.
    /// </summary>
    private SceneObject[]? BoxOf(string type) => type switch
    {
        "R_Top" => shoebox_R_Top,
        "R_Center" => shoebox_R_Center,
        "R_Bottom" => shoebox_R_Bottom,
        "L_Top" => shoebox_L_Top,
        "L_Center" => shoebox_L_Center,
        "L_Bottom" => shoebox_L_Bottom,
        _ => null,
    };

    /// <summary>Opens the named box; the bottom right one holds the nasty surprise.</summary>
    public void Tap_Shoebox2(string type)
    {
        if (BoxOf(type) is { } box) Swap(box[0], box[1]);
        // The box is already open at this point, so its contents can be seen while the boy's
        // sequence runs. `BossStop` also calls this method, with "R_Top", and so doesn't set off
        // this branch.
        if (type == "R_Bottom") StartSequence(Tap_R_Bottom_2());
        StageSound(11);
    }

    /// <summary>Closes the named box; the bottom right one, once open, stays open.</summary>
    public void Tap_Shoebox3(string type)
    {
        // The name is tested before the lookup, so a tap on the open bottom right box still makes
        // the sound but moves nothing.
        if (type != "R_Bottom" && BoxOf(type) is { } box) Swap(box[1], box[0]);
        StageSound(11);
    }

    public void Tap_Cockroach()
    {
        // The object is hidden but still needed: `BossStop` shows it again when the box is opened.
        Hide(cockroach);
        uiManager.OpenDialog("cockroach");
    }

    public void Tap_Highheels()
    {
        Swap(buka0, buka63);
        StageSound(4);
        StartSequence(Tap_Highheels_2());
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "cockroach" && dropObj == "drop1") { CockroachToShoebox3_R_Top(); return true; }
        return false;
    }

    private void CockroachToShoebox3_R_Top()
    {
        // Used here to force the box shut. It hides the open picture and shows the closed one, so
        // the result is the same whichever of the two the cockroach was dropped on, and `BossStop`
        // can count on a closed box.
        Tap_Shoebox3("R_Top");
        Swap(buka0, buka96);
        StageSound(1);
        StartSequence(BossStop());
    }

    /// <summary>Despite its name the winning walk: the teacher opens the box and the cockroach chases him off.</summary>
    private IEnumerator BossStop()
    {
        BlockWithoutViews();
        boss1.MoveLocalX(-370f, 1f);
        // He crosses from 560 to -370 in 1 s and stands for the remaining 0.5 s. The four later
        // pictures of him start at the same x of -370, so the swaps don't shift him.
        yield return Wait(1.5f);
        yield return Notices(boss1, boss2);
        Swap(boss2, boss46);
        StageSound(0);
        yield return Wait(1f);
        // Opens the box that `CockroachToShoebox3_R_Top` shut, including the sound, without a tap
        // by the player.
        Tap_Shoebox2("R_Top");
        Show(cockroach);
        // (-286, 277) is the position of the top right box. Without this the cockroach would
        // reappear on the floor at (220, -180), where it was picked up.
        Place(cockroach, -286f, 277f);
        yield return Wait(1f);
        Swap(boss46, boss47);
        StageSound(37);
        yield return Wait(1f);
        Swap(boss47, boss44);
        StageSound(34);
        boss44.MoveLocalX(875f, 1.5f);
        // The flight to 875 takes 1.5 s, so `Clear` comes half a second after he has stopped.
        yield return Wait(2f);
        Clear();
    }

    private IEnumerator Tap_R_Bottom_2()
    {
        BlockWithoutViews();
        // `Tap_Shoebox2` has changed the box but not the boy, so he is replaced here by the
        // picture at the cabinet.
        Hide(buka0);
        Show(buka16);
        yield return Wait(1f);
        Swap(buka16, buka17);
        StageSound(10);
        yield return Wait(1f);
        OutEnding(27, 5);
    }

    private IEnumerator Tap_Highheels_2()
    {
        BlockWithoutViews();
        okama4.MoveLocalX(-370f, 1.5f);
        // The wait equals the length of the walk from 330 to -370, so the ending comes as the man
        // arrives, with no pause.
        yield return Wait(1.5f);
        OutEnding(34);
    }
}
