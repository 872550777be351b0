/*
 * Gathers one outdoor scene's background and keyed drawings in a new StageArt, with separate
 * drawings for the shed and the statue before and after they change.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 52: the school garden. Beans, water, and a beanstalk up and away.</summary>
public static class Stage52
{
    public static StageArt Build()
    {
        var s = new StageArt(52);
        s.Background(CharsS41.Grounds(150, Palette.Grass), [Scenery.SkyGradient]);
        s.Draw("tools1", Props.ToolShed(open: false));
        s.Draw("tools2", Props.ToolShed(open: true));
        s.Draw("wateringcan", Props.TinWateringCan());
        // The _L and _R keys hold different art here: the bag under _L, the sprouts under _R.
        s.Draw("beans1_L", Props.BeanBag());
        s.Draw("buka3", Cast.Boy(Poses.Peek, Expression.Sneaky, Facing.Left));
        s.Draw("statue1", Props.Statue());
        // The same statue turned a quarter circle about its own origin, so any change to the
        // upright one shows here too.
        s.Draw("statue2", Group.With(Affine.Rotate(-90), Props.Statue()));
        s.Draw("garden", Props.EmptyFlowerBed());
        s.Draw("beans1_R", Props.Sprouts());
        s.Draw("beanstree", Props.Beanstalk());
        s.Draw("buka23", Cast.Boy(Poses.Stand, Expression.Smile, Facing.Front));
        s.Draw("buka101", Cast.Boy(Poses.ArmsUp, Expression.Happy, Facing.Front));
        return s;
    }
}
