using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The game's one sound player, kept across scene loads: one music source whose track is switched by name,
/// one-shot effects from the banks "SYSTEM", "STAGE" and "RESULT", and the sound-off switch.
/// </summary>
public sealed class AudioManager : Component, IClipChoices
{
    public static AudioManager? instance;
    public static IAudioOutput? audioSource;
    /// <summary>Sound off; lives in memory only.</summary>
    public static bool pause;
    /// <summary>The track last chosen by <see cref="ChangeBGM"/>.</summary>
    public static string loadingBGM = "normal";

    public AudioClip BGM = null!, BGM_no = null!, BGM_st0 = null!, BGM_st24 = null!, BGM_end = null!;
    public AudioClip[] systemSE = Array.Empty<AudioClip>();
    public AudioClip[] stageSE = Array.Empty<AudioClip>();
    public AudioClip[] resultSE = Array.Empty<AudioClip>();
    /// <summary>The title's start-up continuation, run once by the publisher layer's go-ahead.</summary>
    public Action? callBack;

    private AudioClip? current;

    /// <summary>Clears the static state of a previous game in this process (tests, the play runner).</summary>
    public static void ResetStatics()
    {
        instance = null;
        audioSource = null;
        pause = false;
        loadingBGM = "normal";
    }

    protected override void Awake()
    {
        if (instance != null && instance != this && instance.Runtime == Runtime && !instance.Object.IsDestroyed)
        {
            Object.Destroy();
            return;
        }
        instance = this;
        audioSource = Runtime.Audio;
        Runtime.KeepAcrossLoads(Object);
        var lib = SoundLibrary.Shared;
        BGM = lib.Music("normal");
        BGM_no = lib.Music("no");
        BGM_st0 = lib.Music("st0");
        BGM_st24 = lib.Music("st24");
        BGM_end = lib.Music("end");
        systemSE = lib.Bank("SYSTEM");
        stageSE = lib.Bank("STAGE");
        resultSE = lib.Bank("RESULT");
    }

    /// <summary>Every clip it may play, so the host can make them ready before their first play.</summary>
    public IEnumerable<AudioClip> ClipChoices() =>
        new[] { BGM, BGM_no, BGM_st0, BGM_st24, BGM_end }.Where(c => c != null).Concat(systemSE).Concat(stageSE).Concat(resultSE);

    private SoundRecorder Recorder => SoundRecorder.Of(Runtime);

    /// <summary>Starts the normal track from the beginning.</summary>
    public void PlayBGM() => Play(BGM, "normal");

    /// <summary>Switches the music to a named track and starts it from the beginning; an unknown name does nothing.</summary>
    public void ChangeBGM(string BGMname)
    {
        var clip = BGMname switch
        {
            "normal" => BGM,
            "no" => BGM_no,
            "st0" => BGM_st0,
            "st24" => BGM_st24,
            "end" => BGM_end,
            _ => null,
        };
        if (clip == null)
        {
            Log.Warn("AudioManager", $"no music named \"{BGMname}\"");
            return;
        }
        Play(clip, BGMname);
        loadingBGM = BGMname;
    }

    private void Play(AudioClip clip, string name)
    {
        current = clip;
        // A scene may have faded the music out (the chase's last fade); a new track starts at full volume again.
        if (!pause) Runtime.Audio.MusicVolume = 1f;
        Runtime.Audio.PlayMusic(clip, loop: true);
        Recorder.RecordMusic(name);
    }

    /// <summary>Plays effect <paramref name="soundNo"/> of a bank once, over the music; silent while sound is off.</summary>
    public void SoundSE(string type, int soundNo)
    {
        if (pause) return;
        var bank = type switch { "SYSTEM" => systemSE, "STAGE" => stageSE, "RESULT" => resultSE, _ => null };
        if (bank == null)
        {
            Log.Warn("AudioManager", $"no sound bank \"{type}\"");
            return;
        }
        if (soundNo < 0 || soundNo >= bank.Length)
        {
            Log.Error("AudioManager", $"no sound {soundNo} in bank \"{type}\"");
            return;
        }
        Runtime.Audio.PlayEffect(bank[soundNo]);
        Recorder.RecordEffect(type, soundNo);
    }

    /// <summary>1: sound off (music stopped, volume 0); 0: sound on again (music resumed, volume 1).</summary>
    public void SoundPause(int no)
    {
        switch (no)
        {
            case 1:
                Runtime.Audio.StopMusic();
                Runtime.Audio.MusicVolume = 0f;
                Recorder.RecordMusicStopped();
                pause = true;
                break;
            case 0:
                Runtime.Audio.MusicVolume = 1f;
                var clip = current ?? BGM;
                Runtime.Audio.PlayMusic(clip, loop: true);
                Recorder.RecordMusic(clip.Name);
                pause = false;
                break;
        }
    }
}
