using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 36: the ramen shop. The delivery box on the entrance step carries the boy out.</summary>
public static class Stage36
{
    private const double FloorLine = 150;
    /// <summary>Where the raised entrance's floor lies (scene y) and where it begins (scene x).</summary>
    private const double StepTop = -78, StepFrom = 250;

    public static StageArt Build()
    {
        var s = new StageArt(36);
        s.Background(Background());
        s.Draw("yanA23", OnStool(Cast.Yankee(Poses.Sit, Expression.Gloomy, Facing.Right)));
        s.Draw("yanA26", OnStool(Cast.Yankee(Poses.Sit, Expression.Smile, Facing.Right)));
        s.Draw("yanA24", OnStool(Cast.Yankee(Poses.Sit, Expression.Happy, Facing.Right, frontHand: Line(V(-4, -30), V(30, 10), 4, Palette.DarkWood.Base))));
        s.Draw("table2", Props.ShopTable());
        s.Draw("ramen", Props.RamenBowl(s: 1.1));
        s.Draw("clerkA1", CharsS25.Clerk(CharsS25.ClerkLook, Poses.Hold, Expression.Smile, Facing.Left, Group.At(0, 60, Props.DeliveryBox(Ink.Width, 0.6))));
        s.Draw("clerkA2", CharsS25.Clerk(CharsS25.ClerkLook, Poses.HoldOut, Expression.Happy, Facing.Left, Props.RamenBowl(Ink.Width, 0.7)));
        s.Draw("clerkB", CharsS25.Clerk(CharsS25.ShopClerkLook, Poses.Walk, Expression.Smile, Facing.Left));
        s.Draw("locker2", Props.Locker(open: true));
        s.Draw("bento1", Props.LunchBox(s: 0.8));
        s.Draw("locker1", Props.Locker(open: false));
        s.Draw("door", Props.SlidingDoor(Ink.Width));
        s.Draw("menu1", Props.MenuCard(red: false, s: 1.3));
        s.Draw("menu2", Props.MenuCard(red: true, s: 1.3));
        s.Draw("okamochi", CharsS25.BoxFrame(Props.DeliveryBox()));
        s.Draw("buka77", CharsS25.BoxFrame(PeekingFromBox()));
        s.Draw("clerkA4", CharsS25.Clerk(CharsS25.ClerkLook, Poses.Walk, Expression.Neutral, Facing.Left));
        s.Draw("boss39", Cast.Teacher(Poses.Walk, Expression.Neutral, Facing.Left));
        s.Draw("boss40", Cast.Teacher(Poses.Grab, Expression.Shout, Facing.Left, noticed: true));
        return s;
    }

    /// <summary>A round shop stool under a sitter.</summary>
    private static Node OnStool(Figure sitter) => Group.Of(
        Solid(RectG(-34, -96, 12, 96, 3), Palette.Steel, Ink.Width, 0),
        Solid(EllipseG(-28, -100, 46, 12), Palette.Red, Ink.Width, 3), sitter);

    /// <summary>The box with its front slid up, the boy's face peeking out.</summary>
    public static Node PeekingFromBox()
    {
        var boy = Rig.Draw(Cast.BoyLook, Poses.Crouch, Expression.Sneaky, Facing.Front, legs: false);
        return Group.Of(Props.DeliveryBox(),
            Solid(RectG(-48, -106, 96, 70, 3), Palette.Shadowy, 3, 0),
            Group.With(Affine.Translate(0, -30) * Affine.Scale(0.42, 0.42), boy));
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor, new Tone("#f3e4c8", "#e0ceac")), WoodFloor(floor));
        g.Add(Window(X(-560), 110, 170, 190, 2));
        // The kitchen's curtain at the right edge of the shop floor.
        g.Add(Solid(RectG(X(-120), Y(260), 140, 12, 4), Palette.DarkWood, Ink.Width, 0));
        for (var i = 0; i < 3; i++) g.Add(Solid(RectG(X(-116) + i * 46, Y(250), 42, 150, 3), Palette.Navy, 3, 5));
        // The raised entrance: a wooden step up across the right view.
        var top = Y(StepTop);
        g.Add(Solid(RectG(X(StepFrom), top, 1440 - X(StepFrom) + 10, Y(-240) - top, 0), Palette.DarkWood, Ink.Width, 0));
        g.Add(Solid(RectG(X(StepFrom) - 10, top - 14, 1440 - X(StepFrom) + 20, 22, 4), new Tone("#d7a86e", "#b98a52"), Ink.Width, 0));
        return g;
    }
}
