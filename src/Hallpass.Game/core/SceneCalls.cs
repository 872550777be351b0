using System.Reflection;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Calls a public method by name on the components of an object, the way the services reach a scene's panel.</summary>
public static class SceneCalls
{
    /// <summary>True when some component of the object had the method and it ran.</summary>
    public static bool Call(SceneObject? target, string method, params object[] args)
    {
        if (target == null) return false;
        foreach (var c in target.Components)
        {
            var m = c.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public, args.Select(a => a.GetType()).ToArray());
            if (m == null) continue;
            try { m.Invoke(c, args); }
            catch (TargetInvocationException e) { Log.Error(c.GetType().Name, $"{method} failed: {e.InnerException}"); }
            return true;
        }
        Log.Warn("SceneCalls", $"\"{target.Name}\" has no {method}");
        return false;
    }
}
