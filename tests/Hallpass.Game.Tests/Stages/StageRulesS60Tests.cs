/*
 * Drives stages 60 to 66 through their scripts to check repeated drops, a disabled drop area and
 * the path of a chase. The Stage helper loads the scene with the stages before it cleared, and
 * each test then runs game time in steps that end just before or after an expected change.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Stages;

/// <summary>Rules of stages 60 to 66 that a play script cannot reach: drops the scene no longer offers, switched-off triggers, positions.</summary>
public class StageRulesS60Tests
{
    /// <summary>
    /// CLEAR is set to n - 1, so for stage 61 the store says 60 and the stage counts as not yet
    /// cleared.
    /// </summary>
    private static (TestGame G, T S) Stage<T>(int n) where T : StageScript
    {
        var g = new TestGame();
        g.Rt.Store.SetInt("CLEAR", n - 1);
        g.Load("Stage" + n).PastLoading();
        return (g, g.Rt.FindComponent<T>()!);
    }

    [Fact]
    public void Stage_61_a_second_dumbbell_after_the_kit_was_taken_still_hands_the_scene_back()
    {
        var (g, s) = Stage<Stage61Manager>(61);
        Assert.True(s.Swipe("dumbbell", "drop2"));
        g.Run(4.05f);
        // Taking the kit and confirming the dialog moves it to the item bar and destroys the scene
        // object, so the second drop runs without it.
        s.TapKickoutfit();
        g.Ui.TapOKbtn();
        g.Frames(2);
        Assert.True(s.Swipe("dumbbell", "drop2"));
        Assert.True(s.blockPanel.ActiveSelf);
        g.Run(4.05f);
        // The panel must come off again, or the player would be locked out after the second drop.
        Assert.False(s.blockPanel.ActiveSelf);
        Assert.True(s.buka0.ActiveSelf);
        Assert.True(s.kickOutfit.IsDestroyed);
        Assert.Contains(g.Ui.itemList.Children, slot => slot.ActiveSelf && slot.GetComponent<DragItemCont>()?.myName == "kickOutfit");
    }

    [Fact]
    public void Stage_64_the_red_gap_stops_taking_drops_once_the_boy_stands_in_it()
    {
        var (g, s) = Stage<Stage64Manager>(64);
        Assert.True(s.box2d.Enabled);
        Assert.True(s.Swipe("redbib", "drop1"));
        // The area is switched off as part of the accepted drop, before any frame has run.
        Assert.False(s.box2d.Enabled);
        Assert.True(s.isPull);
        g.Run(5.1f);
        // The gap still stands in the scene, but no icon released over it reports it any more.
        Assert.True(s.box2d.Object.ActiveInHierarchy);
        Assert.False(s.blockPanel.ActiveSelf);
    }

    [Fact]
    public void Stage_62_the_teacher_comes_from_the_right_climbs_to_y_minus_50_and_lands_at_x_minus_540()
    {
        // The waits add up along the chase: 1.45 s brings boss1 from x 350 to -328, 2.75 s more
        // brings the climb to y -50, and another 1.95 s brings the landing at x -540. Positions
        // allow 0.5 units of slack because a check falls on a frame and not on the exact end of a
        // move.
        var (g, s) = Stage<Stage62Manager>(62);
        s.Swipe("banana", "drop1");
        g.Run(1.95f);
        Assert.False(s.blockPanel.ActiveSelf);
        Assert.Equal(-800f, s.gori2.LocalPosition.X, 0.5f);
        s.TapSit();
        // Read before any frame runs, so these are the start positions set by the tap itself.
        Assert.Equal((350f, -300f), (s.boss1.LocalPosition.X, s.boss1.LocalPosition.Y));
        Assert.Equal((-328f, -311f), (s.boss2go.LocalPosition.X, s.boss2go.LocalPosition.Y));
        g.Run(1.45f);
        Assert.Equal(-328f, s.boss1.LocalPosition.X, 0.5f);
        g.Run(0.5f + 1.5f + 0.75f);
        Assert.Equal(-50f, s.boss3.LocalPosition.Y, 0.5f);
        g.Run(0.5f + 1.45f);
        Assert.Equal(-200f, s.foot2.LocalPosition.X, 0.5f);
        Assert.Equal(-540f, s.boss4.LocalPosition.X, 0.5f);
        g.Run(2f);
        Assert.True(g.Ui.clearPanel.ActiveSelf);
    }
}
