/*
 * Builds the art for the gym with the hurt player. Build stores the teacher, the player, the boy
 * and the props in their successive states, adding balls or a bandage-like strip over finished
 * figures where a state needs them. Background draws the wall, floor, windows and hoop.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 69: the gym. First aid for the hurt player; his team kit on the bench hides the boy.</summary>
public static class Stage69
{
    private const double FloorLine = 60;

    public static StageArt Build()
    {
        var s = new StageArt(69);
        s.Background(Background());
        s.Draw("itemMedbox", Props.FirstAidBox());
        s.Draw("gori1", Cast.PeTeacher(Poses.HandsOnHips, Expression.Calm, Facing.Right));
        // The ball is placed by hand near the head, so it must be moved if the pose changes. guy2
        // does the same with the opposite x sign, since he faces the other way.
        s.Draw("gori2", Group.Of(Cast.PeTeacher(Poses.Startled, Expression.Dizzy, Facing.Right), Group.At(20, -330, Props.Basketball(Ink.Width, 0.6))));
        s.Draw("gori3", Cast.WithExclaim(Cast.PeTeacher(Poses.Point, Expression.Angry, Facing.Left), Facing.Left));
        s.Draw("gori4", Cast.WithExclaim(Cast.PeTeacher(Poses.Point, Expression.Angry, Facing.Left), Facing.Left));
        s.Draw("itemBall", Props.Basketball());
        s.Draw("buka1go", Cast.Boy(Poses.Reach, Expression.Sneaky, Facing.Left, frontHand: Props.Basketball(Ink.Width, 0.5)));
        s.Draw("buka2go", CharsS67.BoyCaught());
        // The length is named because the first parameter of Bench is the line width, which is
        // left at its default here.
        s.Draw("teambench", Props.Bench(length: 300));
        s.Draw("itemBallUNI", Props.Jersey(Palette.Red));
        s.Draw("guy1", Rig.Draw(CharsS67.Player, Poses.Sit, Expression.Cry, Facing.Left));
        s.Draw("guy2", Group.Of(Rig.Draw(CharsS67.Player, Poses.Startled, Expression.Dizzy, Facing.Left), Group.At(-20, -300, Props.Basketball(Ink.Width, 0.6))));
        s.Draw("guy2go2", Rig.Draw(CharsS67.Player, Poses.Point, Expression.Shout, Facing.Left));
        // The copy replaces his kit top with a white shirt, which fits the kit being free for the
        // boy to wear in buka3cl.
        s.Draw("guy3", Group.Of(Rig.Draw(CharsS67.Player with { Top = Top.Shirt, TopTone = Palette.White }, Poses.Walk, Expression.Smile, Facing.Left),
            Solid(RectG(-14, -80, 40, 16, 4), Palette.White, 3, 0)));
        s.Draw("buka3cl", Cast.Boy(Poses.Sit, Expression.Smug, Facing.Left, CharsS67.BoyInKit));
        return s;
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor, new Tone("#e9eef2", "#d3dbe2")), WoodFloor(floor));
        // Gives four windows, at 60, 420, 780 and 1140; the next would start at 1500, past the
        // limit.
        for (var x = 60.0; x < 1440; x += 360) g.Add(Window(x, 90, 200, 140, 3));
        // A basketball hoop on the right wall.
        var hx = X(560);
        // The board, inner square and rim are all centred on hx. The rim sits at 400, the board's
        // lower edge (280 + 120).
        g.Add(Solid(RectG(hx - 90, 280, 180, 120, 4), Palette.White, Ink.Width, 5));
        g.Add(Solid(RectG(hx - 30, 330, 60, 44, 2), Palette.White, 3, 0));
        g.Add(Line(V(hx - 40, 400), V(hx + 40, 400), 6, Palette.Orange.Base));
        return g;
    }
}
