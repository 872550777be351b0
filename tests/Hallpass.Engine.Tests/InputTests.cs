/*
 * Drives the runtime's pointer input against boxes laid out by hand and checks who receives the
 * taps, drags and trigger events. Objects are built without naming a runtime, so a test creates
 * its Runtime first and the objects made afterwards join it. Results are read from the call list
 * of a Probe, or from the log of a Dragger, where the order of entries is part of the check. Taps
 * act at once, while changes in trigger overlap are also picked up by stepping a frame, which is
 * why some tests step between actions.
 */
using Hallpass.Engine;

namespace Hallpass.Engine.Tests;

public class InputTests
{
    /// <summary>
    /// The panel has no button of its own; it is built after the statue and covers the canvas, so
    /// the tap ends at the panel. Hiding it works without a frame in between, as the second tap
    /// follows directly.
    /// </summary>
    [Fact]
    public void A_shown_block_panel_swallows_taps_and_a_hidden_one_does_not()
    {
        var rt = new Runtime();
        var statue = Frames.Box("statue", 100, 100, 200, 200);
        var p = statue.AddComponent<Probe>();
        statue.AddComponent<Button>().Bind(p, nameof(Probe.TapThing), 7);
        var prefabs = new SceneObject("Prefabs");
        var block = Frames.Box("BlockPanel", 0, 0, Canvas.Width, Canvas.Height, prefabs);
        rt.Step(Frames.Dt);
        rt.Input.Tap(new Vec2(100, 100));
        Assert.DoesNotContain("Tap 7", p.Calls);
        block.SetActive(false);
        rt.Input.Tap(new Vec2(100, 100));
        Assert.Contains("Tap 7", p.Calls);
    }

    [Fact]
    public void A_button_fires_only_when_press_and_release_land_on_it()
    {
        var rt = new Runtime();
        var a = Frames.Box("a", -200, 0, 100, 100);
        var pa = a.AddComponent<Probe>();
        a.AddComponent<Button>().Bind(pa, nameof(Probe.Ping));
        var label = Frames.Box("label", 0, 0, 50, 50, a); // a child image passes the tap up to the button
        rt.Input.PointerDown(new Vec2(-200, 0));
        // The release lands 400 units to the right of a box 100 wide, so the press alone must not
        // fire the button.
        rt.Input.PointerUp(new Vec2(200, 0));
        Assert.DoesNotContain("Ping", pa.Calls);
        rt.Input.Tap(new Vec2(-200, 0));
        // Single demands exactly one match, so a button firing on both press and release would
        // fail here. The same check after the last tap shows that a button that is not
        // interactable adds nothing.
        Assert.Single(pa.Calls, c => c == "Ping");
        a.GetComponent<Button>()!.Interactable = false;
        rt.Input.Tap(new Vec2(-200, 0));
        Assert.Single(pa.Calls, c => c == "Ping");
    }

    [Fact]
    public void An_image_that_does_not_catch_taps_lets_them_through()
    {
        var rt = new Runtime();
        var under = Frames.Box("under", 0, 0, 100, 100);
        var p = under.AddComponent<Probe>();
        under.AddComponent<Button>().Bind(p, nameof(Probe.Ping));
        // Built later and lying right across the button, this strip would take the tap if it
        // caught any.
        Frames.Box("strip", 0, 0, 720, 100, catches: false);
        rt.Input.Tap(new Vec2(0, 0));
        Assert.Contains("Ping", p.Calls);
    }

    [Fact]
    public void Buttons_bound_to_missing_handlers_are_reported_and_do_not_crash()
    {
        var rt = new Runtime();
        var a = Frames.Box("a", 0, 0, 100, 100);
        var p = a.AddComponent<Probe>();
        // Bind returns the button, so Resolves can be asked before anything is tapped.
        var b = a.AddComponent<Button>().Bind(p, "TapNothing");
        Assert.False(b.Resolves);
        // The name exists but the argument has the wrong type, which counts as unresolved just as
        // a missing name does.
        Assert.False(a.AddComponent<Button>().Bind(p, nameof(Probe.TapThing), "not an int").Resolves);
        Assert.True(a.AddComponent<Button>().Bind(p, nameof(Probe.Say), "x").Resolves);
        rt.Input.Tap(new Vec2(0, 0));
        // The log is read after both binding and tapping, so the test leaves open which of the two
        // writes the report.
        Assert.Contains(rt.Log.Recent, l => l.Contains("TapNothing"));
    }

    /// <summary>
    /// Stands in for a draggable item: it follows the pointer and remembers the tag of the area it
    /// entered last. Drag and trigger callbacks write to one list, so a test can check how they
    /// interleave.
    /// </summary>
    private sealed class Dragger : Component, IDragHandler, ITriggerListener
    {
        public string Tag = "";
        public readonly List<string> Log = new();
        public void OnBeginDrag(Vec2 p) => Log.Add("begin");
        /// <summary>
        /// Moving the object also moves its trigger area; without this the drag would never enter a
        /// target.
        /// </summary>
        public void OnDrag(Vec2 p) => Object.WorldPosition = new Vec3(p.X, p.Y);
        /// <summary>
        /// Logs the tag held at the moment of release; with nothing held the entry is "end " with
        /// its trailing space.
        /// </summary>
        public void OnEndDrag(Vec2 p) => Log.Add("end " + Tag);
        public void OnTriggerEnter(TriggerArea other) { Tag = other.Object.Tag; Log.Add("enter " + other.Object.Tag); }
        /// <summary>
        /// The tag is cleared only if the area being left is the stored one. Holding drop2 and
        /// leaving drop1 keeps drop2.
        /// </summary>
        public void OnTriggerExit(TriggerArea other) { if (other.Object.Tag == Tag) Tag = ""; Log.Add("exit " + other.Object.Tag); }
    }

    /// <summary>
    /// Covers the way in ten equal moves with a frame after each, the tenth landing exactly on the
    /// end point. The pointer must already be down at the start point, and it stays down
    /// afterwards.
    /// </summary>
    private static void DragTo(Runtime rt, Vec2 from, Vec2 to)
    {
        for (int i = 1; i <= 10; i++)
        {
            rt.Input.PointerMove(from + (to - from) * (i / 10f));
            rt.Step(Frames.Dt);
        }
    }

    /// <summary>
    /// The icon reaches 50 to each side of its centre, drop1 spans x from -100 to 100 and drop2
    /// from 50 to 250. At x = 120 the icon covers 70 to 170 and overlaps both; at -60 it covers
    /// -110 to -10 and overlaps drop1 alone. No new enter is raised for drop1 on the way back,
    /// because it was never left, so the release finds no tag.
    /// </summary>
    [Fact]
    public void Trigger_enter_and_exit_with_overlapping_targets_keep_the_last_entered()
    {
        var rt = new Runtime();
        var icon = Frames.Box("Item1", 0, -500, 100, 100);
        icon.AddComponent<TriggerArea>();
        var d = icon.AddComponent<Dragger>();
        var t1 = new SceneObject("mobs") { Tag = "drop1", LocalPosition = new Vec3(0, 0), Size = new Vec2(200, 200) };
        t1.AddComponent<TriggerArea>();
        var t2 = new SceneObject("boss") { Tag = "drop2", LocalPosition = new Vec3(150, 0), Size = new Vec2(200, 200) };
        t2.AddComponent<TriggerArea>();
        rt.Step(Frames.Dt);

        rt.Input.PointerDown(new Vec2(0, -500));
        DragTo(rt, new Vec2(0, -500), new Vec2(0, 0));     // into drop1 only
        DragTo(rt, new Vec2(0, 0), new Vec2(120, 0));      // into the overlap: drop2 entered last
        Assert.Equal("drop2", d.Tag);
        DragTo(rt, new Vec2(120, 0), new Vec2(-60, 0));    // out of drop2, still in drop1
        Assert.Equal("", d.Tag);                           // leaving the stored area clears it
        rt.Input.PointerUp(new Vec2(-60, 0));
        Assert.Equal(new[] { "begin", "enter drop1", "enter drop2", "exit drop2", "end " }, d.Log);
    }

    [Fact]
    public void A_drag_moved_and_released_within_one_frame_still_lands_on_its_target()
    {
        var rt = new Runtime();
        var icon = Frames.Box("Item1", 0, -500, 100, 100);
        icon.AddComponent<TriggerArea>();
        var d = icon.AddComponent<Dragger>();
        var target = new SceneObject("mobs") { Tag = "drop1", Size = new Vec2(200, 200) };
        target.AddComponent<TriggerArea>();
        rt.Step(Frames.Dt);
        rt.Input.PointerDown(new Vec2(0, -500));
        // No frame is stepped from press to release, so the overlap has to be brought up to date
        // before the drag ends. If that waited for the next frame, the log would read "begin",
        // "end ".
        rt.Input.PointerMove(new Vec2(0, 0));
        rt.Input.PointerUp(new Vec2(0, 0));
        Assert.Equal(new[] { "begin", "enter drop1", "end drop1" }, d.Log);
    }

    /// <summary>
    /// Both objects sit at the origin, so the first frame enters without any drag. Switching the
    /// area off is noticed by the next frame, and the third frame shows that nothing is reported
    /// twice.
    /// </summary>
    [Fact]
    public void A_switched_off_trigger_area_reports_its_exit_and_no_more_enters()
    {
        var rt = new Runtime();
        var icon = new SceneObject("icon") { Size = new Vec2(100, 100) };
        icon.AddComponent<TriggerArea>();
        var d = icon.AddComponent<Dragger>();
        var target = new SceneObject("t") { Tag = "drop1", Size = new Vec2(100, 100) };
        var area = target.AddComponent<TriggerArea>();
        rt.Step(Frames.Dt);
        Assert.Equal("drop1", d.Tag);
        area.Enabled = false;
        rt.Step(Frames.Dt);
        Assert.Equal("", d.Tag);
        rt.Step(Frames.Dt);
        Assert.Equal(new[] { "enter drop1", "exit drop1" }, d.Log);
    }

    [Fact]
    public void The_dragged_icon_draws_above_the_scene_and_below_overlays()
    {
        var rt = new Runtime();
        var bar = new SceneObject("Itemlist");
        var icon = new SceneObject("Item1", bar) { DrawOnTop = true };
        var panel = new SceneObject("ResultPanel");
        var overlay = new SceneObject("AdPlaceholder") { SortOrder = Runtime.OverlaySortOrder };
        // The list runs from back to front. Item1 would normally follow its parent Itemlist;
        // DrawOnTop lifts it past ResultPanel, but the overlay's sort order still puts that last.
        var names = rt.GetDrawList().Select(o => o.Name).ToList();
        Assert.Equal(new[] { "Itemlist", "ResultPanel", "Item1", "AdPlaceholder" }, names);
    }
}
