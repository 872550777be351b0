/*
 * Builds the drawings for the sushi bar, where the plain and the wasabi sushi are separate
 * drawings and the teacher has a set of reactions.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 83: the sushi bar. Wasabi under the teacher's sushi.</summary>
public static class Stage83
{
    public static StageArt Build()
    {
        var s = new StageArt(83);
        s.Background(CharsS41.Room(-60));
        s.Draw("counter", Props.Block(520, 170, Palette.DarkWood));
        s.Draw("sushi0", Props.Sushi());
        s.Draw("wasabi1", Props.WasabiTube());
        // The table is built from the floor up: a shadow, a post 110 high, and a 260-wide top
        // raised by that same 110 so that it rests on the post. The shadow's 130 is half the top's
        // width.
        s.Draw("table", Group.Of(Draw.Shadow(0, 0, 130), Props.Block(20, 110, Palette.DarkWood), Group.At(0, -110, Props.Block(260, 24, Palette.DarkWood))));
        s.Draw("plate", Props.Plate());
        // Ink and scale are passed by name to skip the wasabi flag, which sushi2 sets; otherwise
        // the two match.
        s.Draw("sushi1", Props.Sushi(line: Ink.Bold, s: 0.8));
        s.Draw("sushi2", Props.Sushi(wasabi: true, Ink.Bold, 0.8));
        s.Draw("box", Props.CardboardBox(open: true, Ink.Bold, 170, 140));
        s.Draw("boss3", Cast.Teacher(Poses.Cheer, Expression.Happy, Facing.Right));
        s.Draw("boss4", Cast.Teacher(Poses.Hold, Expression.Happy, Facing.Right));
        s.Draw("boss5go", Cast.Teacher(Poses.Point, Expression.Shout, Facing.Right, noticed: true));
        s.Draw("boss5cl", Group.Of(Cast.Teacher(Poses.Flail, Expression.Cry, Facing.Right, noticed: true), Fx.SpeedLines(new Vec(40, -300), 60, 1, 3, 40)));
        s.Draw("boss6cl", Cast.Teacher(Poses.Run, Expression.Cry, Facing.Left, noticed: true));
        return s;
    }
}
