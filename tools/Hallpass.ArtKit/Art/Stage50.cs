/*
 * Collects one scene's background and keyed drawings in a new StageArt. The food is filed in
 * before and after states: the pot and the rice plate are each drawn twice, differing only by the
 * curry flag. The teacher likewise has four drawings, from sitting down to sitting dazed, and the
 * cook three.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 50: the cooking room. The girl's curry on the teacher's rice knocks him out.</summary>
public static class Stage50
{
    public static StageArt Build()
    {
        var s = new StageArt(50);
        s.Background(CharsS41.Room(150));
        s.Draw("counter", Props.Block(220, 130, Palette.DarkWood, Ink.Width));
        s.Draw("carrot", Props.Carrot());
        s.Draw("stove", Props.Stove());
        s.Draw("pot", Props.Pot(curry: false));
        s.Draw("pot2", Props.Pot(curry: true));
        s.Draw("girlA", CharsS41.CookGirl(Poses.Hold, Expression.Smile));
        s.Draw("girlA2", CharsS41.CookGirl(Poses.Cheer, Expression.Happy));
        // Faces right by an explicit argument; the other two cook drawings leave the facing to
        // CookGirl's default.
        s.Draw("girlA3", CharsS41.CookGirl(Poses.Point, Expression.Angry, Facing.Right));
        s.Draw("potato", Props.Potato());
        // Built by the same call as buka7 below, so the two keys show the same picture; edit both
        // to keep them alike.
        s.Draw("buka6", Cast.Boy(Poses.Reach, Expression.Sneaky, Facing.Right));
        s.Draw("boss6", Cast.Teacher(Poses.Sit, Expression.Smile, Facing.Right));
        s.Draw("boss7", Cast.Teacher(Poses.Point, Expression.Shout, Facing.Left, noticed: true));
        s.Draw("boss48", Cast.Teacher(Poses.Flail, Expression.Surprised, Facing.Right, noticed: true));
        s.Draw("boss49", Cast.Teacher(Poses.SitDazed, Expression.Dizzy, Facing.Right));
        s.Draw("table", Props.LowTable(Ink.Width));
        s.Draw("rice", Props.RicePlate(curry: false));
        s.Draw("curryrice", Props.RicePlate(curry: true));
        s.Draw("buka7", Cast.Boy(Poses.Reach, Expression.Sneaky, Facing.Right));
        s.Draw("door1", Props.Door());
        s.Draw("door2", Props.OpenDoor());
        s.Draw("buka85", Cast.Boy(Poses.Sneak, Expression.Happy, Facing.Right));
        return s;
    }
}
