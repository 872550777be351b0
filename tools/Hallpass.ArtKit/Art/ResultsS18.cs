/*
 * Draws the result scenes for the last stages of the first chapter and yields them lazily through
 * Pictures. The scene methods stack a backdrop, props and figures from back to front, and Result,
 * imported from Results, adds the frame. Scenes in which someone is held go through Grabbed, which
 * works out the victim's place from the grabber's hand; elsewhere the figures are positioned
 * directly. Walls added to a backdrop repeat its ground height in their own numbers, so both have
 * to change together.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Results;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Art;

/// <summary>The result pictures first shown by the first chapter's last stages.</summary>
public static class ResultsS18
{
    public static IEnumerable<Picture> Pictures()
    {
        yield return Result("results/clear_9.svg", Clear9(), "clear 9: the boy holds still in a painted scene while the teacher walks by unaware", sky: true);
        yield return Result("results/clear_10.svg", Clear10(), "clear 10: a seesaw throws the boy high over the wall while the teacher walks by below", sky: true);
        yield return Result("results/clear_11.svg", Clear11(), "clear 11: the boy climbs down from a high window on a line of belts", sky: true);
        yield return Result("results/out_8.svg", Out8(), "out 8: the PE teacher grabs the boy outdoors", sky: true);
        yield return Result("results/out_9.svg", Out9(), "out 9: the boy and the student he climbed on lie in a heap, seeing stars", sky: true);
        yield return Result("results/out_11.svg", Out11(), "out 11: the teacher catches the boy at the shooting gallery, the prize knocked down");
        yield return Result("results/out_12.svg", Out12(), "out 12: the PE teacher catches the teacher on the run");
        yield return Result("results/out_10.svg", Out10(), "out 10: the teacher steps out of a toilet stall and grabs the boy");
    }

    private static Node Clear10()
    {
        var boy = Cast.Boy(Poses.ArmsUp, Expression.Happy, Facing.Front);
        // The wall starts at y 170 and is 160 high, so its foot meets the horizon at 330. The boy
        // is painted after it, at 250 and tilted by 20 degrees, which shows him in flight before
        // the wall top. The teacher, painted last and lowest at 440, is nearest to the viewer.
        return Group.Of(
            Outdoors(330, Palette.Earth),
            Solid(RectG(0, 170, 380, 160, 0), Palette.Stone, Ink.Width, 10),
            Group.With(Affine.Translate(150, 420) * Affine.Scale(0.6, 0.6), Props.Seesaw(rightUp: true, Ink.Width)),
            Group.With(Affine.Translate(300, 250) * Affine.Rotate(20) * Affine.Scale(0.8, 0.8), boy),
            Fx.SpeedLines(new Vec(230, 230), 80, -1, 3, 60),
            Group.With(Affine.Translate(480, 440) * Affine.Scale(0.7, 0.7), Cast.Teacher(Poses.Walk, Expression.Neutral, Facing.Right)),
            Fx.Sparkle(new Vec(420, 60), 18), Fx.Sparkle(new Vec(520, 130), 12));
    }

    private static Node Clear11()
    {
        var boy = Cast.Boy(Poses.ArmsUp, Expression.Happy, Facing.Front);
        // The house wall covers x 120 to 480 and y 0 to 360, ending on the horizon. Window, belts
        // and boy share its middle, x 300; the belts start 4 above the window's position and are
        // painted after it, so they hang out over the sill. The boy comes last and covers the
        // belts where he holds them.
        return Group.Of(
            Outdoors(360, Palette.Earth),
            Solid(RectG(120, 0, 360, 360, 0), new Tone("#f2efe6", "#dcd7ca"), Ink.Width, 0),
            Group.At(300, 150, Props.HighWindow(open: true, Ink.Width)),
            Group.At(300, 146, Props.BeltLine(70)),
            Group.With(Affine.Translate(300, 400) * Affine.Scale(0.7, 0.7), boy),
            Fx.Sparkle(new Vec(60, 80), 18), Fx.Sparkle(new Vec(540, 120), 14), Fx.Sparkle(new Vec(520, 300), 12));
    }

    private static Node Out10()
    {
        // The same pose and place as in out 1, with the grabber at (420, 430), but in front of a
        // stall at x 470, so that he seems to have just stepped out of it.
        var teacher = Cast.Teacher(Poses.Grab, Expression.Shout, Facing.Left, noticed: true);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        var tiles = new Tone("#dfeef0", "#c9dfe2");
        // The washroom has a backdrop of its own: a flat wall down to 330, a floor over the
        // remaining 120 and a line over the seam. No gradient is used, so the picture does not ask
        // for the sky. The stall is painted before the pair and stays behind them.
        return Group.Of(
            new Rect(0, 0, W, 330, 0, Paint.FillOnly(tiles.Base)),
            new Rect(0, 330, W, H - 330, 0, Paint.FillOnly("#b8c4c8")),
            Line(V(0, 330), V(W, 330), Ink.Width),
            Group.With(Affine.Translate(470, 360) * Affine.Scale(0.9, 0.9), Props.Stall(open: true, Ink.Width)),
            Grabbed(teacher, Cast.TeacherLook with { Skin = Palette.FaceRed }, new Vec(420, 430), boy));
    }

    private static Node Out11()
    {
        // He points instead of grabbing, so Grabbed is not used here and both figures get fixed
        // places, facing each other across the gap from x 250 to 470.
        var teacher = Cast.Teacher(Poses.Point, Expression.Shout, Facing.Left, noticed: true);
        // The bear is turned by 80 degrees, 10 short of lying flat, to show that it was knocked
        // over. It is painted after the gallery and so lies in front of it.
        return Group.Of(
            Outdoors(330, Palette.Earth),
            Group.With(Affine.Translate(200, 380) * Affine.Scale(0.75, 0.75), Props.ShootingGallery(Ink.Width)),
            Group.With(Affine.Translate(120, 420) * Affine.Rotate(80) * Affine.Scale(0.8, 0.8), Props.TeddyBear()),
            Group.At(250, 440, Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right)),
            Group.At(470, 440, teacher));
    }

    private static Node Out12()
    {
        var gori = Cast.PeTeacher(Poses.Grab, Expression.Angry, Facing.Left);
        // Here the teacher is the one being caught, so he takes the Struggle pose that the boy has
        // in the other scenes. The sweat is added before Grabbed sees him, so it moves with him
        // when the grip decides his position.
        var teacher = CharsS18.Sweating(Cast.Teacher(Poses.Struggle, Expression.Cry, Facing.Left), Facing.Left);
        return Group.Of(
            Indoors(300),
            Grabbed(gori, Cast.PeTeacherLook, new Vec(450, 440), teacher),
            Fx.Exclaim(new Vec(540, 90), 58));
    }

    private static Node Clear9()
    {
        var teacher = Cast.Teacher(Poses.Walk, Expression.Neutral, Facing.Right);
        // Board, painting, lines and boy form one group scaled to 0.8. The boy is painted last, in
        // front of the picture he blends into, and his offset (10, -60) is in the board's units:
        // on the picture he stands at (208, 282). Moving or resizing the group keeps him fitted to
        // the painted scene.
        return Group.Of(
            Outdoors(300, Palette.Concrete),
            Group.With(Affine.Translate(200, 330) * Affine.Scale(0.8, 0.8), Props.BlankBoard(Ink.Width), Props.BoardPainting(), Props.BoardLines(),
                Group.At(10, -60, Cast.Boy(Poses.Statue, Expression.Calm, Facing.Front))),
            Group.With(Affine.Translate(440, 430) * Affine.Scale(0.8, 0.8), teacher),
            Fx.Sparkle(new Vec(80, 90), 18), Fx.Sparkle(new Vec(330, 70), 14));
    }

    private static Node Out8()
    {
        var gori = Cast.PeTeacher(Poses.Grab, Expression.Angry, Facing.Left);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        // The horizon at 290 and the grabber at (430, 440) match out 5; the concrete ground and
        // the missing comic book set the two scenes apart.
        return Group.Of(
            Outdoors(290, Palette.Concrete),
            Grabbed(gori, Cast.PeTeacherLook, new Vec(430, 440), boy),
            Fx.Exclaim(new Vec(520, 100), 58));
    }

    private static Node Out9()
    {
        // Stuck is drawn as an upright figure; the quarter turn in the group below is what lays
        // him on his side.
        var ota = CharsS18.Otaku(Poses.Stuck, Expression.Dizzy, Facing.Front);
        var boy = Cast.Boy(Poses.SitDazed, Expression.Dizzy, Facing.Right);
        // The stone wall runs from y 60 to 250, down to the horizon. The boy is painted after the
        // lying student and so sits on top of the heap. The stars repeat his position (210, 420)
        // and add his head centre less one head radius, which puts them level with the top of his
        // head.
        return Group.Of(
            Outdoors(250, Palette.Concrete),
            Solid(RectG(0, 60, 600, 190, 0), Palette.Stone, Ink.Width, 10),
            Group.With(Affine.Translate(330, 420) * Affine.Rotate(-90), ota),
            Group.At(210, 420, boy),
            Fx.DizzyStars(new Vec(210, 420) + boy.HeadCentre + new Vec(0, -boy.HeadR), 60),
            Fx.Dust(new Vec(420, 420), 1.3));
    }
}
