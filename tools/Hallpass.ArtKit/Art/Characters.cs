/*
 * Draws the shared character poses and names their files. Catalog.Sets finds Pictures by
 * reflection, and Catalog.Stages passes the resulting chars/ paths to each stage sheet as the
 * shared poses.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>The poses every stage reuses, in chars/. Stage-specific poses live with their stage.</summary>
public static class Characters
{
    /// <summary>
    /// The chars/ prefix is what Catalog filters on, so a path without it would not count as
    /// shared.
    /// </summary>
    public const string Buka0 = "chars/buka0.svg";
    public const string Buka2 = "chars/buka2.svg";
    public const string Boss1 = "chars/boss1.svg";
    public const string Boss2 = "chars/boss2.svg";
    public const string Gori1 = "chars/gori1.svg";
    public const string Otsu1 = "chars/otsu1.svg";
    public const string Buka4 = "chars/buka4.svg";
    public const string Buka6 = "chars/buka6.svg";

    /// <summary>
    /// Must stay public, static and without parameters, or Catalog skips it without an error. As an
    /// iterator it draws the poses again on each enumeration.
    /// </summary>
    public static IEnumerable<Picture> Pictures()
    {
        yield return Pose(Buka0, Cast.Boy(Poses.StandFront, Expression.Smile, Facing.Front), "the boy idle (`buka0`)");
        yield return Pose(Buka2, RunningOff(), "the boy running off to the left at the end of a clear (`buka2`)");
        yield return Pose(Boss1, Cast.Teacher(Poses.Walk), "the teacher walking, facing right (`boss1`)");
        yield return Pose(Boss2, Cast.Teacher(Poses.Point, Expression.Shout, noticed: true), "the teacher who has noticed the boy: red face, exclamation mark (`boss2`)");
        yield return Pose(Gori1, Cast.PeTeacher(Poses.Rush), "the PE teacher rushing in, facing right (`gori1`)");
        yield return Pose(Otsu1, Cast.Catcher(Poses.Rush), "the second catcher rushing in, facing right (`otsu1`)");
        yield return Pose(Buka4, Cast.Boy(Poses.Sit, Expression.Smile, Facing.Left), "the boy sitting on a bench, facing left (`buka4`)");
        yield return Pose(Buka6, Cast.Boy(Poses.Reach, Expression.Neutral, Facing.Right), "the boy reaching out, facing right (`buka6`)");
    }

    public static Node RunningOff()
    {
        var boy = Cast.Boy(Poses.Run, Expression.Happy, Facing.Left);
        // The boy faces left, so the lines start at x 70, behind him; they come first in the group
        // so that he is painted over them.
        return Group.Of(Fx.SpeedLines(new Vec(70, -150), 90, -1, 3, 50), boy);
    }

    /// <summary>
    /// Gives each pose the same Natural frame, so no size is set per picture.
    /// </summary>
    private static Picture Pose(string file, Node content, string purpose) => new(file, content, new Frame.Natural(), purpose);
}
