using Hallpass.Engine;

namespace Hallpass.Game.Services.Native;

/// <summary>Gives the simulated native side its turn once per frame, on a kept object of its own.</summary>
public sealed class NativeMessagePump : Component
{
    public const string ObjectName = "__NativeRuntime";
    private readonly SimulatedNativeRuntime? native;

    public NativeMessagePump() { }

    internal NativeMessagePump(SimulatedNativeRuntime native) { this.native = native; }

    protected override void Update() => native?.Tick();
}
