/*
 * Draws the gym store room and the vaulting box in its several uses: whole, as a lone tier, with
 * someone inside, or with its top on a head. Build files the pictures in a StageArt. Tier makes
 * the empty and occupied versions of the bottom tier in one size, and Background paints the room
 * with a hurdle and a cone.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 19: the gym store room. The vaulting box hides the otaku instead of the boy.</summary>
public static class Stage19
{
    private const double FloorLine = 120;
    // The bottom tier alone, or with someone crouching in it: one size for the three pictures of `foot`.
    private const double TierW = 260, TierH = 200;

    public static StageArt Build()
    {
        var s = new StageArt(19);
        s.Background(Background());
        s.Draw("tools3", Props.Cupboard(open: false));
        s.Draw("tools4", Props.Cupboard(open: true));
        s.Draw("ota7", CharsS18.Otaku(Poses.Crouch, Expression.Worried, Facing.Right));
        s.Draw("head", Props.VaultTop());
        s.Draw("mat1", Props.MatRolled());
        s.Draw("mat2", Props.MatStanding());
        s.Draw("buka27", Cast.Boy(Poses.Crouch, Expression.Scared, Facing.Left));
        s.Draw("boss18", Cast.Teacher(Poses.Point, Expression.Shout, Facing.Right, noticed: true));
        s.Draw("foot", Tier(null));
        s.Draw("footSprite", Tier(null));
        // The figure is drawn without legs, as the tier is painted over its lower part.
        s.Draw("buka30", Tier(Rig.Draw(Cast.BoyLook, Poses.Stuck, Expression.Cry, Facing.Front, legs: false)));
        s.Draw("ota8", Tier(Rig.Draw(CharsS18.OtakuLook, Poses.Stuck, Expression.Surprised, Facing.Front, legs: false)));
        s.Draw("box", Props.VaultBox());
        s.Draw("buka31", Cast.Boy(Poses.Peek, Expression.Sneaky, Facing.Right));
        s.Draw("basket", Props.BallBasket());
        // The pattern "is var b" matches whatever the call returns, so the null branch is never
        // taken. It serves to name the figure inside the expression, so that the vault top can be
        // placed from his head: centred on it, 6 units above its top. The boss19 picture works the
        // same way with 8 units.
        s.Draw("buka29", Cast.Boy(Poses.ArmsUp, Expression.Sneaky, Facing.Front) is var b ? Group.Of(b, Group.At(b.HeadCentre.X, b.HeadTop.Y - 6, Props.VaultTop(Ink.Width))) : null!);
        s.Draw("boss19", Cast.Teacher(Poses.ArmsUp, Expression.Surprised, Facing.Right) is var t ? Group.Of(t, Group.At(t.HeadCentre.X, t.HeadTop.Y - 8, Props.VaultTop(Ink.Width))) : null!);
        s.Draw("ota9", Results.Grabbed(Cast.Teacher(Poses.Grab, Expression.Angry, Facing.Left), Cast.TeacherLook, new Vec(0, 0),
            CharsS18.Otaku(Poses.Struggle, Expression.Cry, Facing.Left)));
        return s;
    }

    /// <summary>The bottom tier, with someone crouching in it (only head and shoulders show) or empty.</summary>
    private static Node Tier(Figure? inside)
    {
        var g = new Group();
        // Null means an empty tier. The figure is scaled first and lifted afterwards, so the 60 is
        // not scaled: a point 100 above its origin ends at 100 * 0.8 + 60 = 140 above the tier's
        // origin.
        if (inside != null) g.Add(Group.At(0, -60, Group.With(Affine.Scale(0.8, 0.8), inside)));
        // The tier must be added after the figure, or it would not hide the body.
        g.Add(Props.VaultTier());
        return SameSize.Box(TierW, TierH, g);
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor, new Tone("#e6e1d3", "#d2cbb8")), WoodFloor(floor));
        g.Add(Window(200, 130, 150, 150, 2));
        g.Add(Window(900, 130, 150, 150, 2));
        // Hurdles and cones along the back wall.
        g.Add(Solid(RectG(1180, floor - 120, 150, 14, 4), Palette.White, Ink.Width, 0));
        // The legs overlap the bar by 4 units, from floor - 110 to floor - 106. Each is set 10 in
        // from the bar's end, as the bar spans 1180 to 1330 and the legs 1190 to 1320.
        g.Add(Solid(RectG(1190, floor - 110, 12, 110, 3), Palette.Steel, 3, 0));
        g.Add(Solid(RectG(1308, floor - 110, 12, 110, 3), Palette.Steel, 3, 0));
        g.Add(Solid(PolyG(V(1360, floor), V(1420, floor), V(1390, floor - 80)), Palette.Orange, Ink.Width, 0));
        return g;
    }
}
