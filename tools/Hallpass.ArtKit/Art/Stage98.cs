/*
 * Builds the art of stage 98: an outdoor backdrop plus keyed drawings of the props, Kou and the
 * boy in and out of disguise. Build registers them all and takes the backdrop from Background;
 * nothing is kept between calls.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 98: behind the gym. Kou's hair blows off, Kou runs, and the boy takes his place in coat and hair.</summary>
public static class Stage98
{
    private const double Horizon = 60;

    public static StageArt Build()
    {
        var s = new StageArt(98);
        s.Background(Background(), [SkyGradient]);
        s.Draw("stool", Props.Stump());
        s.Draw("dryer", Props.HairDryer());
        s.Draw("hook", CharsS90.Hook());
        s.Draw("coat", Props.LongCoatOnHanger());
        // The same wig as kouhair, turned by 20 degrees, so it needs no drawing of its own.
        s.Draw("kouhair2", Group.With(Affine.Rotate(20), Props.PompadourWig()));
        s.Draw("kou1", Rig.Draw(CharsS90.KouBald, Poses.HandsOnHips, Expression.Smug, Facing.Left));
        // The with expression copies the look and changes only the skin, so kou1 keeps its own
        // colour.
        s.Draw("kou2", Group.Of(Rig.Draw(CharsS90.KouBald with { Skin = Palette.FaceRed }, Poses.Startled, Expression.Cry, Facing.Left)));
        s.Draw("kouhair", Props.PompadourWig(Ink.Width));
        s.Draw("buka1", Cast.Boy(Poses.HoldOut, Expression.Sneaky, Facing.Right, frontHand: Props.HairDryer(Ink.Width, 0.6)));
        s.Draw("buka2", Cast.Boy(Poses.Rush, Expression.Smug, Facing.Right));
        s.Draw("buka3", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right));
        // buka4 and buka5 come from one method, and the wig flag decides whether the hair is worn.
        s.Draw("buka4", CharsS90.BoyAsKou(wig: false, Expression.Smile));
        s.Draw("buka5", CharsS90.BoyAsKou(wig: true, Expression.Smug));
        s.Draw("buka6", Cast.Boy(Poses.HandsOnHips, Expression.Smile, Facing.Front));
        return s;
    }

    private static Node Background()
    {
        var ground = Y(Horizon);
        var g = Group.Of(Sky(ground), Cloud(300, 100), Cloud(1100, 80, 0.8));
        g.Add(Building(-20, 1460, 180, ground - 10));
        g.Add(Ground(ground, Palette.Concrete));
        return g;
    }
}
