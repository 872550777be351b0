using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Where the publisher layer keeps its files: the user-data folder of the key-value store.</summary>
internal static class ServiceFolders
{
    private static readonly Lazy<string> Temporary = new(() => Directory.CreateTempSubdirectory("hallpass-services-").FullName);

    /// <summary>The folder of the store's file, or null for a store kept in memory.</summary>
    public static string? UserData(Runtime runtime)
    {
        var file = runtime.Store.FilePath;
        return file == null ? null : Path.GetDirectoryName(file);
    }

    /// <summary>The user-data folder, or one temporary folder per process for stores kept in memory.</summary>
    public static string UserDataOrTemporary(Runtime runtime) => UserData(runtime) ?? Temporary.Value;
}
