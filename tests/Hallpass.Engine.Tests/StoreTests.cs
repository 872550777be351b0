/*
 * Checks how KeyValueStore keeps values on disk and how it recovers when a file is damaged. The
 * store works with a main file, a ".bak" holding an earlier write, and copies of damaged files set
 * aside under DamagedSuffix. Tests write through one store, often spoil a file by hand, then open
 * a second store on the same folder as a restart would. Recovery is also checked through the lines
 * left in a Logger. One test kills a separate writer process, and the last covers the Logger's own
 * file.
 */
using System.Diagnostics;
using Hallpass.Engine;

namespace Hallpass.Engine.Tests;

/// <summary>
/// Gives each test a fresh folder of its own and deletes it with its contents on Dispose. An
/// IOException in that deletion is swallowed, so a file still in use cannot fail a test that
/// passed.
/// </summary>
public sealed class TempDir : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("hallpass-test-").FullName;
    public void Dispose() { try { Directory.Delete(Path, true); } catch (IOException) { } }
}

public class StoreTests
{
    [Fact]
    public void Values_survive_a_restart_and_wrong_types_read_as_the_default()
    {
        using var dir = new TempDir();
        var s = new KeyValueStore(dir.Path);
        s.SetInt("CLEAR", 12);
        s.SetFloat("f", 1.5f);
        s.SetString("FirstDay", "12/30/2026 \"quoted\"\n");
        // Opened without any Save on the first store: in the default mode a set is on disk when it
        // returns.
        var again = new KeyValueStore(dir.Path);
        Assert.Equal(12, again.GetInt("CLEAR"));
        Assert.Equal(1.5f, again.GetFloat("f"));
        Assert.Equal("12/30/2026 \"quoted\"\n", again.GetString("FirstDay"));
        // The key exists but holds a string, so the caller's default of 7 comes back; the next
        // line does the reverse with an int.
        Assert.Equal(7, again.GetInt("FirstDay", 7));
        Assert.Equal("NULL", again.GetString("CLEAR", "NULL"));
        Assert.Equal(0, again.GetInt("missing"));
        again.DeleteKey("CLEAR");
        Assert.False(new KeyValueStore(dir.Path).HasKey("CLEAR"));
        again.DeleteAll();
        Assert.Empty(new KeyValueStore(dir.Path).Keys);
    }

    [Fact]
    public void Changes_written_in_the_background_are_all_on_disk_once_saved_and_every_file_written_is_whole()
    {
        using var dir = new TempDir();
        var log = new Logger(toStandardError: false);
        // In this mode a set may return before its write, so only Save lets the test rely on the
        // disk.
        var s = new KeyValueStore(dir.Path, log) { WritesInBackground = true };
        for (int i = 1; i <= 300; i++)
        {
            s.SetInt("n", i);
            // The padding makes the file bigger, and its number ties it to n, so the final read
            // can check both keys against the last round.
            s.SetString("pad", new string('x', 1000) + i);
            Assert.Equal(i, s.GetInt("n")); // read back at once, before any write
        }
        s.Save();
        var again = new KeyValueStore(dir.Path, log);
        Assert.Equal(300, again.GetInt("n"));
        Assert.EndsWith("300", again.GetString("pad"));
        // The backup was written the same way: opened on its own, it reads as a store.
        using var alone = new TempDir();
        File.Copy(MainFile(dir) + ".bak", Path.Combine(alone.Path, KeyValueStore.FileName));
        // Which earlier write the backup holds depends on timing, so any count above zero will do.
        Assert.True(new KeyValueStore(alone.Path, log).GetInt("n") > 0);
        Assert.Empty(log.Recent);
    }

    /// <summary>
    /// The store's main file; tests add ".bak" or DamagedSuffix to this path to reach the others.
    /// </summary>
    private static string MainFile(TempDir dir) => Path.Combine(dir.Path, KeyValueStore.FileName);

    /// <summary>A store whose file holds CLEAR 6 and whose backup holds CLEAR 5.</summary>
    private static string TwoWrites(TempDir dir)
    {
        // Each set writes the file, and the file it replaces becomes the backup: after 5 and then
        // 6, the backup holds 5. The text returned is that of the file with 6.
        var s = new KeyValueStore(dir.Path);
        s.SetInt("CLEAR", 5);
        s.SetInt("CLEAR", 6);
        return File.ReadAllText(MainFile(dir));
    }

    /// <summary>
    /// The value goes in as raw JSON without quotes, so a case can pair a type with a value that
    /// does not fit it.
    /// </summary>
    private static string Entry(string type, string value) =>
        "{\"version\": 1, \"entries\": {\"CLEAR\": {\"type\": \"" + type + "\", \"value\": " + value + "}}}";

    /// <summary>
    /// Pairs of a case name and the file content that must count as damaged. Some are valid JSON
    /// with a value out of bounds: 4294967303 is 2^32 + 7, which would pass as 7 if cut to 32 bits,
    /// and 1e300 fits a double but not a float.
    /// </summary>
    public static IEnumerable<object[]> Damages() => new[]
    {
        new object[] { "garbage", "\u0001\u0002 not json" },
        new object[] { "truncated", "" }, // filled in with the first half of the good file
        new object[] { "empty", "" },
        new object[] { "wrong shape", "{\"version\": 1, \"entries\": [1, 2, 3]}" },
        new object[] { "a key twice", "{\"version\": 1, \"entries\": {\"CLEAR\": {\"type\": \"int\", \"value\": 9}, \"CLEAR\": {\"type\": \"int\", \"value\": 10}}}" },
        new object[] { "unknown version", "{\"version\": 2, \"entries\": {}}" },
        new object[] { "no version", "{\"entries\": {}}" },
        new object[] { "an integer out of range", Entry("int", "4294967303") },
        new object[] { "an integer with a fraction", Entry("int", "7.5") },
        new object[] { "a number too large", Entry("float", "1e999") },
        new object[] { "a float beyond a float", Entry("float", "1e300") },
        new object[] { "an unknown type", Entry("bool", "true") },
        new object[] { "a value of the wrong kind", Entry("string", "3") },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_kept_aside_and_the_backup_restores_the_progress(string damage, string content)
    {
        using var dir = new TempDir();
        var good = TwoWrites(dir);
        // The half file can only be cut here, since the good text does not exist until TwoWrites
        // has run.
        if (damage == "truncated") content = good[..(good.Length / 2)];
        File.WriteAllText(MainFile(dir), content);
        var log = new Logger(toStandardError: false);
        var restored = new KeyValueStore(dir.Path, log);
        // 5 and not 6: the newest value was in the damaged file, so recovery goes back one write.
        Assert.Equal(5, restored.GetInt("CLEAR"));
        Assert.Contains(log.Recent, l => l.StartsWith("[KeyValueStore] warning: ") && l.Contains(KeyValueStore.FileName) && l.Contains("damaged"));
        Assert.Contains(log.Recent, l => l.Contains("restored from") && l.Contains(".bak"));
        // Compared by hand rather than with Assert.Equal so that the failure message can name the
        // case.
        Assert.True(File.ReadAllText(MainFile(dir) + KeyValueStore.DamagedSuffix) == content, $"{damage}: the damaged file is not kept as it was");

        // Two writes, so that both the main file and the backup are replaced after the recovery;
        // the copy set aside must come through unchanged.
        restored.SetInt("FirstOpen", 1);
        restored.SetInt("FirstOpen", 2);
        var again = new KeyValueStore(dir.Path);
        Assert.Equal((5, 2), (again.GetInt("CLEAR"), again.GetInt("FirstOpen")));
        Assert.Equal(content, File.ReadAllText(MainFile(dir) + KeyValueStore.DamagedSuffix));
    }

    [Fact]
    public void A_file_damaged_while_the_game_runs_never_becomes_the_backup()
    {
        using var dir = new TempDir();
        var s = new KeyValueStore(dir.Path);
        s.SetInt("CLEAR", 5);
        s.SetInt("CLEAR", 6); // file 6, backup 5
        File.WriteAllText(MainFile(dir), "garbage written by something else");
        var log = new Logger(toStandardError: false);
        var rt = new Runtime(new RuntimeOptions { Logger = log }); // the store's lines go to the current runtime's log
        // The store still has its values in memory and writes 7 from there. The garbage it finds
        // on disk is set aside instead of being moved over the good backup, which therefore stays
        // at 5.
        s.SetInt("CLEAR", 7);
        Assert.Contains("\"value\": 5", File.ReadAllText(MainFile(dir) + ".bak"));
        Assert.Equal("garbage written by something else", File.ReadAllText(MainFile(dir) + KeyValueStore.DamagedSuffix));
        Assert.Contains(log.Recent, l => l.Contains("damaged while the game ran"));
        Assert.Equal(7, new KeyValueStore(dir.Path).GetInt("CLEAR"));
        s.SetInt("CLEAR", 8); // a valid file again: it becomes the backup
        Assert.Contains("\"value\": 7", File.ReadAllText(MainFile(dir) + ".bak"));
        // Holds the condition the log checks rest on: s was given no logger, so its lines reach
        // this log only while rt is the current runtime.
        Assert.Same(rt, Runtime.Current);
    }

    [Fact]
    public void Both_files_damaged_gives_an_empty_store_says_so_and_keeps_both_aside()
    {
        using var dir = new TempDir();
        // The two contents differ, so the asserts at the end can tell which damaged file each copy
        // came from.
        File.WriteAllText(MainFile(dir), "{");
        File.WriteAllText(MainFile(dir) + ".bak", "}");
        var log = new Logger(toStandardError: false);
        var s = new KeyValueStore(dir.Path, log);
        Assert.Empty(s.Keys);
        Assert.Contains(log.Recent, l => l.Contains("damaged too") && l.Contains("progress is lost"));
        // Three writes take the main file and the backup through full replacement, which must not
        // touch the copies set aside.
        s.SetInt("CLEAR", 1);
        s.SetInt("CLEAR", 2);
        s.SetInt("CLEAR", 3);
        Assert.Equal(3, new KeyValueStore(dir.Path).GetInt("CLEAR"));
        Assert.Equal("{", File.ReadAllText(MainFile(dir) + KeyValueStore.DamagedSuffix));
        Assert.Equal("}", File.ReadAllText(MainFile(dir) + ".bak" + KeyValueStore.DamagedSuffix));
    }

    [Fact]
    public void A_backup_that_cannot_be_written_does_not_hold_back_the_progress()
    {
        using var dir = new TempDir();
        var log = new Logger(toStandardError: false);
        var s = new KeyValueStore(dir.Path, log);
        s.SetInt("CLEAR", 1);
        // A folder under that name blocks the creation of a file there. It is made after the first
        // set, because the second is the first to find an earlier file to back up.
        Directory.CreateDirectory(MainFile(dir) + ".bak.tmp"); // the backup's temporary file cannot be made
        s.SetInt("CLEAR", 2);
        Assert.Equal(2, new KeyValueStore(dir.Path).GetInt("CLEAR"));
        Assert.Contains(log.Recent, l => l.StartsWith("[KeyValueStore] warning: could not update the backup"));
    }

    /// <summary>
    /// JSON has no number for infinity or NaN, so such a value must be refused at the set. The key
    /// keeps its earlier 2.5, and the later int still reaches the disk, which it could not if the
    /// bad value had stayed in the store.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.NaN)]
    public void A_number_that_cannot_be_written_is_refused_and_later_writes_still_work(float bad)
    {
        using var dir = new TempDir();
        var log = new Logger(toStandardError: false);
        var s = new KeyValueStore(dir.Path, log);
        s.SetFloat("f", 2.5f);
        s.SetFloat("f", bad);
        s.SetInt("CLEAR", 4);
        var again = new KeyValueStore(dir.Path, log);
        Assert.Equal((2.5f, 4), (again.GetFloat("f"), again.GetInt("CLEAR")));
        Assert.Contains(log.Recent, l => l.StartsWith("[KeyValueStore] error: f: ") && l.Contains("not stored"));
    }

    [Fact]
    public void The_stores_warnings_reach_the_log_file_it_is_given()
    {
        using var dir = new TempDir();
        // Leaves a backup holding 5, so the open below has something to restore and logs both the
        // damage and the recovery.
        TwoWrites(dir);
        File.WriteAllText(MainFile(dir), "damaged");
        var logFile = Path.Combine(dir.Path, "log.txt");
        var store = new KeyValueStore(dir.Path, new Logger(logFile, toStandardError: false));
        Assert.Equal(5, store.GetInt("CLEAR"));
        var text = File.ReadAllText(logFile);
        Assert.Contains("damaged", text);
        Assert.Contains("restored from", text);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_keeps_the_progress_in_memory_and_says_so_once()
    {
        using var dir = new TempDir();
        // A plain file stands where a parent folder is needed, so creating "Hallpass" beneath it
        // must fail.
        var blocker = Path.Combine(dir.Path, "a-file");
        File.WriteAllText(blocker, "not a folder");
        var log = new Logger(toStandardError: false);
        var s = KeyValueStore.OpenOrInMemory(Path.Combine(blocker, "Hallpass"), log);
        // A null FilePath is how a store held only in memory can be recognised.
        Assert.Null(s.FilePath);
        s.SetInt("CLEAR", 3);
        Assert.Equal(3, s.GetInt("CLEAR"));
        // One warning in all, even though a value was set after the open.
        Assert.Single(log.Recent, l => l.StartsWith("[KeyValueStore] warning: ") && l.Contains("kept in memory"));
        // A relative folder gives a memory store as well. It is opened after the count above, so
        // it cannot change that count.
        Assert.Null(KeyValueStore.OpenOrInMemory("relative/folder", log).FilePath);
    }

    [Fact]
    public void A_writer_killed_mid_write_leaves_a_readable_store_with_the_old_or_the_new_value()
    {
        // Four levels up from the test's output folder lies the folder that holds both projects.
        // StoreWriter must have been built before this test runs, or the search for its dll
        // throws.
        var writer = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "StoreWriter", "bin");
        var dll = Directory.GetFiles(writer, "StoreWriter.dll", SearchOption.AllDirectories)
            .OrderByDescending(File.GetLastWriteTimeUtc).First();
        using var dir = new TempDir();
        // The fixed seed gives the same delays in each run, though the point of the kill still
        // varies with the machine.
        var rng = new Random(42);
        int lastSeen = 0;
        for (int round = 0; round < 8; round++)
        {
            var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
            psi.ArgumentList.Add(dll);
            psi.ArgumentList.Add(dir.Path);
            using var p = Process.Start(psi)!;
            // Blocks until the writer reports, so its startup time does not eat into the delay
            // before the kill.
            Assert.Equal("ready", p.StandardOutput.ReadLine());
            // Between 100 and 299 milliseconds, so that the kills fall at different points of the
            // writing.
            Thread.Sleep(100 + rng.Next(200));
            p.Kill();
            p.WaitForExit();
            var s = new KeyValueStore(dir.Path);
            int n = s.GetInt("n");
            // The folder is shared by the rounds, so a count below the last one seen would mean
            // that stored progress was lost.
            Assert.True(n >= lastSeen, $"round {round}: value went back from {lastSeen} to {n}");
            Assert.True(n > 0, $"round {round}: nothing was kept");
            var pad = s.GetString("pad");
            // The two keys are set one after the other, so the kill can fall between them: with n
            // at 41, the pad may end in 41 or already in 42.
            Assert.True(pad.EndsWith(n.ToString()) || pad.EndsWith((n + 1).ToString()), "the two keys come from one write or the next");
            lastSeen = n;
            // The backup is whole too: opened on its own, it reads as a store without a warning.
            using var alone = new TempDir();
            // Under the main file's name and with no backup beside it, the copy has to be readable
            // by itself.
            File.Copy(Path.Combine(dir.Path, KeyValueStore.FileName + ".bak"), Path.Combine(alone.Path, KeyValueStore.FileName));
            var log = new Logger(toStandardError: false);
            Assert.True(new KeyValueStore(alone.Path, log).GetInt("n") > 0, $"round {round}: the backup holds no count");
            Assert.Empty(log.Recent);
        }
    }

    [Fact]
    public void The_log_file_is_written_even_before_its_folder_exists()
    {
        using var dir = new TempDir();
        // Neither "fresh" nor "Hallpass" exists yet, so the logger has to create both levels.
        var path = Path.Combine(dir.Path, "fresh", "Hallpass", "log.txt");
        var log = new Logger(path, toStandardError: false);
        log.Write(LogLevel.Warning, "Audio", "no sound device");
        // The whole file is compared, which fixes the line format: source in brackets, level in
        // lower case, message, and a single line feed.
        Assert.Equal("[Audio] warning: no sound device\n", File.ReadAllText(path));
    }
}
