using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Results;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Art;

/// <summary>Result pictures of stages 25 to 40.</summary>
public static class ResultsS25
{
    public static IEnumerable<Picture> Pictures()
    {
        yield return Result("results/out_13.svg", Out13(), "out 13: the boy climbed out of the window and landed in a heap at the teacher's feet", sky: true);
    }

    /// <summary>The teacher, noticing, standing over someone who lies in front of him.</summary>
    private static Node TeacherOver(Node fallen, double groundY, Tone ground)
    {
        var teacher = Cast.Teacher(Poses.HandsOnHips, Expression.Angry, Facing.Left, noticed: true);
        return Group.Of(Outdoors(groundY, ground), fallen, Group.At(460, 430, teacher));
    }

    private static Node Out13()
    {
        var boy = Cast.Boy(Poses.SitDazed, Expression.Dizzy, Facing.Right);
        return Group.Of(
            TeacherOver(Group.Of(
                // The window he came out of, in the wall behind.
                Solid(RectG(60, 80, 240, 210, 4), Palette.Wall, Ink.Width, 0),
                Group.At(180, 260, Props.WallWindow(open: true, Ink.Width, 160, 140)),
                Group.At(220, 420, boy),
                Fx.DizzyStars(new Vec(220, 420) + boy.HeadCentre + new Vec(0, -boy.HeadR * 0.9), 60)), 300, Palette.Earth));
    }
}
