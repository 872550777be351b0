/*
 * Puts the same damaged and well-formed files through ServicesConfig, RemoteConfigOverrides and
 * LinkSettings. The Owners table gives each a valid document and a function that boils its result
 * down to one string or null, so the theories can treat them alike; its key is also the tag
 * expected in the log. The last test stands apart and checks that TitleManager.noint holds back
 * interstitial requests.
 */
namespace Hallpass.Game.Tests.Services;

/// <summary>The three kinds of settings file are read, checked and refused the same way, by one reader.</summary>
public class SettingsFileTests
{
    /// <summary>Each owner's reading of a file, as one configured value (or null).</summary>
    private static readonly Dictionary<string, (string Good, Func<string, string?> ReadValue)> Owners = new()
    {
        ["ServicesConfig"] = ("{ \"GE_gameKey\": \"abcdefabcdefabcdefabcdefabcdef12\" }",
            path => ServicesConfig.FromFile(path) is var c && c.IsConfigured("GE_gameKey") ? c["GE_gameKey"] : null),
        ["RemoteConfigOverrides"] = ("{ \"NewUserAdsCount\": \"12\" }",
            path => RemoteConfigOverrides.FromFile(path).Values.GetValueOrDefault("NewUserAdsCount")),
        ["ServiceLinks"] = ("{ \"storePage\": \"https://store.example.com/app\" }",
            path => LinkSettings.Read(path, "ServiceLinks").GetValueOrDefault("storePage")),
    };

    /// <summary>
    /// Crosses the three owners with the four kinds of damage, giving twelve cases.
    /// </summary>
    public static IEnumerable<object[]> OwnersAndDamage() =>
        from owner in Owners.Keys
        from damage in new[] { "not JSON", "an array", "too large", "a folder" }
        select new object[] { owner, damage };

    [Theory]
    [MemberData(nameof(OwnersAndDamage))]
    public void A_file_that_cannot_be_used_gives_no_settings_and_one_error_line_under_its_owner(string owner, string damage)
    {
        using var w = new ServiceWorld(onDisk: true);
        var path = Path.Combine(w.Folder!, "settings.json");
        // Put into the first two damaged files, so that an error message quoting the file's
        // content would be caught below.
        const string secret = "feedfacefeedfacefeedfacefeedface";
        switch (damage)
        {
            // The value has no quotes, which is what breaks the JSON.
            case "not JSON": File.WriteAllText(path, "{ \"GE_gameKey\": " + secret + " }"); break;
            // Valid JSON, but the top level is not an object with named settings.
            case "an array": File.WriteAllText(path, "[\"" + secret + "\"]"); break;
            // The filler alone is MaxBytes long and the text around it adds 11 bytes, so the file
            // is over the limit although its JSON is well formed.
            case "too large": File.WriteAllText(path, "{ \"x\": \"" + new string('a', (int)SettingsFile.MaxBytes) + "\" }"); break;
            // Something exists at the path but cannot be opened as a file, which differs from a
            // missing file.
            default: Directory.CreateDirectory(path); break;
        }
        Assert.Null(Owners[owner].ReadValue(path));
        var errors = w.Lines.Where(l => l.Contains("] error: ")).ToList();
        // Exactly one error line is allowed, and it must start with the owner's own tag, not that
        // of the shared reader.
        Assert.StartsWith($"[{owner}] error: ", Assert.Single(errors));
        Assert.DoesNotContain(w.Lines, l => l.Contains(secret));
    }

    [Theory]
    [InlineData("ServicesConfig")]
    [InlineData("RemoteConfigOverrides")]
    [InlineData("ServiceLinks")]
    public void Every_kind_takes_comments_and_trailing_commas_and_a_missing_file_is_not_configured(string owner)
    {
        using var w = new ServiceWorld(onDisk: true);
        var path = Path.Combine(w.Folder!, "settings.json");
        // Nothing is written yet, so this is the missing file; the last assertion requires that it
        // caused no warning or error either.
        Assert.Null(Owners[owner].ReadValue(path));
        var good = Owners[owner].Good;
        // Each good document ends in " }", so the replacement turns "12" } into "12", } and leaves
        // a trailing comma. The line put in front is a comment, which strict JSON forbids.
        File.WriteAllText(path, "// set by the tester\n" + good.Replace(" }", ", }"));
        Assert.NotNull(Owners[owner].ReadValue(path));
        Assert.DoesNotContain(w.Lines, l => l.Contains("] error: ") || l.Contains("] warning: "));
    }

    [Fact]
    public void The_interstitial_debug_switch_is_read_directly()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName);
        TitleManager.noint = true;
        AdManager.Instance!.ShowInterstitial(true);
        Assert.Empty(g.Events.AdRequests);
        // Repeating the same call with the switch off shows that the switch alone held the first
        // request back. It also leaves the static field off for later tests.
        TitleManager.noint = false;
        AdManager.Instance.ShowInterstitial(true);
        Assert.Single(g.Events.AdRequests);
    }
}
