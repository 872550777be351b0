/*
 * Checks the generated sounds by measuring their samples: name, length and peak level for the
 * effects and music tracks, and zero samples for the silent track. Clips come from the shared
 * SoundLibrary, while the limits of the banks are tested on SoundRecipes directly.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Frame;

public class SoundRecipeTests
{
    /// <summary>
    /// Builds one case per bank and index from the library's own counts, so raising a count brings
    /// the new effect under test by itself.
    /// </summary>
    public static IEnumerable<object[]> Effects() =>
        new[] { ("SYSTEM", SoundLibrary.SystemCount), ("STAGE", SoundLibrary.StageCount), ("RESULT", SoundLibrary.ResultCount) }
            .SelectMany(b => Enumerable.Range(0, b.Item2).Select(i => new object[] { b.Item1, i }));

    [Theory]
    [MemberData(nameof(Effects))]
    public void Every_effect_is_a_short_audible_clip(string bank, int index)
    {
        var clip = SoundLibrary.Shared.Bank(bank)[index];
        Assert.Equal($"{bank} {index}", clip.Name);
        Assert.InRange(clip.LengthSeconds, 0.03f, bank == "RESULT" ? 3.5f : 2.5f);
        // Widened to int first, because Math.Abs throws for the short -32768. As an int it gives
        // 32768 and fails the range check below instead.
        int peak = clip.Samples.Max(s => Math.Abs((int)s));
        Assert.InRange(peak, 1500, short.MaxValue);
    }

    [Theory]
    [InlineData("normal")]
    [InlineData("st0")]
    [InlineData("st24")]
    [InlineData("end")]
    public void Every_track_is_a_loop_of_a_few_bars_quieter_than_full_scale(string name)
    {
        var clip = SoundLibrary.Shared.Music(name);
        Assert.Equal(name, clip.Name);
        Assert.InRange(clip.LengthSeconds, 4f, 30f);
        int peak = clip.Samples.Max(s => Math.Abs((int)s));
        // The upper limit is 32767 * 0.8, cut to 26213, which leaves music some headroom that
        // effects do not have to keep.
        Assert.InRange(peak, 1500, (int)(short.MaxValue * 0.8));
    }

    [Fact]
    public void The_track_no_is_silence()
    {
        var clip = SoundLibrary.Shared.Music("no");
        // Needed because Assert.All passes on an empty list, so a clip without samples would
        // otherwise count as silence.
        Assert.True(clip.Samples.Length > 0);
        Assert.All(clip.Samples, s => Assert.Equal(0, s));
    }

    [Fact]
    public void Effects_outside_the_banks_have_no_recipe()
    {
        // Index 74 lies past the end of the STAGE bank, and VOICE is no bank at all. Both must
        // throw, not return some default sound.
        Assert.Throws<ArgumentOutOfRangeException>(() => SoundRecipes.Effect("STAGE", 74));
        Assert.Throws<ArgumentOutOfRangeException>(() => SoundRecipes.Effect("VOICE", 0));
    }
}
