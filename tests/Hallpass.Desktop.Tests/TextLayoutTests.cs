using Hallpass.Desktop.Rendering;

namespace Hallpass.Desktop.Tests;

public class TextLayoutTests
{
    private static float TenEach(string s) => s.Length * 10f;
    // The rules below hold between characters; which characters form a word is the dictionary's business.
    private static int[] EachCharacter(string run) => run.Select(_ => 1).ToArray();

    [Theory]
    [InlineData("aaa bbb ccc", 75, new[] { "aaa bbb", "ccc" })]
    [InlineData("aaa bbb ccc", 0, new[] { "aaa bbb ccc" })]
    [InlineData("one\ntwo three", 70, new[] { "one", "two", "three" })]
    [InlineData("abcdefghij", 35, new[] { "abc", "def", "ghi", "j" })]
    [InlineData("日本語の文章", 30, new[] { "日本語", "の文章" })]
    [InlineData("あいう。", 30, new[] { "あい", "う。" })]             // a full stop does not start a line
    [InlineData("Stage 12 ステージ", 80, new[] { "Stage 12", "ステージ" })]
    [InlineData("화살표를 눌러 보세요", 100, new[] { "화살표를 눌러", "보세요" })]     // Korean breaks at its spaces
    [InlineData("アイテムをドラッグ", 60, new[] { "アイテムを", "ドラッグ" })]       // a katakana word stays whole, the break follows the particle
    [InlineData("ひびをみつけたよ", 60, new[] { "ひびを", "みつけたよ" })]
    [InlineData("窓を開けて、外へ出よう", 80, new[] { "窓を開けて、", "外へ出よう" })] // a comma is the best place near the end
    [InlineData("あいうえおかきくけこ", 50, new[] { "あいうえお", "かきくけこ" })]    // with no better place, the line is filled
    [InlineData("ほかのゲームもチェックしてね！", 130, new[] { "ほかのゲームも", "チェックしてね！" })] // no line of one word and its mark alone
    [InlineData("地上那道裂缝看起来很好挖……", 110, new[] { "地上那道裂缝看起来", "很好挖……" })] // where any break will do, the nearest
    [InlineData("あいうえおアイウエオカキ", 100, new[] { "あいうえお", "アイウエオカキ" })]   // never from inside a katakana word
    [InlineData("あいうえおかきくけこさ", 100, new[] { "あいうえおかきく", "けこさ" })]
    public void Lines_break_at_spaces_in_latin_and_korean_and_between_characters_in_chinese_and_japanese(string text, float width, string[] lines)
    {
        Assert.Equal(lines, TextLayout.Wrap(text, width, TenEach, EachCharacter));
    }

    [Theory]
    [InlineData("请阅读隐私政策", 60, new[] { "请阅读", "隐私政策" })]
    [InlineData("点这里就能使用道具", 70, new[] { "点这里就能", "使用道具" })]
    public void With_the_systems_word_dictionary_chinese_words_stay_whole(string text, float width, string[] lines)
    {
        Assert.True(CjkWords.Available, "the ICU library .NET runs on is found");
        Assert.Equal(lines, TextLayout.Wrap(text, width, TenEach));
    }
}
