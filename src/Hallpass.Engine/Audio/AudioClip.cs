namespace Hallpass.Engine;

/// <summary>A mono 16-bit PCM clip.</summary>
public sealed class AudioClip
{
    public string Name { get; }
    public short[] Samples { get; }
    public int SampleRate { get; }
    public AudioClip(string name, short[] samples, int sampleRate = 44100)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }
    public float LengthSeconds => Samples.Length / (float)SampleRate;
}
