/*
 * Assembles one scene's background and keyed drawings in a new StageArt. The teacher and the boy
 * each get several drawings, one per pose and mood, and the shoe box gets three. The numbers in
 * the keys do not give an order of events.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 48: the shoe lockers. A cockroach in the teacher's box sends him running.</summary>
public static class Stage48
{
    public static StageArt Build()
    {
        var s = new StageArt(48);
        s.Background(CharsS41.Room(150));
        s.Draw("cabinet", Props.ShoeCabinet());
        s.Draw("shoebox1", Props.ShoeBox(open: false));
        s.Draw("shoebox2", Props.ShoeBox(open: true));
        // Differs from shoebox2 only by the dreadful flag, so the box's open shape stays the same.
        s.Draw("shoebox3", Props.ShoeBox(open: true, dreadful: true));
        s.Draw("highheels", Props.HighHeels());
        s.Draw("cockroach", Props.Cockroach());
        s.Draw("okama4", CharsS41.Okama(Poses.Stand, Expression.Smug));
        s.Draw("boss46", Cast.Teacher(Poses.Reach, Expression.Neutral, Facing.Right));
        // The only teacher drawing in this scene with noticed set.
        s.Draw("boss47", Cast.Teacher(Poses.Startled, Expression.Scared, Facing.Left, noticed: true));
        s.Draw("boss44", Cast.Teacher(Poses.Run, Expression.Cry, Facing.Right));
        s.Draw("buka16", Cast.Boy(Poses.Reach, Expression.Sneaky, Facing.Left));
        s.Draw("buka17", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right));
        s.Draw("buka63", Cast.Boy(Poses.Bend, Expression.Surprised, Facing.Right));
        s.Draw("buka96", Cast.Boy(Poses.Peek, Expression.Sneaky, Facing.Right));
        return s;
    }
}
