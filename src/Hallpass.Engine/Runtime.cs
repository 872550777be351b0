using System.Reflection;

namespace Hallpass.Engine;

public sealed class GameTime
{
    /// <summary>Scaled game time since start, in seconds.</summary>
    public float Time => (float)TimeExact;
    internal double TimeExact { get; set; }
    public float DeltaTime { get; internal set; }
    public float UnscaledTime { get; internal set; }
    public float FixedDeltaTime { get; set; } = 0.02f;
    public float TimeScale { get; set; } = 1f;
    public long FrameCount { get; internal set; }
    /// <summary>Frames per second the game asks the host for; 0 leaves it to the host.</summary>
    public int TargetFrameRate { get; set; }
    public bool VSync { get; set; } = true;
}

public sealed class RuntimeOptions
{
    public KeyValueStore? Store { get; init; }
    public IPlatform? Platform { get; init; }
    public IAudioOutput? Audio { get; init; }
    public Logger? Logger { get; init; }
}

/// <summary>The frame loop and everything it drives: objects, components, sequences, tweens, input, messages, scenes.</summary>
public sealed class Runtime
{
    [ThreadStatic] private static Runtime? current;
    /// <summary>The runtime of this thread; the game runs on one thread.</summary>
    public static Runtime? Current => current;

    /// <summary>Roots at or above this sort order draw above the dragged icon (the advertisement placeholder).</summary>
    public const int OverlaySortOrder = 1000;

    private readonly List<SceneObject> keptRoots = new();
    private readonly List<Component> startQueue = new();
    private readonly List<Component> updaters = new();
    private readonly List<Component> fixedUpdaters = new();
    private readonly List<Component> wakeQueue = new(); // components created while a scene is being built
    private readonly List<SceneObject> destroyQueue = new();
    internal readonly List<TriggerArea> TriggerAreas = new();
    private readonly Queue<(string Target, string Method, string? Argument)> messages = new();
    private Scene? building;
    private double fixedAccumulator;
    private int serial;
    private bool inFrame;

    public GameTime Time { get; } = new();
    public SceneManager Scenes { get; }
    public SequenceRunner Sequences { get; }
    public InvokeScheduler Invokes { get; }
    public TweenRunner Tweens { get; }
    public PointerInput Input { get; }
    public KeyValueStore Store { get; set; }
    public IPlatform Platform { get; set; }
    public IAudioOutput Audio { get; set; }
    public Logger Log { get; }
    /// <summary>Free-form services the game hangs on the runtime (the play runner's recorders, settings).</summary>
    public Dictionary<Type, object> Services { get; } = new();

    /// <summary>Whether the game's window has the input focus; the host reports each change through <see cref="SetFocus"/>.</summary>
    public bool HasFocus { get; private set; } = true;
    /// <summary>Raised with the new state when the game gains (true) or loses (false) the focus.</summary>
    public event Action<bool>? FocusChanged;

    public Runtime(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        Log = options.Logger ?? new Logger();
        Store = options.Store ?? new KeyValueStore();
        Platform = options.Platform ?? new SettablePlatform();
        Audio = options.Audio ?? new RecordingAudioOutput();
        Scenes = new SceneManager(this);
        Sequences = new SequenceRunner(this);
        Invokes = new InvokeScheduler(this);
        Tweens = new TweenRunner(this);
        Input = new PointerInput(this);
        MakeCurrent();
    }

    public void MakeCurrent() => current = this;

    /// <summary>Raised when the player gives the host's debug key chord.</summary>
    public event Action? DebugChord;
    public void RaiseDebugChord() => DebugChord?.Invoke();

    public T? GetService<T>() where T : class => Services.TryGetValue(typeof(T), out var s) ? (T)s : null;
    public void SetService<T>(T service) where T : class => Services[typeof(T)] = service;

    internal int NextSerial() => ++serial;

    /// <summary>The host tells the game that its window gained or lost the focus; a report of the state it already has does nothing.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == HasFocus) return;
        HasFocus = focused;
        MakeCurrent();
        var handlers = FocusChanged?.GetInvocationList();
        if (handlers == null) return;
        foreach (var h in handlers)
        {
            // One failing listener does not keep the others from hearing of the change.
            try { ((Action<bool>)h)(focused); }
            catch (Exception e) { Log.Write(LogLevel.Error, "Runtime", $"a focus listener failed: {e}"); }
        }
    }

    // ---- the frame ----

    /// <summary>Raised at the end of every frame, after a scene load it asked for, with the milliseconds the frame took.</summary>
    public event Action<double>? FrameEnded;

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> real time.</summary>
    public void Step(float deltaSeconds)
    {
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        MakeCurrent();
        inFrame = true;
        try
        {
            float scaled = deltaSeconds * Time.TimeScale;
            Time.FrameCount++;
            Time.DeltaTime = scaled;
            Time.TimeExact += scaled;
            Time.UnscaledTime += deltaSeconds;

            DeliverMessages();
            RunStarts();

            fixedAccumulator += scaled;
            while (fixedAccumulator >= Time.FixedDeltaTime - 1e-6)
            {
                fixedAccumulator -= Time.FixedDeltaTime;
                foreach (var c in Snapshot(fixedUpdaters))
                    if (c.IsActiveAndEnabled && c.Started) Call(c, static x => x.FixedUpdate(), "FixedUpdate");
                RunStarts();
            }

            foreach (var c in Snapshot(updaters))
                if (c.IsActiveAndEnabled && c.Started) Call(c, static x => x.Update(), "Update");

            Sequences.Tick();
            Invokes.Tick();
            Tweens.Tick();
            Input.UpdateTriggers();
        }
        finally
        {
            inFrame = false;
            FlushDestroyed();
            DoPendingLoad();
        }
        FrameEnded?.Invoke(System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }

    private static List<Component> Snapshot(List<Component> list) => list.Count == 0 ? list : new List<Component>(list);

    private void RunStarts()
    {
        if (startQueue.Count == 0) return;
        var ready = startQueue.Where(c => c.IsActiveAndEnabled).ToList();
        foreach (var c in ready)
        {
            startQueue.Remove(c);
            if (c.Started) continue;
            c.Started = true;
            Call(c, static x => x.Start(), "Start");
        }
    }

    private void Call(Component c, Action<Component> what, string name)
    {
        try { what(c); }
        catch (Exception e)
        {
            // A fault in one component's callback is logged; the rest of the frame goes on.
            var inner = e is TargetInvocationException { InnerException: { } ie } ? ie : e;
            Log.Write(LogLevel.Error, c.GetType().Name, $"{name} failed: {inner}");
        }
    }

    // ---- objects ----

    internal void AddRoot(SceneObject o, Scene? scene = null)
    {
        var target = scene ?? building ?? Scenes.Active;
        if (target == null)
        {
            target = new Scene("");
            Scenes.Active = target;
        }
        o.OwnerScene = target;
        target.Roots.Add(o);
    }

    internal void RemoveRoot(SceneObject o)
    {
        if (o.OwnerScene != null) o.OwnerScene.Roots.Remove(o);
        else keptRoots.Remove(o);
    }

    internal int RootIndex(SceneObject o) => o.OwnerScene?.Roots.IndexOf(o) ?? keptRoots.IndexOf(o);

    /// <summary>Keeps a root object (and its children) alive across scene loads.</summary>
    public void KeepAcrossLoads(SceneObject o)
    {
        if (o.Parent != null) o.SetParent(null);
        if (o.OwnerScene == null) return;
        o.OwnerScene.Roots.Remove(o);
        o.SetSceneRecursive(null);
        keptRoots.Add(o);
    }

    public IReadOnlyList<SceneObject> KeptRoots => keptRoots;

    /// <summary>All root objects: the active scene's, then the kept ones.</summary>
    public IEnumerable<SceneObject> Roots => (Scenes.Active?.Roots ?? (IEnumerable<SceneObject>)Array.Empty<SceneObject>()).Concat(keptRoots);

    /// <summary>Every live object, shown or hidden, in hierarchy order.</summary>
    public IEnumerable<SceneObject> AllObjects()
    {
        foreach (var r in Roots.ToList())
            foreach (var o in Walk(r)) yield return o;
    }

    private static IEnumerable<SceneObject> Walk(SceneObject o)
    {
        if (o.IsDestroyed) yield break;
        yield return o;
        foreach (var ch in o.Children.ToList())
            foreach (var d in Walk(ch)) yield return d;
    }

    /// <summary>The first shown object with this name.</summary>
    public SceneObject? Find(string name) => AllObjects().FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy);
    /// <summary>The first object with this name, shown or hidden.</summary>
    public SceneObject? FindAny(string name) => AllObjects().FirstOrDefault(o => o.Name == name);
    public SceneObject? FindWithTag(string tag) => AllObjects().FirstOrDefault(o => o.Tag == tag && o.ActiveInHierarchy);
    public IEnumerable<SceneObject> FindAllWithTag(string tag) => AllObjects().Where(o => o.Tag == tag && o.ActiveInHierarchy);
    public T? FindComponent<T>() where T : class => AllObjects().Select(o => o.GetComponent<T>()).FirstOrDefault(c => c != null);

    internal void ComponentAdded(Component c)
    {
        var type = c.GetType();
        if (Component.Overrides(type, "Update")) updaters.Add(c);
        if (Component.Overrides(type, "FixedUpdate")) fixedUpdaters.Add(c);
        if (c is TriggerArea t) TriggerAreas.Add(t);
        if (building != null && c.Object.OwnerScene == building) { wakeQueue.Add(c); return; }
        if (c.Object.ActiveInHierarchy) Wake(c);
    }

    private void Wake(Component c)
    {
        if (c.Destroyed) return;
        if (!c.Awoken)
        {
            c.Awoken = true;
            Call(c, static x => x.Awake(), "Awake");
            if (c.Destroyed || c.Object.IsDestroyed) return;
        }
        if (c.Enabled && !c.EnabledCalled && c.Object.ActiveInHierarchy)
        {
            c.EnabledCalled = true;
            Call(c, static x => x.OnEnable(), "OnEnable");
            if (!c.Started && !startQueue.Contains(c)) startQueue.Add(c);
        }
    }

    private void Sleep(Component c)
    {
        if (!c.EnabledCalled) return;
        c.EnabledCalled = false;
        Call(c, static x => x.OnDisable(), "OnDisable");
    }

    internal void ComponentEnabledChanged(Component c)
    {
        if (building != null && wakeQueue.Contains(c)) return;
        if (c.Enabled && c.Object.ActiveInHierarchy) Wake(c);
        else if (!c.Enabled) Sleep(c);
    }

    internal void HierarchyActivityChanged(SceneObject o, bool nowActive)
    {
        if (building != null && o.OwnerScene == building) return; // woken together when the build ends
        foreach (var d in Walk(o).ToList())
        {
            if (nowActive && !d.ActiveInHierarchy) continue; // still hidden by its own flag
            foreach (var c in d.Components.ToList())
            {
                if (nowActive) Wake(c); else Sleep(c);
            }
        }
    }

    internal void Destroy(SceneObject o)
    {
        if (o.IsDestroyed) return;
        if (o.ActiveInHierarchy) HierarchyActivityChanged(o, false);
        foreach (var d in Walk(o).ToList()) d.IsDestroyed = true;
        destroyQueue.Add(o);
        if (!inFrame && building == null) FlushDestroyed();
    }

    private void FlushDestroyed()
    {
        while (destroyQueue.Count > 0)
        {
            var batch = destroyQueue.ToList();
            destroyQueue.Clear();
            foreach (var o in batch) Remove(o);
        }
    }

    private void Remove(SceneObject o)
    {
        foreach (var ch in o.Children.ToList()) Remove(ch);
        foreach (var c in o.Components)
        {
            if (c.Destroyed) continue;
            c.Destroyed = true;
            if (c.Awoken) Call(c, static x => x.OnDestroy(), "OnDestroy");
            updaters.Remove(c);
            fixedUpdaters.Remove(c);
            startQueue.Remove(c);
            if (c is TriggerArea t) TriggerAreas.Remove(t);
            Invokes.CancelAll(c);
        }
        if (o.Parent != null) o.Parent.DetachChild(o);
        else RemoveRoot(o);
    }

    // ---- scenes ----

    internal void DoPendingLoad()
    {
        var name = Scenes.PendingLoad;
        if (name == null) return;
        Scenes.PendingLoad = null;
        var old = Scenes.Active;
        if (old != null)
        {
            foreach (var r in old.Roots.ToList()) Destroy(r);
            FlushDestroyed();
        }
        var scene = new Scene(name);
        Scenes.Active = scene;
        building = scene;
        try
        {
            Scenes.Builder(name)(scene);
        }
        catch (Exception e)
        {
            Log.Write(LogLevel.Error, "SceneManager", $"building \"{name}\" failed: {e}");
        }
        finally
        {
            building = null;
        }
        var woken = wakeQueue.ToList();
        wakeQueue.Clear();
        foreach (var c in woken)
            if (c.Object.ActiveInHierarchy && !c.Object.IsDestroyed) Wake(c);
        FlushDestroyed();
        Scenes.RaiseLoaded(name);
    }

    // ---- messages ----

    /// <summary>Queues a call of <paramref name="method"/> on the components of the shown object named <paramref name="target"/>, delivered before the next frame.</summary>
    public void SendMessage(string target, string method, string? argument = null) => messages.Enqueue((target, method, argument));

    public int PendingMessages => messages.Count;

    private void DeliverMessages()
    {
        int n = messages.Count; // messages sent while delivering wait for the next frame
        for (int i = 0; i < n; i++)
        {
            var (target, method, argument) = messages.Dequeue();
            var obj = Find(target);
            if (obj == null) { Log.Write(LogLevel.Warning, "Runtime", $"message {method} for \"{target}\": no such object"); continue; }
            bool delivered = false;
            foreach (var c in obj.Components.ToList())
            {
                var m = Component.FindMethod(c.GetType(), method, 1);
                object?[]? args = null;
                if (m != null && m.GetParameters()[0].ParameterType == typeof(string)) args = new object?[] { argument ?? "" };
                else { m = Component.FindMethod(c.GetType(), method, 0); }
                if (m == null) continue;
                delivered = true;
                try { m.Invoke(c, args); }
                catch (TargetInvocationException e) { Log.Write(LogLevel.Error, c.GetType().Name, $"{method} failed: {e.InnerException}"); }
            }
            if (!delivered) Log.Write(LogLevel.Warning, "Runtime", $"message {method} for \"{target}\": no component takes it");
        }
    }

    // ---- drawing order ----

    /// <summary>The shown objects in draw order, bottom first; the dragged icon comes just below the overlays.</summary>
    public IReadOnlyList<SceneObject> GetDrawList()
    {
        var list = new List<SceneObject>(256);
        var onTop = new List<SceneObject>();
        var roots = Roots.Where(r => r.ActiveInHierarchy).OrderBy(r => r.SortOrder).ToList(); // stable
        bool overlaysReached = false;
        foreach (var r in roots)
        {
            if (!overlaysReached && r.SortOrder >= OverlaySortOrder)
            {
                overlaysReached = true;
                foreach (var t in onTop) Collect(t, list, null);
                onTop.Clear();
            }
            Collect(r, list, overlaysReached ? null : onTop);
        }
        foreach (var t in onTop) Collect(t, list, null);
        return list;
    }

    private static void Collect(SceneObject o, List<SceneObject> into, List<SceneObject>? deferOnTop)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        if (deferOnTop != null && o.DrawOnTop) { deferOnTop.Add(o); return; }
        into.Add(o);
        var children = o.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i], into, deferOnTop);
    }
}
