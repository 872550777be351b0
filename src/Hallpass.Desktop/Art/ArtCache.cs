using System.Buffers;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Hallpass.Engine;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Svg.Skia;

namespace Hallpass.Desktop.Art;

/// <summary>
/// A rasterised picture: the texture holding it and its corners there (u, v from 0 to 1), its size in pixels, and
/// whether it is opaque all over (only known for pictures with a texture of their own).
/// </summary>
public readonly record struct ArtTexture(Texture2D Texture, float U0, float V0, float U1, float V1, int Width, int Height, bool Opaque = false);

/// <summary>A picture and the pixel size it covers on screen.</summary>
// Keys are classes, not structs, here and in the cache: the framework's precompiled collection code serves classes,
// and start-up does not wait for the compiler to make a copy for each struct.
public sealed record SpriteSize(string Sprite, int Width, int Height);

/// <summary>Running totals of the art cache's work on the drawing thread; ticks are <see cref="System.Diagnostics.Stopwatch"/> ticks.</summary>
public readonly record struct ArtCosts(int Uploads, long UploadTicks, long WaitTicks, string? WaitedFor);

/// <summary>
/// SVG art rasterised into textures at the size it is drawn, sizes rounded up in small steps so a growing sprite is
/// not redrawn every frame. A scene's pictures are made on worker threads while it starts (read from the disk cache,
/// or parsed and rasterised), put into textures a few per frame, and released when the scene is left, so memory
/// stays flat however many scenes a session visits. A picture asked for before it is ready is waited for (or made
/// at once). Small pictures share atlas pages, all made in the first frame and kept, whose space is handed back
/// picture by picture; when the pages are full the picture drawn longest ago gives up its place. A missing or unreadable file gets a magenta and grey
/// checker with its name, and one log line. Use it from one thread: the graphics context belongs to its creator's.
/// </summary>
public sealed class ArtCache : IDisposable
{
    public const int MaxTextureSize = 4096;
    private const int PageSize = 2048, MaxPages = 4, Pad = 2, SpareOwnTextures = 2;
    private const long OwnTextureBudget = 160L * 1024 * 1024;
    /// <summary>Opaque bit of a cache entry's flags.</summary>
    private const int OpaqueFlag = 1;

    private static readonly ArrayPool<byte> Buffers = ArrayPool<byte>.Create(MaxTextureSize * MaxTextureSize * 4, 8);

    private readonly GraphicsDevice device;
    private readonly string root;
    private readonly Logger log;
    private readonly string? labelFontPath;
    private readonly DiskArtCache? disk;
    private readonly Dictionary<ArtKey, Entry> textures = new();
    private readonly Dictionary<string, List<ArtKey>> sizes = new(StringComparer.Ordinal); // the keys in textures, by sprite
    private readonly Dictionary<ArtKey, Job> pending = new();
    private readonly List<Job> orphans = new();
    private readonly ConcurrentDictionary<string, Document> documents = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, (long Length, DateTime Written, string Hash)> hashes = new(StringComparer.Ordinal);
    private readonly HashSet<string> missing = new(StringComparer.Ordinal);
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private readonly List<AtlasPage> pages = new();
    /// <summary>Released textures of their own, kept for the next picture of the same size (the next scene's background).</summary>
    private readonly List<Texture2D> spareOwn = new();
    private long ownBytes;
    private long frame;
    /// <summary>Until when this frame may put finished pictures into textures as they are asked for (Stopwatch ticks).</summary>
    private long uploadDeadline;
    /// <summary>Pictures put into textures in this frame.</summary>
    private int frameUploads;

    /// <summary>
    /// Running totals of where the drawing thread's time went in here (the bench reads them around a frame): pictures
    /// put into textures, waits for a picture not made yet, and the last picture waited for.
    /// </summary>
    public ArtCosts Costs => new(uploads, uploadTicks, waitTicks, waitedFor);
    private int uploads;
    private long uploadTicks, waitTicks;
    private string? waitedFor;
    private bool overPagesReported;

    private sealed record ArtKey(string Sprite, int Width, int Height);

    private sealed class Entry(ArtTexture art, AtlasPage? page, int x, int y)
    {
        public readonly ArtTexture Art = art;
        public readonly AtlasPage? Page = page;
        public readonly int X = x, Y = y;
        public long LastUsed;
    }

    /// <summary>A page that many small pictures share, so sprites in a row draw in one call.</summary>
    private sealed class AtlasPage(Texture2D texture)
    {
        public readonly Texture2D Texture = texture;
        public readonly ShelfAllocator Space = new(PageSize, PageSize);
    }

    public ArtCache(GraphicsDevice device, string assetsRoot, Logger log, string? labelFontPath = null, DiskArtCache? disk = null)
    {
        this.device = device;
        root = Path.GetFullPath(assetsRoot);
        this.log = log;
        this.labelFontPath = labelFontPath;
        this.disk = disk;
    }

    public int TextureCount => textures.Count;
    /// <summary>Pictures being made and not yet in a texture.</summary>
    public int PendingCount => pending.Count;
    public int PageCount => pages.Count;
    /// <summary>Atlas pages holding at least one picture.</summary>
    public int PagesInUse => pages.Count(p => p.Space.Count > 0);
    /// <summary>Parsed SVG files kept for rasterising further sizes.</summary>
    public int DocumentCount => documents.Count;
    /// <summary>Bytes of texture memory held for pictures: the atlas pages and the pictures with a texture of their own.</summary>
    public long TextureBytes => ownBytes + (long)pages.Count * PageSize * PageSize * 4;
    /// <summary>Bytes of the released textures kept for the next picture of their size (at most a few).</summary>
    public long SpareBytes => spareOwn.Sum(t => 4L * t.Width * t.Height);
    /// <summary>The pictures held in textures now, each once whatever its sizes (tests, the bench).</summary>
    public IEnumerable<string> HeldSprites => textures.Keys.Select(k => k.Sprite).Distinct(StringComparer.Ordinal);
    /// <summary>Files that could not be drawn, for tests and the shot command.</summary>
    public IEnumerable<string> Missing => missing;
    public DiskArtCache? Disk => disk;

    /// <summary>Rounds a size up to the next step of a series about 9 percent apart.</summary>
    public static int Bucket(int size)
    {
        size = Math.Clamp(size, 1, MaxTextureSize);
        if (size <= 16) return size;
        double k = Math.Ceiling(Math.Log2(size) * 8 - 1e-9);
        return Math.Min(MaxTextureSize, (int)Math.Ceiling(Math.Pow(2, k / 8)));
    }

    private static ArtKey KeyOf(string sprite, int pixelWidth, int pixelHeight) => new(sprite, Bucket(pixelWidth), Bucket(pixelHeight));

    /// <summary>Pictures up to half a page share atlas pages; larger ones get a texture of their own.</summary>
    private static bool OnAtlas(int w, int h) => w <= PageSize / 2 && h <= PageSize / 2;

    // ---- what the renderer calls ----

    /// <summary>The sprite rasterised at about the given pixel size (never smaller): a texture and where in it.</summary>
    public ArtTexture Get(string sprite, int pixelWidth, int pixelHeight)
    {
        var key = KeyOf(sprite, pixelWidth, pixelHeight);
        if (textures.TryGetValue(key, out var e))
        {
            e.LastUsed = frame;
            return e.Art;
        }
        if (!pending.Remove(key, out var job)) job = new Job(key, warmOnly: false);
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        job.RunOrWait(this);
        waitTicks += System.Diagnostics.Stopwatch.GetTimestamp() - started;
        waitedFor = sprite;
        return Complete(job).Art;
    }

    /// <summary>
    /// For drawing a picture whose size may change from frame to frame (a tween): the size asked for when it is ready,
    /// else the nearest size in a texture while the right one is made on a worker thread; waits only for a picture
    /// not in any texture yet.
    /// </summary>
    public ArtTexture GetOrNearest(string sprite, int pixelWidth, int pixelHeight)
    {
        if (TryGet(sprite, pixelWidth, pixelHeight, out var art)) return art;
        var near = Nearest(KeyOf(sprite, pixelWidth, pixelHeight));
        if (near == null) return Get(sprite, pixelWidth, pixelHeight);
        near.LastUsed = frame;
        return near.Art;
    }

    /// <summary>Whether <see cref="GetOrNearest"/> would answer without waiting (and asks for the size when it is missing).</summary>
    public bool IsDrawable(string sprite, int pixelWidth, int pixelHeight) =>
        TryGet(sprite, pixelWidth, pixelHeight, out _) || Nearest(KeyOf(sprite, pixelWidth, pixelHeight)) != null;

    private Entry? Nearest(ArtKey key)
    {
        if (!sizes.TryGetValue(key.Sprite, out var held)) return null;
        Entry? best = null;
        double distance = double.MaxValue;
        foreach (var k in held)
        {
            double d = Math.Abs(Math.Log((double)k.Width / key.Width)) + Math.Abs(Math.Log((double)k.Height / key.Height));
            if (d < distance) { distance = d; best = textures[k]; }
        }
        return best;
    }

    /// <summary>
    /// The sprite at about the given pixel size when it is in a texture (or has just been made and is put there now);
    /// otherwise false, and it is being made on a worker thread.
    /// </summary>
    public bool TryGet(string sprite, int pixelWidth, int pixelHeight, out ArtTexture art)
    {
        var key = KeyOf(sprite, pixelWidth, pixelHeight);
        art = default;
        if (textures.TryGetValue(key, out var e))
        {
            e.LastUsed = frame;
            art = e.Art;
            return true;
        }
        if (pending.TryGetValue(key, out var job))
        {
            // Past the frame's budget a finished picture waits for the next frame's start, so that a scene's art
            // arriving at once does not make one long frame.
            if (!job.IsDone || !FitsInFrame(job)) return false;
            pending.Remove(key);
            art = Complete(job).Art;
            return true;
        }
        job = new Job(key, warmOnly: false);
        pending[key] = job;
        ArtWorkers.Queue(this, job);
        return false;
    }

    /// <summary>
    /// A new scene starts: what it does not use is released, and the pictures it may draw are made on worker threads.
    /// <paramref name="sized"/> are pictures with the pixel size they cover; <paramref name="unsized"/> pictures it may
    /// switch to at a size not known yet: only parsed ahead, unless the disk cache already holds them.
    /// </summary>
    public void BeginScene(IReadOnlyList<SpriteSize> sized, IReadOnlyList<string> unsized)
    {
        var keys = new List<ArtKey>();
        var keySet = new HashSet<ArtKey>();
        var sprites = new HashSet<string>(StringComparer.Ordinal);
        foreach (var s in sized)
        {
            if (s.Width < 1 || s.Height < 1) continue;
            var key = KeyOf(s.Sprite, s.Width, s.Height);
            if (!keySet.Add(key)) continue;
            keys.Add(key);
            sprites.Add(key.Sprite);
        }
        var ahead = new List<string>();
        foreach (var s in unsized)
            if (!string.IsNullOrEmpty(s) && sprites.Add(s)) ahead.Add(s);

        var gone = new List<ArtKey>();
        foreach (var key in textures.Keys) if (!keySet.Contains(key)) gone.Add(key);
        foreach (var key in gone) Release(key, textures[key]);
        gone.Clear();
        foreach (var (key, job) in pending)
            if (!keySet.Contains(key) && !(job.WarmOnly && sprites.Contains(key.Sprite))) gone.Add(key);
        foreach (var key in gone)
        {
            pending.Remove(key, out var job);
            job!.Abandon();
            orphans.Add(job);
        }
        foreach (var sprite in documents.Keys)
            if (!sprites.Contains(sprite) && documents.TryRemove(sprite, out var doc)) doc.Retire();

        foreach (var key in keys)
        {
            if (textures.TryGetValue(key, out var e)) { e.LastUsed = frame; continue; }
            if (pending.ContainsKey(key)) continue;
            var job = new Job(key, warmOnly: false);
            pending[key] = job;
            ArtWorkers.Queue(this, job);
        }
        foreach (var sprite in ahead)
        {
            var key = new ArtKey(sprite, 0, 0);
            if (pending.ContainsKey(key) || documents.ContainsKey(sprite)) continue;
            var job = new Job(key, warmOnly: true);
            pending[key] = job;
            ArtWorkers.Queue(this, job);
        }
        ReapOrphans();
    }

    /// <summary>
    /// Starts a frame: puts finished pictures into textures for about <paramref name="budgetMs"/> milliseconds, so a
    /// scene's art arrives over the frames of its loading panel instead of in one long frame.
    /// </summary>
    public void BeginFrame(double budgetMs = 4.0)
    {
        frame++;
        frameUploads = 0;
        disk?.WriteMessages();
        ReapOrphans();
        // Every page is made in the first frame: making one later, when a picture needs it, makes that frame long.
        if (frame == 1) while (pages.Count < MaxPages) NewPage();
        PutFinished(budgetMs);
    }

    /// <summary>
    /// Puts finished pictures into textures for about <paramref name="budgetMs"/> more milliseconds (at least one when
    /// one is finished); once that time is spent, a finished picture asked for in this frame waits for the next.
    /// </summary>
    public void PutFinished(double budgetMs)
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        uploadDeadline = start + (long)(budgetMs * System.Diagnostics.Stopwatch.Frequency / 1000);
        if (pending.Count == 0) return;
        List<Job>? finished = null;
        foreach (var job in pending.Values) if (job.IsDone) (finished ??= new List<Job>()).Add(job);
        if (finished == null) return;
        // The large ones first, while the frame's time is whole.
        finished.Sort((a, b) => ((long)b.Key.Width * b.Key.Height).CompareTo((long)a.Key.Width * a.Key.Height));
        foreach (var job in finished)
        {
            if (job.WarmOnly)
            {
                pending.Remove(job.Key);
                continue;
            }
            if (!FitsInFrame(job)) continue;
            pending.Remove(job.Key);
            Complete(job).LastUsed = frame;
            if (System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds >= budgetMs) break;
        }
    }

    /// <summary>
    /// Whether a finished picture may go into a texture in this frame: the first of a frame always does; a later one
    /// only if the time it should take is left (a large texture of its own takes about a millisecond a MiB to make,
    /// a quarter of that when a spare one of its size is filled again).
    /// </summary>
    private bool FitsInFrame(Job job)
    {
        long now = System.Diagnostics.Stopwatch.GetTimestamp();
        if (frameUploads == 0) return true;
        if (now > uploadDeadline) return false;
        var (w, h) = (job.Key.Width, job.Key.Height);
        if (OnAtlas(w, h)) return true;
        double mib = 4.0 * w * h / 1048576.0;
        double cost = mib * (SpareOfSize(w, h) >= 0 ? 0.25 : 1.1);
        return (uploadDeadline - now) * 1000.0 / System.Diagnostics.Stopwatch.Frequency >= cost;
    }

    /// <summary>Waits until every picture being made is done and in a texture (tests, shots, the bench).</summary>
    public void FinishPending()
    {
        foreach (var job in new List<Job>(pending.Values))
        {
            pending.Remove(job.Key);
            job.RunOrWait(this);
            if (!job.WarmOnly) Complete(job).LastUsed = frame;
        }
    }

    private void ReapOrphans()
    {
        for (int i = orphans.Count - 1; i >= 0; i--)
        {
            if (!orphans[i].IsDone) continue;
            orphans[i].ReturnBuffer();
            orphans.RemoveAt(i);
        }
    }

    // ---- into textures ----

    private Entry Complete(Job job)
    {
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        var e = Place(job);
        uploads++;
        frameUploads++;
        uploadTicks += System.Diagnostics.Stopwatch.GetTimestamp() - started;
        return e;
    }

    private Entry Place(Job job)
    {
        ReportProblem(job);
        var key = job.Key;
        var (w, h) = (key.Width, key.Height);
        Entry e;
        if (OnAtlas(w, h)) e = PlaceOnAtlas(job, w, h);
        else
        {
            int spare = SpareOfSize(w, h);
            Texture2D texture;
            if (spare >= 0)
            {
                // Making a texture this large costs the graphics library most of a frame; filling one costs a part of it.
                texture = spareOwn[spare];
                spareOwn.RemoveAt(spare);
            }
            else texture = new Texture2D(device, w, h, false, SurfaceFormat.Color);
            texture.SetData(job.Pixels!, 0, w * h * 4);
            ownBytes += 4L * w * h;
            e = new Entry(new ArtTexture(texture, 0, 0, 1, 1, w, h, (job.Flags & OpaqueFlag) != 0), null, 0, 0);
        }
        e.LastUsed = frame;
        textures[key] = e;
        if (!sizes.TryGetValue(key.Sprite, out var held)) sizes[key.Sprite] = held = new List<ArtKey>();
        held.Add(key);
        if (job.WriteToDisk && disk != null && job.Hash != null)
        {
            var pixels = job.TakeBuffer();
            disk.WriteLater(job.Hash, w, h, pixels, job.Length, job.Flags, () => Buffers.Return(pixels));
        }
        else job.ReturnBuffer();
        EvictOwnTextures();
        return e;
    }

    private void ReportProblem(Job job)
    {
        if (job.Placeholder) missing.Add(job.Key.Sprite);
        if (job.Problem != null && reported.Add(job.Key.Sprite)) log.Write(LogLevel.Warning, "Art", job.Problem);
    }

    private Entry PlaceOnAtlas(Job job, int w, int h)
    {
        int pw = w + 2 * Pad, ph = h + 2 * Pad;
        AtlasPage? page = null;
        int x = 0, y = 0;
        foreach (var p in pages)
            if (p.Space.TryAllocate(pw, ph, out x, out y)) { page = p; break; }
        while (page == null)
        {
            if (pages.Count < MaxPages || !EvictOneAtlasEntry(out var freed))
            {
                if (pages.Count >= MaxPages && !overPagesReported)
                {
                    overPagesReported = true;
                    log.Write(LogLevel.Warning, "Art", $"one frame draws more than {MaxPages} atlas pages of pictures; adding pages");
                }
                page = NewPage();
                page.Space.TryAllocate(pw, ph, out x, out y);
                break;
            }
            if (freed.Space.TryAllocate(pw, ph, out x, out y)) page = freed;
        }
        page.Texture.SetData(0, new Microsoft.Xna.Framework.Rectangle(x, y, pw, ph), job.Pixels!, 0, pw * ph * 4);
        float px = x + Pad, py = y + Pad;
        return new Entry(new ArtTexture(page.Texture, px / PageSize, py / PageSize, (px + w) / PageSize, (py + h) / PageSize, w, h), page, x, y);
    }

    /// <summary>Where a kept texture of exactly this size is among the spares, or -1.</summary>
    private int SpareOfSize(int w, int h) => spareOwn.FindIndex(t => t.Width == w && t.Height == h);

    private AtlasPage NewPage()
    {
        // Nothing on a page is sampled outside its pictures, which bring their own transparent border. The graphics
        // library allocates and clears the page on its first upload: one transparent pixel does that now.
        var page = new AtlasPage(new Texture2D(device, PageSize, PageSize, false, SurfaceFormat.Color));
        page.Texture.SetData(0, new Microsoft.Xna.Framework.Rectangle(0, 0, 1, 1), new byte[4], 0, 4);
        pages.Add(page);
        return page;
    }

    /// <summary>Gives up the atlas place of the picture drawn longest ago, never one drawn in this frame or the last.</summary>
    private bool EvictOneAtlasEntry(out AtlasPage page)
    {
        page = null!;
        var oldest = Oldest(onAtlas: true);
        if (oldest == null) return false;
        page = textures[oldest].Page!;
        Release(oldest, textures[oldest]);
        return true;
    }

    private void EvictOwnTextures()
    {
        while (ownBytes > OwnTextureBudget)
        {
            var oldest = Oldest(onAtlas: false);
            if (oldest == null) return;
            Release(oldest, textures[oldest]);
        }
    }

    /// <summary>The picture drawn longest ago, on an atlas page or with a texture of its own, not drawn in this frame or the last.</summary>
    private ArtKey? Oldest(bool onAtlas)
    {
        ArtKey? oldest = null;
        long when = long.MaxValue;
        foreach (var (key, e) in textures)
            if ((e.Page != null) == onAtlas && e.LastUsed < frame - 1 && e.LastUsed < when) { oldest = key; when = e.LastUsed; }
        return oldest;
    }

    private void Release(ArtKey key, Entry e)
    {
        textures.Remove(key);
        if (sizes.TryGetValue(key.Sprite, out var held) && held.Remove(key) && held.Count == 0) sizes.Remove(key.Sprite);
        if (e.Page != null)
        {
            e.Page.Space.Free(e.X, e.Y);
            // An emptied page is kept for the next scene's pictures: making a page costs a long frame (the graphics
            // library allocates and clears it on its first upload), keeping one costs 16 MiB. Only pages added
            // beyond the usual number (one frame drawing more) are given back.
            if (e.Page.Space.Count == 0 && pages.Count > MaxPages)
            {
                pages.Remove(e.Page);
                e.Page.Texture.Dispose();
            }
        }
        else
        {
            ownBytes -= 4L * e.Art.Width * e.Art.Height;
            spareOwn.Add(e.Art.Texture);
            if (spareOwn.Count > SpareOwnTextures)
            {
                spareOwn[0].Dispose();
                spareOwn.RemoveAt(0);
            }
        }
    }

    // ---- made on worker threads ----

    /// <summary>One picture to make: its pixels (with a transparent border on the atlas), or for a warm-up only its parse.</summary>
    private sealed class Job(ArtKey key, bool warmOnly)
    {
        private int state; // 0 queued, 1 running, 2 done
        private int abandoned;
        private readonly ManualResetEventSlim done = new(false);
        public readonly ArtKey Key = key;
        public readonly bool WarmOnly = warmOnly;
        public byte[]? Pixels;
        public int Length, Flags;
        public string? Hash, Problem;
        public bool Placeholder, WriteToDisk;

        public bool IsDone => Volatile.Read(ref state) == 2;
        public bool Abandoned => Volatile.Read(ref abandoned) != 0;
        public void Abandon() => Interlocked.Exchange(ref abandoned, 1);

        /// <summary>Runs the job here unless a worker has it already, then waits for it.</summary>
        public void RunOrWait(ArtCache cache)
        {
            if (Interlocked.CompareExchange(ref state, 1, 0) == 0) Finish(cache);
            else done.Wait();
        }

        /// <summary>Waits for a job that runs; one not started yet is dropped.</summary>
        public void CancelOrWait()
        {
            Abandon();
            if (Interlocked.CompareExchange(ref state, 2, 0) == 0) done.Set();
            else done.Wait();
        }

        /// <summary>A worker's turn: runs it unless it was taken or given up.</summary>
        public void RunOnWorker(ArtCache cache)
        {
            if (Interlocked.CompareExchange(ref state, 1, 0) != 0) return;
            if (Abandoned) { Volatile.Write(ref state, 2); done.Set(); return; }
            Finish(cache);
        }

        private void Finish(ArtCache cache)
        {
            try { cache.Make(this); }
            catch (Exception e)
            {
                if (!WarmOnly)
                {
                    Problem = $"{Key.Sprite}: drawing it failed ({e.GetType().Name}: {e.Message}); drawing a placeholder";
                    cache.MakePlaceholder(this);
                }
            }
            Volatile.Write(ref state, 2);
            done.Set();
        }

        public byte[] TakeBuffer()
        {
            var p = Pixels!;
            Pixels = null;
            return p;
        }

        public void ReturnBuffer()
        {
            if (Pixels != null) Buffers.Return(Pixels);
            Pixels = null;
        }
    }

    private void Make(Job job)
    {
        var sprite = job.Key.Sprite;
        var full = Path.GetFullPath(Path.Combine(root, sprite));
        string? problem = null;
        if (!full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            problem = $"{sprite}: outside the assets folder; drawing a placeholder";
        else if (!File.Exists(full))
            problem = $"{sprite}: no such file in {root}; drawing a placeholder";
        if (problem != null)
        {
            // A picture only parsed ahead says nothing: it is reported when it is drawn.
            if (job.WarmOnly) return;
            job.Problem = problem;
            MakePlaceholder(job);
            return;
        }
        var (bytes, hash) = ReadAndHash(sprite, full);
        job.Hash = hash;
        var (w, h) = (job.Key.Width, job.Key.Height);
        int pad = OnAtlas(w, h) ? Pad : 0;
        if (job.WarmOnly)
        {
            // Nothing to do when some size of it is on disk: the size it will be drawn at most likely is.
            if (disk != null && disk.HasAny(hash)) return;
            var d = documents.GetOrAdd(sprite, _ => new Document());
            d.Acquire(sprite, bytes ?? File.ReadAllBytes(full), out _);
            d.Release();
            return;
        }
        job.Length = (w + 2 * pad) * (h + 2 * pad) * 4;
        job.Pixels = Buffers.Rent(job.Length);
        if (disk != null && disk.TryRead(hash, w, h, job.Pixels, job.Length, out int flags))
        {
            job.Flags = flags;
            return;
        }
        var doc = documents.GetOrAdd(sprite, _ => new Document());
        var picture = doc.Acquire(sprite, bytes ?? File.ReadAllBytes(full), out var parseProblem);
        try
        {
            if (picture == null)
            {
                job.Problem = parseProblem;
                MakePlaceholder(job);
                return;
            }
            Rasterise(picture, w, h, pad, job.Pixels);
        }
        finally { doc.Release(); }
        if (pad == 0 && IsOpaque(job.Pixels.AsSpan(0, job.Length))) job.Flags |= OpaqueFlag;
        job.WriteToDisk = true;
    }

    /// <summary>The file's bytes when they had to be read for its hash, and the hash (kept while the file is unchanged).</summary>
    private (byte[]? Bytes, string Hash) ReadAndHash(string sprite, string full)
    {
        var info = new FileInfo(full);
        if (hashes.TryGetValue(sprite, out var known) && known.Length == info.Length && known.Written == info.LastWriteTimeUtc)
            return (null, known.Hash);
        var bytes = File.ReadAllBytes(full);
        var hash = Convert.ToHexStringLower(SHA256.HashData(bytes).AsSpan(0, 16));
        hashes[sprite] = (info.Length, info.LastWriteTimeUtc, hash);
        return (bytes, hash);
    }

    /// <summary>A parsed SVG file, kept while its scene may draw it at a new size, freed once no worker draws from it.</summary>
    private sealed class Document
    {
        private readonly object gate = new();
        private SKPicture? picture;
        private string? problem;
        private bool loaded, retired;
        private int users;

        public SKPicture? Acquire(string sprite, byte[] svg, out string? parseProblem)
        {
            lock (gate)
            {
                // A document retired while a worker came for it is parsed again for that worker, then freed.
                if (!loaded || (retired && picture == null && problem == null))
                {
                    loaded = true;
                    (picture, problem) = Parse(sprite, svg);
                }
                users++;
                parseProblem = problem;
                return picture;
            }
        }

        public void Release()
        {
            lock (gate)
            {
                users--;
                if (users == 0 && retired) Free();
            }
        }

        public void Retire()
        {
            lock (gate)
            {
                retired = true;
                if (users == 0) Free();
            }
        }

        private void Free()
        {
            picture?.Dispose();
            picture = null;
        }

        private static (SKPicture?, string?) Parse(string sprite, byte[] svg)
        {
            try
            {
                using var stream = new MemoryStream(svg, writable: false);
                using var document = SKSvg.CreateFromStream(stream);
                var p = document.Picture;
                if (p == null || p.CullRect.Width <= 0 || p.CullRect.Height <= 0)
                    return (null, $"{sprite}: not a drawable SVG; drawing a placeholder");
                // A recording of the picture outlives the document, so the parsed model can go at once.
                using var recorder = new SKPictureRecorder();
                var canvas = recorder.BeginRecording(p.CullRect);
                canvas.DrawPicture(p);
                return (recorder.EndRecording(), null);
            }
            catch (Exception e)
            {
                return (null, $"{sprite}: cannot read it ({e.GetType().Name}: {e.Message}); drawing a placeholder");
            }
        }
    }

    private static unsafe void Rasterise(SKPicture picture, int w, int h, int pad, byte[] into)
    {
        var info = new SKImageInfo(w + 2 * pad, h + 2 * pad, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* p = into)
        {
            using var surface = SKSurface.Create(info, (IntPtr)p, info.RowBytes);
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            var r = picture.CullRect;
            canvas.Translate(pad, pad);
            canvas.Scale(w / r.Width, h / r.Height);
            canvas.Translate(-r.Left, -r.Top);
            canvas.DrawPicture(picture);
            canvas.Flush();
        }
    }

    private static bool IsOpaque(ReadOnlySpan<byte> rgba)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        uint all = 0xFF000000u;
        foreach (var p in pixels) all &= p | 0x00FFFFFFu;
        return BitConverter.IsLittleEndian ? all == 0xFF000000u : false;
    }

    private unsafe void MakePlaceholder(Job job)
    {
        var (w, h) = (job.Key.Width, job.Key.Height);
        int pad = OnAtlas(w, h) ? Pad : 0;
        job.Placeholder = true;
        job.WriteToDisk = false;
        job.Flags = 0;
        job.Length = (w + 2 * pad) * (h + 2 * pad) * 4;
        job.Pixels ??= Buffers.Rent(job.Length);
        var info = new SKImageInfo(w + 2 * pad, h + 2 * pad, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* p = job.Pixels)
        {
            using var surface = SKSurface.Create(info, (IntPtr)p, info.RowBytes);
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(pad, pad);
            canvas.ClipRect(new SKRect(0, 0, w, h));
            int cell = Math.Max(4, Math.Min(w, h) / 8);
            using var magenta = new SKPaint { Color = new SKColor(255, 0, 255) };
            using var grey = new SKPaint { Color = new SKColor(128, 128, 128) };
            for (int y = 0; y * cell < h; y++)
                for (int x = 0; x * cell < w; x++)
                    canvas.DrawRect(x * cell, y * cell, cell, cell, (x + y) % 2 == 0 ? magenta : grey);
            using var typeface = labelFontPath != null ? SKTypeface.FromFile(labelFontPath) : null;
            using var font = new SKFont(typeface ?? SKTypeface.Default, Math.Max(8, Math.Min(h / 6f, w / 10f)));
            string label = Path.GetFileName(job.Key.Sprite);
            float width = font.MeasureText(label);
            if (width > w * 0.95f) font.Size *= w * 0.95f / width;
            using var back = new SKPaint { Color = new SKColor(255, 255, 255, 220) };
            using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
            float tw = font.MeasureText(label);
            canvas.DrawRect((w - tw) / 2 - 2, h / 2f - font.Size, tw + 4, font.Size * 1.4f, back);
            canvas.DrawText(label, (w - tw) / 2, h / 2f + font.Size * 0.3f, SKTextAlign.Left, font, ink);
            canvas.Flush();
        }
    }

    /// <summary>Worker threads shared by every cache of the process; about half the cores, the rest left to drawing.</summary>
    private static class ArtWorkers
    {
        private static readonly BlockingCollection<(ArtCache Cache, Job Job)> Work = new();
        private static int started;

        public static void Queue(ArtCache cache, Job job)
        {
            if (Interlocked.Exchange(ref started, 1) == 0)
            {
                int n = Math.Clamp(Environment.ProcessorCount / 2, 2, 8);
                for (int i = 0; i < n; i++)
                    new Thread(() => { foreach (var (c, j) in Work.GetConsumingEnumerable()) j.RunOnWorker(c); }) { IsBackground = true, Name = "art worker " + i }.Start();
            }
            Work.Add((cache, job));
        }
    }

    public void Dispose()
    {
        foreach (var job in pending.Values.Concat(orphans))
        {
            job.CancelOrWait();
            job.ReturnBuffer();
        }
        pending.Clear();
        orphans.Clear();
        disk?.Flush(TimeSpan.FromSeconds(3));
        foreach (var e in textures.Values) if (e.Page == null) e.Art.Texture.Dispose();
        foreach (var t in spareOwn) t.Dispose();
        spareOwn.Clear();
        textures.Clear();
        sizes.Clear();
        foreach (var p in pages) p.Texture.Dispose();
        pages.Clear();
        foreach (var d in documents.Values) d.Retire();
        documents.Clear();
        ownBytes = 0;
    }
}
