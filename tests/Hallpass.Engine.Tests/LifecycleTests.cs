/*
 * Checks when the engine acts on objects, scenes and messages: what happens at once, what waits
 * for a step, and what waits for the end of the frame. A Probe added to an object records its
 * callbacks by name, and the tests compare that list before and after stepping the runtime.
 * Outside a step, waking, hiding and destroying take effect directly; scene loads and queued
 * messages are held back until a step runs. Two smaller classes follow, one for reports of focus
 * changes and one for the logger's switch for information lines.
 */
using Hallpass.Engine;

namespace Hallpass.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void Callbacks_run_in_lifecycle_order_and_again_on_each_show()
    {
        var rt = new Runtime();
        var o = new SceneObject("a");
        var p = o.AddComponent<Probe>();
        // Adding a component to a shown object wakes it before AddComponent returns, while Start
        // waits for the first frame.
        Assert.Equal(new[] { "Awake", "OnEnable" }, p.Calls);
        // 0.02 s is the length of one fixed step, so this frame holds exactly one FixedUpdate.
        rt.Step(0.02f);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "FixedUpdate", "Update" }, p.Calls);
        p.Calls.Clear();
        o.SetActive(false);
        rt.Step(0.02f);
        o.SetActive(true);
        // The frame stepped while hidden leaves no trace, and showing the object again enables it
        // without a second Awake.
        Assert.Equal(new[] { "OnDisable", "OnEnable" }, p.Calls);
        o.Destroy();
        Assert.Contains("OnDestroy", p.Calls);
    }

    [Fact]
    public void A_hidden_object_wakes_when_first_shown_and_a_hidden_parent_hides_its_children()
    {
        var rt = new Runtime();
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent);
        // Hiding the parent before the component is added is what keeps Awake from running in
        // AddComponent.
        parent.SetActive(false);
        var p = child.AddComponent<Probe>();
        Assert.Empty(p.Calls);
        Assert.False(child.ActiveInHierarchy);
        // The child's own switch stays on; it is hidden through its parent, so showing the parent
        // is enough to wake it.
        Assert.True(child.ActiveSelf);
        parent.SetActive(true);
        Assert.Equal(new[] { "Awake", "OnEnable" }, p.Calls);
    }

    [Fact]
    public void Fixed_steps_accumulate_from_frame_time()
    {
        var rt = new Runtime();
        var p = new SceneObject("a").AddComponent<Probe>();
        // A frame is shorter than a fixed step, so the leftover time must carry over: if it were
        // dropped each frame, FixedUpdate would never run. As it is, ten of the frames pass
        // without one.
        rt.Run(1f); // 60 frames of 1/60 s hold 50 fixed steps of 0.02 s
        Assert.Equal(50, p.Calls.Count(c => c == "FixedUpdate"));
        Assert.Equal(60, p.Calls.Count(c => c == "Update"));
    }

    [Fact]
    public void Find_by_name_child_by_name_and_tags_that_change()
    {
        var rt = new Runtime();
        var root = new SceneObject("Prefabs");
        var panel = new SceneObject("BlockPanel", root);
        panel.SetActive(false);
        Assert.Same(panel, root.FindChild("BlockPanel"));      // hidden children are found by their parent
        Assert.Null(rt.Find("BlockPanel"));                     // a global find sees shown objects only
        Assert.Same(panel, rt.FindAny("BlockPanel"));
        var target = new SceneObject("mobs") { Tag = "drop1" };
        Assert.Same(target, rt.FindWithTag("drop1"));
        target.Tag = SceneObject.Untagged;
        Assert.Null(rt.FindWithTag("drop1"));
        // Other objects here are untagged too, so the one wanted is picked out by name.
        Assert.Same(target, rt.FindAllWithTag("Untagged").Single(o => o.Name == "mobs"));
    }

    [Fact]
    public void Destroy_inside_a_handler_takes_effect_at_the_end_of_the_frame()
    {
        var rt = new Runtime();
        var o = Frames.Box("prop", 0, 0, 100, 100);
        var p = o.AddComponent<Probe>();
        o.AddComponent<Button>().Bind(p, nameof(Probe.DestroySelf));
        rt.Step(Frames.Dt);
        rt.Input.Tap(new Vec2(0, 0));
        // Outside a frame a destroy is immediate; inside one it waits for the frame's end.
        Assert.Null(rt.FindAny("prop"));
        // The handler goes on after destroying its own object, so code following Destroy still
        // runs.
        Assert.Contains("after destroy: True", p.Calls);

        var o2 = new SceneObject("prop2");
        var p2 = o2.AddComponent<Probe>();
        // Start returns a sequence here, so the destroy happens inside the step below, which is
        // the deferred case.
        p2.OnStart = () => DestroyThenLook(o2, rt);
        rt.Step(Frames.Dt);
        Assert.Null(rt.FindAny("prop2"));
        Assert.Contains("still listed: False", p2.Calls); // marked destroyed at once, so finds skip it
    }

    /// <summary>
    /// An iterator, so nothing in it runs until the engine advances it. It has no waits, and the
    /// lines therefore all run in one go, between the destroy and the end of the frame. They touch
    /// the doomed object on purpose: a lookup must miss it, and changing it must not throw.
    /// </summary>
    private static System.Collections.IEnumerator DestroyThenLook(SceneObject o, Runtime rt)
    {
        var p = o.GetComponent<Probe>()!;
        o.Destroy();
        p.Calls.Add("still listed: " + (rt.FindAny(o.Name) != null));
        o.SetActive(false); // ignored with a warning, never a crash
        o.LocalPosition = new Vec3(5, 5);
        yield break;
    }

    /// <summary>
    /// The child starts at (100 + 10, 50 + 10) = (110, 60) in the world. Under a parent of scale 2
    /// its own scale must halve to 0.5 to keep its size.
    /// </summary>
    [Fact]
    public void Reparenting_keeps_the_place_on_screen()
    {
        var rt = new Runtime();
        var a = new SceneObject("a") { LocalPosition = new Vec3(100, 50) };
        var b = new SceneObject("b") { LocalPosition = new Vec3(-200, 10), LocalScale = new Vec3(2, 2, 1) };
        var c = new SceneObject("c", a) { LocalPosition = new Vec3(10, 10) };
        c.SetParent(b);
        Assert.Equal(110f, c.WorldPosition.X, 3);
        Assert.Equal(60f, c.WorldPosition.Y, 3);
        Assert.Equal(155f, c.LocalPosition.X, 3); // (110 - -200) / 2
        Assert.Equal(0.5f, c.LocalScale.X, 3);
        Assert.Same(c, b.FindChild("c"));
    }

    /// <summary>
    /// A negative scale or a rotation is easily lost when the local values are worked out again for
    /// a new parent. In the first row the point (10, 0) lies at x = 40 + 5 - 10 = 35; with the
    /// mirroring lost it would jump to 55.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f, 0f)]
    [InlineData(-1f, 1f, 30f)]
    [InlineData(1f, -1f, 0f)]
    [InlineData(-2f, 0.5f, -45f)]
    public void Reparenting_a_mirrored_or_rotated_object_keeps_its_look(float sx, float sy, float rotation)
    {
        var rt = new Runtime();
        var holder = new SceneObject("holder") { LocalPosition = new Vec3(40, -20) };
        var o = new SceneObject("boss2", holder) { LocalScale = new Vec3(sx, sy, 1), Rotation = rotation, LocalPosition = new Vec3(5, 7) };
        var before = o.GetWorldTransform();
        o.SetParent(new SceneObject("other") { LocalPosition = new Vec3(-100, 300) });
        var after = o.GetWorldTransform();
        // The origin and one point along each axis fix the whole transform; the origin alone would
        // not show a flipped or turned object.
        foreach (var (x, y) in new[] { (0f, 0f), (10f, 0f), (0f, 10f) })
        {
            var p0 = before.Transform(new Vec2(x, y));
            var p1 = after.Transform(new Vec2(x, y));
            Assert.Equal(p0.X, p1.X, 2);
            Assert.Equal(p0.Y, p1.Y, 2);
        }
    }

    [Fact]
    public void Messages_are_delivered_between_frames_to_the_named_object()
    {
        var rt = new Runtime();
        var p = new SceneObject("__Target").AddComponent<Probe>();
        // Sending only queues the message, hence the check for an empty result before the step. A
        // name that matches no object ends in the log and does not throw.
        rt.SendMessage("__Target", "Say", "hello");
        rt.SendMessage("__Target", "Ping");
        rt.SendMessage("Nobody", "Ping");
        Assert.DoesNotContain("Ping", p.Calls);
        rt.Step(Frames.Dt);
        Assert.Contains("Say hello", p.Calls);
        Assert.Contains("Ping", p.Calls);
        Assert.Contains(rt.Log.Recent, l => l.Contains("Nobody"));
    }

    [Fact]
    public void Kept_objects_survive_scene_loads_and_scene_objects_do_not()
    {
        var rt = new Runtime();
        var log = new List<string>();
        rt.Scenes.Register("One", _ => { new SceneObject("inOne").AddComponent<Probe>(); });
        rt.Scenes.Register("Two", _ => { new SceneObject("inTwo"); });
        rt.Scenes.LoadNow("One");
        var kept = new SceneObject("Audio");
        rt.KeepAcrossLoads(kept);
        // Fetched before the load, since the object can't be found afterwards but its recorded
        // calls can still be read.
        var probe = rt.FindAny("inOne")!.GetComponent<Probe>()!;
        // The return value says whether the scene name is registered, not that the scene is
        // already in place.
        Assert.True(rt.Scenes.Load("Two"));
        Assert.NotNull(rt.FindAny("inOne")); // the load waits for the end of the frame
        rt.Step(Frames.Dt);
        Assert.Null(rt.FindAny("inOne"));
        Assert.Contains("OnDestroy", probe.Calls);
        Assert.NotNull(rt.FindAny("inTwo"));
        Assert.NotNull(rt.FindAny("Audio"));
        Assert.Equal("Two", rt.Scenes.ActiveName);

        // An unknown name is refused and logged, and the running scene stays as it was.
        Assert.False(rt.Scenes.Load("Nowhere"));
        rt.Step(Frames.Dt);
        Assert.Equal("Two", rt.Scenes.ActiveName);
        Assert.Contains(rt.Log.Recent, l => l.Contains("Nowhere"));
    }

    /// <summary>
    /// While a scene is being built, waking is put off until the builder has returned; outside a
    /// builder AddComponent wakes at once. Builders rely on this to fill in fields after adding a
    /// component. If Awake ran too early, OnAwake would still be null and seen would stay null.
    /// </summary>
    [Fact]
    public void Fields_set_by_the_scene_builder_are_there_when_the_components_wake()
    {
        var rt = new Runtime();
        string? seen = null;
        rt.Scenes.Register("S", _ =>
        {
            var o = new SceneObject("o");
            var w = o.AddComponent<Watcher>();
            w.OnAwake = () => seen = w.Label;
            w.Label = "set after AddComponent";
        });
        rt.Scenes.LoadNow("S");
        Assert.Equal("set after AddComponent", seen);
    }

    private sealed class Watcher : Component
    {
        public string Label = "";
        public Action? OnAwake;
        protected internal override void Awake() => OnAwake?.Invoke();
    }
}

public class FocusTests
{
    [Fact]
    public void Focus_changes_reach_every_listener_once_even_when_one_fails()
    {
        // The logger is kept off standard error because this test provokes failures on purpose.
        var rt = new Runtime(new RuntimeOptions { Logger = new Logger(toStandardError: false) });
        var heard = new List<bool>();
        // The failing listener is registered first: raising the event in the plain way would stop
        // at its exception and never reach the second one.
        rt.FocusChanged += _ => throw new InvalidOperationException("broken listener");
        rt.FocusChanged += heard.Add;
        Assert.True(rt.HasFocus);
        rt.SetFocus(true); // already focused: nothing to report
        rt.SetFocus(false);
        rt.SetFocus(false);
        rt.SetFocus(true);
        Assert.Equal(new[] { false, true }, heard);
        Assert.True(rt.HasFocus);
        // Four calls make two real changes, so the broken listener fails twice and each failure is
        // logged.
        Assert.Equal(2, rt.Log.Recent.Count(l => l.Contains("a focus listener failed")));
    }
}

public class LoggerTests
{
    [Fact]
    public void Switching_information_lines_off_keeps_warnings_and_errors()
    {
        // The switch applies at the moment of writing: "chatter" is dropped for good and does not
        // appear once information lines are back on. Such lines also carry no level word, unlike
        // warnings and errors.
        var log = new Logger(toStandardError: false) { InfoEnabled = false };
        log.Write(LogLevel.Info, "T", "chatter");
        log.Write(LogLevel.Warning, "T", "careful");
        log.Write(LogLevel.Error, "T", "broken");
        log.InfoEnabled = true;
        log.Write(LogLevel.Info, "T", "back");
        Assert.Equal(new[] { "[T] warning: careful", "[T] error: broken", "[T] back" }, log.Recent);
    }
}
