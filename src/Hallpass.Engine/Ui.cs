using System.Reflection;

namespace Hallpass.Engine;

/// <summary>A picture (an SVG asset path) or a plain coloured rectangle filling the object's rectangle.</summary>
public sealed class Image : Component
{
    /// <summary>Asset path relative to the game's assets folder, e.g. "art/items/bibs.svg"; null draws a plain rectangle.</summary>
    public string? Sprite { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
    /// <summary>Whether taps that land on it stop here (and reach its button).</summary>
    public bool CatchesTaps { get; set; } = true;
}

public enum TextAlign { Left, Center, Right }

public sealed class Text : Component
{
    public string Value { get; set; } = "";
    /// <summary>"latin", "zh", "ko", or null for the default chain.</summary>
    public string? Font { get; set; }
    public float FontSize { get; set; } = 36f;
    public Rgba Color { get; set; } = Rgba.Black;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool CatchesTaps { get; set; }
}

/// <summary>Multiplies the alpha of its object and everything below it.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1f;
}

/// <summary>
/// A component a button is bound to that only passes the tap on to another handler with an argument of its own (the
/// stage select's stage buttons pass theirs to the scene's manager with their stage number). Tools that look buttons up
/// by handler see the tap's real end through it.
/// </summary>
public interface ITapRelay
{
    string RelayedHandler { get; }
    object? RelayedArgument { get; }
}

/// <summary>Fires its handler when a press and its release both land on it.</summary>
public sealed class Button : Component
{
    private MethodInfo? method;
    private bool resolved;

    public Component? Target { get; private set; }
    public string? Handler { get; private set; }
    public object? Argument { get; private set; }
    public bool Interactable { get; set; } = true;
    /// <summary>Extra listeners for engine-side uses (overlays, tests).</summary>
    public event Action? Clicked;

    /// <summary>Binds the button to a method of a component by name, with an optional argument.</summary>
    public Button Bind(Component target, string handler, object? argument = null)
    {
        Target = target;
        Handler = handler;
        Argument = argument;
        resolved = false;
        method = null;
        return this;
    }

    /// <summary>Whether a tap on this button ends in <paramref name="handler"/> (with <paramref name="argument"/> when given), directly or through a relay.</summary>
    public bool EndsIn(string handler, string? argument, Func<object?, string?> argumentText)
    {
        if (Handler == handler && (argument == null || argumentText(Argument) == argument)) return true;
        return Target is ITapRelay relay && relay.RelayedHandler == handler
               && (argument == null || argumentText(relay.RelayedArgument) == argument);
    }

    /// <summary>True when the bound handler exists with a matching parameter.</summary>
    public bool Resolves => Handler == null || Resolve() != null;

    private MethodInfo? Resolve()
    {
        if (resolved) return method;
        resolved = true;
        if (Target == null || Handler == null) return null;
        int count = Argument == null ? 0 : 1;
        var m = Component.FindMethod(Target.GetType(), Handler, count);
        if (m != null && count == 1 && !m.GetParameters()[0].ParameterType.IsInstanceOfType(Argument)) m = null;
        method = m;
        return m;
    }

    public void Click()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        if (Handler != null)
        {
            var m = Resolve();
            if (m == null)
            {
                Log.Error("Button", $"\"{Object.Name}\": no handler {Handler} on {Target?.GetType().Name ?? "nothing"}");
            }
            else
            {
                try { m.Invoke(Target, Argument == null ? null : new[] { Argument }); }
                catch (TargetInvocationException e)
                {
                    Log.Error(Target!.GetType().Name, $"{Handler} failed: {e.InnerException}");
                }
            }
        }
        Clicked?.Invoke();
    }
}

/// <summary>A rectangular area (the object's rectangle) that reports overlaps with other areas.</summary>
public sealed class TriggerArea : Component
{
}

/// <summary>Told when its object's trigger area starts or stops overlapping another one.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(TriggerArea other);
    void OnTriggerExit(TriggerArea other);
}

/// <summary>Receives a drag that starts on its object.</summary>
public interface IDragHandler
{
    void OnBeginDrag(Vec2 canvasPoint);
    void OnDrag(Vec2 canvasPoint);
    void OnEndDrag(Vec2 canvasPoint);
}
