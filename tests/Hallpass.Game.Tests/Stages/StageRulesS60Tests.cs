using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Stages;

/// <summary>Rules of stages 60 to 66 that a play script cannot reach: drops the scene no longer offers, switched-off triggers.</summary>
public class StageRulesS60Tests
{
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
        s.TapKickoutfit();
        g.Ui.TapOKbtn();
        g.Frames(2);
        Assert.True(s.Swipe("dumbbell", "drop2"));
        Assert.True(s.blockPanel.ActiveSelf);
        g.Run(4.05f);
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
        Assert.False(s.box2d.Enabled);
        Assert.True(s.isPull);
        g.Run(5.1f);
        // The gap still stands in the scene, but no icon released over it reports it any more.
        Assert.True(s.box2d.Object.ActiveInHierarchy);
        Assert.False(s.blockPanel.ActiveSelf);
    }
}
