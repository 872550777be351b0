using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Where the game's asset files live: the "assets" folder next to the program, unless set otherwise.</summary>
public static class GameAssets
{
    private static string? root;

    public static string Root
    {
        get => root ??= Environment.GetEnvironmentVariable("HALLPASS_ASSETS") is { Length: > 0 } env
            ? env
            : System.IO.Path.Combine(AppContext.BaseDirectory, "assets");
        set => root = value;
    }

    public static string FullPath(string relative) => System.IO.Path.Combine(Root, relative);

    /// <summary>The text of an asset file, or null (with an error in the log) when it is missing or unreadable.</summary>
    public static string? ReadText(string relative)
    {
        var path = FullPath(relative);
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("GameAssets", $"cannot read \"{relative}\": {e.Message}");
            return null;
        }
    }

    public static bool Exists(string relative) => File.Exists(FullPath(relative));
}
