/*
 * Draws the sports ground for stage 2 and the sprites that go on it. Build gathers everything in
 * one StageArt: first the result of Background with the SkyGradient it is registered with, then
 * each sprite under its own name. Team merges three students into a single sprite and is public,
 * so other code can use the same group.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 2: the sports ground. Bibs make the boy one of the team; the bench is a trap.</summary>
public static class Stage02
{
    private const double Horizon = 190;

    public static StageArt Build()
    {
        var s = new StageArt(2);
        s.Background(Background(), [SkyGradient]);
        s.Draw("bench", Props.Bench());
        s.Draw("buka4", Cast.Boy(Poses.Sit, Expression.Smile, Facing.Right));
        s.Draw("team", Team());
        s.Draw("buka51", Cast.Boy(Poses.StandFront, Expression.Sneaky, Facing.Front, Cast.BoyLook.Wearing(new Wear.Bib(Palette.Teal))));
        s.Draw("bibs", Props.Bibs());
        return s;
    }

    public static Node Team()
    {
        // Uses the same teal as the bib on buka51, so the boy matches the players he joins.
        var bib = new Wear.Bib(Palette.Teal);
        var a = Rig.Draw(Cast.StudentLook(Hair.Short, Palette.HairBrown).Wearing(bib), Poses.HandsOnHips, Expression.Smile, Facing.Front);
        var b = Rig.Draw(Cast.StudentLook(Hair.Ponytail, Palette.HairBlack).Wearing(bib), Poses.Cheer, Expression.Happy, Facing.Front);
        var c = Rig.Draw(Cast.StudentLook(Hair.Buzz, new Tone("#5a4a3a", "#473a2c")).Wearing(bib), Poses.StandFront, Expression.Neutral, Facing.Front);
        // Later nodes paint over earlier ones, so a goes last: at y 4 that student stands lowest
        // and so looks nearest, in front of b at -6 and c at -4.
        return Group.Of(Shadow(-10, 0, 190), Group.At(-120, -6, b), Group.At(110, -4, c), Group.At(-5, 4, a));
    }

    private static Node Background()
    {
        var ground = Y(Horizon);
        var g = Group.Of(
            Sky(ground),
            Cloud(200, 110), Cloud(760, 70, 0.9), Cloud(1160, 140, 1.2),
            Building(900, 1460, 230, ground - 60),
            Tree(160, ground - 40, 1.2), Tree(420, ground - 50, 0.9), Tree(760, ground - 40, 1.1),
            Fence(-10, 1450, ground + 4, 110),
            Ground(ground + 4, Palette.Grass));
        // White lines of the running track, above the calm band.
        g.Add(Line(new PathData().M(0, ground + 190).Q(720, ground + 120, 1440, ground + 190), 8, "#ffffff", 0.9));
        // The bend reaches only half of the 90 between the ends and the control point, so the
        // middle lies at ground + 375.
        g.Add(Line(new PathData().M(0, ground + 420).Q(720, ground + 330, 1440, ground + 420), 8, "#ffffff", 0.9));
        return g;
    }
}
