using System.Collections;
using System.Globalization;

namespace Hallpass.Game;

/// <summary>
/// What a layout row says about its object besides its place: shown or hidden at the start, the handler a tap calls,
/// the drop tag, another picture than its name, an invisible area, a parent, and where a script's move leaves it.
/// Roles combine with <c>+</c>: <c>Hidden + Tap(nameof(TapHole)) + Drop(2)</c>.
/// </summary>
public readonly record struct Role
{
    public bool Hidden { get; init; }
    public string? Handler { get; init; }
    public object? Argument { get; init; }
    public string? DropTag { get; init; }
    /// <summary>The picture's name when it is not the object's own ("hose" drawn as "hose1").</summary>
    public string? Picture { get; init; }
    /// <summary>An invisible rectangle of this size instead of a picture.</summary>
    public (float W, float H)? Area { get; init; }
    /// <summary>The object it is a child of, when not "Background".</summary>
    public string? Parent { get; init; }
    /// <summary>A picture the script swaps in: no object of its own.</summary>
    public bool SpriteOnly { get; init; }
    /// <summary>The object that covers this one: this one shows only while that one is hidden (a box's inside, its lid shut).</summary>
    public string? Behind { get; init; }
    /// <summary>Where a script's move leaves the object, when that place matters for the picture (previews show it there).</summary>
    public (float X, float Y)? Rest { get; init; }

    public static Role operator +(Role a, Role b) => new()
    {
        Hidden = a.Hidden || b.Hidden,
        Handler = b.Handler ?? a.Handler,
        Argument = b.Handler != null ? b.Argument : a.Argument,
        DropTag = b.DropTag ?? a.DropTag,
        Picture = b.Picture ?? a.Picture,
        Area = b.Area ?? a.Area,
        Parent = b.Parent ?? a.Parent,
        SpriteOnly = a.SpriteOnly || b.SpriteOnly,
        Behind = b.Behind ?? a.Behind,
        Rest = b.Rest ?? a.Rest,
    };

    /// <summary>How the row reads in the manifest ("tap `TapBench`", "drop target \"drop1\"").</summary>
    public string Describe()
    {
        var parts = new List<string>();
        if (Handler != null)
            parts.Add(Argument == null ? $"tap `{Handler}`" : $"tap `{Handler}({Convert.ToString(Argument, CultureInfo.InvariantCulture)})`");
        if (DropTag != null) parts.Add($"drop target \"{DropTag}\"");
        return parts.Count == 0 ? "-" : string.Join(", ", parts);
    }
}

/// <summary>One object of a stage scene, as its layout row gives it. Positions are local to "Background" (or the parent).</summary>
public sealed record LayoutEntry(string Name, float X, float Y, Role Role, string Note)
{
    /// <summary>The picture's name (the object's own unless the row names another).</summary>
    public string Picture => Role.Picture ?? Name;
    public bool Shown => !Role.Hidden;
}

/// <summary>
/// A stage scene described once: every object with its place, picture, start state and role, in drawing order
/// (bottom first), plus the pictures a script swaps in. The game builds the scene from it; the art kit draws, lists
/// and previews from it. Written as a collection initializer on the stage script:
/// <code>
/// public static readonly StageLayout Layout = new("The sports ground")
/// {
///     { "bench", -170, 16, Tap(nameof(TapBench)) },
///     { nameof(buka4), -156, 74, Hidden, "the boy sitting on the bench" },
/// };
/// </code>
/// </summary>
public sealed class StageLayout(string setting) : IEnumerable<LayoutEntry>
{
    private readonly List<LayoutEntry> _entries = [];

    /// <summary>One sentence on where the stage plays and what each view holds.</summary>
    public string Setting { get; } = setting;
    /// <summary>The stage's art folder under "art/stages" ("s03", "s24a"); the catalogue sets it from the scene name.</summary>
    public string ArtFolder { get; set; } = "";
    /// <summary>Whether the scene stands in the stage frame (item bar, view buttons, results); the cutscenes do not.</summary>
    public bool WithFrame { get; init; } = true;

    /// <summary>Scene objects (sprite-only rows left out).</summary>
    public IEnumerable<LayoutEntry> Objects => _entries.Where(e => !e.Role.SpriteOnly);
    /// <summary>Every row, sprite-only ones included.</summary>
    public IReadOnlyList<LayoutEntry> Entries => _entries;

    public void Add(string name, float x, float y) => Add(name, x, y, default, "");
    public void Add(string name, float x, float y, string note) => Add(name, x, y, default, note);
    public void Add(string name, float x, float y, Role role) => Add(name, x, y, role, "");

    public void Add(string name, float x, float y, Role role, string note)
    {
        if (_entries.Any(e => e.Name == name && !e.Role.SpriteOnly && !role.SpriteOnly))
            throw new InvalidOperationException($"the layout names \"{name}\" twice");
        _entries.Add(new LayoutEntry(name, x, y, role, note));
    }

    /// <summary>A picture the script swaps onto an object (no object of its own).</summary>
    public void Add(string name, Role role, string note) => Add(name, 0, 0, role + new Role { SpriteOnly = true }, note);

    public IEnumerator<LayoutEntry> GetEnumerator() => _entries.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
