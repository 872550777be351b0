using System.Diagnostics;
using Hallpass.Engine;

namespace Hallpass.Engine.Tests;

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
        var again = new KeyValueStore(dir.Path);
        Assert.Equal(12, again.GetInt("CLEAR"));
        Assert.Equal(1.5f, again.GetFloat("f"));
        Assert.Equal("12/30/2026 \"quoted\"\n", again.GetString("FirstDay"));
        Assert.Equal(7, again.GetInt("FirstDay", 7));
        Assert.Equal("NULL", again.GetString("CLEAR", "NULL"));
        Assert.Equal(0, again.GetInt("missing"));
        again.DeleteKey("CLEAR");
        Assert.False(new KeyValueStore(dir.Path).HasKey("CLEAR"));
        again.DeleteAll();
        Assert.Empty(new KeyValueStore(dir.Path).Keys);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    [InlineData("empty")]
    [InlineData("wrong shape")]
    public void A_damaged_file_falls_back_to_the_backup_and_the_backup_is_not_overwritten_by_it(string damage)
    {
        using var dir = new TempDir();
        var s = new KeyValueStore(dir.Path);
        s.SetInt("CLEAR", 5);
        s.SetInt("CLEAR", 6); // the backup now holds 5, the file 6
        var file = Path.Combine(dir.Path, KeyValueStore.FileName);
        var good = File.ReadAllText(file);
        File.WriteAllText(file, damage switch
        {
            "garbage" => "\u0001\u0002 not json",
            "truncated" => good[..(good.Length / 2)],
            "empty" => "",
            _ => "{\"entries\": [1, 2, 3]}",
        });
        var rt = new Runtime(); // for the log line
        var restored = new KeyValueStore(dir.Path);
        Assert.Equal(5, restored.GetInt("CLEAR"));
        Assert.Contains(rt.Log.Recent, l => l.Contains(KeyValueStore.FileName) && l.Contains("damaged"));
        restored.SetInt("FirstOpen", 1);
        var backup = new KeyValueStore(Path.Combine(dir.Path)); // reads the rewritten main file
        Assert.Equal(5, backup.GetInt("CLEAR"));
        Assert.Equal(1, backup.GetInt("FirstOpen"));
        Assert.Contains("\"CLEAR\"", File.ReadAllText(file + ".bak")); // still the old good copy, not the damage
    }

    [Fact]
    public void Both_files_damaged_gives_an_empty_store_and_no_crash()
    {
        using var dir = new TempDir();
        File.WriteAllText(Path.Combine(dir.Path, KeyValueStore.FileName), "{");
        File.WriteAllText(Path.Combine(dir.Path, KeyValueStore.FileName + ".bak"), "}");
        var s = new KeyValueStore(dir.Path);
        Assert.Empty(s.Keys);
        s.SetInt("CLEAR", 1);
        Assert.Equal(1, new KeyValueStore(dir.Path).GetInt("CLEAR"));
    }

    [Fact]
    public void A_writer_killed_mid_write_leaves_a_readable_store_with_the_old_or_the_new_value()
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "StoreWriter", "bin");
        var dll = Directory.GetFiles(writer, "StoreWriter.dll", SearchOption.AllDirectories)
            .OrderByDescending(File.GetLastWriteTimeUtc).First();
        using var dir = new TempDir();
        var rng = new Random(42);
        int lastSeen = 0;
        for (int round = 0; round < 4; round++)
        {
            var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
            psi.ArgumentList.Add(dll);
            psi.ArgumentList.Add(dir.Path);
            using var p = Process.Start(psi)!;
            Assert.Equal("ready", p.StandardOutput.ReadLine());
            Thread.Sleep(150 + rng.Next(250));
            p.Kill();
            p.WaitForExit();
            var s = new KeyValueStore(dir.Path);
            int n = s.GetInt("n");
            Assert.True(n >= lastSeen, $"round {round}: value went back from {lastSeen} to {n}");
            Assert.True(n > 0, $"round {round}: nothing was kept");
            var pad = s.GetString("pad");
            Assert.True(pad.EndsWith(n.ToString()) || pad.EndsWith((n + 1).ToString()), "the two keys come from one write or the next");
            lastSeen = n;
        }
    }

    [Fact]
    public void A_write_is_fast()
    {
        using var dir = new TempDir();
        var s = new KeyValueStore(dir.Path);
        for (int i = 0; i < 40; i++) s.SetInt("VIEW_HINT" + i, 1);
        // The median, so that one slow flush on a busy disk does not decide it.
        var times = new List<double>();
        for (int i = 0; i < 51; i++)
        {
            var sw = Stopwatch.StartNew();
            s.SetInt("CLEAR", i);
            times.Add(sw.Elapsed.TotalMilliseconds);
        }
        double median = times.Order().ElementAt(times.Count / 2);
        Assert.True(median < 5, $"a store write took {median:0.00} ms (median of 51)");
    }

    [Fact]
    public void The_log_file_is_written_even_before_its_folder_exists()
    {
        using var dir = new TempDir();
        var path = Path.Combine(dir.Path, "fresh", "Hallpass", "log.txt");
        var log = new Logger(path, toStandardError: false);
        log.Write(LogLevel.Warning, "Audio", "no sound device");
        Assert.Equal("[Audio] warning: no sound device\n", File.ReadAllText(path));
    }
}
