using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Kit;

/// <summary>
/// The characters of the game. Each keeps the same look in every pose: compose a new pose with, for example,
/// <c>Cast.Boy(Poses.Crouch, Expression.Worried, Facing.Left)</c>.
/// </summary>
public static class Cast
{
    private static readonly Tone BrownShoes = new("#6b4630", "#54361f");
    private static readonly Tone BlackShoes = new("#3d3d52", "#2e2e40");
    private static readonly Tone WhiteShoes = new("#f4f6fa", "#d3d8e2");
    private static readonly Tone TannedSkin = new("#f5c59a", "#e0a97a");
    private static readonly Tone Straw = new("#f2d37a", "#d9b658");

    /// <summary>The player: black spiky hair, white shirt, navy trousers, red trainers.</summary>
    public static readonly Look BoyLook = new(Build.Child, Palette.Skin, Hair.Spiky, Palette.HairBlack,
        Top.Shirt, Palette.White, Palette.Navy, Palette.Red, SleeveLen: 0.5);

    /// <summary>The teacher: balding, round glasses, brown suit, red tie.</summary>
    public static readonly Look TeacherLook = new(Build.Adult, Palette.Skin, Hair.Balding, Palette.HairGrey,
        Top.Suit, Palette.Suit, Palette.Suit, BrownShoes, Glasses: true, Accent: Palette.Red);

    /// <summary>The PE teacher: broad, green tracksuit, whistle, buzz cut.</summary>
    public static readonly Look PeTeacherLook = new Look(Build.Broad, TannedSkin, Hair.Buzz, Palette.HairBlack,
        Top.Track, Palette.Track, Palette.Track, WhiteShoes).Wearing(new Wear.Whistle());

    /// <summary>The second catcher: purple cardigan, a tall bun of hair.</summary>
    public static readonly Look CatcherLook = new(Build.Adult with { TorsoW = 72 }, Palette.Skin, Hair.Bun, Palette.HairBrown,
        Top.Cardigan, Palette.Purple, Palette.Navy, BlackShoes);

    /// <summary>The yankee student: bright yellow pompadour, long dark coat.</summary>
    public static readonly Look YankeeLook = new(Build.Child with { TorsoH = 74, Thigh = 46, Shin = 42, TorsoW = 70 }, Palette.Skin,
        Hair.Pompadour, Palette.Yellow, Top.LongCoat, Palette.Coat, Palette.Coat, WhiteShoes);

    /// <summary>The man at the stand: orange apron, white headband, moustache.</summary>
    public static readonly Look VendorLook = new Look(Build.Adult, TannedSkin, Hair.Short, Palette.HairBlack,
        Top.Apron, Palette.White, Palette.Navy, BlackShoes, SleeveLen: 0.45, Accent: Palette.Orange)
        .Wearing(new Wear.Headband(Palette.White), new Wear.Moustache(Palette.HairBlack));

    /// <summary>Students in gym clothes; vary the hair to tell them apart.</summary>
    public static Look StudentLook(Hair hair, Tone hairTone) => new(Build.Child, Palette.Skin, hair, hairTone,
        Top.Tee, Palette.White, Palette.Navy, WhiteShoes, SleeveLen: 0.4, Shorts: true);

    /// <summary>A straw-stuffed scarecrow's look, for the scarecrow itself and for the boy disguised as one.</summary>
    public static Look ScarecrowLook(Look wearer) => wearer with
    {
        Top = Top.Tee, TopTone = new Tone("#b07a48", "#8f5f33"), SleeveLen = 1,
        Wears = [new Wear.StrawHat(), new Wear.Patches()],
    };

    public static Figure Boy(Pose pose, Expression face = Expression.Neutral, Facing facing = Facing.Left,
        Look? look = null, Node? frontHand = null, Node? backHand = null) =>
        Rig.Draw(look ?? BoyLook, pose, face, facing, frontHand, backHand);

    public static Figure Teacher(Pose pose, Expression face = Expression.Neutral, Facing facing = Facing.Right, bool noticed = false)
    {
        var look = noticed ? TeacherLook with { Skin = Palette.FaceRed } : TeacherLook;
        var fig = Rig.Draw(look, pose, face, facing);
        return noticed ? WithExclaim(fig, facing) : fig;
    }

    public static Figure PeTeacher(Pose pose, Expression face = Expression.Shout, Facing facing = Facing.Right, Node? frontHand = null) =>
        Rig.Draw(PeTeacherLook, pose, face, facing, frontHand);

    public static Figure Catcher(Pose pose, Expression face = Expression.Angry, Facing facing = Facing.Right) =>
        Rig.Draw(CatcherLook, pose, face, facing);

    public static Figure Yankee(Pose pose, Expression face = Expression.Sneaky, Facing facing = Facing.Left, Look? look = null, Node? frontHand = null, Node? backHand = null) =>
        Rig.Draw(look ?? YankeeLook, pose, face, facing, frontHand, backHand);

    public static Figure Vendor(Pose pose, Expression face = Expression.Smile, Facing facing = Facing.Left, Node? frontHand = null) =>
        Rig.Draw(VendorLook, pose, face, facing, frontHand);

    /// <summary>Adds the "noticed" exclamation mark above the head, on the side the character faces.</summary>
    public static Figure WithExclaim(Figure fig, Facing facing, double size = 70)
    {
        var side = facing == Facing.Left ? -1 : 1;
        var at = fig.HeadTop + new Vec(side * fig.HeadR * 0.95, -4);
        return fig with { Node = Group.Of(fig.Node, Fx.Exclaim(at, size)) };
    }
}
