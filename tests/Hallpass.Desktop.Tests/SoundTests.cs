/*
 * Checks that ClipSynthesiser makes clips away from the calling thread and hands them over through
 * TryTake. Urgent clips are made at once, the others wait until Open is called, and a clip that
 * fails still arrives, with its error line in TryTakeFailure.
 */
using Hallpass.Desktop.Sound;
using Hallpass.Engine;

namespace Hallpass.Desktop.Tests;

public class SoundTests
{
    /// <summary>
    /// Polls for up to 20 seconds and returns what it has, so a clip that never comes fails the
    /// caller's comparison instead of hanging the run.
    /// </summary>
    private static List<(string Name, byte[] Pcm)> Take(ClipSynthesiser s, int count)
    {
        var got = new List<(string, byte[])>();
        var until = DateTime.UtcNow.AddSeconds(20);
        while (got.Count < count && DateTime.UtcNow < until)
        {
            if (s.TryTake(out var clip, out var pcm)) got.Add((clip.Name, pcm));
            else Thread.Sleep(1);
        }
        return got;
    }

    [Fact]
    public void A_clip_asked_for_is_made_on_another_thread_ahead_of_the_rest_and_a_scenes_clips_wait_for_the_first_frame()
    {
        // Declared before the synthesiser and so disposed after it, since a clip being made may
        // still wait on the gate.
        using var gate = new ManualResetEventSlim(false);
        var slow = new AudioClip("slow", () => { gate.Wait(); return new short[] { 1, 2, -1 }; });
        var bank = new AudioClip("bank", () => new short[] { 4 });
        var next = new AudioClip("next", () => new short[] { 5 });
        using var synth = new ClipSynthesiser();
        synth.Queue(bank, urgent: false);
        synth.Queue(slow, urgent: true); // returns although making it blocks: a frame that asks never waits
        synth.Queue(next, urgent: true);
        Assert.False(slow.IsRendered);
        gate.Set();
        var first = Take(synth, 2);
        Assert.Equal(new[] { "slow", "next" }, first.Select(f => f.Name));
        Assert.Equal(new byte[] { 1, 0, 2, 0, 0xff, 0xff }, first[0].Pcm); // 16-bit little-endian
        Assert.False(bank.IsRendered);
        synth.Queue(bank, urgent: false); // asked again: still once
        synth.Open();
        Assert.Equal(new[] { "bank" }, Take(synth, 1).Select(f => f.Name));
        // Gives a wrongly repeated clip time to appear before the check that nothing is left.
        Thread.Sleep(50);
        Assert.False(synth.TryTake(out _, out _));
    }

    [Fact]
    public void A_clip_that_cannot_be_made_is_silence_with_one_line_and_the_others_still_come()
    {
        var bad = new AudioClip("bad", () => throw new FormatException("no such note"));
        var good = new AudioClip("good", () => new short[] { 7 });
        using var synth = new ClipSynthesiser();
        synth.Queue(bad, urgent: true);
        synth.Queue(good, urgent: true);
        var got = Take(synth, 2);
        Assert.Equal(new[] { "bad", "good" }, got.Select(g => g.Name));
        // Two zero bytes are one silent 16-bit sample.
        Assert.Equal(new byte[2], got[0].Pcm);
        Assert.True(synth.TryTakeFailure(out var line));
        Assert.Contains("cannot make the sound \"bad\" (FormatException: no such note)", line);
    }
}
