namespace Hallpass.Game.Services.Native;

/// <summary>Records every call into the native side and passes it on (to the simulator, or answers given by a test).</summary>
public sealed class RecordingNativeRuntime : INativeRuntime
{
    private readonly INativeRuntime? inner;
    private readonly List<NativeCall> calls = new();

    /// <param name="inner">The native side that answers; null answers every call with null (and field reads with null).</param>
    public RecordingNativeRuntime(INativeRuntime? inner = null) { this.inner = inner; }

    public IReadOnlyList<NativeCall> Calls => calls;

    /// <summary>Answers a test gives for a method, taking precedence over the inner runtime.</summary>
    public Dictionary<(string Class, string Method), Func<object?[], object?>> Answers { get; } = new();

    public object? CallStatic(string className, string method, object?[] args)
    {
        calls.Add(new NativeCall(className, method, args.ToArray()));
        if (Answers.TryGetValue((className, method), out var answer)) return answer(args);
        return inner?.CallStatic(className, method, args);
    }

    public object? GetStatic(string className, string field)
    {
        calls.Add(new NativeCall(className, field, Array.Empty<object?>(), IsFieldRead: true));
        return inner?.GetStatic(className, field);
    }

    public void Clear() => calls.Clear();
}
