/*
 * Builds the festival stage's pictures and an evening backdrop into a new StageArt. Dusk links two
 * places: Background fills the sky through its Url, and Build hands the gradient itself over with
 * the scene. The otaku and the boy share the Aim pose and the gun from Rifle, so a change to
 * either shows in both shooting pictures.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 23: the summer festival at dusk. The otaku's lucky shot turns the teacher's head.</summary>
public static class Stage23
{
    private const double GroundLine = 40;
    /// <summary>
    /// Runs from a dark violet blue at offset 0 to orange at offset 1.
    /// </summary>
    private static readonly VerticalGradient Dusk = new("dusk", [(0, "#4a4e8c"), (1, "#f2a66b")]);
    private static readonly Pose Aim = new(FrontArm: new(88, 4), BackArm: new(74, 24), FrontLeg: new(18, 4), BackLeg: new(-14, 8), Lean: 10);

    public static StageArt Build()
    {
        var s = new StageArt(23);
        // An SVG fill by Url needs the gradient defined in the same drawing, so Dusk must stay in
        // this list as long as the sky uses it.
        s.Background(Background(), [Dusk]);
        s.Draw("gallery", Props.ShootingGallery());
        s.Draw("bear", Props.TeddyBear(Ink.Bold));
        s.Draw("okonomiStall", Props.OkonomiStall());
        s.Draw("man4", Cast.Vendor(Poses.Hold, Expression.Smile, Facing.Left));
        s.Draw("man5", Cast.Vendor(Poses.HoldOut, Expression.Happy, Facing.Left));
        s.Draw("okonomi", Props.Okonomiyaki());
        s.Draw("tabacoStand", Props.TabacoStand());
        s.Draw("boss23", Cast.Teacher(Poses.HandsOnHips, Expression.Neutral, Facing.Right));
        s.Draw("boss27", Cast.Teacher(Poses.Startled, Expression.Surprised, Facing.Right));
        s.Draw("boss25", Cast.Teacher(Poses.Walk, Expression.Smile, Facing.Right));
        s.Draw("boss26", Cast.Teacher(Poses.Point, Expression.Shout, Facing.Right, noticed: true));
        s.Draw("ota17", CharsS18.Otaku(Aim, Expression.Angry, Facing.Left, frontHand: Rifle()));
        s.Draw("ota15", CharsS18.Otaku(Poses.Soaked, Expression.Gloomy, Facing.Left));
        s.Draw("ota16", CharsS18.Otaku(Poses.Run, Expression.Happy, Facing.Left));
        s.Draw("ota18", CharsS18.Otaku(Poses.Hold, Expression.Happy, Facing.Right, frontHand: Props.TeddyBear(Ink.Width, 0.7)));
        // The lines are anchored at x 30, right of the bullet's edge at 14 and level with its
        // centre. Both shooters face left, so the lines trail behind the shot.
        s.Draw("bullet", Group.Of(Fx.SpeedLines(new Vec(30, -10), 20, 1, 2, 40), Solid(EllipseG(0, -10, 14, 9), new Tone("#d9b77a", "#b8955a"), 3, 0)));
        s.Draw("buka3", Cast.Boy(Poses.Hold, Expression.Happy, Facing.Left, frontHand: Props.Okonomiyaki(3)));
        s.Draw("buka39", Cast.Boy(Aim, Expression.Sneaky, Facing.Left, frontHand: Rifle()));
        s.Draw("buka7", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Left));
        return s;
    }

    /// <summary>
    /// Drawn pointing right, then turned half round: the long bar from -10 to 100 ends up from 10
    /// to -100. The butt overlaps the bar by 10 and is added second to hide the joint.
    /// </summary>
    private static Node Rifle() => Group.With(Affine.Rotate(180), Group.Of(
        Solid(RectG(-10, -6, 110, 12, 4), Palette.DarkWood, 3, 0),
        Solid(RectG(-34, -10, 34, 22, 6), Palette.Bark, 3, 0)));

    private static Node Background()
    {
        var ground = Y(GroundLine);
        // A plain rectangle takes the place of the Sky helper here, so that the fill can be Dusk.
        var g = Group.Of(new Rect(0, 0, Width, ground, 0, Paint.FillOnly(Dusk.Url)));
        g.Add(Tree(90, ground - 10, 1.2));
        g.Add(Tree(1380, ground - 10, 1.1));
        // A line of paper lanterns across the top.
        g.Add(Line(new PathData().M(0, 300).Q(720, 380, 1440, 300), 3));
        // Twelve lanterns, at x 60 to 1380.
        for (var x = 60.0; x < 1440; x += 120)
        {
            var t = x / 1440;
            var y = 300 + 4 * 80 * t * (1 - t) + 18;
            // The cast drops the half, so x 60 gives 0 and red, 180 gives 1 and yellow, and the
            // colours take turns.
            g.Add(Solid(EllipseG(x, y, 20, 26), (int)(x / 120) % 2 == 0 ? Palette.Red : Palette.Yellow, 3, 5));
        }
        g.Add(Ground(ground, Palette.Earth));
        return g;
    }
}
