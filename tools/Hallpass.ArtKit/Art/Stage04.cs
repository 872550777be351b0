using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;
using static Hallpass.ArtKit.Layout.StageSheet;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 4: the corridor shop stand. A banana sends the man off; with the chair the boy passes for him.</summary>
public static class Stage04
{
    private const double FloorLine = 150;

    public static StageSheet Build()
    {
        var s = new StageSheet(4, "A school corridor. Left view: two lockers (cigarettes inside the left one) and a chair. Right view: two trash cans and the shop stand with the man.");
        s.Background(Background());
        s.Object("locker2_L", Props.Locker(open: true), Feet(-596, FloorLine), role: Tap("TapLocker2") + " (\"L\")", note: "inside of the left locker, seen when its door is open");
        s.Object("locker2_R", Props.Locker(open: true), Feet(-470, FloorLine), role: Tap("TapLocker2") + " (\"R\")", note: "inside of the right locker");
        s.Object("tabaco", Props.Tabaco(), Feet(-588, FloorLine + 92), role: Tap("TapTabaco"), note: "pick-up: item \"tabaco\"; on the left locker's shelf");
        s.Object("locker1_L", Props.Locker(open: false), Feet(-596, FloorLine), role: Tap("TapLocker1") + " (\"L\")", note: "closed door of the left locker; a tap hides it");
        s.Object("locker1_R", Props.Locker(open: false), Feet(-470, FloorLine), role: Tap("TapLocker1") + " (\"R\")", note: "closed door of the right locker");
        s.Object("trash3_L", Props.TrashCan(open: false), Feet(70, 110), role: Tap("TapTrash") + " (\"L\")", note: "left trash can, closed");
        s.Object("trash4_L", Props.TrashCan(open: true), Feet(70, 110), shown: false, note: "left trash can, opened");
        s.Object("trash3_R", Props.TrashCan(open: false), Feet(200, 110), role: Tap("TapTrash") + " (\"R\")", note: "right trash can, closed");
        s.Object("trash4_R", Props.TrashCan(open: true), Feet(200, 110), shown: false, note: "right trash can, opened");
        s.Object("banana", Props.Banana(), Feet(232, 40), shown: false, role: Tap("TapBanana"), note: "pick-up: item \"banana\"; shown when the right can opens");
        s.Object("man1", Cast.Vendor(Poses.Stand, Expression.Smile, Facing.Left), Feet(440, 10), role: Drop("drop1"), note: "the man at the stand");
        s.Object("man2", Cast.Vendor(Poses.Walk, Expression.Happy, Facing.Right, frontHand: Props.Banana(Ink.Width, 0.6)), Feet(460, 10), shown: false,
            note: "the man taking the banana and leaving");
        s.Object("chair2", Props.Chair(), Feet(-250, 40), role: Tap("TapChair"), note: "pick-up: item \"chair2\"; `ChairToStand` shows it again at (372, 64)", rest: At(372, 64));
        s.Object("buka3", Cast.Boy(Poses.Stand, Expression.Smile, Facing.Left), Feet(400, 10), shown: false, note: "the boy standing at the stand, in plain sight");
        s.Object("buka57", Cast.Boy(Poses.Sit, Expression.Calm, Facing.Left, Cast.BoyLook.Wearing(new Wear.Headband(Palette.White))), Feet(372, -18), shown: false,
            note: "the boy on the chair at the stand, passing for the shopkeeper");
        s.Object("stand", Props.Stand(), Feet(410, -20), role: Tap("TapStand") + "; " + Drop("drop2"), note: "drawn over the man, the chair and the boy behind its counter");
        s.Common("buka0", Characters.Buka0, Feet(-330, -130), shown: true);
        s.Object("buka7", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Left, frontHand: Props.Tabaco(Ink.Width, 0.6)), Feet(-520, -100), shown: false,
            note: "the boy caught with the cigarettes");
        s.Common("gori1", Characters.Gori1, At(-1000, 53), note: "rushes to (-630, 53)", rest: At(-630, 53));
        s.Common("boss1", Characters.Boss1, At(-700, -188), note: "`BossStop` places it at (-673, -180) and walks it to (327, -188); `BossAway` walks it to (1200, -188)");
        s.Common("boss2", Characters.Boss2, At(327, -188), note: "shown where `boss1` stops");
        s.Common("buka2", Characters.Buka2, At(380, 80), note: "shown where `buka57` sat; runs to (-486, 133)");
        return s;
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor), WoodFloor(floor));
        for (var x = 760.0; x < 1400; x += 220) g.Add(Window(x, 150, 160, 200, 2));
        g.Add(Window(40, 150, 160, 200, 2));
        g.Add(NoticeBoard(300, 170, 260, 170));
        g.Add(WallClock(640, 120));
        return g;
    }
}
