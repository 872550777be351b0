/*
 * Turns sound and music recipes into PCM by expanding them to a flat list of NoteEvent values,
 * adding each note's waveform into one float buffer and scaling that buffer to 16 bits. Effects
 * get a buffer long enough for the latest release, while music gets one of exactly the loop's
 * length, which notes wrap around. Rendering keeps no state between calls, so a recipe renders the
 * same way each time. A malformed recipe throws FormatException during expansion, which for a
 * Later clip means when its samples are first read. ClipCache sits on top and keeps one clip per
 * recipe instance.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Hallpass.Engine;

/// <summary>Turns sound and music recipes into mono 16-bit clips.</summary>
public static partial class Synth
{
    public const int SampleRate = 44100;

    /// <summary>Renders an effect; the clip ends when its last layer's release has died away.</summary>
    public static AudioClip Render(SoundRecipe recipe)
    {
        var notes = new List<NoteEvent>();
        foreach (var layer in recipe.Layers) Expand(recipe.Name, layer, notes);
        // The latest-ending note decides, whatever the layer order: a note at 0 s lasting 0.5 s
        // with a 0.25 s release gives 0.75 s, or 33075 samples.
        double end = notes.Count == 0 ? 0 : notes.Max(n => n.Start + n.Length + n.Envelope.Release);
        var mix = new float[(int)Math.Ceiling(end * SampleRate)];
        foreach (var n in notes) Mix(n, mix, wrap: false);
        return new AudioClip(recipe.Name, ToPcm(mix, 1f), SampleRate);
    }

    /// <summary>A clip of the effect rendered when it is first played or prepared, not now.</summary>
    public static AudioClip Later(SoundRecipe recipe) => new(recipe.Name, () => Render(recipe).Samples, SampleRate);

    /// <summary>A clip of the track rendered when it is first played or prepared, not now.</summary>
    public static AudioClip Later(MusicRecipe recipe) => new(recipe.Name, () => Render(recipe).Samples, SampleRate);

    /// <summary>Renders a music track as one loop; tails that run past the loop point are folded onto its start.</summary>
    public static AudioClip Render(MusicRecipe recipe)
    {
        if (recipe.Tempo <= 0) throw new FormatException($"music \"{recipe.Name}\": tempo must be above 0");
        double secondsPerBeat = 60.0 / recipe.Tempo;
        var notes = new List<NoteEvent>();
        double longest = 0;
        foreach (var part in recipe.Parts)
        {
            var melody = new Melody(part.Wave, recipe.Tempo, part.Notes)
            {
                Volume = part.Volume, Envelope = part.Envelope, Duty = part.Duty, Gate = part.Gate, Transpose = part.Transpose,
            };
            // The returned length counts rests, so a part that ends in rests still lengthens the
            // default loop.
            longest = Math.Max(longest, ExpandMelody(recipe.Name, melody, notes));
        }
        double beats = recipe.Beats ?? longest;
        // 16 beats at tempo 120 make 8 s, or 352800 samples. A track without notes still gets one
        // sample. When Beats is shorter than a part, the surplus notes fold onto the start like
        // tails do.
        var mix = new float[Math.Max(1, (int)Math.Round(beats * secondsPerBeat * SampleRate))];
        foreach (var n in notes) Mix(n, mix, wrap: true);
        return new AudioClip(recipe.Name, ToPcm(mix, recipe.Volume), SampleRate);
    }

    /// <summary>Length of an effect in seconds, as <see cref="Render(SoundRecipe)"/> will make it.</summary>
    public static double LengthOf(SoundRecipe recipe)
    {
        // Expands without mixing, so it is cheap; the end formula has to stay the same as the one
        // in Render.
        var notes = new List<NoteEvent>();
        foreach (var layer in recipe.Layers) Expand(recipe.Name, layer, notes);
        return notes.Count == 0 ? 0 : notes.Max(n => n.Start + n.Length + n.Envelope.Release);
    }

    /// <summary>
    /// Start and Length are in seconds, and Length leaves out the release, which Mix adds after it.
    /// </summary>
    private readonly record struct NoteEvent(
        Wave Wave, double Start, double Length, double Frequency, double? SlideTo, float Volume, Envelope Envelope,
        float Duty, float VibratoDepth, float VibratoRate);

    private static void Expand(string name, SoundLayer layer, List<NoteEvent> into)
    {
        switch (layer)
        {
            case Tone t:
                if (t.Duration <= 0 || t.Frequency <= 0)
                    throw new FormatException($"sound \"{name}\": a tone needs a duration and a frequency above 0");
                into.Add(new NoteEvent(t.Wave, t.Start, t.Duration, t.Frequency, t.SlideTo, t.Volume, t.Envelope, t.Duty,
                    t.VibratoDepth, t.VibratoRate));
                break;
            case Melody m:
                ExpandMelody(name, m, into);
                break;
            default:
                throw new FormatException($"sound \"{name}\": unknown layer {layer.GetType().Name}");
        }
    }

    /// <summary>Adds a melody's notes; returns its length in beats.</summary>
    private static double ExpandMelody(string name, Melody m, List<NoteEvent> into)
    {
        if (m.Tempo <= 0) throw new FormatException($"sound \"{name}\": tempo must be above 0");
        double secondsPerBeat = 60.0 / m.Tempo;
        double beat = 0;
        foreach (var (semitone, beats) in ParseNotes(name, m.Notes))
        {
            if (semitone is int s)
            {
                // C4 is semitone 48, so without transposition it becomes 440 * 2^(-9/12), about
                // 261.6 Hz.
                double f = 440.0 * Math.Pow(2, (s + m.Transpose - 57) / 12.0); // 57 = A4
                // Gate shortens only the sounding part: one beat at tempo 120 with gate 0.85
                // sounds for 0.425 s, yet the next note still starts at 0.5 s.
                double sounding = Math.Max(0.005, beats * secondsPerBeat * Math.Clamp(m.Gate, 0.05f, 1f));
                into.Add(new NoteEvent(m.Wave, m.Start + beat * secondsPerBeat, sounding, f, null, m.Volume, m.Envelope, m.Duty, 0, 0));
            }
            beat += beats;
        }
        return beat;
    }

    [GeneratedRegex(@"^(?:(?<rest>[Rr])|(?<name>[A-Ga-g])(?<acc>#|b)?(?<oct>-?\d))(?::(?<beats>\d+(?:\.\d+)?|\.\d+))?$")]
    private static partial Regex NoteWord();

    private static readonly int[] NaturalSemitones = { 9, 11, 0, 2, 4, 5, 7 }; // A B C D E F G from C

    /// <summary>The notes of a melody as (semitones above C0, or null for a rest; beats).</summary>
    public static IEnumerable<(int? Semitone, double Beats)> ParseNotes(string name, string notes)
    {
        // As an iterator, this throws for a bad word only when enumeration reaches it, not when
        // the method is called.
        foreach (var word in notes.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|") continue;
            var m = NoteWord().Match(word);
            if (!m.Success) throw new FormatException($"sound \"{name}\": \"{word}\" is not a note (C4, F#5, Bb3, R, E5:2)");
            double beats = m.Groups["beats"].Success ? double.Parse(m.Groups["beats"].Value, CultureInfo.InvariantCulture) : 1.0;
            // The pattern accepts ":0", so a zero length has to be refused here.
            if (beats <= 0) throw new FormatException($"sound \"{name}\": \"{word}\" lasts no time");
            if (m.Groups["rest"].Success) { yield return (null, beats); continue; }
            // The table is indexed by letter from A. "Bb3" gives 11 - 1 + 36 = 46, and "Cb4" gives
            // 47, the same pitch as "B3".
            int s = NaturalSemitones[char.ToUpperInvariant(m.Groups["name"].Value[0]) - 'A'];
            if (m.Groups["acc"].Value == "#") s++;
            else if (m.Groups["acc"].Value == "b") s--;
            yield return (s + 12 * int.Parse(m.Groups["oct"].Value, CultureInfo.InvariantCulture), beats);
        }
    }

    private static void Mix(NoteEvent n, float[] mix, bool wrap)
    {
        var env = n.Envelope;
        int first = (int)Math.Round(n.Start * SampleRate);
        int count = (int)Math.Ceiling((n.Length + env.Release) * SampleRate);
        if (mix.Length == 0) return;
        double phase = 0;
        // Seeding from the start sample also gives noise notes that start at different samples
        // different sequences.
        uint noise = 0x1234567u ^ (uint)first; // same recipe, same clip
        float noiseValue = 0;
        // The release fades from the level actually reached, so a note that ends halfway through
        // its attack fades from 0.5 instead of jumping to the sustain level.
        double releaseStart = EnvelopeLevel(env, n.Length);
        for (int i = 0; i < count; i++)
        {
            int at = first + i;
            if (wrap) at %= mix.Length;
            else if (at >= mix.Length) break;
            // Samples before the clip's start are dropped, also when wrapping, since % keeps the
            // negative sign.
            if (at < 0) continue;
            double t = i / (double)SampleRate;
            double level = t < n.Length ? EnvelopeLevel(env, t)
                : env.Release <= 0 ? 0 : releaseStart * Math.Max(0, 1 - (t - n.Length) / env.Release);
            double f = n.Frequency;
            // The slide is even in pitch, not in Hz: from 400 to 100 Hz it passes 200 Hz at half
            // the length. The Min holds the target during the release.
            if (n.SlideTo is double to && to > 0) f *= Math.Pow(to / n.Frequency, Math.Min(1, t / n.Length));
            if (n.VibratoDepth != 0) f *= Math.Pow(2, n.VibratoDepth / 12.0 * Math.Sin(2 * Math.PI * n.VibratoRate * t));
            double before = phase;
            // Phase is accumulated rather than computed from t, so slides and vibrato change the
            // pitch without jumps in the waveform.
            phase += f / SampleRate;
            double frac = phase - Math.Floor(phase);
            float v;
            switch (n.Wave)
            {
                case Wave.Square: v = frac < n.Duty ? 1f : -1f; break;
                case Wave.Triangle: v = (float)(4 * Math.Abs(frac - 0.5) - 1); break;
                case Wave.Sine: v = (float)Math.Sin(2 * Math.PI * frac); break;
                default:
                    // A noise value is held for one period: at 4410 Hz it changes every 10
                    // samples.
                    if (i == 0 || Math.Floor(phase) != Math.Floor(before)) noiseValue = NextNoise(ref noise);
                    v = noiseValue;
                    break;
            }
            mix[at] += (float)(v * level * n.Volume);
        }
    }

    /// <summary>
    /// A xorshift step; its low 16 bits, 0 to 65535, map onto -1 to 1.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float NextNoise(ref uint state)
    {
        state ^= state << 13; state ^= state >> 17; state ^= state << 5;
        return (state & 0xFFFF) / 32767.5f - 1f;
    }

    /// <summary>
    /// Covers attack, decay and hold only; Mix applies the release. With Pluck(0.5), t = 0.252 is
    /// halfway through the decay and gives 0.5. A zero decay skips its branch, so nothing is
    /// divided by zero.
    /// </summary>
    private static double EnvelopeLevel(Envelope e, double t)
    {
        if (t < e.Attack) return e.Attack <= 0 ? 1 : t / e.Attack;
        t -= e.Attack;
        if (t < e.Decay) return 1 - (1 - e.Sustain) * (t / e.Decay);
        return e.Sustain;
    }

    /// <summary>Scales the mix to 16 bits; a mix louder than full scale is turned down as a whole rather than clipped.</summary>
    private static short[] ToPcm(float[] mix, float volume)
    {
        float peak = 0;
        foreach (var x in mix) peak = Math.Max(peak, Math.Abs(x * volume));
        // A raw peak of 2 at volume 0.6 would reach 1.2, so the gain becomes 0.5. Quieter mixes
        // are not raised.
        float gain = volume * (peak > 1f ? 1f / peak : 1f);
        var pcm = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++)
            pcm[i] = (short)Math.Clamp(MathF.Round(mix[i] * gain * 32767f), -32767f, 32767f);
        return pcm;
    }
}

/// <summary>Renders each recipe once and keeps its clip.</summary>
public sealed class ClipCache
{
    /// <summary>
    /// Recipes are records with value equality, but keys compare by reference here, so two equal
    /// recipes built separately get separate clips.
    /// </summary>
    private readonly Dictionary<object, AudioClip> clips = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Rendering happens inside the lock, so simultaneous callers wait and get the same clip. If
    /// rendering throws, nothing is stored and the next call tries again.
    /// </summary>
    public AudioClip Get(SoundRecipe recipe)
    {
        lock (clips)
        {
            if (!clips.TryGetValue(recipe, out var clip)) clips[recipe] = clip = Synth.Render(recipe);
            return clip;
        }
    }

    /// <summary>
    /// Shares the lock with the effect overload, so rendering a long track also holds up effect
    /// lookups.
    /// </summary>
    public AudioClip Get(MusicRecipe recipe)
    {
        lock (clips)
        {
            if (!clips.TryGetValue(recipe, out var clip)) clips[recipe] = clip = Synth.Render(recipe);
            return clip;
        }
    }
}
