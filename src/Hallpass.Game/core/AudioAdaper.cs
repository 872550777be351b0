using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>The global audio pause that the advertisement manager switches around an advertisement.</summary>
public static class AudioAdaper
{
    public static void Pause() => SetPaused(true);
    public static void Reset() => SetPaused(false);
    public static void SetGameSound() => SetPaused(false);

    private static void SetPaused(bool paused)
    {
        var rt = Runtime.Current;
        if (rt != null) rt.Audio.Paused = paused;
    }
}
