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
        yield return Result("results/clear_15.svg", Clear15(), "clear 15: the boy sits on the umpire's seat in the referee's suit while the teacher strolls past unaware", sky: true);
        yield return Result("results/clear_16.svg", Clear16(), "clear 16: the boy rides off on the mended bicycle, the teacher small and far behind", sky: true);
        yield return Result("results/out_20.svg", Out20(), "out 20: the snake has coiled round the boy's head; he howls");
        yield return Result("results/clear_17.svg", Clear17(), "clear 17: the boy cheers in the squad's costume among the cheerleaders while the teacher walks past unaware", sky: true);
        yield return Result("results/clear_18.svg", Clear18(), "clear 18: the boy floats away over the school's outer wall under the parachute", sky: true);
        yield return Result("results/out_21.svg", Out21(), "out 21: the yankee, insulted by the kite, has the boy by the collar, the kite torn on the ground", sky: true);
        yield return Result("results/out_22.svg", Out22(), "out 22: the crows whose nest the boy climbed to peck at him from all sides");
        yield return Result("results/clear_19.svg", Clear19(), "clear 19: the boy in the star's mask signs for squealing fans while the teacher walks past unaware");
        yield return Result("results/out_34.svg", Out34(), "out 34: the flamboyant entertainer hugs the boy tight, kisses flying; the boy is horrified");
        yield return Result("results/clear_20.svg", Clear20(), "clear 20: the delivery clerk carries his box out of the shop, the boy peeking out of it with a grin", sky: true);
        yield return Result("results/out_23.svg", Out23(), "out 23: the yankee, handed a lunch box at the ramen table, has the boy by the collar, the lunch box spilt");
        yield return Result("results/clear_21.svg", Clear21(), "clear 21: the boy lies under the water of the flooded hole, breathing through the bamboo stick, while the teacher walks past unaware", sky: true);
        yield return Result("results/clear_22.svg", Clear22(), "clear 22: the boy in the big afro wig stands at the festival stall while the teacher strolls past unaware", sky: true);
        yield return Result("results/out_25.svg", Out25(), "out 25: the PE teacher, woken in the health room's bed, has the boy by the collar");
        yield return Result("results/out_26.svg", Out26(), "out 26: on the health room's scale the boy stares at the needle in horror, the nurse's weight chart pinned up behind");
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

    /// <summary>The teacher, red-faced, holding the boy by the collar in a room.</summary>
    private static Node TeacherGrabs(Node setting, Node? extra = null)
    {
        var teacher = Cast.Teacher(Poses.Grab, Expression.Shout, Facing.Left, noticed: true);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        return Group.Of(setting, Grabbed(teacher, Cast.TeacherLook with { Skin = Palette.FaceRed }, new Vec(420, 430), boy), extra);
    }

    private static Node Out14() => TeacherGrabs(Group.Of(Indoors(300), Scenery.Chalkboard(230, 40, 200, 120)),
        Group.Of(Group.At(376, 206, Props.DustCloud(0.45)), Group.At(372, 150, Props.Eraser(Ink.Width, 0.8)), Group.At(130, 440, Props.Eraser(Ink.Width, 0.6))));

    private static Node Clear12()
    {
        var teacher = Cast.Teacher(Poses.ArmsUp, Expression.Cry, Facing.Left);
        return Group.Of(Indoors(300),
            Group.At(120, 300, Props.OpenDoor(Ink.Width)),
            Group.At(110, 330, Group.With(Affine.Scale(0.8, 0.8), Characters.RunningOff())),
            Group.At(300, 230, Props.Bust(Expression.Smug, Ink.Width)), Group.At(300, 34, Props.Toupee(Ink.Width, 0.9)),
            Group.At(470, 430, teacher), Fx.Sparkle(new Vec(40, 60), 18), Fx.Sparkle(new Vec(220, 80), 14));
    }

    private static Node Out16()
    {
        var teacher = Cast.Teacher(Poses.Grab, Expression.Shout, Facing.Left, noticed: true);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left, frontHand: Props.Toupee(Ink.Width, 0.7));
        return Group.Of(Indoors(300), Grabbed(teacher, Cast.TeacherLook with { Skin = Palette.FaceRed }, new Vec(420, 430), boy));
    }

    private static Node Clear13()
    {
        var boy = Cast.Boy(Poses.Crouch, Expression.Smug, Facing.Right);
        return Group.Of(Outdoors(280, Palette.Earth),
            Group.At(230, 420, Props.HomeBase(Ink.Width)),
            Group.At(230, 410, boy), Props.CatcherMask(Ink.Width, 1.1, 230 + boy.HeadCentre.X + 8, 410 + boy.HeadCentre.Y + 4),
            Group.With(Affine.Translate(470, 360) * Affine.Scale(0.7, 0.7), Cast.Teacher(Poses.Walk, Expression.Smile, Facing.Right)),
            Fx.Sparkle(new Vec(90, 150), 18), Fx.Sparkle(new Vec(340, 120), 14));
    }

    private static Node Clear14() => Group.Of(Indoors(320),
        Group.At(300, 330, Group.With(Affine.Scale(1.4, 1.4), Props.WallHole(Ink.Width))),
        Group.At(300, 330, Group.With(Affine.Scale(0.9, 0.9), Cast.Boy(Poses.Crouch, Expression.Happy, Facing.Left))),
        Group.At(520, 400, Props.Bookshelf(30, Ink.Width)),
        Fx.SpeedLines(new Vec(400, 250), 90, 1, 3, 50), Fx.Sparkle(new Vec(120, 90), 18), Fx.Sparkle(new Vec(460, 60), 14));

    private static Node Out19() => TeacherGrabs(Group.Of(Indoors(300), Group.At(110, 420, Props.Bookshelf(31, Ink.Width))),
        Group.At(560, 440, Props.SideTable(Ink.Width)));

    private static Node Clear15() => Group.Of(
        new Rect(0, 0, W, 260, 0, Paint.FillOnly(Sky.Url)), Scenery.Cloud(80, 60, 0.7), Scenery.Cloud(470, 50, 0.6),
        Scenery.Fence(0, W, 262, 120), Props.Court(260, W, H),
        Group.With(Affine.Translate(180, 430) * Affine.Scale(0.78, 0.78), Group.Of(Props.UmpireSeat(Ink.Width), Group.At(6, -224, CharsS25.Referee()))),
        Group.At(440, 370, Props.TennisNet(260, Ink.Width)),
        Group.With(Affine.Translate(460, 430) * Affine.Scale(0.7, 0.7), Cast.Teacher(Poses.Walk, Expression.Smile, Facing.Right)),
        Fx.Sparkle(new Vec(70, 120), 18), Fx.Sparkle(new Vec(330, 90), 14));

    private static Node Clear16() => Group.Of(Outdoors(300, Palette.Earth),
        Group.With(Affine.Translate(90, 330) * Affine.Scale(0.55, 0.55), Cast.Teacher(Poses.Point, Expression.Shout, Facing.Right, noticed: true)),
        Group.With(Affine.Translate(370, 430) * Affine.Scale(0.95, 0.95), Stage32.Riding()),
        Fx.Dust(new Vec(170, 420), 1.1), Fx.Sparkle(new Vec(90, 120), 18), Fx.Sparkle(new Vec(360, 90), 14));

    private static Node Out20()
    {
        var boy = Cast.Boy(Poses.Flail, Expression.Cry, Facing.Right, frontHand: Props.Snake(Ink.Width, 0.7));
        return Group.Of(Burst(), Group.At(300, 420, boy), Fx.Exclaim(new Vec(420, 90), 80));
    }

    private static Node Clear17() => Group.Of(Outdoors(300, Palette.Earth),
        Group.At(300, 440, Props.CheerStage(Ink.Width)),
        Group.With(Affine.Translate(180, 250) * Affine.Scale(0.8, 0.8), CharsS25.Cheering(CharsS25.CheerLook, Expression.Happy)),
        Group.With(Affine.Translate(300, 250) * Affine.Scale(0.8, 0.8), CharsS25.CheerBoy(Expression.Smug)),
        Group.With(Affine.Translate(420, 250) * Affine.Scale(0.8, 0.8), CharsS25.Cheering(CharsS25.CheerLook, Expression.Happy)),
        Group.With(Affine.Translate(540, 440) * Affine.Scale(0.6, 0.6), Cast.Teacher(Poses.Walk, Expression.Smile, Facing.Right)),
        Fx.Sparkle(new Vec(70, 120), 18), Fx.Sparkle(new Vec(520, 90), 14));

    private static Node Clear18() => Group.Of(
        new Rect(0, 0, W, H, 0, Paint.FillOnly(Sky.Url)), Scenery.Cloud(90, 80, 0.8), Scenery.Cloud(480, 60, 0.7),
        Solid(RectG(-10, 330, 330, 130, 0), Palette.Concrete, Ink.Width, 0),
        Solid(PolyG(V(360, 450), V(430, 380), V(500, 450)), Palette.Red, Ink.Width, 0), Solid(PolyG(V(470, 450), V(540, 390), V(610, 450)), Palette.Red, Ink.Width, 0),
        Group.With(Affine.Translate(400, 200) * Affine.Scale(0.7, 0.7), Group.Of(Props.Canopy(Ink.Width, 1.1),
            Group.At(0, 250, Stage34.WithPack(Cast.Boy(Poses.ArmsUp, Expression.Happy, Facing.Front))))),
        Group.With(Affine.Translate(120, 330) * Affine.Scale(0.5, 0.5), Cast.Teacher(Poses.Point, Expression.Shout, Facing.Right, noticed: true)),
        Fx.Sparkle(new Vec(250, 60), 18), Fx.Sparkle(new Vec(560, 200), 14));

    private static Node Out21()
    {
        var yankee = Cast.Yankee(Poses.Grab, Expression.Angry, Facing.Left);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        return Group.Of(Outdoors(300, Palette.Earth),
            Grabbed(yankee, Cast.YankeeLook, new Vec(420, 430), boy),
            Group.With(Affine.Translate(140, 430) * Affine.Rotate(100), Props.Kite(Ink.Width, 0.8)));
    }

    private static Node Out22()
    {
        var boy = Cast.Boy(Poses.Flail, Expression.Cry, Facing.Front);
        return Group.Of(Burst(), Group.At(300, 430, boy),
            Group.At(150, 140, Props.Crow(Ink.Width, 1.3)), Group.With(Affine.Translate(460, 120) * Affine.Scale(-1.3, 1.3), Props.Crow(Ink.Width)),
            Group.With(Affine.Translate(470, 300) * Affine.Scale(-1.1, 1.1), Props.Crow(Ink.Width)),
            Fx.Exclaim(new Vec(300, 60), 60));
    }

    private static Node Clear19() => Group.Of(Indoors(320),
        Group.With(Affine.Translate(200, 400) * Affine.Scale(0.62, 0.62), Group.Of(Group.At(0, -50, CharsS25.Masked(true)), Props.SigningStand(Ink.Width))),
        Group.With(Affine.Translate(360, 430) * Affine.Scale(0.75, 0.75), CharsS25.Fans()),
        Group.With(Affine.Translate(540, 400) * Affine.Scale(0.55, 0.55), Cast.Teacher(Poses.Walk, Expression.Smile, Facing.Right)),
        Fx.Sparkle(new Vec(60, 250), 18), Fx.Sparkle(new Vec(340, 240), 14));

    private static Node Out34()
    {
        var diva = CharsS25.Diva(Poses.Grab, Facing.Left);
        var boy = Cast.Boy(Poses.Struggle, Expression.Scared, Facing.Left);
        return Group.Of(Burst("#f8d6e6", "#fbe6f0"), Grabbed(diva, Cast.TeacherLook, new Vec(400, 430), boy),
            Group.At(150, 120, CharsS25.Heart(22)), Group.At(480, 80, CharsS25.Heart(18)), Group.At(540, 190, CharsS25.Heart(14)));
    }

    private static Node Clear20()
    {
        var clerk = Rig.Draw(CharsS25.ClerkLook, Poses.Hold, Expression.Happy, Facing.Right);
        return Group.Of(Outdoors(320, Palette.Concrete),
            Group.With(Affine.Translate(80, 330) * Affine.Scale(0.55, 0.55), Cast.Teacher(Poses.Stand, Expression.Neutral, Facing.Right)),
            Group.At(330, 430, clerk),
            Group.With(Affine.Translate(330 + clerk.FrontHand.X, 430 + clerk.FrontHand.Y + 70) * Affine.Scale(0.9, 0.9), Stage36.PeekingFromBox()),
            Fx.SpeedLines(new Vec(230, 330), 90, -1, 3, 60), Fx.Sparkle(new Vec(500, 120), 18), Fx.Sparkle(new Vec(200, 90), 14));
    }

    private static Node Out23()
    {
        var yankee = Cast.Yankee(Poses.Grab, Expression.Angry, Facing.Left);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        return Group.Of(Indoors(300), Grabbed(yankee, Cast.YankeeLook, new Vec(430, 430), boy),
            Group.With(Affine.Translate(130, 440) * Affine.Rotate(-20), Props.LunchBox(Ink.Width, 0.9)),
            Group.At(530, 450, Props.ShopTable(Ink.Width)), Group.At(540, 300, Props.RamenBowl(Ink.Width, 0.8)));
    }

    private static Node Clear21()
    {
        var boy = Rig.Draw(Cast.BoyLook, Poses.Stand, Expression.Smug, Facing.Front, legs: false);
        return Group.Of(Outdoors(260, Palette.Earth),
            Group.With(Affine.Translate(250, 380) * Affine.Scale(1.3, 1.3), Props.SnorkelHole(Ink.Width)),
            // The boy under the water, seen through it.
            Group.With(Affine.Translate(262, 404) * Affine.Scale(0.4, 0.4), Group.Of(boy)),
            new Ellipse(250, 383, 130, 42, Paint.FillOnly("#5fb0e0", 0.6)),
            Group.With(Affine.Translate(480, 380) * Affine.Scale(0.6, 0.6), Cast.Teacher(Poses.Walk, Expression.Smile, Facing.Right)),
            Fx.Sparkle(new Vec(90, 120), 18), Fx.Sparkle(new Vec(380, 90), 14));
    }

    private static Node Clear22() => Group.Of(Outdoors(290, Palette.Earth),
        Group.With(Affine.Translate(220, 440) * Affine.Scale(0.75, 0.75), Props.BreadStall(Ink.Width)),
        Group.With(Affine.Translate(240, 440) * Affine.Scale(0.85, 0.85), CharsS25.InAfro(Cast.Boy(Poses.HandsOnHips, Expression.Smug, Facing.Front))),
        Group.With(Affine.Translate(480, 420) * Affine.Scale(0.65, 0.65), Cast.Teacher(Poses.Walk, Expression.Smile, Facing.Right)),
        Fx.Sparkle(new Vec(420, 120), 18), Fx.Sparkle(new Vec(560, 230), 14));

    private static Node Out25()
    {
        var gori = Cast.PeTeacher(Poses.Grab, Expression.Angry, Facing.Left);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        return Group.Of(Indoors(300), Group.With(Affine.Translate(160, 440) * Affine.Scale(0.8, 0.8), Props.HealthBed(open: true, line: Ink.Width)),
            Grabbed(gori, Cast.PeTeacherLook, new Vec(430, 430), boy));
    }

    private static Node Out26()
    {
        var boy = Cast.Boy(Poses.Startled, Expression.Scared, Facing.Front);
        return Group.Of(Indoors(300),
            Solid(RectG(420, 90, 120, 150, 4), Palette.Paper, Ink.Width, 0),
            Line(new PathData().M(436, 210).L(470, 170).L(500, 190).L(528, 110), 4, Palette.Red.Base),
            Group.With(Affine.Translate(290, 440) * Affine.Scale(1.5, 1.5), Props.WeightScale(Ink.Width)),
            Group.With(Affine.Translate(285, 400) * Affine.Scale(0.72, 0.72), boy),
            Fx.Exclaim(new Vec(180, 100), 60));
    }
}
