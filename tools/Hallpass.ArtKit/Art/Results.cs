/*
 * Draws the first result scenes and holds the shared parts that the other result classes import
 * statically. A scene method builds its figures, takes a backdrop from Outdoors, Indoors or Burst,
 * stacks the nodes with Group.Of and returns them to Pictures, which passes them to Result for the
 * frame and settings. Later nodes in a group are painted over earlier ones, so argument order is
 * depth order, backdrop first. Positions are in the 600 by 450 picture, with y growing downwards.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Art;

/// <summary>Result pictures, 600 x 450, one per clear or out number: what happened, without words.</summary>
public static class Results
{
    public const int W = 600, H = 450;
    /// <summary>
    /// One shared gradient, from SkyHigh at the top to Sky at the bottom. Drawings only refer to it
    /// by Url; the definition reaches a picture through the Gradients list that Result fills.
    /// </summary>
    public static readonly VerticalGradient Sky = new("rsky", [(0, Palette.SkyHigh.Base), (1, Palette.Sky.Base)]);

    public static IEnumerable<Picture> Pictures()
    {
        yield return Result("results/clear_1.svg", Clear1(), "clear 1: the boy gets away while the teacher walks off unaware", sky: true);
        yield return Result("results/clear_2.svg", Clear2(), "clear 2: the teacher is knocked out by the trap and the boy runs off", sky: true);
        yield return Result("results/out_1.svg", Out1(), "out 1: the teacher catches the boy");
        yield return Result("results/out_2.svg", Out2(), "out 2: the PE teacher catches the boy");
        yield return Result("results/out_3.svg", Out3(), "out 3: the boy falls into the hole himself", sky: true);
        yield return Result("results/out_4.svg", Out4(), "out 4: the soaked yankee student catches the boy", sky: true);
        yield return Result("results/out_6.svg", Out6(), "out 6: the second catcher catches the boy by the ear", sky: true);
    }

    /// <summary>
    /// The border is drawn after the content so that nothing in the scene can cover it, and it is
    /// inset by 2, giving a 596 by 446 rectangle whose stroke is not cut in half at the picture's
    /// edge. Passing sky as true puts the Sky gradient into the picture, which a scene needs when
    /// it fills with Sky.Url.
    /// </summary>
    public static Picture Result(string file, Node content, string purpose, bool sky = false) =>
        new(file, Group.Of(content, new Rect(2, 2, W - 4, H - 4, 0, Paint.Line(Ink.Line, Ink.Width))), new Frame.Fixed(W, H), purpose)
        { Gradients = sky ? [Sky] : [], Bleeds = true };

    /// <summary>
    /// With groundY at 300 the sky fills 0 to 300 and the ground the remaining 150. The building
    /// runs from -20 to 620 so that its ends fall outside the frame. The horizon line comes last
    /// because its stroke straddles the edge, and the ground fill would otherwise hide its lower
    /// half.
    /// </summary>
    public static Node Outdoors(double groundY, Tone ground) => Group.Of(
        new Rect(0, 0, W, groundY, 0, Paint.FillOnly(Sky.Url)),
        Scenery.Cloud(60, 60, 0.7), Scenery.Cloud(420, 40, 0.6),
        Scenery.Building(-20, W + 20, 120, groundY - 10),
        new Rect(0, groundY, W, H - groundY, 0, Paint.FillOnly(ground.Base)),
        Line(V(0, groundY), V(W, groundY), Ink.Width));

    /// <summary>
    /// With floorY at 300 the darker wall band covers 230 to 300 and the pale floor stripe lies at
    /// 360. The windows keep their place whatever floorY is; they are drawn after the band, so a
    /// high floor such as 200, with its band from 130, does not paint over them.
    /// </summary>
    public static Node Indoors(double floorY) => Group.Of(
        new Rect(0, 0, W, floorY, 0, Paint.FillOnly(Palette.Wall.Base)),
        new Rect(0, floorY - 70, W, 70, 0, Paint.FillOnly(Palette.Wall.Shade)),
        Scenery.Window(60, 50, 150, 150), Scenery.Window(390, 50, 150, 150),
        new Rect(0, floorY, W, H - floorY, 0, Paint.FillOnly(Palette.Floor.Base)),
        Line(V(0, floorY + 60), V(W, floorY + 60), 3, Palette.Floor.Shade),
        Line(V(0, floorY), V(W, floorY), Ink.Width));

    /// <summary>
    /// A backdrop of no particular place, a warm burst behind the figures, for a result picture that stages indoors
    /// and outdoors share.
    /// </summary>
    public static Node Burst(string ground = "#f3d9ae", string rays = "#f8e6c4")
    {
        var g = Group.Of(new Rect(0, 0, W, H, 0, Paint.FillOnly(ground)));
        var c = new Vec(W / 2.0, H * 0.45);
        // A step of 2 over 20 slices of 18 degrees gives ten rays with equal gaps. For i = 2 the
        // ray spans 36 to 54 degrees, and the gap after it runs to 72.
        for (var i = 0; i < 20; i += 2)
        {
            double a0 = i * Math.PI / 10, a1 = (i + 1) * Math.PI / 10;
            // The corner farthest from the centre at (300, 202.5) is about 389 away, so a length
            // of 700 carries the rays past the frame on every side and their straight outer edges
            // are never seen.
            g.Add(new Polygon([c, c + new Vec(Math.Cos(a0), Math.Sin(a0)) * 700, c + new Vec(Math.Cos(a1), Math.Sin(a1)) * 700], Paint.FillOnly(rays)));
        }
        // A faint shadow at (360, 430), under the place where the callers here stand the grabber
        // and his victim.
        g.Add(new Ellipse(W / 2.0 + 60, H - 20, 230, 26, Paint.FillOnly(Ink.Line, 0.14)));
        return g;
    }

    /// <summary>
    /// The victim held by the back of the collar, in front of the grabber; the grabbing hand is drawn again on
    /// top so it reads as holding him. The victim faces away (left).
    /// </summary>
    public static Node Grabbed(Figure grabber, Look grabberLook, Vec grabberAt, Figure victim, Vec? hold = null)
    {
        // The grip is a point in the victim's own coordinates, by default behind and below the
        // head centre for a figure facing left. Pass hold, also in the victim's coordinates, to
        // have him held somewhere else.
        var grip = hold ?? victim.HeadCentre + new Vec(victim.HeadR * 0.8, victim.HeadR * 0.85);
        var hand = grabberAt + grabber.FrontHand;
        // Solves for the victim's position so that his grip point lands on the hand. If the hand
        // is at (330, 230) and the grip at (32, -146), he is placed at (298, 376), and adding the
        // grip leads back to the hand. The victim may therefore end up off the ground, depending
        // on the pose and size of both figures.
        var at = hand - grip;
        // The order makes the hold readable: grabber, then victim over his arm, then a fist over
        // the victim. From grabberLook only the skin and arm width are used, and only for that
        // fist; the grabber figure is already drawn.
        return Group.Of(
            Group.At(grabberAt.X, grabberAt.Y, grabber),
            Group.At(at.X, at.Y, victim),
            Solid(CircleG(hand.X, hand.Y, grabberLook.Build.ArmW * 0.7), grabberLook.Skin, Ink.Width, 0));
    }

    private static Node Clear1()
    {
        var teacher = Cast.Teacher(Poses.Walk, Expression.Neutral, Facing.Right);
        return Group.Of(
            Outdoors(300, Palette.Earth),
            Group.With(Affine.Translate(470, 340) * Affine.Scale(0.62, 0.62), teacher),
            Fx.SpeedLines(new Vec(330, 330), 120, -1, 4, 80),
            Group.At(230, 420, Cast.Boy(Poses.Run, Expression.Happy, Facing.Left)),
            Fx.Dust(new Vec(330, 420), 1.1),
            Fx.Sparkle(new Vec(120, 150), 20), Fx.Sparkle(new Vec(330, 110), 14), Fx.Sparkle(new Vec(70, 260), 12));
    }

    private static Node Clear2()
    {
        // Kept in a variable because the stars are placed from his head: its centre moved by his
        // position (440, 396), then up by 0.9 of the head radius. Moving him means changing the
        // same numbers in both places.
        var teacher = Cast.Teacher(Poses.SitDazed, Expression.Dizzy, Facing.Left);
        return Group.Of(
            Outdoors(290, Palette.Earth),
            new Ellipse(440, 410, 130, 30, new Paint("#3a3040", Ink.Line, Ink.Width)),
            Group.At(440, 396, teacher),
            Fx.DizzyStars(teacher.HeadCentre + new Vec(440, 396 - teacher.HeadR * 0.9), 70),
            Group.At(150, 425, Cast.Boy(Poses.Run, Expression.Smug, Facing.Left)),
            Fx.SpeedLines(new Vec(250, 320), 110, -1, 3, 60),
            Fx.Sparkle(new Vec(60, 140), 18), Fx.Sparkle(new Vec(260, 120), 14));
    }

    private static Node Out1()
    {
        var teacher = Cast.Teacher(Poses.Grab, Expression.Shout, Facing.Left, noticed: true);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        // The look is copied with the red skin so that the redrawn fist takes that colour; the
        // figure passed beside it is not altered by this.
        return Group.Of(Burst(), Grabbed(teacher, Cast.TeacherLook with { Skin = Palette.FaceRed }, new Vec(420, 430), boy));
    }

    private static Node Out2()
    {
        var gori = Cast.PeTeacher(Poses.Grab, Expression.Angry, Facing.Left);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        return Group.Of(
            Burst("#d8ead0", "#e6f2df"),
            Grabbed(gori, Cast.PeTeacherLook, new Vec(430, 440), boy),
            Fx.Exclaim(new Vec(500, 90), 60));
    }

    private static Node Out3()
    {
        // The legs are left out because the hole hides that part of him. The 170 given to InHole
        // appears again in the star position, where 170 * 0.34 * 0.5 adds 28.9 downwards, so both
        // must change together.
        var boy = Rig.Draw(Cast.BoyLook, Poses.Stuck, Expression.Cry, Facing.Front, legs: false);
        return Group.Of(
            Outdoors(250, Palette.Earth),
            Group.At(300, 350, Compose.InHole(boy, 170)),
            Fx.DizzyStars(new Vec(300, 350) + boy.HeadCentre + new Vec(0, 170 * 0.34 * 0.5 - boy.HeadR * 0.9), 80),
            Scenery.Blob([(470, 330, 26), (500, 345, 20), (445, 345, 18)], new Tone("#b8965f", "#a07f4c")));
    }

    private static Node Out4()
    {
        // The hair tone is changed only in the look that draws the figure. Grabbed can still be
        // given the plain YankeeLook, since it does not read the hair.
        var yankee = Cast.Yankee(Poses.Grab, Expression.Shout, Facing.Left, Cast.YankeeLook with { HairTone = new Tone("#e3b535", "#c79a20") });
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        return Group.Of(
            Outdoors(280, Palette.Concrete),
            new Ellipse(380, 430, 150, 22, new Paint(Palette.Water.Base, Ink.Line, 3, 0.85)),
            Grabbed(yankee, Cast.YankeeLook, new Vec(430, 432), boy),
            Group.At(430, 432, Fx.Drips([yankee.HeadCentre + new Vec(-10, -yankee.HeadR * 1.5), yankee.HeadCentre + new Vec(yankee.HeadR * 1.2, -10),
                yankee.HeadCentre + new Vec(yankee.HeadR * 1.3, yankee.HeadR * 1.2), yankee.HeadCentre + new Vec(yankee.HeadR * 0.2, yankee.HeadR * 2.4)], 1.1)));
    }

    private static Node Out6()
    {
        var catcher = Cast.Catcher(Poses.Grab, Expression.Angry, Facing.Left);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        // She has him by the ear rather than the collar.
        var ear = boy.HeadCentre + new Vec(boy.HeadR * 0.5, boy.HeadR * 0.12);
        // The ear point goes in as hold, so the boy hangs from a spot higher and nearer the head
        // centre than the collar, and his whole figure is shifted to suit.
        return Group.Of(
            Outdoors(290, Palette.Grass),
            Grabbed(catcher, Cast.CatcherLook, new Vec(440, 432), boy, ear),
            Fx.Exclaim(new Vec(530, 110), 56));
    }
}
