/*
 * Builds the drawings for the festival evening, from the unlit woodpile to the burning one and the
 * crowd around it. Build sets a dusk backdrop, then stores props, teacher, students and boy by
 * name. Bows and arrows are turned by wrapping them in a rotated group, which leaves the shared
 * prop methods untouched.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 90: the festival evening. A fire arrow lights the bonfire and the crowd it draws hides the boy.</summary>
public static class Stage90
{
    private const double Horizon = 40;

    public static StageArt Build()
    {
        var s = new StageArt(90);
        // Background fills the sky through Dusk's Url, and that reference only resolves if the
        // Dusk definition is supplied here too.
        s.Background(Background(), [CharsS90.Dusk]);
        s.Draw("bench", Props.Bench(length: 240));
        s.Draw("bow", Group.With(Affine.Rotate(-70), Props.ArcheryBow(Ink.Bold, 0.7)));
        s.Draw("arrow", Props.ArrowShaft(Ink.Bold, 0.9));
        s.Draw("yankee", Cast.Yankee(Poses.Crouch, Expression.Sneaky, Facing.Right));
        s.Draw("tower", Props.BonfireTower());
        s.Draw("fire1", Props.Woodpile(lit: false));
        s.Draw("fire2", Props.Woodpile(lit: true));
        s.Draw("crate", Props.Crate(110, 70));
        s.Draw("lighter", Props.Lighter(Ink.Bold, 0.8));
        s.Draw("gori1", Cast.PeTeacher(Poses.HandsOnHips, Expression.Calm, Facing.Left));
        s.Draw("gori2", Cast.WithExclaim(Cast.PeTeacher(Poses.Point, Expression.Shout, Facing.Left), Facing.Left));
        // The first argument, 0 to 3, differs for each student; the first two face right and the
        // last two left, with cheering and raised arms alternating.
        s.Draw("mob1", CharsS90.Student(0, Poses.Cheer, Facing.Right));
        s.Draw("mob2", CharsS90.Student(1, Poses.ArmsUp, Facing.Right));
        s.Draw("mob3", CharsS90.Student(2, Poses.Cheer, Facing.Left));
        s.Draw("mob4", CharsS90.Student(3, Poses.ArmsUp, Facing.Left));
        s.Draw("buka2", Cast.Boy(Poses.HoldOut, Expression.Sneaky, Facing.Right, frontHand: CharsS90.LitLighter(0.55)));
        s.Draw("buka3", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right));
        // The bow is rotated before it is handed over, so the turn applies to the bow alone and
        // not to the boy.
        s.Draw("buka5", Cast.Boy(Poses.ArmsUp, Expression.Sneaky, Facing.Front, frontHand: Group.With(Affine.Rotate(90), Props.ArcheryBow(Ink.Width, 0.5))));
        s.Draw("firearrow", Group.With(Affine.Rotate(-90), Props.ArrowShaft(Ink.Width, 0.8, burning: true)));
        s.Draw("buka4", Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Front));
        return s;
    }

    private static Node Background()
    {
        var ground = Y(Horizon);
        var g = Group.Of(new Rect(0, 0, Width, ground, 0, Paint.FillOnly(CharsS90.Dusk.Url)), Cloud(260, 110, 0.7), Cloud(1180, 80, 0.8));
        // The building gives way to the fence at 700, and the bunting hangs over the fence side
        // only, from 720 to 1440.
        g.Add(Building(-20, 700, 170, ground - 10, clock: true));
        g.Add(Fence(700, 1460, ground - 4, 110));
        g.Add(CharsS90.Bunting(720, 1440, 150));
        g.Add(Ground(ground, Palette.Earth));
        return g;
    }
}
