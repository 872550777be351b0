using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Stages;

/// <summary>What the late second-chapter stages do that no tap or drag of a player can reach on its own.</summary>
public class SecondChapterLateStagesTests
{
    private static (TestGame G, T Script) Start<T>(string scene) where T : Component
    {
        var g = new TestGame().Load(scene);
        return (g, g.Rt.FindComponent<T>()!);
    }

    [Theory]
    // name, opening call?, whether the box's pictures change, sounds
    [InlineData("L_Top", true, true)]
    [InlineData("R_Center", true, true)]
    [InlineData("L_Bottom", false, true)]
    [InlineData("R_Bottom", false, false)]   // closing the bottom right box: the effect alone
    [InlineData("Nowhere", true, false)]     // a name outside the six: the effect alone
    [InlineData("Nowhere", false, false)]
    public void Stage48_box_taps_switch_only_the_named_box_and_always_click(string type, bool open, bool switches)
    {
        var (g, s) = Start<Stage48Manager>("Stage48");
        if (!open && type is "L_Bottom") s.Tap_Shoebox2(type);   // open it first, so that closing has something to do
        var boxes = new[] { s.shoebox_R_Top, s.shoebox_R_Center, s.shoebox_R_Bottom, s.shoebox_L_Top, s.shoebox_L_Center, s.shoebox_L_Bottom };
        var before = boxes.Select(b => (b[0].ActiveSelf, b[1].ActiveSelf)).ToArray();
        var mark = g.Sounds.Mark;
        if (open) s.Tap_Shoebox2(type); else s.Tap_Shoebox3(type);
        Assert.Contains(g.Sounds.Since(mark), e => e.Bank == "STAGE" && e.Index == 11);
        var after = boxes.Select(b => (b[0].ActiveSelf, b[1].ActiveSelf)).ToArray();
        Assert.Equal(switches ? 1 : 0, before.Zip(after).Count(p => p.First != p.Second));
        Assert.False(g.Ui.ResultShown);
    }

    [Fact]
    public void Stage49_the_ninja_takes_no_coin_while_the_locker_is_shut()
    {
        var (g, s) = Start<Stage49Manager>("Stage49");
        Assert.False(s.Swipe("koban", "drop1"));
        Assert.True(s.ninja.ActiveSelf);
        s.Tap_Locker1();
        Assert.True(s.Swipe("koban", "drop1"));
    }

    [Fact]
    public void Stage54a_takes_no_item_anywhere_and_54b_holds_taps_off_until_the_boy_has_run_in()
    {
        var (_, a) = Start<Stage54aManager>("Stage54a");
        foreach (var (item, target) in new[] { ("fan2", "drop1"), ("koban", "drop2"), ("", "") })
            Assert.False(a.Swipe(item, target));

        var (g, b) = Start<Stage54bManager>("Stage54b");
        // The fade (1 s wait, 2 s fade) and the run-in (1.5 s): blocked or covered on every frame before 4.5 s.
        for (var t = 0f; t < 4.4f; t += 0.1f)
        {
            Assert.True(b.blockPanel.ActiveSelf || b.fadePanel.ActiveSelf, $"54b open to taps at {t:0.0} s");
            g.Run(0.1f);
        }
        g.Run(0.3f);
        Assert.False(b.blockPanel.ActiveSelf);
        Assert.False(b.fadePanel.ActiveSelf);
        Assert.True(b.youngBoss0.ActiveSelf);
    }
}
