namespace Hallpass.Engine;

/// <summary>The voices the synthesiser has.</summary>
public enum Wave { Square, Triangle, Noise, Sine }

/// <summary>
/// Loudness over a note: rises to full in <see cref="Attack"/> seconds, falls to <see cref="Sustain"/> (0..1) in
/// <see cref="Decay"/> seconds, holds while the note lasts, then fades out in <see cref="Release"/> seconds after it.
/// </summary>
public sealed record Envelope(float Attack = 0.005f, float Decay = 0.05f, float Sustain = 0.7f, float Release = 0.04f)
{
    public static readonly Envelope Default = new();
    /// <summary>A struck sound: no hold, it dies away over the note.</summary>
    public static Envelope Pluck(float length) => new(0.002f, length, 0f, 0.02f);
    public static readonly Envelope Organ = new(0.01f, 0f, 1f, 0.03f);
}

/// <summary>A part of a sound: a tone or a melody, placed at <see cref="Start"/> seconds into the clip.</summary>
public abstract record SoundLayer
{
    public float Start { get; init; }
    /// <summary>Peak amplitude, 0..1 of full scale.</summary>
    public float Volume { get; init; } = 0.5f;
    public Envelope Envelope { get; init; } = Envelope.Default;
    /// <summary>Fraction of a square wave's period spent high (0.125, 0.25, 0.5 sound different).</summary>
    public float Duty { get; init; } = 0.5f;
}

/// <summary>
/// One sound: <see cref="Wave"/> at <see cref="Frequency"/> Hz for <see cref="Duration"/> seconds, sliding to
/// <see cref="SlideTo"/> Hz over its length when given. For noise the frequency is how often the noise changes.
/// </summary>
public sealed record Tone(Wave Wave, float Frequency, float Duration) : SoundLayer
{
    public float? SlideTo { get; init; }
    /// <summary>Pitch wobble: depth in semitones and rate in Hz.</summary>
    public float VibratoDepth { get; init; }
    public float VibratoRate { get; init; } = 6f;
}

/// <summary>
/// A note sequence on one voice at <see cref="Tempo"/> beats a minute. <see cref="Notes"/> is words separated by
/// spaces: a pitch ("C4", "F#5", "Bb3"; A4 is 440 Hz) or "R" for a rest, each one beat long unless followed by
/// ":BEATS" ("E5:2", "R:0.5"). "|" may separate bars and is ignored.
/// </summary>
public sealed record Melody(Wave Wave, float Tempo, string Notes) : SoundLayer
{
    /// <summary>Fraction of each note's beat that sounds before its release (1 is legato).</summary>
    public float Gate { get; init; } = 0.85f;
    /// <summary>Semitones added to every note.</summary>
    public int Transpose { get; init; }
}

/// <summary>A sound effect: its layers mixed together.</summary>
public sealed record SoundRecipe(string Name, params SoundLayer[] Layers);

/// <summary>
/// A music track: its parts play together and the clip loops after <see cref="Beats"/> beats at <see cref="Tempo"/>
/// (by default the longest part's length); notes still sounding at the loop point wrap around to its start.
/// </summary>
public sealed record MusicRecipe(string Name, float Tempo, params MusicPart[] Parts)
{
    public float? Beats { get; init; }
    /// <summary>Overall loudness applied after mixing; music sits under the effects.</summary>
    public float Volume { get; init; } = 0.6f;
}

/// <summary>One voice of a music track; its notes use the track's tempo.</summary>
public sealed record MusicPart(Wave Wave, string Notes)
{
    public float Volume { get; init; } = 0.3f;
    public Envelope Envelope { get; init; } = Envelope.Default;
    public float Duty { get; init; } = 0.5f;
    public float Gate { get; init; } = 0.85f;
    public int Transpose { get; init; }
}
