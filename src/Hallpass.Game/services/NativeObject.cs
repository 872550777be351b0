namespace Hallpass.Game;

/// <summary>A handle on an instance living on the native side (the host activity).</summary>
public sealed class NativeObject
{
    public NativeObject(string className, string id)
    {
        ClassName = className;
        Id = id;
    }

    public string ClassName { get; }
    public string Id { get; }

    public override string ToString() => ClassName + "#" + Id;
}
