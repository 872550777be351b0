using Hallpass.Engine;

namespace Velmo.GameLogic;

/// <summary>Base of the publisher layer's managers: one instance per game run, made on first use.</summary>
public abstract class VelmoSingletonComponent<T> : Component where T : VelmoSingletonComponent<T>, new()
{
    public static T Instance => VelmoSingleton<T>.GetInstance();

    public static T GetInstance() => VelmoSingleton<T>.GetInstance();

    public virtual void Dispose() { }
}
