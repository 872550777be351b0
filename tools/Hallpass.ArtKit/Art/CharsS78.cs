using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>The third chapter's people and the poses several of its pictures share.</summary>
public static class CharsS78
{
    public static IEnumerable<Picture> Pictures() => [];

    /// <summary>The boy standing on the pegs of the pogo stick, holding its handlebar, bouncing.</summary>
    public static Node OnPogo() => Group.Of(
        Props.Pogo(handle: true, Ink.Width, 1.25),
        Group.At(0, -128, Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Front)),
        Fx.SpeedLines(new Vec(0, 20), 60, 1, 3, 30));

    /// <summary>The principal: grey suit, a balding head he hides under a wig, a moustache.</summary>
    public static readonly Look PrincipalLook = new Look(Build.Adult with { TorsoW = 76 }, Palette.Skin, Hair.Balding, Palette.HairGrey,
        Top.Suit, Palette.Grey, Palette.Suit, new Tone("#4a3a30", "#33281f")).Wearing(new Wear.Moustache(Palette.HairGrey));

    public static Figure Principal(Pose pose, Expression face, Facing facing = Facing.Left) => Rig.Draw(PrincipalLook, pose, face, facing);

    /// <summary>Two legs sticking up out of a pit: someone has fallen in head first.</summary>
    public static Node LegsUp(Tone? trousers = null)
    {
        var t = trousers ?? Palette.Suit;
        return Group.Of(
            Draw.Tube([new Vec(-20, 0), new Vec(-34, -80)], 24, t.Base),
            Draw.Tube([new Vec(20, 0), new Vec(36, -76)], 24, t.Base),
            Draw.Solid(Draw.EllipseG(-38, -92, 18, 11), new Tone("#4a3a30", "#33281f"), Ink.Width, 0),
            Draw.Solid(Draw.EllipseG(40, -88, 18, 11), new Tone("#4a3a30", "#33281f"), Ink.Width, 0),
            Fx.DizzyStars(new Vec(0, -120), 50));
    }

    /// <summary>The boy in a dress and a long brown wig.</summary>
    public static Figure GirlBoy(Pose pose, Expression face, Facing facing = Facing.Front) =>
        Cast.Boy(pose, face, facing, Cast.BoyLook with { Hair = Hair.Bob, HairTone = new Tone("#a0622e", "#7c4a20"), Top = Top.LongCoat, TopTone = Palette.Pink, Legs = Palette.Skin });

    /// <summary>The boy lost in a grown man's suit, a moustache stuck on.</summary>
    public static Figure SuitBoy(Pose pose, Expression face, Facing facing = Facing.Front) =>
        Cast.Boy(pose, face, facing, (Cast.BoyLook with { Top = Top.Suit, TopTone = Palette.Navy, Legs = Palette.Navy }).Wearing(new Wear.Moustache(Palette.HairBlack)));

    /// <summary>The boy wrapped head to foot in bandages: a mummy.</summary>
    public static Figure Mummy(Pose pose, Expression face)
    {
        var wrap = new Tone("#f1ead8", "#d6ccb2");
        var fig = Cast.Boy(pose, face, Facing.Front, Cast.BoyLook with { Hair = Hair.Buzz, HairTone = wrap, Skin = wrap, Top = Top.Tee, TopTone = wrap, Legs = wrap, Shoes = wrap });
        var g = Group.Of(fig.Node);
        var c = fig.HeadCentre;
        for (var k = -1; k <= 1; k += 2)
            g.Add(Draw.Line(new Vec(c.X - fig.HeadR, c.Y + k * fig.HeadR * 0.55), new Vec(c.X + fig.HeadR, c.Y + k * fig.HeadR * 0.35), 3, wrap.Shade));
        return fig with { Node = g };
    }

    /// <summary>A cape hung from the shoulders behind a figure (the whole cape, or one cut half).</summary>
    public static Node Caped(Figure fig, double s = 1, bool half = false)
    {
        var top = fig.HeadCentre.Y + fig.HeadR * 0.9;
        var w = (half ? 44 : 80) * s;
        var cape = Draw.Solid(Draw.PathG(Shapes.RoundedPoly(8, new Vec(fig.HeadCentre.X - 38 * s, top), new Vec(fig.HeadCentre.X + 38 * s, top),
            new Vec(fig.HeadCentre.X + w, -30), new Vec(fig.HeadCentre.X - w, -30))), Palette.Red, Ink.Width, 10);
        return Group.Of(cape, fig.Node, Draw.Solid(Draw.RectG(fig.HeadCentre.X - 30 * s, top - 6, 60 * s, 12, 5), Palette.Yellow, 3, 0));
    }

    /// <summary>The street performer: slicked hair, a plain white shirt and black trousers.</summary>
    public static readonly Look PerformerLook = new(Build.Adult, Palette.Skin, Hair.Short, Palette.HairBlack,
        Top.Shirt, Palette.White, Palette.HairBlack, new Tone("#2f2f36", "#1f1f24"));

    public static Figure Performer(Pose pose, Expression face, Facing facing = Facing.Left) => Rig.Draw(PerformerLook, pose, face, facing);

    /// <summary>The otaku: round glasses, a headband, a check shirt tucked into jeans, a backpack's straps.</summary>
    public static readonly Look OtakuLook = new Look(Build.Child with { TorsoW = 84, TorsoH = 74 }, Palette.Skin, Hair.Short, Palette.HairBlack,
        Top.Shirt, new Tone("#6d8fc7", "#5574a8"), new Tone("#4b6a9b", "#3a5580"), new Tone("#d8d8d8", "#b4b4b4"), Glasses: true)
        .Wearing(new Wear.Headband(Palette.Red));

    public static Figure Otaku(Pose pose, Expression face, Facing facing = Facing.Right, Node? frontHand = null) =>
        Rig.Draw(OtakuLook, pose, face, facing, frontHand);

    /// <summary>The boy frozen as a cupid statue, stone-grey all over, drawing a bow.</summary>
    public static Figure CupidBoy()
    {
        var stone = new Tone("#dcd9d2", "#bdb9b0");
        return Cast.Boy(Poses.Point, Expression.Calm, Facing.Right, Cast.BoyLook with { Skin = stone, HairTone = stone, TopTone = stone, Legs = stone, Shoes = stone },
            frontHand: Group.Of(Props.Bow(Ink.Width, 0.5), Group.At(20, -46, Props.Arrow(Ink.Width, 0.5))));
    }
}
