using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Hallpass.Engine;

namespace Hallpass.Desktop.Sound;

/// <summary>
/// One background thread that renders clips into PCM bytes: a clip asked for to play at once goes first; the clips a
/// scene may play wait until <see cref="Open"/> (after the first frame), so they never compete with it.
/// </summary>
internal sealed class ClipSynthesiser : IDisposable
{
    private readonly object gate = new();
    private readonly LinkedList<AudioClip> urgent = new(), later = new();
    private readonly HashSet<AudioClip> queued = new(ReferenceEqualityComparer.Instance);
    private readonly ConcurrentQueue<(AudioClip Clip, byte[] Pcm)> done = new();
    private readonly ConcurrentQueue<string> failures = new();
    private Thread? thread;
    private bool open, stopping;

    /// <summary>A clip rendered since the last call, with its PCM bytes.</summary>
    public bool TryTake(out AudioClip clip, out byte[] pcm)
    {
        bool got = done.TryDequeue(out var d);
        (clip, pcm) = d;
        return got;
    }

    /// <summary>A line about a clip that could not be made, for the game's thread to log.</summary>
    public bool TryTakeFailure(out string line) => failures.TryDequeue(out line!);

    public void Queue(AudioClip clip, bool urgent)
    {
        lock (gate)
        {
            if (stopping) return;
            if (queued.Contains(clip))
            {
                if (!urgent || !later.Remove(clip)) return;
                this.urgent.AddLast(clip);
            }
            else
            {
                queued.Add(clip);
                (urgent ? this.urgent : later).AddLast(clip);
            }
            thread ??= StartThread();
            Monitor.PulseAll(gate);
        }
    }

    public void Open()
    {
        lock (gate) { open = true; Monitor.PulseAll(gate); }
    }

    private Thread StartThread()
    {
        var t = new Thread(Run) { IsBackground = true, Name = "sound synthesis", Priority = ThreadPriority.BelowNormal };
        t.Start();
        return t;
    }

    private void Run()
    {
        while (true)
        {
            AudioClip clip;
            lock (gate)
            {
                while (!stopping && urgent.Count == 0 && !(open && later.Count > 0)) Monitor.Wait(gate);
                if (stopping) return;
                var list = urgent.Count > 0 ? urgent : later;
                clip = list.First!.Value;
                list.RemoveFirst();
            }
            byte[] pcm;
            try { pcm = Pcm(clip); }
            catch (Exception e)
            {
                // A clip that cannot be made is silence, said once; the thread goes on with the others.
                failures.Enqueue($"cannot make the sound \"{clip.Name}\" ({e.GetType().Name}: {e.Message}); it stays silent");
                pcm = new byte[2];
            }
            done.Enqueue((clip, pcm));
        }
    }

    /// <summary>The clip as 16-bit little-endian PCM bytes, rendering it first if it was not yet.</summary>
    public static byte[] Pcm(AudioClip clip)
    {
        var bytes = MemoryMarshal.AsBytes(clip.Samples.AsSpan()).ToArray();
        if (!BitConverter.IsLittleEndian)
            for (int i = 0; i + 1 < bytes.Length; i += 2) (bytes[i], bytes[i + 1]) = (bytes[i + 1], bytes[i]);
        return bytes.Length < 2 ? new byte[2] : bytes;
    }

    public void Dispose()
    {
        lock (gate) { stopping = true; Monitor.PulseAll(gate); }
    }
}
