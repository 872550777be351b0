using System.Collections.Concurrent;
using System.Reflection;

namespace Hallpass.Engine;

/// <summary>
/// A component that may show pictures its scene does not show when it loads (another pose, a result picture). The
/// host prepares them with the scene's art, so switching to one does not stall a frame.
/// </summary>
public interface ISpriteChoices
{
    /// <summary>Each picture it may show, with the image it will show on when that is known.</summary>
    IEnumerable<(string Sprite, Image? On)> SpriteChoices();
}

/// <summary>A component that may play these clips: the host makes them ready before they are first played.</summary>
public interface IClipChoices
{
    IEnumerable<AudioClip> ClipChoices();
}

/// <summary>A picture a scene may draw, and the object whose rectangle it fills (null when not known).</summary>
public sealed record SpriteUse(string Sprite, SceneObject? On);

/// <summary>
/// The pictures and clips of what is loaded, derived from the scene tree, so the host can prepare a scene's art and
/// sound while it loads and release them when it is left, whatever built the scene.
/// </summary>
public static class SceneAssets
{
    /// <summary>Pictures are SVG files; a string field holding such a path names a picture its component may show.</summary>
    public const string PictureSuffix = ".svg";

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> NameFields = new();

    /// <summary>
    /// Every picture of every object, shown or hidden (the kept ones too); the choices components declare through
    /// <see cref="ISpriteChoices"/>; and the pictures named by components' public string fields (another pose), each
    /// on the images that show one of that component's named pictures now, or on none when no image does.
    /// </summary>
    public static IReadOnlyList<SpriteUse> Sprites(Runtime runtime)
    {
        var objects = runtime.AllObjects().ToList();
        var uses = new List<SpriteUse>();
        var seen = new HashSet<SpriteUse>();
        void Add(string sprite, SceneObject? on)
        {
            var use = new SpriteUse(sprite, on);
            if (seen.Add(use)) uses.Add(use);
        }
        var shownOn = new Dictionary<string, List<SceneObject>>(StringComparer.Ordinal);
        foreach (var o in objects)
            foreach (var c in o.Components)
                if (c is Image { Sprite: { Length: > 0 } s })
                {
                    Add(s, o);
                    if (!shownOn.TryGetValue(s, out var list)) shownOn[s] = list = new List<SceneObject>();
                    list.Add(o);
                }
        foreach (var o in objects)
            foreach (var c in o.Components)
            {
                if (c is ISpriteChoices choices)
                    foreach (var (s, on) in Safe(runtime, choices))
                        if (!string.IsNullOrEmpty(s)) Add(s, on?.Object);
                var named = NamedPictures(c);
                if (named.Count == 0) continue;
                var targets = new List<SceneObject>();
                foreach (var n in named)
                    if (shownOn.TryGetValue(n, out var on))
                        foreach (var t in on) if (!targets.Contains(t)) targets.Add(t);
                foreach (var s in named)
                {
                    if (targets.Count == 0) Add(s, null);
                    foreach (var t in targets) Add(s, t);
                }
            }
        return uses;
    }

    /// <summary>Every clip the loaded components declare they may play.</summary>
    public static IEnumerable<AudioClip> Clips(Runtime runtime)
    {
        var seen = new HashSet<AudioClip>(ReferenceEqualityComparer.Instance);
        foreach (var o in runtime.AllObjects().ToList())
            foreach (var c in o.Components)
                if (c is IClipChoices choices)
                    foreach (var clip in choices.ClipChoices())
                        if (clip != null && seen.Add(clip)) yield return clip;
    }

    private static IEnumerable<(string, Image?)> Safe(Runtime runtime, ISpriteChoices choices)
    {
        try { return choices.SpriteChoices().ToList(); }
        catch (Exception e)
        {
            // A fault in a declaration costs only the preparation of those pictures.
            runtime.Log.Write(LogLevel.Error, choices.GetType().Name, $"listing its pictures failed: {e.Message}");
            return Array.Empty<(string, Image?)>();
        }
    }

    private static List<string> NamedPictures(Component c)
    {
        var fields = NameFields.GetOrAdd(c.GetType(), t => t
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(string))
            .ToArray());
        var names = new List<string>();
        foreach (var f in fields)
            if (f.GetValue(c) is string s && s.EndsWith(PictureSuffix, StringComparison.OrdinalIgnoreCase) && !names.Contains(s))
                names.Add(s);
        return names;
    }
}
