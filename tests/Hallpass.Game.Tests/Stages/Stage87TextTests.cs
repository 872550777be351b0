/*
 * Checks the wording and font of the full-inventory message in stage 87 for several languages. A
 * language without its own text, such as fr, gets the English words, and a null font means that
 * none is set for that text.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Stages;

public class Stage87TextTests
{
    [Theory]
    [InlineData("ja", "これ以上持てません", null)]
    [InlineData("en", "inventory is full", null)]
    [InlineData("zh-Hans", "已经拿不下了", "zh")]
    [InlineData("zh-Hant", "已經拿不下了", "zh")]
    [InlineData("ko", "재고가 가득 차다", "ko")]
    [InlineData("fr", "inventory is full", null)]
    public void The_full_panel_speaks_the_players_language(string language, string words, string? font)
    {
        var g = new TestGame(language).Load("Stage87");
        var text = g.Rt.FindComponent<Stage87Manager>()!.fullItemText;
        Assert.Equal(words, text.Value);
        Assert.Equal(font, text.Font);
        // The text is already in place while the "ui" object is still hidden.
        Assert.False(g.Obj("ui").ActiveSelf);
    }
}
