/*
 * Builds the art for the courtyard and the boy's statue disguise. GoldBoy recolours his normal
 * look, GoldStatue poses it with sparkles, and Build stores that next to the real statue, the
 * plinth and the tools. WithHair adds Kou's hair, which is a drawing of its own, at an offset from
 * his head.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.CharsS55;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 66: the courtyard; gold paint turns the boy into the missing statue.</summary>
public static class Stage66
{
    /// <summary>
    /// Has to be declared before GoldBoy, whose static initialiser reads it.
    /// </summary>
    private static readonly Tone GoldTone = new("#f2c94c", "#d4a72c");

    /// <summary>The boy painted gold from head to toe.</summary>
    public static readonly Look GoldBoy = Cast.BoyLook with { Skin = GoldTone, HairTone = new Tone("#e0b43a", "#c49a26"), TopTone = GoldTone, Legs = GoldTone, Shoes = GoldTone };

    public static Node GoldStatue() => Group.Of(
        Cast.Boy(Poses.Statue, Expression.Calm, Facing.Right, GoldBoy),
        Fx.Sparkle(new Vec(-70, -250), 16), Fx.Sparkle(new Vec(80, -120), 12));

    public static StageArt Build()
    {
        var s = new StageArt(66);
        s.Background(Yard(150), [Scenery.SkyGradient]);
        s.Draw("buka2go", Cast.Boy(Poses.Crouch, Expression.Worried, Facing.Right));
        s.Draw("grass", Props.TallGrass(Ink.Bold, 180));
        s.Draw("plinth", Props.Plinth());
        s.Draw("buka3cl", GoldStatue());
        s.Draw("statue", Props.Statue(Ink.Width));
        s.Draw("shovel", Props.Shovel(Ink.Bold, 8));
        s.Draw("paint", Props.PaintPot());
        // Smaller scales the outline along with the shape, so the width is divided by 0.7 first: a
        // line of 7 goes in as 10 and comes out as 7. Both factors must change together.
        s.Draw("hole1", Smaller(Props.Crack(Ink.Bold / 0.7)));
        s.Draw("hole2", Smaller(Props.Hole(Ink.Bold / 0.7)));
        s.Draw("buka1go", Cast.Boy(Poses.Stand, Expression.Smile, Facing.Right));
        s.Draw("kou", WithHair(Kou(Poses.Stand, Expression.Calm, Facing.Left)));
        return s;
    }

    private static Node Smaller(Node patch) => Group.With(Affine.Scale(0.7, 0.7), patch);

    /// <summary>Kou with his tall hair on, as one picture.</summary>
    private static Node WithHair(Figure kou) => Group.Of(kou, Group.At(kou.HeadCentre.X - 12, kou.HeadCentre.Y + 10, KouHair()));
}
