/*
 * Runs frames until the shown advertisement placeholder reports itself waited out, then taps its
 * close button and checks that it has gone, throwing PlayFailure if any step falls short.
 */
using Hallpass.Engine.Play;
using Hallpass.Game.Services.Native;

namespace Hallpass.Game;

/// <summary>`watch`: finishes the shown advertisement placeholder as a viewer would, by waiting it out and tapping its close button.</summary>
public static class WatchCommand
{
    public static void Register(PlayCommandSet c) => c.Add("watch", "", (ctx, _) => Watch(ctx));

    private static void Watch(PlayContext ctx)
    {
        var rt = ctx.Runtime;
        var ad = AdPlaceholder.Shown(rt) ?? throw PlayFailure.Expected("an advertisement placeholder shown", "none");
        var options = rt.GetService<SimulatedNativeRuntime>()?.Options ?? new SimulatedNativeOptions();
        float longest = Math.Max(options.RewardedVideoSeconds, options.InterstitialCloseAfterSeconds);
        // The longer of the two configured times plus 5 seconds, rounded up to whole frames,
        // bounds the wait: with a longest time of 30 s, the loop stops after 35 s of frames.
        int limit = (int)Math.Ceiling((longest + 5f) / PlayContext.FrameTime);
        for (int i = 0; i < limit && !ad.WaitedOut; i++) ctx.RunFrames(1);
        if (!ad.WaitedOut) throw PlayFailure.Expected("the advertisement placeholder to run to its end", $"it still running after {longest + 5f:0.#} s");
        ctx.Tap(PlayContext.CentreOf(ad.adCloseBtn.Object), "the advertisement's close button");
        // Compares with the same placeholder, so a different one opening after the tap doesn't
        // fail the command.
        if (AdPlaceholder.Shown(rt) == ad) throw PlayFailure.Expected("the advertisement placeholder closed by its close button", "it still shown");
    }
}
