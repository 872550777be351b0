/*
 * Builds the drawings for the tram stop, with the backdrop taken from the shared CharsS41.Grounds
 * instead of a method of its own.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 78: the tram stop. A pogo stick from a spring and a handlebar.</summary>
public static class Stage78
{
    public static StageArt Build()
    {
        var s = new StageArt(78);
        s.Background(CharsS41.Grounds(-40, Palette.Concrete), [Scenery.SkyGradient]);
        s.Draw("tram", Props.Tram());
        s.Draw("pogo1", Props.Pogo(handle: false));
        s.Draw("tool", Props.Toolbox(Palette.Red, open: false));
        s.Draw("spanner", Props.Spanner());
        s.Draw("otsu", Cast.Catcher(Poses.HandsOnHips, Expression.Calm, Facing.Right));
        // The two bikes differ only in the handle flag, so swapping one for the other shows the
        // handlebar as taken; pogo1 likewise starts without its handle.
        s.Draw("bike1", Props.Bike(handle: true));
        s.Draw("bike2", Props.Bike(handle: false));
        s.Draw("buka2", Cast.Boy(Poses.ArmsUp, Expression.Happy, Facing.Front));
        s.Draw("buka3", CharsS78.OnPogo());
        return s;
    }
}
