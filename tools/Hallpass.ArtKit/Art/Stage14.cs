/*
 * Draws the sports ground stage, with its running track, food props and the teacher's run, leap
 * and fall. Build assembles the StageArt from Background and a list of named pictures. Several
 * pictures join a figure and a prop in one group, so the two move as one. Background lays the
 * track over the ground it has already painted.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 14: the sports ground. A hurdle and a banana on the track stop the running teacher.</summary>
public static class Stage14
{
    private const double Horizon = 170;
    private static readonly Tone TrackTone = new("#d9765a", "#bf5f45");

    public static StageArt Build()
    {
        var s = new StageArt(14);
        s.Background(Background(), [SkyGradient]);
        s.Draw("bench", Props.Bench(Ink.Width, 240));
        s.Draw("bento1", Props.LunchBox(s: 0.8));
        s.Draw("ota2", CharsS09.Otaku(Poses.Sit, Expression.Scared, Facing.Right));
        s.Draw("ota4", CharsS09.Otaku(Poses.Sit, Expression.Happy, Facing.Right));
        s.Draw("yanA3", Cast.Yankee(Poses.HandsOnHips, Expression.Angry, Facing.Left));
        // The lunch box is passed in as the front-hand prop at 0.55 scale, smaller than the 0.8
        // used for the one that is drawn alone as bento1.
        s.Draw("yanA11", Cast.Yankee(Poses.Hold, Expression.Happy, Facing.Left, frontHand: Props.LunchBox(Ink.Width, 0.55)));
        s.Draw("yanA12", Cast.Yankee(Poses.Hold, Expression.Smug, Facing.Right, frontHand: Props.LunchBox(Ink.Width, 0.55)));
        s.Draw("banana2", Props.Banana(s: 0.8));
        s.Draw("hurdle_2", Props.Hurdle());
        s.Draw("hurdle_1", Props.Hurdle());
        s.Draw("stand", Props.Stand());
        // The bun is drawn around (0, 0), so its middle is the point that gets attached to the
        // hand.
        s.Draw("buka15", Cast.Boy(Poses.Hold, Expression.Happy, Facing.Front, frontHand: Bun()));
        // The speed lines come first in the group, so the teacher is painted over them.
        s.Draw("boss9", Group.Of(Fx.SpeedLines(new Vec(-90, -200), 110, -1, 3, 60), Cast.Teacher(Poses.Run, Expression.Angry, Facing.Right).Node));
        s.Draw("boss10", Cast.Teacher(CharsS09.Leap, Expression.Shout, Facing.Right));
        // This picture carries its own banana at 0.6 scale, separate from the banana2 picture.
        s.Draw("boss11", Group.Of(CharsS09.Slipping(Facing.Right), Group.At(20, 0, Props.Banana(Ink.Width, 0.6))));
        s.Draw("boss12", CharsS09.Dazed(Facing.Right));
        s.Draw("boss15", CharsS09.TeacherGrabs(Facing.Right));
        return s;
    }

    /// <summary>A bun from the stand, in the boy's hand.</summary>
    private static Node Bun() => Solid(EllipseG(0, 0, 22, 15), new Tone("#e8b86a", "#cf9a4a"), Ink.Width, 4);

    private static Node Background()
    {
        var ground = Y(Horizon);
        var g = Group.Of(
            Sky(ground),
            Cloud(180, 90), Cloud(700, 120, 0.8), Cloud(1240, 80),
            Building(-20, 480, 240, ground - 20),
            Tree(560, ground - 30, 1.1),
            Fence(620, 1460, ground + 4, 90),
            Ground(ground + 4, Palette.Earth));
        // The running track across the right view, with its white lane lines.
        var top = Y(-70);
        g.Add(Solid(RectG(740, top, 720, 230, 0), TrackTone, 0, 0));
        // Four lines at steps of 76 mark three lanes, the last at top + 228, just inside the
        // track's depth of 230. A change to that depth needs new steps here.
        foreach (var y in new[] { top, top + 76, top + 152, top + 228 })
            g.Add(Line(V(740, y), V(1460, y), 5, "#ffffff"));
        return g;
    }
}
