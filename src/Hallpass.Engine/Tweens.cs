/*
 * Animates float values over runtime time, with easing curves that shape the progress. The
 * extension methods capture a start value and pass TweenRunner.Add a setter closure; the returned
 * Tween can then be chained with an ease, loops and a callback, since nothing is applied before a
 * Tick. On each Tick the runner gives its tweens one shared time, and each works out its progress
 * from the time since its own start, eases it and hands it to its closure. Finished is the shared
 * end mark: completion, Kill or a destroyed owner sets it, and the runner then drops the tween.
 */
namespace Hallpass.Engine;

public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>
/// Restart jumps back to the start value at each new cycle; Yoyo runs every second cycle in
/// reverse.
/// </summary>
public enum LoopType { Restart, Yoyo }

public static class Easing
{
    /// <summary>The eased value of t in [0, 1].</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Only the input is clamped. The Back and Elastic curves leave 0..1 on the way, so setters
        // must accept overshoot: InBack at t = 0.5 gives about 0.338 - 0.425 = -0.088.
        t = Math.Clamp(t, 0f, 1f);
        const float c1 = 1.70158f, c2 = c1 * 1.525f, c3 = c1 + 1f;
        const float c4 = 2f * MathF.PI / 3f, c5 = 2f * MathF.PI / 4.5f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2f);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - (1f - t) * (1f - t);
            // The InOut power curves join two halves at 0.5: here 2 * 0.25 = 0.5 from the left and
            // 1 - 1/2 = 0.5 from the right.
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - MathF.Pow(-2f * t + 2f, 2f) / 2f;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1f - MathF.Pow(1f - t, 3f);
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - MathF.Pow(-2f * t + 2f, 3f) / 2f;
            case Ease.InQuart: return t * t * t * t;
            case Ease.OutQuart: return 1f - MathF.Pow(1f - t, 4f);
            case Ease.InOutQuart: return t < 0.5f ? 8f * MathF.Pow(t, 4f) : 1f - MathF.Pow(-2f * t + 2f, 4f) / 2f;
            case Ease.InQuint: return MathF.Pow(t, 5f);
            case Ease.OutQuint: return 1f - MathF.Pow(1f - t, 5f);
            case Ease.InOutQuint: return t < 0.5f ? 16f * MathF.Pow(t, 5f) : 1f - MathF.Pow(-2f * t + 2f, 5f) / 2f;
            // The power alone gives 2^-10, about 0.001, at t = 0, so the exact end is returned
            // separately to start without a small jump.
            case Ease.InExpo: return t == 0f ? 0f : MathF.Pow(2f, 10f * t - 10f);
            case Ease.OutExpo: return t == 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                if (t == 0f || t == 1f) return t;
                return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
            case Ease.InBack: return c3 * t * t * t - c1 * t * t;
            case Ease.OutBack: return 1f + c3 * MathF.Pow(t - 1f, 3f) + c1 * MathF.Pow(t - 1f, 2f);
            case Ease.InOutBack:
                return t < 0.5f
                    ? MathF.Pow(2f * t, 2f) * ((c2 + 1f) * 2f * t - c2) / 2f
                    : (MathF.Pow(2f * t - 2f, 2f) * ((c2 + 1f) * (t * 2f - 2f) + c2) + 2f) / 2f;
            case Ease.InElastic:
                if (t == 0f || t == 1f) return t;
                return -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((t * 10f - 10.75f) * c4);
            case Ease.OutElastic:
                if (t == 0f || t == 1f) return t;
                return MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * c4) + 1f;
            case Ease.InOutElastic:
                if (t == 0f || t == 1f) return t;
                return t < 0.5f
                    ? -(MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * c5)) / 2f
                    : MathF.Pow(2f, -20f * t + 10f) * MathF.Sin((20f * t - 11.125f) * c5) / 2f + 1f;
            // An In bounce is the Out bounce mirrored in both time and value.
            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce: return t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f;
            default: return t;
        }
    }

    private static float OutBounce(float t)
    {
        // Four parabolas of equal steepness, each shifted so that neighbours meet at 1. The first
        // reaches 7.5625 / 2.75² = 1 at t = 1/2.75; the later ones dip to 0.75, 0.9375 and
        // 0.984375 before returning to 1.
        const float n1 = 7.5625f, d1 = 2.75f;
        if (t < 1f / d1) return n1 * t * t;
        if (t < 2f / d1) { t -= 1.5f / d1; return n1 * t * t + 0.75f; }
        if (t < 2.5f / d1) { t -= 2.25f / d1; return n1 * t * t + 0.9375f; }
        t -= 2.625f / d1;
        return n1 * t * t + 0.984375f;
    }
}

/// <summary>A value animated over time; it belongs to an object and ends with it. Linear unless an ease is set.</summary>
public sealed class Tween
{
    internal readonly SceneObject Owner;
    private readonly Action<float> apply; // progress 0..1 after easing
    internal readonly double StartedAt;
    internal readonly long Order;
    public float Duration { get; }
    public Ease Ease { get; private set; } = Ease.Linear;
    /// <summary>
    /// Counts single legs, so a yoyo needs 2 to go out and return. 0 plays once, like 1, and any
    /// negative number is endless.
    /// </summary>
    public int Loops { get; private set; } = 1; // -1: endless
    public LoopType LoopType { get; private set; } = LoopType.Restart;
    public bool Finished { get; private set; }
    private Action? onComplete;

    internal Tween(SceneObject owner, float duration, Action<float> apply, double startedAt, long order)
    {
        Owner = owner;
        Duration = MathF.Max(0f, duration);
        this.apply = apply;
        StartedAt = startedAt;
        Order = order;
    }

    public Tween SetEase(Ease ease) { Ease = ease; return this; }
    /// <summary>Number of plays (-1 endless); a yoyo loop goes there and back.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart) { Loops = loops; LoopType = type; return this; }
    /// <summary>
    /// Holds one callback; a second call replaces the first. It runs only when the tween plays to
    /// its end, not after Kill or the owner's destruction.
    /// </summary>
    public Tween OnComplete(Action action) { onComplete = action; return this; }
    /// <summary>
    /// Leaves the value where the last tick put it; the runner removes the tween at the end of its
    /// next Tick.
    /// </summary>
    public void Kill() => Finished = true;

    internal void Tick(double now)
    {
        if (Finished) return;
        if (Owner.IsDestroyed) { Finished = true; return; }
        double elapsed = now - StartedAt;
        // Avoids dividing by zero. A zero duration jumps to the end value on the first tick and
        // completes, whatever the loop settings, endless included.
        if (Duration <= 0f) { apply(Easing.Evaluate(Ease, 1f)); Complete(); return; }
        double cycles = elapsed / Duration;
        // The tolerance keeps rounding in the summed time from costing an extra frame, or from
        // wrapping a restart loop to its start just before it ends.
        if (Loops >= 0 && cycles >= Math.Max(1, Loops) - 1e-6)
        {
            // Final value of the last cycle: a yoyo that ran an even number of legs ends where it started.
            int legs = Math.Max(1, Loops);
            bool backwards = LoopType == LoopType.Yoyo && legs % 2 == 0;
            apply(Easing.Evaluate(Ease, backwards ? 0f : 1f));
            Complete();
            return;
        }
        int cycle = (int)Math.Floor(cycles);
        float t = (float)(cycles - cycle);
        // With duration 0.5 and 0.8 elapsed, cycles is 1.6, so cycle 1 is a return leg and t goes
        // from 0.6 to 0.4. Flipping before easing makes the way back retrace the same curve.
        if (LoopType == LoopType.Yoyo && cycle % 2 == 1) t = 1f - t;
        apply(Easing.Evaluate(Ease, t));
    }

    private void Complete()
    {
        // Set before the callback, so code run by it already sees this tween as finished.
        Finished = true;
        onComplete?.Invoke();
    }
}

public sealed class TweenRunner
{
    private readonly Runtime runtime;
    private readonly List<Tween> tweens = new();
    private long order;

    internal TweenRunner(Runtime runtime) { this.runtime = runtime; }

    public int Count => tweens.Count(t => !t.Finished);

    internal Tween Add(SceneObject owner, float duration, Action<float> apply)
    {
        var tween = new Tween(owner, duration, apply, runtime.Time.TimeExact, order++);
        // The caller still gets a tween, already finished and never listed, so chained settings
        // work without a null check.
        if (owner.IsDestroyed) { Log.Warn("Tween", $"not started on destroyed object \"{owner.Name}\""); tween.Kill(); return tween; }
        tweens.Add(tween);
        return tween;
    }

    internal void Tick()
    {
        // The index loop rereads Count, so a callback may start new tweens during the pass; they
        // are ticked in it too, with zero elapsed time.
        double now = runtime.Time.TimeExact;
        // Creation order: when two tweens drive one value, the later one writes last.
        for (int i = 0; i < tweens.Count; i++) tweens[i].Tick(now);
        tweens.RemoveAll(t => t.Finished);
    }

    /// <summary>
    /// Drops the tweens without running their callbacks or setting Finished.
    /// </summary>
    internal void Clear() => tweens.Clear();
}

/// <summary>Tween shortcuts on objects and UI components; each animates from the current value.</summary>
public static class TweenExtensions
{
    public static Tween MoveLocal(this SceneObject o, Vec3 to, float duration)
    {
        // Read once at the call, not at the first tick, so a position set in between is
        // overwritten.
        var from = o.LocalPosition;
        return o.Runtime.Tweens.Add(o, duration, t => o.LocalPosition = Vec3.Lerp(from, to, t));
    }

    /// <summary>
    /// The target Z is 0, so an object with another Z is moved in depth too.
    /// </summary>
    public static Tween MoveLocal(this SceneObject o, float x, float y, float duration) =>
        o.MoveLocal(new Vec3(x, y, 0f), duration);

    public static Tween MoveLocalX(this SceneObject o, float x, float duration)
    {
        float from = o.LocalPosition.X;
        // Rereads the position each tick and replaces only X, so an X and a Y tween can run
        // together on one object.
        return o.Runtime.Tweens.Add(o, duration, t => o.LocalPosition = o.LocalPosition with { X = from + (x - from) * t });
    }

    public static Tween MoveLocalY(this SceneObject o, float y, float duration)
    {
        float from = o.LocalPosition.Y;
        return o.Runtime.Tweens.Add(o, duration, t => o.LocalPosition = o.LocalPosition with { Y = from + (y - from) * t });
    }

    /// <summary>Moves to a canvas position.</summary>
    public static Tween Move(this SceneObject o, Vec3 to, float duration)
    {
        var from = o.WorldPosition;
        // The setter converts through the parent's current transform each tick, so the path stays
        // fixed on the canvas even while the parent moves.
        return o.Runtime.Tweens.Add(o, duration, t => o.WorldPosition = Vec3.Lerp(from, to, t));
    }

    public static Tween ScaleTo(this SceneObject o, Vec3 to, float duration)
    {
        var from = o.LocalScale;
        return o.Runtime.Tweens.Add(o, duration, t => o.LocalScale = Vec3.Lerp(from, to, t));
    }

    public static Tween ScaleTo(this SceneObject o, float to, float duration) => o.ScaleTo(new Vec3(to, to, to), duration);

    public static Tween RotateTo(this SceneObject o, float degrees, float duration)
    {
        float from = o.Rotation;
        // Plain interpolation of the numbers, not the shortest turn: 350 to 10 rotates back
        // through 340 degrees.
        return o.Runtime.Tweens.Add(o, duration, t => o.Rotation = from + (degrees - from) * t);
    }

    public static Tween Fade(this Image image, float alpha, float duration)
    {
        float from = image.Color.A;
        // Only alpha is replaced, so a colour changed during the fade keeps its other channels.
        // The tween ends with the image's object.
        return image.Object.Runtime.Tweens.Add(image.Object, duration, t => image.Color = image.Color with { A = from + (alpha - from) * t });
    }

    public static Tween Fade(this Text text, float alpha, float duration)
    {
        float from = text.Color.A;
        return text.Object.Runtime.Tweens.Add(text.Object, duration, t => text.Color = text.Color with { A = from + (alpha - from) * t });
    }

    public static Tween Fade(this Group group, float alpha, float duration)
    {
        float from = group.Alpha;
        // Group alphas multiply down the tree in EffectiveAlpha, so this fades the object together
        // with its descendants.
        return group.Object.Runtime.Tweens.Add(group.Object, duration, t => group.Alpha = from + (alpha - from) * t);
    }

    /// <summary>Any float value, for the odd case the shortcuts do not cover.</summary>
    public static Tween To(this SceneObject owner, float from, float to, float duration, Action<float> set) =>
        owner.Runtime.Tweens.Add(owner, duration, t => set(from + (to - from) * t));
}
