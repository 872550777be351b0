using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Where the publisher layer keeps its files: the user-data folder of the key-value store.</summary>
internal static class ServiceFolders
{
    // A store kept in memory (tests, tools, a game without a data folder) has no folder of its own: its files go to a
    // folder this process makes for itself under the temporary folder, readable by this user only, with a name no one
    // can know beforehand, and removed when the process ends.
    private static readonly Lazy<string> Private = new(MakePrivate, LazyThreadSafetyMode.ExecutionAndPublication);

    private static string MakePrivate()
    {
        var folder = Directory.CreateTempSubdirectory("hallpass-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        };
        return folder;
    }

    /// <summary>The folder of the store's file, or null for a store kept in memory.</summary>
    public static string? UserData(Runtime runtime)
    {
        var file = runtime.Store.FilePath;
        return file == null ? null : Path.GetDirectoryName(file);
    }

    /// <summary>The user-data folder, or this process's private temporary folder for a store kept in memory.</summary>
    public static string UserDataOrTemporary(Runtime runtime) => UserData(runtime) ?? Private.Value;
}
