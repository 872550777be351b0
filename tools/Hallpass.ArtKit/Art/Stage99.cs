/*
 * Builds the art of stage 99: a schoolyard backdrop plus keyed drawings of the goods and of the
 * people who trade them. Most traders have a gloomy or waiting picture and a happy one holding
 * what they were given. The hand-held goods come from the same Props methods as the loose ones, so
 * a changed prop shows up in both places. Build registers everything and takes its backdrop from
 * Background, with no state kept.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 99: the schoolyard by the vending machine, a chain of trades ending in a slingshot shot.</summary>
public static class Stage99
{
    private const double Horizon = 60;

    public static StageArt Build()
    {
        var s = new StageArt(99);
        s.Background(Background(), [SkyGradient]);
        s.Draw("coin", Props.Coin(Ink.Bold, 1.2));
        s.Draw("ven", Props.VendingMachine());
        s.Draw("bag1", Props.SchoolBag());
        // The dark ellipse comes after the bag in the group, so it paints over it, centred 46
        // above the origin.
        s.Draw("bag2", Group.Of(Props.SchoolBag(), Draw.Solid(Draw.EllipseG(0, -46, 58, 12), Palette.Shadowy, Ink.Width, 0)));
        s.Draw("slinger", Props.Slingshot());
        s.Draw("man1", Rig.Draw(CharsS41.OldManLook, Poses.HandsOnHips, Expression.Gloomy, Facing.Right));
        s.Draw("man2", Rig.Draw(CharsS41.OldManLook, Poses.Walk, Expression.Happy, Facing.Left, frontHandProp: Props.Banana(Ink.Width, 0.7)));
        s.Draw("os1", Rig.Draw(CharsS90.SeniorLook, Poses.HandsOnHips, Expression.Gloomy, Facing.Left));
        s.Draw("os2", Rig.Draw(CharsS90.SeniorLook, Poses.Hold, Expression.Happy, Facing.Left, frontHandProp: Props.Can(Palette.Orange, Ink.Width, 0.6)));
        s.Draw("ota1", Rig.Draw(CharsS55.OtaLook, Poses.StandFront, Expression.Sneaky, Facing.Right));
        s.Draw("ota2", Rig.Draw(CharsS55.OtaLook, Poses.ArmsUp, Expression.Happy, Facing.Left, frontHandProp: Props.Mic(Ink.Width, 0.8)));
        s.Draw("bento1", Props.LunchBox());
        // One picture holds both students, 45 to either side of the origin. The left one faces
        // right and the right one left, so they look at each other; the second takes YankeeCasual
        // in place of the default look.
        s.Draw("yanAB1", Group.Of(Group.At(-45, 0, Cast.Yankee(Poses.HandsOnHips, Expression.Gloomy, Facing.Right)),
            Group.At(45, 0, Cast.Yankee(Poses.HandsOnHips, Expression.Gloomy, Facing.Left, look: CharsS09.YankeeCasual))));
        s.Draw("yanA2", Cast.Yankee(Poses.Hold, Expression.Happy, Facing.Right, frontHand: Props.LunchBox(Ink.Width, 0.6)));
        s.Draw("yanB2", Cast.Yankee(Poses.Hold, Expression.Happy, Facing.Left, look: CharsS09.YankeeCasual, frontHand: Props.LunchBox(Ink.Width, 0.6)));
        s.Draw("yanA3", Cast.Yankee(Poses.SitFront, Expression.Smile, Facing.Right));
        s.Draw("yanB3", Cast.Yankee(Poses.SitFront, Expression.Smile, Facing.Left, look: CharsS09.YankeeCasual));
        s.Draw("bento2", Props.LunchBox(Ink.Bold, 0.8));
        s.Draw("banana", Props.Banana());
        s.Draw("ped", CharsS90.Student(1, Poses.Walk, Facing.Right, Expression.Surprised));
        // buka2 and buka3 differ only in expression; keep pose and prop the same in both so the
        // boy does not jump when one replaces the other.
        s.Draw("buka2", Cast.Boy(Poses.HoldOut, Expression.Sneaky, Facing.Right, frontHand: Props.Slingshot(Ink.Width, 0.6)));
        s.Draw("buka3", Cast.Boy(Poses.HoldOut, Expression.Smug, Facing.Right, frontHand: Props.Slingshot(Ink.Width, 0.6)));
        s.Draw("buka4", Cast.Boy(Poses.Sneak, Expression.Sneaky, Facing.Left));
        s.Draw("buka5", Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Front));
        s.Draw("boss2", Cast.Teacher(Poses.Startled, Expression.Dizzy, Facing.Left));
        s.Draw("boss3", Cast.Teacher(Poses.Point, Expression.Angry, Facing.Left));
        s.Draw("boss4", Cast.Teacher(Poses.Run, Expression.Angry, Facing.Left));
        return s;
    }

    private static Node Background()
    {
        // Sky, building and concrete all take their height from this value, so a new Horizon moves
        // them together.
        var ground = Y(Horizon);
        var g = Group.Of(Sky(ground), Cloud(250, 90), Cloud(1000, 70, 0.8));
        g.Add(Building(-20, 1460, 180, ground - 10));
        g.Add(Ground(ground, Palette.Concrete));
        return g;
    }
}
