/*
 * Draws the result scenes for one early span of stages, using the backdrops, the Grabbed helper
 * and the Result wrapper imported from Results. Pictures yields them lazily, pairing a file name
 * with a scene method and a description, and sets the sky flag for the scenes built on Outdoors.
 * Inside a scene, the order of the nodes decides who stands in front, and figures meant to be
 * farther away are scaled down. Several scenes nest a figure inside a prop or a scaled group, so
 * that its offsets are in that group's units and not in picture units.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Results;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Art;

/// <summary>Result pictures first shown in stages 9 to 17.</summary>
public static class ResultsS09
{
    /// <summary>
    /// The order of the yields does not follow the numbers in the file names; the file name passed
    /// to Result is what ties a scene to its number.
    /// </summary>
    public static IEnumerable<Picture> Pictures()
    {
        yield return Result("results/clear_3.svg", Clear3(), "clear 3: the boy peeks out of the grand piano as the teacher walks off");
        yield return Result("results/clear_4.svg", Clear4(), "clear 4: the boy slips away from under the blown-out flag", sky: true);
        yield return Result("results/clear_5.svg", Clear5(), "clear 5: the boy slips out of the door while the teacher admires his new hair");
        yield return Result("results/out_5.svg", Out5(), "out 5: the PE teacher catches the boy with his comic book", sky: true);
        yield return Result("results/clear_7.svg", Clear7(), "clear 7: the boy slides down a rope from the toilet window to the ground outside", sky: true);
        yield return Result("results/clear_8.svg", Clear8(), "clear 8: the teacher gropes through the lab's smoke while the boy runs off");
        yield return Result("results/out_7.svg", Out7(), "out 7: the otaku's beaker foams over and he shrieks at the boy");
        yield return Result("results/clear_6.svg", Clear6(), "clear 6: the teacher walks past a row of lockers, one of them a paper locker with the boy's shoes under it");
    }

    private static Node Clear8()
    {
        var teacher = Cast.Teacher(Poses.Reach, Expression.Worried, Facing.Right);
        // The order carries the story: the smoke is painted over the teacher, who gropes inside
        // it, and the running boy is painted over the smoke, so he is clear of it.
        return Group.Of(
            Indoors(320),
            Group.With(Affine.Translate(380, 430) * Affine.Scale(0.8, 0.8), teacher),
            Group.At(300, 450, Props.ChemicalSmoke(0.8)), Group.At(470, 450, Props.ChemicalSmoke(0.8)),
            Group.At(560, 320, Props.ChemicalSmoke(0.6)), Group.At(250, 330, Props.ChemicalSmoke(0.55)),
            Group.With(Affine.Translate(120, 430) * Affine.Scale(0.75, 0.75), Characters.RunningOff()),
            Fx.Sparkle(new Vec(60, 110), 16), Fx.Sparkle(new Vec(200, 70), 14));
    }

    private static Node Out7()
    {
        var ota = CharsS09.Otaku(Poses.Startled, Expression.Scared, Facing.Left);
        var boy = Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right);
        // The foam is drawn around its own origin and moved by (310, 354) below, so its first blob
        // at (0, -150) comes to (310, 204) and its highest, at (0, -240), to (310, 114). It shares
        // x 310 with the beaker and the counter; shift the three together.
        var foam = Scenery.Blob([(0, -150, 46), (-40, -190, 40), (36, -200, 44), (0, -240, 40), (-60, -130, 30), (62, -134, 30)], Stage17.Tea);
        // The counter is painted after both figures and hides their lower parts, then the beaker
        // and the foam go on top of it. The counter's origin at y 500 lies below the picture's
        // edge at 450, so its foot is cut off by the frame.
        return Group.Of(
            Indoors(320),
            Group.At(200, 440, boy),
            Group.At(440, 440, Cast.WithExclaim(ota, Facing.Left)),
            Group.At(310, 500, Props.LabCounter(Ink.Width, 220)),
            Group.At(310, 342, Props.Beaker(Stage17.Tea, Ink.Width)),
            Group.At(310, 354, foam),
            Fx.Drips([new Vec(250, 240), new Vec(372, 220), new Vec(300, 140)]));
    }

    private static Node Clear7()
    {
        var boy = Cast.Boy(CharsS09.Climb, Expression.Happy, Facing.Front);
        // The rope starts at (228, 250), just under the window's position at (228, 232), bends 6
        // to the right halfway and ends at 396, which is 16 below the horizon at 380, so it
        // reaches the ground. The boy is painted after the rope and hangs in front of it, and the
        // hedge runs on past the right edge.
        return Group.Of(
            Outdoors(380, Palette.Grass),
            Group.At(228, 232, Props.WindowLatch(Ink.Width)),
            Tube([V(228, 250), V(234, 320), V(228, 396)], 12, "#d9b36a", Ink.Width, smooth: true),
            Group.With(Affine.Translate(226, 352) * Affine.Scale(0.45, 0.45), boy),
            Scenery.Hedge(420, 620, 384, 36),
            Fx.SpeedLines(new Vec(170, 300), 70, 1, 3, 36),
            Fx.Sparkle(new Vec(120, 110), 18), Fx.Sparkle(new Vec(470, 150), 14), Fx.Sparkle(new Vec(540, 60), 16));
    }

    private static Node Clear6()
    {
        var teacher = Cast.Teacher(Poses.Walk, Expression.Neutral, Facing.Right);
        // These two are real lockers, 130 apart at x 120 and 250. The paper one follows at 380,
        // which keeps the spacing even so that it passes for the third in the row.
        var row = Group.Of(
            Group.At(120, 400, Props.Locker(false, Ink.Width)),
            Group.At(250, 400, Props.Locker(false, Ink.Width)));
        // The paper locker: a margin of white gives it away to us, not to him; shoes and fingertips peek out.
        var poster = Group.Of(
            Group.At(380, 412, Group.With(Affine.Scale(0.8, 0.8), Cast.Boy(Poses.StandFront, Expression.Calm, Facing.Front).Node)),
            Group.At(380, 400, Props.LockerPoster(Ink.Width)),
            Solid(CircleG(306, 230, 11), Palette.Skin, Ink.Width, 0), Solid(CircleG(454, 230, 11), Palette.Skin, Ink.Width, 0));
        // The row and the poster share one scaled group, so the lockers stay aligned whatever its
        // size. The boy inside is scaled twice, 0.8 * 0.82, or about 0.66. He is painted before
        // the poster and set 12 lower, which lets his shoes show beneath it, while the two
        // fingertips, 74 to either side of x 380, are painted over its edges.
        return Group.Of(
            Indoors(330),
            Group.With(Affine.Translate(20, 70) * Affine.Scale(0.82, 0.82), row, poster),
            Group.With(Affine.Translate(520, 440) * Affine.Scale(0.8, 0.8), teacher),
            Fx.Sparkle(new Vec(380, 40), 18), Fx.Sparkle(new Vec(560, 90), 14), Fx.Sparkle(new Vec(40, 120), 14));
    }

    private static Node Out5()
    {
        var gori = Cast.PeTeacher(Poses.Grab, Expression.Angry, Facing.Left);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        // The comic and the exclamation mark are placed by hand to suit the grabber at (430, 440).
        // The boy's own position is worked out in Grabbed, so look at the result again after
        // changing either pose.
        return Group.Of(
            Outdoors(290, Palette.Earth),
            Grabbed(gori, Cast.PeTeacherLook, new Vec(430, 440), boy),
            // The confiscated comic, falling from the boy's hands.
            Group.At(150, 370, Props.ComicBook(Ink.Width, 0.9, 30)),
            Fx.Exclaim(new Vec(520, 110), 60));
    }

    private static Node Clear3()
    {
        // Drawn without legs because only his upper part rises from the piano.
        var boy = Rig.Draw(Cast.BoyLook, Poses.Cheer, Expression.Happy, Facing.Front, legs: false);
        var teacher = Cast.Teacher(Poses.Walk, Expression.Neutral, Facing.Right);
        // The boy is handed to GrandPiano as its content instead of being added to the scene, so
        // the piano decides what covers him. His offset (10, -250) is in the piano's units and
        // grows with its scale of 1.05. At 0.55 the teacher is about half the boy's size, which
        // puts him well in the distance.
        return Group.Of(
            Indoors(290),
            Group.With(Affine.Translate(500, 380) * Affine.Scale(0.55, 0.55), teacher),
            Fx.SpeedLines(new Vec(440, 330), 90, 1, 3, 50),
            // The lid lifted a little, the boy waving from inside.
            Group.With(Affine.Translate(230, 440) * Affine.Scale(1.05, 1.05), Props.GrandPiano(open: true, Group.At(10, -250, boy), Ink.Width)),
            Fx.Sparkle(new Vec(90, 120), 18), Fx.Sparkle(new Vec(330, 90), 14));
    }

    private static Node Clear4()
    {
        var teacher = Cast.Teacher(Poses.Walk, Expression.Neutral, Facing.Right);
        // The flag and the teacher are both halved while the boy keeps his full size, so he reads
        // as nearest. Pole and flag are separate nodes at x 470 and 480, and moving one leaves the
        // other behind.
        return Group.Of(
            Outdoors(300, Palette.Earth),
            Group.At(470, 320, Props.FlagPole(Ink.Width)),
            Group.With(Affine.Translate(480, 80) * Affine.Scale(0.5, 0.5), Props.Flag(blown: true)),
            Group.With(Affine.Translate(560, 360) * Affine.Scale(0.5, 0.5), teacher),
            Group.At(230, 425, Cast.Boy(Poses.Run, Expression.Happy, Facing.Left)),
            Fx.SpeedLines(new Vec(330, 330), 110, -1, 4, 70),
            Fx.Sparkle(new Vec(80, 150), 18), Fx.Sparkle(new Vec(300, 120), 14));
    }

    private static Node Clear5()
    {
        var teacher = CharsS09.WithWig(Cast.Teacher(Poses.Hold, Expression.Happy, Facing.Right));
        // The boy is painted after the open door, so he stands before it, and the teacher after
        // the mirror table, so he overlaps it. The teacher faces right, towards the mirror and
        // away from the door, which is why he misses the escape.
        return Group.Of(
            Indoors(300),
            Group.At(150, 440, Props.ClassDoor(open: true, Ink.Width)),
            Group.With(Affine.Translate(120, 440) * Affine.Scale(0.8, 0.8), Cast.Boy(Poses.Sneak, Expression.Happy, Facing.Left)),
            Group.At(500, 440, Props.MirrorTable(Ink.Width)),
            Group.At(380, 440, teacher),
            Fx.Sparkle(new Vec(300, 110), 18), Fx.Sparkle(new Vec(560, 120), 14));
    }
}
