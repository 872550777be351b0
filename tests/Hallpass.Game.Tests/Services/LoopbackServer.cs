/*
 * Gives tests a real HTTP endpoint whose status, body, delay and redirect target are fixed at
 * construction. The constructor takes a free port and starts a background loop that accepts
 * requests, counts them and hands each to its own task for the answer. Dispose cancels the shared
 * token and closes the listener, which ends the loop and any waiting answers.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Hallpass.Game.Tests.Services;

/// <summary>A tiny HTTP server on 127.0.0.1 answering every request the same way, counting what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly CancellationTokenSource stop = new();
    private int requests;

    public LoopbackServer(int status = 200, string body = "{}", TimeSpan? delay = null, string? location = null)
    {
        Port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                HttpListenerContext ctx;
                // Stopping the listener makes the pending wait throw, so these exceptions are the
                // normal way out of the loop.
                try { ctx = await listener.GetContextAsync(); }
                catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
                // Counted on arrival, before any delay, so a request counts even when its client
                // gives up waiting.
                Interlocked.Increment(ref requests);
                // Answering in a task of its own lets the loop accept the next request while this
                // one is still delayed.
                _ = Task.Run(async () =>
                {
                    try
                    {
                        if (delay is { } d) await Task.Delay(d, stop.Token);
                        ctx.Response.StatusCode = status;
                        if (location != null) ctx.Response.RedirectLocation = location;
                        var bytes = Encoding.UTF8.GetBytes(body);
                        ctx.Response.ContentType = "application/json";
                        await ctx.Response.OutputStream.WriteAsync(bytes, stop.Token);
                        ctx.Response.Close();
                    }
                    catch (Exception) { /* the client gave up or the server is stopping */ }
                });
            }
        });
    }

    public int Port { get; }
    public string Url => $"http://127.0.0.1:{Port}/geo";
    public int Requests => Volatile.Read(ref requests);

    /// <summary>A port nothing listens on (taken and released at once).</summary>
    public static int FreePort()
    {
        // Port 0 asks the system to pick an unused port; the number is known only after Start.
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        int port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }

    public void Dispose()
    {
        // Cancelled before the listener stops, so delayed answers end at once instead of waiting
        // out their time.
        stop.Cancel();
        try { listener.Stop(); listener.Close(); } catch (ObjectDisposedException) { }
    }
}
