/*
 * Drives sequences by hand through Runtime.Run and Runtime.Step and checks in which frame their
 * steps happen. A sequence is an IEnumerator started on a component: it runs to its first yield
 * inside StartSequence, and later frames resume it when the yielded wait has passed. The tests
 * create the Runtime before the scene objects, then compare logs or counters filled by the
 * sequence bodies. They also cover how a sequence ends: with its object, with its scene, or by an
 * exception.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Engine.Tests;

public class SequenceTests
{
    /// <summary>
    /// Logs the game time at each step, so a test can see the frame in which a wait ended; the last
    /// yield of null waits for one frame only.
    /// </summary>
    private static IEnumerator Chain(List<(string, float)> log, GameTime time)
    {
        log.Add(("step1", time.Time));
        yield return new WaitSeconds(1f);
        log.Add(("step2", time.Time));
        yield return new WaitSeconds(1.5f);
        log.Add(("step3", time.Time));
        yield return null;
        log.Add(("step4", time.Time));
    }

    [Fact]
    public void A_chain_of_waits_runs_each_step_in_the_first_frame_its_wait_has_passed()
    {
        var rt = new Runtime();
        var p = new SceneObject("a").AddComponent<Probe>();
        var log = new List<(string, float)>();
        p.StartSequence(Chain(log, rt.Time));
        Assert.Single(log); // the first step ran inside StartSequence
        rt.Run(0.9f);
        Assert.Single(log);
        // The total is now 0.9 + 0.1 = 1 second, which must be enough for the first wait.
        rt.Run(0.1f);
        Assert.Equal("step2", log[1].Item1);
        Assert.Equal(1f, log[1].Item2, 3);
        rt.Run(1.5f);
        // The second wait counts from the end of the first: 1 + 1.5 = 2.5 seconds, compared to
        // three decimals because frame times are summed as floats.
        Assert.Equal(2.5f, log[2].Item2, 3);
        rt.Step(Frames.Dt);
        Assert.Equal(4, log.Count);
    }

    [Fact]
    public void A_sequence_started_in_a_tap_handler_has_run_its_first_step_before_the_handler_returns()
    {
        var rt = new Runtime();
        var host = Frames.Box("statue", 0, 0, 100, 100);
        var s = host.AddComponent<SequenceStarter>();
        host.AddComponent<Button>().Bind(s, nameof(SequenceStarter.TapStatue));
        // One frame passes before the tap; the tap itself is then handled inside the call, as no
        // further step runs before the assert.
        rt.Step(Frames.Dt);
        rt.Input.Tap(new Vec2(0, 0));
        Assert.Equal(new[] { "first step", "handler returns" }, s.Log);
    }

    private sealed class SequenceStarter : Component
    {
        public readonly List<string> Log = new();
        /// <summary>
        /// The order of the two log entries shows whether the first step ran inside StartSequence
        /// or later.
        /// </summary>
        public void TapStatue() { StartSequence(Seq()); Log.Add("handler returns"); }
        private IEnumerator Seq() { Log.Add("first step"); yield return new WaitSeconds(1); Log.Add("later"); }
    }

    [Fact]
    public void Several_sequences_run_at_once_and_end_with_their_object()
    {
        var rt = new Runtime();
        var a = new SceneObject("a").AddComponent<Probe>();
        var b = new SceneObject("b").AddComponent<Probe>();
        int ticksA = 0, ticksB = 0;
        a.StartSequence(Loop(() => ticksA++));
        b.StartSequence(Loop(() => ticksB++));
        rt.Run(0.5f);
        Assert.True(ticksA >= 29 && ticksB >= 29);
        b.Object.Destroy();
        // The count is taken right after Destroy, so a single further tick of b would make the
        // later comparison fail.
        int frozen = ticksB;
        rt.Run(0.5f);
        Assert.Equal(frozen, ticksB);
        Assert.True(ticksA > frozen);
    }

    /// <summary>
    /// Never finishes by itself, so only the end of its object can stop the ticks.
    /// </summary>
    private static IEnumerator Loop(Action tick) { while (true) { tick(); yield return null; } }

    [Fact]
    public void Condition_waits_poll_each_frame_and_nested_routines_run_inline()
    {
        var rt = new Runtime();
        var p = new SceneObject("a").AddComponent<Probe>();
        bool go = false;
        var log = new List<string>();
        IEnumerator Inner() { log.Add("inner"); yield return new WaitSeconds(0.5f); log.Add("inner done"); }
        // Yielding Inner() hands over to it, and Outer goes on only when Inner has ended. The
        // condition reads the captured variable go, so the test can change it from outside.
        IEnumerator Outer() { yield return new WaitUntil(() => go); log.Add("went"); yield return Inner(); log.Add("outer done"); }
        p.StartSequence(Outer());
        rt.Run(0.5f);
        Assert.Empty(log);
        go = true;
        // A single frame must both see the condition pass and run Inner to its own first wait.
        rt.Step(Frames.Dt);
        Assert.Equal(new[] { "went", "inner" }, log);
        rt.Run(0.5f);
        Assert.Equal("outer done", log.Last());
    }

    [Fact]
    public void A_sequence_that_loads_a_scene_ends_with_that_scene()
    {
        var rt = new Runtime();
        var log = new List<string>();
        // Load returns to the sequence, which runs on to its next yield; that is why "asked" is
        // logged although the scene is about to go.
        IEnumerator Flow() { log.Add("wait"); yield return new WaitSeconds(1); rt.Scenes.Load("Next"); log.Add("asked"); yield return new WaitSeconds(1); log.Add("never"); }
        rt.Scenes.Register("First", _ => { new SceneObject("runner").AddComponent<Probe>().OnStart = Flow; });
        rt.Scenes.Register("Next", _ => new SceneObject("next"));
        rt.Scenes.LoadNow("First");
        rt.Run(1.1f);
        Assert.Equal("Next", rt.Scenes.ActiveName);
        // Longer than the 1 second still to wait, so "never" would be logged if the sequence had
        // outlived its scene.
        rt.Run(2f);
        Assert.Equal(new[] { "wait", "asked" }, log);
    }

    [Fact]
    public void Invoke_calls_a_method_by_name_after_the_delay_and_logs_an_unknown_name()
    {
        var rt = new Runtime();
        var p = new SceneObject("a").AddComponent<Probe>();
        p.Invoke(nameof(Probe.Ping), 1f);
        // The unknown name must not throw here or disturb the other call; it only leaves a log
        // line.
        p.Invoke("NoSuchMethod", 1f);
        rt.Run(0.95f);
        Assert.DoesNotContain("Ping", p.Calls);
        // Brings the total to 0.95 + 0.05 = 1 second, the exact delay asked for.
        rt.Run(0.05f);
        Assert.Single(p.Calls, "Ping");
        Assert.Contains(rt.Log.Recent, l => l.Contains("NoSuchMethod"));
    }

    [Fact]
    public void A_failing_sequence_is_logged_and_the_frame_goes_on()
    {
        var rt = new Runtime();
        var p = new SceneObject("a").AddComponent<Probe>();
        // The first yield moves the exception out of StartSequence and into a later frame's
        // update.
        IEnumerator Bad() { yield return null; throw new InvalidOperationException("boom"); }
        p.StartSequence(Bad());
        rt.Step(Frames.Dt);
        rt.Step(Frames.Dt);
        Assert.Contains(rt.Log.Recent, l => l.Contains("boom"));
        // Two steps and two Update calls: the frame in which the sequence failed still updated its
        // component.
        Assert.Equal(2, p.Calls.Count(c => c == "Update"));
    }
}
