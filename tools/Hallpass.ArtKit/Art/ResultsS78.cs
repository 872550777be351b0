using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Results;

namespace Hallpass.ArtKit.Art;

/// <summary>The third chapter's first result pictures: what happened, without words.</summary>
public static class ResultsS78
{
    public static IEnumerable<Picture> Pictures()
    {
        yield return Result("results/clear_44.svg", Clear44(), "clear 44: the boy dressed as a girl waves sweetly; the teacher walks on, charmed");
        yield return Result("results/out_50.svg", Out50(), "out 50: the teacher holds the boy in his oversized suit and stuck-on moustache by the collar");
    }

    private static Node Scaled(double x, double y, double k, Node n) => Group.With(Affine.Translate(x, y) * Affine.Scale(k, k), n);

    private static Node Clear44() => Group.Of(
        Indoors(300),
        Scaled(420, 430, 0.85, Cast.Teacher(Poses.Walk, Expression.Smile, Facing.Right)),
        Scaled(190, 430, 0.95, CharsS78.GirlBoy(Poses.Cheer, Expression.Happy)),
        Fx.Sparkle(new Vec(300, 120), 18), Fx.Sparkle(new Vec(90, 170), 14), Fx.Sparkle(new Vec(520, 90), 14));

    /// <summary>The stock catch, the victim in the man's suit.</summary>
    private static Node Out50() => Group.Of(Indoors(300),
        Grabbed(Cast.Teacher(Poses.Grab, Expression.Angry, Facing.Left, noticed: true), Cast.TeacherLook, new Vec(420, 430),
            CharsS78.SuitBoy(Poses.Struggle, Expression.Cry, Facing.Left)));
}
