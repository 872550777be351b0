/*
 * Builds the drawings of stage 43: Build fills one StageArt with a room background and named
 * drawings and returns it. The two men who can be given a can have three drawings apiece: waiting,
 * pleased with the can in hand, and angry.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 43: the exit corridor. Two cans, traded well, open the way out.</summary>
public static class Stage43
{
    public static StageArt Build()
    {
        var s = new StageArt(43);
        s.Background(CharsS41.Room(150));
        s.Draw("jihanki", Props.VendingMachine());
        s.Draw("hyakuyen", Props.Coin(s: 0.8));
        s.Draw("arab", CharsS41.RobeMan(Poses.Stand, Expression.Gloomy, Facing.Left));
        // The can is part of the man's drawing, so a loose can must not be shown in his hand as
        // well. His is blue, while the old man's in ossan5 is orange.
        s.Draw("arab2", CharsS41.RobeMan(Poses.Hold, Expression.Happy, Facing.Left, Props.Can(Palette.Blue, Ink.Width, 0.6)));
        s.Draw("arab3", CharsS41.RobeMan(Poses.Point, Expression.Angry, Facing.Left));
        s.Draw("door1", Props.Door());
        s.Draw("door2", Props.OpenDoor());
        s.Draw("ossan4", CharsS41.OldMan(Poses.HandsOnHips, Expression.Gloomy, Facing.Front));
        s.Draw("ossan5", CharsS41.OldMan(Poses.Walk, Expression.Happy, Facing.Left, Props.Can(Palette.Orange, Ink.Width, 0.6)));
        s.Draw("ossan6", CharsS41.OldMan(Poses.Point, Expression.Angry, Facing.Left));
        s.Draw("buka86", Cast.Boy(Poses.Reach, Expression.Sneaky, Facing.Right));
        s.Draw("buka85", Cast.Boy(Poses.Run, Expression.Happy, Facing.Right));
        return s;
    }
}
