/*
 * Builds the classroom stage's pictures and backdrop into a new StageArt. Some pictures are put
 * together from parts: the boy goes into the podium as its behind part, props go into his hands,
 * and ChalkedTeacher stacks an eraser and dust on the teacher's head. Background hangs the board,
 * clock and window on the wall and sets a desk in front.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 26: the classroom. Chalk dust from the beaten eraser hides the boy's escape.</summary>
public static class Stage26
{
    private const double FloorLine = 120;

    public static StageArt Build()
    {
        var s = new StageArt(26);
        s.Background(Background());
        s.Draw("door2", Props.OpenDoor());
        s.Draw("door1", Props.Door());
        s.Draw("door3", Props.DoorWithEraser());
        s.Draw("boss6", Cast.Teacher(Poses.Stand, Expression.Neutral, Facing.Right));
        s.Draw("boss7", Cast.Teacher(Poses.Grab, Expression.Shout, Facing.Right, noticed: true));
        s.Draw("boss37", ChalkedTeacher());
        s.Draw("rular", Props.Ruler());
        s.Draw("eraser1", Props.Eraser());
        s.Draw("podium1", Props.Podium());
        // The boy is passed to the podium so that it can paint him behind itself; a group laid
        // over it would show him in front.
        s.Draw("podium2", Props.Podium(behind: Group.At(-120, -150, Cast.Boy(Poses.Crouch, Expression.Sneaky, Facing.Left))));
        s.Draw("buka7", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Left));
        s.Draw("buka61", Cast.Boy(Poses.ArmsUp, Expression.Sneaky, Facing.Right, frontHand: Props.Eraser(Ink.Width, 0.6)) with { });
        s.Draw("buka62", Cast.Boy(Poses.Sneak, Expression.Smug, Facing.Right));
        // The ruler is turned inside its own group, so the turn does not touch the boy or the
        // eraser in his other hand.
        s.Draw("buka60", Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Left, frontHand: Group.With(Affine.Rotate(-60), Props.Ruler(Ink.Width, 120)),
            backHand: Props.Eraser(Ink.Width, 0.6)));
        s.Draw("smoke", Props.DustCloud());
        return s;
    }

    /// <summary>The teacher with the eraser on his head and chalk all over it.</summary>
    private static Node ChalkedTeacher()
    {
        // Kept in a variable because both props are placed from its HeadTop; they follow the head
        // if the pose changes.
        var t = Cast.Teacher(Poses.Startled, Expression.Angry, Facing.Right, noticed: true);
        // The eraser sits 8 below the top of the head so that it rests on the hair without a gap.
        // The dust comes last, 30 below the top, and so drifts over both eraser and face.
        return Group.Of(t, Group.At(t.HeadTop.X, t.HeadTop.Y + 8, Props.Eraser(Ink.Width, 0.7)),
            Group.At(t.HeadTop.X, t.HeadTop.Y + 30, Props.DustCloud(0.5)));
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor), WoodFloor(floor));
        g.Add(Chalkboard(X(240), Y(380), 460, 258));
        g.Add(WallClock(X(-480), Y(380)));
        g.Add(Window(X(-700), 150, 140, 190, 2));
        // The student's desk the ruler lies on.
        var dx = X(-520);
        // The legs are 14 wide and mirror each other about dx: -60 to -46 here, 46 to 60 for the
        // next.
        g.Add(Solid(RectG(dx - 60, Y(-30), 14, 150, 3), Palette.Steel, 3.5, 0));
        g.Add(Solid(RectG(dx + 46, Y(-30), 14, 150, 3), Palette.Steel, 3.5, 0));
        // Added after the legs to cover their top 10 units: it starts 16 above them and is 26
        // high.
        g.Add(Solid(RectG(dx - 80, Y(-30) - 16, 160, 26, 5), new Tone("#d7a86e", "#b98a52"), Ink.Width, 5));
        return g;
    }
}
