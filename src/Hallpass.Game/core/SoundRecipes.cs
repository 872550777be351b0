using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>The recipe of every effect and track. Interim tones until the synthesiser's recipes replace them.</summary>
public static class SoundRecipes
{
    public const int Rate = 44100;

    public static AudioClip Effect(string bank, int index)
    {
        float freq = 440f * MathF.Pow(2f, (index % 24) / 12f);
        return new AudioClip($"{bank} {index}", Tone(freq, 0.15f, 0.3f));
    }

    public static AudioClip Music(string name) =>
        new(name, name == "no" ? new short[Rate / 10] : Tone(262f, 1f, 0.1f));

    private static short[] Tone(float freq, float seconds, float volume)
    {
        int n = (int)(seconds * Rate);
        var s = new short[n];
        for (int i = 0; i < n; i++)
        {
            float env = 1f - i / (float)n;
            s[i] = (short)(MathF.Sin(2f * MathF.PI * freq * i / Rate) * env * volume * short.MaxValue);
        }
        return s;
    }
}
