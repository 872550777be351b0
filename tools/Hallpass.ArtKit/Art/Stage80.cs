/*
 * Builds the drawings for the drama hall on the shared room backdrop, which is set without a
 * gradient.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 80: the drama club's hall. A wig and a dress make a disguise.</summary>
public static class Stage80
{
    public static StageArt Build()
    {
        var s = new StageArt(80);
        s.Background(CharsS41.Room(-60));
        s.Draw("rack", Props.Rack());
        s.Draw("hair1", Props.LongWig());
        s.Draw("dress1", Props.Dress());
        s.Draw("suit1", Props.Suit());
        s.Draw("stage", Props.TheatreStage());
        // Each costume exists twice, as a loose prop above and worn by the boy here, so a change
        // to one look needs its counterpart checked.
        s.Draw("buka2", CharsS78.SuitBoy(Poses.HandsOnHips, Expression.Smug));
        s.Draw("buka3", CharsS78.GirlBoy(Poses.StandFront, Expression.Smile));
        return s;
    }
}
