/*
 * Joins two chains of steps in one final tap on the window. The tank is picked up, filled at the
 * basin and set against the stall, which gives `setTank`; the rope is picked up and tied to the
 * opened window, which takes `windowNo` from 1 through 2 to 0. After that, `TapWindow` starts
 * `ClearFlow` if the tank is in place and `OutFlow` if it is not. Tapping the open window before
 * the rope is tied loses as well.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 16: the toilets. The teacher sits in the left stall; a full water tank jams his door while the boy climbs out
/// of the window on the rope. Without the rope he falls; without the tank the teacher steps out on him.
/// </summary>
public sealed class Stage16Manager : StageScript
{
    public static readonly StageLayout Layout = new("The school toilets. Left view: a coil of rope, a wash basin with its tap and an empty water tank. Right view: two stalls (the teacher in the left one) and a high window.")
    {
        { nameof(rope1), -620f, -190f, Tap(nameof(TapRope1)), "pick-up: item \"rope\"" },
        { "suido", -330f, 40f, Drop(1), "the wash basin with its tap: fills the tank" },
        { nameof(tank2), -160f, -180f, Tap(nameof(TapTank2)), "pick-up: item \"tank2\" (empty)" },
        { nameof(buka0), -500f, 14f },
        { nameof(toilet1_L), 200f, 30f, Pic("toilet1") + Drop(2), "the left stall's door, shut on the teacher; its sprite becomes `toilet2` (open)" },
        { nameof(toilet3), 410f, 30f, Pic("toilet1") + Tap(nameof(TapToilet3)), "the right stall's door; opens once (`toilet4`)" },
        { nameof(boss13), 180f, -20f, Hidden, "the teacher stepping out of the opened stall" },
        { nameof(boss14), 180f, -20f, Hidden, "the teacher shouting" },
        { nameof(tank1), 180f, -160f, Hidden, "the full tank set against the left stall's door" },
        { nameof(knock), 240f, 250f, Hidden, "the knocking mark over the jammed door" },
        { nameof(window1), 610f, 330f, Pic("window1") + Tap(nameof(TapWindow)) + Drop(3), "the high window; its sprite becomes `window2` (open); the rope is tied to it only once open" },
        { nameof(point), 610f, 255f, Hidden, "the latch of the open window, where the rope is tied" },
        { nameof(rope2), 610f, 60f, Hidden, "the rope hanging from the window latch" },
        { nameof(buka19), 610f, 130f, Hidden, "the boy climbing the rope to the window" },
        { nameof(buka9), 600f, 120f, Hidden, "the boy slipping off the window ledge" },
        { nameof(buka20), 600f, -20f, Hidden, "the boy caught at the foot of the rope" },
        { "toilet2", Sprite, "a stall with its door open" },
        { "toilet4", Sprite, "the right stall open: an empty toilet" },
        { "window2", Sprite, "the window open" },
    };

    public SceneObject buka0 = null!, buka9 = null!, buka19 = null!, buka20 = null!;
    public SceneObject boss13 = null!, boss14 = null!;
    public SceneObject rope1 = null!, rope2 = null!, tank1 = null!, tank2 = null!, knock = null!, point = null!;
    public Image toilet1_L = null!, toilet3 = null!, window1 = null!;
    public string toilet2 = "", toilet4 = "", window2 = "";
    public SceneObject fadePanel = null!;
    public Image fadeRect = null!;
    public bool setRope, setTank;
    /// <summary>The window: 1 closed, 2 open, 0 the rope tied to it.</summary>
    public int windowNo = 1;

    public Stage16Manager() : base(16) { }

    protected override int ClearPicture => 7;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 3);

    /// <summary>The full-screen fade over the whole stage, frame included, transparent and hidden at the start.</summary>
    public override void BuildScene(StageSceneContext scene)
    {
        // The sort order is one above the `Prefabs` layer, so the panel covers what is drawn on
        // that layer. The names come from `nameof`, which keeps them equal to the fields that
        // `FadeControl` uses.
        var panel = new SceneObject(nameof(fadePanel)) { SortOrder = StageFrame.Layers.Prefabs + 1, Size = new Vec2(Canvas.Width, Canvas.Height) };
        var rect = new SceneObject(nameof(fadeRect), panel) { Size = new Vec2(Canvas.Width, Canvas.Height) };
        // The colour is black with alpha 0, so raising the alpha alone darkens the screen. The
        // sheet catches taps even while transparent, which is why the panel stays inactive until
        // the fade.
        rect.AddComponent<Image>(i => { i.Color = new Rgba(0f, 0f, 0f, 0f); i.CatchesTaps = true; });
        panel.SetActive(false);
    }

    public void TapTank2() => PickUp(tank2, "tank2");

    public void TapRope1() => PickUp(rope1, "rope");

    public void TapToilet3()
    {
        toilet3.Sprite = toilet4;
        var door = toilet3.Object.GetComponent<Button>();
        // Disabling the button makes the door open only once; the null test covers an object that
        // has no `Button`.
        if (door != null) door.Interactable = false;
        StageSound(Sfx.Click);
    }

    public void TapWindow()
    {
        // The three states give the same tap three meanings. State 1 opens the window and leaves
        // the player free to act, state 2 is an attempt without the rope and loses, and state 0 is
        // the climb.
        if (windowNo == 1)
        {
            window1.Sprite = window2;
            Show(point);
            windowNo = 2;
            StageSound(12);
        }
        else if (windowNo == 2)
        {
            BlockWithoutViews();
            Swap(buka0, buka9);
            StageSound(10);
            StartSequence(OutFlow("drop"));
        }
        else
        {
            BlockWithoutViews();
            Swap(buka0, buka19);
            // The rope is tied by now, so the tank alone decides. The early return keeps the stall
            // door shut when it is jammed.
            if (setTank)
            {
                StartSequence(ClearFlow());
                return;
            }
            toilet1_L.Sprite = toilet2;
            Show(boss13);
            StageSound(Sfx.Click);
            StartSequence(OutFlow("boss"));
        }
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // The empty tank is the item "tank2" and the full one is "tank", so the empty tank is
        // refused at the stall until `TankToSuido` has supplied the full one.
        if (dragObj == "tank2" && dropObj == "drop1") { TankToSuido(); return true; }
        if (dragObj == "tank" && dropObj == "drop2") { TankToToilet(); return true; }
        // A rope offered to the shut window stays in the bar: used up, the stage could no longer be won.
        if (dragObj == "rope" && dropObj == "drop3" && windowNo == 2) { RopeToEvent(); return true; }
        return false;
    }

    private void TankToSuido() => uiManager.OpenDialog("tank");

    /// <summary>
    /// Has no condition on the window, so the tank may be set before or after the rope is tied, but
    /// it must be there before the climb.
    /// </summary>
    private void TankToToilet()
    {
        Show(tank1);
        setTank = true;
        StageSound(Sfx.Action);
    }

    private void RopeToEvent()
    {
        // The 0 does two jobs: it turns the next window tap into the climb, and it makes the
        // `windowNo == 2` test in `Swipe` refuse any further rope.
        windowNo = 0;
        Show(rope2);
        setRope = true;
        StageSound(19);
    }

    /// <summary>Seven knocks from the jammed stall while the boy climbs out and the screen fades.</summary>
    private IEnumerator ClearFlow()
    {
        // One knock is 0.4 s shown and 0.2 s hidden, so seven take about 4.2 s.
        for (int n = 1; n <= 7; n++)
        {
            Show(knock);
            StageSound(21);
            yield return Wait(0.4f);
            Hide(knock);
            yield return Wait(0.2f);
            if (n == 2)
            {
                Hide(buka19);
                // Started as a sequence of its own and not yielded, so knocks three to seven go on
                // during the fade. It begins after two knocks, at about 1.2 s, and lasts 3 s, so
                // it ends together with the last knock.
                StartSequence(FadeControl());
            }
        }
    }

    private IEnumerator FadeControl()
    {
        Show(fadePanel);
        fadeRect.Fade(1f, 3f);
        yield return Wait(3f);
        // The panel is removed once the 3 s fade is over and before `Clear`, so that it neither
        // covers nor catches taps on what follows. The win is declared here; `ClearFlow` itself
        // does not call `Clear`.
        Hide(fadePanel);
        Clear();
    }

    private IEnumerator OutFlow(string type)
    {
        yield return Wait(1f);
        // A fall ends after 1 s. The other case, "boss", goes on below with the shout at 1 s, the
        // caught pose at 1.5 s and the ending at 2.5 s.
        if (type == "drop")
        {
            OutEnding(3, 4);
            yield break;
        }
        Swap(boss13, boss14);
        StageSound(Sfx.Rush);
        yield return Wait(0.5f);
        Swap(buka19, buka20);
        yield return Wait(1f);
        OutEnding(1, 2);
    }
}
