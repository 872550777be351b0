using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The game's clips, shared by every runtime of the process. Each is synthesised from its recipe once, when it is
/// first played or when the host prepares it, so a launch pays for none of them.
/// </summary>
public sealed class SoundLibrary
{
    public const int SystemCount = 4, StageCount = 74, ResultCount = 12;
    public static readonly IReadOnlyList<string> MusicNames = new[] { "normal", "no", "st0", "st24", "end" };

    private static readonly Lazy<SoundLibrary> shared = new(() => new SoundLibrary());
    public static SoundLibrary Shared => shared.Value;

    private readonly Dictionary<string, AudioClip[]> banks = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> music = new(StringComparer.Ordinal);

    private SoundLibrary()
    {
        banks["SYSTEM"] = Make("SYSTEM", SystemCount);
        banks["STAGE"] = Make("STAGE", StageCount);
        banks["RESULT"] = Make("RESULT", ResultCount);
        foreach (var name in MusicNames) music[name] = SoundRecipes.Music(name);
    }

    private static AudioClip[] Make(string bank, int count) =>
        Enumerable.Range(0, count).Select(i => SoundRecipes.Effect(bank, i)).ToArray();

    public AudioClip[] Bank(string name) => banks[name];
    public AudioClip Music(string name) => music[name];

    /// <summary>Every clip: the five tracks and the three banks.</summary>
    public IEnumerable<AudioClip> All => music.Values.Concat(banks.Values.SelectMany(b => b));
}
