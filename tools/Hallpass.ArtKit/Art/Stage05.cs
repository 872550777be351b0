/*
 * Draws stage 5, a hallway with a gym door, buckets, the yankee and the boy. Build collects the
 * background and the named sprites in one StageArt. Two sprites need more than a posed figure and
 * have their own methods: CaughtAtDoor adds a grabbing arm to the boy, and HiddenInBuckets shows
 * only his shoes and eyes around a bucket stack.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 5: the gym hallway. The yankee's set of buckets hides the boy; the gym door hides the PE teacher.</summary>
public static class Stage05
{
    private const double FloorLine = 80;
    /// <summary>
    /// Background places the frame, the dark opening and the ball sign relative to this, so they
    /// move together. The windows and notice board have fixed positions and would not follow.
    /// </summary>
    private const double DoorX = -464;

    public static StageArt Build()
    {
        var s = new StageArt(5);
        s.Background(Background());
        s.Draw("door1", Props.Door());
        s.Draw("buckets2", Props.Bucket(Palette.Blue));
        s.Draw("point", Props.CleaningCorner());
        s.Draw("yanA1", Cast.Yankee(Poses.Hold, Expression.Gloomy, Facing.Left, frontHand: Group.At(-4, 70, Props.BucketStack(Ink.Width, 4, 0.7))));
        s.Draw("yanA2", Cast.Yankee(Poses.Walk, Expression.Sneaky, Facing.Left));
        s.Draw("buka7", CaughtAtDoor());
        s.Draw("buka8", HiddenInBuckets());
        s.Draw("buka56", Cast.Boy(Poses.Crouch, Expression.Worried, Facing.Left, Cast.BoyLook.Wearing(new Wear.Bucket(Palette.Blue))));
        return s;
    }

    private static Node CaughtAtDoor()
    {
        var boy = Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right);
        // The collar is taken from the boy's own head measurements, and the arm and hand are
        // offsets from it, so the grip stays on him if the pose changes.
        var collar = boy.HeadCentre + new Vec(0, boy.HeadR * 0.95);
        var arm = new[] { collar + new Vec(-150, -70), collar + new Vec(-70, -40), collar + new Vec(-18, -4) };
        // The hand must come after the sleeve to cover its end: the sleeve stops 18 left of the
        // collar, inside the circle of radius 20 centred 8 left of it.
        return Group.Of(
            boy,
            Tube(arm, 30, Palette.Track.Base),
            Line(arm[0] + new Vec(0, -8), arm[1] + new Vec(0, -8), 5, "#ffffff"),
            Solid(CircleG(collar.X - 8, collar.Y, 20), new Tone("#f5c59a", "#e0a97a"), Ink.Width, 0),
            Fx.Exclaim(boy.HeadTop + new Vec(boy.HeadR, 0), 56));
    }

    private static Node HiddenInBuckets()
    {
        var stack = Props.BucketStack(Ink.Width, 4, 1.05);
        // The shoes go first so that the stack covers their upper parts and only the toes show
        // below.
        var g = Group.Of(
            Group.At(-18, -6, Solid(RectG(-14, -10, 36, 16, 7), Palette.Red, Ink.Width, 0)),
            Group.At(20, -6, Solid(RectG(-14, -10, 36, 16, 7), Palette.Red, Ink.Width, 0)),
            Group.At(0, -14, stack));
        // Eyes peeking out between two buckets.
        g.Add(Solid(RectG(-36, -152, 72, 18, 6), Palette.Shadowy, 3, 0));
        // Both eyes centre on y -143, the middle of the slot that runs from -152 to -134. The
        // pupils sit 1 to the right of the whites, at -11 and 13, which gives a sideways glance.
        g.Add(Fill(EllipseG(-12, -143, 5, 6), "#ffffff"));
        g.Add(Fill(EllipseG(12, -143, 5, 6), "#ffffff"));
        g.Add(Fill(CircleG(-11, -143, 3), Ink.Line));
        g.Add(Fill(CircleG(13, -143, 3), Ink.Line));
        return g;
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor), WoodFloor(floor));
        // The gym doorway: dark behind the door, with a frame and a ball sign above it.
        var x = X(DoorX);
        g.Add(Solid(RectG(x - 104, floor - 376, 208, 376, 4), Palette.DarkWood, Ink.Width, 5));
        // Inset by 14 at each side and 16 at the top, which leaves the wood visible as a frame;
        // both rectangles end at the floor.
        g.Add(Solid(RectG(x - 90, floor - 360, 180, 360, 2), Palette.Shadowy, Ink.Width, 0));
        g.Add(Solid(RectG(x - 50, floor - 440, 100, 50, 8), Palette.White, Ink.Width, 4));
        g.Add(Solid(CircleG(x, floor - 415, 17), Palette.Orange, 3, 0));
        g.Add(Line(new PathData().M(x - 17, floor - 415).L(x + 17, floor - 415), 3));
        g.Add(Line(new PathData().M(x, floor - 432).Q(x - 10, floor - 415, x, floor - 398), 3));
        g.Add(Window(60, 160, 130, 180, 2));
        g.Add(NoticeBoard(680, 170, 200, 150));
        // Gives windows at 1000 and 1200; 1400 itself is excluded.
        for (var wx = 1000.0; wx < 1400; wx += 200) g.Add(Window(wx, 150, 140, 190, 2));
        return g;
    }
}
