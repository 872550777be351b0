/*
 * Builds the drawn scenes for a run of stage results, one static method to a scene, and hands them
 * out through Pictures with a file name and a description. A scene is a flat list of nodes: a
 * backdrop from Outdoors or Indoors first, then props and characters, which Scaled or Grabbed puts
 * in place. Later nodes are painted over earlier ones, so the order of the arguments decides who
 * stands in front. The methods share no changing state, so scenes can be built in whatever order.
 * Result, Outdoors, Indoors, Grabbed, W and H are used without a class name through the static
 * import.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Results;

namespace Hallpass.ArtKit.Art;

/// <summary>The result pictures first shown in stages 90 to 100: what happened, without words.</summary>
public static class ResultsS90
{
    /// <summary>
    /// Being an iterator, it builds a scene when the caller reaches it, so an error in one drawing
    /// shows up during enumeration and not at the call. Scenes on Outdoors pass sky: true and
    /// scenes on Indoors leave it out; change both together when a scene moves inside or outside.
    /// </summary>
    public static IEnumerable<Picture> Pictures()
    {
        yield return Result("results/clear_49.svg", Clear49(), "clear 49: the bonfire blazes, a cheering crowd round it hides the boy; the teacher walks past", sky: true);
        yield return Result("results/clear_50.svg", Clear50(), "clear 50: the teacher sits scorched and dazed in a crackling puddle; the boy runs off", sky: true);
        yield return Result("results/clear_51.svg", Clear51(), "clear 51: the bulked-up yankee throws the sumo wrestler out of the ring; the teacher stares, the boy tiptoes off behind him", sky: true);
        yield return Result("results/out_56.svg", Out56(), "out 56: on the snowy yard the teacher grabs the boy by the bench, a half-rolled snowball beside them", sky: true);
        yield return Result("results/out_57.svg", Out57(), "out 57: the teacher looms over the boy and the otaku, caught at cat's cradle with the string between them", sky: true);
        yield return Result("results/clear_57.svg", Clear57(), "clear 57: the boy as Santa, beard and all, waves beside his sack of presents as the teacher strolls past smiling");
        yield return Result("results/out_60.svg", Out60(), "out 60: the teacher holds up a beardless Santa: the boy, found out");
        yield return Result("results/out_61.svg", Out61(), "out 61: the bearded senior, woken and furious, grabs the boy");
        yield return Result("results/clear_52.svg", Clear52(), "clear 52: the teacher stuck up to his chest in a hole in the frozen pond, shivering; the boy runs off", sky: true);
        yield return Result("results/clear_53.svg", Clear53(), "clear 53: the teacher and the second teacher waltz dreamily to a music box's tune while the boy tiptoes off");
        yield return Result("results/out_58.svg", Out58(), "out 58: the PE teacher, woken by the door, holds the boy by the collar in the doorway");
        yield return Result("results/clear_54.svg", Clear54(), "clear 54: the boy in Kou's coat and towering hair swaggers past the teacher, who steps aside; bald Kou hides behind a wall", sky: true);
        yield return Result("results/clear_55.svg", Clear55(), "clear 55: the teacher, a bump on his head, chases a startled passer-by; the boy walks off the other way, slingshot in hand", sky: true);
        yield return Result("results/out_55.svg", Out55(), "out 55: the boy sits scorched and dazed in the crackling puddle he touched", sky: true);
    }

    /// <summary>
    /// The scale is applied first and the move second, so (x, y) is where the node's own origin
    /// lands and is not scaled itself. With (300, 330) and 0.55, a point at (10, -100) in the node
    /// ends up at (305.5, 275). Swapping the two factors would shrink the position as well.
    /// </summary>
    private static Node Scaled(double x, double y, double s, Node n) => Group.With(Affine.Translate(x, y) * Affine.Scale(s, s), n);

    /// <summary>
    /// The boy gets the same 0.75 scale and the same ground height of 420 as the students, which is
    /// what makes him blend into the crowd. The teacher comes last, lower and slightly larger, so
    /// he passes in front of them.
    /// </summary>
    private static Node Clear49() => Group.Of(
        Outdoors(300, Palette.Earth),
        Scaled(300, 330, 0.55, Props.BonfireTower()),
        Scaled(300, 170, 0.55, Props.Woodpile(lit: true)),
        Scaled(110, 420, 0.75, CharsS90.Student(0, Poses.Cheer, Facing.Right)),
        Scaled(200, 420, 0.75, Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Front)),
        Scaled(400, 420, 0.75, CharsS90.Student(2, Poses.ArmsUp, Facing.Left)),
        Scaled(490, 420, 0.75, CharsS90.Student(1, Poses.Cheer, Facing.Left)),
        Scaled(300, 445, 0.8, Cast.Teacher(Poses.Walk, Expression.Happy, Facing.Right)));

    /// <summary>
    /// The puddle is listed before the scorched teacher so that he sits on top of it, not under it.
    /// </summary>
    private static Node Clear50() => Group.Of(
        Outdoors(290, Palette.Earth),
        Scaled(370, 420, 0.9, Props.MopBucketInPuddle(live: true, Ink.Width)),
        Scaled(400, 400, 0.9, CharsS90.Scorched(Cast.TeacherLook, Facing.Right)),
        Scaled(110, 430, 0.75, Characters.RunningOff()));

    private static Node Out55() => Group.Of(
        Outdoors(290, Palette.Earth),
        Scaled(260, 420, 1, Props.MopBucketInPuddle(live: true, Ink.Width)),
        Scaled(320, 405, 1, CharsS90.Scorched(Cast.BoyLook, Facing.Left)));

    /// <summary>
    /// The wrestler is tilted by 60 degrees inside the scaled group, so he turns about his own
    /// origin and still lands at (420, 150). The teacher faces left towards the ring while the boy
    /// leaves to the right at x 520, behind his back.
    /// </summary>
    private static Node Clear51() => Group.Of(
        Outdoors(280, Palette.Earth),
        Scaled(260, 330, 0.55, Props.SumoRing(Ink.Width)),
        Scaled(200, 290, 0.55, Rig.Draw(CharsS90.BulkedYankee, Poses.Cheer, Expression.Smug, Facing.Right)),
        Scaled(420, 150, 0.5, Group.With(Affine.Rotate(-60), Rig.Draw(CharsS90.SumoLook, Poses.Flail, Expression.Dizzy, Facing.Left))),
        Fx.SpeedLines(new Vec(340, 90), 60, -1, 3, 50),
        Scaled(330, 440, 0.8, Cast.Teacher(Poses.Startled, Expression.Surprised, Facing.Left)),
        Scaled(520, 440, 0.7, Cast.Boy(Poses.Sneak, Expression.Happy, Facing.Right)));

    /// <summary>
    /// Grabbed gets the drawn teacher and also the look he was drawn from; keep the two describing
    /// the same character.
    /// </summary>
    private static Node Out56()
    {
        var teacher = Cast.Teacher(Poses.Grab, Expression.Angry, Facing.Left, noticed: true);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        return Group.Of(
            Outdoors(280, new Tone("#f4f8fc", "#dbe7f3")),
            Scaled(130, 400, 0.8, Props.Bench(Ink.Width)),
            Scaled(520, 430, 0.8, Props.SnowBall(60, Ink.Width)),
            Grabbed(teacher, Cast.TeacherLook, new Vec(400, 436), boy));
    }

    /// <summary>
    /// The boy and the otaku face each other at the same scale and height, 130 units apart. Nothing
    /// here works out the gap between their hands, so moving or resizing one of them means
    /// adjusting the other by eye.
    /// </summary>
    private static Node Out57() => Group.Of(
        Outdoors(280, new Tone("#cfc3a8", "#b8ab8e")),
        Scaled(170, 430, 0.85, CharsS90.CatsCradle(Cast.Boy(Poses.HoldOut, Expression.Scared, Facing.Right))),
        Scaled(300, 430, 0.85, CharsS90.CatsCradle(Rig.Draw(CharsS67.Ota, Poses.HoldOut, Expression.Scared, Facing.Left))),
        Scaled(470, 440, 0.95, Cast.Teacher(Poses.Point, Expression.Shout, Facing.Left, noticed: true)));

    private static Node Clear57() => Group.Of(
        Indoors(300),
        Scaled(140, 420, 0.7, Props.FirTree(Ink.Width)),
        Scaled(330, 420, 0.75, Props.PresentSack(Ink.Width)),
        Scaled(270, 430, 0.85, CharsS90.BoyAsSanta(beard: true, Expression.Happy)),
        Scaled(480, 440, 0.85, Cast.Teacher(Poses.Walk, Expression.Happy, Facing.Right)));

    private static Node Out60()
    {
        var teacher = Cast.Teacher(Poses.Grab, Expression.Angry, Facing.Left, noticed: true);
        // The with expression makes a recoloured copy, so Cast.BoyLook keeps its own clothes for
        // other pictures. Red goes on the top and the legs; no beard is added, which is what tells
        // this boy from the one in Clear57.
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left, Cast.BoyLook with { TopTone = new Tone("#d9413a", "#b8302a"), Legs = new Tone("#d9413a", "#b8302a") });
        return Group.Of(
            Indoors(300),
            Scaled(130, 420, 0.7, Props.PresentSack(Ink.Width)),
            Grabbed(teacher, Cast.TeacherLook, new Vec(420, 436), boy));
    }

    private static Node Out61()
    {
        // Kept in a variable because the beard below needs this figure's head. HeadCentre is
        // measured from the figure's origin, so the 420 and 436 given to Grabbed are added to it
        // again, and 0.55 of the head radius lowers the beard onto the chin. Move the senior and
        // both places must change. The beard follows Grabbed in the list so that it covers the
        // face.
        var senior = Rig.Draw(CharsS90.SeniorLook, Poses.Grab, Expression.Angry, Facing.Left);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        return Group.Of(
            Indoors(300),
            Scaled(140, 430, 0.8, Props.Chair(Ink.Width)),
            Grabbed(senior, CharsS90.SeniorLook, new Vec(420, 436), boy),
            Group.At(420 + senior.HeadCentre.X, 436 + senior.HeadCentre.Y + senior.HeadR * 0.55, Props.BushyBeard(90)),
            Fx.Exclaim(new Vec(520, 100), 56));
    }

    /// <summary>
    /// The sinking is done by layering alone: hole, teacher, then a sheet of ice from y 402 down.
    /// His origin is at 520, so the lowest 118 units of him are hidden, along with the near part of
    /// the hole. The drawn edge from 210 to 450 matches the ellipse's width, 330 plus or minus 120.
    /// The boy must come after the ice, or it would cover him too.
    /// </summary>
    private static Node Clear52()
    {
        var teacher = Cast.Teacher(Poses.ArmsUp, Expression.Cry, Facing.Front);
        var ice = new Tone("#bfe6f5", "#98d2ea");
        return Group.Of(
            Outdoors(270, ice),
            new Ellipse(330, 400, 120, 24, Paint.FillOnly("#4f8fc4")),
            // Up to his waist in the hole: the ice in front covers the rest of him.
            Group.At(330, 520, teacher),
            new Rect(0, 402, W, H - 402, 0, Paint.FillOnly(ice.Base)),
            Draw.Line(Draw.V(210, 402), Draw.V(450, 402), Ink.Width),
            Fx.Drips([new Vec(260, 200), new Vec(400, 190), new Vec(330, 150)], 1.4),
            Scaled(110, 430, 0.7, Characters.RunningOff()));
    }

    private static Node Clear53() => Group.Of(
        Indoors(300),
        Scaled(100, 420, 0.8, Props.SideTable()),
        Scaled(100, 330, 0.7, Props.MusicBox(Ink.Width)),
        Scaled(270, 430, 0.85, CharsS90.Waltzing(Cast.Teacher(Poses.ArmsUp, Expression.Calm, Facing.Right))),
        Scaled(380, 430, 0.85, CharsS90.Waltzing(Cast.Catcher(Poses.ArmsUp, Expression.Happy, Facing.Left))),
        Scaled(530, 440, 0.7, Cast.Boy(Poses.Sneak, Expression.Happy, Facing.Right)));

    /// <summary>
    /// The door is listed before the pair so that they stand in front of it.
    /// </summary>
    private static Node Out58()
    {
        var pe = Cast.PeTeacher(Poses.Grab, Expression.Shout, Facing.Left);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        return Group.Of(
            Indoors(300),
            Scaled(520, 300, 0.8, Props.Door(Ink.Width)),
            Grabbed(pe, Cast.PeTeacherLook, new Vec(400, 440), boy),
            Fx.Exclaim(new Vec(470, 90), 56));
    }

    private static Node Clear54() => Group.Of(
        Outdoors(280, Palette.Concrete),
        Scaled(90, 440, 0.75, Rig.Draw(CharsS90.KouBald with { Skin = Palette.FaceRed }, Poses.Peek, Expression.Cry, Facing.Right)),
        Scaled(280, 440, 0.9, CharsS90.BoyAsKou(wig: true, Expression.Smug)),
        Scaled(470, 440, 0.9, Cast.Teacher(Poses.Walk, Expression.Worried, Facing.Right)));

    /// <summary>
    /// The passer-by and the teacher both run left while the boy walks right, so the facings alone
    /// tell who is being chased.
    /// </summary>
    private static Node Clear55() => Group.Of(
        Outdoors(280, Palette.Concrete),
        Scaled(120, 420, 0.7, CharsS90.Student(1, Poses.Run, Facing.Left, Expression.Scared)),
        Scaled(280, 430, 0.8, Cast.Teacher(Poses.Run, Expression.Angry, Facing.Left)),
        Scaled(490, 440, 0.9, Cast.Boy(Poses.Walk, Expression.Happy, Facing.Right, frontHand: Props.Slingshot(Ink.Width, 0.6))));
}
