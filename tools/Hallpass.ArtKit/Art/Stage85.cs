/*
 * Builds the drawings for the art room on the shared room backdrop.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 85: the art room. A cupid statue on the empty plinth.</summary>
public static class Stage85
{
    public static StageArt Build()
    {
        var s = new StageArt(85);
        s.Background(CharsS41.Room(-60));
        s.Draw("ota", CharsS78.Otaku(Poses.Hold, Expression.Smile, frontHand: Props.Guitar(Ink.Width, 0.6)));
        s.Draw("bow1", Props.Bow());
        s.Draw("arrow1", Props.Arrow());
        s.Draw("chair", Props.Chair());
        s.Draw("plinth", Props.Plinth());
        // The boy's guitar has the same ink and 0.6 scale as the one held by ota, so it keeps its
        // size when it passes between them.
        s.Draw("buka2", Cast.Boy(Poses.Hold, Expression.Happy, Facing.Front, frontHand: Props.Guitar(Ink.Width, 0.6)));
        s.Draw("buka3", CharsS78.CupidBoy());
        return s;
    }
}
