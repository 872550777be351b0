/*
 * Checks AudioManager and AudioAdaper through two observers: the game's sound recorder and the
 * RecordingAudioOutput behind the runtime. Mark is a position in the recorder, and Since returns
 * what came after it, which lets a test separate one phase from the next. Two kinds of silence are
 * kept apart: AudioManager.pause, set through SoundPause, and the output's own Paused, set by the
 * advertisement calls.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Frame;

public class AudioTests
{
    /// <summary>
    /// Each row gives a bank and its last index. Indexes start at 0, so STAGE with 73 must play 74
    /// effects.
    /// </summary>
    [Theory]
    [InlineData("SYSTEM", 3)]
    [InlineData("STAGE", 73)]
    [InlineData("RESULT", 11)]
    public void Every_bank_holds_its_indexes_and_is_silent_while_sound_is_off(string bank, int last)
    {
        var g = new TestGame();
        var audio = AudioManager.instance!;
        var output = (RecordingAudioOutput)g.Rt.Audio;
        for (int i = 0; i <= last; i++) audio.SoundSE(bank, i);
        Assert.Equal(last + 1, g.Sounds.Effects.Count(e => e.Bank == bank));
        Assert.Equal(last + 1, output.Effects.Count);

        // An argument of 1 turns sound off; the same calls then add nothing to either observer.
        audio.SoundPause(1);
        Assert.True(AudioManager.pause);
        long mark = g.Sounds.Mark;
        for (int i = 0; i <= last; i++) audio.SoundSE(bank, i);
        Assert.Empty(g.Sounds.Since(mark));
        Assert.Equal(last + 1, output.Effects.Count);
    }

    [Fact]
    public void Unknown_banks_and_indexes_play_nothing()
    {
        var g = new TestGame();
        AudioManager.instance!.SoundSE("VOICE", 0);
        // 74 is one past the last STAGE index.
        AudioManager.instance.SoundSE("STAGE", 74);
        Assert.Empty(g.Sounds.Effects);
    }

    [Fact]
    public void Music_is_switched_by_name_and_restarts_even_when_it_already_plays()
    {
        var g = new TestGame();
        var audio = AudioManager.instance!;
        audio.PlayBGM();
        long mark = g.Sounds.Mark;
        audio.ChangeBGM("normal");
        // A higher mark means the recorder noted something new for this call, so the change of
        // music was not skipped.
        Assert.True(g.Sounds.Mark > mark);
        Assert.Equal("normal", AudioManager.loadingBGM);
        audio.ChangeBGM("st24");
        Assert.Equal("st24", g.Sounds.CurrentMusic);
        Assert.Equal("st24", ((RecordingAudioOutput)g.Rt.Audio).MusicName);
        // An unknown name is ignored: both the playing track and loadingBGM stay at st24.
        audio.ChangeBGM("jazz");
        Assert.Equal("st24", g.Sounds.CurrentMusic);
        Assert.Equal("st24", AudioManager.loadingBGM);
    }

    [Fact]
    public void Sound_off_stops_the_music_and_sound_on_resumes_it()
    {
        var g = new TestGame();
        var audio = AudioManager.instance!;
        var output = (RecordingAudioOutput)g.Rt.Audio;
        audio.ChangeBGM("st0");
        audio.SoundPause(1);
        Assert.False(output.MusicPlaying);
        Assert.Equal(0f, output.MusicVolume);
        audio.SoundPause(0);
        Assert.False(AudioManager.pause);
        Assert.True(output.MusicPlaying);
        Assert.Equal(1f, output.MusicVolume);
        Assert.Equal("st0", output.MusicName);
        // 7 is neither the on nor the off value, and the flag still reads false after it.
        audio.SoundPause(7);
        Assert.False(AudioManager.pause);
    }

    [Fact]
    public void The_advertisement_pause_switches_the_global_pause_only()
    {
        var g = new TestGame();
        AudioAdaper.Pause();
        Assert.True(g.Rt.Audio.Paused);
        Assert.False(AudioManager.pause);
        AudioAdaper.Reset();
        Assert.False(g.Rt.Audio.Paused);
        // Pauses again because Reset has just lifted the pause; SetGameSound is the second way to
        // lift it.
        AudioAdaper.Pause();
        AudioAdaper.SetGameSound();
        Assert.False(g.Rt.Audio.Paused);
    }

    [Fact]
    public void The_audio_manager_is_kept_across_loads_and_a_second_copy_removes_itself()
    {
        var g = new TestGame();
        var first = AudioManager.instance!;
        first.ChangeBGM("st0");
        // The registered scene brings its own AudioManager, so loading it makes a second copy
        // while the first still lives.
        g.Rt.Scenes.Register("WithCopy", _ => new SceneObject("AudioManager").AddComponent<AudioManager>());
        g.Load("WithCopy");
        Assert.Same(first, AudioManager.instance);
        Assert.False(first.Object.IsDestroyed);
        Assert.Equal("st0", g.Sounds.CurrentMusic);
    }
}
