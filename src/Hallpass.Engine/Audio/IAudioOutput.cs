namespace Hallpass.Engine;

/// <summary>The game's one music source, one-shot effects over it, and a global pause.</summary>
public interface IAudioOutput
{
    void PlayMusic(AudioClip clip, bool loop);
    void StopMusic();
    float MusicVolume { get; set; }
    void PlayEffect(AudioClip clip);
    /// <summary>Pauses every sound of the game while true.</summary>
    bool Paused { get; set; }
}

/// <summary>Plays nothing and remembers what it was asked to play; the headless default.</summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    public string? MusicName { get; private set; }
    public bool MusicPlaying { get; private set; }
    public float MusicVolume { get; set; } = 1f;
    public bool Paused { get; set; }
    public List<string> Effects { get; } = new();

    public void PlayMusic(AudioClip clip, bool loop) { MusicName = clip.Name; MusicPlaying = true; }
    public void StopMusic() { MusicPlaying = false; }
    public void PlayEffect(AudioClip clip) => Effects.Add(clip.Name);
}
