using System.Collections;
using System.Reflection;

namespace Hallpass.Engine;

/// <summary>Something a sequence can yield to wait on; `yield return null` waits one frame.</summary>
public abstract class WaitInstruction
{
    internal abstract bool Ready(GameTime time, double startedAt);
}

/// <summary>Waits a number of seconds of scaled game time.</summary>
public sealed class WaitSeconds : WaitInstruction
{
    public float Seconds { get; }
    public WaitSeconds(float seconds) { Seconds = seconds; }
    // The small tolerance absorbs float drift of summed frame times (60 frames of 1/60 are one second).
    internal override bool Ready(GameTime time, double startedAt) => time.TimeExact - startedAt >= Seconds - 1e-5;
}

/// <summary>Waits until the condition holds; polled once per frame.</summary>
public sealed class WaitUntil : WaitInstruction
{
    private readonly Func<bool> condition;
    public WaitUntil(Func<bool> condition) { this.condition = condition; }
    internal override bool Ready(GameTime time, double startedAt) => condition();
}

/// <summary>Waits while the condition holds; polled once per frame.</summary>
public sealed class WaitWhile : WaitInstruction
{
    private readonly Func<bool> condition;
    public WaitWhile(Func<bool> condition) { this.condition = condition; }
    internal override bool Ready(GameTime time, double startedAt) => !condition();
}

/// <summary>A running timed sequence, owned by a component; it ends with the component's object.</summary>
public sealed class Sequence
{
    internal readonly Component Owner;
    internal readonly Stack<IEnumerator> Stack = new();
    internal object? Waiting;
    internal double WaitStartedAt;
    internal long WaitFrame;
    public bool Finished { get; internal set; }

    internal Sequence(Component owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    /// <summary>Stops the sequence; it does not run any further step.</summary>
    public void Stop() => Finished = true;
}

/// <summary>Runs every sequence of the runtime, in the order they were started.</summary>
public sealed class SequenceRunner
{
    private readonly Runtime runtime;
    private readonly List<Sequence> running = new();
    private readonly List<Sequence> added = new();
    private bool ticking;

    internal SequenceRunner(Runtime runtime) { this.runtime = runtime; }

    public int Count => running.Count(s => !s.Finished) + added.Count(s => !s.Finished);

    internal Sequence Start(Component owner, IEnumerator routine)
    {
        var seq = new Sequence(owner, routine);
        if (owner.Object.IsDestroyed)
        {
            Log.Warn(owner.GetType().Name, "sequence not started: its object was destroyed");
            seq.Finished = true;
            return seq;
        }
        Advance(seq); // the first step runs inside the starting call
        if (!seq.Finished) (ticking ? added : running).Add(seq);
        return seq;
    }

    internal void Tick()
    {
        ticking = true;
        try
        {
            var time = runtime.Time;
            for (int i = 0; i < running.Count; i++)
            {
                var seq = running[i];
                if (seq.Finished) continue;
                if (seq.Owner.Object.IsDestroyed || seq.Owner.Destroyed) { seq.Finished = true; continue; }
                if (seq.WaitFrame >= time.FrameCount) continue; // a wait set this frame is looked at next frame
                if (!IsReady(seq, time)) continue;
                seq.Waiting = null;
                Advance(seq);
            }
        }
        finally
        {
            ticking = false;
            running.RemoveAll(s => s.Finished);
            running.AddRange(added);
            added.Clear();
        }
    }

    private static bool IsReady(Sequence seq, GameTime time) => seq.Waiting switch
    {
        null => true,
        WaitInstruction w => w.Ready(time, seq.WaitStartedAt),
        Sequence other => other.Finished,
        _ => true,
    };

    private void Advance(Sequence seq)
    {
        var time = runtime.Time;
        while (!seq.Finished && seq.Stack.Count > 0)
        {
            var top = seq.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                // A fault in one sequence is logged and ends that sequence only; the game keeps running.
                var inner = e is TargetInvocationException { InnerException: { } ie } ? ie : e;
                Log.Error(seq.Owner.GetType().Name, $"sequence failed: {inner}");
                seq.Finished = true;
                return;
            }
            if (!moved) { seq.Stack.Pop(); continue; }
            var yielded = top.Current;
            if (yielded is IEnumerator nested) { seq.Stack.Push(nested); continue; }
            if (yielded is WaitInstruction w && w is WaitUntil or WaitWhile && w.Ready(time, time.TimeExact))
                continue; // a condition that already holds does not cost a frame
            seq.Waiting = yielded;
            seq.WaitStartedAt = time.TimeExact;
            seq.WaitFrame = time.FrameCount;
            return;
        }
        seq.Finished = true;
    }

    internal void Clear()
    {
        foreach (var s in running) s.Finished = true;
        running.Clear();
        added.Clear();
    }
}

/// <summary>Delayed calls by method name.</summary>
public sealed class InvokeScheduler
{
    private sealed record Pending(Component Owner, MethodInfo Method, double Due, long Order);
    private readonly Runtime runtime;
    private readonly List<Pending> pending = new();
    private long order;

    internal InvokeScheduler(Runtime runtime) { this.runtime = runtime; }

    public int Count => pending.Count;

    internal void Add(Component owner, MethodInfo method, float delay) =>
        pending.Add(new Pending(owner, method, runtime.Time.TimeExact + delay, order++));

    internal void CancelAll(Component owner) => pending.RemoveAll(p => p.Owner == owner);

    internal void Tick()
    {
        if (pending.Count == 0) return;
        double now = runtime.Time.TimeExact;
        var due = pending.Where(p => p.Due - 1e-5 <= now).OrderBy(p => p.Due).ThenBy(p => p.Order).ToList();
        if (due.Count == 0) return;
        foreach (var p in due) pending.Remove(p);
        foreach (var p in due)
        {
            if (p.Owner.Destroyed || p.Owner.Object.IsDestroyed) continue;
            try { p.Method.Invoke(p.Owner, null); }
            catch (TargetInvocationException e)
            {
                Log.Error(p.Owner.GetType().Name, $"{p.Method.Name} failed: {e.InnerException}");
            }
        }
    }

    internal void Clear() => pending.Clear();
}
