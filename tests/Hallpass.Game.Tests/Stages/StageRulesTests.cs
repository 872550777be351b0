/*
 * Checks refused drops, the timing of the tutorial guide and the picture swaps of single stages.
 * Stage loads a scene with a chosen CLEAR value, and the tests call the script or the UI directly
 * and advance frames. For the guide, GuideWatch samples the visible step after each frame, so
 * tests assert on the order of steps seen. Frames run outside the watch are not sampled.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Stages;

/// <summary>Rules of stages 1 to 8 that a play script cannot see well: refused drops (later stages add theirs to the table), the guide's timing, picture swaps.</summary>
public class StageRulesTests
{
    /// <summary>
    /// PastLoading comes last, so the returned game is ready for input. Tests that need the guide's
    /// timing from the very start load the scene themselves.
    /// </summary>
    private static TestGame Stage(int n, int storedClear)
    {
        var g = new TestGame();
        g.Rt.Store.SetInt("CLEAR", storedClear);
        return g.Load("Stage" + n).PastLoading();
    }

    private static T Script<T>(TestGame g) where T : StageScript => g.Rt.FindComponent<T>()!;

    /// <summary>
    /// Lists the direct children of the background as name plus "+" or "-", so a change of
    /// visibility, order or number alters the string. Deeper objects and sprite changes do not
    /// show.
    /// </summary>
    private static string ShownState(TestGame g) =>
        string.Join(",", g.Ui.background.Children.Select(o => o.Name + (o.ActiveSelf ? "+" : "-")));

    /// <summary>
    /// Besides wrong pairs the rows hold an empty item and names in the wrong case, such as
    /// "Shovel" and "Chalk", since item names are matched by exact case.
    /// </summary>
    [Theory]
    [InlineData(1, "bibs", "drop1")]
    [InlineData(2, "bibs", "drop2")]
    [InlineData(2, "shovel", "drop1")]
    [InlineData(2, "", "drop1")]
    [InlineData(3, "shovel", "drop2")]
    [InlineData(3, "sheet", "drop1")]
    [InlineData(3, "Shovel", "drop1")]
    [InlineData(4, "banana", "drop2")]
    [InlineData(4, "chair2", "drop1")]
    [InlineData(4, "chair2", "drop2")]
    [InlineData(4, "tabaco", "drop1")]
    [InlineData(5, "buckets", "drop2")]
    [InlineData(5, "buckets2", "Untagged")]
    [InlineData(6, "shoka", "drop2")]
    [InlineData(6, "kakashi", "drop3")]
    [InlineData(6, "tomato", "drop1")]
    [InlineData(7, "water", "drop1")]
    [InlineData(8, "model2", "drop1")]
    [InlineData(8, "model2", "drop2")]
    [InlineData(60, "chalk", "drop2")]
    [InlineData(60, "colors1", "drop3")]
    [InlineData(60, "Chalk", "drop1")]
    [InlineData(61, "ball", "drop1")]
    [InlineData(61, "ball", "drop3")]
    [InlineData(61, "dumbbell", "drop1")]
    [InlineData(61, "kickOutfit", "drop1")]
    [InlineData(61, "kickOutfit", "drop2")]
    [InlineData(61, "defOutfit", "drop2")]
    [InlineData(61, "defOutfit", "drop3")]
    [InlineData(62, "banana", "drop2")]
    [InlineData(62, "banana3", "drop1")]
    [InlineData(63, "100yen", "drop2")]
    [InlineData(63, "can", "drop1")]
    [InlineData(63, "sportOutfit", "drop1")]
    [InlineData(64, "redbib", "drop2")]
    [InlineData(64, "greenbib", "drop1")]
    [InlineData(65, "ladder", "drop2")]
    [InlineData(65, "sticklong", "drop1")]
    [InlineData(66, "shovel", "drop2")]
    [InlineData(66, "goldPaint", "drop1")]
    [InlineData(66, "GoldPaint", "drop2")]
    public void A_drop_that_no_row_takes_is_refused_and_changes_nothing(int stage, string item, string tag)
    {
        var g = Stage(stage, stage - 1);
        // Looked up by the base class, so one test serves the scripts of all the stages in the
        // table.
        var script = g.Rt.FindComponent<StageScript>()!;
        string before = ShownState(g);
        int sounds = g.Sounds.Effects.Count;
        Assert.False(script.Swipe(item, tag));
        // Two frames let a wrongly started routine show itself before the state is compared.
        g.Frames(2);
        Assert.Equal(before, ShownState(g));
        Assert.Equal(sounds, g.Sounds.Effects.Count);
        Assert.False(script.blockPanel.ActiveSelf);
    }

    /// <summary>The guide step showing (by its text), 0 while the guide is hidden.</summary>
    private static int GuideStep(TutorialManager t)
    {
        // Uses the hierarchy state, so a panel under a hidden parent counts as hidden too.
        if (!t.naviPanel.ActiveInHierarchy) return 0;
        var texts = new[] { t.text1, t.text2, t.text3, t.text4, t.text5 };
        for (int i = 0; i < texts.Length; i++)
            if (t.naviText_Text.Value == texts[i][t.languageNo]) return i + 1;
        // The guide is visible with a text that is none of the five. The value is not 0, so
        // GuideWatch records it and the test fails on an unexpected -1.
        return -1;
    }

    /// <summary>Runs frames and notes every guide step that comes up, in order.</summary>
    private sealed class GuideWatch
    {
        private readonly TestGame g;
        private readonly TutorialManager guide;
        public List<int> Seen { get; } = new();
        public GuideWatch(TestGame g) { this.g = g; guide = g.Rt.FindComponent<TutorialManager>()!; }

        public void Run(float seconds)
        {
            // Rounded because the float division can land just under a whole number, and cutting
            // it off would lose a frame.
            for (int i = 0; i < (int)Math.Round(seconds / TestGame.Dt); i++) Frame();
        }

        public void Frame()
        {
            g.Frames(1);
            int step = GuideStep(guide);
            // A step is noted only when it differs from the last one noted, so a step that stays
            // up for many frames appears once. Of two steps set within one frame only the later is
            // seen.
            if (step != 0 && (Seen.Count == 0 || Seen[^1] != step)) Seen.Add(step);
        }
    }

    [Fact]
    public void Stage_1_first_play_guides_at_1_1_seconds_then_on_the_first_scroll_right()
    {
        var g = new TestGame().Load("Stage1");
        var w = new GuideWatch(g);
        // Stops just short of 1.1 s, and the next 0.1 s crosses it, so both an early and a late
        // first step would fail.
        w.Run(1.05f);
        Assert.Empty(w.Seen);
        w.Run(0.1f);
        Assert.Equal(new[] { 1 }, w.Seen);
        w.Run(2f);
        g.Ui.TapRightBtn();
        w.Frame();
        Assert.Equal(new[] { 1, 2 }, w.Seen);
        w.Run(2f);
        g.Ui.TapLeftBtn();
        w.Run(1f);
        // A second scroll to the right must not bring step 2 up again, which the unchanged list
        // confirms.
        g.Ui.TapRightBtn();
        w.Run(1f);
        Assert.Equal(new[] { 1, 2 }, w.Seen);
    }

    [Fact]
    public void Stage_1_a_scroll_that_ends_before_the_first_step_does_not_count()
    {
        var g = new TestGame().Load("Stage1");
        var w = new GuideWatch(g);
        w.Run(0.5f);
        g.Ui.TapRightBtn();
        w.Run(0.5f);
        // The scroll has finished at 1.0 s, before the guide begins at 1.1 s, so its flag is down
        // when the guide starts to look for it.
        Assert.False(g.Ui.RightBtnTapped);
        w.Run(0.2f);
        w.Run(1f);
        Assert.Equal(new[] { 1 }, w.Seen);
        g.Ui.TapLeftBtn();
        w.Run(0.5f);
        g.Ui.TapRightBtn();
        // A new scroll right after step 1 does count and brings step 2 in the next frame.
        w.Frame();
        Assert.Equal(new[] { 1, 2 }, w.Seen);
    }

    /// <summary>
    /// A stored value equal to the stage number is already enough, and higher ones behave alike.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 30)]
    [InlineData(2, 2)]
    [InlineData(2, 9)]
    public void The_guide_stays_away_once_its_stage_was_cleared(int stage, int storedClear)
    {
        var g = Stage(stage, storedClear);
        var w = new GuideWatch(g);
        // The scroll and the bibs pickup are what bring up guide steps on a first play, so both
        // are done here to show that neither does so now.
        g.Ui.TapRightBtn();
        w.Run(1f);
        g.Ui.OpenDialog("bibs");
        g.Ui.TapOKbtn();
        w.Run(1f);
        Assert.Empty(w.Seen);
    }

    [Fact]
    public void Stage_2_shows_step_3_on_the_scroll_right_and_step_4_once_the_first_slot_fills()
    {
        var g = Stage(2, 1);
        var w = new GuideWatch(g);
        w.Run(0.1f);
        g.Ui.TapRightBtn();
        w.Frame();
        Assert.Equal(new[] { 3 }, w.Seen);
        w.Run(2f);
        // Tapping the bibs only opens the dialog. The slot fills on OK, so step 4 must wait for
        // that.
        g.Tap(g.Obj("bibs"));
        w.Run(1f);
        Assert.Equal(new[] { 3 }, w.Seen);
        g.Ui.TapOKbtn();
        w.Frame();
        Assert.Equal(new[] { 3, 4 }, w.Seen);
    }

    /// <summary>
    /// The bibs are picked up before any scroll, so the condition for step 4 already holds when
    /// step 3 is triggered.
    /// </summary>
    [Fact]
    public void Stage_2_with_the_bibs_already_in_the_bar_starts_steps_3_and_4_in_the_same_frame()
    {
        var g = new TestGame().Load("Stage2");
        var w = new GuideWatch(g);
        w.Run(0.5f);
        g.Ui.OpenDialog("bibs");
        g.Ui.TapOKbtn();
        // 1.2 s have passed in total and the guide is still hidden: a filled slot alone does not
        // start it without the scroll.
        w.Run(0.7f);
        Assert.Empty(w.Seen);
        g.Ui.TapRightBtn();
        w.Frame();
        // Step 3 first, then step 4 over it: the frame ends on step 4 with both flags spent.
        Assert.Equal(new[] { 4 }, w.Seen);
        var s = Script<Stage2Manager>(g);
        // Both flags being down is the evidence that step 3 ran too, since the watch sees only the
        // step left at the end of the frame.
        Assert.False(s.tutorial3_Start || s.tutorial4_Start);
        Assert.True(s.tutorialManager.needSwipeGuide);
    }

    [Fact]
    public void Stage_6_the_tool_box_opens_once_and_shows_the_extinguisher()
    {
        var g = Stage(6, 5);
        var s = Script<Stage6Manager>(g);
        g.Tap(s.tools1.Object);
        Assert.Equal(s.tools2, s.tools1.Sprite);
        Assert.True(s.shoka.ActiveSelf);
        // Counted after the first tap, so an equal count after the second tap means that the box
        // did not open again.
        int opened = g.Sounds.Effects.Count(e => e is { Bank: "STAGE", Index: 11 });
        // The extinguisher is taken first, so the second tap meets an opened and emptied box.
        s.TapShoka();
        g.Ui.TapOKbtn();
        g.Tap(s.tools1.Object);
        Assert.Equal(opened, g.Sounds.Effects.Count(e => e is { Bank: "STAGE", Index: 11 }));
    }

    /// <summary>
    /// Traces hoseNo through 1, 2, 1 and 2, then turns on the water. The last tap would bring it
    /// back to 1 if it were still accepted.
    /// </summary>
    [Fact]
    public void Stage_7_the_hose_turns_between_its_two_pictures_only_while_the_water_is_off()
    {
        var g = Stage(7, 6);
        var s = Script<Stage7Manager>(g);
        Assert.Equal(s.hose1, s.hose.Sprite);
        s.TapEventPoint();
        Assert.Equal((2, s.hose2), (s.hoseNo, s.hose.Sprite));
        s.TapEventPoint();
        Assert.Equal((1, s.hose1), (s.hoseNo, s.hose.Sprite));
        s.TapEventPoint();
        s.TapSuido();
        Assert.True(s.waterShot);
        // Waits out the start of the water, so the refusal is not just a short block during the
        // animation.
        g.Run(1.6f);
        s.TapEventPoint();
        Assert.Equal((2, s.hose2), (s.hoseNo, s.hose.Sprite));
    }

    [Fact]
    public void Stage_5_the_student_cannot_be_tapped_once_he_has_walked_off()
    {
        var g = Stage(5, 4);
        var s = Script<Stage5Manager>(g);
        s.TapYanA();
        g.Run(1.05f);
        g.Ui.TapOKbtn();
        g.Run(2f);
        // Both pictures of the student must be hidden, as either one left active could still take
        // a tap.
        Assert.False(s.yanA1.ActiveInHierarchy);
        Assert.False(s.yanA2.ActiveInHierarchy);
        // The block panel is off, so it is the student's absence and not a covered screen that
        // prevents the tap.
        Assert.False(s.blockPanel.ActiveSelf);
        Assert.True(s.buka0.ActiveSelf);
    }
}
