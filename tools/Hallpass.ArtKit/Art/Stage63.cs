/*
 * Builds the art for the yard outside the gym. Build stores the background and then the named
 * pictures, and TeamKit links the team to the boy: it swaps the clothes of whatever look it is
 * given and keeps the rest, so the two students and the disguised boy match.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.CharsS55;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 63: outside the gym; a can from the machine buys the otaku's place in the warm-up line.</summary>
public static class Stage63
{
    /// <summary>The team's orange kit, on a student or on the boy.</summary>
    public static Look TeamKit(Look wearer) => wearer with { Top = Top.Tee, TopTone = Palette.Orange, SleeveLen = 0.4, Shorts = true, Legs = Palette.Navy };

    public static StageArt Build()
    {
        var s = new StageArt(63);
        s.Background(Yard(150), [Scenery.SkyGradient]);
        s.Draw("machine", Props.VendingMachine());
        s.Draw("coin", Props.Coin());
        s.Draw("buka1go", Cast.Boy(Poses.Walk, Expression.Smile, Facing.Right));
        s.Draw("gori1", Cast.PeTeacher(Poses.HandsOnHips, Expression.Calm, Facing.Left));
        s.Draw("gori2", Cast.WithExclaim(Cast.PeTeacher(Poses.Point, Expression.Shout, Facing.Left), Facing.Left));
        s.Draw("bench", Props.Bench(Ink.Width, 200));
        // Kept in a variable because the sweat drops below are placed from this figure's own head
        // centre and radius, and so follow the head if the pose changes.
        var thirsty = Ota(Poses.Sit, Expression.Gloomy, Facing.Left);
        // The kit is listed first so that the sitting figure paints over it, and the drops last so
        // that they stay visible.
        s.Draw("ota1", Group.Of(Group.At(70, -70, Props.Outfit(Palette.Orange, Ink.Width, 0.6)), thirsty,
            Fx.Drips([thirsty.HeadCentre + new Vec(-thirsty.HeadR * 1.1, -10), thirsty.HeadCentre + new Vec(thirsty.HeadR * 0.9, -thirsty.HeadR * 0.7)])));
        s.Draw("ota2", Ota(Poses.Walk, Expression.Happy, Facing.Left, Props.Can(Palette.Blue, Ink.Width, 0.6)));
        s.Draw("sp", Props.Outfit(Palette.Orange));
        s.Draw("team1", Rig.Draw(TeamKit(GuyLook(Palette.Orange, Hair.Short, Palette.HairBrown)), Poses.ArmsUp, Expression.Calm, Facing.Front));
        s.Draw("team2", Rig.Draw(TeamKit(GirlLook(Palette.Orange)), Poses.ArmsUp, Expression.Calm, Facing.Front));
        s.Draw("buka2go", Cast.Boy(Poses.StandFront, Expression.Worried, Facing.Front));
        // TeamKit returns a changed copy, so Cast.BoyLook itself keeps his usual clothes for the
        // other pictures.
        s.Draw("buka3cl", Cast.Boy(Poses.ArmsUp, Expression.Calm, Facing.Front, TeamKit(Cast.BoyLook)));
        return s;
    }
}
