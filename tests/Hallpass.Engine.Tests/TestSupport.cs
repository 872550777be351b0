/*
 * Records engine callbacks and drives frames for the engine tests. Probe appends each call to one
 * list, so a test reads both which callbacks ran and in what order. Run advances a runtime in
 * equal steps of Dt, and Box builds an object whose image can catch taps.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Engine.Tests;

/// <summary>A component whose callbacks and handlers record what happened.</summary>
public sealed class Probe : Component
{
    public readonly List<string> Calls = new();
    public Func<IEnumerator>? OnStart;
    protected internal override void Awake() => Calls.Add("Awake");
    protected internal override void OnEnable() => Calls.Add("OnEnable");
    protected internal override void Start() { Calls.Add("Start"); if (OnStart != null) StartSequence(OnStart()); }
    protected internal override void Update() => Calls.Add("Update");
    protected internal override void FixedUpdate() => Calls.Add("FixedUpdate");
    protected internal override void OnDisable() => Calls.Add("OnDisable");
    protected internal override void OnDestroy() => Calls.Add("OnDestroy");
    public void Ping() => Calls.Add("Ping");
    public void Say(string word) => Calls.Add("Say " + word);
    public void TapThing(int n) => Calls.Add("Tap " + n);
    /// <summary>
    /// Writes on both sides of Destroy, so the list shows what IsDestroyed reads within the same
    /// call.
    /// </summary>
    public void DestroySelf() { Calls.Add("DestroySelf"); Object.Destroy(); Calls.Add("after destroy: " + Object.IsDestroyed); }
}

public static class Frames
{
    public const float Dt = 1f / 60f;

    public static void Run(this Runtime rt, float seconds)
    {
        // Rounding keeps float error from dropping a frame: 0.5 s gives 30 steps, and less than
        // half a frame gives none.
        int n = (int)Math.Round(seconds / Dt);
        for (int i = 0; i < n; i++) rt.Step(Dt);
    }

    public static SceneObject Box(string name, float x, float y, float w, float h, SceneObject? parent = null, bool catches = true)
    {
        var o = new SceneObject(name, parent) { LocalPosition = new Vec3(x, y), Size = new Vec2(w, h) };
        o.AddComponent<Image>(i => i.CatchesTaps = catches);
        return o;
    }
}
