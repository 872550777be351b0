using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The consent flow on the consent canvas. Once the advertisement facade reports itself ready it looks up the player's
/// country, and in the consent area asks for consent unless it was given; the answer is stored under "gdpr_accept".
/// The accept event carries play on; a refusal goes to the refuse event, or without a listener to "GDPRScene".
/// The facade never reports itself ready in this game, so the flow waits and no lookup is ever made.
/// </summary>
public sealed class GDPR : Component
{
    private const string Tag = nameof(GDPR);
    public const string ConsentSceneName = "GDPRScene";

    /// <summary>The consent area lookup's address (links.json "consentLookup"; none by default, which counts as a network error).</summary>
    public static string CheckIpUrl => ServiceLinks.Current.ConsentLookup;

    public static readonly string[] _euCountryList =
    {
        "IS", "IE", "IT", "EE", "AT", "NL", "CY", "GR", "HR", "SE", "ES", "SK", "SI", "CZ", "DK", "DE",
        "NO", "HU", "FI", "FR", "BG", "BE", "PL", "PT", "MT", "LV", "LT", "LI", "RO", "LU", "GB",
    };

    public bool useForAll;
    public SceneObject GDPR_Panel = null!;
    public SceneObject GDPR_RefuseButton = null!;
    public SceneEvent acceptEvent = new();
    public SceneEvent refuseEvent = new();
    public static string gdpr_Key = "gdpr_accept";
    public static bool isEU;

    /// <summary>How long the lookup may take.</summary>
    public TimeSpan lookupTimeout = GeoLookup.DefaultTimeout;

    /// <summary>The lookup's outcome once it came back (for tests and the log).</summary>
    public GeoLookupResult? LastLookup { get; private set; }

    /// <summary>The lookup once it was sent, null before: a test can wait for its answer instead of for a while.</summary>
    public Task<GeoLookupResult>? Lookup { get; private set; }

    protected override void Awake() => StartSequence(Initialize());

    private IEnumerator Initialize()
    {
        yield return new WaitUntil(() => Facade != null);
        yield return new WaitUntil(() => Facade is { isInitialized: true });
        yield return CheckConsentArea();
    }

    private AdManager? Facade => AdManager.Instance is { } a && a.Runtime == Runtime && !a.Object.IsDestroyed ? a : null;

    /// <summary>The lookup and the decision, once the facade is ready.</summary>
    public IEnumerator CheckConsentArea()
    {
        var request = GeoLookup.Fetch(CheckIpUrl, lookupTimeout);
        Lookup = request;
        yield return new WaitUntil(() => request.IsCompleted);
        var result = request.Result;
        LastLookup = result;
        if (!result.Ok)
        {
            Log.Info(Tag, result.Error ?? "the consent lookup failed");
            InitializeNetworkErrorTarget();
            yield break;
        }
        var country = result.Data!.CountryCode;
        bool inArea = useForAll || (country != null && Array.IndexOf(_euCountryList, country) >= 0);
        bool accepted = Accepted();
        Log.Info(Tag, $"country {country ?? "(none)"}: {(inArea ? "in" : "outside")} the consent area, consent {(accepted ? "given" : "not given")}");
        if (inArea && accepted) acceptEvent.Invoke();
        else if (!inArea) InitializeNonTarget();
        else ShowGDPR();
    }

    private static KeyValueStore Prefs => RuntimeLocal.Current.Store;

    public static bool Accepted() => Prefs.HasKey(gdpr_Key) && Prefs.GetInt(gdpr_Key) == 1;

    public void Accept()
    {
        Prefs.SetInt(gdpr_Key, 1);
        acceptEvent.Invoke();
        GDPR_Panel.SetActive(false);
    }

    public void Refuse()
    {
        Prefs.SetInt(gdpr_Key, 0);
        if (refuseEvent.HasListeners) refuseEvent.Invoke();
        else Runtime.Scenes.Load(ConsentSceneName);
    }

    public void ShowGDPR()
    {
        Prefs.SetInt(gdpr_Key, 0);
        GDPR_Panel.SetActive(true);
    }

    public void ShowGDPRWithRefuse()
    {
        Prefs.SetInt(gdpr_Key, 0);
        GDPR_Panel.SetActive(true);
        GDPR_RefuseButton.SetActive(true);
    }

    public void OpenPrivacy() => VelmoUtils.OpenPrivacyURL();

    /// <summary>The lookup failed: this start needs no consent.</summary>
    public void InitializeNetworkErrorTarget()
    {
        if (Prefs.HasKey(gdpr_Key)) Prefs.DeleteKey(gdpr_Key);
        acceptEvent.Invoke();
    }

    /// <summary>Outside the consent area: no consent needed, and none is kept.</summary>
    public void InitializeNonTarget()
    {
        if (Prefs.HasKey(gdpr_Key)) Prefs.DeleteKey(gdpr_Key);
        acceptEvent.Invoke();
    }

    public void InitializeAcceptedTarget() => acceptEvent.Invoke();

    public void InitializeTarget() => ShowGDPR();
}
