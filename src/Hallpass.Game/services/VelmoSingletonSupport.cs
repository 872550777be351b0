using Hallpass.Engine;

namespace Velmo.GameLogic;

/// <summary>What the two singleton bases share: telling a usable stored instance from a stale one, and making one.</summary>
internal static class VelmoSingletonSupport
{
    /// <summary>
    /// A stored instance is usable when it lives in the current runtime and its object was not destroyed.
    /// One from another runtime (a restart) is dropped quietly; a destroyed one is dropped with a warning.
    /// </summary>
    public static bool IsUsable<T>(T? stored, Runtime runtime) where T : Component
    {
        if (stored == null) return false;
        if (stored.Runtime != runtime) return false;
        if (stored.Object.IsDestroyed)
        {
            Log.Warn(typeof(T).Name, "the singleton's object was destroyed; finding or making a new one");
            return false;
        }
        return true;
    }

    /// <summary>A component of type T already in the loaded scenes (shown or hidden), else a new kept object carrying one.</summary>
    public static T FindOrCreate<T>(Runtime runtime, string objectName) where T : Component, new()
    {
        var found = runtime.FindComponent<T>();
        if (found != null)
        {
            return found; // a pre-placed instance is taken as it is: it is not made to survive scene loads
        }
        var obj = new SceneObject(objectName);
        // Kept before the component is added, so it wakes at once even when made while a scene is being built.
        runtime.KeepAcrossLoads(obj);
        return obj.AddComponent<T>();
    }
}
