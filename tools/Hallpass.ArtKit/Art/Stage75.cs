/*
 * Builds the drawings for one indoor stage and returns them in a StageArt numbered 75. Build first
 * sets the backdrop from Background, then files each prop and figure under its own string name,
 * mixing ready-made pieces from Props, Cast and Rig with small groups put together on the spot.
 * Nothing is kept between calls apart from the constant floor line and the mat tone.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 75: the martial-arts hall. The captain's place in the line, taken in a gi.</summary>
public static class Stage75
{
    private const double FloorLine = 40;
    private static readonly Tone Tatami = new("#d9cf8a", "#c2b670");

    public static StageArt Build()
    {
        var s = new StageArt(75);
        s.Background(Background());
        s.Draw("locker", Props.Locker(open: false));
        s.Draw("trash", Props.TrashCan(open: false));
        // The steel peg spans -8 to 8 across and -140 to -124 down, centred over the gi's origin;
        // the gi comes second so that it paints over the peg.
        s.Draw("gihook", Group.Of(Solid(RectG(-8, -140, 16, 16, 3), Palette.Steel, 3, 0), Group.At(0, 0, Props.Gi())));
        s.Draw("bench", Props.Bench(length: 200));
        s.Draw("bananas", Props.Bananas());
        s.Draw("mirror", Props.Mirror());
        s.Draw("tiles", Props.Tiles());
        s.Draw("buka1", Cast.Boy(Poses.Point, Expression.Angry, Facing.Right, CharsS67.BoyInGi));
        // The Kit prefix is needed because plain Build means this class's own method here.
        s.Draw("clubA", Rig.Draw(CharsS67.Karateka(Kit.Build.Child, Hair.Short), Poses.HandsOnHips, Expression.Calm, Facing.Front));
        s.Draw("clubB", Rig.Draw(CharsS67.Karateka(Kit.Build.Child, Hair.Buzz), Poses.HandsOnHips, Expression.Calm, Facing.Front));
        s.Draw("uni", Props.ExerciseMat());
        s.Draw("gay1", Rig.Draw(CharsS67.Karateka(Kit.Build.Broad, Hair.Buzz), Poses.HandsOnHips, Expression.Gloomy, Facing.Front));
        s.Draw("gay2", Rig.Draw(CharsS67.Karateka(Kit.Build.Broad, Hair.Buzz), Poses.Walk, Expression.Happy, Facing.Left, Props.Banana(Ink.Width, 0.6)));
        s.Draw("buka3", Cast.Boy(Poses.StandFront, Expression.Worried, Facing.Front));
        s.Draw("buka4", Cast.Boy(Poses.HandsOnHips, Expression.Calm, Facing.Front, CharsS67.BoyInGi));
        return s;
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor, new Tone("#efe2c4", "#dccaa2")), new Rect(0, floor, Width, Height - floor, 0, Paint.FillOnly(Tatami.Base)));
        // Each seam leans 60 units left on its way down, so the one starting at 240 ends at 180,
        // and the first, from 0, runs off the left edge.
        for (var x = 0.0; x < Width; x += 240) g.Add(Line(V(x, floor), V(x - 60, Height), 3, Tatami.Shade));
        g.Add(Line(V(0, floor), V(Width, floor), 4));
        g.Add(Solid(RectG(880, 120, 400, 90, 6), Palette.DarkWood, Ink.Width, 5));
        // The paper leaves 20 units of wood at each side and 16 above and below; the red disc
        // shares its centre, 1080 by 165.
        g.Add(Solid(RectG(900, 136, 360, 58, 3), Palette.Paper, 3, 0));
        g.Add(Fill(CircleG(1080, 165, 20), Palette.Red.Base));
        return g;
    }
}
