using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 15: the locker corridor. A paper locker fills the gap in the row, with the boy behind it.</summary>
public static class Stage15
{
    private const double FloorLine = 150;

    public static StageArt Build()
    {
        var s = new StageArt(15);
        s.Background(Background());
        s.Draw("plant", Props.PottedPlant());
        s.Draw("bench", Props.Bench(length: 170));
        s.Draw("buka3", Cast.Boy(Poses.Crouch, Expression.Worried, Facing.Left));
        s.Draw("gap", Gap());
        s.Draw("buka18", BehindPoster());
        s.Draw("locker1", Props.LockerFramed(open: false));
        s.Draw("locker2", Props.LockerFramed(open: true));
        s.Draw("paper", Props.PaperRoll(s: 0.6));
        s.Draw("garbage", Props.RubbishHeap());
        s.Draw("buka16", Cast.Boy(Poses.Reach, Expression.Smile, Facing.Left));
        s.Draw("buka17", Buried());
        return s;
    }

    /// <summary>Where a locker once stood: a paler patch of wall and scuffs on the floor.</summary>
    private static Node Gap() => Group.Of(
        Fill(RectG(-62, -336, 124, 332, 6), "#fbf6ea"),
        new Rect(-62, -336, 124, 332, 6, Paint.Line("#c9b994", Ink.Bold)),
        Line(V(-50, -2), V(-20, -2), 4, "#c2ad8a"), Line(V(14, -2), V(50, -2), 4, "#c2ad8a"));

    /// <summary>The boy holding the paper locker up in front of him: only his shoes and fingertips show.</summary>
    private static Node BehindPoster()
    {
        var boy = Cast.Boy(Poses.StandFront, Expression.Calm, Facing.Front);
        var g = Group.Of(boy.Node, Group.At(0, -18, Props.LockerPoster()));
        foreach (var x in new[] { -74.0, 74 })
            g.Add(Solid(CircleG(x, -190, 11), Palette.Skin, Ink.Width, 0));
        return g;
    }

    /// <summary>The boy buried to the waist in rubbish, a peel on his head.</summary>
    private static Node Buried()
    {
        var boy = Cast.Boy(Poses.ArmsUp, Expression.Cry, Facing.Front);
        return Group.Of(boy.Node, Group.With(Affine.Translate(-10, 10) * Affine.Scale(0.7, 0.7), Props.RubbishHeap(Ink.Width / 0.7)),
            Group.At(boy.HeadTop.X, boy.HeadTop.Y + 14, Props.Banana(Ink.Width, 0.5)),
            Fx.Drips([new Vec(-60, -220), new Vec(64, -200)]));
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor), WoodFloor(floor));
        g.Add(Window(60, 150, 160, 200, 2));
        g.Add(Window(300, 150, 160, 200, 2));
        g.Add(WallClock(560, 130));
        g.Add(NoticeBoard(1220, 170, 180, 150));
        return g;
    }
}
