/*
 * Plays the ending of stage 100 and checks that repeated or wrong input cannot start it again or
 * disturb it. Ready brings the scene to the point where it takes input, then each test marks the
 * sound log, acts on the script directly and looks at sounds and objects afterwards.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Stages;

/// <summary>The last stage's ending runs once: what the scene cannot offer a player (a second drop, taps under the fade).</summary>
public class Stage100Tests
{
    /// <summary>
    /// Stores 99 cleared stages, loads the last one and lets 11.5 s pass before handing over the
    /// script.
    /// </summary>
    private static (TestGame G, Stage100Manager S) Ready()
    {
        var g = new TestGame();
        g.Rt.Store.SetInt("CLEAR", 99);
        g.Load("Stage100").PastLoading();
        g.Run(11.5f);
        return (g, g.Rt.FindComponent<Stage100Manager>()!);
    }

    private static int Count(TestGame g, long mark, int index) => g.Sounds.Since(mark).Count(e => e.Bank == "STAGE" && e.Index == index);

    [Fact]
    public void A_second_drop_and_taps_on_the_pair_during_the_ending_start_nothing()
    {
        var (g, s) = Ready();
        var mark = g.Sounds.Mark;
        // Swipe returns false even for the drop that starts the ending, so the proof that it ran,
        // and only once, is in the sound counts below.
        Assert.False(s.Swipe("switch", "drop1"));
        Assert.False(s.Swipe("switch", "drop1"));
        s.Yan();
        g.Run(0.3f);
        Assert.False(s.buka3.ActiveSelf);
        Assert.False(s.blockPanel.ActiveSelf);
        g.Run(14f);
        // One play of each sound over the whole ending means that the second drop added no second
        // run.
        Assert.Equal(1, Count(g, mark, 4));
        Assert.Equal(1, Count(g, mark, 73));
        Assert.True(s.exitBtn.ActiveSelf);
        Assert.False(s.yanA2.ActiveSelf);
    }

    [Theory]
    [InlineData("switch", "drop2")]
    [InlineData("100yen", "drop1")]
    [InlineData("switch", "")]
    public void Other_items_and_tags_change_nothing(string item, string tag)
    {
        var (g, s) = Ready();
        var mark = g.Sounds.Mark;
        Assert.False(s.Swipe(item, tag));
        g.Run(3f);
        Assert.True(s.boss1.ActiveSelf);
        Assert.False(s.fadePanel.ActiveSelf);
        Assert.Empty(g.Sounds.Since(mark));
    }
}
