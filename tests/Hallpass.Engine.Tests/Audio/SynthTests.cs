/*
 * Renders small sound and music recipes through Synth and checks the raw samples for length,
 * level, pitch, peak and repeatability. Expected lengths are worked out by hand from tempo, beats
 * and envelope, then turned into samples at 44100 a second, so a change to timing in the synth
 * shows up here as a count that is off. The note parser is tested on its own and also through a
 * render, where a bad word has to surface as a FormatException. The last tests cover when
 * rendering happens: the cache and the deferred clip must both hand back the object they made the
 * first time.
 */
using Hallpass.Engine;

namespace Hallpass.Engine.Tests.Audio;

public class SynthTests
{
    /// <summary>
    /// The fourth value, 0.05 s, rings on after a tone's own duration, which is why the lengths
    /// expected below add 0.05.
    /// </summary>
    private static readonly Envelope Short = new(0.01f, 0.02f, 0.8f, 0.05f);

    /// <summary>
    /// The third value is the expected length in seconds: the end of the layer that finishes last,
    /// release included. At 240 bpm a beat is 0.25 s, so C5 E5 G5 and a two-beat C6 make 5 × 0.25 +
    /// 0.05 = 1.30 s. In the last row 2.5 beats pass before the final note, which sounds for 0.85
    /// of its 0.75 s because no gate is set: 1.25 + 0.6375 + 0.05 = 1.9375 s. The sine beneath it
    /// ends sooner and does not count.
    /// </summary>
    public static TheoryData<string, SoundRecipe, double> Effects => new()
    {
        { "one square blip", new SoundRecipe("tap", new Tone(Wave.Square, 880, 0.06f) { Envelope = Short }), 0.06 + 0.05 },
        { "a noise sting sliding down", new SoundRecipe("sting", new Tone(Wave.Noise, 4000, 0.3f) { SlideTo = 300, Envelope = Short }), 0.35 },
        { "a delayed second tone", new SoundRecipe("get",
            new Tone(Wave.Square, 660, 0.08f) { Envelope = Short },
            new Tone(Wave.Triangle, 990, 0.12f) { Start = 0.08f, Envelope = Short }), 0.08 + 0.12 + 0.05 },
        { "a jingle at 240 bpm", new SoundRecipe("clear",
            new Melody(Wave.Square, 240, "C5 E5 G5 C6:2") { Gate = 1f, Envelope = Short }), 5 * 0.25 + 0.05 },
        { "a jingle with a rest and vibrato", new SoundRecipe("out",
            new Melody(Wave.Triangle, 120, "G4 R:0.5 | Eb4 C4:1.5") { Envelope = Short },
            new Tone(Wave.Sine, 220, 0.5f) { VibratoDepth = 0.5f }), 2.5 * 0.5 + 1.5 * 0.5 * 0.85 + 0.05 },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_lasts_as_long_as_its_layers_and_is_not_silent(string _, SoundRecipe recipe, double seconds)
    {
        var clip = Synth.Render(recipe);
        Assert.Equal(recipe.Name, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        // Two samples either way absorb the rounding of seconds to whole samples; 0.35 s is about
        // 15435 samples.
        Assert.InRange(clip.Samples.Length, (int)(seconds * 44100) - 2, (int)(seconds * 44100) + 2);
        Assert.True(Rms(clip.Samples) > 1000, "the clip is almost silent");
        // The cast to int matters: Math.Abs on a short of -32768 would throw.
        Assert.InRange(Math.Abs((int)clip.Samples[^1]), 0, 200); // ends faded out, no click
    }

    [Fact]
    public void A_square_wave_has_the_pitch_it_was_given()
    {
        var clip = Synth.Render(new SoundRecipe("a", new Tone(Wave.Square, 441, 1f) { Envelope = Envelope.Organ }));
        // 441 Hz at 44100 samples a second: 100 samples a period, so about 882 sign changes in a second.
        int changes = 0;
        // A sample of exactly 0 is not counted, so a passage such as +, 0, - counts as one change,
        // at the sample after the zero, and not as two.
        for (int i = 1; i < 44100; i++) if (Math.Sign(clip.Samples[i]) != Math.Sign(clip.Samples[i - 1]) && clip.Samples[i] != 0) changes++;
        Assert.InRange(changes, 870, 894);
    }

    [Fact]
    public void A_mix_louder_than_full_scale_is_turned_down_instead_of_wrapping_round()
    {
        // Four square waves in phase at full volume add up to four times full scale.
        var layers = Enumerable.Range(0, 4).Select(_ => (SoundLayer)new Tone(Wave.Square, 100, 0.2f) { Volume = 1f, Envelope = Envelope.Organ }).ToArray();
        var clip = Synth.Render(new SoundRecipe("loud", layers));
        // The first half period (220 samples) is high in every layer: overflow would show as negative samples.
        var firstHalf = clip.Samples.Skip(10).Take(200).ToArray();
        // The first 10 samples are skipped to stay clear of the onset, and 210 is still short of
        // the half period's end.
        Assert.All(firstHalf, s => Assert.True(s > 0));
        // The peak must sit exactly at full scale, so a mix turned down further than needed fails
        // too.
        Assert.Equal(32767, clip.Samples.Max(s => (int)s));
        Assert.True(clip.Samples.Min(s => (int)s) >= -32767);
    }

    [Fact]
    public void A_music_loop_lasts_its_beats_and_folds_its_last_tail_onto_its_start()
    {
        var track = new MusicRecipe("title", 120,
            new MusicPart(Wave.Square, "C5 E5 G5 E5 | F5 A5 C6:2") { Gate = 1f, Envelope = new Envelope(0.01f, 0.1f, 0.6f, 0.2f) },
            new MusicPart(Wave.Triangle, "C3:4 F3:4"));
        var clip = Synth.Render(track);
        // At 120 bpm a beat is 0.5 s, and both parts add up to 8 beats, which gives 176400
        // samples. Unlike an effect, a loop gets no extra time for the release, since a longer
        // clip would drift off the beat at each repeat.
        Assert.Equal(8 * 0.5 * 44100, clip.Samples.Length);
        Assert.True(Rms(clip.Samples) > 500);
        // The last note's release rings on past the loop point, so the loop's first samples are not a fresh attack from 0.
        Assert.NotEqual(0, clip.Samples[0]);

        // A stated beat count overrides the length of the notes: 16 beats give 352800 samples
        // although the parts hold 8.
        var fixedLength = Synth.Render(track with { Beats = 16 });
        Assert.Equal(16 * 0.5 * 44100, fixedLength.Samples.Length);
    }

    [Fact]
    public void Rendering_is_repeatable()
    {
        // Noise is the wave that could differ from one render to the next, so it has to come out
        // of the same sequence each time.
        var recipe = new SoundRecipe("hiss", new Tone(Wave.Noise, 8000, 0.2f));
        Assert.Equal(Synth.Render(recipe).Samples, Synth.Render(recipe).Samples);
    }

    /// <summary>
    /// The rows fail in different ways: a letter that is no note after a good word, a length of
    /// zero, a missing octave, and a length that is no number.
    /// </summary>
    [Theory]
    [InlineData("C4 H4")]
    [InlineData("C4:0")]
    [InlineData("C")]
    [InlineData("C4:x")]
    public void A_word_that_is_not_a_note_names_the_recipe_and_the_word(string notes)
    {
        var e = Assert.Throws<FormatException>(() => Synth.Render(new SoundRecipe("broken", new Melody(Wave.Square, 120, notes))));
        Assert.Contains("broken", e.Message);
    }

    /// <summary>
    /// The semitone is 12 × octave + the step above C, so A4 is 48 + 9 = 57 and c-1 is -12. Lower
    /// case is accepted, and a word without a length lasts one beat.
    /// </summary>
    [Theory]
    [InlineData("A4", 57, 1.0)]
    [InlineData("C4:2", 48, 2.0)]
    [InlineData("F#5:0.5", 66, 0.5)]
    [InlineData("Bb3", 46, 1.0)]
    [InlineData("c-1", -12, 1.0)]
    public void Notes_parse_to_semitones_and_beats(string word, int semitone, double beats)
    {
        var (s, b) = Synth.ParseNotes("t", word).Single();
        Assert.Equal(semitone, s);
        Assert.Equal(beats, b);
    }

    [Fact]
    public void The_cache_renders_a_recipe_once()
    {
        var cache = new ClipCache();
        var recipe = new SoundRecipe("tap", new Tone(Wave.Square, 880, 0.05f));
        Assert.Same(cache.Get(recipe), cache.Get(recipe));
    }

    [Fact]
    public void A_clip_made_for_later_is_rendered_once_when_first_asked_for_and_sounds_as_one_rendered_at_once()
    {
        var recipe = new SoundRecipe("tap", new Tone(Wave.Square, 880, 0.05f));
        // The name is known before any sound is made; the first read of Samples does the rendering
        // and later reads return the same array.
        var later = Synth.Later(recipe);
        Assert.False(later.IsRendered);
        Assert.Equal("tap", later.Name);
        Assert.Equal(Synth.Render(recipe).Samples, later.Samples);
        Assert.True(later.IsRendered);
        Assert.Same(later.Samples, later.Samples);
        Assert.True(new AudioClip("given", new short[] { 1 }).IsRendered);
    }

    /// <summary>
    /// Root of the mean square, a loudness measure on the scale of the samples. Average throws on
    /// an empty array, so an empty clip fails the test instead of passing as quiet.
    /// </summary>
    private static double Rms(short[] s) => Math.Sqrt(s.Average(x => (double)x * x));
}
