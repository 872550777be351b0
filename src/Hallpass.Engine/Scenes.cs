namespace Hallpass.Engine;

/// <summary>A loaded scene: its root objects end with it.</summary>
public sealed class Scene
{
    internal readonly List<SceneObject> Roots = new();
    public string Name { get; }
    internal Scene(string name) { Name = name; }
    public IReadOnlyList<SceneObject> RootObjects => Roots;
}

/// <summary>Scenes by name: builders registered once, a load done at the end of the frame.</summary>
public sealed class SceneManager
{
    private readonly Runtime runtime;
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    internal string? PendingLoad;

    internal SceneManager(Runtime runtime) { this.runtime = runtime; }

    public Scene? Active { get; internal set; }
    public string ActiveName => Active?.Name ?? "";
    public IEnumerable<string> Registered => builders.Keys;
    /// <summary>Raised after a scene was built and its objects woke up.</summary>
    public event Action<string>? Loaded;

    public void Register(string name, Action<Scene> build) => builders[name] = build;
    public bool IsRegistered(string name) => builders.ContainsKey(name);
    /// <summary>Takes a scene out of the build (a build without one of its scenes, as a test needs it).</summary>
    public bool Unregister(string name) => builders.Remove(name);

    /// <summary>Asks for the scene to replace the current one at the end of this frame; an unknown name keeps the current scene.</summary>
    public bool Load(string name)
    {
        if (!builders.ContainsKey(name))
        {
            Log.Error("SceneManager", $"no scene named \"{name}\"; staying in \"{ActiveName}\"");
            return false;
        }
        PendingLoad = name;
        return true;
    }

    /// <summary>Replaces the current scene at once (start-up, tests).</summary>
    public void LoadNow(string name)
    {
        if (!Load(name)) return;
        runtime.DoPendingLoad();
    }

    internal Action<Scene> Builder(string name) => builders[name];
    internal void RaiseLoaded(string name) => Loaded?.Invoke(name);
}
