/*
 * Builds the drawings for the sumo ring, where a yankee grows from his normal look to a bulked
 * one. The eating and bursting drawings come in two numbered sets with equal content, so each set
 * can be used under its own names. Bulked poses are made with Rig.Draw and the BulkedYankee look,
 * ordinary ones with Cast.Yankee.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 92: the festival sumo ring. A yankee fed on meat throws the wrestler while the teacher watches.</summary>
public static class Stage92
{
    private const double Horizon = 60;

    public static StageArt Build()
    {
        var s = new StageArt(92);
        s.Background(Background(), [SkyGradient]);
        s.Draw("stall", Props.MeatStall());
        s.Draw("coin", Props.Coin(Ink.Bold, 0.8));
        s.Draw("ring", Props.SumoRing());
        s.Draw("sumo1", Rig.Draw(CharsS90.SumoLook, Poses.HandsOnHips, Expression.Smug, Facing.Left));
        s.Draw("sumo2", Rig.Draw(CharsS90.SumoLook, Poses.Rush, Expression.Angry, Facing.Left));
        // One drawing holds the whole outcome. The wrestler is first turned by -90 degrees and
        // then moved by 40, so the shift stays vertical; reversing the nesting would turn the
        // shift sideways. The yankee stands 150 units to the left and paints over him.
        s.Draw("sumo3", Group.Of(
            Group.At(0, 40, Group.With(Affine.Rotate(-90), Rig.Draw(CharsS90.SumoLook, Poses.Flail, Expression.Dizzy, Facing.Left))),
            Group.At(-150, 0, Rig.Draw(CharsS90.BulkedYankee, Poses.Cheer, Expression.Smug, Facing.Right))));
        s.Draw("yan1", Cast.Yankee(Poses.HandsOnHips, Expression.Gloomy, Facing.Right));
        s.Draw("yanEat1", Cast.Yankee(Poses.Hold, Expression.Happy, Facing.Right, frontHand: Props.MeatOnBone(Ink.Width, 0.5)));
        s.Draw("yanBurst1", CharsS90.Bulking(Facing.Right));
        s.Draw("yan2", Cast.Yankee(Poses.Rush, Expression.Sneaky, Facing.Right));
        s.Draw("yanEat2", Cast.Yankee(Poses.Hold, Expression.Happy, Facing.Right, frontHand: Props.MeatOnBone(Ink.Width, 0.5)));
        s.Draw("yanBurst2", CharsS90.Bulking(Facing.Right));
        s.Draw("yan4", Rig.Draw(CharsS90.BulkedYankee, Poses.HandsOnHips, Expression.Smug, Facing.Right));
        s.Draw("yan5", Rig.Draw(CharsS90.BulkedYankee, Poses.Rush, Expression.Shout, Facing.Right));
        // The whole figure is tilted 30 degrees about its own origin, on top of the flailing pose.
        s.Draw("yan3", Group.With(Affine.Rotate(30), Cast.Yankee(Poses.Flail, Expression.Dizzy, Facing.Left)));
        s.Draw("buka1", Cast.Boy(Poses.Point, Expression.Smile, Facing.Right));
        return s;
    }

    private static Node Background()
    {
        var ground = Y(Horizon);
        var g = Group.Of(Sky(ground), Cloud(300, 100), Cloud(1100, 80, 0.8));
        g.Add(Building(-20, 1460, 220, ground - 10));
        g.Add(CharsS90.Bunting(20, 700, 250));
        g.Add(Ground(ground, Palette.Earth));
        return g;
    }
}
