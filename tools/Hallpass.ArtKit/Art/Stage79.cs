/*
 * Builds the drawings for a schoolyard stage with a principal, a wig and a pit. Several items are
 * stored twice under different names, because a drawing's ink and scale are fixed when it is made.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 79: the schoolyard. The principal's wig as bait on a covered pit.</summary>
public static class Stage79
{
    public static StageArt Build()
    {
        var s = new StageArt(79);
        s.Background(CharsS41.Grounds(-40, Palette.Earth), [Scenery.SkyGradient]);
        s.Draw("book1", Props.Book(Palette.Blue));
        s.Draw("vac", Props.Vacuum());
        // The facing is left to Principal's default here and in the next pose; only the pointing
        // one sets it.
        s.Draw("kou1", CharsS78.Principal(Poses.HandsOnHips, Expression.Smug));
        s.Draw("kou2", CharsS78.Principal(Poses.Startled, Expression.Surprised));
        s.Draw("kou3", CharsS78.Principal(Poses.Point, Expression.Angry, Facing.Right));
        s.Draw("kouhair", Props.Wig(Ink.Bold));
        s.Draw("trap1", Props.CoveredHole());
        // The hole comes first so that the legs, moved by 10, paint over it.
        s.Draw("trap2", Group.Of(Props.Hole(), Group.At(0, 10, CharsS78.LegsUp())));
        // Same blue book as book1, but with Ink.Width and a scale of 0.8.
        s.Draw("book", Props.Book(Palette.Blue, Ink.Width, 0.8));
        s.Draw("hair", Props.Wig(Ink.Width, 0.9));
        s.Draw("buka2", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Left));
        s.Draw("buka3", Cast.Boy(Poses.Point, Expression.Sneaky, Facing.Left));
        s.Draw("buka4", Cast.Boy(Poses.Crouch, Expression.Sneaky, Facing.Left));
        s.Draw("buka5", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Left));
        return s;
    }
}
