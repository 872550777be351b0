using System.Collections;
using System.Reflection;

namespace Hallpass.Engine;

/// <summary>Behaviour attached to a scene object, called by the frame loop.</summary>
public abstract class Component
{
    private bool enabled = true;
    internal bool Awoken;
    internal bool EnabledCalled; // OnEnable ran and OnDisable has not since
    internal bool Started;
    internal bool Destroyed;

    public SceneObject Object { get; internal set; } = null!;
    public Runtime Runtime => Object.Runtime;
    protected GameTime Time => Object.Runtime.Time;

    /// <summary>A disabled component gets no frame calls; its object stays as it is.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Object.Runtime.ComponentEnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && !Destroyed && Object.ActiveInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Starts a timed sequence; its first step runs before this call returns.</summary>
    public Sequence StartSequence(IEnumerator routine) => Object.Runtime.Sequences.Start(this, routine);

    /// <summary>Calls the method of this component named <paramref name="methodName"/> after <paramref name="delaySeconds"/> of game time.</summary>
    public void Invoke(string methodName, float delaySeconds)
    {
        var method = FindMethod(GetType(), methodName, 0);
        if (method == null)
        {
            Log.Error(GetType().Name, $"Invoke: no method \"{methodName}\" without arguments");
            return;
        }
        Object.Runtime.Invokes.Add(this, method, delaySeconds);
    }

    public void CancelInvoke() => Object.Runtime.Invokes.CancelAll(this);

    // Shortcuts that game code uses all the time.
    protected SceneObject? Find(string name) => Object.Runtime.Find(name);
    protected SceneObject? FindWithTag(string tag) => Object.Runtime.FindWithTag(tag);
    protected static KeyValueStore Store => Runtime.Current?.Store ?? throw new InvalidOperationException("no runtime");

    internal static MethodInfo? FindMethod(Type type, string name, int parameterCount)
    {
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length == parameterCount && !m.ContainsGenericParameters) return m;
        }
        return null;
    }

    private static readonly Dictionary<(Type, string), bool> OverrideCache = new();

    internal static bool Overrides(Type type, string methodName)
    {
        lock (OverrideCache)
        {
            if (OverrideCache.TryGetValue((type, methodName), out var known)) return known;
            var m = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
            bool result = m != null && m.DeclaringType != typeof(Component);
            OverrideCache[(type, methodName)] = result;
            return result;
        }
    }
}
