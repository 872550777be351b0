/*
 * Supplies two result scenes drawn on a Burst backdrop instead of a yard or a room. Pictures
 * builds each one as the caller reaches it, and the characters are placed at their own size, with
 * no scaling.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Results;

namespace Hallpass.ArtKit.Art;

/// <summary>Result pictures several stage lots show, on a backdrop of no particular place.</summary>
public static class ResultsShared
{
    public static IEnumerable<Picture> Pictures()
    {
        yield return Result("results/out_15.svg", Out15(), "out 15: the boy pokes the teacher, who turns round on him, red-faced");
        yield return Result("results/out_24.svg", Out24(), "out 24: the boy eats the bread himself and the teacher grabs him mid-bite");
    }

    private static Node Out15()
    {
        var teacher = Cast.Teacher(Poses.Point, Expression.Shout, Facing.Left, noticed: true);
        var boy = Cast.Boy(Poses.Reach, Expression.Scared, Facing.Right);
        return Group.Of(
            Burst("#f6d3c8", "#f9e2da"),
            Group.At(190, 430, boy),
            Group.At(420, 430, teacher));
    }

    private static Node Out24()
    {
        // The look passed to Grabbed below is a copy with red skin, so the shared TeacherLook
        // stays as it is.
        var teacher = Cast.Teacher(Poses.Grab, Expression.Angry, Facing.Left, noticed: true);
        var boy = Cast.Boy(Poses.Struggle, Expression.Surprised, Facing.Left, frontHand: Props.Bread(Ink.Width, 0.6));
        return Group.Of(Burst(), Grabbed(teacher, Cast.TeacherLook with { Skin = Palette.FaceRed }, new Vec(420, 430), boy));
    }
}
