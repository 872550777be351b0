/*
 * Binds a class name to an INativeRuntime and forwards calls and field reads to it, checking the
 * type of what comes back in the generic methods.
 */
namespace Hallpass.Game;

/// <summary>A handle on a native class: calls its static methods and reads its static fields by name.</summary>
public sealed class NativeClass
{
    private readonly INativeRuntime native;

    public NativeClass(string name, INativeRuntime native)
    {
        Name = name;
        this.native = native;
    }

    public string Name { get; }

    public void CallStatic(string method, params object?[] args) => native.CallStatic(Name, method, args);

    /// <summary>
    /// The answer must already be a T, with no conversion: an int answer to CallStatic&lt;bool&gt;
    /// throws, and so does null.
    /// </summary>
    public T CallStatic<T>(string method, params object?[] args)
    {
        var answer = native.CallStatic(Name, method, args);
        return answer is T t ? t : throw new NativeCallException($"{Name}.{method} answered {answer?.GetType().Name ?? "nothing"}, not {typeof(T).Name}");
    }

    /// <summary>
    /// Unlike CallStatic&lt;T&gt;, null passes through as null; only a value of another type
    /// throws.
    /// </summary>
    public T? GetStatic<T>(string field) where T : class
    {
        var value = native.GetStatic(Name, field);
        return value as T ?? (value == null ? null : throw new NativeCallException($"{Name}.{field} is a {value.GetType().Name}, not {typeof(T).Name}"));
    }

    public override string ToString() => Name;
}
