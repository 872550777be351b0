/*
 * Builds the farm stage's pictures and backdrop into a new StageArt. The static poses and
 * FarmerLook are shared material: Build passes a pose and a face to Men, which draws the same pair
 * of farmers for three pictures, and it also uses Pull for the boy. Background paints from back to
 * front, from the sky through the wall and fence to the ground and the crops.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 21: the school farm. A giant turnip on a seesaw throws the boy over the back wall.</summary>
public static class Stage21
{
    private const double GroundLine = 110;
    /// <summary>Leaning back on a rope, arms out front.</summary>
    private static readonly Pose Pull = new(FrontArm: new(84, 10), BackArm: new(76, 18), FrontLeg: new(30, 8), BackLeg: new(-26, 12), Lean: -16, HeadTilt: 6);
    /// <summary>
    /// Copies Pull and changes the lean from -16 to -26 and the front leg; arms, back leg and head
    /// tilt follow later edits to Pull. Static fields are set in the order they are written, so
    /// this one must stay below Pull.
    /// </summary>
    private static readonly Pose PullHard = Pull with { Lean = -26, FrontLeg = new(40, 10) };
    private static readonly Look FarmerLook = Cast.VendorLook with { Top = Top.Tee, TopTone = Palette.Teal, Accent = null };

    public static StageArt Build()
    {
        var s = new StageArt(21);
        s.Background(Background(), [SkyGradient]);
        s.Draw("see_high", Props.Seesaw(rightUp: true));
        s.Draw("see_low", Props.Seesaw(rightUp: false));
        s.Draw("buka34", Cast.Boy(Poses.Stand, Expression.Worried, Facing.Left));
        s.Draw("buka35", Cast.Boy(Poses.Point, Expression.Sneaky, Facing.Left));
        s.Draw("buka36", Cast.Boy(Poses.Crouch, Expression.Worried, Facing.Left));
        // The speed lines come first in the group so that the boy is painted over them.
        s.Draw("buka37", Group.Of(Fx.SpeedLines(new Vec(0, 40), 60, 1, 3, 40), Cast.Boy(Poses.ArmsUp, Expression.Happy, Facing.Front)));
        s.Draw("hole3", Props.SoilHole());
        // Goes through Rig.Draw to leave the legs out, since the boy stands in the hole.
        s.Draw("hole4", Group.Of(Props.SoilHole(Ink.Width), Group.At(0, -30, Compose.InHole(Rig.Draw(Cast.BoyLook, Poses.Stand, Expression.Worried, Facing.Front, legs: false), 90))));
        s.Draw("kabu1", Props.GiantTurnip(inGround: true, s: 0.8));
        s.Draw("kabu2", Props.GiantTurnip(inGround: false, s: 0.75));
        // The three pictures differ just in pose and face. Men keeps the farmers 130 apart, at -70
        // and 60, so they hold their places when one picture replaces another.
        s.Draw("mans1", Men(Pull, Expression.Angry));
        s.Draw("mans2", Men(PullHard, Expression.Shout));
        s.Draw("mans3", Men(Poses.SitDazed, Expression.Happy));
        s.Draw("buka54", Cast.Boy(Pull, Expression.Angry, Facing.Right));
        return s;
    }

    /// <summary>Two farmers in a line, facing the turnip on their right.</summary>
    private static Node Men(Pose pose, Expression face) => Group.Of(
        Group.At(-70, 0, Rig.Draw(FarmerLook, pose, face, Facing.Right)),
        Group.At(60, 0, Rig.Draw(FarmerLook with { Hair = Hair.Buzz }, pose, face, Facing.Right)));

    private static Node Background()
    {
        var ground = Y(GroundLine);
        var g = Group.Of(Sky(ground), Cloud(200, 90), Cloud(1000, 70, 0.9));
        // The high back wall behind the seesaw.
        g.Add(Solid(RectG(-10, ground - 470, 720, 470, 0), Palette.Stone, Ink.Width, 10));
        // Seven lines, from 420 down to 60 above the ground; the strict comparison leaves out one
        // on the ground line itself.
        for (var y = ground - 420; y < ground; y += 60) g.Add(Line(V(0, y), V(710, y), 3, Palette.Stone.Shade));
        g.Add(Fence(720, 1450, ground, 110));
        g.Add(Ground(ground, Palette.Earth));
        // Rows of the farm's crops on the right.
        for (var x = 1000.0; x < 1420; x += 90) g.Add(Solid(EllipseG(x, ground + 40, 30, 14), Palette.Leaf, 3, 0));
        return g;
    }
}
