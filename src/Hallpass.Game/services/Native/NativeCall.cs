namespace Hallpass.Game.Services.Native;

/// <summary>One call the bridge made into the native side: a static method, or a static field read (<see cref="IsFieldRead"/>).</summary>
public sealed record NativeCall(string ClassName, string Member, IReadOnlyList<object?> Args, bool IsFieldRead = false)
{
    public override string ToString() =>
        ClassName + "." + Member + (IsFieldRead ? "" : "(" + string.Join(", ", Args.Select(a => a?.ToString() ?? "null")) + ")");
}
