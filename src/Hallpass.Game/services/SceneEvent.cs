using System.Reflection;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// An event whose listeners a scene binds by component and method name, the way a button is bound. A listener whose
/// object is gone, or whose method does not exist, is skipped with a line in the log.
/// </summary>
public sealed class SceneEvent
{
    private readonly List<(Component Target, string Method)> listeners = new();

    public int ListenerCount => listeners.Count;
    public bool HasListeners => listeners.Count > 0;

    public SceneEvent AddListener(Component target, string method)
    {
        listeners.Add((target, method));
        return this;
    }

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>True when every listener names a public method without parameters.</summary>
    public bool Resolves => listeners.All(l => Find(l.Target, l.Method) != null);

    private static MethodInfo? Find(Component target, string method) =>
        target.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes);

    public void Invoke()
    {
        foreach (var (target, method) in listeners.ToList())
        {
            if (target.Object.IsDestroyed)
            {
                Log.Warn(nameof(SceneEvent), $"{target.GetType().Name}.{method}: its object is gone; skipped");
                continue;
            }
            var m = Find(target, method);
            if (m == null)
            {
                Log.Error(nameof(SceneEvent), $"{target.GetType().Name} has no public {method}(); skipped");
                continue;
            }
            try { m.Invoke(target, null); }
            catch (TargetInvocationException e) { Log.Error(target.GetType().Name, $"{method} failed: {e.InnerException}"); }
        }
    }
}
