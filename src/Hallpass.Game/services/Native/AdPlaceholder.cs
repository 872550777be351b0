using System.Globalization;
using Hallpass.Engine;

namespace Hallpass.Game.Services.Native;

/// <summary>
/// What the simulated advertisement network puts on screen in place of an advertisement: a full-canvas panel above
/// everything (the dragged icon included) that swallows every tap beneath it and says plainly that no real
/// advertisement is shown. A rewarded video counts down and pays only when watched to the end; its close button is
/// always there (closing early pays nothing). An interstitial can be closed after a short wait.
/// </summary>
public sealed class AdPlaceholder : Component
{
    public const string ObjectName = "AdPlaceholder";
    /// <summary>Above the overlay line, so it draws over the dragged icon too.</summary>
    public const int SortOrder = Runtime.OverlaySortOrder + 10;
    private const string Tag = nameof(AdPlaceholder);
    private const float BarWidth = 440f;

    private static readonly Rgba Backdrop = new(0.05f, 0.06f, 0.09f, 0.94f);
    private static readonly Rgba Screen = Rgba.Hex("#2b2b3a");
    private static readonly Rgba BarBack = Rgba.Hex("#4a4a5e");
    private static readonly Rgba BarFill = Rgba.Hex("#3fb6a8");
    private static readonly Rgba Warning = Rgba.Hex("#e0604f");

    public Text adTitle = null!;
    public Text adNotice = null!;
    public Text adCountdown = null!;
    public Text adStatus = null!;
    public Image adProgressFill = null!;
    public Image adCloseBtn = null!;

    private SimulatedAdShow show = null!;
    private float startedAt;
    private bool closed;
    private string? statusKey;
    private Action? whenClosed;

    public SimulatedAdKind Kind => show.Kind;
    public bool IsRewarded => show.Kind == SimulatedAdKind.RewardedVideo;
    /// <summary>Seconds the placeholder has been on screen (real time, so a stopped game clock cannot hold it open).</summary>
    public float Elapsed => Runtime.Time.UnscaledTime - startedAt;
    /// <summary>A rewarded video ran to its end.</summary>
    public bool WatchedToEnd { get; private set; }
    public bool BrokeOff => show.HasFailed;
    /// <summary>The close button is there (for an interstitial only after its wait).</summary>
    public bool CanClose => IsRewarded || BrokeOff || Elapsed >= show.Options.InterstitialCloseAfterSeconds;
    /// <summary>Nothing more will happen by waiting: a viewer would close it now.</summary>
    public bool WaitedOut => IsRewarded ? WatchedToEnd || BrokeOff : CanClose;

    /// <summary>Makes the placeholder for one show and tells the network it is on screen.</summary>
    public static AdPlaceholder Open(Runtime runtime, SimulatedAdShow show, Action? whenClosed = null)
    {
        runtime.MakeCurrent();
        var root = new SceneObject(ObjectName) { SortOrder = SortOrder, Size = new Vec2(Canvas.Width, Canvas.Height) };
        runtime.KeepAcrossLoads(root);
        root.AddComponent<Image>(i => { i.Color = Backdrop; i.CatchesTaps = true; });
        var p = root.AddComponent<AdPlaceholder>();
        p.whenClosed = whenClosed;
        p.Build(show);
        show.Started();
        Log.Info(Tag, (p.IsRewarded ? "rewarded video" : "interstitial") + " placeholder shown");
        return p;
    }

    private void Build(SimulatedAdShow s)
    {
        show = s;
        startedAt = Runtime.Time.UnscaledTime;
        var root = Object;
        var card = new SceneObject("adCard", root) { LocalPosition = new Vec3(0f, 10f), Size = new Vec2(620f, 860f) };
        card.AddComponent<Image>(i => { i.Sprite = FrameArt.Panel; i.CatchesTaps = false; });

        adTitle = StageFrame.NewText("adTitle", card, 0f, 340f, 540f, 70f, 46f, StageFrame.Ink);
        ServiceTexts.Set(adTitle, "adPlaceholderTitle");
        adNotice = StageFrame.NewText("adNotice", card, 0f, 235f, 530f, 120f, 30f, StageFrame.Ink);
        ServiceTexts.Set(adNotice, "adPlaceholderNotice");

        var screen = new SceneObject("adScreen", card) { LocalPosition = new Vec3(0f, -10f), Size = new Vec2(520f, 300f) };
        screen.AddComponent<Image>(i => { i.Color = Screen; i.CatchesTaps = false; });
        adCountdown = StageFrame.NewText("adCountdown", screen, 0f, 25f, 400f, 160f, 128f, Rgba.White);
        var barBack = new SceneObject("adProgress", screen) { LocalPosition = new Vec3(0f, -105f), Size = new Vec2(BarWidth, 18f) };
        barBack.AddComponent<Image>(i => { i.Color = BarBack; i.CatchesTaps = false; });
        var fill = new SceneObject("adProgressFill", barBack) { Size = new Vec2(0f, 18f) };
        adProgressFill = fill.AddComponent<Image>(i => { i.Color = BarFill; i.CatchesTaps = false; });

        adStatus = StageFrame.NewText("adStatus", card, 0f, -225f, 530f, 90f, 32f, StageFrame.Ink);
        adCloseBtn = StageFrame.LabelledButton("adCloseBtn", card, 0f, -335f, 400f, 104f, FrameArt.OkButton, this, nameof(TapCloseAd), fontSize: 36f);
        Refresh();
    }

    protected override void Update()
    {
        if (closed) return;
        var o = show.Options;
        if (!BrokeOff && o.BreakOffAfterSeconds is { } breakAt && Elapsed >= breakAt && !WatchedToEnd)
        {
            Log.Info(Tag, "the advertisement broke off");
            show.Failed();
        }
        if (IsRewarded && !WatchedToEnd && !BrokeOff && Elapsed >= o.RewardedVideoSeconds)
        {
            WatchedToEnd = true;
            Log.Info(Tag, "rewarded video watched to the end");
        }
        Refresh();
    }

    private void Refresh()
    {
        var o = show.Options;
        float length = IsRewarded ? o.RewardedVideoSeconds : o.InterstitialCloseAfterSeconds;
        float done = length <= 0f ? 1f : Math.Clamp(Elapsed / length, 0f, 1f);
        float remaining = Math.Max(0f, length - Elapsed);
        string key;
        if (BrokeOff)
        {
            key = "adStopped";
            adCountdown.Value = "!";
            adCountdown.Color = Warning;
        }
        else if (IsRewarded)
        {
            key = WatchedToEnd ? "adRewardEarned" : "adRewardWatch";
            adCountdown.Value = WatchedToEnd ? "\u2713" : Seconds(remaining);
        }
        else
        {
            key = CanClose ? "adInterstitialReady" : "adInterstitialWait";
            adCountdown.Value = CanClose ? "" : Seconds(remaining);
        }
        if (key != statusKey)
        {
            statusKey = key;
            ServiceTexts.Set(adStatus, key);
            adStatus.Color = BrokeOff ? Warning : StageFrame.Ink;
            var label = StageFrame.LabelOf(adCloseBtn);
            if (label != null) ServiceTexts.Set(label, IsRewarded && !WatchedToEnd && !BrokeOff ? "adCloseEarlyButton" : "adCloseButton");
        }
        adCloseBtn.Object.SetActive(CanClose);
        var fill = adProgressFill.Object;
        fill.Size = new Vec2(BarWidth * done, fill.Size.Y);
        fill.LocalPosition = new Vec3(-BarWidth / 2f + BarWidth * done / 2f, 0f);
    }

    private static string Seconds(float remaining) => ((int)Math.Ceiling(remaining - 1e-4)).ToString(CultureInfo.InvariantCulture);

    /// <summary>The close button: pays a rewarded video only when it was watched to the end.</summary>
    public void TapCloseAd()
    {
        if (closed || !CanClose) return;
        closed = true;
        bool rewarded = IsRewarded && WatchedToEnd && !BrokeOff;
        Log.Info(Tag, IsRewarded ? (rewarded ? "closed after the end: reward earned" : "closed before the end: no reward") : "interstitial closed");
        show.Finished(rewarded);
        Object.Destroy();
        whenClosed?.Invoke();
    }

    /// <summary>The shown placeholder of the game run, if any.</summary>
    public static AdPlaceholder? Shown(Runtime runtime) =>
        runtime.KeptRoots.Where(r => r.Name == ObjectName && r.ActiveInHierarchy && !r.IsDestroyed)
            .Select(r => r.GetComponent<AdPlaceholder>()).LastOrDefault(p => p != null && !p.closed);
}
