/*
 * Builds the art for the canteen. Build stores the props and fruit, then each student in a gloomy
 * state and a happy one holding fruit, the monitor's states and the boy's poses. Tossers groups
 * the three students into one picture, so they are posed and moved as a unit, while the boy in the
 * air stays separate. Background draws the room behind them.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 68: the canteen. Each hungry student gets his fruit; together they toss the boy sky-high.</summary>
public static class Stage68
{
    /// <summary>
    /// A stage height, which Background passes through Y. The windows and chalkboard use fixed
    /// drawing coordinates, so changing this moves the floor but not them.
    /// </summary>
    private const double FloorLine = 50;

    public static StageArt Build()
    {
        var s = new StageArt(68);
        s.Background(Background());
        s.Draw("machine", Props.FruitMachine());
        s.Draw("bin", Props.TrashCan(open: false));
        s.Draw("cardbox", Props.CardboardBox());
        s.Draw("table", Props.Table());
        s.Draw("itemApple", Props.Apple());
        s.Draw("itemDurian", Props.Durian());
        s.Draw("itemBanana", Props.Banana());
        s.Draw("itemCoin", Props.Coin());
        s.Draw("ota1", Rig.Draw(CharsS67.Ota, Poses.Stand, Expression.Gloomy, Facing.Left));
        s.Draw("ota2", Rig.Draw(CharsS67.Ota, Poses.Hold, Expression.Happy, Facing.Left, Props.Apple(Ink.Width, 0.6)));
        s.Draw("man1", Rig.Draw(CharsS67.Man, Poses.Stand, Expression.Gloomy, Facing.Left));
        s.Draw("man2", Rig.Draw(CharsS67.Man, Poses.Hold, Expression.Happy, Facing.Left, Props.Banana(Ink.Width, 0.6)));
        s.Draw("man3", Rig.Draw(CharsS67.Man with { Skin = new Tone("#c8e0a0", "#a9c47f") }, Poses.Bend, Expression.Dizzy, Facing.Left));
        s.Draw("yan1", Cast.Yankee(Poses.Stand, Expression.Gloomy, Facing.Left));
        // The name frontHand is needed because the fourth positional argument of Cast.Yankee is a
        // look, unlike Rig.Draw, which takes the held prop there.
        s.Draw("yan2", Cast.Yankee(Poses.Hold, Expression.Happy, Facing.Left, frontHand: Props.Durian(Ink.Width, 0.6)));
        s.Draw("arab1", Rig.Draw(CharsS67.Monitor, Poses.HandsOnHips, Expression.Calm, Facing.Left));
        // The facing is given twice, once for the figure and once for the exclamation mark; keep
        // the two equal.
        s.Draw("arab2", Cast.WithExclaim(Rig.Draw(CharsS67.Monitor, Poses.Point, Expression.Shout, Facing.Left), Facing.Left));
        s.Draw("arab3", Rig.Draw(CharsS67.Monitor, Poses.Cheer, Expression.Happy, Facing.Left));
        // Both tossing pictures share one layout: students at -130, 0 and 130, with the middle one
        // added last and 10 lower, so he stands in front. Swapping the pictures changes the pose
        // without shifting anyone.
        s.Draw("gta1", Tossers(Poses.Hold, Expression.Smile));
        s.Draw("gta2", Tossers(Poses.ArmsUp, Expression.Happy));
        s.Draw("buka3cl", Cast.Boy(Poses.Flail, Expression.Happy, Facing.Front));
        s.Draw("buka2go", CharsS67.BoyCaught(Facing.Right));
        return s;
    }

    /// <summary>The three fed students side by side, tossing together.</summary>
    private static Node Tossers(Pose pose, Expression face) => Group.Of(
        Group.At(-130, 0, Rig.Draw(CharsS67.Ota, pose, face, Facing.Front)),
        Group.At(130, 0, Cast.Yankee(pose, face, Facing.Front)),
        Group.At(0, 10, Rig.Draw(CharsS67.Man, pose, face, Facing.Front)));

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor, new Tone("#f7e6c4", "#e8d2a8")), WoodFloor(floor));
        g.Add(Window(330, 170, 180, 200, 3));
        g.Add(Chalkboard(820, 150, 300, 160));
        g.Add(Window(1180, 170, 180, 200, 3));
        return g;
    }
}
