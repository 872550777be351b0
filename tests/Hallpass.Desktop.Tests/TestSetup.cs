using System.Collections.Concurrent;
using System.Diagnostics;
using Hallpass.Desktop.Art;
using Hallpass.Desktop.Demo;
using Hallpass.Engine;

namespace Hallpass.Desktop.Tests;

/// <summary>
/// One offscreen graphics host for the whole test process, on a thread of its own (its context belongs to that
/// thread). Bringing hosts up and down many times in one process crashes natively now and then; a player's process
/// has one, and so do the tests.
/// </summary>
public static class Graphics
{
    private static readonly BlockingCollection<Action> Work = new();
    private static readonly Lazy<OffscreenRenderer> Renderer;

    static Graphics()
    {
        var thread = new Thread(() => { foreach (var a in Work.GetConsumingEnumerable()) a(); }) { IsBackground = true, Name = "graphics" };
        thread.Start();
        Renderer = new Lazy<OffscreenRenderer>(() => new OffscreenRenderer(new DemoGame().AssetsDirectory, new Logger(toStandardError: false)));
    }

    /// <summary>Runs <paramref name="work"/> on the graphics thread with a fresh art cache logging to <paramref name="log"/>.</summary>
    public static T Run<T>(Logger log, Func<OffscreenRenderer, T> work)
    {
        var done = new TaskCompletionSource<T>();
        Work.Add(() =>
        {
            try
            {
                var r = Renderer.Value;
                var old = r.Renderer.Art;
                using var art = new ArtCache(r.Device, new DemoGame().AssetsDirectory, log, r.Renderer.Fonts.Latin?.Path);
                r.Renderer.Art = art;
                try { done.SetResult(work(r)); }
                finally { r.Renderer.Art = old; }
            }
            catch (Exception e) { done.SetException(e); }
        });
        return done.Task.GetAwaiter().GetResult();
    }
}

/// <summary>Runs the built host as its own process, as a user does.</summary>
public static class Host
{
    public static (int Code, string Out, string Err) Run(params string[] args) => Start(apphost: false, args);

    /// <summary>The built program started as itself rather than through the dotnet host (so it can start itself again).</summary>
    public static (int Code, string Out, string Err) RunProgram(params string[] args) => Start(apphost: true, args);

    private static (int Code, string Out, string Err) Start(bool apphost, string[] args)
    {
        var psi = new ProcessStartInfo(apphost ? Path.Combine(AppContext.BaseDirectory, "Hallpass.Desktop") : "dotnet")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        if (!apphost) psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Hallpass.Desktop.dll"));
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment.Remove("DISPLAY");
        psi.Environment[GameEntry.Variable] = "demo";
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(120_000)) { p.Kill(true); throw new TimeoutException("the host did not finish"); }
        return (p.ExitCode, stdout.Result, stderr.Result);
    }
}

internal static class DemoGameChoice
{
    // The host's tests drive its demo game, in this process and in the hosts they start, with caches of their own
    // (art, the kept font list) instead of the user's.
    [System.Runtime.CompilerServices.ModuleInitializer]
    internal static void UseDemo()
    {
        Environment.SetEnvironmentVariable(GameEntry.Variable, "demo");
        Environment.SetEnvironmentVariable("XDG_CACHE_HOME", Directory.CreateTempSubdirectory("hallpass-test-cache-").FullName);
    }
}
