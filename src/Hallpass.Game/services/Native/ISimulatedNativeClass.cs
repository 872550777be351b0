namespace Hallpass.Game.Services.Native;

/// <summary>A native class of the simulated phone side: static methods and fields by name.</summary>
public interface ISimulatedNativeClass
{
    /// <summary>Runs a static method; throws <see cref="NativeCallException"/> for an unknown method or wrong arguments.</summary>
    object? Call(string method, object?[] args);

    object? Get(string field);
}
