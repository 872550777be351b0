using Hallpass.Engine;

namespace Velmo.GameLogic;

/// <summary>
/// The store behind <see cref="VelmoSingletonComponent{T}"/>: one component of type T per game run, on an object
/// named after the type ("VelmoAdManager"), kept across scene loads.
/// </summary>
public class VelmoSingleton<T> where T : Component, new()
{
    private static T? _instance;

    public static string ObjectName => typeof(T).Name;

    public static T GetInstance()
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException($"{typeof(T).Name}.GetInstance needs a running game runtime");
        if (!VelmoSingletonSupport.IsUsable(_instance, runtime))
        {
            // The engine has no editor hierarchy to hide the object from; it carries no picture, so nothing shows.
            _instance = VelmoSingletonSupport.FindOrCreate<T>(runtime, ObjectName);
        }
        return _instance!;
    }
}
