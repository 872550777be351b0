using System.Diagnostics;
using Hallpass.Desktop.Art;
using Hallpass.Desktop.Input;
using Hallpass.Desktop.Rendering;
using Hallpass.Desktop.Text;
using Hallpass.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using GameTime = Microsoft.Xna.Framework.GameTime;

namespace Hallpass.Desktop;

/// <summary>
/// The MonoGame host. In a window it turns the mouse into the finger, steps the runtime with the frame time and draws
/// its scene tree letterboxed; offscreen it only provides the graphics device for <see cref="OffscreenRenderer"/>.
/// </summary>
public sealed class HallpassGame : Microsoft.Xna.Framework.Game
{
    private readonly GraphicsDeviceManager graphics;
    private readonly Runtime? runtime;
    private readonly Action<Runtime>? launch;
    private readonly string assetsDirectory;
    private readonly Logger log;
    private readonly bool offscreen;
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private KeyboardState previousKeys;
    private readonly PointerEventQueue pointerEvents = new();
    private SdlMouseWatch? mouseWatch;
    private PointerFeed? pointerFeed;
    private bool polledDown;
    private Vector2 lastMouse = new(float.NaN);
    private bool resizing;
    private (int W, int H) windowedSize;
    private bool firstFrameDrawn;
    private readonly SceneStartGate? gate;
    private readonly string? artCacheDirectory;

    public SceneRenderer? Renderer { get; private set; }
    /// <summary>Time from process start to the end of the first drawn frame, once drawn.</summary>
    public TimeSpan? FirstFrameAfter { get; private set; }

    /// <summary>A window running <paramref name="runtime"/>; <paramref name="launch"/> starts the game once graphics are up.</summary>
    public HallpassGame(Runtime runtime, string assetsDirectory, Logger log, Action<Runtime>? launch = null)
        : this(assetsDirectory, log, offscreen: false)
    {
        this.runtime = runtime;
        this.launch = launch;
        gate = new SceneStartGate(runtime);
        runtime.Scenes.Loaded += _ =>
        {
            // Its art is made from now on, while the scene starts.
            if (Renderer is { } r)
                Guard("art", () => r.PrepareScene(runtime, GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight));
        };
    }

    /// <summary>A device only, for offscreen drawing; rasterised art is kept in <paramref name="artCacheDirectory"/> (the user's cache folder by default).</summary>
    internal HallpassGame(string assetsDirectory, Logger log, bool offscreen, string? artCacheDirectory = null)
    {
        this.assetsDirectory = assetsDirectory;
        this.artCacheDirectory = artCacheDirectory;
        this.log = log;
        this.offscreen = offscreen;
        graphics = new GraphicsDeviceManager(this)
        {
            SynchronizeWithVerticalRetrace = false,
            HardwareModeSwitch = false, // full screen as a borderless window at the desktop's resolution
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60.0);
        if (!offscreen)
        {
            var (w, h) = FirstWindowSize();
            graphics.PreferredBackBufferWidth = w;
            graphics.PreferredBackBufferHeight = h;
        }
        else
        {
            graphics.PreferredBackBufferWidth = 64;
            graphics.PreferredBackBufferHeight = 64;
        }
    }

    /// <summary>About 85 percent of the screen's height, in the canvas's portrait shape.</summary>
    private static (int W, int H) FirstWindowSize()
    {
        int screenH = 1080;
        try
        {
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            if (mode.Height > 0) screenH = mode.Height;
        }
        catch (Exception) { /* no adapter information: keep the default */ }
        int h = Math.Max(320, (int)(screenH * 0.85));
        return ((int)MathF.Round(h * Canvas.Width / Canvas.Height), h);
    }

    protected override void Initialize()
    {
        base.Initialize();
        if (offscreen) return;
        Window.Title = "Hallpass";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        Window.ClientSizeChanged += (_, _) => FollowWindowSize();
        if (runtime != null)
        {
            pointerFeed = new PointerFeed(runtime.Input);
            mouseWatch = SdlMouseWatch.TryStart(pointerEvents, log);
        }
    }

    protected override void LoadContent()
    {
        var (choice, faces) = StartUp.Fonts();
        var fonts = new FontLibrary(log, choice, faces);
        var art = new ArtCache(GraphicsDevice, assetsDirectory, log, fonts.Latin?.Path, new DiskArtCache(artCacheDirectory ?? DiskArtCache.DefaultDirectory(), log));
        // A window never waits for a size being animated; offscreen drawing (shots) always draws the exact size.
        Renderer = new SceneRenderer(GraphicsDevice, fonts, art) { WaitForExactSize = offscreen };
        if (runtime != null && launch != null) Guard("launch", () => launch(runtime));
    }

    private void FollowWindowSize()
    {
        if (resizing || graphics.IsFullScreen) return;
        var b = Window.ClientBounds;
        if (b.Width <= 0 || b.Height <= 0) return;
        if (b.Width == graphics.PreferredBackBufferWidth && b.Height == graphics.PreferredBackBufferHeight) return;
        resizing = true;
        graphics.PreferredBackBufferWidth = b.Width;
        graphics.PreferredBackBufferHeight = b.Height;
        graphics.ApplyChanges();
        resizing = false;
    }

    private void ToggleFullScreen()
    {
        resizing = true;
        if (!graphics.IsFullScreen)
        {
            windowedSize = (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight);
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = mode.Width;
            graphics.PreferredBackBufferHeight = mode.Height;
            graphics.IsFullScreen = true;
        }
        else
        {
            graphics.IsFullScreen = false;
            graphics.PreferredBackBufferWidth = windowedSize.W;
            graphics.PreferredBackBufferHeight = windowedSize.H;
        }
        graphics.ApplyChanges();
        resizing = false;
    }

    protected override void Update(GameTime gameTime)
    {
        if (offscreen || runtime == null) return;
        var keys = Keyboard.GetState();
        bool alt = keys.IsKeyDown(Keys.LeftAlt) || keys.IsKeyDown(Keys.RightAlt);
        if (Pressed(keys, Keys.F11) || alt && Pressed(keys, Keys.Enter)) ToggleFullScreen();
        bool ctrl = keys.IsKeyDown(Keys.LeftControl) || keys.IsKeyDown(Keys.RightControl);
        bool shift = keys.IsKeyDown(Keys.LeftShift) || keys.IsKeyDown(Keys.RightShift);
        if (ctrl && shift && Pressed(keys, Keys.D)) Guard("debug", () => runtime.RaiseDebugChord()); // testers' key chord: shows the debug buttons
        previousKeys = keys;

        int rate = runtime.Time.TargetFrameRate > 0 ? runtime.Time.TargetFrameRate : 60;
        var step = TimeSpan.FromSeconds(1.0 / rate);
        if (TargetElapsedTime != step) TargetElapsedTime = step;

        if (mouseWatch == null && IsActive) PollMouse(Mouse.GetState());
        Guard("input", FeedPointer);
        float dt = (float)Math.Min(gameTime.ElapsedGameTime.TotalSeconds, 0.1); // a stall does not jump the game ahead
        gate!.BeforeStep();
        Guard("frame", () => runtime.Step(dt));
        // A scene loaded in this step is drawn once it has started and its art is ready; until then the window keeps its last frame.
        var pp = GraphicsDevice.PresentationParameters;
        if (Renderer != null && !gate.ShouldDraw(Renderer, runtime, pp.BackBufferWidth, pp.BackBufferHeight)) SuppressDraw();
        if (runtime.Scenes.ActiveName == "" && runtime.Roots.Any() == false && reported.Add("empty"))
            log.Write(LogLevel.Warning, "Host", "no scene is loaded");
    }

    // The window's focus drives the game's focus listeners (the reminder planner).
    protected override void OnActivated(object sender, EventArgs args)
    {
        base.OnActivated(sender, args);
        if (!offscreen && runtime != null) Guard("focus", () => runtime.SetFocus(true));
    }

    protected override void OnDeactivated(object sender, EventArgs args)
    {
        base.OnDeactivated(sender, args);
        if (!offscreen && runtime != null) Guard("focus", () => runtime.SetFocus(false));
    }

    private bool Pressed(KeyboardState keys, Keys key) => keys.IsKeyDown(key) && !previousKeys.IsKeyDown(key);

    /// <summary>
    /// The left mouse button is the finger: every press, move while held and release since the last frame, in the order
    /// they came, in canvas units.
    /// </summary>
    private void FeedPointer()
    {
        var changes = pointerEvents.Take();
        if (changes.Count == 0 || pointerFeed == null) return;
        var pp = GraphicsDevice.PresentationParameters;
        var bounds = Window.ClientBounds;
        foreach (var e in changes)
            pointerFeed.Apply(e, (x, y) => Letterbox.WindowToCanvas(new Vec2(x, y), bounds.Width, bounds.Height, pp.BackBufferWidth, pp.BackBufferHeight));
    }

    /// <summary>Without SDL's event watch: the mouse's state once a frame, turned into the same changes.</summary>
    private void PollMouse(MouseState mouse)
    {
        bool down = mouse.LeftButton == ButtonState.Pressed;
        var position = new Vector2(mouse.X, mouse.Y);
        if (down != polledDown) pointerEvents.Add(new PointerEvent(down ? PointerChange.Press : PointerChange.Release, mouse.X, mouse.Y));
        else if (down && position != lastMouse) pointerEvents.Add(new PointerEvent(PointerChange.Move, mouse.X, mouse.Y));
        polledDown = down;
        lastMouse = position;
    }

    protected override void Draw(GameTime gameTime)
    {
        if (offscreen || runtime == null || Renderer == null) return;
        var pp = GraphicsDevice.PresentationParameters;
        Guard("draw", () => Renderer.Draw(runtime, pp.BackBufferWidth, pp.BackBufferHeight));
        base.Draw(gameTime);
        if (!firstFrameDrawn)
        {
            firstFrameDrawn = true;
            FirstFrameAfter = DateTime.Now - Process.GetCurrentProcess().StartTime;
            log.Write(LogLevel.Info, "Host", $"first frame after {FirstFrameAfter.Value.TotalMilliseconds:0} ms");
        }
    }

    /// <summary>A fault in the host's own work is logged once per kind and the window goes on.</summary>
    private void Guard(string what, Action action)
    {
        try { action(); }
        catch (Exception e)
        {
            if (reported.Add(what + e.GetType().FullName + e.Message))
                log.Write(LogLevel.Error, "Host", $"{what} failed: {e}");
        }
    }

    protected override void UnloadContent()
    {
        ReleaseContent();
        base.UnloadContent();
    }

    protected override void Dispose(bool disposing)
    {
        mouseWatch?.Dispose();
        mouseWatch = null;
        base.Dispose(disposing);
    }

    /// <summary>
    /// Frees the textures, fonts and effects while the device still exists. An offscreen host never runs to the end of
    /// its loop, where MonoGame would unload content, and a texture left to the finaliser outlives its device.
    /// </summary>
    internal void ReleaseContent()
    {
        if (Renderer != null)
        {
            Renderer.Art.Dispose();
            Renderer.Fonts.Dispose();
            Renderer.Dispose();
            Renderer = null;
        }
    }
}
