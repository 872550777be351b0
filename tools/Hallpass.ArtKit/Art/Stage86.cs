/*
 * Builds the drawings for the hero show, with a suit, a floor mark and a dressed-up boy for each
 * of the two roles.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 86: the hero show. The hero's mark, not the henchman's.</summary>
public static class Stage86
{
    /// <summary>
    /// Kept local as a base and shade pair, used for the henchman's suit.
    /// </summary>
    private static readonly Tone Black = new("#34343c", "#24242a");

    public static StageArt Build()
    {
        var s = new StageArt(86);
        s.Background(CharsS41.Grounds(-40, Palette.Earth), [Scenery.SkyGradient]);
        s.Draw("zako1", Props.BodySuit(Black, belt: false));
        // One method draws both marks, and the star flag alone tells them apart.
        s.Draw("heroMark", Props.FloorMark(star: true));
        s.Draw("zakoMark", Props.FloorMark(star: false));
        s.Draw("buka2", CharsS78.HenchBoy(Poses.ArmsUp, Expression.Sneaky));
        s.Draw("buka3", CharsS78.HeroBoy(Poses.Cheer));
        s.Draw("bike", Props.Bike(handle: true));
        s.Draw("table", Props.LowTable(Ink.Bold));
        s.Draw("helmet1", Props.HeroHelmet());
        s.Draw("stand", Props.CoatStand());
        s.Draw("herosuit1", Props.BodySuit(Palette.Red));
        return s;
    }
}
