using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Where the publisher layer keeps its files: the user-data folder of the key-value store.</summary>
internal static class ServiceFolders
{
    // One fixed folder for every run whose store lives in memory (tests, tools): its capped files are reused
    // instead of leaving a new folder behind per process.
    private static string Temporary => Path.Combine(Path.GetTempPath(), "hallpass-memory-store");

    /// <summary>The folder of the store's file, or null for a store kept in memory.</summary>
    public static string? UserData(Runtime runtime)
    {
        var file = runtime.Store.FilePath;
        return file == null ? null : Path.GetDirectoryName(file);
    }

    /// <summary>The user-data folder, or a fixed temporary folder for stores kept in memory.</summary>
    public static string UserDataOrTemporary(Runtime runtime) => UserData(runtime) ?? Temporary;
}
