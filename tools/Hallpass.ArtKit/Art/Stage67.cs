/*
 * Builds the art for the storeroom corridor. Build sets the background and stores the props, the
 * states of Kou and of the figurine, and the boy's poses. Several states are one base drawing
 * altered here: turned, recoloured or overlaid with another prop. Background places the floor by
 * stage height but hangs the windows, board and clock at fixed drawing coordinates.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 67: the storeroom corridor. A peeled banana knocks the figure off the shelf; its boxes make a wall.</summary>
public static class Stage67
{
    private const double FloorLine = 40;

    public static StageArt Build()
    {
        var s = new StageArt(67);
        s.Background(Background());
        s.Draw("locker", Props.Locker(open: false));
        s.Draw("trash", Props.TrashCan(open: false));
        s.Draw("crate", Props.Crate());
        s.Draw("bananaGood", Props.Banana());
        s.Draw("bananaBad", RottenBanana());
        s.Draw("kou1", Rig.Draw(CharsS67.Kou, Poses.Stand, Expression.Gloomy, Facing.Right));
        s.Draw("kou2", Rig.Draw(CharsS67.Kou, Poses.Hold, Expression.Happy, Facing.Right, Props.Banana(Ink.Width, 0.6)));
        // The copy changes the skin tones alone, so he stays recognisable while looking ill.
        s.Draw("kou3", Rig.Draw(CharsS67.Kou with { Skin = new Tone("#c8e0a0", "#a9c47f") }, Poses.Bend, Expression.Dizzy, Facing.Right));
        s.Draw("shelf", Props.Shelf());
        s.Draw("ds1", Props.Figurine());
        // The peel is added outside Figurine, so it keeps its own place and angle whatever the 38
        // does to the figure.
        s.Draw("ds2", Group.Of(Props.Figurine(38), Group.At(-60, -140, PeelSplat())));
        // A quarter turn clockwise about the origin: a point 100 above it ends up 100 to its
        // right, so the figure lies to the right of where it stood.
        s.Draw("ds3", Group.With(Affine.Rotate(90), Props.Figurine()));
        s.Draw("boxprop", Props.CardboardBox());
        s.Draw("stackbox", Props.CardboardBox(170, 86, Ink.Width));
        s.Draw("buka3cl", Cast.Boy(Poses.Crouch, Expression.Sneaky, Facing.Left));
        s.Draw("buka2go", Cast.Boy(Poses.Reach, Expression.Scared, Facing.Right));
        s.Draw("buka1go", CharsS67.BoyShocked());
        return s;
    }

    /// <summary>
    /// The brown spots and the two wavy lines follow the banana so that they show on top of it.
    /// </summary>
    private static Node RottenBanana() => Group.Of(
        Group.With(Affine.Scale(1, 1), Props.Banana()),
        Fill(CircleG(-20, -8, 9), "#5c4a2a"), Fill(CircleG(10, -4, 7), "#5c4a2a"), Fill(CircleG(34, -18, 6), "#5c4a2a"),
        Line(new PathData().M(-10, -40).Q(-4, -58, -14, -72), 3, "#7a8a3a"), Line(new PathData().M(14, -40).Q(20, -58, 10, -72), 3, "#7a8a3a"));

    private static Node PeelSplat() => Props.Banana(Ink.Width, 0.5);

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor), WoodFloor(floor));
        g.Add(Window(360, 180, 160, 200, 2));
        g.Add(NoticeBoard(980, 200, 200, 150));
        g.Add(Window(1240, 180, 150, 200, 2));
        g.Add(WallClock(560, 150));
        // The spot by the wall, marked on the floor with yellow tape: where the boxes go.
        g.Add(new Rect(X(430), Y(-250), 180, 80, 6, Paint.Line(Palette.Yellow.Base, 8)));
        // Repeats the rectangle of the tape outline as a faint fill; move or resize both together.
        g.Add(Fill(RectG(X(430), Y(-250), 180, 80, 6), Palette.Yellow.Base, 0.15));
        return g;
    }
}
