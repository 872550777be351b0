/*
 * Checks how service keys are resolved: a well-formed value from the configuration counts, and a
 * missing or malformed one gives way to its sample, with IsConfigured telling the two apart.
 * StaticStringsKey reads through to the current ServicesConfig. ServiceWorld registers the
 * samples, so a test that wants a file read must first remove that service, while others pass text
 * or a path straight to ServicesConfig. Two tests look at files of the repository itself, found
 * through RepoFile.
 */
using System.Text.Json;

namespace Hallpass.Game.Tests.Services;

public class ServicesConfigTests
{
    /// <summary>
    /// Climbs from the test binaries' folder to the nearest one that holds Hallpass.slnx and
    /// appends the parts there, so RepoFile(".gitignore") is the file beside the solution. The
    /// tests must run from inside a checkout, since without the solution file dir ends as null.
    /// </summary>
    private static string RepoFile(params string[] parts)
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Hallpass.slnx"))) dir = dir.Parent;
        return Path.Combine(new[] { dir!.FullName }.Concat(parts).ToArray());
    }

    [Fact]
    public void Without_a_configuration_every_key_is_a_fake_sample_of_the_right_form()
    {
        using var w = new ServiceWorld();
        Assert.Equal("a0000000000000", StaticStringsKey.VELMO_SDK_APPID);
        Assert.Equal(32, StaticStringsKey.VELMO_SDK_APPKEY.Length);
        Assert.Equal(40, StaticStringsKey.GE_secretKey.Length);
        // The base32 alphabet: capital letters and the digits 2 to 7.
        Assert.Matches("^[A-Z2-7]{32}$", StaticStringsKey.ATTRIBUTION_KEY);
        // The .invalid domain is reserved and never resolves, so opening the sample address cannot
        // reach a real site.
        Assert.Contains(".invalid/", StaticStringsKey.REVIEW_URL);
        // The aliases are the same values, not copies that could drift apart.
        Assert.Equal(StaticStringsKey.VELMO_SDK_APPID, StaticStringsKey.MEDIATION_APPID);
        Assert.Equal(StaticStringsKey.VELMO_SDK_INTERID, StaticStringsKey.IntersUnitId);
        Assert.Equal(StaticStringsKey.VELMO_SDK_SPLASHID, StaticStringsKey.OpenscreenId);
    }

    [Fact]
    public void The_sample_file_in_the_repository_is_complete_and_valid()
    {
        using var w = new ServiceWorld();
        var config = ServicesConfig.FromFile(RepoFile("src", "Hallpass.Game", "assets", "config", "services.sample.json"));
        // IsConfigured is false for an absent name as well as for a malformed value, so one check
        // covers both.
        Assert.All(ServicesConfig.Names, name => Assert.True(config.IsConfigured(name), name + " missing or malformed in the sample"));
        Assert.DoesNotContain(w.Lines, l => l.Contains("warning") || l.Contains("error"));
    }

    [Fact]
    public void The_real_configuration_file_is_ignored_by_git()
    {
        var ignore = File.ReadAllLines(RepoFile(".gitignore"));
        // Contains compares whole lines. A git pattern without a slash matches in every folder
        // below, so the file is ignored wherever it lies.
        Assert.Contains("services.json", ignore);
        Assert.Contains("remote-config.json", ignore);
    }

    /// <summary>
    /// The VELMO_SDK_APPKEY row has the right 32 characters, but z is no hexadecimal digit. The
    /// REVIEW_URL row is a valid address with a scheme that is not a web one.
    /// </summary>
    [Theory]
    [InlineData("VELMO_SDK_APPID", "a0123")]                  // too short
    [InlineData("VELMO_SDK_APPKEY", "zz23456789abcdef0123456789abcdef")]
    [InlineData("ATTRIBUTION_KEY", "abcdefghabcdefghabcdefghabcdefgh")] // lower case is not the key alphabet
    [InlineData("REVIEW_URL", "file:///etc/passwd")]
    [InlineData("STATS_CHANNELID", "has space")]
    public void A_malformed_value_falls_back_to_its_sample_and_the_log_names_the_setting_not_the_value(string name, string bad)
    {
        using var w = new ServiceWorld();
        var config = ServicesConfig.FromJson(JsonSerializer.Serialize(new Dictionary<string, string> { [name] = bad }), "services.json");
        Assert.False(config.IsConfigured(name));
        Assert.Equal(ServicesConfig.Samples()[name], config[name]);
        Assert.Contains(w.Lines, l => l.Contains(name) && l.Contains("warning"));
        // A mistyped key may differ from the real one by a single character, so even a refused
        // value must stay out of the log.
        Assert.DoesNotContain(w.Lines, l => l.Contains(bad));
    }

    [Fact]
    public void The_configuration_is_read_from_beside_the_store()
    {
        using var w = new ServiceWorld(onDisk: true);
        File.WriteAllText(Path.Combine(w.Folder!, "services.json"), "{ \"GE_gameKey\": \"abcdefabcdefabcdefabcdefabcdef12\" }");
        // Without this the registered samples would answer and the file would never be opened.
        w.Runtime.Services.Remove(typeof(ServicesConfig));
        Assert.Equal("abcdefabcdefabcdefabcdefabcdef12", StaticStringsKey.GE_gameKey);
        // A key that the file leaves out keeps its sample, so a partial file is enough.
        Assert.Equal(new string('0', 40), StaticStringsKey.GE_secretKey);
    }

    /// <summary>
    /// Text that is not JSON, JSON that is not an object, and a number where a string belongs must
    /// all end at the sample. Remote overrides differ here, since they accept numbers.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"VELMO_SDK_APPID\": 5 }")]
    public void A_broken_file_gives_the_samples_without_a_crash(string text)
    {
        using var w = new ServiceWorld();
        var config = ServicesConfig.FromJson(text, "services.json");
        Assert.Equal("a0000000000000", config["VELMO_SDK_APPID"]);
    }
}
