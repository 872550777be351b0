/*
 * Checks which addresses VelmoUtils hands to the platform's opener and how it forms the privacy,
 * review and chat group links. World puts optional settings into a new ServiceWorld, and Opened
 * reads the list that SettablePlatform keeps, so a test can compare the returned result with what
 * was really handed on. The chat group link is only returned and logged, not opened. The last test
 * loads the shipped settings and expects no usable link from them.
 */
using System.Text.Json;
using Hallpass.Engine;

namespace Hallpass.Game.Tests.Services;

/// <summary>The publisher's links: only absolute http or https addresses from the settings are opened, each as one argument.</summary>
public class LinksTests
{
    /// <summary>
    /// Sixty-four hexadecimal digits, a form the link builder accepts; the four digits "0123" are
    /// refused.
    /// </summary>
    private const string Key = "0123456789abcdef0123456789abcdef0123456789abcdef0123456789abcdef";

    /// <summary>
    /// A null argument leaves the world's own settings in place, which differs from passing a new
    /// ServiceLinks that replaces them.
    /// </summary>
    private static ServiceWorld World(ServiceLinks? links = null, ServicesConfig? config = null)
    {
        var w = new ServiceWorld();
        if (links != null) w.Runtime.SetService(links);
        if (config != null) w.Runtime.SetService(config);
        return w;
    }

    private static List<string> Opened(ServiceWorld w) => ((SettablePlatform)w.Runtime.Platform).OpenedUrls;

    [Theory]
    [InlineData("https://example.com/page?a=1&b=two", true)]
    [InlineData("http://example.com/", true)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("ftp://example.com/a", false)]
    [InlineData("/relative/page", false)]
    [InlineData("www.example.com", false)]
    [InlineData("-a https://example.com", false)]
    [InlineData("chatapp://card/show_group", false)]
    public void A_link_is_opened_only_when_it_is_an_absolute_http_or_https_address(string url, bool opened)
    {
        using var w = World();
        Assert.Equal(opened, VelmoUtils.OpenUrl(url));
        Assert.Equal(opened ? new[] { url } : Array.Empty<string>(), Opened(w));
    }

    /// <summary>
    /// Parsing trims white space at the ends, percent-encodes what is inside (a space becomes %20,
    /// a line break %0A), lower-cases scheme and host and adds the root path. The opener therefore
    /// gets one argument without raw spaces or control characters in these cases.
    /// </summary>
    [Theory]
    [InlineData(" https://example.com/page", "https://example.com/page")]
    [InlineData("https://example.com/page\n", "https://example.com/page")]
    [InlineData("https://example.com/a\nb", "https://example.com/a%0Ab")]
    [InlineData("https://example.com/a\u0000b", "https://example.com/a%00b")]
    [InlineData("https://example.com/a b?c=d e", "https://example.com/a%20b?c=d%20e")]
    [InlineData("HTTPS://Example.COM", "https://example.com/")]
    public void The_opener_gets_the_parsed_absolute_address_never_the_setting_as_written(string setting, string handedOn)
    {
        using var w = World();
        Assert.True(VelmoUtils.OpenUrl(setting));
        Assert.Equal(new[] { handedOn }, Opened(w));
    }

    [Fact]
    public void The_privacy_and_store_pages_come_from_the_settings_and_unset_ones_open_nothing()
    {
        // The worlds are scoped by blocks, so the first is disposed before the second is built.
        using (var w = World(new ServiceLinks()))
        {
            Assert.False(VelmoUtils.OpenPrivacyURL());
            Assert.Empty(Opened(w));
        }
        using (var w = World(new ServiceLinks { PublisherPrivacy = "https://publisher.example.com/privacy" }))
        {
            Assert.True(VelmoUtils.OpenPrivacyURL());
            Assert.Equal(new[] { "https://publisher.example.com/privacy" }, Opened(w));
        }
    }

    [Fact]
    public void The_review_page_is_the_configured_review_link_with_the_store_id_appended()
    {
        using (var w = World())
        {
            Assert.False(VelmoUtils.OpenReviewURL()); // the sample review link is not a configured one
            Assert.Empty(Opened(w));
        }
        var config = ServicesConfig.FromJson(JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["REVIEW_URL"] = "https://store.example.com/review/id", ["APPLE_APP_ID"] = "1234567890",
        }), "test");
        using (var w = World(config: config))
        {
            // The store id is appended with no separator, so a setting ending in "/id" and the id
            // 1234567890 give "/id1234567890"; the setting must bring its own ending.
            Assert.True(VelmoUtils.OpenReviewURL());
            Assert.Equal(new[] { "https://store.example.com/review/id1234567890" }, Opened(w));
            Assert.Contains("[VelmoUtils] Review url = https://store.example.com/review/id1234567890", w.Lines);
        }
    }

    [Fact]
    public void The_chat_group_link_is_built_in_order_and_logged_without_its_key_and_never_opened()
    {
        using var w = World(new ServiceLinks { ChatGroupCard = "chatapp://card/show_group", ChatGroupNumber = "123456789", ChatGroupKey = Key });
        var link = VelmoUtils.JoinQQGroup();
        Assert.Equal("chatapp://card/show_group?src_type=internal&version=1&uin=123456789&key=" + Key
                     + "&card_type=group&source=external&jump_from=webapi", link);
        Assert.Empty(Opened(w));
        // The log names only the kind and length of the key, while the returned link carries it in
        // full.
        Assert.Contains(w.Lines, l => l.Contains("chat group link (not opened)") && l.Contains("key=<64 hex digits>"));
        Assert.DoesNotContain(w.Lines, l => l.Contains(Key));
    }

    /// <summary>
    /// Each row spoils one setting and keeps the other two valid: an empty card, letters in the
    /// number, a short key, a card that already has a query, and a card that is no address. The
    /// query row matters because the builder adds its own "?" and parameters.
    /// </summary>
    [Theory]
    [InlineData("", "123456789", Key)]
    [InlineData("chatapp://card/show_group", "12ab", Key)]
    [InlineData("chatapp://card/show_group", "123456789", "0123")]
    [InlineData("chatapp://card/show_group?x=1", "123456789", Key)]
    [InlineData("not a link", "123456789", Key)]
    public void A_chat_group_setting_missing_or_malformed_gives_no_link(string card, string number, string key)
    {
        using var w = World(new ServiceLinks { ChatGroupCard = card, ChatGroupNumber = number, ChatGroupKey = key });
        Assert.Null(VelmoUtils.JoinQQGroup());
        Assert.Contains("[VelmoUtils] chat group link not configured", w.Lines);
    }

    [Fact]
    public void The_shipped_link_settings_open_nothing()
    {
        var links = ServiceLinks.Load(GameAssets.FullPath(ServiceLinks.FileName));
        // Joining the three settings checks them together: a single one that is set would make the
        // text non-empty.
        Assert.Equal("", links.PublisherPrivacy + links.StorePage + links.ConsentLookup);
        Assert.Null(links.ChatGroupLink());
    }
}
