/*
 * Draws stage 9, the yard behind the gym, with a bench, a bar, a uniform and the yankee before and
 * after he puts it on. Build puts the background, with SkyGradient, and the named sprites into one
 * StageArt. The yankee's two outfits come from CharsS09, which also composes the scene of the boy
 * being caught.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 9: behind the gym. The fidgeting yankee, once in his uniform, gives the boy cover.</summary>
public static class Stage09
{
    private const double Horizon = 200;

    public static StageArt Build()
    {
        var s = new StageArt(9);
        s.Background(Background(), [SkyGradient]);
        s.Draw("bench", Props.Bench(Ink.Width, 240));
        s.Draw("book", Props.ComicBook(s: 0.7, rot: -70));
        s.Draw("bar", Props.IronBar());
        s.Draw("uniform", Group.With(Affine.Rotate(-6), Props.UniformJacket(s: 0.8)));
        s.Draw("buka12", Hanging());
        // This sprite and yanA6 share the casual look, while yanA8 switches to the uniform; only
        // the outfit and pose tell the states apart.
        s.Draw("yanA5", Cast.Yankee(Poses.Crouch, Expression.Gloomy, Facing.Left, CharsS09.YankeeCasual));
        s.Draw("yanA6", Cast.Yankee(Poses.Cheer, Expression.Sneaky, Facing.Right, CharsS09.YankeeCasual));
        s.Draw("yanA8", Cast.Yankee(Poses.Stand, Expression.Calm, Facing.Left, CharsS09.YankeeUniform));
        s.Draw("buka10", Cast.Boy(Poses.Stand, Expression.Calm, Facing.Left));
        // The book in this scene is the same prop as the loose one, drawn at 0.5 instead of 0.7.
        s.Draw("buka7", CharsS09.Caught(Facing.Left, Group.At(4, 6, Props.ComicBook(Ink.Width, 0.5, 10))));
        return s;
    }

    /// <summary>The boy hanging from the bar by both hands, feet off the ground.</summary>
    private static Node Hanging() => Cast.Boy(Poses.ArmsUp, Expression.Happy, Facing.Front);

    private static Node Background()
    {
        var ground = Y(Horizon);
        // The gym wall starts at 560, where the building and hedge end. Its height of ground - 170
        // from a top of 150 puts its foot at ground - 20, so it follows the horizon. The windows
        // must come after it or it would cover them.
        return Group.Of(
            Sky(ground),
            Cloud(200, 110), Cloud(760, 80, 0.8), Cloud(1250, 130),
            Building(-20, 560, 230, ground - 20),
            // The gym's tall wall on the right.
            Draw.Solid(Draw.RectG(560, 150, 900, ground - 170), new Tone("#e8dcc0", "#d8caa8"), Ink.Width, 0),
            Window(640, 190, 180, 90, 3), Window(900, 190, 180, 90, 3), Window(1160, 190, 180, 90, 3),
            Tree(40, ground - 20, 1.1),
            Hedge(-10, 560, ground + 4, 30),
            Ground(ground + 4, Palette.Earth));
    }
}
