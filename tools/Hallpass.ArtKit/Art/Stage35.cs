/*
 * Builds the drawings of stage 35: Build fills one StageArt with a room background and named
 * drawings, with a true and a false variant of both the masked boy and the poster, and returns it.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 35: the signing event. The mask cut from the star's poster, and the fans come.</summary>
public static class Stage35
{
    public static StageArt Build()
    {
        var s = new StageArt(35);
        s.Background(CharsS41.Room(170));
        s.Draw("stand", Props.SigningStand());
        s.Draw("buka5", Cast.Boy(Poses.HandsOnHips, Expression.Smile, Facing.Front));
        s.Draw("buka76", CharsS25.Masked(true));
        s.Draw("buka106", CharsS25.Masked(false));
        s.Draw("girls", CharsS25.Fans());
        s.Draw("poster", Props.FacePoster(true));
        s.Draw("poster2", Props.FacePoster(false));
        s.Draw("table", Props.SideTable());
        // The turn is about the prop's own origin, so the drawing's anchor stays where it was.
        s.Draw("scissors", Group.With(Affine.Rotate(70), Props.Scissors(s: 0.8)));
        s.Draw("okama4", CharsS25.Diva(Poses.ArmsUp, Facing.Left));
        return s;
    }
}
