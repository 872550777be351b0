/*
 * Builds the drawings of stage 41: Build fills one StageArt with a room background and named
 * drawings, showing the boy beside the bin, inside it and holding the socks, and returns it.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 41: a storeroom. Socks on the fan knock the teacher out.</summary>
public static class Stage41
{
    public static StageArt Build()
    {
        var s = new StageArt(41);
        // The null is passed on purpose: leaving the argument out would use the parameter's
        // default.
        s.Background(CharsS41.Room(150, shelfAt: null));
        s.Draw("trashbox1", Props.TrashCan(open: false));
        s.Draw("trashbox2", Props.TrashCan(open: true));
        // The boy has no legs here because the bin's front covers him. This drawing and the next
        // use the same front and the same offset of -70, so the bin doesn't jump when one replaces
        // the other.
        s.Draw("buka16", ComposeS41.Inside(Rig.Draw(Cast.BoyLook, Poses.Stand, Expression.Sneaky, Facing.Left, legs: false), ComposeS41.BinFront(), -70));
        s.Draw("buka17", ComposeS41.Inside(Rig.Draw(Cast.BoyLook, Poses.ArmsUp, Expression.Cry, Facing.Front, legs: false), ComposeS41.BinFront(), -70));
        s.Draw("socks", Props.Socks(s: 0.8));
        s.Draw("bookshelf", Props.Bookshelf());
        s.Draw("buka81", Cast.Boy(Poses.Stand, Expression.Worried, Facing.Left));
        s.Draw("fan", Props.Fan());
        s.Draw("wind", Props.Wind(220));
        s.Draw("buka83", Cast.Boy(Poses.HoldOut, Expression.Smug, Facing.Left, frontHand: Props.Socks(Ink.Width, 0.6)));
        s.Draw("boss45", Cast.Teacher(Poses.Startled, Expression.Scared, Facing.Right, noticed: true));
        s.Draw("boss42", Cast.Teacher(Poses.SitDazed, Expression.Dizzy, Facing.Right));
        return s;
    }
}
