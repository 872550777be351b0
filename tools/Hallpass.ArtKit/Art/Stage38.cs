/*
 * Builds the drawings of stage 38: Build fills one StageArt with an open-air background and named
 * drawings and returns it.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 38: the school festival. Coin, bread and the old man's afro disguise the boy at the stall.</summary>
public static class Stage38
{
    private const double Horizon = 150;

    public static StageArt Build()
    {
        var s = new StageArt(38);
        s.Background(CharsS41.Grounds(Horizon), [Scenery.SkyGradient]);
        s.Draw("bench", Props.Bench());
        // The figure is kept in a variable because the afro is placed from its head, 0.35 of a
        // radius above the centre, or 21 for a radius of 60. The afro comes first in the group, so
        // the face is painted over it.
        var oldMan = CharsS41.OldMan(Poses.Sit, Expression.Gloomy, Facing.Right);
        s.Draw("ossan2", Group.Of(Group.At(oldMan.HeadCentre.X, oldMan.HeadCentre.Y - oldMan.HeadR * 0.35, Props.Afro(Ink.Bold, 72)), oldMan));
        s.Draw("ossan3", CharsS41.OldMan(Poses.Sit, Expression.Happy, Facing.Right, Props.Bread(Ink.Width, 0.6)));
        s.Draw("buka80", Cast.Boy(Poses.Point, Expression.Smile, Facing.Left));
        s.Draw("eventpoint", Props.BreadStall());
        s.Draw("buka79", CharsS25.InAfro(Cast.Boy(Poses.HandsOnHips, Expression.Smug, Facing.Front)));
        return s;
    }
}
