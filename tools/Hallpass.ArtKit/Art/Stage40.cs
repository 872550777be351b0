/*
 * Builds the drawings of stage 40. Build fills one StageArt with a room background and named
 * drawings, many of them the same bed with the curtain open or closed and different content. Small
 * helpers shrink, turn and move a figure to fit the bed before it is passed in.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 40: the health room. The anatomical model in the left bed scares the teacher off.</summary>
public static class Stage40
{
    public static StageArt Build()
    {
        var s = new StageArt(40);
        s.Background(CharsS41.Room(200));
        s.Draw("weightscale", Props.WeightScale());
        s.Draw("heightgauge", Props.HeightGauge());
        s.Draw("buka78", Cast.Boy(Poses.StandFront, Expression.Smile, Facing.Front));
        s.Draw("model1", Props.AnatomyModel(scale: 0.8));
        s.Draw("bed1_L", Props.HealthBed(open: false));
        // With the curtain closed, the content shows as faint shapes in the line colour. The
        // ellipses reach down to y -116 and the bar starts at -120, so they join into one shadow.
        s.Draw("buka82", Props.HealthBed(open: false, behindCurtain: Group.Of(
            Fill(EllipseG(-60, -150, 40, 34), Ink.Line, 0.25), Fill(EllipseG(40, -150, 40, 34), Ink.Line, 0.25),
            Fill(RectG(-100, -120, 200, 40, 10), Ink.Line, 0.2))));
        // The figure is drawn without legs, since the blanket covers them.
        s.Draw("bed6", Props.HealthBed(open: true, inBed: SittingUp(Rig.Draw(Cast.BoyLook, Poses.Startled, Expression.Scared, Facing.Front, legs: false))));
        s.Draw("bed2", Props.HealthBed(open: true));
        s.Draw("bed5", Props.HealthBed(open: true, inBed: Group.At(-10, -70, Props.AnatomyModel(Ink.Width, 0.8))));
        s.Draw("bed1_R", Props.HealthBed(open: false));
        // Lying scales the figure to 0.62 and turns it by -90, so a head 300 above the feet ends
        // up 186 to their left. Zzz stays outside that call and so remains upright.
        s.Draw("bed3", Props.HealthBed(open: true, inBed: Group.Of(Lying(Cast.PeTeacher(Poses.Stand, Expression.Calm)), Zzz())));
        // The scaling sits inside the shift, so the offset of 10 and -20 counts in the bed's units
        // and isn't shrunk.
        s.Draw("bed4", Props.HealthBed(open: true, inBed: Group.At(10, -20, Group.With(Affine.Scale(0.8, 0.8), Cast.PeTeacher(Poses.Grab, Expression.Shout, Facing.Left)))));
        s.Draw("buka7", Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Right));
        s.Draw("boss38", Cast.Teacher(Poses.Reach, Expression.Angry, Facing.Right));
        s.Draw("boss41", Cast.Teacher(Poses.Startled, Expression.Scared, Facing.Right, noticed: true));
        s.Draw("boss44", Group.Of(Cast.Teacher(Poses.Run, Expression.Cry, Facing.Left), Fx.SpeedLines(new Vec(90, -150), 90, 1, 3, 50)));
        return s;
    }

    /// <summary>Someone sitting up in the bed, the blanket over his legs.</summary>
    private static Node SittingUp(Figure upperBody) => Group.With(Affine.Translate(-10, -90) * Affine.Scale(0.8, 0.8), upperBody);

    /// <summary>Someone lying on the mattress, head on the pillow at the left.</summary>
    private static Node Lying(Node figure, double s = 0.62) =>
        Group.With(Affine.Translate(120, -104) * Affine.Rotate(-90) * Affine.Scale(s, s), figure);

    /// <summary>
    /// Two Z strokes, 20 and 24 wide; the second lies higher and further right, so they seem to
    /// grow as they rise.
    /// </summary>
    private static Node Zzz() => Group.Of(
        Line(new PathData().M(-30, -200).L(-10, -200).L(-30, -180).L(-10, -180), 3),
        Line(new PathData().M(0, -240).L(24, -240).L(0, -216).L(24, -216), 3));
}
