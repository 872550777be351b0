namespace Hallpass.Game;

/// <summary>A call into the native side failed (no such class or method, wrong arguments, or the native code failed).</summary>
public sealed class NativeCallException : Exception
{
    public NativeCallException(string message) : base(message) { }
}
