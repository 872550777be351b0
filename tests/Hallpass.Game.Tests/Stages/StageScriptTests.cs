/*
 * Drives the shared stage template through TemplateStage, a script that exposes its pieces as
 * public methods, on a headless game. Each test builds a fresh game with TemplateStage.Game, which
 * returns once the loading panel is past, so "Start Stage60" is already recorded before the test
 * acts. The test then calls the script, steps time with Run where a walk is involved, and reads
 * the outcome from the panels, the store and the sound and event recorders. Times are exact to a
 * frame of 1/60 second, so the timed tests check just before and just after a moment.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Stages;

/// <summary>The template every stage script shares: its endings, the lane walks and item combining.</summary>
public class StageScriptTests
{
    /// <summary>
    /// Looks the component up at each call, so a test that retries the stage must call it again to
    /// get the script of the reloaded scene.
    /// </summary>
    private static TemplateStage Script(TestGame g) => g.Rt.FindComponent<TemplateStage>()!;
    /// <summary>
    /// Counts by bank alone, whatever the index, so clear and out sounds add up to one total.
    /// </summary>
    private static int Results(TestGame g) => g.Sounds.Effects.Count(e => e.Bank == "RESULT");
    /// <summary>
    /// Keeps the recorded order, so comparing the whole list also catches an extra or misplaced
    /// event.
    /// </summary>
    private static List<string> Events(TestGame g) => g.Events.Progressions.Select(p => $"{p.Status} {p.Stage}").ToList();

    [Fact]
    public void The_start_finds_the_frame_and_reports_Start()
    {
        var g = TemplateStage.Game();
        var s = Script(g);
        Assert.Same(g.Ui, s.uiManager);
        Assert.Same(g.Obj("Prefabs"), s.prefabs);
        Assert.Same(g.Obj("Prefabs").FindChild("BlockPanel"), s.blockPanel);
        // There are two block panels, the frame's own and the one under Prefabs; the script's
        // field must hold the second.
        Assert.NotSame(g.Ui.blockPanel, s.blockPanel);
        Assert.Equal(new[] { "Start Stage60" }, Events(g));
    }

    /// <summary>
    /// The first entry of each row decides the expected result; the later ones are attempts to end
    /// the stage again and must change nothing.
    /// </summary>
    public static IEnumerable<object[]> EndingOrders() => new[]
    {
        new object[] { new[] { "clear", "clear" } },
        new object[] { new[] { "clear", "out" } },
        new object[] { new[] { "out", "clear" } },
        new object[] { new[] { "out", "out1", "clear27" } },
        new object[] { new[] { "clear27", "out" } },
    };

    [Theory]
    [MemberData(nameof(EndingOrders))]
    public void An_attempt_has_one_result_its_sound_store_and_event_happen_once(string[] endings)
    {
        var g = TemplateStage.Game();
        var s = Script(g);
        foreach (var e in endings)
        {
            switch (e)
            {
                case "clear": s.Clear(); break;
                case "clear27": s.Clear(27); break;
                case "out": s.Out(3, 2); break;
                case "out1": s.Out(1); break;
            }
        }
        Assert.Equal(1, Results(g));
        // The prefix test also covers "clear27", so both clear forms expect the same panel, store
        // value and event.
        bool cleared = endings[0].StartsWith("clear", StringComparison.Ordinal);
        Assert.Equal(cleared, g.Ui.clearPanel.ActiveSelf);
        Assert.Equal(!cleared, g.Ui.outPanel.ActiveSelf);
        Assert.Equal(cleared ? 60 : 0, g.Rt.Store.GetInt("CLEAR"));
        Assert.Equal(new[] { "Start Stage60", cleared ? "Complete Stage60" : "Fail Stage60" }, Events(g));
    }

    /// <summary>
    /// The rows sit around stage 60: 59 rises to 60 and reports Complete, 60 stays and reports
    /// nothing, 75 must not drop to 60. With 0 the fixture writes no CLEAR at all, so that row
    /// covers a missing key.
    /// </summary>
    [Theory]
    [InlineData(0, 60, true)]
    [InlineData(59, 60, true)]
    [InlineData(60, 60, false)]
    [InlineData(75, 75, false)]
    public void A_clear_raises_CLEAR_and_reports_Complete_only_above_the_stored_stage(int stored, int after, bool complete)
    {
        var g = TemplateStage.Game(stored);
        Script(g).Clear();
        Assert.True(g.Ui.clearPanel.ActiveSelf);
        Assert.Contains(g.Sounds.Effects, e => e is { Bank: "RESULT", Index: 1 });
        Assert.Equal(after, g.Rt.Store.GetInt("CLEAR"));
        Assert.Equal(complete, Events(g).Contains("Complete Stage60"));
    }

    [Fact]
    public void An_out_never_touches_CLEAR_and_reports_Fail_on_every_attempt()
    {
        var g = TemplateStage.Game(12);
        Script(g).Out(4, 3);
        Assert.Equal("art/results/out_4.svg", g.Ui.outImage.Sprite);
        Assert.Contains(g.Sounds.Effects, e => e is { Bank: "RESULT", Index: 3 });
        // The retry starts the stage anew, which gives the second Start event; the frames and the
        // loading wait must pass before the new script is used.
        g.Ui.TapRetryBtnNoAD();
        g.Frames(2);
        g.PastLoading();
        Script(g).Out(4, 3);
        Assert.Equal(12, g.Rt.Store.GetInt("CLEAR"));
        Assert.Equal(new[] { "Start Stage60", "Fail Stage60", "Start Stage60", "Fail Stage60" }, Events(g));
    }

    /// <summary>
    /// Out(n) blocks by itself, while Out(n, se) blocks only if the script's OutBlocks says so,
    /// which the fixture answers from its blocks field.
    /// </summary>
    [Theory]
    [InlineData("Out(n)", true)]
    [InlineData("Out(n, se) with block", true)]
    [InlineData("Out(n, se)", false)]
    [InlineData("Clear(i)", false)]
    public void The_ending_forms_hide_the_view_buttons_and_block_as_they_say(string form, bool blocks)
    {
        var g = TemplateStage.Game();
        var s = Script(g);
        switch (form)
        {
            case "Out(n)": s.Out(5); break;
            case "Out(n, se) with block": s.blocks = true; s.Out(5, 2); break;
            case "Out(n, se)": s.Out(5, 2); break;
            case "Clear(i)": s.Clear(27); break;
        }
        Assert.Equal(blocks, s.blockPanel.ActiveSelf);
        // Only the plain Out(n, se) leaves the view buttons alone; for it the next check asks that
        // at least one of the two is still shown.
        bool buttonsGone = form != "Out(n, se)";
        Assert.Equal(buttonsGone, !g.Ui.rightBtn.ActiveSelf && !g.Ui.leftBtn.ActiveSelf);
        if (form == "Clear(i)") Assert.Equal("art/results/clear_27.svg", g.Ui.clearImage.Sprite);
        else Assert.Equal("art/results/out_5.svg", g.Ui.outImage.Sprite);
    }

    [Fact]
    public void The_lane_walk_past_crosses_lane_2_and_clears_half_a_second_after_arriving()
    {
        var g = TemplateStage.Game();
        var s = Script(g);
        s.BossAwayCL(2, -200f);
        Assert.True(s.boss1.ActiveSelf);
        Assert.True(s.blockPanel.ActiveSelf);
        Assert.False(g.Ui.rightBtn.ActiveSelf);
        // No frame has run yet, so the walk must place and show the teacher within the call
        // itself.
        Assert.Equal(new Vec3(-300f, -200f), s.boss1.LocalPosition);
        g.Run(3f);
        // From -300 to 1200 in 3 seconds; the clear panel must still be hidden here and appear
        // only after the further half second.
        Assert.Equal(1200f, s.boss1.LocalPosition.X, 1);
        Assert.False(g.Ui.clearPanel.ActiveSelf);
        g.Run(0.5f);
        Assert.True(g.Ui.clearPanel.ActiveSelf);
        Assert.Equal("art/results/clear_27.svg", g.Ui.clearImage.Sprite);
    }

    [Fact]
    public void The_lane_catch_waits_for_the_teacher_notices_at_1_9_seconds_and_ends_at_3_8()
    {
        var g = TemplateStage.Game();
        var s = Script(g);
        s.BossStopGO(1, -200f);
        Assert.Equal(new Vec3(-1220f, -200f), s.boss1.LocalPosition);
        // The teacher who notices stands where the walk stops, x -370, and 11 lower than the given
        // height: -200 becomes -211.
        Assert.Equal(new Vec3(-370f, -211f), s.boss2go.LocalPosition);
        Assert.False(s.boss2go.ActiveSelf);
        g.Run(1.4f);
        Assert.Equal(-370f, s.boss1.LocalPosition.X, 1);
        // The steps add up to 1.85 and then 1.95 seconds, either side of the notice at 1.9; the
        // later ones reach 3.75 and 3.85, either side of the end at 3.8.
        g.Run(0.45f);
        Assert.False(s.boss2go.ActiveSelf);
        g.Run(0.1f);
        Assert.True(s.boss2go.ActiveSelf);
        Assert.False(s.boss1.ActiveSelf);
        Assert.Contains(g.Sounds.Effects, e => e is { Bank: "STAGE", Index: 0 });
        g.Run(1.8f);
        Assert.False(g.Ui.outPanel.ActiveSelf);
        g.Run(0.1f);
        Assert.Equal("art/results/out_1.svg", g.Ui.outImage.Sprite);
        Assert.Contains("Fail Stage60", Events(g));
    }

    /// <summary>
    /// Only lanes 1 and 2 have positions of their own; any of these numbers gives x 0 for both
    /// start and stop, so after 1.5 seconds the teacher has not moved, and the height is still the
    /// caller's.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(-1)]
    public void Another_lane_shows_the_teacher_at_x_0_standing_still(int lane)
    {
        var g = TemplateStage.Game();
        var s = Script(g);
        s.BossAwayCL(lane, -230f);
        g.Run(1.5f);
        Assert.Equal(new Vec3(0f, -230f), s.boss1.LocalPosition);
        Assert.Equal((0f, 0f), StageScript.StopLane(lane));
    }

    [Fact]
    public void A_walk_whose_teacher_was_destroyed_still_ends_the_stage()
    {
        var g = TemplateStage.Game();
        var s = Script(g);
        s.BossAwayCL(1, -200f);
        g.Run(1f);
        s.boss1.Destroy();
        // Makes 3.6 seconds in all; the sequence must carry on to its ending without the object it
        // was moving.
        g.Run(2.6f);
        Assert.True(g.Ui.clearPanel.ActiveSelf);
    }

    [Fact]
    public void Combining_hides_the_parts_in_every_slot_including_slot_5_and_gives_the_combined_item()
    {
        var g = TemplateStage.Game();
        var s = Script(g);
        foreach (var item in new[] { "bow", "rope", "arrow", "chalk", "arrow" }) g.Give(item);
        s.item1 = s.item2 = true;
        s.Combine();
        Assert.False(s.item1 || s.item2);
        // The parts lie in slots 1, 3 and 5, the second arrow included, so only rope and chalk
        // stay. Slot 1 is still empty because the combined item enters it when the dialog is
        // confirmed.
        Assert.Equal(new[] { false, true, false, true, false }, Enumerable.Range(1, 5).Select(n => g.Slot(n).ActiveSelf));
        Assert.True(g.Ui.dialogPanel.ActiveSelf);
        Assert.Equal("bowarrow", g.Ui.getItemName);
        g.Ui.TapOKbtn();
        Assert.Equal("bowarrow", g.Slot(1).GetComponent<DragItemCont>()!.myName);
    }

    [Fact]
    public void Combining_gives_the_item_even_when_a_part_was_used_up_already()
    {
        var g = TemplateStage.Game();
        var s = Script(g);
        g.Give("arrow");
        // The flags are set by hand although no bow was given, so combining must not depend on
        // finding both parts in the slots.
        s.item1 = s.item2 = true;
        s.Combine();
        g.Ui.TapOKbtn();
        Assert.Equal("bowarrow", g.Slot(1).GetComponent<DragItemCont>()!.myName);
        Assert.False(g.Slot(2).ActiveSelf);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_stock_catch_plays_the_second_sting_only_when_asked_and_ends_in_its_own_out(bool secondSting, int stings)
    {
        var g = TemplateStage.Game();
        var s = Script(g);
        s.Catch(2, -280f, 42, secondSting);
        // A catch in lane 2 starts at -500, not at -300 as the walk past does, and stops at 350.
        Assert.Equal(new Vec3(-500f, -280f), s.boss1.LocalPosition);
        Assert.Equal(new Vec3(350f, -291f), s.boss2go.LocalPosition);
        g.Run(1.95f);
        // Counts indexes 0 and 3 together at 1.95 seconds, just after the notice: one sound
        // without the second sting, two with it.
        Assert.Equal(stings, g.Sounds.Effects.Count(e => e is { Bank: "STAGE", Index: 0 or 3 }));
        g.Run(1.9f);
        Assert.Equal("art/results/out_42.svg", g.Ui.outImage.Sprite);
        Assert.True(s.blockPanel.ActiveSelf);
    }

    /// <summary>
    /// Nothing filters out an item already held, so two taps fill slots 1 and 2 with the same one.
    /// </summary>
    [Fact]
    public void A_pick_up_that_leaves_its_prop_hands_the_item_out_on_every_tap()
    {
        var g = TemplateStage.Game();
        var s = Script(g);
        for (int n = 0; n < 2; n++)
        {
            s.Take("dumbbell");
            Assert.True(g.Ui.dialogPanel.ActiveSelf);
            g.Ui.TapOKbtn();
        }
        Assert.Equal(new[] { "dumbbell", "dumbbell" }, new[] { 1, 2 }.Select(n => g.Slot(n).GetComponent<DragItemCont>()!.myName));
    }

    [Theory]
    [InlineData(false, "st0")]
    [InlineData(true, "normal")]
    public void A_music_change_is_skipped_while_sound_is_off(bool soundOff, string playing)
    {
        var g = TemplateStage.Game();
        // Runs before sound is switched off, so "normal" is playing in both rows and the silent
        // row must find it unchanged.
        AudioManager.instance!.PlayBGM();
        AudioManager.pause = soundOff;
        Script(g).Music("st0");
        Assert.Equal(playing, g.Sounds.CurrentMusic);
    }
}
