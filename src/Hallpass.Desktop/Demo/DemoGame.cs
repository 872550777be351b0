/*
 * Builds its scenes entirely in code: CreateRuntime registers a builder under each scene name, and
 * the builders assemble objects through Picture and Label. Title and Demo lead to each other
 * through buttons bound by method name to a script component, DemoTitle or DemoHall, while no
 * button leads to BadArt. BuildHall also hands DemoHall the objects it animates, updates or hides,
 * so those fields must be filled before the script starts. The bell count lives in the store under
 * "BELL" and so carries over from one visit to the hall to the next.
 */
using System.Collections;
using System.Globalization;
using Hallpass.Engine;
using Hallpass.Engine.Play;
using EngineText = Hallpass.Engine.Text;

namespace Hallpass.Desktop.Demo;

/// <summary>
/// A small stand-in game that exercises the host: art, mirrored and faded sprites, texts in every script, a button,
/// a panel that swallows taps, sound and music. The host runs it until the real game is wired in (see <see cref="GameEntry"/>).
/// </summary>
public sealed class DemoGame : IPlayGame
{
    /// <summary>
    /// Has to match a name registered in CreateRuntime.
    /// </summary>
    public string FirstScene => "Title";
    public string AssetsDirectory => Path.Combine(AppContext.BaseDirectory, "demo-assets");

    public Runtime CreateRuntime(RuntimeOptions options)
    {
        var rt = new Runtime(options);
        // HallpassGame reads this on each update and sets its step length from it, here 1/60 s.
        rt.Time.TargetFrameRate = 60;
        rt.Time.VSync = false;
        // The lambdas put off the building: no scene object is made while registering.
        rt.Scenes.Register("Title", _ => BuildTitle());
        rt.Scenes.Register("Demo", _ => BuildHall());
        rt.Scenes.Register("BadArt", _ => BuildBadArt());
        return rt;
    }

    /// <summary>
    /// A null sprite is used for plain coloured areas such as the sky and the blocking panel, and a
    /// null colour becomes white. With a parent, x and y are relative to it.
    /// </summary>
    internal static SceneObject Picture(string name, string? sprite, float x, float y, float w, float h, SceneObject? parent = null,
        Rgba? color = null, bool catches = false)
    {
        var o = new SceneObject(name, parent) { LocalPosition = new Vec3(x, y), Size = new Vec2(w, h) };
        o.AddComponent<Image>(i => { i.Sprite = sprite; i.Color = color ?? Rgba.White; i.CatchesTaps = catches; });
        return o;
    }

    /// <summary>
    /// Returns the text component, not its object, so a caller can keep it and change the value
    /// later, as the bell counter does. Width stays 0 for single lines; the hall's paragraph passes
    /// 560 to get a box to wrap in.
    /// </summary>
    internal static EngineText Label(string name, string value, float x, float y, float size, SceneObject? parent = null,
        Rgba? color = null, float width = 0, TextAlign align = TextAlign.Center, string? font = null)
    {
        var o = new SceneObject(name, parent) { LocalPosition = new Vec3(x, y), Size = new Vec2(width, 0) };
        return o.AddComponent<EngineText>(t =>
        {
            t.Value = value; t.FontSize = size; t.Color = color ?? Rgba.Hex("#2b2b3a"); t.Align = align; t.Font = font;
        });
    }

    private static void BuildTitle()
    {
        // Made first because the start button at the end binds to it.
        var script = new SceneObject("titleScript").AddComponent<DemoTitle>();
        Picture("sky", null, 0, 0, Canvas.Width, Canvas.Height, color: Rgba.Hex("#9fd3f0"));
        Picture("floor", null, 0, -480, Canvas.Width, 320, color: Rgba.Hex("#c89b6d"));
        Label("title", "Hallpass", 0, 470, 110, color: Rgba.Hex("#2b2b3a"));
        string[] lines = { "ろうかを こっそり ぬけだそう", "Slip out down the hallway", "悄悄溜出走廊吧", "悄悄溜出走廊吧", "복도를 몰래 빠져나가자" };
        // Matched to lines by index, so both arrays must keep the same length; null names no font
        // for that line.
        string?[] fonts = { null, "latin", "zh", "zh", "ko" };
        // Each line sits 56 lower than the one before: 350, 294, 238, 182, 126.
        for (int i = 0; i < lines.Length; i++) Label("tagline" + i, lines[i], 0, 350 - i * 56, 38, font: fonts[i]);
        Picture("boy", "art/boy.svg", 0, -180, 240, 360);
        var start = Picture("startButton", "art/button.svg", 0, -470, 300, 110, catches: true);
        Label("startLabel", "Start", 0, 4, 48, start);
        // The target is found by name; nameof makes a renamed method a compile error here instead
        // of a dead button.
        start.AddComponent<Button>().Bind(script, nameof(DemoTitle.TapStart));
    }

    private static void BuildHall()
    {
        var hall = new SceneObject("hallScript").AddComponent<DemoHall>();
        Picture("hallway", "art/hallway.svg", 0, 0, Canvas.Width, Canvas.Height);

        // Three copies of one two-coloured flag: as drawn, mirrored, and at half strength.
        Picture("flag", "art/flag.svg", -220, 100, 200, 120);
        var mirrored = Picture("flagMirrored", "art/flag.svg", 0, 100, 200, 120);
        mirrored.LocalScale = new Vec3(-1, 1, 1);
        var faded = new SceneObject("fadedGroup") { LocalPosition = new Vec3(220, 100) };
        // The alpha is set on the parent, not on the flag's own colour, so this copy exercises
        // fading through a group. The flag sits at 0, 0 within it and so appears at the group's
        // position.
        faded.AddComponent<Group>(g => g.Alpha = 0.5f);
        Picture("flagFaded", "art/flag.svg", 0, 0, 200, 120, faded);

        Label("heading", "Hallpass demo", 0, 560, 56);
        var back = Picture("backButton", "art/button.svg", -250, 470, 180, 70, catches: true);
        Label("backLabel", "Title", 0, 2, 34, back);
        back.AddComponent<Button>().Bind(hall, nameof(DemoHall.TapBack));
        // DemoHall.Update turns this object on every step, so the field must be set before the
        // first one.
        hall.Star = Picture("star", "art/star.svg", 260, 470, 100, 100);

        Label("languages", "日本語  English  简体中文  繁體中文  한국어", 0, 200, 34);
        Label("paragraph",
            "Text wraps inside its box, at spaces in English and between characters in Japanese: 先生に見つからないように、そっと廊下を抜け出そう。",
            0, -40, 30, width: 560, align: TextAlign.Left);

        Picture("boy", "art/boy.svg", -160, -330, 200, 300);
        var boyBack = Picture("boyMirrored", "art/boy.svg", 160, -330, 200, 300);
        boyBack.LocalScale = new Vec3(-1, 1, 1);

        var bell = Picture("bell", "art/bell.svg", -230, -540, 130, 130, catches: true);
        bell.AddComponent<Button>().Bind(hall, nameof(DemoHall.TapBell));
        hall.Counter = Label("bellCount", "Bell: 0", -40, -540, 34);
        var block = Picture("blockButton", "art/button.svg", 160, -540, 280, 96, catches: true);
        Label("blockLabel", "Block for 2 s", 0, 3, 34, block);
        // The extra argument reaches ShowBlock as its seconds; the label's "2 s" is separate text
        // and has to be changed along with it.
        block.AddComponent<Button>().Bind(hall, nameof(DemoHall.ShowBlock), 2);

        // Covers the whole canvas and catches taps, so the buttons beneath get none while it is
        // active.
        hall.Block = Picture("BlockPanel", null, 0, 0, Canvas.Width, Canvas.Height, color: new Rgba(0.1f, 0.1f, 0.15f, 0.55f), catches: true);
        // A child of the panel, so it shows and hides with it.
        Label("blockedLabel", "Blocked", 0, 0, 64, hall.Block, Rgba.White);
        // Starts hidden; DemoHall.Blocking switches it on and off again.
        hall.Block.SetActive(false);
    }

    /// <summary>Art that is missing, unreadable, or outside the assets folder: each draws the placeholder.</summary>
    private static void BuildBadArt()
    {
        Picture("wall", null, 0, 0, Canvas.Width, Canvas.Height, color: Rgba.Hex("#f4ecd8"));
        Label("heading", "Placeholders", 0, 520, 56);
        Picture("missingArt", "art/missing.svg", 0, 250, 300, 200);
        Picture("brokenArt", "art/broken.svg", 0, 0, 300, 200);
        Picture("outsideArt", "../outside.svg", 0, -250, 300, 200);
    }

    public static readonly SoundRecipe BellSound = new("bell",
        new Melody(Wave.Square, 600, "E6 G6 C7:3") { Volume = 0.35f, Duty = 0.25f, Envelope = new Envelope(0.002f, 0.08f, 0.5f, 0.12f) });
    public static readonly SoundRecipe BlockSound = new("block",
        new Tone(Wave.Noise, 3000, 0.25f) { SlideTo = 400, Volume = 0.4f, Envelope = new Envelope(0.002f, 0.1f, 0.4f, 0.1f) },
        new Tone(Wave.Square, 220, 0.2f) { SlideTo = 110, Volume = 0.25f });
    /// <summary>
    /// Counting a bare note as 1 and ":2" as 2, each bar in both parts adds up to 4, as in E5 D5
    /// C5:2. Keep the totals equal when editing, or melody and bass drift apart as the music loops.
    /// </summary>
    public static readonly MusicRecipe HallMusic = new("hall", 132,
        new MusicPart(Wave.Square, "E5 G5 A5 G5 | E5 D5 C5:2 | D5 E5 G5 E5 | D5:3 R") { Volume = 0.22f, Duty = 0.25f },
        new MusicPart(Wave.Triangle, "C3:2 G3:2 | A3:2 E3:2 | F3:2 C3:2 | G3:2 G2:2") { Volume = 0.35f });
}

public sealed class DemoTitle : Component
{
    public void TapStart() => Runtime.Scenes.Load("Demo");
}

public sealed class DemoHall : Component
{
    /// <summary>
    /// Static, so clips already made are reused when the scene is loaded again with a new DemoHall.
    /// </summary>
    private static readonly ClipCache Clips = new();
    /// <summary>
    /// This field and the two below are null until BuildHall assigns them, which happens after the
    /// component has been added; code that runs on adding must not touch them.
    /// </summary>
    public SceneObject Block = null!;
    public SceneObject Star = null!;
    public EngineText Counter = null!;

    protected override void Start()
    {
        // Replaces the builder's "Bell: 0" with the stored count.
        Counter.Value = "Bell: " + Store.GetInt("BELL").ToString(CultureInfo.InvariantCulture);
        Runtime.Audio.PlayMusic(Clips.Get(DemoGame.HallMusic), loop: true);
        Runtime.Audio.MusicVolume = 0.5f;
    }

    /// <summary>
    /// Scaled by the step time, so the speed does not depend on the frame rate: a step of 1/60 s
    /// adds 1.5.
    /// </summary>
    protected override void Update() => Star.Rotation += 90f * Time.DeltaTime;

    public void TapBell()
    {
        // Counts on from the stored value, not from the label, so the store remains the one source
        // of the number.
        int n = Store.GetInt("BELL") + 1;
        Store.SetInt("BELL", n);
        Counter.Value = "Bell: " + n.ToString(CultureInfo.InvariantCulture);
        Runtime.Audio.PlayEffect(Clips.Get(DemoGame.BellSound));
    }

    /// <summary>
    /// Returns without waiting; the sequence hides the panel later.
    /// </summary>
    public void ShowBlock(int seconds) => StartSequence(Blocking(seconds));

    /// <summary>
    /// Runs up to the yield, then resumes once the wait has passed. The panel is active in between,
    /// so the block button cannot be tapped again until it is hidden.
    /// </summary>
    private IEnumerator Blocking(int seconds)
    {
        Runtime.Audio.PlayEffect(Clips.Get(DemoGame.BlockSound));
        Block.SetActive(true);
        yield return new WaitSeconds(seconds);
        Block.SetActive(false);
    }

    public void TapBack() => Runtime.Scenes.Load("Title");
}
