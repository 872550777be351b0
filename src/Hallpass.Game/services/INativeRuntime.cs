namespace Hallpass.Game;

/// <summary>
/// The phone's native side as the bridge sees it: static methods and fields of native classes reached by class and
/// method name. Answers that take time come back later as messages to named scene objects.
/// A failing call throws <see cref="NativeCallException"/>.
/// </summary>
public interface INativeRuntime
{
    object? CallStatic(string className, string method, object?[] args);
    object? GetStatic(string className, string field);
}
