using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Results;
using static Hallpass.ArtKit.Art.CharsS55;

namespace Hallpass.ArtKit.Art;

/// <summary>Result pictures first shown in stages 55 to 66.</summary>
public static class ResultsS55
{
    public static IEnumerable<Picture> Pictures()
    {
        yield return Result("results/out_40.svg", Out40(), "out 40: Kou explodes with anger, his tall hair flying off, and the boy cowers");
    }

    private static Node Out40()
    {
        var kou = Kou(Poses.ArmsUp, Expression.Angry, Facing.Left);
        return Group.Of(
            Indoors(300),
            Group.At(400, 430, kou),
            Group.With(Affine.Translate(430, 120) * Affine.Rotate(18), KouHair()),
            Fx.SpeedLines(new Vec(430, 170), 80, 1, 3, 50),
            Fx.Exclaim(new Vec(520, 140), 60),
            Group.At(170, 430, Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right)));
    }
}
