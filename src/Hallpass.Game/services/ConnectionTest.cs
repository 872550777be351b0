using Hallpass.Engine;
using Hallpass.Game;

namespace FernEditor;

/// <summary>
/// The offline notice: a strip at the top of the screen, under the frame's top buttons, shown while the device reports
/// no network. It lets every tap through, and its object is kept across scene loads, one for the whole game run.
/// </summary>
public sealed class ConnectionTest : Component
{
    public const string ObjectName = "ConnectionTest";
    /// <summary>Above the scenes and their panels, below the advertisement placeholder.</summary>
    public const int SortOrder = 950;
    private const float StripHeight = 64f;
    /// <summary>The frame's top strip, which the notice sits under so the menu, hint and skip buttons stay readable.</summary>
    private const float TopButtonsHeight = 120f;
    private static readonly Rgba StripColor = new(0.72f, 0.2f, 0.18f, 0.94f);

    public SceneObject panel = null!;
    public Text text = null!;

    /// <summary>The device reports no network.</summary>
    public bool IsOffline => Runtime.Platform.Reachability == Reachability.NotReachable;

    /// <summary>Makes the notice's kept object (the strip hidden until the network goes).</summary>
    public static ConnectionTest Create()
    {
        var root = new SceneObject(ObjectName) { SortOrder = SortOrder, Size = new Vec2(Canvas.Width, Canvas.Height) };
        var strip = new SceneObject("offlinePanel", root) { Size = new Vec2(Canvas.Width, StripHeight) };
        strip.AddComponent<Image>(i => { i.Color = StripColor; i.CatchesTaps = false; });
        var words = new SceneObject("offlineText", strip) { Size = new Vec2(Canvas.Width - 40f, StripHeight) };
        var t = words.AddComponent<Text>(x => { x.FontSize = 28f; x.Color = Rgba.White; x.Align = TextAlign.Center; });
        strip.SetActive(false);
        return root.AddComponent<ConnectionTest>(c => { c.panel = strip; c.text = t; });
    }

    protected override void Awake()
    {
        // However often the scene that carries it loads, one notice serves the whole run.
        var other = Runtime.AllObjects().Select(o => o.GetComponent<ConnectionTest>())
            .FirstOrDefault(c => c != null && c != this && !c.Object.IsDestroyed);
        if (other != null)
        {
            Object.Destroy();
            return;
        }
        Runtime.KeepAcrossLoads(Object);
    }

    protected override void Start() => SetText(ServiceTexts.Language(Runtime));

    protected override void Update()
    {
        // The hint panel says so itself when the network is missing, and the strip would cover its title and close button.
        bool shown = IsOffline && Runtime.Find(HintPanelName) == null;
        if (shown) Place();
        if (panel.ActiveSelf != shown) panel.SetActive(shown);
    }

    private const string HintPanelName = "HintPanel";

    /// <summary>The no-network caution in the given language, with the Chinese or Korean font.</summary>
    public void SetText(int languageNo)
    {
        var res = ResourcesManager.instance;
        if (res != null && res.Runtime == Runtime)
        {
            text.Value = res.cantCaution[Math.Clamp(languageNo, 0, 4)];
            var font = res.FontFor(languageNo);
            if (font != null) text.Font = font;
        }
        else
        {
            ServiceTexts.Set(text, "cantCaution");
        }
    }

    /// <summary>Just under the frame's top buttons, inside the screen's safe area.</summary>
    private void Place()
    {
        var p = Runtime.Platform;
        float screen = p.ScreenHeight;
        float inset = screen > 0 ? Math.Max(0f, Canvas.Height * (1f - p.SafeArea.Height / screen)) / 2f : 0f;
        float y = Canvas.Height / 2f - inset - TopButtonsHeight - StripHeight / 2f;
        panel.LocalPosition = new Vec3(0f, y);
    }
}
