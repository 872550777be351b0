using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Provisional stand-in for the host's go-ahead until the publisher layer delivers it: a moment after the title has
/// started it runs the title's continuation in <see cref="AudioManager.callBack"/> once, as the host's enter-game call
/// will. It stays kept across loads after that, so that it fires once per process.
/// </summary>
public sealed class ProvisionalGoAhead : Component
{
    /// <summary>Long enough for the title to be seen, short enough not to keep the player waiting.</summary>
    public const float Delay = 2.5f;

    /// <summary>Creates the kept object once per game; a second call finds it.</summary>
    public static void Ensure(Runtime runtime)
    {
        if (runtime.FindComponent<ProvisionalGoAhead>() != null) return;
        var o = new SceneObject(nameof(ProvisionalGoAhead));
        runtime.KeepAcrossLoads(o);
        o.AddComponent<ProvisionalGoAhead>();
    }

    /// <summary>True once the continuation has been run (or found missing).</summary>
    public bool fired;

    protected override void Start() => StartSequence(GoAhead());

    private IEnumerator GoAhead()
    {
        yield return new WaitSeconds(Delay);
        var audio = AudioManager.instance;
        if (audio?.callBack is { } go) go();
        else Log.Warn(nameof(ProvisionalGoAhead), "no start-up continuation registered; nothing to run");
        fired = true;
    }
}
