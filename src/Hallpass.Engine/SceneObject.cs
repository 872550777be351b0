namespace Hallpass.Engine;

/// <summary>A named object of a scene: shown or hidden, placed in its parent, carrying components.</summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";
    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    private Vec3 localPosition;
    private Vec3 localScale = Vec3.One;
    private float rotation;

    internal Scene? OwnerScene; // null while kept across scene loads
    internal bool PendingDestroy;
    internal readonly int Serial;

    public Runtime Runtime { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Width and height of the object's rectangle, centred on its position, in local units.</summary>
    public Vec2 Size { get; set; }
    /// <summary>Draw order among root objects: higher draws later (on top). Children follow their parent.</summary>
    public int SortOrder { get; set; }
    /// <summary>Draws this object and its children above everything except overlay roots (the dragged icon).</summary>
    public bool DrawOnTop { get; set; }
    /// <summary>True once <see cref="Destroy"/> was called, even before the end of the frame removes it.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Creates an object under <paramref name="parent"/>, or at the root of the scene being built (or the active scene).</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Runtime = parent?.Runtime ?? Runtime.Current ?? throw new InvalidOperationException("no runtime is running");
        Name = name;
        Serial = Runtime.NextSerial();
        if (parent != null)
        {
            Parent = parent;
            OwnerScene = parent.OwnerScene;
            parent.children.Add(this);
        }
        else
        {
            Runtime.AddRoot(this);
        }
    }

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && (Parent == null || Parent.ActiveInHierarchy);

    public Vec3 LocalPosition
    {
        get => localPosition;
        set { if (Usable("move")) localPosition = value; }
    }
    public Vec3 LocalScale
    {
        get => localScale;
        set { if (Usable("scale")) localScale = value; }
    }
    /// <summary>Rotation in degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get => rotation;
        set { if (Usable("rotate")) rotation = value; }
    }

    public Affine2 GetLocalTransform() => Affine2.FromTrs(localPosition.XY, rotation, new Vec2(localScale.X, localScale.Y));

    public Affine2 GetWorldTransform()
    {
        var t = GetLocalTransform();
        for (var p = Parent; p != null; p = p.Parent) t = p.GetLocalTransform().Then(t);
        return t;
    }

    /// <summary>The object's position on the canvas.</summary>
    public Vec3 WorldPosition
    {
        get { var p = GetWorldTransform().Translation; return new Vec3(p.X, p.Y, localPosition.Z); }
        set
        {
            if (!Usable("move")) return;
            var local = Parent == null ? value.XY : Parent.GetWorldTransform().Inverse().Transform(value.XY);
            localPosition = new Vec3(local.X, local.Y, value.Z);
        }
    }

    /// <summary>The product of the alphas of the groups on this object and its ancestors.</summary>
    public float EffectiveAlpha
    {
        get
        {
            float a = 1f;
            for (var o = this; o != null; o = o.Parent)
                foreach (var c in o.components) if (c is Group g) a *= g.Alpha;
            return a;
        }
    }

    /// <summary>Shows or hides the object; components get OnEnable/OnDisable as their shown state changes.</summary>
    public void SetActive(bool value)
    {
        if (!Usable(value ? "show" : "hide")) return;
        if (activeSelf == value) return;
        bool before = ActiveInHierarchy;
        activeSelf = value;
        bool after = ActiveInHierarchy;
        if (before != after) Runtime.HierarchyActivityChanged(this, after);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(Action<T> init) where T : Component, new()
    {
        var c = new T();
        init(c);
        return AddComponent(c);
    }

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.Object != null) throw new InvalidOperationException("component already belongs to an object");
        component.Object = this;
        components.Add(component);
        Runtime.ComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components) if (c is T t) return t;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class => components.OfType<T>();

    /// <summary>The first component of type T on this object or below it, hidden objects included when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeHidden = false) where T : class
    {
        if (!includeHidden && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var ch in children)
        {
            var found = ch.GetComponentInChildren<T>(includeHidden);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>A direct child by name, shown or hidden; a path "a/b" walks down.</summary>
    public SceneObject? FindChild(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (var ch in current.children) if (!ch.IsDestroyed && ch.Name == part) { next = ch; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>The first object with this name anywhere below this one, shown or hidden.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var ch in children)
        {
            if (ch.IsDestroyed) continue;
            if (ch.Name == name) return ch;
            var d = ch.FindDescendant(name);
            if (d != null) return d;
        }
        return null;
    }

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? Runtime.RootIndex(this);

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Moves the object under another parent (or to the root); by default it keeps its place on screen.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPosition = true)
    {
        if (!Usable("reparent")) return;
        for (var p = newParent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("an object cannot become its own descendant");
        bool before = ActiveInHierarchy;
        var world = GetWorldTransform();
        if (Parent != null) Parent.children.Remove(this); else Runtime.RemoveRoot(this);
        Parent = newParent;
        if (newParent != null)
        {
            newParent.children.Add(this);
            SetSceneRecursive(newParent.OwnerScene);
        }
        else Runtime.AddRoot(this, OwnerScene);
        if (keepWorldPosition)
        {
            var parentWorld = newParent?.GetWorldTransform() ?? Affine2.Identity;
            var local = parentWorld.Inverse().Then(world);
            localPosition = new Vec3(local.Tx, local.Ty, localPosition.Z);
            var s = local.Scale;
            localScale = new Vec3(s.X, s.Y, localScale.Z);
            rotation = local.RotationDegrees;
        }
        bool after = ActiveInHierarchy;
        if (before != after) Runtime.HierarchyActivityChanged(this, after);
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        OwnerScene = scene;
        foreach (var ch in children) ch.SetSceneRecursive(scene);
    }

    /// <summary>Removes the object and its children at the end of the frame.</summary>
    public void Destroy() => Runtime.Destroy(this);

    internal void DetachChild(SceneObject child) => children.Remove(child);
    internal void DetachComponentsAll() => components.Clear();

    /// <summary>Work on a destroyed object does nothing, so a running sequence is never cut short by it.</summary>
    internal bool Usable(string what)
    {
        if (!IsDestroyed) return true;
        Log.Warn("SceneObject", $"ignored {what} of destroyed object \"{Name}\"");
        return false;
    }

    /// <summary>The rectangle of the object on the canvas contains the canvas point.</summary>
    public bool Contains(Vec2 canvasPoint)
    {
        var local = GetWorldTransform().Inverse().Transform(canvasPoint);
        return MathF.Abs(local.X) <= Size.X / 2f && MathF.Abs(local.Y) <= Size.Y / 2f;
    }

    /// <summary>Axis-aligned bounds of the object's rectangle on the canvas.</summary>
    public (float MinX, float MinY, float MaxX, float MaxY) WorldBounds()
    {
        var t = GetWorldTransform();
        float hx = Size.X / 2f, hy = Size.Y / 2f;
        var a = t.Transform(new Vec2(-hx, -hy)); var b = t.Transform(new Vec2(hx, -hy));
        var c = t.Transform(new Vec2(hx, hy)); var d = t.Transform(new Vec2(-hx, hy));
        return (MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
                MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }

    public override string ToString() => $"SceneObject({Name})";
}
