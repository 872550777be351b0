/*
 * Checks how the view moves between its left half, with the background at x 360, and its right
 * half, at x -360. A tap sets a direction flag, and fixed steps then count moveValue up to 10. The
 * step after that resets the count, the flag and the block panel. The tests advance by single
 * fixed steps to look at the count, and by whole seconds when only the final position matters.
 * Calling TapLeftBtn or TapRightBtn directly gets round the block panel, which a real Tap does
 * not.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Frame;

public class ScrollTests
{
    /// <summary>
    /// Passing exactly the fixed step length keeps frames and fixed steps in pace, so n calls move
    /// the counter by n.
    /// </summary>
    private static void FixedSteps(TestGame g, int n)
    {
        float old = g.Rt.Time.FixedDeltaTime;
        for (int i = 0; i < n; i++) g.Rt.Step(old); // one fixed step per frame
    }

    [Fact]
    public void A_right_tap_scrolls_for_ten_fixed_steps_and_the_eleventh_ends_it()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        Assert.Equal(360f, g.Ui.background.LocalPosition.X);
        Assert.True(g.Ui.rightBtn.ActiveSelf);
        Assert.False(g.Ui.leftBtn.ActiveSelf);

        g.Tap(g.Ui.rightBtn);
        Assert.True(g.Ui.RightBtnTapped);
        for (int step = 1; step <= 10; step++)
        {
            FixedSteps(g, 1);
            Assert.Equal(step, g.Ui.moveValue);
            Assert.True(g.Ui.blockPanel.ActiveSelf);
            Assert.True(g.Ui.RightBtnTapped);
        }
        // The buttons have already changed places at step 10, while the block panel and the flag
        // stay until step 11.
        Assert.False(g.Ui.rightBtn.ActiveSelf);
        Assert.True(g.Ui.leftBtn.ActiveSelf);
        FixedSteps(g, 1);
        Assert.Equal(0, g.Ui.moveValue);
        Assert.False(g.Ui.RightBtnTapped);
        Assert.False(g.Ui.blockPanel.ActiveSelf);
        // The position is compared only after a further second, and to two decimals, since the end
        // of the count does not promise that the background has arrived.
        g.Run(1f);
        Assert.Equal(-360f, g.Ui.background.LocalPosition.X, 2);

        g.Tap(g.Ui.leftBtn);
        g.Run(1f);
        Assert.Equal(360f, g.Ui.background.LocalPosition.X, 2);
        Assert.True(g.Ui.rightBtn.ActiveSelf);
    }

    [Fact]
    public void The_block_panel_swallows_taps_while_the_view_scrolls()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        g.Tap(g.Ui.rightBtn);
        FixedSteps(g, 2);
        g.Tap(g.Ui.leftBtn); // the left button is shown now, but under the block panel
        Assert.False(g.Ui.LeftBtnTapped);
        // TapLeftBtn would have counted the tap, so 0 shows that it was never called.
        Assert.Equal(0, g.Ui.countFor23);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(7, 2)]
    public void Left_taps_are_counted_up_to_two(int taps, int expected)
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        // Direct calls, because real taps after the first would be caught by the block panel.
        // Seven calls still give 2, where the count stops.
        for (int i = 0; i < taps; i++) g.Ui.TapLeftBtn();
        Assert.Equal(expected, g.Ui.countFor23);
        Assert.Equal(expected, g.Ui.MoveBackCount_23());
    }

    [Fact]
    public void Hidden_view_buttons_come_back_at_the_next_scroll_step()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        g.Ui.TapRightBtn();
        // Three steps in, the scroll is still running, so the fourth step sets the buttons again
        // and undoes BtnsFalse. Code that wants them hidden has to wait for the scroll to end.
        FixedSteps(g, 3);
        g.Ui.BtnsFalse();
        Assert.False(g.Ui.rightBtn.ActiveSelf || g.Ui.leftBtn.ActiveSelf);
        FixedSteps(g, 1);
        Assert.True(g.Ui.leftBtn.ActiveSelf);
    }

    [Fact]
    public void Hidden_view_buttons_stay_hidden_without_a_scroll()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        g.Ui.BtnsFalse();
        // Two seconds without a tap: only a running scroll brings the buttons back, not time
        // alone.
        g.Run(2f);
        Assert.False(g.Ui.rightBtn.ActiveSelf || g.Ui.leftBtn.ActiveSelf);
    }

    [Fact]
    public void A_right_tap_during_a_left_scroll_takes_over_from_its_count()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        g.Ui.TapLeftBtn();
        FixedSteps(g, 4);
        // The count is carried over, not restarted: 4 steps to the left and 6 to the right make
        // 10, and the next step ends the scroll and clears both flags. The view still ends up
        // fully on the right.
        g.Ui.TapRightBtn();
        FixedSteps(g, 6);
        Assert.Equal(10, g.Ui.moveValue);
        FixedSteps(g, 1);
        Assert.False(g.Ui.RightBtnTapped || g.Ui.LeftBtnTapped);
        g.Run(1f);
        Assert.Equal(-360f, g.Ui.background.LocalPosition.X, 1);
    }
}
