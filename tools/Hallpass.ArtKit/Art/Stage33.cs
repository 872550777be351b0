/*
 * Builds the drawings of stage 33. Build fills one StageArt with an open-air background and named
 * drawings, then returns it. The cheering figures go through the same CharsS25.Cheering helper
 * with different looks, so the boy of buka71 matches the squad's pose.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 33: the cheering event. Pompon and costume make the cheer set the boy joins the squad in.</summary>
public static class Stage33
{
    private const double Horizon = 150;
    private static readonly Look Ota = Cast.StudentLook(Hair.Buzz, Palette.HairBlack) with { Glasses = true };

    public static StageArt Build()
    {
        var s = new StageArt(33);
        s.Background(CharsS41.Grounds(Horizon), [Scenery.SkyGradient]);
        s.Draw("stage", Props.CheerStage());
        s.Draw("squadgirl", CharsS25.Cheering(CharsS25.CheerLook, Expression.Happy));
        s.Draw("cheermark", Props.CheerMark());
        s.Draw("cheerA", CharsS25.Cheering(CharsS25.CheerLook, Expression.Smile));
        s.Draw("costume", Props.CheerCostume());
        s.Draw("buka7", Cast.Boy(Poses.Struggle, Expression.Cry));
        s.Draw("buka71", CharsS25.Cheering(Cast.BoyLook, Expression.Worried));
        s.Draw("buka72", CharsS25.CheerBoy());
        s.Draw("locker2", Props.Locker(open: true));
        s.Draw("pompon", Group.Of(Group.At(-22, 0, Props.Pompon(Ink.Bold)), Group.At(22, 6, Props.Pompon(Ink.Bold))));
        s.Draw("locker1", Props.Locker(open: false));
        // The crate's top edge lies at y -80, and the megaphone and pompon come after it at -80
        // and -84, so they are painted over its rim and seem to stick out of it.
        s.Draw("tools3", Group.Of(Draw.Shadow(0, 0, 120),
            Draw.Solid(Draw.RectG(-110, -80, 220, 80, 8), Palette.Blue, Ink.Bold, 6),
            Group.At(-60, -80, Megaphone()), Group.At(40, -84, Props.Pompon(Ink.Bold, 1.1))));
        s.Draw("ota25", Rig.Draw(Ota, Poses.HandsOnHips, Expression.Angry, Facing.Left));
        s.Draw("buka73", Cast.Boy(Poses.Point, Expression.Smile));
        s.Draw("boss1", Cast.Teacher(Poses.Stand, Expression.Neutral, Facing.Left));
        s.Draw("boss2", Cast.Teacher(Poses.Point, Expression.Shout, Facing.Left, noticed: true));
        return s;
    }

    /// <summary>
    /// The red bell must match the cone's wide end: its centre y of -25 and radius of 35 span -60
    /// to 10, the same as the polygon's edge at x 40. Change both together.
    /// </summary>
    private static Node Megaphone() => Group.Of(
        Draw.Solid(Draw.PolyG(Draw.V(-20, -30), Draw.V(40, -60), Draw.V(40, 10), Draw.V(-20, -10)), Palette.White, Ink.Bold, 4),
        Draw.Solid(Draw.EllipseG(40, -25, 12, 35), Palette.Red, Ink.Bold, 0));
}
