/*
 * Turns pointer positions into button clicks, drag callbacks and trigger enter and exit calls.
 * PointerDown records the object hit and the nearest drag handler at or above it; PointerMove may
 * turn that press into a drag, and PointerUp ends it as either a drop or a click, not both.
 * UpdateTriggers compares the areas each listener overlaps now with those remembered from its last
 * run. Runtime.Step calls it after components, sequences and tweens have run, and a drop calls it
 * as well.
 */
namespace Hallpass.Engine;

/// <summary>The finger: taps go to the topmost shown object that catches them; drags go to drag handlers.</summary>
public sealed class PointerInput
{
    private readonly Runtime runtime;
    private SceneObject? pressed;
    private IDragHandler? dragHandler;
    private Vec2 pressPoint;
    /// <summary>
    /// For each listening area, the areas it overlapped at the last UpdateTriggers; enter and exit
    /// are the differences from this.
    /// </summary>
    private readonly Dictionary<TriggerArea, List<TriggerArea>> overlaps = new();

    /// <summary>Pointer travel (canvas units) before a press on a draggable turns into a drag.</summary>
    public float DragThreshold { get; set; } = 3f;
    public bool IsDragging { get; private set; }
    public Vec2 Position { get; private set; }
    public bool IsDown { get; private set; }

    internal PointerInput(Runtime runtime) { this.runtime = runtime; }

    /// <summary>The topmost shown object at the point whose image or text catches taps.</summary>
    public SceneObject? HitTest(Vec2 p)
    {
        // The draw list runs bottom first, so walking it backwards finds the topmost object first.
        // An object that catches taps blocks those beneath it even when no button or drag handler
        // belongs to it.
        var list = runtime.GetDrawList();
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var o = list[i];
            if (!CatchesTaps(o)) continue;
            if (o.Contains(p)) return o;
        }
        return null;
    }

    private static bool CatchesTaps(SceneObject o)
    {
        foreach (var c in o.Components)
        {
            if (c is Image { CatchesTaps: true } img && img.Enabled) return true;
            if (c is Text { CatchesTaps: true } txt && txt.Enabled) return true;
        }
        return false;
    }

    /// <summary>
    /// Climbs from the object through its parents, so a press on a label reaches the button that
    /// holds it. A disabled component is passed over and the climb goes on.
    /// </summary>
    private static T? Up<T>(SceneObject? o) where T : class
    {
        for (var x = o; x != null; x = x.Parent)
        {
            var c = x.GetComponent<T>();
            if (c != null && (c is not Component comp || comp.Enabled)) return c;
        }
        return null;
    }

    public void PointerDown(Vec2 p)
    {
        runtime.MakeCurrent();
        IsDown = true;
        Position = p;
        pressPoint = p;
        pressed = HitTest(p);
        dragHandler = Up<IDragHandler>(pressed);
        IsDragging = false;
    }

    public void PointerMove(Vec2 p)
    {
        runtime.MakeCurrent();
        Position = p;
        if (!IsDown || dragHandler == null) return;
        if (!IsDragging)
        {
            // Measured in a straight line from the press point: with the default 3, a move of (2,
            // 2) is about 2.83 and stays a press, while (3, 0) starts a drag.
            if ((p - pressPoint).Length < DragThreshold) return;
            // The handler may have been disabled or hidden since the press. Dropping it rules out
            // a drag for this press, but pressed stays, so the release can still click.
            if (dragHandler is Component { IsActiveAndEnabled: false }) { dragHandler = null; return; }
            IsDragging = true;
            // The drag begins at the press point, not the current one, and OnDrag follows in the
            // same move to cover the distance already travelled.
            dragHandler.OnBeginDrag(pressPoint);
        }
        dragHandler.OnDrag(p);
    }

    public void PointerUp(Vec2 p)
    {
        runtime.MakeCurrent();
        Position = p;
        if (!IsDown) return;
        IsDown = false;
        if (IsDragging && dragHandler != null)
        {
            // The press state is cleared before any callback runs, so a handler that looks at or
            // drives the pointer finds it already released.
            IsDragging = false;
            var h = dragHandler;
            dragHandler = null;
            pressed = null;
            // A fast flick can move and release within one frame: bring the overlaps up to date before the drop is judged.
            UpdateTriggers();
            h.OnEndDrag(p);
            return;
        }
        var releasedOn = HitTest(p);
        var button = Up<Button>(pressed);
        var releaseButton = Up<Button>(releasedOn);
        pressed = null;
        dragHandler = null;
        // Clicks only when press and release lead to the same button; they may land on different
        // children of it. Sliding off before the release cancels the click.
        if (button != null && button == releaseButton) button.Click();
    }

    /// <summary>A press and release at one point.</summary>
    public void Tap(Vec2 p)
    {
        PointerDown(p);
        PointerUp(p);
    }

    /// <summary>Reports trigger enter and exit to listeners; runs once per frame.</summary>
    internal void UpdateTriggers()
    {
        var areas = new List<TriggerArea>();
        var listening = new List<TriggerArea>();
        foreach (var t in runtime.TriggerAreas)
        {
            if (!t.Enabled || t.Destroyed || !t.Object.ActiveInHierarchy) continue;
            areas.Add(t);
            if (t.Object.Components.Any(x => x is ITriggerListener)) listening.Add(t);
        }
        // With no listeners but some remembered overlaps the pass must still go on, so that the
        // stale entries are removed below.
        if (listening.Count == 0 && overlaps.Count == 0) return;
        // Listeners that went away forget their overlaps without being told.
        foreach (var gone in overlaps.Keys.Where(k => !listening.Contains(k)).ToList()) overlaps.Remove(gone);
        foreach (var self in listening)
        {
            var b = self.Object.WorldBounds();
            // Other areas on the listener's own object are left out, so an object does not trigger
            // itself.
            var now = areas.Where(a => a != self && a.Object != self.Object && Overlap(b, a.Object.WorldBounds())).ToList();
            if (!overlaps.TryGetValue(self, out var before)) before = new List<TriggerArea>();
            // Stored before the callbacks, so a nested or later run in the same frame compares
            // with the new set and does not report these changes again.
            overlaps[self] = now;
            // Exits come before enters: going from {A, B} to {B, C} reports exit A, then enter C.
            // An area that was disabled, hidden or destroyed also drops out of the new set and is
            // reported as an exit. The lists are copied so that listeners may change components
            // meanwhile.
            foreach (var left in before.Where(a => !now.Contains(a)).ToList())
                foreach (var l in self.Object.GetComponents<ITriggerListener>().ToList()) l.OnTriggerExit(left);
            foreach (var entered in now.Where(a => !before.Contains(a)).ToList())
                foreach (var l in self.Object.GetComponents<ITriggerListener>().ToList()) l.OnTriggerEnter(entered);
        }
    }

    /// <summary>
    /// Strict comparisons mean that touching edges do not overlap: spans 0 to 10 and 10 to 20 stay
    /// apart.
    /// </summary>
    private static bool Overlap((float MinX, float MinY, float MaxX, float MaxY) a, (float MinX, float MinY, float MaxX, float MaxY) b) =>
        a.MinX < b.MaxX && b.MinX < a.MaxX && a.MinY < b.MaxY && b.MinY < a.MaxY;
}
