using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>The third chapter's people and the poses several of its pictures share.</summary>
public static class CharsS78
{
    public static IEnumerable<Picture> Pictures() => [];

    /// <summary>The boy standing on the pegs of the pogo stick, holding its handlebar, bouncing.</summary>
    public static Node OnPogo() => Group.Of(
        Props.Pogo(handle: true, Ink.Width, 1.25),
        Group.At(0, -128, Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Front)),
        Fx.SpeedLines(new Vec(0, 20), 60, 1, 3, 30));
}
