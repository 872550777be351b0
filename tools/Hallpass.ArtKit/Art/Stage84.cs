/*
 * Builds the drawings for the shopping street, in which a performer and the boy can end up wearing
 * half a cape each. Caped wraps a figure that is already drawn, so it works for both of them.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 84: the shopping street. A cape cut in two makes a double act.</summary>
public static class Stage84
{
    public static StageArt Build()
    {
        var s = new StageArt(84);
        s.Background(CharsS41.Grounds(-40, Palette.Concrete), [Scenery.SkyGradient]);
        s.Draw("paper1", Props.PaperSheet());
        s.Draw("yan1", Cast.Yankee(Poses.Hold, Expression.Sneaky, Facing.Right, frontHand: Props.Scissors(Ink.Width, 0.5)));
        s.Draw("yan2", Cast.Yankee(Poses.Hold, Expression.Happy, Facing.Right, frontHand: Props.PaperSheet(Ink.Width, 0.6)));
        s.Draw("stand", Props.CoatStand());
        s.Draw("cape1", Props.Cape());
        s.Draw("man1", CharsS78.Performer(Poses.Stand, Expression.Calm));
        s.Draw("man2", CharsS78.Caped(CharsS78.Performer(Poses.HandsOnHips, Expression.Smug)));
        s.Draw("man3", CharsS78.Caped(CharsS78.Performer(Poses.Cheer, Expression.Happy), half: true));
        // The boy's cape is given 0.8, which the performer's calls leave at the default; the half
        // flag matches man3.
        s.Draw("bukaCL", CharsS78.Caped(Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Front), 0.8, half: true));
        return s;
    }
}
