using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>What the game played, in order, for tests and play scripts: effects by bank and index, and the music track.</summary>
public sealed class SoundRecorder
{
    public readonly record struct Effect(string Bank, int Index, long Serial);

    private readonly List<Effect> effects = new();
    private long serial;

    public IReadOnlyList<Effect> Effects => effects;
    /// <summary>The name of the track last started ("normal", "no", "st0", "st24", "end"), or null before any.</summary>
    public string? CurrentMusic { get; private set; }
    public bool MusicPlaying { get; private set; }
    /// <summary>A mark that grows with every recorded sound; effects after a mark are those played since.</summary>
    public long Mark => serial;

    public void RecordEffect(string bank, int index) => effects.Add(new Effect(bank, index, ++serial));

    public void RecordMusic(string name) { CurrentMusic = name; MusicPlaying = true; ++serial; }
    public void RecordMusicStopped() { MusicPlaying = false; ++serial; }

    public IEnumerable<Effect> Since(long mark) => effects.Where(e => e.Serial > mark);

    /// <summary>The recorder of a runtime, made on first use.</summary>
    public static SoundRecorder Of(Runtime runtime)
    {
        var r = runtime.GetService<SoundRecorder>();
        if (r == null) { r = new SoundRecorder(); runtime.SetService(r); }
        return r;
    }
}
