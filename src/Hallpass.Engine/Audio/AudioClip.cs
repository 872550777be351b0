namespace Hallpass.Engine;

/// <summary>
/// A mono 16-bit PCM clip. A clip made from a recipe is rendered when its samples are first asked for (on any thread,
/// once), so a launch does not pay for sounds it never plays.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<short[]> samples;

    public string Name { get; }
    public int SampleRate { get; }

    public AudioClip(string name, short[] samples, int sampleRate = 44100)
        : this(name, () => samples, sampleRate)
    {
        _ = this.samples.Value;
    }

    /// <summary>A clip whose samples <paramref name="render"/> makes on first use.</summary>
    public AudioClip(string name, Func<short[]> render, int sampleRate = 44100)
    {
        Name = name;
        SampleRate = sampleRate;
        samples = new Lazy<short[]>(render, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>The samples; rendered now if they were not yet.</summary>
    public short[] Samples => samples.Value;
    /// <summary>Whether the samples exist already (asking for them costs nothing).</summary>
    public bool IsRendered => samples.IsValueCreated;
    public float LengthSeconds => Samples.Length / (float)SampleRate;
}
