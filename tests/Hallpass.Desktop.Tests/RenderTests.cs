/*
 * Draws small scenes inside Graphics.Run and judges them by their pixels. A picture test builds a
 * runtime, loads a scene by name and passes the runtime to Pixels, which returns the colours row
 * by row; At finds the pixel for a canvas point and Near compares colours with some tolerance.
 * Text is judged by where its lit pixels lie, not by the shape of its glyphs. The remaining tests
 * look at placeholders, log lines and the way ArtCache chooses sizes and shares textures.
 */
using Hallpass.Desktop;
using Hallpass.Desktop.Art;
using Hallpass.Desktop.Demo;
using Hallpass.Desktop.Rendering;
using Hallpass.Engine;
using Microsoft.Xna.Framework;
using EngineText = Hallpass.Engine.Text;

namespace Hallpass.Desktop.Tests;

public class RenderTests
{
    /// <summary>
    /// Red and Teal must match the halves of the flag picture, and Cream the wall behind the faded
    /// one; if the art changes colour, these change with it.
    /// </summary>
    private static readonly Color Red = new(0xe8, 0x5d, 0x5d), Teal = new(0x3f, 0xb6, 0xa8), Cream = new(0xf4, 0xec, 0xd8);

    /// <summary>
    /// Steps one frame after loading, so the scene has run once before it is drawn.
    /// </summary>
    private static Runtime DemoScene(string scene, Logger log)
    {
        var rt = new DemoGame().CreateRuntime(new RuntimeOptions { Logger = log });
        rt.Scenes.LoadNow(scene);
        rt.Step(1f / 60f);
        return rt;
    }

    /// <summary>
    /// The size must be the one the pixels were drawn at, since the same fit is worked out again
    /// here. Canvas y grows upwards and pixel y downwards: at 720 x 1280, canvas (-270, 100) is
    /// pixel (90, 540), index 540 * 720 + 90 = 388890.
    /// </summary>
    private static Color At(Color[] pixels, int width, int height, Vec2 canvas)
    {
        var p = Letterbox.Fit(width, height).CanvasToPixel(canvas);
        return pixels[(int)p.Y * width + (int)p.X];
    }

    /// <summary>
    /// Compares red, green and blue separately and leaves alpha out.
    /// </summary>
    private static void Near(Color want, Color got, int tolerance = 4, string what = "")
    {
        bool ok = Math.Abs(want.R - got.R) <= tolerance && Math.Abs(want.G - got.G) <= tolerance && Math.Abs(want.B - got.B) <= tolerance;
        Assert.True(ok, $"{what}: expected {want}, found {got}");
    }

    /// <summary>
    /// The weight t belongs to the first colour. Red over Cream at 0.5 gives (238, 164, 154); the
    /// halves 164.5 and 154.5 round to the even number, well within the tolerance of Near.
    /// </summary>
    private static Color Mix(Color a, Color b, float t) => new((int)MathF.Round(a.R * t + b.R * (1 - t)), (int)MathF.Round(a.G * t + b.G * (1 - t)), (int)MathF.Round(a.B * t + b.B * (1 - t)));

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1000, 1000)] // letterboxed, bars at the sides
    public void The_demo_scene_draws_a_sprite_a_mirrored_one_and_a_faded_one(int width, int height)
    {
        var log = new Logger(toStandardError: false);
        var rt = DemoScene("Demo", log);
        // Tuple parts are evaluated left to right, so the missing art is read after the drawing
        // that fills the list.
        var (px, missing) = Graphics.Run(log, r => (r.Pixels(rt, width, height), r.Renderer.Art.Missing.ToList()));

        // The flag is red on its left half and teal on its right.
        Near(Red, At(px, width, height, new Vec2(-270, 100)), what: "flag, left half");
        Near(Teal, At(px, width, height, new Vec2(-170, 100)), what: "flag, right half");
        Near(Teal, At(px, width, height, new Vec2(-50, 100)), what: "mirrored flag, left half");
        Near(Red, At(px, width, height, new Vec2(50, 100)), what: "mirrored flag, right half");
        Near(Mix(Red, Cream, 0.5f), At(px, width, height, new Vec2(170, 100)), what: "faded flag over the wall");
        Near(Mix(Teal, Cream, 0.5f), At(px, width, height, new Vec2(270, 100)), what: "faded flag over the wall");
        // At 1000 x 1000 the scale is 1000 / 1280, the canvas is 562.5 pixels wide and each bar
        // 218.75, so column 10 lies in the left bar. At 720 wide there are no bars.
        if (width != 720)
            Near(SceneRenderer.BarColor, px[(height / 2) * width + 10], 1, "letterbox bar");
        Assert.Empty(missing);
        Assert.DoesNotContain(log.Recent, l => l.Contains("error"));
    }

    [Fact]
    public void Rotation_turns_a_sprite_about_its_centre_counter_clockwise()
    {
        var log = new Logger(toStandardError: false);
        var rt = new Runtime(new RuntimeOptions { Logger = log });
        rt.Scenes.Register("R", _ => DemoGame.Picture("flag", "art/flag.svg", 0, 0, 200, 120).Rotation = 90);
        rt.Scenes.LoadNow("R");
        var px = Graphics.Run(log, r => r.Pixels(rt));
        // Turned a quarter counter-clockwise, the red left half now lies below the centre.
        Near(Red, At(px, 720, 1280, new Vec2(0, -50)), what: "below the centre");
        Near(Teal, At(px, 720, 1280, new Vec2(0, 50)), what: "above the centre");
        // Unturned, the 200 x 120 flag would reach x 100 and cover this point; turned, it reaches
        // only x 60.
        Near(Color.Black, At(px, 720, 1280, new Vec2(80, 0)), what: "beside it (the canvas's own colour)");
    }

    [Fact]
    public void Text_in_every_script_draws_glyphs()
    {
        var log = new Logger(toStandardError: false);
        var samples = new (string Text, string? Font)[] { ("Hallpass", "latin"), ("日本語", null), ("简体中文", "zh"), ("繁體中文", "zh"), ("한국어", "ko") };
        foreach (var (text, font) in samples)
        {
            // A fresh runtime for each sample lets the scene name be registered again and keeps
            // earlier labels out of the picture.
            var rt = new Runtime(new RuntimeOptions { Logger = log });
            rt.Scenes.Register("T", _ =>
            {
                var o = new SceneObject("label");
                o.AddComponent<EngineText>(t => { t.Value = text; t.Font = font; t.FontSize = 80; t.Color = Rgba.White; });
            });
            rt.Scenes.LoadNow("T");
            var px = Graphics.Run(log, r => r.Pixels(rt));
            // Counts bright pixels in a 520 x 160 area around the centre. Red alone is enough to
            // tell white text from the black canvas.
            int lit = 0;
            for (int y = 560; y < 720; y++)
                for (int x = 100; x < 620; x++)
                    if (px[y * 720 + x].R > 128) lit++;
            Assert.True(lit > 800, $"\"{text}\" drew {lit} lit pixels");
            Assert.Equal(0, px[100 * 720 + 360].R); // nothing far above the line
        }
    }

    /// <summary>Where the lit pixels of one white text, centred on the canvas in a box of the given size, lie.</summary>
    private static (int MinX, int MaxX, int MinY, int MaxY) InkOfText(string text, string? font, float size, Vec2 box)
    {
        var log = new Logger(toStandardError: false);
        var rt = new Runtime(new RuntimeOptions { Logger = log });
        rt.Scenes.Register("T", _ =>
        {
            var o = new SceneObject("label") { Size = box };
            o.AddComponent<EngineText>(t => { t.Value = text; t.Font = font; t.FontSize = size; t.Color = Rgba.White; });
        });
        rt.Scenes.LoadNow("T");
        // At the default size one canvas unit is one pixel, so the bounds can be compared with the
        // box directly.
        var px = Graphics.Run(log, r => r.Pixels(rt));
        // The bounds start inverted, so the first lit pixel sets all four.
        int minX = 720, maxX = 0, minY = 1280, maxY = 0;
        for (int y = 0; y < 1280; y++)
            for (int x = 0; x < 720; x++)
                if (px[y * 720 + x].R > 128) { minX = Math.Min(minX, x); maxX = Math.Max(maxX, x); minY = Math.Min(minY, y); maxY = Math.Max(maxY, y); }
        return (minX, maxX, minY, maxY);
    }

    [Theory]
    [InlineData("Comprehensively", "latin")]
    [InlineData("건너뛰기건너뛰기", "ko")]
    public void A_word_wider_than_its_box_is_drawn_smaller_on_one_line(string word, string font)
    {
        var (minX, maxX, minY, maxY) = InkOfText(word, font, 60, new Vec2(400, 200));
        // Four pixels of slack are allowed beyond the 400-unit width.
        Assert.True(maxX - minX <= 404, $"ink spans {maxX - minX} px across a 400-unit box");
        Assert.True(maxY - minY < 70, $"ink spans {maxY - minY} px high: the word was cut onto two lines");
    }

    [Theory]
    [InlineData("Drag an item onto a person or thing to use it, and look in both views for what you can pick up.", "latin")]
    [InlineData("アイテムを人や物にドラッグして使おう。両方の画面で拾えるものを探してみよう。", null)]
    [InlineData("아이템을 사람이나 물건에 드래그해서 사용해 보세요. 양쪽 화면에서 주울 수 있는 것을 찾아보세요.", "ko")]
    public void Text_with_more_lines_than_its_box_holds_stays_inside_the_box(string text, string? font)
    {
        var (minX, maxX, minY, maxY) = InkOfText(text, font, 48, new Vec2(300, 120));
        // The box spans x 210..510 and y 580..700 on the canvas; the words keep inside it.
        Assert.InRange(minX, 210, 510);
        Assert.InRange(maxX, 210, 510);
        // The height gets two pixels of slack at either end, the width none.
        Assert.InRange(minY, 578, 702);
        Assert.InRange(maxY, 578, 702);
    }

    [Fact]
    public void Missing_unreadable_and_outside_art_draws_a_placeholder_and_logs_once_each()
    {
        var log = new Logger(toStandardError: false);
        var rt = DemoScene("BadArt", log);
        var (px, missing) = Graphics.Run(log, r =>
        {
            // With the draw below this makes four draws of three bad pictures; logging at each
            // draw would give twelve lines instead of three.
            for (int i = 0; i < 3; i++) r.Pixels(rt);
            return (r.Pixels(rt), r.Renderer.Art.Missing.Order().ToList());
        });
        foreach (var y in new[] { 250f, 0f, -250f })
        {
            int magenta = 0;
            for (int dx = -140; dx <= 140; dx += 4)
            {
                // Samples a row 80 units above each picture's centre, 71 points 4 units apart. A
                // checker is magenta in only some of them, so more than 10 is enough.
                var c = At(px, 720, 1280, new Vec2(dx, y + 80));
                if (c.R > 240 && c.G < 16 && c.B > 240) magenta++;
            }
            Assert.True(magenta > 10, $"no checker at y {y}");
        }
        Assert.Equal(new[] { "../outside.svg", "art/broken.svg", "art/missing.svg" }, missing);
        var artLines = log.Recent.Where(l => l.StartsWith("[Art]")).ToList();
        Assert.Equal(3, artLines.Count);
        Assert.Contains(artLines, l => l.Contains("art/missing.svg: no such file"));
        // Either wording passes, because a broken file may fail while being read or be read and
        // yield nothing to draw.
        Assert.Contains(artLines, l => l.Contains("art/broken.svg: cannot read it") || l.Contains("art/broken.svg: not a drawable SVG"));
        Assert.Contains(artLines, l => l.Contains("../outside.svg: outside the assets folder"));
    }

    [Fact]
    public void Art_is_rasterised_once_per_size_step()
    {
        var log = new Logger(toStandardError: false);
        Graphics.Run(log, r =>
        {
            var art = r.Renderer.Art;
            var a = art.Get("art/star.svg", 100, 100);
            int count = art.TextureCount;
            Assert.Equal(a, art.Get("art/star.svg", 101, 99)); // the same step
            Assert.Equal(count, art.TextureCount);
            // The texture made for 100 x 100 must also be large enough for the 101 x 99 request
            // that shared it, or that picture would be stretched.
            Assert.True(a.Width >= 101 && a.Height >= 100);
            Assert.Same(a.Texture, art.Get("art/bell.svg", 80, 80).Texture); // small pictures share an atlas page
            Assert.NotEqual(a, art.Get("art/star.svg", 200, 200));
            return 0;
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(100)]
    [InlineData(1279)]
    [InlineData(5000)]
    public void Size_steps_are_never_smaller_and_at_most_a_tenth_larger(int size)
    {
        int b = ArtCache.Bucket(size);
        // For 16 the range is 16 to 19: 17.6 rounds up to 18, plus one. Above MaxTextureSize both
        // ends become that limit, so nothing else passes.
        Assert.InRange(b, Math.Min(size, ArtCache.MaxTextureSize), Math.Min(ArtCache.MaxTextureSize, (int)Math.Ceiling(size * 1.1) + 1));
    }
}
