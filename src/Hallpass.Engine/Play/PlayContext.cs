using System.Globalization;

namespace Hallpass.Engine.Play;

/// <summary>One play script's session: its store, platform and the game process it runs, if one is running.</summary>
public sealed class PlayContext : IDisposable
{
    public const float FrameTime = 1f / 60f;
    /// <summary>The longest wait a script or a screenshot may ask for: ten minutes of game time, long past any stage.</summary>
    public const float MaxWaitSeconds = 600f;

    /// <summary>Whether a text is a wait this runner does: a number of seconds from 0 to <see cref="MaxWaitSeconds"/>.</summary>
    public static bool TryParseWait(string text, out float seconds) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds)
        && float.IsFinite(seconds) && seconds >= 0 && seconds <= MaxWaitSeconds;
    private readonly Dictionary<Type, object> state = new();
    private Runtime? runtime;

    public IPlayGame Game { get; }
    public IFrameCapture? Capture { get; }
    /// <summary>The session's own folder: its store lives here and goes with it.</summary>
    public string Directory { get; }
    public SettablePlatform Platform { get; } = new() { SystemLanguage = "en" };
    public KeyValueStore Store { get; private set; }
    public Logger Logger { get; }
    /// <summary>The line being run.</summary>
    public PlayLine? Line { get; internal set; }
    /// <summary>Raised before every command that is not a check, so a recorder can start afresh ("expect sound ...").</summary>
    public event Action<PlayLine>? ActionStarting;
    /// <summary>Raised when a game process was started, with its runtime.</summary>
    public event Action<Runtime>? Started;

    public PlayContext(IPlayGame game, IFrameCapture? capture = null, bool echoLog = false)
    {
        Game = game;
        Capture = capture;
        Directory = System.IO.Directory.CreateTempSubdirectory("hallpass-play-").FullName;
        Logger = new Logger(toStandardError: echoLog);
        Store = new KeyValueStore(Path.Combine(Directory, "store"), Logger);
    }

    public bool IsRunning => runtime != null;

    /// <summary>The running game; a command that needs one fails when none is running.</summary>
    public Runtime Runtime => runtime ?? throw PlayFailure.Expected("a running game (\"start\" or \"scene\" first)", "none");

    /// <summary>Per-session state a game's commands keep between lines (event logs, recorders).</summary>
    public T State<T>() where T : class, new()
    {
        if (!state.TryGetValue(typeof(T), out var s)) state[typeof(T)] = s = new T();
        return (T)s;
    }

    internal void RaiseActionStarting(PlayLine line) => ActionStarting?.Invoke(line);

    /// <summary>Starts a game process over this session's store, as a launch of the installed game would.</summary>
    public Runtime StartProcess()
    {
        if (runtime != null) throw PlayFailure.Expected("no running game (\"quit\" first)", "one running");
        Store = new KeyValueStore(Path.Combine(Directory, "store"), Logger); // read back from disk, as a new process would
        var rt = Game.CreateRuntime(new RuntimeOptions { Store = Store, Platform = Platform, Logger = Logger });
        rt.MakeCurrent();
        runtime = rt;
        Started?.Invoke(rt);
        return rt;
    }

    public void EndProcess()
    {
        if (runtime == null) return;
        runtime.MakeCurrent();
        Game.Quit(runtime);
        runtime = null;
    }

    // ---- time and input ----

    public void RunFrames(int frames)
    {
        var rt = Runtime;
        for (int i = 0; i < frames; i++) rt.Step(FrameTime);
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed.</summary>
    public void Wait(double seconds) => RunFrames((int)Math.Round(seconds / FrameTime));

    public static bool OnCanvas(Vec2 p) => MathF.Abs(p.X) <= Canvas.Width / 2f && MathF.Abs(p.Y) <= Canvas.Height / 2f;

    /// <summary>A press and a release at the point, a frame apart, as a finger makes them.</summary>
    public void Tap(Vec2 p, string what)
    {
        var rt = Runtime;
        if (!OnCanvas(p)) throw PlayFailure.Expected($"{what} on the visible canvas", $"it at {Describe(p)}");
        rt.Input.PointerDown(p);
        rt.Step(FrameTime);
        rt.Input.PointerUp(p);
        rt.Step(FrameTime);
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in small steps a frame apart, and releases there.</summary>
    public void Drag(Vec2 from, Vec2 to, string what, int steps = 12)
    {
        var rt = Runtime;
        if (!OnCanvas(from)) throw PlayFailure.Expected($"{what} to start on the visible canvas", $"it at {Describe(from)}");
        if (!OnCanvas(to)) throw PlayFailure.Expected($"{what} to end on the visible canvas", $"it at {Describe(to)}");
        rt.Input.PointerDown(from);
        rt.Step(FrameTime);
        for (int i = 1; i <= steps; i++)
        {
            float t = i / (float)steps;
            rt.Input.PointerMove(new Vec2(from.X + (to.X - from.X) * t, from.Y + (to.Y - from.Y) * t));
            rt.Step(FrameTime);
        }
        rt.Input.PointerUp(to);
        rt.Step(FrameTime);
    }

    // ---- finding things ----

    /// <summary>
    /// The shown button whose tap ends in <paramref name="handler"/> (with <paramref name="argument"/> when given), bound
    /// to it directly or through a relay, whether or not it takes taps now (a locked button is found, and its tap does
    /// nothing): the topmost one on the visible canvas, else the topmost one anywhere.
    /// </summary>
    public Button? FindButton(string handler, string? argument = null)
    {
        var list = Runtime.GetDrawList();
        Button? offCanvas = null;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            foreach (var c in list[i].Components)
            {
                if (c is not Button { Enabled: true } b || !b.EndsIn(handler, argument, ArgumentText)) continue;
                if (OnCanvas(CentreOf(b.Object))) return b;
                offCanvas ??= b;
            }
        }
        return offCanvas;
    }

    public static string? ArgumentText(object? argument) => argument switch
    {
        null => null,
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => argument.ToString(),
    };

    /// <summary>The centre of an object's rectangle on the canvas.</summary>
    public static Vec2 CentreOf(SceneObject o) => o.GetWorldTransform().Translation;

    public static string Describe(Vec2 p) => FormattableString.Invariant($"({p.X:0.#}, {p.Y:0.#})");

    /// <summary>A stored value as a script would write it, or "no key".</summary>
    public string DescribeStored(string key)
    {
        var s = Store;
        if (!s.HasKey(key)) return "no key";
        if (s.GetInt(key, int.MinValue) == s.GetInt(key, int.MaxValue)) return "int " + s.GetInt(key).ToString(CultureInfo.InvariantCulture);
        if (s.GetString(key, "\0a") == s.GetString(key, "\0b")) return $"string \"{s.GetString(key)}\"";
        return "float " + s.GetFloat(key).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A path from a script, taken relative to the working folder.</summary>
    public static string ResolvePath(string path) => Path.GetFullPath(path);

    public void Dispose()
    {
        try { EndProcess(); } catch (Exception e) { Logger.Write(LogLevel.Warning, "PlayRunner", "ending the game failed: " + e.Message); }
        try { System.IO.Directory.Delete(Directory, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
