/*
 * Checks how the art cache makes, keeps, reuses and releases textures, both in memory and on disk.
 * Most tests build a Runtime with Scenes, then inside Graphics.Run load a scene, draw it with
 * Pixels, call FinishPending and read the cache's counters. That order matters: drawing asks for
 * the art, and FinishPending completes what is still being made, so the counters do not depend on
 * timing. The disk tests put a new ArtCache into the renderer for each simulated launch, over one
 * folder that outlives it.
 */
using Hallpass.Desktop.Art;
using Hallpass.Desktop.Demo;
using Hallpass.Engine;
using Microsoft.Xna.Framework;

namespace Hallpass.Desktop.Tests;

/// <summary>Art per scene: made when a scene starts, released when it is left, kept on disk between launches.</summary>
public class ArtCacheTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case, each row of a theory
    /// included, so every case starts with an empty folder and Dispose removes it with all its
    /// contents.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("art-cache-test-").FullName;
    private static readonly string DemoAssets = new DemoGame().AssetsDirectory;

    public void Dispose() => Directory.Delete(dir, true);

    /// <summary>A runtime whose scenes are built from (name, sprite, x, y, w, h, shown) rows.</summary>
    private static Runtime Scenes(Logger log, params (string Scene, (string Name, string Sprite, float X, float Y, float W, float H, bool Shown)[] Objects)[] scenes)
    {
        // Registering only stores the builder. The objects are made when the scene is loaded, so
        // coming back to a scene builds them afresh, and hidden rows are created like the others
        // and then switched off.
        var rt = new Runtime(new RuntimeOptions { Logger = log });
        foreach (var (scene, objects) in scenes)
            rt.Scenes.Register(scene, _ =>
            {
                foreach (var o in objects) DemoGame.Picture(o.Name, o.Sprite, o.X, o.Y, o.W, o.H).SetActive(o.Shown);
            });
        return rt;
    }

    /// <summary>
    /// The damaged-entry test expects one parsed file and one cache entry per row, so adding or
    /// removing a row changes the 3s there.
    /// </summary>
    private static readonly (string, string, float, float, float, float, bool)[] HallWithBell =
    {
        ("wall", "art/hallway.svg", 0, 0, Canvas.Width, Canvas.Height, true), // large: a texture of its own
        ("bell", "art/bell.svg", 0, 200, 100, 100, true),                      // small: on an atlas page
        ("star", "art/star.svg", 0, -200, 80, 80, false),                      // hidden, shown later
    };

    /// <summary>
    /// Scene B shares the bell with A at the same size and adds a flag. Leaving A must therefore
    /// drop the wall and the star but keep the very bell that was made before.
    /// </summary>
    [Fact]
    public void A_scenes_pictures_are_released_when_it_is_left_and_what_the_next_scene_also_shows_is_kept()
    {
        var log = new Logger(toStandardError: false);
        var rt = Scenes(log, ("A", HallWithBell),
            ("B", new[] { ("bell", "art/bell.svg", 0f, 200f, 100f, 100f, true), ("flag", "art/flag.svg", 0f, 0f, 200f, 120f, true) }));
        Graphics.Run(log, r =>
        {
            rt.MakeCurrent();
            var art = r.Renderer.Art;
            rt.Scenes.LoadNow("A");
            r.Pixels(rt);
            art.FinishPending();
            // Order sorts by name, so the expected list is alphabetical and not in the order of
            // the rows.
            Assert.Equal(new[] { "art/bell.svg", "art/hallway.svg", "art/star.svg" }, art.HeldSprites.Order()); // the hidden star too
            var wall = art.Get("art/hallway.svg", (int)Canvas.Width, (int)Canvas.Height);
            var bell = art.Get("art/bell.svg", 100, 100);
            long held = art.TextureBytes;

            rt.Scenes.LoadNow("B");
            r.Pixels(rt);
            art.FinishPending();
            Assert.Equal(new[] { "art/bell.svg", "art/flag.svg" }, art.HeldSprites.Order());
            Assert.True(wall.Texture.IsDisposed || art.SpareBytes > 0, "the wall's texture is neither given back nor kept as a spare");
            Assert.Equal(bell, art.Get("art/bell.svg", 100, 100)); // shared by both scenes: not made again
            // The wall is 720 by 1280 pixels, about 3.7 million bytes at 4 bytes a pixel, against
            // 96,000 for the 200 by 120 flag, so the total has to fall even though B brings a new
            // picture.
            Assert.True(art.TextureBytes < held, $"{art.TextureBytes} bytes of textures held after leaving, {held} before");
            Assert.Equal(2, art.DocumentCount); // the parsed files of the scene left are gone too
            return 0;
        });
    }

    /// <summary>
    /// A and E fill the canvas and so share a size, while B, C and D are 600, 500 and 400 wide.
    /// Going from A to E shows a texture being refilled, and the walk through B, C, D and back to A
    /// leaves more sizes behind than may be kept.
    /// </summary>
    [Fact]
    public void A_large_texture_given_back_serves_the_next_picture_of_its_size_and_only_a_few_are_kept()
    {
        var log = new Logger(toStandardError: false);
        // Full-canvas pictures (textures of their own) of three sizes, one scene each, then the first size again.
        var rt = Scenes(log, ("A", new[] { ("a", "art/hallway.svg", 0f, 0f, Canvas.Width, Canvas.Height, true) }),
            ("B", new[] { ("b", "art/flag.svg", 0f, 0f, 600f, Canvas.Height, true) }),
            ("C", new[] { ("c", "art/star.svg", 0f, 0f, 500f, Canvas.Height, true) }),
            ("D", new[] { ("d", "art/boy.svg", 0f, 0f, 400f, Canvas.Height, true) }),
            ("E", new[] { ("e", "art/bell.svg", 0f, 0f, Canvas.Width, Canvas.Height, true) }));
        Graphics.Run(log, r =>
        {
            rt.MakeCurrent();
            var art = r.Renderer.Art;
            Texture(r, rt, "A");
            var a = art.Get("art/hallway.svg", (int)Canvas.Width, (int)Canvas.Height).Texture;
            Texture(r, rt, "E"); // same size as A's picture: A's texture is filled again
            Assert.Same(a, art.Get("art/bell.svg", (int)Canvas.Width, (int)Canvas.Height).Texture);
            Assert.False(a.IsDisposed);

            // Held on to so that its disposal can be checked later. The widths of B, C and D add
            // up to 1500 at full height, more than the 1440 of two whole canvases, so B's texture
            // cannot stay beside the two that came after it.
            var b = Texture(r, rt, "B");
            Texture(r, rt, "C");
            Texture(r, rt, "D");
            Texture(r, rt, "A"); // now four sizes given back: the oldest are gone
            Assert.True(b.IsDisposed, "a spare texture kept beyond the few");
            // The bound is two full canvases at 4 bytes a pixel, 7,372,800 bytes for 720 by 1280.
            // The 2L makes the product a long from the start.
            Assert.True(art.SpareBytes <= 2L * 4 * (long)Canvas.Width * (long)Canvas.Height, $"{art.SpareBytes} bytes of spare textures");
            return 0;
        });
    }

    /// <summary>Loads a scene, draws it with all its art, and gives the texture of its one picture.</summary>
    private static Microsoft.Xna.Framework.Graphics.Texture2D Texture(OffscreenRenderer r, Runtime rt, string scene)
    {
        rt.Scenes.LoadNow(scene);
        r.Pixels(rt);
        r.Renderer.Art.FinishPending();
        // Single throws unless the scene draws exactly one object with an Image, so this helper
        // suits only scenes of one picture.
        var o = rt.GetDrawList().Single(x => x.GetComponent<Image>() != null);
        // The size comes from the renderer's own calculation, so Get is asked for the size that
        // was drawn and not for another one.
        var (w, h) = Hallpass.Desktop.Rendering.SceneRenderer.PixelSize(o, o.GetWorldTransform(), Letterbox.Fit((int)Canvas.Width, (int)Canvas.Height).Scale);
        return r.Renderer.Art.Get(o.GetComponent<Image>()!.Sprite!, w, h).Texture;
    }

    /// <summary>
    /// Width is 90 + 13k + 7i and height 80 + 11i, from 90 by 80 up to 219 by 201. Equal heights
    /// mean the same i, and then the widths differ by 13 for each step of k, so no size in one
    /// scene occurs in another. Each visit therefore has to fit twelve new sizes into the space
    /// that the last scene freed.
    /// </summary>
    [Fact]
    public void Space_freed_on_an_atlas_page_is_used_again_so_scenes_in_turn_keep_to_one_page()
    {
        var log = new Logger(toStandardError: false);
        var sprites = new[] { "art/bell.svg", "art/star.svg", "art/flag.svg", "art/boy.svg", "art/button.svg" };
        // Five scenes of many pictures of different sizes each, visited twice over.
        var rt = Scenes(log, Enumerable.Range(0, 5).Select(k => ("S" + k,
            Enumerable.Range(0, 12).Select(i => ("p" + i, sprites[(i + k) % 5], -300f + i * 50, 0f, 90f + 13 * k + 7 * i, 80f + 11 * i, true)).ToArray())).ToArray());
        Graphics.Run(log, r =>
        {
            rt.MakeCurrent();
            // Minus one means not read yet. The first visit sets the page count and the other nine
            // must leave it unchanged, so the test does not rely on a fixed number of pages.
            int pages = -1;
            for (int round = 0; round < 2; round++)
                for (int k = 0; k < 5; k++)
                {
                    rt.Scenes.LoadNow("S" + k);
                    r.Pixels(rt);
                    r.Renderer.Art.FinishPending();
                    Assert.Equal(1, r.Renderer.Art.PagesInUse);
                    if (pages < 0) pages = r.Renderer.Art.PageCount;
                    Assert.Equal(pages, r.Renderer.Art.PageCount); // and none is added
                }
            return 0;
        });
    }

    /// <summary>
    /// The two scenes share no picture, so leaving A takes the only sprite off the page. The flag
    /// must then land on that same texture, which also must not have been disposed in between.
    /// </summary>
    [Fact]
    public void An_atlas_page_emptied_by_leaving_a_scene_serves_the_next_scene_instead_of_a_new_page()
    {
        var log = new Logger(toStandardError: false);
        var rt = Scenes(log, ("A", new[] { ("bell", "art/bell.svg", 0f, 0f, 100f, 100f, true) }),
            ("B", new[] { ("flag", "art/flag.svg", 0f, 0f, 200f, 120f, true) }));
        Graphics.Run(log, r =>
        {
            rt.MakeCurrent();
            var art = r.Renderer.Art;
            rt.Scenes.LoadNow("A");
            r.Pixels(rt);
            art.FinishPending();
            var page = art.Get("art/bell.svg", 100, 100).Texture;

            rt.Scenes.LoadNow("B");
            r.Pixels(rt);
            art.FinishPending();
            Assert.Equal(new[] { "art/flag.svg" }, art.HeldSprites);
            Assert.False(page.IsDisposed);
            Assert.Same(page, art.Get("art/flag.svg", 200, 120).Texture);
            Assert.Equal(1, art.PagesInUse);
            return 0;
        });
    }

    /// <summary>
    /// Rows are drawn in order, so the flag lies under the panel. The test needs both checks: the
    /// count shows that one picture was skipped, and the comparison with the panel alone shows that
    /// skipping it did not change the image.
    /// </summary>
    [Fact]
    public void What_lies_under_an_opaque_picture_covering_the_canvas_is_not_drawn_nor_waited_for()
    {
        var log = new Logger(toStandardError: false);
        var rt = Scenes(log,
            ("Covered", new[] { ("flag", "art/flag.svg", 0f, 0f, 300f, 200f, true), ("panel", "art/hallway.svg", 0f, 0f, Canvas.Width, Canvas.Height, true) }),
            ("PanelOnly", new[] { ("panel", "art/hallway.svg", 0f, 0f, Canvas.Width, Canvas.Height, true) }));
        Graphics.Run(log, r =>
        {
            rt.MakeCurrent();
            rt.Scenes.LoadNow("PanelOnly");
            var alone = r.Pixels(rt);
            rt.Scenes.LoadNow("Covered");
            var covered = r.Pixels(rt);
            Assert.Equal(1, r.Renderer.LastCovered);
            Assert.Equal(alone, covered);
            // A panel that lets the scene show through covers nothing.
            rt.FindAny("panel")!.GetComponent<Image>()!.Color = Rgba.White.WithAlpha(0.5f);
            r.Pixels(rt);
            Assert.Equal(0, r.Renderer.LastCovered);
            return 0;
        });
    }

    /// <summary>
    /// The cases must match the InlineData strings below, because an unknown word leaves the file
    /// as it was. XOR with a non-zero value always changes a byte, so both edits in place are real
    /// ones. In a file of 900 bytes, "a byte changed" touches index 600 and "cut short" keeps the
    /// first 450.
    /// </summary>
    private static void Damage(string file, string how)
    {
        var bytes = File.ReadAllBytes(file);
        switch (how)
        {
            case "cut short": File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]); break;
            case "a byte changed": bytes[bytes.Length * 2 / 3] ^= 0x5a; File.WriteAllBytes(file, bytes); break;
            case "another header": bytes[0] ^= 0xff; File.WriteAllBytes(file, bytes); break;
            case "empty": File.WriteAllBytes(file, Array.Empty<byte>()); break;
            case "a byte added": File.WriteAllBytes(file, bytes.Append((byte)1).ToArray()); break;
        }
    }

    /// <summary>
    /// Four launches share one folder: the first draws and writes, the second reads, the third
    /// meets the damage and the fourth reads what the third wrote. The files parsed are 3, 0, 3 and
    /// 0, and the pixels must be equal every time.
    /// </summary>
    [Theory]
    [InlineData("cut short")]
    [InlineData("a byte changed")]
    [InlineData("another header")]
    [InlineData("empty")]
    [InlineData("a byte added")]
    public void A_damaged_cache_entry_is_drawn_again_never_shown_and_written_anew(string damage)
    {
        var log = new Logger(toStandardError: false);
        var rt = Scenes(log, ("A", HallWithBell));
        rt.Scenes.LoadNow("A");
        var cache = Path.Combine(dir, "art");
        Graphics.Run(log, r =>
        {
            (Color[] Pixels, int Parsed) Launch()
            {
                // A new cache object over the same folder stands for a new launch: nothing is left
                // in memory, only the files. The result is built before the using disposes the
                // cache, so DocumentCount is still read from a live object.
                using var art = new ArtCache(r.Device, DemoAssets, log, null, new DiskArtCache(cache, log));
                r.Renderer.Art = art;
                var px = r.Pixels(rt);
                // Brings in the hidden star, which the picture itself does not show. Without it
                // the count of parsed files and entries could come out below 3.
                art.FinishPending();
                return (px, art.DocumentCount); // disposing it waits for the writes
            }
            var (good, parsed) = Launch();
            Assert.Equal(3, parsed);
            var entries = Directory.GetFiles(cache, "*.px");
            Assert.Equal(3, entries.Length);

            // Read back as they are: no file is parsed.
            var (read, parsedOnRead) = Launch();
            Assert.Equal(good, read);
            Assert.Equal(0, parsedOnRead);

            foreach (var e in entries) Damage(e, damage);
            var (again, parsedAgain) = Launch();
            Assert.Equal(good, again);
            Assert.Equal(3, parsedAgain);
            Assert.Equal(3, log.Recent.Count(l => l.Contains("[Art] warning: cache: damaged entry")));

            // Written anew: read back without parsing and without a complaint.
            int lines = log.Recent.Count;
            var (rewritten, parsedAfter) = Launch();
            Assert.Equal(good, rewritten);
            Assert.Equal(0, parsedAfter);
            Assert.Equal(lines, log.Recent.Count);
            return 0;
        });
    }

    /// <summary>
    /// Works on a copy of the star, so the demo's own file is not touched when the test overwrites
    /// it. Both launches use the same cache folder, where the entry of the old star is still
    /// present at the second one.
    /// </summary>
    [Fact]
    public void An_edited_picture_is_drawn_anew_because_entries_are_named_by_its_content()
    {
        var assets = Path.Combine(dir, "assets");
        Directory.CreateDirectory(Path.Combine(assets, "art"));
        var star = Path.Combine(assets, "art", "star.svg");
        File.Copy(Path.Combine(DemoAssets, "art", "star.svg"), star);
        var log = new Logger(toStandardError: false);
        var rt = Scenes(log, ("A", new[] { ("star", "art/star.svg", 0f, 0f, 300f, 300f, true) }));
        rt.Scenes.LoadNow("A");
        var cache = Path.Combine(dir, "art-cache");
        Graphics.Run(log, r =>
        {
            (Color Centre, int Parsed) Launch()
            {
                using var art = new ArtCache(r.Device, assets, log, null, new DiskArtCache(cache, log));
                r.Renderer.Art = art;
                var px = r.Pixels(rt);
                // Row 640, column 360 of an image 720 pixels wide: the centre of the canvas, which
                // the 300 by 300 picture at (0, 0) covers.
                return (px[640 * 720 + 360], art.DocumentCount);
            }
            var (before, _) = Launch();
            // The rectangle fills the whole viewBox, so the centre pixel must be pure green. A
            // parse count of 1 then shows that the new file was read and the old entry was not
            // used.
            File.WriteAllText(star, """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="#00ff00"/></svg>""");
            var (after, parsed) = Launch();
            Assert.NotEqual(before, after);
            Assert.Equal(new Color(0, 255, 0), after);
            Assert.Equal(1, parsed);
            return 0;
        });
    }

    /// <summary>
    /// Get returns the star at 100 pixels ready made, while GetOrNearest hands out that same one
    /// for 200 until FinishPending has completed the larger. The width is checked as at least 200,
    /// so a somewhat larger texture passes too.
    /// </summary>
    [Fact]
    public void A_size_being_animated_is_drawn_from_the_nearest_size_made_while_its_own_is_made()
    {
        var log = new Logger(toStandardError: false);
        Graphics.Run(log, r =>
        {
            var art = r.Renderer.Art;
            var small = art.Get("art/star.svg", 100, 100);
            var meanwhile = art.GetOrNearest("art/star.svg", 200, 200);
            Assert.Equal(small, meanwhile);
            art.FinishPending();
            var made = art.GetOrNearest("art/star.svg", 200, 200);
            Assert.True(made.Width >= 200, $"{made.Width} px wide");
            // The question also orders the picture: nothing else asks for the bell before
            // FinishPending, and yet it is drawable afterwards.
            Assert.True(art.IsDrawable("art/bell.svg", 50, 50) == false); // nothing of it yet: it is being made
            art.FinishPending();
            Assert.True(art.IsDrawable("art/bell.svg", 50, 50));
            return 0;
        });
    }

    [Fact]
    public void A_scene_loaded_in_a_frame_is_drawn_once_it_has_started_and_its_art_is_ready()
    {
        var log = new Logger(toStandardError: false);
        var rt = Scenes(log, ("A", new[] { ("bell", "art/bell.svg", 0f, 0f, 100f, 100f, true) }), ("B", HallWithBell));
        Graphics.Run(log, r =>
        {
            rt.MakeCurrent();
            // Longer than the 30 seconds the loop below allows, so the test cannot pass merely
            // because the gate gave up waiting.
            var gate = new Rendering.SceneStartGate(rt) { MaxWait = TimeSpan.FromSeconds(60) };
            r.Renderer.WaitForExactSize = false;
            try
            {
                // One frame in the order the gate needs: it is told before the step, the step may
                // load a scene, and only then is it asked whether to draw.
                bool Frame()
                {
                    gate.BeforeStep();
                    rt.Step(1f / 60f);
                    return gate.ShouldDraw(r.Renderer, rt, (int)Canvas.Width, (int)Canvas.Height);
                }
                rt.Scenes.LoadNow("A"); // a launch's first scene is drawn at once
                Assert.True(Frame());
                rt.Scenes.Load("B");
                Assert.False(Frame()); // loaded at the end of this step: not started yet
                var until = DateTime.UtcNow.AddSeconds(30);
                while (!Frame())
                {
                    Assert.True(DateTime.UtcNow < until, "the scene's art was never ready");
                    Thread.Sleep(2); // frames come at their pace; the art is made meanwhile
                }
                Assert.False(gate.Waiting);
                // The star is left out because it is hidden; only the two pictures on show are
                // checked here.
                foreach (var sprite in new[] { "art/hallway.svg", "art/bell.svg" }) Assert.Contains(sprite, r.Renderer.Art.HeldSprites);
                Assert.True(Frame()); // and every frame after
            }
            finally { r.Renderer.WaitForExactSize = true; }
            return 0;
        });
    }
}
