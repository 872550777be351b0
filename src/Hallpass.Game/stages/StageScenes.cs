using System.Reflection;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// What a stage script's scene-building hook gets: the frame, the background its objects stand on, the objects the
/// layout made, and the stage's pictures.
/// </summary>
public sealed class StageSceneContext
{
    internal StageSceneContext(UIManager? ui, SceneObject background, StageLayout layout)
    {
        Ui = ui;
        Background = background;
        Layout = layout;
    }

    /// <summary>The stage frame (null in a scene built without it).</summary>
    public UIManager? Ui { get; }
    public SceneObject Background { get; }
    public StageLayout Layout { get; }
    internal Dictionary<string, SceneObject> Objects { get; } = new(StringComparer.Ordinal);

    /// <summary>The object a layout row made.</summary>
    public SceneObject this[string name] =>
        Objects.TryGetValue(name, out var o) ? o : throw new InvalidOperationException($"the layout has no \"{name}\"");

    /// <summary>The picture path of <paramref name="name"/>: the stage's own, else the shared character pose.</summary>
    public string Art(string name) => StageScenes.ArtPath(Layout.ArtFolder, name);
}

/// <summary>What a scene script adds to its scene beyond its layout (a frameless scene's script implements it itself).</summary>
public interface IBuildsScene
{
    void BuildScene(StageSceneContext scene);
}

/// <summary>Keeps what lies under a cover out of sight while the cover shows, and brings it out when the cover goes.</summary>
public sealed class Cover : Component
{
    public SceneObject covered = null!;

    protected override void Awake() => Show(!Object.ActiveSelf);
    protected override void OnEnable() => Show(false);
    protected override void OnDisable() => Show(true);

    // What lies under may have been picked up (and destroyed) already.
    private void Show(bool shown)
    {
        if (!covered.IsDestroyed && !Object.IsDestroyed) covered.SetActive(shown);
    }
}

/// <summary>
/// Builds a stage scene from its script's layout: the frame with the stage's two-view background, the
/// "StageManager" object with the script, the layout's objects under "Background" in drawing order, the script's
/// own hook, then every script field that names a scene object filled from the object of that name.
/// </summary>
public static class StageScenes
{
    /// <summary>The fields a stage script finds itself at scene start, not from the scene it is built in.</summary>
    private static readonly HashSet<string> FoundAtStart = new(StringComparer.Ordinal) { "prefabs", "blockPanel", "uiManager" };

    public static Component Build(Type scriptType)
    {
        var layout = StageCatalog.LayoutOf(scriptType);
        var background = ArtPath(layout.ArtFolder, "background");
        UIManager? ui = null;
        SceneObject bg;
        if (layout.WithFrame)
        {
            ui = StageFrame.Build(background);
            bg = ui.background;
        }
        else
        {
            bg = new SceneObject("Background") { Size = new Vec2(Canvas.Width * 2, Canvas.Height), LocalPosition = new Vec3(Canvas.Width / 2f, 0) };
            bg.AddComponent<Image>(i => { i.Sprite = background; i.CatchesTaps = false; });
        }
        var holder = new SceneObject("StageManager");
        var script = (Component)Activator.CreateInstance(scriptType)!;
        holder.AddComponent(script);

        var ctx = new StageSceneContext(ui, bg, layout);
        foreach (var e in layout.Objects) ctx.Objects[e.Name] = Place(ctx, e, script);
        foreach (var e in layout.Objects.Where(e => e.Role.Behind != null))
        {
            var covered = ctx.Objects[e.Name];
            ctx[e.Role.Behind!].AddComponent<Cover>(c => c.covered = covered);
        }
        (script as IBuildsScene)?.BuildScene(ctx);
        Bind(script, ctx);
        return script;
    }

    private static SceneObject Place(StageSceneContext ctx, LayoutEntry e, Component script)
    {
        var parent = e.Role.Parent is { } p ? ctx[p] : ctx.Background;
        var o = new SceneObject(e.Name, parent) { LocalPosition = new Vec3(e.X, e.Y) };
        if (e.Role.Area is { } area)
        {
            o.Size = new Vec2(area.W, area.H);
            o.AddComponent<Image>(i => { i.Color = Rgba.Clear; i.CatchesTaps = false; });
        }
        else
        {
            var sprite = ctx.Art(e.Picture);
            var size = ArtSizes.Of(sprite);
            if (size == null) Log.Error("StageScenes", $"{ctx.Layout.ArtFolder}: no picture \"{e.Picture}\" for \"{e.Name}\"");
            o.Size = size is { } s ? new Vec2(s.W, s.H) : new Vec2(100, 100);
            o.AddComponent<Image>(i => { i.Sprite = sprite; i.CatchesTaps = false; });
        }
        if (e.Role.Handler is { } handler)
        {
            o.GetComponent<Image>()!.CatchesTaps = true;
            o.AddComponent<Button>(b => b.Bind(script, handler, e.Role.Argument));
        }
        if (e.Role.DropTag is { } tag)
        {
            o.Tag = tag;
            o.AddComponent<TriggerArea>();
        }
        if (e.Role.Hidden) o.SetActive(false);
        return o;
    }

    /// <summary>The picture path of a name: the stage's own folder first, then the shared characters.</summary>
    public static string ArtPath(string artFolder, string name)
    {
        var own = $"art/stages/{artFolder}/{name}.svg";
        if (ArtSizes.Of(own) != null) return own;
        var shared = $"art/chars/{name}.svg";
        return ArtSizes.Of(shared) != null ? shared : own;
    }

    /// <summary>The script's own public fields that the scene fills (scene objects, components, picture paths).</summary>
    public static IEnumerable<FieldInfo> SceneFields(Type scriptType) =>
        scriptType.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(f => !FoundAtStart.Contains(f.Name))
            .Where(f => f.FieldType == typeof(SceneObject) || typeof(Component).IsAssignableFrom(f.FieldType) || f.FieldType == typeof(string));

    /// <summary>
    /// Fills each field still empty from the object of its name: the layout's own first, then anywhere in the scene
    /// (the frame's "Item1" or "Itemlist" answer to <c>item1</c>, <c>itemList</c> in any case). A string field gets the
    /// path of the picture of its name. A field left empty is an error in the log, and stays null for the tests to see.
    /// </summary>
    private static void Bind(Component script, StageSceneContext ctx)
    {
        List<SceneObject>? all = null;
        foreach (var f in SceneFields(script.GetType()))
        {
            var current = f.GetValue(script);
            if (current is string s ? s.Length > 0 : current != null) continue;
            if (f.FieldType == typeof(string))
            {
                var path = ctx.Art(f.Name);
                if (ArtSizes.Of(path) != null) f.SetValue(script, path);
                else Log.Error("StageScenes", $"{script.GetType().Name}.{f.Name}: no picture of that name");
                continue;
            }
            all ??= Runtime.Current!.AllObjects().ToList();
            var obj = ctx.Objects.GetValueOrDefault(f.Name)
                ?? all.FirstOrDefault(o => o.Name == f.Name)
                ?? all.FirstOrDefault(o => string.Equals(o.Name, f.Name, StringComparison.OrdinalIgnoreCase));
            object? value = f.FieldType == typeof(SceneObject) ? obj : obj?.GetComponents<Component>().FirstOrDefault(f.FieldType.IsInstanceOfType);
            if (value != null) f.SetValue(script, value);
            else Log.Error("StageScenes", $"{script.GetType().Name}.{f.Name}: no scene object of that name");
        }
    }
}
