/*
 * Draws the indoor corridor stage with its door, mirror table and wig. Build makes a StageArt,
 * gives it the wall and floor from Background, then files one picture per name. Objects with two
 * looks, such as the door, come from one helper called with a different flag.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 13: the corridor door. The wig on the mirror table turns the teacher's back to the door.</summary>
public static class Stage13
{
    private const double FloorLine = 140;

    public static StageArt Build()
    {
        var s = new StageArt(13);
        s.Background(Background());
        s.Draw("chair", Props.Chair());
        s.Draw("bucket1", Props.Bucket(Palette.Blue));
        // Only the bucket is inside the rotation, so the spilled water stays level. Its three
        // overlapping circles reach from x = 30 - 14 = 16 to x = 100 + 16 = 116.
        s.Draw("bucket2", Group.Of(Group.With(Affine.Rotate(80), Props.Bucket(Palette.Blue)), Scenery.Blob([(60, -4, 20), (100, 0, 16), (30, 2, 14)], Palette.Water)));
        s.Draw("door1", Props.ClassDoor(open: false));
        s.Draw("door2", Props.ClassDoor(open: true));
        s.Draw("buka2", Cast.Boy(Poses.Sneak, Expression.Happy, Facing.Left));
        s.Draw("table", Props.MirrorTable());
        s.Draw("hair", Props.Wig());
        s.Draw("boss6", Cast.Teacher(Poses.HandsOnHips, Expression.Neutral, Facing.Left));
        s.Draw("boss7", Cast.Teacher(Poses.Point, Expression.Shout, Facing.Left, noticed: true));
        s.Draw("boss8", CharsS09.WithWig(Cast.Teacher(Poses.Hold, Expression.Happy, Facing.Right)));
        s.Draw("buka7", CharsS09.Caught(Facing.Right));
        return s;
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor), WoodFloor(floor));
        // These fittings are added after the wall, which would otherwise paint over them.
        g.Add(Window(60, 150, 160, 200, 2));
        g.Add(Window(300, 150, 160, 200, 2));
        g.Add(NoticeBoard(520, 170, 160, 150));
        g.Add(WallClock(1100, 140));
        g.Add(Window(1220, 150, 160, 200, 2));
        return g;
    }
}
