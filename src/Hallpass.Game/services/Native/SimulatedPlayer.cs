/*
 * Answers the static field currentActivity with the runtime's one Activity object, the very
 * instance that SimulatedAdSdk's reference check accepts as an argument; other fields and every
 * method call throw NativeCallException.
 */
namespace Hallpass.Game.Services.Native;

/// <summary>The engine's native player class: it hands out the current host activity.</summary>
public sealed class SimulatedPlayer : ISimulatedNativeClass
{
    public const string ClassName = "com.hallpass.engine.GamePlayer";
    private readonly SimulatedNativeRuntime native;

    internal SimulatedPlayer(SimulatedNativeRuntime native) { this.native = native; }

    public object? Call(string method, object?[] args) => throw new NativeCallException($"{ClassName} has no static method {method}");

    public object? Get(string field) => field == "currentActivity"
        ? native.Activity
        : throw new NativeCallException($"{ClassName} has no static field {field}");
}
