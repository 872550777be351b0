/*
 * Draws the outdoor scene of the flagpole stage and hands it back as one StageArt. Build fills a
 * new StageArt with the backdrop first, then with pictures filed under string names. The figures
 * and props come from shared helpers, and no state is kept between calls.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 11: the flagpole. The lowered flag, blown out by the fan, covers the boy on the crates.</summary>
public static class Stage11
{
    private const double Horizon = 190;

    public static StageArt Build()
    {
        var s = new StageArt(11);
        s.Background(Background(), [SkyGradient]);
        s.Draw("pole", Props.FlagPole());
        s.Draw("point", Props.Crates());
        s.Draw("buka10", Cast.Boy(Poses.Crouch, Expression.Worried, Facing.Left));
        s.Draw("flag1", Props.Flag(blown: false));
        s.Draw("flag2", Props.Flag(blown: true));
        s.Draw("fan", Props.SideFan());
        s.Draw("ota2", CharsS09.Otaku(Poses.ArmsUp, Expression.Happy));
        s.Draw("ota3", Group.Of(CharsS09.Otaku(Poses.Soaked, Expression.Gloomy), Faces.Sweat(new Vec(-50, -250), 34), Faces.Sweat(new Vec(46, -230), 28)));
        s.Draw("buka14", Cast.Boy(Poses.Reach, Expression.Neutral, Facing.Left));
        return s;
    }

    private static Node Background()
    {
        var ground = Y(Horizon);
        // The parts run from back to front, because a later one paints over an earlier one. Fence
        // and ground share the line ground + 4, so shift them together or a gap opens.
        return Group.Of(
            Sky(ground),
            Cloud(160, 100), Cloud(640, 150, 0.8), Cloud(1200, 90),
            Building(-20, 700, 240, ground - 20, clock: true),
            Tree(820, ground - 30, 1.2), Tree(1340, ground - 20, 1),
            Fence(700, 1460, ground + 4, 90),
            Ground(ground + 4, Palette.Earth));
    }
}
