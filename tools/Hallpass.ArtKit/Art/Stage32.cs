/*
 * Builds the drawings of stage 32. Build fills one StageArt with an open-air background and named
 * drawings, then returns it. Riding composes the boy, the bicycle and the speed lines into a
 * single picture; it is public, so a change to it can reach callers besides Build.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 32: the school ground. The flag raised, the saddle dug up, the bicycle fitted and ridden off.</summary>
public static class Stage32
{
    private const double Horizon = 150;

    public static StageArt Build()
    {
        var s = new StageArt(32);
        s.Background(CharsS41.Grounds(Horizon), [SkyGradient]);
        s.Draw("hole3_L", Props.Hole());
        s.Draw("snake", Props.Snake(s: 0.8));
        s.Draw("crack1_L", Props.Crack());
        // Four drawings cover the combinations of two fitted parts: bicycle2 has neither, bicycle3
        // the handle, bicycle4 the saddle and bicycle1 both. The numbers don't follow the order of
        // fitting, so check the flags before swapping names.
        s.Draw("bicycle2", Props.Bicycle(handle: false, saddle: false));
        s.Draw("bicycle3", Props.Bicycle(handle: true, saddle: false));
        s.Draw("bicycle4", Props.Bicycle(handle: false, saddle: true));
        s.Draw("bicycle1", Props.Bicycle(handle: true, saddle: true));
        s.Draw("shovel", Props.Shovel(rotation: 20));
        // The bicycle is part of this drawing, so showing a bicycle drawing along with it would
        // double it.
        s.Draw("buka104", Riding());
        s.Draw("pole", Props.FlagPole());
        s.Draw("handle", Props.Handlebar(s: 0.9));
        s.Draw("flag2", Props.Flag(blown: false));
        s.Draw("hole3_R", Props.Hole());
        s.Draw("saddle", Props.Saddle(s: 1.1));
        s.Draw("crack1_R", Props.Crack());
        s.Draw("stand", Props.AssemblyStand());
        s.Draw("buka14", Cast.Boy(Poses.ArmsUp, Expression.Happy, Facing.Right));
        s.Draw("buka10", Cast.Boy(Poses.Point, Expression.Smug, Facing.Left));
        s.Draw("boss1", Cast.Teacher(Poses.Walk, Expression.Neutral, Facing.Left));
        s.Draw("boss2", Cast.Teacher(Poses.Point, Expression.Shout, Facing.Left, noticed: true));
        return s;
    }

    /// <summary>The boy pedalling the complete bicycle off to the right.</summary>
    public static Node Riding() => Group.Of(
        Props.Bicycle(handle: true, saddle: true, Ink.Width),
        Group.At(-40, -150, Cast.Boy(Poses.Sit, Expression.Happy, Facing.Right)),
        Fx.SpeedLines(new Vec(-190, -120), 90, -1, 3, 50));
}
