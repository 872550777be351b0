using Hallpass.Engine;

namespace Hallpass.Desktop.Input;

internal enum PointerChange { Press, Move, Release }

/// <summary>A change of the left mouse button or of the pointer's place, in window pixels.</summary>
internal readonly record struct PointerEvent(PointerChange Change, int X, int Y);

/// <summary>
/// The pointer's changes as they happen, between frames, taken by the host at the start of each frame in the order
/// they came. A press and its release within one frame both stay, so a touchpad tap is never lost; moves in a row are
/// kept as their last one.
/// </summary>
internal sealed class PointerEventQueue
{
    private readonly object gate = new();
    private readonly List<PointerEvent> pending = new();

    public void Add(PointerEvent e)
    {
        lock (gate)
        {
            if (e.Change == PointerChange.Move && pending.Count > 0 && pending[^1].Change == PointerChange.Move) pending[^1] = e;
            else pending.Add(e);
        }
    }

    public List<PointerEvent> Take()
    {
        lock (gate)
        {
            var taken = new List<PointerEvent>(pending);
            pending.Clear();
            return taken;
        }
    }
}

/// <summary>
/// Hands pointer changes to the game's finger in canvas units. A press in the bars beside the canvas is not a tap on
/// the game, and its release is dropped with it; a move counts only while the button is held; a press that finds the
/// button still held (its release happened where the window did not see it) ends the earlier press first.
/// </summary>
internal sealed class PointerFeed
{
    private readonly PointerInput finger;
    private bool down;

    public PointerFeed(PointerInput finger) { this.finger = finger; }

    public bool IsDown => down;

    public void Apply(PointerEvent e, Func<int, int, Vec2> toCanvas)
    {
        var p = toCanvas(e.X, e.Y);
        switch (e.Change)
        {
            case PointerChange.Press:
                if (down) { finger.PointerUp(p); down = false; }
                if (MathF.Abs(p.X) <= Canvas.Width / 2f && MathF.Abs(p.Y) <= Canvas.Height / 2f)
                {
                    finger.PointerDown(p);
                    down = true;
                }
                break;
            case PointerChange.Move:
                if (down) finger.PointerMove(p);
                break;
            case PointerChange.Release:
                if (down) { finger.PointerUp(p); down = false; }
                break;
        }
    }
}
