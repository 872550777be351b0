namespace Hallpass.Game.Services.Native;

/// <summary>Whether the simulated advertisement network fills a load request.</summary>
public sealed class AdFillPolicy
{
    private readonly Queue<bool>? script;
    private readonly bool constant;

    private AdFillPolicy(bool constant, IEnumerable<bool>? script)
    {
        this.constant = constant;
        this.script = script == null ? null : new Queue<bool>(script);
    }

    public static AdFillPolicy Always { get; } = new(true, null);
    public static AdFillPolicy Never { get; } = new(false, null);

    /// <summary>Answers the given fills in order, one per load request, then <paramref name="thereafter"/>.</summary>
    public static AdFillPolicy Scripted(IEnumerable<bool> fills, bool thereafter = false) => new(thereafter, fills);

    public bool IsScripted => script != null;

    public bool NextFill() => script is { Count: > 0 } ? script.Dequeue() : constant;

    public override string ToString() => IsScripted ? $"scripted ({script!.Count} left)" : constant ? "always" : "never";
}
