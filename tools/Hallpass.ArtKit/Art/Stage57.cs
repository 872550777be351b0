/*
 * Builds one classroom scene in a new StageArt around three objects and a board. Each object is
 * filed twice, once under an item key and once under its plain name with its own size or angle,
 * and the board has a drawing for each value of its done flag.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.CharsS55;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 57: the ninja club; three things belong in the board's three frames.</summary>
public static class Stage57
{
    public static StageArt Build()
    {
        var s = new StageArt(57);
        s.Background(Classroom());
        s.Draw("itemBanana", Props.Banana());
        s.Draw("itemSuriken", Props.Shuriken());
        s.Draw("itemKatana", Group.Of(Props.Desk(Ink.Bold, 200), Group.At(0, -120, Props.Katana())));
        s.Draw("door", Props.Door());
        s.Draw("board1", Props.WeaponBoard(done: false));
        s.Draw("board2", Props.WeaponBoard(done: true));
        s.Draw("suriken", Props.Shuriken(Ink.Width, 0.9));
        // The scale would thin the outline too, so the line is divided by 0.6 first; times 0.6
        // again it ends at Ink.Width.
        s.Draw("katana", Group.With(Affine.Rotate(-80) * Affine.Scale(0.6, 0.6), Props.Katana(Ink.Width / 0.6)));
        s.Draw("banana", Props.Banana(Ink.Width, 1.1));
        // Comes from CharsS55 and takes an expression, unlike the CharsS41.Ninja used in Stage49.
        s.Draw("ninja1", Ninja(Poses.HandsOnHips, Expression.Calm, Facing.Right));
        s.Draw("ninja2", Ninja(Poses.Rush, Expression.Angry, Facing.Right));
        s.Draw("ninja3", Ninja(Poses.Bend, Expression.Smile, Facing.Right));
        s.Draw("buka3", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Left));
        s.Draw("buka4", Cast.Boy(Poses.Walk, Expression.Happy, Facing.Right));
        return s;
    }
}
