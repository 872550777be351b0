/*
 * Draws the result scenes of stages 25 to 40 and yields them lazily through Pictures. Two helpers
 * carry what scenes have in common: TeacherOver stands the angry teacher over someone lying
 * outdoors, and TeacherGrabs has him hold the boy before a given setting. The remaining scenes are
 * stacked directly from back to front on a backdrop imported from Results. Props that belong to a
 * figure are placed with picture coordinates in several scenes, so they do not follow when the
 * figure is moved.
 */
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
        yield return Result("results/clear_12.svg", Clear12(), "clear 12: the bald teacher hides his head while the boy slips out of the door; the bust wears his hair");
        yield return Result("results/out_16.svg", Out16(), "out 16: the furious teacher, clutching his head, catches the boy with a hairpiece in his hand");
        yield return Result("results/clear_13.svg", Clear13(), "clear 13: the boy crouches in the catcher's gear at the home base while the teacher strolls past unaware", sky: true);
        yield return Result("results/clear_14.svg", Clear14(), "clear 14: the shelf slid aside, the boy escapes through the hole in the wall");
        yield return Result("results/out_19.svg", Out19(), "out 19: the wrong shelf slid aside and showed the teacher at his desk, who has the boy");
        yield return Result("results/out_14.svg", Out14(), "out 14: the eraser trap hit the teacher; chalk on his head, he has the boy by the collar");
        yield return Result("results/out_13.svg", Out13(), "out 13: the boy climbed out of the window and landed in a heap at the teacher's feet", sky: true);
    }

    /// <summary>The teacher, noticing, standing over someone who lies in front of him.</summary>
    private static Node TeacherOver(Node fallen, double groundY, Tone ground)
    {
        // He is painted last, at (460, 430), so he overlaps whatever is passed as fallen. That
        // node is added without any offset and must already be in picture coordinates, to the left
        // of him. The helper paints Outdoors, so a picture made with it needs the sky flag.
        var teacher = Cast.Teacher(Poses.HandsOnHips, Expression.Angry, Facing.Left, noticed: true);
        return Group.Of(Outdoors(groundY, ground), fallen, Group.At(460, 430, teacher));
    }

    private static Node Out13()
    {
        var boy = Cast.Boy(Poses.SitDazed, Expression.Dizzy, Facing.Right);
        // The wall piece, window, boy and stars go in as one fallen node, in that order, so the
        // boy sits before the window. The wall spans y 80 to 290 and stops 10 above the horizon at
        // 300. The stars repeat the boy's position (220, 420); change both together.
        return Group.Of(
            TeacherOver(Group.Of(
                // The window he came out of, in the wall behind.
                Solid(RectG(60, 80, 240, 210, 4), Palette.Wall, Ink.Width, 0),
                Group.At(180, 260, Props.WallWindow(open: true, Ink.Width, 160, 140)),
                Group.At(220, 420, boy),
                Fx.DizzyStars(new Vec(220, 420) + boy.HeadCentre + new Vec(0, -boy.HeadR * 0.9), 60)), 300, Palette.Earth));
    }

    /// <summary>The teacher, red-faced, holding the boy by the collar in a room.</summary>
    private static Node TeacherGrabs(Node setting, Node? extra = null)
    {
        var teacher = Cast.Teacher(Poses.Grab, Expression.Shout, Facing.Left, noticed: true);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        // The setting goes behind the pair and extra in front of them, even over the teacher's
        // fist. Their places are fixed by (420, 430), so callers arrange their props around that
        // point.
        return Group.Of(setting, Grabbed(teacher, Cast.TeacherLook with { Skin = Palette.FaceRed }, new Vec(420, 430), boy), extra);
    }

    /// <summary>
    /// The dust at (376, 206) and the eraser above it at (372, 150) are set by hand to hit the head
    /// of the teacher whom TeacherGrabs places at (420, 430). They are passed as extra because they
    /// must be painted over him; the second eraser lies on the floor at the left.
    /// </summary>
    private static Node Out14() => TeacherGrabs(Group.Of(Indoors(300), Scenery.Chalkboard(230, 40, 200, 120)),
        Group.Of(Group.At(376, 206, Props.DustCloud(0.45)), Group.At(372, 150, Props.Eraser(Ink.Width, 0.8)), Group.At(130, 440, Props.Eraser(Ink.Width, 0.6))));

    private static Node Clear12()
    {
        var teacher = Cast.Teacher(Poses.ArmsUp, Expression.Cry, Facing.Left);
        // Bust and hairpiece share x 300, and the hairpiece, painted second and 196 higher, rests
        // on the bust's head. The boy is painted after the door so that he is seen running through
        // it.
        return Group.Of(Indoors(300),
            Group.At(120, 300, Props.OpenDoor(Ink.Width)),
            Group.At(110, 330, Group.With(Affine.Scale(0.8, 0.8), Characters.RunningOff())),
            Group.At(300, 230, Props.Bust(Expression.Smug, Ink.Width)), Group.At(300, 34, Props.Toupee(Ink.Width, 0.9)),
            Group.At(470, 430, teacher), Fx.Sparkle(new Vec(40, 60), 18), Fx.Sparkle(new Vec(220, 80), 14));
    }

    private static Node Out16()
    {
        var teacher = Cast.Teacher(Poses.Grab, Expression.Shout, Facing.Left, noticed: true);
        // The hairpiece is given to the figure as its front hand's prop, so it moves with the hand
        // when Grabbed positions the boy. TeacherGrabs draws him empty-handed, which is why this
        // scene builds the pair itself.
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left, frontHand: Props.Toupee(Ink.Width, 0.7));
        return Group.Of(Indoors(300), Grabbed(teacher, Cast.TeacherLook with { Skin = Palette.FaceRed }, new Vec(420, 430), boy));
    }

    private static Node Clear13()
    {
        var boy = Cast.Boy(Poses.Crouch, Expression.Smug, Facing.Right);
        // CatcherMask takes a position instead of being wrapped in a group, so the boy's offset
        // (230, 410) is added to his head centre by hand, with 8 to the right and 4 down to fit
        // the face. Moving the boy means changing three places: his group and both mask arguments.
        return Group.Of(Outdoors(280, Palette.Earth),
            Group.At(230, 420, Props.HomeBase(Ink.Width)),
            Group.At(230, 410, boy), Props.CatcherMask(Ink.Width, 1.1, 230 + boy.HeadCentre.X + 8, 410 + boy.HeadCentre.Y + 4),
            Group.With(Affine.Translate(470, 360) * Affine.Scale(0.7, 0.7), Cast.Teacher(Poses.Walk, Expression.Smile, Facing.Right)),
            Fx.Sparkle(new Vec(90, 150), 18), Fx.Sparkle(new Vec(340, 120), 14));
    }

    /// <summary>
    /// Hole and boy share the origin (300, 330), but the hole is scaled by 1.4 and the boy by 0.9,
    /// so the opening shows all round him. The shelf stands at x 520, clear of the hole, and the
    /// speed lines between them tell that it has just slid aside.
    /// </summary>
    private static Node Clear14() => Group.Of(Indoors(320),
        Group.At(300, 330, Group.With(Affine.Scale(1.4, 1.4), Props.WallHole(Ink.Width))),
        Group.At(300, 330, Group.With(Affine.Scale(0.9, 0.9), Cast.Boy(Poses.Crouch, Expression.Happy, Facing.Left))),
        Group.At(520, 400, Props.Bookshelf(30, Ink.Width)),
        Fx.SpeedLines(new Vec(400, 250), 90, 1, 3, 50), Fx.Sparkle(new Vec(120, 90), 18), Fx.Sparkle(new Vec(460, 60), 14));

    /// <summary>
    /// The shelf is part of the setting, behind the pair, while the desk is passed as extra and
    /// painted over the teacher, so he appears to be standing behind it.
    /// </summary>
    private static Node Out19() => TeacherGrabs(Group.Of(Indoors(300), Group.At(110, 420, Props.Bookshelf(31, Ink.Width))),
        Group.At(560, 440, Props.SideTable(Ink.Width)));
}
