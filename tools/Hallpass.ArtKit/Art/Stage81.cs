/*
 * Builds the drawings for a storeroom stage around two coffins, A and B. Each coffin gets a closed
 * drawing and then open ones with different contents, so its state changes by picking another name
 * and not by altering a node. The boy and the teacher have their own sets of poses.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 81: the haunted house's storeroom. Wrapped as a mummy in the empty coffin.</summary>
public static class Stage81
{
    public static StageArt Build()
    {
        var s = new StageArt(81);
        s.Background(CharsS41.Room(-40, windows: false));
        s.Draw("locker", Props.Locker(open: false));
        s.Draw("box2", Props.LockBox(open: true));
        s.Draw("bandage1", Props.Bandage());
        s.Draw("box1", Props.LockBox(open: false));
        s.Draw("key1", Props.Key());
        s.Draw("coffA1", Props.Coffin());
        // Slightly open and empty: only the ajar value is given, with no occupant.
        s.Draw("coffA2", Props.OpenCoffin(ajar: 0.3));
        // The occupant is shifted inside the coffin's own coordinates, here by -60 vertically.
        s.Draw("coffA3", Props.OpenCoffin(Group.At(0, -60, Props.Ghost(Ink.Width, 1.2))));
        s.Draw("coffB1", Props.Coffin());
        s.Draw("coffB2", Props.OpenCoffin(Group.At(0, -20, CharsS78.Mummy(Poses.StandFront, Expression.Sneaky))));
        s.Draw("coffB3", Props.OpenCoffin());
        // Unlike the mummy in coffB2, this one is also moved 20 units left.
        s.Draw("coffB4", Props.OpenCoffin(Group.At(-20, -20, CharsS78.Mummy(Poses.ArmsUp, Expression.Angry))));
        s.Draw("buka1", Cast.Boy(Poses.Reach, Expression.Sneaky, Facing.Left));
        s.Draw("buka2", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Left));
        s.Draw("buka3", Cast.Boy(Poses.Crouch, Expression.Cry, Facing.Left));
        s.Draw("boss3", Cast.Teacher(Poses.Startled, Expression.Surprised, Facing.Right));
        s.Draw("boss4", Cast.Teacher(Poses.Bend, Expression.Worried, Facing.Right));
        s.Draw("boss5", Cast.Teacher(Poses.Startled, Expression.Scared, Facing.Right, noticed: true));
        s.Draw("boss6", Cast.Teacher(Poses.Run, Expression.Cry, Facing.Left));
        return s;
    }
}
