using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>The second chapter's new people and the backgrounds its stages share.</summary>
public static class CharsS41
{
    public static IEnumerable<Picture> Pictures() => [];

    /// <summary>The boy dressed as a ghost: white robe, the triangle cloth on his forehead, hands hanging limp.</summary>
    public static Node GhostBoy()
    {
        var look = Cast.BoyLook with { Top = Top.LongCoat, TopTone = Palette.White, Legs = Palette.White, Skin = new Tone("#e6eef8", "#c9d4e8") };
        var fig = Rig.Draw(look, Poses.Scarecrow, Expression.Gloomy, Facing.Front);
        return Group.Of(fig, Group.At(fig.HeadCentre.X, fig.HeadCentre.Y - fig.HeadR * 0.45, Props.Triangle(3, 0.55)));
    }

    /// <summary>The man in the white robe: a white head cloth with a dark band, a moustache.</summary>
    public static readonly Look RobeManLook = new Look(Build.Adult, new Tone("#e8b890", "#d09c72"), Hair.Short, Palette.HairBlack,
        Top.LongCoat, Palette.White, Palette.White, new Tone("#a07850", "#80603c")).Wearing(new Wear.Moustache(Palette.HairBlack));

    public static Figure RobeMan(Pose pose, Expression face, Facing facing = Facing.Right, Node? frontHand = null)
    {
        var fig = Rig.Draw(RobeManLook, pose, face, facing, frontHand);
        var c = fig.HeadCentre;
        var r = fig.HeadR;
        var cloth = new PathData().M(c.X - r * 1.1, c.Y + r * 0.9).L(c.X - r * 1.05, c.Y - r * 0.5).Q(c.X, c.Y - r * 1.35, c.X + r * 1.05, c.Y - r * 0.5)
            .L(c.X + r * 1.1, c.Y + r * 0.9).L(c.X + r * 0.8, c.Y - r * 0.2).Q(c.X, c.Y - r * 0.75, c.X - r * 0.8, c.Y - r * 0.2).Z();
        return fig with
        {
            Node = Group.Of(fig.Node, Draw.Solid(Draw.PathG(cloth), Palette.White, Ink.Width, 4),
                Draw.Solid(Draw.EllipseG(c.X, c.Y - r * 0.72, r * 0.92, r * 0.16), Palette.HairBlack, 3, 0)),
        };
    }

    /// <summary>The old man: balding grey hair, a green cardigan, brown trousers.</summary>
    public static readonly Look OldManLook = new Look(Build.Adult with { TorsoH = 80 }, Palette.Skin, Hair.Balding, new Tone("#d9d6d0", "#b8b4ac"),
        Top.Cardigan, new Tone("#7aa36a", "#5f8752"), new Tone("#8a6a4a", "#6c5036"), new Tone("#6b4630", "#54361f")).Wearing(new Wear.Moustache(new Tone("#d9d6d0", "#b8b4ac")));

    public static Figure OldMan(Pose pose, Expression face, Facing facing = Facing.Left, Node? frontHand = null) =>
        Rig.Draw(OldManLook, pose, face, facing, frontHand);

    /// <summary>The old inventor: the old man's face in a white lab coat.</summary>
    public static Figure Inventor(Pose pose, Expression face, Node? frontHand = null) =>
        Rig.Draw(OldManLook with { Top = Top.LongCoat, TopTone = Palette.White, Glasses = true }, pose, face, Facing.Left, frontHand);

    /// <summary>The festival's bear mascot: a person in a brown fur suit with round ears and a pale muzzle.</summary>
    public static readonly Look BearLook = new(Build.Adult with { TorsoW = 96 }, CharsS41Tones.BearFur, Hair.Buzz, CharsS41Tones.BearFur,
        Top.Tee, CharsS41Tones.BearFur, CharsS41Tones.BearFur, new Tone("#7a5232", "#5e3d22"), SleeveLen: 1);

    public static Figure Bear(Pose pose, Expression face, Facing facing = Facing.Right, Node? frontHand = null)
    {
        var fig = Rig.Draw(BearLook, pose, face, facing, frontHand);
        var c = fig.HeadCentre;
        var r = fig.HeadR;
        Node Ear(double side) => Group.Of(Draw.Solid(Draw.CircleG(c.X + side * r * 0.78, c.Y - r * 0.78, r * 0.36), CharsS41Tones.BearFur, Ink.Width, 0),
            Draw.Solid(Draw.CircleG(c.X + side * r * 0.78, c.Y - r * 0.78, r * 0.18), CharsS41Tones.Muzzle, 3, 0));
        var fx = facing switch { Facing.Left => -r * 0.32, Facing.Right => r * 0.32, _ => 0 };
        var muzzle = Group.Of(Draw.Solid(Draw.EllipseG(c.X + fx, c.Y + r * 0.5, r * 0.36, r * 0.26), CharsS41Tones.Muzzle, 3, 0),
            Draw.Fill(Draw.EllipseG(c.X + fx, c.Y + r * 0.4, r * 0.12, r * 0.08), Ink.Line));
        return fig with { Node = Group.Of(Ear(-1), Ear(1), fig.Node, muzzle) };
    }

    /// <summary>A little boy visiting the festival: yellow tee, shorts, a bowl cut.</summary>
    public static readonly Look KidLook = new(Build.Child with { TorsoH = 56, Thigh = 30, Shin = 28, HeadR = 50 }, Palette.Skin, Hair.Bob, Palette.HairBrown,
        Top.Tee, Palette.Yellow, Palette.Blue, Palette.Red, SleeveLen: 0.4, Shorts: true);

    /// <summary>The little boy's mother: a pink cardigan, a ponytail.</summary>
    public static readonly Look MotherLook = new(Build.Adult with { TorsoW = 72 }, Palette.Skin, Hair.Ponytail, Palette.HairBrown,
        Top.Cardigan, Palette.Pink, Palette.Navy, new Tone("#3d3d52", "#2e2e40"));

    /// <summary>Kendo practice wear: the navy jacket and the wide navy trousers, barefoot.</summary>
    public static Look InKendoWear(Look wearer) => wearer with
    {
        Top = Top.Tee, TopTone = KendoNavy, Legs = KendoNavy, Shoes = wearer.Skin, SleeveLen = 0.8, Shorts = false, Wears = [],
    };

    /// <summary>The boy with his spiky hair flattened, for pictures where a helmet covers his head.</summary>
    public static readonly Look UnderHelmet = Cast.BoyLook with { Hair = Hair.Buzz };

    public static readonly Tone KendoNavy = new("#2f3a66", "#232c50");

    /// <summary>The kendo helmet drawn over a figure's head: the padded navy hood and the barred face guard.</summary>
    public static Figure WithKendoHelmet(Figure fig)
    {
        var c = fig.HeadCentre;
        var r = fig.HeadR;
        return fig with { Node = Group.Of(fig.Node, Props.KendoHelmetAt(c.X, c.Y, r)) };
    }

    /// <summary>A kendo club member: the student in practice wear and helmet, the bamboo sword raised.</summary>
    public static Node KendoMember(Pose pose, Expression face, Facing facing, bool sword = true) =>
        WithKendoHelmet(Cast.Boy(pose, face, facing, InKendoWear(Cast.StudentLook(Hair.Buzz, Palette.HairBlack)), sword ? Props.Shinai() : null));

    /// <summary>A row of three club members, the middle one a step back.</summary>
    public static Node KendoRow(Pose pose, Expression face, Facing facing, bool sword = true) => Group.Of(
        Group.At(0, -10, KendoMember(pose, face, facing, sword)),
        Group.At(-130, 0, KendoMember(pose, face, facing, sword)),
        Group.At(130, 0, KendoMember(pose, face, facing, sword)));

    /// <summary>Dark sunglasses drawn over a figure's eyes.</summary>
    public static Figure WithSunglasses(Figure fig, Facing facing)
    {
        var c = fig.HeadCentre;
        var r = fig.HeadR;
        var fx = facing switch { Facing.Left => -r * 0.32, Facing.Right => r * 0.32, _ => 0 };
        var spread = facing == Facing.Front ? r * 0.3 : r * 0.25;
        var y = c.Y + r * 0.06;
        Node Lens(double x) => Draw.Solid(Draw.EllipseG(x, y, r * 0.21, r * 0.15), Palette.HairBlack, 3, 0);
        return fig with
        {
            Node = Group.Of(fig.Node, Draw.Line(new Vec(c.X + fx - spread, y), new Vec(c.X + fx + spread, y), 4),
                Lens(c.X + fx - spread), Lens(c.X + fx + spread)),
        };
    }

    /// <summary>The otaku students: round glasses, a red headband, a checked-blue shirt.</summary>
    public static readonly Look OtakuLook = new Look(Build.Child with { TorsoW = 74 }, Palette.Skin, Hair.Bob, Palette.HairBlack,
        Top.Shirt, new Tone("#8fb8e0", "#6e98c4"), new Tone("#6b6b7e", "#55556a"), new Tone("#f4f6fa", "#d3d8e2"), Glasses: true)
        .Wearing(new Wear.Headband(Palette.Red));

    public static Figure Otaku(Pose pose, Expression face, Facing facing = Facing.Left, Node? frontHand = null, Node? backHand = null) =>
        Rig.Draw(OtakuLook, pose, face, facing, frontHand, backHand);

    /// <summary>The flamboyant man: a purple bob, a pink cardigan, lipstick-red shoes and a moustache.</summary>
    public static readonly Look OkamaLook = new Look(Build.Adult, Palette.Skin, Hair.Bob, Palette.Purple,
        Top.Cardigan, Palette.Pink, Palette.Purple, Palette.Red).Wearing(new Wear.Moustache(Palette.HairBlack));

    public static Figure Okama(Pose pose, Expression face, Facing facing = Facing.Left, Node? frontHand = null) =>
        Rig.Draw(OkamaLook, pose, face, facing, frontHand);

    /// <summary>The ninja: all in charcoal, the hood leaving only a slot for the eyes.</summary>
    public static readonly Look NinjaLook = new(Build.Adult with { TorsoW = 70 }, Palette.Skin, Hair.Buzz, Palette.HairBlack,
        Top.Tee, new Tone("#3b3d52", "#2c2e40"), new Tone("#3b3d52", "#2c2e40"), new Tone("#2c2e40", "#1f2030"), SleeveLen: 1);

    public static Figure Ninja(Pose pose, Facing facing, Node? frontHand = null)
    {
        var fig = Rig.Draw(NinjaLook, pose, Expression.Neutral, facing, frontHand);
        var c = fig.HeadCentre;
        var r = fig.HeadR;
        var fx = facing switch { Facing.Left => -r * 0.32, Facing.Right => r * 0.32, _ => 0 };
        var spread = facing == Facing.Front ? r * 0.3 : r * 0.25;
        var y = c.Y + r * 0.06;
        return fig with
        {
            Node = Group.Of(fig.Node,
                Draw.Solid(Draw.CircleG(c.X, c.Y, r * 1.04), NinjaLook.TopTone, Ink.Width, 6),
                Draw.Solid(Draw.RectG(c.X + fx - r * 0.62, y - r * 0.2, r * 1.24, r * 0.4, r * 0.18), Palette.Skin, 3, 0),
                Draw.Fill(Draw.CircleG(c.X + fx - spread, y, r * 0.09), Ink.Line), Draw.Fill(Draw.CircleG(c.X + fx + spread, y, r * 0.09), Ink.Line),
                Draw.Line(new Vec(c.X + fx - spread - r * 0.15, y - r * 0.2), new Vec(c.X + fx - spread + r * 0.12, y - r * 0.12), 4),
                Draw.Line(new Vec(c.X + fx + spread + r * 0.15, y - r * 0.2), new Vec(c.X + fx + spread - r * 0.12, y - r * 0.12), 4)),
        };
    }

    /// <summary>The girl of the cooking club: a ponytail, a white apron with a red trim.</summary>
    public static readonly Look CookGirlLook = new(Build.Child, Palette.Skin, Hair.Ponytail, Palette.HairBrown,
        Top.Apron, Palette.White, Palette.Navy, new Tone("#f4f6fa", "#d3d8e2"), SleeveLen: 0.5, Accent: Palette.Red);

    public static Figure CookGirl(Pose pose, Expression face, Facing facing = Facing.Left, Node? frontHand = null) =>
        Rig.Draw(CookGirlLook, pose, face, facing, frontHand);

    /// <summary>A hard hat drawn over a figure's head.</summary>
    public static Figure WithHardHat(Figure fig) =>
        fig with { Node = Group.Of(fig.Node, Props.HardHatAt(fig.HeadCentre.X, fig.HeadCentre.Y - fig.HeadR * 0.25, fig.HeadR)) };

    /// <summary>The teacher as a schoolboy: black hair, the same round glasses, a black high-collared uniform.</summary>
    public static readonly Look YoungBossLook = new(Build.Child, Palette.Skin, Hair.Short, Palette.HairBlack,
        Top.Suit, Palette.Coat, Palette.Coat, new Tone("#3d3d52", "#2e2e40"), Glasses: true, Accent: Palette.Coat);

    public static Figure YoungBoss(Pose pose, Expression face, Facing facing = Facing.Right, Node? frontHand = null) =>
        Rig.Draw(YoungBossLook, pose, face, facing, frontHand);

    /// <summary>The schoolboy's teacher of those days: grey hair, a moustache, a grey-green suit.</summary>
    public static readonly Look SenseiLook = new Look(Build.Adult, Palette.Skin, Hair.Short, Palette.HairGrey,
        Top.Suit, new Tone("#7d8a72", "#65715c"), new Tone("#7d8a72", "#65715c"), new Tone("#3d3d52", "#2e2e40"), Accent: Palette.Navy)
        .Wearing(new Wear.Moustache(Palette.HairGrey));

    public static Figure Sensei(Pose pose, Expression face, Facing facing = Facing.Right) => Rig.Draw(SenseiLook, pose, face, facing);

    /// <summary>An indoor room across both views: wall, wood floor, windows and a clock.</summary>
    public static Node Room(double floorLine, double? shelfAt = null, bool windows = true)
    {
        var floor = Y(floorLine);
        var g = Group.Of(Wall(floor), WoodFloor(floor));
        if (windows) for (var x = 120.0; x < 1400; x += 360) g.Add(Window(x, 150, 160, 200, 2));
        // Between the right view's windows: on the seam the clock would be cut in half in both views.
        g.Add(WallClock(1100, 190));
        return g;
    }

    /// <summary>The school grounds across both views: sky, the building, trees and the ground.</summary>
    public static Node Grounds(double horizon, Tone? ground = null)
    {
        var y = Y(horizon);
        return Group.Of(
            Sky(y), Cloud(240, 90), Cloud(820, 130, 0.9), Cloud(1240, 80),
            Building(-20, 760, 220, y - 20), Tree(980, y - 30, 1.1), Tree(1300, y - 20, 0.9),
            Hedge(800, 1440, y + 4, 34), Ground(y + 4, ground ?? Palette.Earth));
    }
}
