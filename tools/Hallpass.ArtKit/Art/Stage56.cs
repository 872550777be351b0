/*
 * Builds one classroom scene in a new StageArt, where most seated figures are drawn together with
 * what they sit on. BenchGroup puts two students on a bench and OnChair puts one figure on either
 * kind of chair, so seat and sitter share a key and move as one. The chair is also filed on its
 * own, as is the cushion.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.CharsS55;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 56: the classroom; a pipe chair beside the new student lets the boy blend in.</summary>
public static class Stage56
{
    public static StageArt Build()
    {
        var s = new StageArt(56);
        s.Background(Classroom());
        s.Draw("sitgroup1", BenchGroup(Palette.Orange, Palette.Pink));
        // Look and pose match newguy2; only the expression differs, so a change of clothes or hair
        // must be made in both.
        s.Draw("newguy1", OnChair(Rig.Draw(GuyLook(Palette.Grey, Hair.Bob, Palette.HairBrown), Poses.Sit, Expression.Gloomy, Facing.Left)));
        s.Draw("newguy2", OnChair(Rig.Draw(GuyLook(Palette.Grey, Hair.Bob, Palette.HairBrown), Poses.Sit, Expression.Happy, Facing.Left)));
        s.Draw("buka1", OnChair(Cast.Boy(Poses.Sit, Expression.Smile, Facing.Right), pipe: true));
        s.Draw("chair", Props.PipeChair());
        s.Draw("kou1", Kou(Poses.Stand, Expression.Calm, Facing.Right));
        s.Draw("kou2", Kou(Poses.ArmsUp, Expression.Angry, Facing.Left));
        s.Draw("kouhair", KouHair());
        s.Draw("cushion", Props.Mat(Ink.Bold, 130));
        s.Draw("sitgroup2", BenchGroup(Palette.Yellow, Palette.Blue));
        s.Draw("buka2go", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right));
        // No OnChair here: this drawing and the next show the seated boy without a seat.
        s.Draw("buka3go", Cast.Boy(Poses.Sit, Expression.Worried, Facing.Right));
        s.Draw("buka4go", Cast.Boy(Poses.Sit, Expression.Smile, Facing.Left));
        return s;
    }

    /// <summary>Two students side by side on a bench.</summary>
    private static Node BenchGroup(Tone a, Tone b) => Group.Of(
        Props.Bench(Ink.Bold, 200),
        Group.At(-50, -60, Rig.Draw(GirlLook(a), Poses.Sit, Expression.Happy, Facing.Right)),
        Group.At(50, -60, Rig.Draw(GuyLook(b), Poses.Sit, Expression.Smile, Facing.Left)));

    /// <summary>
    /// The chair is listed first so that the figure is painted over it. The figure is raised by 70
    /// to reach the seat, and the same offset serves both chair types, so a change in the seat
    /// height of one needs its own value.
    /// </summary>
    private static Node OnChair(Figure who, bool pipe = false) =>
        Group.Of(pipe ? Props.PipeChair() : Props.Chair(), Group.At(0, -70, who));
}
