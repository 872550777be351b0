using Hallpass.Engine;

namespace Velmo.GameLogic;

/// <summary>
/// A component singleton whose own object is "__" + the type name ("__KVTools"): the native host addresses its
/// messages to that name, so it must not depend on the C# namespace the class lives in.
/// </summary>
public class VelmoSingletonInstance<T> : Component where T : VelmoSingletonInstance<T>, new()
{
    private static T? _instance;

    public static string ObjectName => "__" + typeof(T).Name;

    public static T Instance
    {
        get
        {
            var runtime = Runtime.Current ?? throw new InvalidOperationException($"{typeof(T).Name}.Instance needs a running game runtime");
            if (!VelmoSingletonSupport.IsUsable(_instance, runtime))
                _instance = VelmoSingletonSupport.FindOrCreate<T>(runtime, ObjectName);
            return _instance!;
        }
    }
}
