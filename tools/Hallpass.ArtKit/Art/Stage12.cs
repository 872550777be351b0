/*
 * Draws the tennis court stage: a backdrop with a court and net, and named pictures of the people
 * and props. Build creates the StageArt and files everything in it. Background works out its
 * heights from the one Horizon constant, while Bag frames the states of the tennis bag.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 12: the tennis courts. A book keeps the yankee busy; the tennis bag hides the boy.</summary>
public static class Stage12
{
    private const double Horizon = 190;

    public static StageArt Build()
    {
        var s = new StageArt(12);
        s.Background(Background(), [SkyGradient]);
        s.Draw("bench", Props.Bench(Ink.Width, 240));
        s.Draw("book2", Props.TextBook(s: 0.9));
        s.Draw("gori3", Cast.PeTeacher(Poses.HandsOnHips, Expression.Neutral, Facing.Left));
        s.Draw("gori4", Cast.WithExclaim(Cast.PeTeacher(Poses.Point, Expression.Shout, Facing.Left), Facing.Left));
        s.Draw("exit", Props.Gate());
        s.Draw("boss16", Cast.Teacher(Poses.HandsOnHips, Expression.Angry, Facing.Left, noticed: true));
        s.Draw("tennis1", Bag(1));
        s.Draw("tennis2", Bag(2));
        s.Draw("tennis3", Bag(3));
        s.Draw("yanA9", Cast.Yankee(Poses.Stand, Expression.Gloomy, Facing.Right));
        s.Draw("yanA10", Cast.Yankee(Poses.Hold, Expression.Happy, Facing.Right, frontHand: Group.At(6, -10, Props.TextBook(Ink.Width, 0.6))));
        s.Draw("buka7", CharsS09.Caught(Facing.Right));
        return s;
    }

    /// <summary>
    /// Each state goes through the same four bounds, so the three bag pictures share one frame and
    /// can replace each other without a jump.
    /// </summary>
    private static Node Bag(int state) => Props.Boxed(Props.TennisBag(state), -160, -250, 170, 20);

    private static Node Background()
    {
        var ground = Y(Horizon);
        var g = Group.Of(
            Sky(ground),
            Cloud(200, 90), Cloud(800, 120, 0.8), Cloud(1280, 80),
            Building(-20, 520, 250, ground - 20),
            Tree(600, ground - 30, 1.1),
            Ground(ground + 4, Palette.Earth));
        // The court: green surface, white lines and the net.
        g.Add(Solid(RectG(740, ground + 4, 700, 200, 0), Palette.Grass, 0, 0));
        // The surface runs from ground + 4 to ground + 204, so the lines at ground + 40 and ground
        // + 180 both fall inside it.
        g.Add(Line(V(740, ground + 40), V(1440, ground + 40), 5, "#ffffff"));
        g.Add(Line(V(740, ground + 180), V(1440, ground + 180), 5, "#ffffff"));
        g.Add(Solid(RectG(760, ground - 60, 8, 70, 2), Palette.Steel, 3, 0));
        g.Add(Solid(RectG(1090, ground - 60, 8, 70, 2), Palette.Steel, 3, 0));
        // The net fills the space between the posts exactly: the left post ends at 760 + 8 = 768,
        // and 768 + 322 = 1090 is where the right one starts. Move a post and this width and the
        // white band's must follow.
        g.Add(Fill(RectG(768, ground - 56, 322, 50), Palette.Shadowy.Base, 0.35));
        g.Add(Solid(RectG(768, ground - 60, 322, 10, 2), Palette.White, 3, 0));
        g.Add(Fence(1180, 1460, ground + 4, 240));
        return g;
    }
}
