using System.Reflection;
using System.Runtime.CompilerServices;
using Hallpass.Engine;
using Microsoft.Xna.Framework.Audio;

namespace Hallpass.Desktop.Sound;

/// <summary>
/// The game's sound through MonoGame: one music instance that loops and can be switched, stopped and turned down,
/// one-shot effects over it, and a pause for all of them. With no sound device it stays silent after one log line.
/// Clips are synthesised on a background thread: those a scene may play once <see cref="StartPreparing"/> is called
/// (after the first frame), and a clip asked for before it is ready at once, ahead of the others; it then plays as
/// soon as it is ready, so its first play never holds up a frame.
/// </summary>
public sealed class MonoGameAudioOutput : IAudioOutput, IDisposable
{
    /// <summary>An effect that became ready later than this after it was asked for is not played any more.</summary>
    private static readonly TimeSpan LateEffect = TimeSpan.FromMilliseconds(300);

    private readonly Logger log;
    private readonly ConditionalWeakTable<AudioClip, SoundEffect> effects = new();
    private readonly List<SoundEffectInstance> playing = new();
    private readonly List<(AudioClip Clip, DateTime Asked)> waiting = new();
    private readonly ClipSynthesiser synthesiser = new();
    private SoundEffectInstance? music;
    private AudioClip? musicClip;
    private (AudioClip Clip, bool Loop)? wantedMusic;
    private float musicVolume = 1f;
    private bool paused;

    /// <summary>False when there is no sound device: every call does nothing.</summary>
    public bool Available { get; private set; } = true;
    public string? MusicName => wantedMusic?.Clip.Name ?? musicClip?.Name;
    /// <summary>Clips with a sound effect made for them (tests, the bench).</summary>
    public int ReadyCount { get; private set; }

    public MonoGameAudioOutput(Logger log)
    {
        this.log = log;
        try
        {
            // Opens the device now, so a machine without one is found out once, at start. This asks the audio system
            // itself: a sound object whose constructor throws would be left to a finaliser that crashes the process.
            var init = typeof(SoundEffect).GetMethod("Initialize", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            if (init != null) init.Invoke(null, null);
        }
        catch (TargetInvocationException e) when (e.InnerException is { } inner)
        {
            GoSilent(inner);
        }
        catch (Exception e) when (e is NoAudioHardwareException or TypeInitializationException or DllNotFoundException or InvalidOperationException)
        {
            GoSilent(e);
        }
    }

    private void GoSilent(Exception e)
    {
        if (!Available) return;
        Available = false;
        log.Write(LogLevel.Warning, "Audio", $"no sound device ({e.GetType().Name}); the game runs silent");
    }

    public float MusicVolume
    {
        get => musicVolume;
        set
        {
            musicVolume = Math.Clamp(value, 0f, 1f);
            if (music != null) music.Volume = musicVolume;
        }
    }

    public bool Paused
    {
        get => paused;
        set
        {
            if (paused == value) return;
            paused = value;
            if (!Available) return;
            if (paused) waiting.Clear();
            Prune();
            foreach (var i in playing) { if (paused) i.Pause(); else i.Resume(); }
            if (music != null) { if (paused) music.Pause(); else music.Resume(); }
        }
    }

    // ---- making clips ready ----

    /// <summary>Queues the clips a scene may play for synthesis in the background (it starts with <see cref="StartPreparing"/>).</summary>
    public void Prepare(IEnumerable<AudioClip> clips)
    {
        if (!Available) return;
        foreach (var c in clips)
            if (!effects.TryGetValue(c, out _)) synthesiser.Queue(c, urgent: false);
    }

    /// <summary>Lets the background thread work through the queued clips (called once the first frame is drawn).</summary>
    public void StartPreparing() => synthesiser.Open();

    /// <summary>Called every frame on the game's thread: turns finished clips into sound effects and plays what waited for them.</summary>
    public void Pump()
    {
        if (!Available) return;
        while (synthesiser.TryTake(out var clip, out var pcm)) MakeEffect(clip, pcm);
        while (synthesiser.TryTakeFailure(out var line)) log.Write(LogLevel.Error, "Audio", line);
        if (wantedMusic is { } w && effects.TryGetValue(w.Clip, out _))
        {
            wantedMusic = null;
            StartMusic(w.Clip, w.Loop);
        }
        for (int i = waiting.Count - 1; i >= 0; i--)
        {
            var (clip, asked) = waiting[i];
            if (!effects.TryGetValue(clip, out var effect)) continue;
            waiting.RemoveAt(i);
            if (DateTime.UtcNow - asked <= LateEffect) Start(effect);
        }
    }

    private SoundEffect? MakeEffect(AudioClip clip, byte[] pcm)
    {
        if (effects.TryGetValue(clip, out var e)) return e;
        try
        {
            e = new SoundEffect(pcm, clip.SampleRate, AudioChannels.Mono) { Name = clip.Name };
            effects.Add(clip, e);
            ReadyCount++;
            return e;
        }
        catch (NoAudioHardwareException ex) { GoSilent(ex); return null; }
    }

    /// <summary>The clip's effect when it is ready, or made now when its samples exist already (a cheap copy).</summary>
    private SoundEffect? ReadyEffect(AudioClip clip)
    {
        if (effects.TryGetValue(clip, out var e)) return e;
        return clip.IsRendered ? MakeEffect(clip, ClipSynthesiser.Pcm(clip)) : null;
    }

    // ---- playing ----

    public void PlayMusic(AudioClip clip, bool loop)
    {
        if (!Available) { musicClip = clip; return; }
        // The same track asked for again goes on playing rather than starting over.
        if (music != null && musicClip == clip && music.State != SoundState.Stopped && music.IsLooped == loop && wantedMusic == null) return;
        StopMusic();
        if (ReadyEffect(clip) == null)
        {
            wantedMusic = (clip, loop);
            synthesiser.Queue(clip, urgent: true);
            return;
        }
        StartMusic(clip, loop);
    }

    private void StartMusic(AudioClip clip, bool loop)
    {
        if (!effects.TryGetValue(clip, out var effect)) return;
        musicClip = clip;
        music = effect.CreateInstance();
        music.IsLooped = loop;
        music.Volume = musicVolume;
        music.Play();
        if (paused) music.Pause();
    }

    public void StopMusic()
    {
        wantedMusic = null;
        if (music == null) { musicClip = null; return; }
        music.Stop();
        music.Dispose();
        music = null;
        musicClip = null;
    }

    public void PlayEffect(AudioClip clip)
    {
        if (!Available || paused) return;
        var effect = ReadyEffect(clip);
        if (effect != null) { Start(effect); return; }
        waiting.Add((clip, DateTime.UtcNow));
        synthesiser.Queue(clip, urgent: true);
    }

    private void Start(SoundEffect effect)
    {
        Prune();
        try
        {
            var instance = effect.CreateInstance();
            instance.Play();
            playing.Add(instance);
        }
        catch (InstancePlayLimitException)
        {
            // Too many sounds at once: this one is dropped.
        }
    }

    private void Prune()
    {
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (playing[i].State != SoundState.Stopped) continue;
            playing[i].Dispose();
            playing.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        synthesiser.Dispose();
        StopMusic();
        foreach (var i in playing) i.Dispose();
        playing.Clear();
        waiting.Clear();
    }
}
