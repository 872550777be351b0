/*
 * Draws a set of wordless result scenes and yields each with its output path and description.
 * Pictures drives everything: it calls a parameterless method per scene, which stacks nodes from
 * background to foreground. Scaled places nearly everything, and Sneaking adds the boy's escape to
 * two of the scenes. Where an effect must sit on a body part, the figure is drawn into a local
 * first, because its head or hand position is read from the drawn result.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Results;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Art;

/// <summary>The result pictures first shown in stages 67 to 77: what happened, without words.</summary>
public static class ResultsS67
{
    /// <summary>
    /// Scenes are built lazily, one per step of the enumeration. The sky flag goes with the scenes
    /// that show open sky: those based on Outdoors, and Clear43, which fills its own background
    /// from Sky.Url.
    /// </summary>
    public static IEnumerable<Picture> Pictures()
    {
        yield return Result("results/clear_39.svg", Clear39(), "clear 39: a snake springs out of the box at the teacher, who faints; the boy tiptoes away");
        yield return Result("results/clear_40.svg", Clear40(), "clear 40: the teacher and the science teacher in each other's arms, hearts all round; the boy slips away");
        yield return Result("results/clear_41.svg", Clear41(), "clear 41: the boy in a karate gi stands in line with the club; the teacher walks past without a glance");
        yield return Result("results/clear_42.svg", Clear42(), "clear 42: the bald, tomato-splattered teacher chases a red-faced student; the boy grins", sky: true);
        yield return Result("results/clear_43.svg", Clear43(), "clear 43: the boy shoots high into the sky over the school, far beyond the teacher's reach", sky: true);
        yield return Result("results/clear_56.svg", Clear56(), "clear 56: the boy, dressed as a yankee, squats with the yankees; the teacher walks past looking away", sky: true);
        yield return Result("results/out_45.svg", Out45(), "out 45: the big figure has toppled off the shelf onto the boy, who lies dizzy under it");
        yield return Result("results/out_46.svg", Out46(), "out 46: the robot's owner holds the boy by the collar, furious");
        yield return Result("results/out_47.svg", Out47(), "out 47: the boy nurses a swollen hand beside the unbroken tiles");
        yield return Result("results/out_48.svg", Out48(), "out 48: the tomato-splattered teacher grabs the boy", sky: true);
        yield return Result("results/out_49.svg", Out49(), "out 49: two furious yankees grab the boy", sky: true);
    }

    /// <summary>
    /// The node is scaled about its own origin and then moved, so x and y are plain picture
    /// coordinates whatever s is. Outlines inside the node shrink or grow with s.
    /// </summary>
    private static Node Scaled(double x, double y, double s, Node n) => Group.With(Affine.Translate(x, y) * Affine.Scale(s, s), n);

    /// <summary>The boy tiptoeing away to the right, out of the picture.</summary>
    private static Node Sneaking(double x, double y, double s = 0.8) => Group.Of(
        Scaled(x, y, s, Cast.Boy(Poses.Sneak, Expression.Happy, Facing.Right)),
        Fx.SpeedLines(new Vec(x - 70 * s, y - 100 * s), 80 * s, 1, 3, 50));

    /// <summary>
    /// The snake is listed after the box so that it paints over it, and the fainted teacher covers
    /// both. Sneaking scales its speed lines with the boy: at 0.75 they start at 520 - 52.5 = 467.5
    /// and 440 - 75 = 365, behind him as he heads right.
    /// </summary>
    private static Node Clear39() => Group.Of(
        Indoors(300),
        Scaled(330, 400, 0.9, Props.BigBox("open", Ink.Width)),
        Scaled(340, 260, 0.85, Props.Snake(up: true, Ink.Width)),
        Scaled(360, 440, 0.85, CharsS67.KnockedOut(Cast.Teacher(Poses.Soaked, Expression.Dizzy))),
        Sneaking(520, 440, 0.75));

    private static Node Clear40() => Group.Of(
        Indoors(300),
        Scaled(300, 430, 1, Cast.Teacher(Poses.ArmsUp, Expression.Happy)),
        Scaled(400, 430, 1, Cast.Catcher(Poses.Grab, Expression.Happy, Facing.Left)),
        CharsS67.Hearts(new Vec(350, 110), 1.4),
        Sneaking(530, 440, 0.7));

    /// <summary>
    /// The boy shares pose, scale and spacing with the two club members, 120 apart, and differs
    /// mainly in his smug face.
    /// </summary>
    private static Node Clear41()
    {
        var line = Group.Of(
            Scaled(140, 400, 0.85, Rig.Draw(CharsS67.Karateka(Kit.Build.Child, Hair.Short), Poses.HandsOnHips, Expression.Calm, Facing.Front)),
            Scaled(260, 400, 0.85, Cast.Boy(Poses.HandsOnHips, Expression.Smug, Facing.Front, CharsS67.BoyInGi)),
            Scaled(380, 400, 0.85, Rig.Draw(CharsS67.Karateka(Kit.Build.Child, Hair.Buzz), Poses.HandsOnHips, Expression.Calm, Facing.Front)));
        return Group.Of(
            Indoors(280),
            line,
            Scaled(500, 445, 0.9, Cast.Teacher(Poses.Walk, Expression.Calm)),
            Fx.Sparkle(new Vec(250, 120), 18));
    }

    /// <summary>
    /// Each splat is grouped with its figure before scaling, so HeadCentre and HeadR can be used in
    /// the figure's own coordinates and the splat follows when the figure moves. As y grows
    /// downwards, a HeadR of 50 puts the student's splat 20 below the head's centre and the
    /// teacher's 25 above it.
    /// </summary>
    private static Node Clear42()
    {
        var teacher = Cast.Teacher(Poses.Run, Expression.Angry, Facing.Left, noticed: true);
        var student = Rig.Draw(CharsS67.Ota, Poses.Run, Expression.Scared, Facing.Left);
        return Group.Of(
            Outdoors(270, Palette.Concrete),
            Scaled(160, 420, 0.9, Group.Of(student, CharsS67.Splat(student.HeadCentre + new Vec(0, student.HeadR * 0.4), 0.7))),
            Scaled(360, 430, 0.9, Group.Of(teacher, CharsS67.Splat(teacher.HeadCentre + new Vec(0, -teacher.HeadR * 0.5)))),
            Fx.SpeedLines(new Vec(470, 330), 120, -1, 4, 70),
            Scaled(530, 440, 0.7, Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Left)));
    }

    /// <summary>
    /// Height is suggested by size: the teacher is drawn at 0.3 near the bottom and the boy at 0.8
    /// above the building, whose top is at 380. The white curve runs from just below the boy at
    /// (330, 300) down to (250, 440) as his trail, so its start must follow him if he moves.
    /// </summary>
    private static Node Clear43() => Group.Of(
        new Rect(0, 0, W, H, 0, Paint.FillOnly(Sky.Url)),
        Scenery.Cloud(70, 300, 0.8), Scenery.Cloud(430, 260, 0.7), Scenery.Cloud(300, 60, 0.6),
        Scenery.Building(-20, W + 20, 380, H),
        Scaled(130, 445, 0.3, Cast.Teacher(Poses.Walk)),
        Scaled(360, 250, 0.8, Group.With(Affine.Rotate(20), Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Front))),
        Line(new PathData().M(330, 300).Q(300, 380, 250, 440), 6, "#ffffff", 0.8),
        Fx.Sparkle(new Vec(470, 80), 20), Fx.Sparkle(new Vec(520, 180), 14));

    private static Node Clear56() => Group.Of(
        Outdoors(260, Palette.Earth),
        Scaled(150, 410, 0.85, Cast.Yankee(Poses.Crouch, Expression.Sneaky, Facing.Right)),
        Scaled(270, 410, 0.85, Cast.Boy(Poses.Crouch, Expression.Smug, Facing.Front, CharsS67.BoyAsYankee, Props.Bun(Ink.Width, 0.5))),
        Scaled(390, 410, 0.85, Cast.Yankee(Poses.Crouch, Expression.Gloomy, Facing.Left, CharsS67.Yankee2)),
        Scaled(520, 445, 0.85, Cast.Teacher(Poses.Walk, Expression.Worried, Facing.Right)));

    /// <summary>
    /// The figurine comes last and is turned by 80, nearly flat, so it covers the boy lying beneath
    /// it.
    /// </summary>
    private static Node Out45() => Group.Of(
        Indoors(300),
        Scaled(480, 440, 0.9, Props.Shelf()),
        Scaled(330, 440, 1, CharsS67.KnockedOut(Cast.Boy(Poses.Soaked, Expression.Dizzy, Facing.Right))),
        Scaled(360, 400, 1, Group.With(Affine.Rotate(80), Props.Figurine(0, Ink.Width))));

    private static Node Out46()
    {
        var owner = Rig.Draw(CharsS67.Ota, Poses.Grab, Expression.Angry, Facing.Left);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        return Group.Of(
            Indoors(300),
            Scaled(130, 440, 0.9, Props.Robot(holding: false, Ink.Width)),
            Grabbed(owner, CharsS67.Ota, new Vec(430, 436), boy),
            Fx.Exclaim(new Vec(500, 110), 56));
    }

    /// <summary>
    /// FrontHand is relative to the boy, so his position (400, 440) is added to reach picture
    /// coordinates. A hand at (-50, -80) would put the swelling at (350, 360) and the stars at
    /// (350, 330). This works because he is placed unscaled; a scale would have to be applied to
    /// the hand's offset too.
    /// </summary>
    private static Node Out47()
    {
        var boy = Cast.Boy(Poses.Hold, Expression.Cry, Facing.Left, CharsS67.BoyInGi);
        return Group.Of(
            Indoors(300),
            Scaled(200, 430, 1.1, Props.Tiles(Ink.Width)),
            Group.At(400, 440, boy),
            Solid(CircleG(400 + boy.FrontHand.X, 440 + boy.FrontHand.Y, 22), Palette.FaceRed, Ink.Width, 0),
            Fx.DizzyStars(new Vec(400 + boy.FrontHand.X, 440 + boy.FrontHand.Y - 30), 40));
    }

    /// <summary>
    /// The splat lies outside the grabbed pair, so it repeats the vector given to Grabbed; change
    /// both together. With a head centre of (0, -200) and a HeadR of 40 it lands at (430, 216), on
    /// the upper half of the head.
    /// </summary>
    private static Node Out48()
    {
        var teacher = Cast.Teacher(Poses.Grab, Expression.Angry, Facing.Left, noticed: true);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        return Group.Of(
            Outdoors(280, Palette.Concrete),
            Grabbed(teacher, Cast.TeacherLook, new Vec(430, 436), boy),
            CharsS67.Splat(new Vec(430, 436) + teacher.HeadCentre + new Vec(0, -teacher.HeadR * 0.5)));
    }

    /// <summary>
    /// The exclamation mark's x of 300 is midway between the yankees at 160 and 440, so it belongs
    /// to both.
    /// </summary>
    private static Node Out49()
    {
        var yankee = Cast.Yankee(Poses.Grab, Expression.Shout, Facing.Left);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        return Group.Of(
            Outdoors(270, Palette.Earth),
            Scaled(160, 440, 0.95, Cast.Yankee(Poses.Point, Expression.Shout, Facing.Right, CharsS67.Yankee2)),
            Grabbed(yankee, Cast.YankeeLook, new Vec(440, 436), boy),
            Fx.Exclaim(new Vec(300, 110), 56));
    }
}
