/*
 * Checks the path of an analytics event from VelmoAnalyticsManager to the recorder in w.Events and
 * to the JSON lines file that EventLogFile writes. The manager tests call its shared instance
 * inside a new ServiceWorld and compare events by their text form: service, name, then key=value
 * pairs in order. The file tests build an event or a file directly, or install a local backend
 * that feeds both the file and the recorder. The last test follows a stage whose length is
 * measured in game time, which moves only through w.Seconds and w.Frames.
 */
using System.Text.Json;

namespace Hallpass.Game.Tests.Services;

public class AnalyticsTests
{
    /// <summary>
    /// One empty part drops the whole event; it is not sent with the pair that is still complete.
    /// The rows blank the second value, the second key and the name in turn, and the last row is
    /// complete and must arrive exactly once.
    /// </summary>
    [Theory]
    [InlineData("stage_time", "stage_level", "3", "time_long", "", false)]
    [InlineData("stage_time", "stage_level", "3", "", "5", false)]
    [InlineData("", "stage_level", "3", "time_long", "5", false)]
    [InlineData("stage_time", "stage_level", "3", "time_long", "5", true)]
    public void A_two_pair_event_with_any_empty_part_is_dropped(string name, string k1, string v1, string k2, string v2, bool sent)
    {
        using var w = new ServiceWorld();
        VelmoAnalyticsManager.Instance.LogStatsEvent(name, k1, v1, k2, v2);
        if (!sent)
        {
            Assert.Empty(w.Events.Events);
            return;
        }
        var e = Assert.Single(w.Events.Events);
        Assert.Equal(AnalyticsEvent.Stats, e.Service);
        Assert.Equal(new[] { "stage_level", "time_long" }, e.Parameters.Select(p => p.Key)); // in the order given
        Assert.Equal("5", e["time_long"]);
    }

    /// <summary>
    /// A null value counts as empty too: the third row passes one, and value! only silences the
    /// compiler.
    /// </summary>
    [Theory]
    [InlineData("", "ad_position", "hint")]
    [InlineData("isready_rv_success", "", "hint")]
    [InlineData("isready_rv_success", "ad_position", null)]
    public void A_one_pair_event_with_any_empty_part_is_dropped(string name, string key, string? value)
    {
        using var w = new ServiceWorld();
        VelmoAnalyticsManager.Instance.LogStatsEvent(name, key, value!);
        Assert.Empty(w.Events.Events);
    }

    /// <summary>
    /// An empty dictionary is allowed and gives an event without pairs, while an empty name sends
    /// nothing and logs an error. The three calls therefore leave two events.
    /// </summary>
    [Fact]
    public void Dictionary_events_send_their_pairs_and_an_empty_name_is_an_error()
    {
        using var w = new ServiceWorld();
        var m = VelmoAnalyticsManager.Instance;
        m.LogStatsEvent("level_info", new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" });
        m.LogStatsEvent("plain", new Dictionary<string, string>());
        m.LogStatsEvent("", new Dictionary<string, string> { ["a"] = "1" });
        Assert.Equal(new[] { "stats level_info a=1 b=2", "stats plain" }, w.Events.Events.Select(e => e.ToString()));
        Assert.Contains(w.Lines, l => l.Contains("[VelmoAnalyticsManager] error:") && l.Contains("empty"));
        Assert.Contains(w.Lines, l => l.Contains(" (Key = a, Value = 1 ) , "));
    }

    /// <summary>
    /// The two services join name and label differently: "level_up" with "5" becomes
    /// event:level_up_5 for game events and level_up5 for attribution. A null or empty label adds
    /// nothing, not even the underscore, and an empty name sends nothing. With both flags set, the
    /// game event goes out first.
    /// </summary>
    [Theory]
    [InlineData(VelmoLogType.GameEvents | VelmoLogType.Attribution, "level_up", "5", new[] { "game_events event:level_up_5", "attribution level_up5" })]
    [InlineData(VelmoLogType.Attribution, "next_day_login", null, new[] { "attribution next_day_login" })]
    [InlineData(VelmoLogType.GameEvents, "boss", "", new[] { "game_events event:boss" })]
    [InlineData(VelmoLogType.Attribution, "", null, new string[0])]
    public void LogEvent_goes_to_the_services_its_flags_name(VelmoLogType flags, string name, string? label, string[] expected)
    {
        using var w = new ServiceWorld();
        VelmoAnalyticsManager.Instance.LogEvent(flags, name, label);
        Assert.Equal(expected, w.Events.Events.Select(e => e.ToString()));
    }

    /// <summary>
    /// The log holds one event per line, so a raw line break would split an event in two. Parsing
    /// the line must also give back the same text, which shows that escaping loses nothing.
    /// </summary>
    [Theory]
    [InlineData("say \"hi\"")]
    [InlineData("two\nlines\r\nhere")]
    [InlineData("tab\tand \\ backslash")]
    [InlineData("日本語 and emoji 🎒")]
    [InlineData("\u0000\u001f")]
    public void An_event_with_awkward_text_is_one_valid_JSON_line(string value)
    {
        using var w = new ServiceWorld();
        // The name and the key contain line breaks as well, so escaping only the value would not
        // pass.
        var e = new AnalyticsEvent("stats", "name \"quoted\"\n", new[] { KeyValuePair.Create("k\n", value) }, new DateTime(2024, 5, 10, 1, 2, 3, DateTimeKind.Utc));
        var line = EventLogFile.ToJsonLine(e);
        Assert.DoesNotContain('\n', line);
        Assert.DoesNotContain('\r', line);
        using var doc = JsonDocument.Parse(line);
        var root = doc.RootElement;
        Assert.Equal("stats", root.GetProperty("service").GetString());
        Assert.Equal("name \"quoted\"\n", root.GetProperty("name").GetString());
        Assert.Equal(value, root.GetProperty("parameters").GetProperty("k\n").GetString());
        Assert.Equal("2024-05-10T01:02:03.0000000Z", root.GetProperty("time").GetString());
    }

    [Fact]
    public void Without_a_store_folder_the_event_log_goes_to_a_folder_private_to_this_process()
    {
        using var w = new ServiceWorld();
        var folder = Path.GetDirectoryName(EventLogFile.ForRuntime(w.Runtime).FilePath)!;
        Assert.StartsWith(Path.GetTempPath(), folder + Path.DirectorySeparatorChar);
        Assert.NotEqual(Path.Combine(Path.GetTempPath(), "hallpass-memory-store"), folder); // no name known beforehand
        // ReparsePoint is part of the mask so that a symbolic link to a folder fails the check:
        // its attributes would carry that bit as well as Directory.
        Assert.Equal(FileAttributes.Directory, File.GetAttributes(folder) & (FileAttributes.Directory | FileAttributes.ReparsePoint));
        // File.GetUnixFileMode is not supported on Windows, hence the condition. Elsewhere the
        // mode must be exactly read, write and execute for the owner, 0700.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        using var again = new ServiceWorld();
        Assert.Equal(folder, Path.GetDirectoryName(EventLogFile.ForRuntime(again.Runtime).FilePath)); // one folder per run of the process
    }

    [Fact]
    public void Every_event_lands_in_the_event_log_file_beside_the_store()
    {
        using var w = new ServiceWorld(onDisk: true);
        var file = EventLogFile.ForRuntime(w.Runtime);
        // The backend receives both the file and w.Events, so an event is written to disk and
        // still recorded; the count comparison below relies on that.
        w.Runtime.SetService(AnalyticsBackends.Local(w.Runtime, file, w.Events));
        var m = VelmoAnalyticsManager.Instance;
        m.LogStatsEvent("stage_start", "stage_level", "1");
        m.LogEvent(VelmoLogType.Attribution | VelmoLogType.GameEvents, "next_day_login", null);
        m.LogStatsEvent("quoted", "note", "a \"b\"\nc");

        Assert.Equal(Path.Combine(w.Folder!, "events.jsonl"), file.FilePath);
        var lines = File.ReadAllLines(file.FilePath);
        // Three calls give four lines, because the second names two services and writes one line
        // for each. The line break inside the quoted note must not add a fifth.
        Assert.Equal(w.Events.Events.Count, lines.Length);
        Assert.Equal(4, lines.Length);
        var names = lines.Select(l => JsonDocument.Parse(l).RootElement.GetProperty("name").GetString()).ToList();
        Assert.Equal(new[] { "stage_start", "event:next_day_login", "next_day_login", "quoted" }, names);
    }

    /// <summary>
    /// The time stamp alone takes 28 characters, so a hundred lines overrun 2,000 bytes. The older
    /// part then sits under the same name with ".1" added, and the newest event must be the last
    /// line of the main file.
    /// </summary>
    [Fact]
    public void The_event_log_is_capped_and_keeps_the_previous_part()
    {
        var dir = Directory.CreateTempSubdirectory("hallpass-eventlog-").FullName;
        try
        {
            var file = new EventLogFile(Path.Combine(dir, "events.jsonl"), maxBytes: 2_000);
            for (int i = 0; i < 100; i++)
                file.Write(new AnalyticsEvent("stats", "e" + i, Array.Empty<KeyValuePair<string, string>>(), DateTime.UtcNow));
            Assert.True(new FileInfo(file.FilePath).Length <= 2_000);
            Assert.True(File.Exists(file.FilePath + ".1"));
            // GetRawText keeps the JSON quotes, so the opening quote in the expected ending rules
            // out a longer name that merely ends in e99.
            Assert.EndsWith("\"e99\"", JsonDocument.Parse(File.ReadAllLines(file.FilePath).Last()).RootElement.GetProperty("name").GetRawText());
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void A_stage_reported_through_the_second_stage_event_set_measures_game_time()
    {
        using var w = new ServiceWorld();
        w.RecordNative();
        var stage = VelmoStageCommonEvent.Instance;
        stage.StageStartEvent(7);
        w.Seconds(3f);
        Assert.Equal(3, stage.GetStageDeltaTime());
        w.Frames(1);
        Assert.Equal(4, stage.GetStageDeltaTime()); // rounded up
        // No frame passes between the last reading and this call, so the event carries the same
        // time, time_long=4.
        stage.StageTimeEvent(7);
        stage.StageSuccessEvent(7);
        Assert.Equal(new[] { "stats stage_start stage_level=7", "stats stage_time stage_level=7 time_long=4", "stats stage_success stage_level=7" },
            w.Events.Events.Select(e => e.ToString()));
    }
}
