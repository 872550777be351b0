using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Stages;

/// <summary>The last scene of the teacher's chase: its closing fade takes the music down, and the ending brings it back.</summary>
public class ChaseTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_closing_fade_lowers_the_music_and_the_next_track_plays_at_full_volume(bool soundOn)
    {
        var g = new TestGame();
        if (!soundOn) AudioManager.instance!.SoundPause(1);
        var before = g.Rt.Audio.MusicVolume;
        g.Load("Stage24c");
        g.Run(4.6f);
        var script = g.Rt.FindComponent<Stage24cManager>()!;
        g.Give("light");
        Assert.True(script.Swipe("light", "drop1"));
        // The fade starts 7.5 s after the drop and the ending loads 2 s later.
        g.Run(7.45f);
        Assert.Equal(before, g.Rt.Audio.MusicVolume);
        g.Run(1.9f);
        var lowered = g.Rt.Audio.MusicVolume;
        if (soundOn) Assert.InRange(lowered, 0.3f, 0.45f);
        else Assert.Equal(before, lowered);
        g.Run(0.3f);
        Assert.Equal("Ending", g.Rt.Scenes.ActiveName);
        Assert.Equal(soundOn ? 1f : before, g.Rt.Audio.MusicVolume);
    }

    [Fact]
    public void Nothing_takes_a_drop_before_the_teacher_has_come_to_a_stop()
    {
        var g = new TestGame().Load("Stage24b");
        var script = g.Rt.FindComponent<Stage24bManager>()!;
        Assert.False(script.Swipe("board", "drop2"));
        g.Run(4.6f);
        Assert.True(script.Swipe("board", "drop2"));
        // One chase per scene.
        Assert.False(script.Swipe("board", "drop2"));
    }
}
