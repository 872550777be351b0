/*
 * Draws one branch scene, identified by text instead of a number, and returns it as a StageArt.
 * Each locker has its own keys for its states, and the schoolboy has a separate drawing shaped for
 * hiding.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Branch scene 54a: the flashback's corridor. The schoolboy hides in the right locker.</summary>
public static class Stage54a
{
    public static StageArt Build()
    {
        var s = new StageArt("s54a");
        s.Background(CharsS41.Room(60));
        s.Draw("door1", Props.Door());
        // The teacher follows the door in the group and so is painted in front of it, at 0.9 size;
        // the shift of 0, 0 leaves him at the door's origin.
        s.Draw("door2", Group.Of(Props.OpenDoor(), Group.At(0, 0, Group.With(Affine.Scale(0.9, 0.9), CharsS41.Sensei(Poses.HandsOnHips, Expression.Angry, Facing.Front)))));
        s.Draw("lockerL_2", Props.JunkLocker());
        s.Draw("lockerL_1", Props.Locker(open: false));
        s.Draw("lockerR_2", Props.Locker(open: true));
        // Narrowed far more than shortened, 0.62 against 0.9, which gives a slimmer figure than
        // the other drawings of him.
        s.Draw("youngBoss3", Group.With(Affine.Scale(0.62, 0.9), CharsS41.YoungBoss(Poses.StandFront, Expression.Sneaky, Facing.Front)));
        s.Draw("lockerR_1", Props.Locker(open: false));
        s.Draw("youngBoss2", CharsS41.YoungBoss(Poses.Startled, Expression.Scared, Facing.Left));
        s.Draw("youngBoss0", CharsS41.YoungBoss(Poses.Stand, Expression.Neutral, Facing.Right));
        s.Draw("youngBoss5", CharsS41.YoungBoss(Poses.Run, Expression.Worried, Facing.Right));
        s.Draw("sensei2", CharsS41.Sensei(Poses.Walk, Expression.Gloomy, Facing.Right));
        return s;
    }
}
