/*
 * Runs the sixth stage, in which three actions at the tomato bed each lead to a different
 * sequence. Dropping the scarecrow makes the boy pose while boss1 walks past; spraying the
 * extinguisher brings gori1, and picking a tomato brings otsu1. Each path blocks input, swaps
 * buka0 for a matching picture and starts its sequence, with no Unblock after it. Opening the tool
 * box only uncovers the extinguisher.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 6: stand in the garden as the scarecrow while the teacher walks past. The extinguisher and the tomatoes
/// bring other teachers.
/// </summary>
public sealed class Stage6Manager : StageScript
{
    public static readonly StageLayout Layout = new("The school garden. Left view: the scarecrow and the tool box (with the fire extinguisher). Right view: the tomato bed.")
    {
        { nameof(kakashi), -560f, 268f, Tap(nameof(TapKakashi)), "pick-up: item \"kakashi\"" },
        { "tools1", -250f, 90f, Tap(nameof(TapTools1)), "the tool box; its sprite becomes `tools2` when tapped, then it takes no more taps" },
        { nameof(shoka), -258f, 134f, Hidden + Tap(nameof(TapShoka)), "pick-up: item \"shoka\"; shown in the opened tool box" },
        { "garden", 340f, 118f, Tap(nameof(TapGarden)) + Drop(1), "the tomato bed; a tap gives item \"tomato\"" },
        { nameof(buka38), 430f, 173f, Hidden, "the boy standing in the bed as the scarecrow" },
        { nameof(buka0), -400f, 24f },
        { nameof(buka22), 310f, 72f, Hidden, "the boy spraying the extinguisher at the bed" },
        { nameof(buka23), 265f, 70f, Hidden, "the boy picking a tomato" },
        { nameof(gori1), -800f, 85f, Hidden + Rest(200f, 85f), "rushes to (200, 85)" },
        { nameof(otsu1), -800f, 85f, Hidden, "rushes to (200, 85)" },
        { nameof(boss1), -900f, -34f, Hidden, "walks to (1000, -34)" },
        { nameof(buka2), 430f, 180f, Hidden, "shown where `buka38` stood; runs to (-420, -10)" },
        { "tools2", Sprite, "open sprite of `tools1`" },
    };

    public SceneObject buka0 = null!, buka22 = null!, buka23 = null!, buka38 = null!, buka2 = null!;
    public SceneObject boss1 = null!, gori1 = null!, otsu1 = null!;
    /// <summary>
    /// Held as an Image and not as a SceneObject because TapTools1 changes its sprite and its tap
    /// catching.
    /// </summary>
    public SceneObject kakashi = null!, shoka = null!;
    /// <summary>The tool box picture, and its open picture.</summary>
    public Image tools1 = null!;
    /// <summary>
    /// Names the open box's art; Stage6Scene fills it in through the builder.
    /// </summary>
    public string tools2 = "";

    public Stage6Manager() : base(6) { }

    public void TapTools1()
    {
        tools1.Sprite = tools2;
        Show(shoka);
        StageSound(Sfx.Click);
        // It opens once.
        var button = tools1.Object.GetComponent<Button>();
        // A missing Button is tolerated. Turning off CatchesTaps as well keeps the picture itself
        // from taking taps that are no longer meant for it.
        if (button != null) button.Interactable = false;
        tools1.CatchesTaps = false;
    }

    /// <summary>A tomato from the garden; the garden keeps its tomatoes.</summary>
    public void TapGarden()
    {
        // The bed is neither hidden nor changed, so the dialog is opened without PickUp, which the
        // other two items use with their own pictures.
        uiManager.OpenDialog("tomato");
        WhenDialogClosed(OtsuComes);
    }

    public void TapKakashi() => PickUp(kakashi, "kakashi");

    public void TapShoka() => PickUp(shoka, "shoka");

    /// <summary>Picking a tomato brings the other teacher.</summary>
    private void OtsuComes()
    {
        BlockWithoutViews();
        Swap(buka0, buka23);
        StartSequence(OtsuStop());
        StageSound(Sfx.Action);
    }

    /// <summary>
    /// Both items go to the same target, so the item alone decides between rescue and capture.
    /// </summary>
    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "shoka" && dropObj == "drop1") { ShokaToGarden(); return true; }
        if (dragObj == "kakashi" && dropObj == "drop1") { KakashiToGarden(); return true; }
        return false;
    }

    private void ShokaToGarden()
    {
        BlockWithoutViews();
        Swap(buka0, buka22);
        StartSequence(GoriStop());
        StageSound(13);
    }

    private void KakashiToGarden()
    {
        BlockWithoutViews();
        Swap(buka0, buka38);
        StartSequence(BossAway());
        StageSound(Sfx.Action);
    }

    /// <summary>
    /// The boy poses as buka38 while the boss crosses to x 1000, then buka2 replaces him at nearly
    /// the same spot and runs left.
    /// </summary>
    private IEnumerator BossAway() =>
        BossWalksPast(boss1, new Vec3(1000f, -34f), buka38, buka2, new Vec3(-420f, -10f));

    private IEnumerator GoriStop() => Rushes(gori1, new Vec3(200f, 85f), 0.8f, 1.3f, outPicture: 2);

    /// <summary>
    /// Same target and timing as GoriStop; only the teacher and the ending picture differ, 6 here
    /// and 2 there.
    /// </summary>
    private IEnumerator OtsuStop() => Rushes(otsu1, new Vec3(200f, 85f), 0.8f, 1.3f, outPicture: 6);
}
