using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Results;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Art;

/// <summary>Result pictures first shown in stages 9 to 17.</summary>
public static class ResultsS09
{
    public static IEnumerable<Picture> Pictures()
    {
        yield return Result("results/out_5.svg", Out5(), "out 5: the PE teacher catches the boy with his comic book", sky: true);
    }

    private static Node Out5()
    {
        var gori = Cast.PeTeacher(Poses.Grab, Expression.Angry, Facing.Left);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        return Group.Of(
            Outdoors(290, Palette.Earth),
            Grabbed(gori, Cast.PeTeacherLook, new Vec(430, 440), boy),
            // The confiscated comic, falling from the boy's hands.
            Group.At(150, 370, Props.ComicBook(Ink.Width, 0.9, 30)),
            Fx.Exclaim(new Vec(520, 110), 60));
    }
}
