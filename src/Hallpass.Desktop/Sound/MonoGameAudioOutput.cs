using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hallpass.Engine;
using Microsoft.Xna.Framework.Audio;

namespace Hallpass.Desktop.Sound;

/// <summary>
/// The game's sound through MonoGame: one music instance that loops and can be switched, stopped and turned down,
/// one-shot effects over it, and a pause for all of them. With no sound device it stays silent after one log line.
/// </summary>
public sealed class MonoGameAudioOutput : IAudioOutput, IDisposable
{
    private readonly Logger log;
    private readonly ConditionalWeakTable<AudioClip, SoundEffect> effects = new();
    private readonly List<SoundEffectInstance> playing = new();
    private SoundEffectInstance? music;
    private AudioClip? musicClip;
    private float musicVolume = 1f;
    private bool paused;

    /// <summary>False when there is no sound device: every call does nothing.</summary>
    public bool Available { get; private set; } = true;
    public string? MusicName => musicClip?.Name;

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
            Prune();
            foreach (var i in playing) { if (paused) i.Pause(); else i.Resume(); }
            if (music != null) { if (paused) music.Pause(); else music.Resume(); }
        }
    }

    public void PlayMusic(AudioClip clip, bool loop)
    {
        if (!Available) { musicClip = clip; return; }
        // The same track asked for again goes on playing rather than starting over.
        if (music != null && musicClip == clip && music.State != SoundState.Stopped && music.IsLooped == loop) return;
        StopMusic();
        var effect = Effect(clip);
        if (effect == null) return;
        musicClip = clip;
        music = effect.CreateInstance();
        music.IsLooped = loop;
        music.Volume = musicVolume;
        music.Play();
        if (paused) music.Pause();
    }

    public void StopMusic()
    {
        if (music == null) { musicClip = null; return; }
        music.Stop();
        music.Dispose();
        music = null;
        musicClip = null;
    }

    public void PlayEffect(AudioClip clip)
    {
        if (!Available || paused) return;
        var effect = Effect(clip);
        if (effect == null) return;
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

    private SoundEffect? Effect(AudioClip clip)
    {
        if (effects.TryGetValue(clip, out var e)) return e;
        try
        {
            // 16-bit little-endian PCM, as the clip already is on this machine.
            var bytes = MemoryMarshal.AsBytes(clip.Samples.AsSpan()).ToArray();
            if (!BitConverter.IsLittleEndian)
                for (int i = 0; i + 1 < bytes.Length; i += 2) (bytes[i], bytes[i + 1]) = (bytes[i + 1], bytes[i]);
            if (bytes.Length < 2) bytes = new byte[2];
            e = new SoundEffect(bytes, clip.SampleRate, AudioChannels.Mono) { Name = clip.Name };
            effects.Add(clip, e);
            return e;
        }
        catch (NoAudioHardwareException ex) { GoSilent(ex); return null; }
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
        StopMusic();
        foreach (var i in playing) i.Dispose();
        playing.Clear();
    }
}
