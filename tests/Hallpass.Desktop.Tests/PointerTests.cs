/*
 * Follows mouse changes on their way to the game: PointerEventQueue gathers them,
 * PointerFeed.Apply maps each to the canvas and passes it to the runtime's input, and Runtime.Step
 * runs the frame. The tap test uses a runtime with one button whose taps land in Counter, while
 * other tests take the queue, the feed and the decoding of SDL events by themselves. The watch
 * test pushes events through SDL inside Graphics.Run.
 */
using System.Runtime.InteropServices;
using Hallpass.Desktop.Input;
using Hallpass.Engine;

namespace Hallpass.Desktop.Tests;

/// <summary>The mouse as the finger: every press and release reaches the game in order, however short the click.</summary>
public class PointerTests
{
    private sealed class Counter : Component
    {
        public int Taps;
        public void Tap() => Taps++;
    }

    /// <summary>A 720 x 1280 window showing the canvas exactly: window pixel (0, 0) is the canvas's top-left corner.</summary>
    private static Vec2 Window(int x, int y) => Letterbox.WindowToCanvas(new Vec2(x, y), 720, 1280, 720, 1280);

    /// <summary>
    /// The scene objects are made after the runtime and reach it without being passed to it, so
    /// keep this order.
    /// </summary>
    private static (Runtime Rt, Counter Counter, PointerFeed Feed) Game()
    {
        var rt = new Runtime(new RuntimeOptions { Logger = new Logger(toStandardError: false) });
        var counter = new SceneObject("counter").AddComponent<Counter>();
        // Covers window pixels 260 to 460 across and 540 to 740 down, so presses near (360, 640)
        // hit it and (360, 100) misses it.
        var button = new SceneObject("button") { Size = new Vec2(200, 200) }; // the centre of the window
        button.AddComponent<Image>();
        button.AddComponent<Button>().Bind(counter, nameof(Counter.Tap));
        return (rt, counter, new PointerFeed(rt.Input));
    }

    /// <summary>
    /// Empties the whole queue before the single step, so one frame can carry several clicks.
    /// </summary>
    private static void Frame(Runtime rt, PointerFeed feed, PointerEventQueue queue)
    {
        foreach (var e in queue.Take()) feed.Apply(e, Window);
        rt.Step(1f / 60f);
    }

    [Fact]
    public void Presses_and_releases_between_two_frames_are_each_a_tap_in_order()
    {
        var (rt, counter, feed) = Game();
        var queue = new PointerEventQueue();
        queue.Add(new(PointerChange.Press, 360, 640));
        queue.Add(new(PointerChange.Release, 360, 640));
        queue.Add(new(PointerChange.Press, 370, 650));
        queue.Add(new(PointerChange.Move, 371, 650));
        queue.Add(new(PointerChange.Release, 370, 650));
        // All five changes fall into one frame and end with the button up. Reading only the final
        // state would count no tap, where two are expected.
        Frame(rt, feed, queue);
        Assert.Equal(2, counter.Taps);

        // A press that ends away from the button is no tap, in whichever frames its changes come.
        queue.Add(new(PointerChange.Press, 360, 640));
        Frame(rt, feed, queue);
        queue.Add(new(PointerChange.Move, 360, 100));
        queue.Add(new(PointerChange.Release, 360, 100));
        Frame(rt, feed, queue);
        Assert.Equal(2, counter.Taps);
        Assert.False(feed.IsDown);
    }

    [Fact]
    public void Moves_in_a_row_are_kept_as_their_last_and_the_order_with_presses_stays()
    {
        var queue = new PointerEventQueue();
        // Only neighbouring moves merge: (2, 2) replaces (1, 1), but the press keeps (2, 2) and
        // (5, 5) apart. Merging across it would lose where the pointer was before the press.
        queue.Add(new(PointerChange.Move, 1, 1));
        queue.Add(new(PointerChange.Move, 2, 2));
        queue.Add(new(PointerChange.Press, 3, 3));
        queue.Add(new(PointerChange.Move, 4, 4));
        queue.Add(new(PointerChange.Move, 5, 5));
        queue.Add(new(PointerChange.Release, 6, 6));
        Assert.Equal(new PointerEvent[] { new(PointerChange.Move, 2, 2), new(PointerChange.Press, 3, 3), new(PointerChange.Move, 5, 5), new(PointerChange.Release, 6, 6) },
            queue.Take());
        Assert.Empty(queue.Take());
    }

    [Fact]
    public void A_press_beside_the_canvas_is_no_tap_and_a_lost_release_is_made_good_by_the_next_press()
    {
        var rt = new Runtime(new RuntimeOptions { Logger = new Logger(toStandardError: false) });
        var feed = new PointerFeed(rt.Input);
        // A wide window: its left bar lies beyond the canvas's edge.
        Vec2 Wide(int x, int y) => Letterbox.WindowToCanvas(new Vec2(x, y), 1440, 1280, 1440, 1280);
        // The canvas is drawn at full size with bars of 360 pixels, so x 10 becomes -710 on the
        // canvas, left of its edge at -360. The release that follows has no accepted press to end.
        feed.Apply(new(PointerChange.Press, 10, 640), Wide);
        Assert.False(rt.Input.IsDown);
        feed.Apply(new(PointerChange.Release, 10, 640), Wide);
        feed.Apply(new(PointerChange.Press, 720, 640), Wide);
        Assert.True(rt.Input.IsDown);
        feed.Apply(new(PointerChange.Press, 730, 640), Wide); // the release went where the window did not see it
        Assert.True(rt.Input.IsDown);
        // The second press moves the pointer as well as keeping it down: window (730, 640) is
        // canvas (10, 0).
        Assert.Equal(Wide(730, 640), rt.Input.Position);
        feed.Apply(new(PointerChange.Release, 730, 640), Wide);
        Assert.False(rt.Input.IsDown);
    }

    [Fact]
    public void The_sdl_watch_sees_each_press_and_release_as_sdl_gets_it()
    {
        var log = new Logger(toStandardError: false);
        var seen = Graphics.Run(log, _ =>
        {
            var queue = new PointerEventQueue();
            using (var watch = SdlMouseWatch.TryStart(queue, log))
            {
                Assert.NotNull(watch);
                Assert.True(SdlMouseWatch.Push(PointerChange.Press, 100, 200));
                Assert.True(SdlMouseWatch.Push(PointerChange.Release, 100, 200));
                Assert.True(SdlMouseWatch.Push(PointerChange.Move, 120, 210));
                Assert.True(SdlMouseWatch.Push(PointerChange.Press, 120, 210));
                Assert.True(SdlMouseWatch.Push(PointerChange.Release, 121, 211));
            }
            SdlMouseWatch.Push(PointerChange.Press, 1, 1); // after the watch ended: not seen
            // Taken after the extra push, so an event that still got through would show up as a
            // sixth entry.
            return queue.Take();
        });
        Assert.Equal(new PointerEvent[]
        {
            new(PointerChange.Press, 100, 200), new(PointerChange.Release, 100, 200), new(PointerChange.Move, 120, 210),
            new(PointerChange.Press, 120, 210), new(PointerChange.Release, 121, 211),
        }, seen);
        Assert.Empty(log.Recent);
    }

    [Theory]
    [InlineData(0x401u, 1, "Press")]
    [InlineData(0x402u, 1, "Release")]
    [InlineData(0x400u, 0, "Move")]
    [InlineData(0x401u, 3, null)] // the right button is not the finger
    [InlineData(0x300u, 1, null)] // a key
    public void Sdl_events_read_as_pointer_changes(uint type, byte button, string? change)
    {
        var e = Marshal.AllocHGlobal(SdlMouseWatch.EventSize);
        try
        {
            // AllocHGlobal does not clear the memory it returns, and stray bytes could change what
            // is decoded.
            for (int i = 0; i < SdlMouseWatch.EventSize; i++) Marshal.WriteByte(e, i, 0);
            Marshal.WriteInt32(e, 0, (int)type);
            // In SDL's button event the button is at byte 16; button and motion events both hold x
            // at byte 20 and y at 24, so one layout serves all the cases.
            Marshal.WriteByte(e, 16, button);
            Marshal.WriteInt32(e, 20, 33);
            Marshal.WriteInt32(e, 24, 44);
            var got = SdlMouseWatch.Decode(e);
            // When Decode returns null the whole expression is null, which matches the cases that
            // expect no change.
            Assert.Equal(change, got?.Change.ToString());
            if (got != null) Assert.Equal((33, 44), (got.Value.X, got.Value.Y));
        }
        finally { Marshal.FreeHGlobal(e); }
    }
}
