/*
 * Drives the GDPR component from its country lookup to the answer stored under "gdpr_accept", the
 * listeners it calls and the panel it shows. Canvas prepares the settings and builds the
 * component, Listen attaches counters, and RunLookup starts CheckConsentArea itself, blocks on the
 * lookup's task and steps frames until the decision is made. In the store 1 means accepted, 0
 * means asked but not accepted, and an absent key means that no consent is needed or nothing was
 * asked yet. One test leaves the flow to the launch objects, where its wait is not lifted. The
 * others cover refusing, accepting, the policy link and the privacy button.
 */
using Hallpass.Engine;

namespace Hallpass.Game.Tests.Services;

/// <summary>The consent flow: its lookup against a loopback server, its decision table, its panel and privacy button.</summary>
public class ConsentTests
{
    /// <summary>
    /// The links and the stored answer go in before the canvas is built and the first frame runs,
    /// so the components find them when they start. A null storedKey leaves the key absent, which
    /// is not the same as a stored 0. The caller disposes the world.
    /// </summary>
    private static (ServiceWorld World, GDPR Gdpr) Canvas(string lookup, int? storedKey = null)
    {
        var w = new ServiceWorld();
        w.Runtime.SetService(new ServiceLinks { ConsentLookup = lookup, PublisherPrivacy = "https://privacy.example.invalid/policy" });
        if (storedKey is { } k) w.Runtime.Store.SetInt("gdpr_accept", k);
        var gdpr = GDPRCanvas.Build();
        w.Frames(1);
        return (w, gdpr);
    }

    /// <summary>
    /// Counters, unlike flags, let a test tell one call from a repeated one.
    /// </summary>
    private sealed class Listener : Component
    {
        public int Accepted, Refused;
        public void OnAccept() => Accepted++;
        public void OnRefuse() => Refused++;
    }

    /// <summary>
    /// Runs the lookup and decision with the facade's wait lifted: the request goes out in the sequence's first step, the
    /// test waits for its answer (the lookup's own time-out bounds that wait), and the decision follows within a few frames.
    /// </summary>
    private static void RunLookup(ServiceWorld w, GDPR gdpr, TimeSpan? timeout = null)
    {
        if (timeout != null) gdpr.lookupTimeout = timeout.Value;
        var done = gdpr.StartSequence(gdpr.CheckConsentArea());
        // StartSequence runs the first step before it returns, so the task is already there
        // although no frame has passed.
        Assert.NotNull(gdpr.Lookup);
        // Blocks this thread without stepping frames, so game time stands still while the request
        // is out. GetResult rethrows the task's own exception and not an AggregateException.
        gdpr.Lookup!.GetAwaiter().GetResult();
        for (int i = 0; i < 5 && !done.Finished; i++) w.Frames(1);
        Assert.True(done.Finished, "the decision did not follow the lookup's answer");
    }

    /// <summary>
    /// The refuse listener is attached only on request because its absence changes what Refuse
    /// does: without one, the consent scene is opened.
    /// </summary>
    private static Listener Listen(ServiceWorld w, GDPR gdpr, bool refuse = false)
    {
        var l = new SceneObject("listener").AddComponent<Listener>();
        gdpr.acceptEvent.AddListener(l, nameof(Listener.OnAccept));
        if (refuse) gdpr.refuseEvent.AddListener(l, nameof(Listener.OnRefuse));
        return l;
    }

    /// <summary>
    /// For a country inside the area, or with useForAll, a stored 1 is kept and accept fires at
    /// once, while a stored 0 or no answer ends as 0 with the panel shown. A country outside
    /// removes the key and fires accept. A reply that yields no country, whether an error, a
    /// redirect, a malformed body or one that is too large, is handled as outside, even if the body
    /// names DE. GB counts as inside, and "de" does not.
    /// </summary>
    public static IEnumerable<object?[]> Replies() => new[]
    {
        // status, body, use for all, stored key before -> key after (null: absent), accept fired, panel shown
        new object?[] { 200, "{\"countryCode\":\"DE\"}", false, null, 0, false, true },
        new object?[] { 200, "{\"CountryCode\":\"de\"}", false, null, null, true, false },     // letter case of the code matters
        new object?[] { 200, "{\"COUNTRYCODE\":\"FR\",\"city\":\"x\"}", false, null, 0, false, true }, // not of the member name
        new object?[] { 200, "{\"countryCode\":\"US\"}", false, 1, null, true, false },
        new object?[] { 200, "{\"countryCode\":\"US\"}", true, null, 0, false, true },
        new object?[] { 200, "{\"countryCode\":\"GB\"}", false, 1, 1, true, false },
        new object?[] { 200, "{\"countryCode\":\"IT\"}", false, 0, 0, false, true },
        new object?[] { 200, "{\"status\":\"ok\"}", false, 1, null, true, false },              // no country: outside
        new object?[] { 200, "{\"countryCode\":49}", false, null, null, true, false },           // not a text: no country
        new object?[] { 500, "{\"countryCode\":\"DE\"}", false, 1, null, true, false },           // an HTTP error is a network error
        new object?[] { 302, "", false, 0, null, true, false },                                   // redirects are not followed
        new object?[] { 200, "<html>DE</html>", false, 1, null, true, false },                    // not JSON
        new object?[] { 200, "[\"DE\"]", false, null, null, true, false },                        // JSON, but not an object
        new object?[] { 200, "{\"countryCode\":\"DE\",\"pad\":\"" + new string('x', 20000) + "\"}", false, 1, null, true, false }, // too large
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void The_reply_decides_whether_consent_is_asked(int status, string body, bool useForAll, int? before, int? after, bool accepted, bool panel)
    {
        using var server = new LoopbackServer(status, body, location: status == 302 ? "http://127.0.0.1:1/elsewhere" : null);
        var (w, gdpr) = Canvas(server.Url, before);
        using var _ = w;
        gdpr.useForAll = useForAll;
        var l = Listen(w, gdpr);
        RunLookup(w, gdpr);
        Assert.Equal(1, server.Requests);
        // Maps an absent key to null, so that a removed answer is not mistaken for a stored 0.
        Assert.Equal(after, w.Runtime.Store.HasKey("gdpr_accept") ? w.Runtime.Store.GetInt("gdpr_accept") : null);
        Assert.Equal(accepted ? 1 : 0, l.Accepted);
        Assert.Equal(panel, gdpr.GDPR_Panel.ActiveSelf);
        // The flow never offers refusal by itself, whatever the reply; the button appears when the
        // panel is opened through ShowGDPRWithRefuse or the privacy button.
        Assert.False(gdpr.GDPR_RefuseButton.ActiveSelf);
    }

    [Fact]
    public void A_server_slower_than_the_time_out_counts_as_a_network_error()
    {
        // The server would answer long after the test is over; only the lookup's time-out can end the wait.
        using var server = new LoopbackServer(200, "{\"countryCode\":\"DE\"}", delay: TimeSpan.FromMinutes(10));
        var (w, gdpr) = Canvas(server.Url, storedKey: 0);
        using var _ = w;
        var l = Listen(w, gdpr);
        RunLookup(w, gdpr, TimeSpan.FromMilliseconds(300));
        // The message gives the limit in seconds, so 300 ms reads as 0.3 s. The outcome matches an
        // HTTP error: the stored 0 is removed and accept fires once.
        Assert.Contains("no answer within 0.3 s", gdpr.LastLookup!.Error);
        Assert.False(w.Runtime.Store.HasKey("gdpr_accept"));
        Assert.Equal(1, l.Accepted);
        Assert.False(gdpr.GDPR_Panel.ActiveSelf);
    }

    /// <summary>
    /// A failed lookup overrides an earlier yes: the stored 1 is removed, accept fires once and the
    /// reason is written to the log.
    /// </summary>
    [Theory]
    [InlineData("closed port")]
    [InlineData("")]                                   // nothing configured
    [InlineData("http://consent.example.invalid/geo")] // plain http to another machine is refused without a request
    [InlineData("geo.example.invalid/json")]           // not an absolute address
    public void Without_a_usable_answer_the_player_needs_no_consent_this_start(string lookup)
    {
        // Attribute arguments must be constants, so the marker is swapped here for an address
        // whose port is picked at run time.
        if (lookup == "closed port") lookup = $"http://127.0.0.1:{LoopbackServer.FreePort()}/geo";
        var (w, gdpr) = Canvas(lookup, storedKey: 1);
        using var _ = w;
        var l = Listen(w, gdpr);
        RunLookup(w, gdpr);
        Assert.False(gdpr.LastLookup!.Ok);
        Assert.False(w.Runtime.Store.HasKey("gdpr_accept"));
        Assert.Equal(1, l.Accepted);
        Assert.Contains(w.Lines, line => line.StartsWith("[GDPR] ") && line.Contains(gdpr.LastLookup.Error!));
    }

    /// <summary>
    /// Refusal returns null for an address that may be asked. The host is compared as a whole, so
    /// 127.0.0.1.example.com does not pass as this machine, while localhost and the IPv6 loopback
    /// [::1] do.
    /// </summary>
    [Theory]
    [InlineData("https://geo.example.com/json", true)]
    [InlineData("http://127.0.0.1:8080/json", true)]
    [InlineData("http://[::1]:8080/json", true)]
    [InlineData("http://localhost/json", true)]
    [InlineData("http://geo.example.com/json", false)]
    [InlineData("http://127.0.0.1.example.com/json", false)]
    [InlineData("ftp://geo.example.com/json", false)]
    [InlineData("file:///etc/hosts", false)]
    [InlineData("/json", false)]
    [InlineData(" ", false)]
    public void Only_https_or_plain_http_to_this_machine_is_asked(string url, bool allowed)
    {
        Assert.Equal(allowed, GeoLookup.Refusal(url) == null);
    }

    /// <summary>
    /// Uses the launch objects and not RunLookup, so the wait stays in force: after five seconds of
    /// game time AdManager.isInitialized is still false and the flow has neither stored an answer
    /// nor shown its panel.
    /// </summary>
    [Fact]
    public async Task In_the_game_as_shipped_the_flow_waits_for_the_facade_and_no_request_is_ever_made()
    {
        using var server = new LoopbackServer(200, "{\"countryCode\":\"DE\"}");
        using var w = new ServiceWorld();
        w.Runtime.SetService(new ServiceLinks { ConsentLookup = server.Url });
        w.RecordNative();
        w.Runtime.Scenes.Register(GameSetup.FirstScene, _ => { });
        GameSetup.CreateLaunchObjects(w.Runtime);
        w.Runtime.Scenes.LoadNow(GameSetup.FirstScene);
        w.Seconds(5f);
        var gdpr = w.Runtime.FindComponent<GDPR>();
        Assert.NotNull(gdpr);                      // the title carries the consent canvas
        Assert.False(AdManager.Instance!.isInitialized);
        Assert.False(w.Runtime.Store.HasKey("gdpr_accept"));
        Assert.False(gdpr!.GDPR_Panel.ActiveInHierarchy);
        Assert.Null(w.Runtime.Find("privacyBtn")); // hidden: no answer is stored
        // End the flow, then count: had a lookup gone out, its answer (and so the server's count) would be in by then.
        gdpr.Object.Destroy();
        w.Frames(1);
        if (gdpr.Lookup is { } sent) await sent;
        Assert.Null(gdpr.Lookup);
        Assert.Null(gdpr.LastLookup);
        Assert.Equal(0, server.Requests);
    }

    /// <summary>
    /// With no refuse listener, Refuse moves the player to the consent scene, which is active by
    /// the next frame.
    /// </summary>
    [Fact]
    public void Refusing_without_a_listener_opens_the_consent_scene_and_keeps_the_answer_no()
    {
        var (w, gdpr) = Canvas("");
        using var _ = w;
        w.Runtime.Scenes.Register(GDPR.ConsentSceneName, _ => { });
        gdpr.ShowGDPR();
        gdpr.Refuse();
        w.Frames(1);
        Assert.Equal(GDPR.ConsentSceneName, w.Runtime.Scenes.ActiveName);
        // The default of -1 separates a stored 0 from a missing key.
        Assert.Equal(0, w.Runtime.Store.GetInt("gdpr_accept", -1));
    }

    [Fact]
    public void Refusing_with_a_listener_tells_it_and_accepting_stores_yes_and_hides_the_panel()
    {
        var (w, gdpr) = Canvas("");
        using var _ = w;
        var l = Listen(w, gdpr, refuse: true);
        gdpr.ShowGDPRWithRefuse();
        Assert.True(gdpr.GDPR_RefuseButton.ActiveInHierarchy);
        gdpr.Refuse();
        w.Frames(1);
        // The scene is still "Empty", so a refuse listener replaces the opening of the consent
        // scene and does not merely add to it.
        Assert.Equal(("Empty", 1, 0), (w.Runtime.Scenes.ActiveName, l.Refused, l.Accepted));
        gdpr.Accept();
        Assert.Equal(1, w.Runtime.Store.GetInt("gdpr_accept"));
        Assert.True(GDPR.Accepted());
        Assert.Equal(1, l.Accepted);
        Assert.False(gdpr.GDPR_Panel.ActiveSelf);
    }

    [Fact]
    public void The_panels_privacy_link_opens_the_configured_policy()
    {
        var (w, gdpr) = Canvas("");
        using var _ = w;
        gdpr.ShowGDPR();
        // The tap goes through the input system at the link's centre, so the panel has to be open
        // before the link can be found and hit.
        w.Runtime.Input.Tap(TestGame.Centre(w.Runtime.Find("gdprPrivacyLink")!));
        Assert.Equal(new[] { "https://privacy.example.invalid/policy" }, ((SettablePlatform)w.Runtime.Platform).OpenedUrls);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void The_privacy_button_shows_once_an_answer_is_stored_and_reopens_the_panel_with_refuse(int? stored, bool shown)
    {
        var (w, gdpr) = Canvas("", stored);
        using var _ = w;
        // FindAny is needed because the button must be reached while hidden too; Find gives null
        // for it then.
        var button = w.Runtime.FindAny("privacyBtn")!;
        Assert.Equal(shown, button.ActiveSelf);
        if (!shown) return;
        w.Runtime.Input.Tap(TestGame.Centre(button));
        Assert.True(gdpr.GDPR_Panel.ActiveSelf);
        Assert.True(gdpr.GDPR_RefuseButton.ActiveSelf);
        // Reopening the panel puts the stored answer back to 0, so the row that began with 1 is
        // without consent until the player accepts again.
        Assert.Equal(0, w.Runtime.Store.GetInt("gdpr_accept"));
    }

    /// <summary>
    /// With no GDPR component present, the click ends in a log line saying in Japanese that the
    /// GDPR canvas does not exist.
    /// </summary>
    [Fact]
    public void The_privacy_button_without_a_consent_canvas_only_says_so()
    {
        using var w = new ServiceWorld();
        // A stored answer keeps the button visible, so the click is made on a button the player
        // could see.
        w.Runtime.Store.SetInt("gdpr_accept", 1);
        var b = new SceneObject("privacyBtn").AddComponent<GDPR_PrivacyButton>();
        w.Frames(1);
        b.OnPointerClick();
        Assert.Contains("[GDPR_PrivacyButton] GDPRのキャンバスが存在しません", w.Lines);
    }
}
