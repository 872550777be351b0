/*
 * Draws stage 4, an indoor corridor with lockers, a shop stand, its vendor and the boy. Build puts
 * the background and all named sprites into one StageArt. Objects with two states, such as the
 * locker and the trash can, get one sprite per state from the same Props method, so both share one
 * design.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 4: the corridor shop stand. A banana sends the man off; with the chair the boy passes for him.</summary>
public static class Stage04
{
    private const double FloorLine = 150;

    public static StageArt Build()
    {
        var s = new StageArt(4);
        s.Background(Background());
        s.Draw("locker2", Props.Locker(open: true));
        s.Draw("tabaco", Props.Tabaco());
        s.Draw("locker1", Props.Locker(open: false));
        s.Draw("trash3", Props.TrashCan(open: false));
        s.Draw("trash4", Props.TrashCan(open: true));
        s.Draw("banana", Props.Banana());
        s.Draw("man1", Cast.Vendor(Poses.Stand, Expression.Smile, Facing.Left));
        // The banana in his hand is the loose prop at 0.6, so a change to Props.Banana shows in
        // both sprites.
        s.Draw("man2", Cast.Vendor(Poses.Walk, Expression.Happy, Facing.Right, frontHand: Props.Banana(Ink.Width, 0.6)));
        s.Draw("chair2", Props.Chair());
        s.Draw("buka3", Cast.Boy(Poses.Stand, Expression.Smile, Facing.Left));
        s.Draw("buka57", Cast.Boy(Poses.Sit, Expression.Calm, Facing.Left, Cast.BoyLook.Wearing(new Wear.Headband(Palette.White))));
        s.Draw("stand", Props.Stand());
        s.Draw("buka7", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Left, frontHand: Props.Tabaco(Ink.Width, 0.6)));
        return s;
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor), WoodFloor(floor));
        // Gives windows at x 760, 980 and 1200, since 1420 fails the test. The clock at 640 sits
        // in the gap between the notice board, which ends at 560, and the first of them.
        for (var x = 760.0; x < 1400; x += 220) g.Add(Window(x, 150, 160, 200, 2));
        g.Add(Window(40, 150, 160, 200, 2));
        g.Add(NoticeBoard(300, 170, 260, 170));
        g.Add(WallClock(640, 120));
        return g;
    }
}
