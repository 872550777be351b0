using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>
/// The otaku student and the poses of the teacher's own chase at the end of the first chapter, shared by the scenes
/// of stage 24 (the teacher on the run, the PE teacher who catches him).
/// </summary>
public static class CharsS18
{
    /// <summary>The otaku: bowl cut, round glasses, a white headband and a loud orange shirt, a bit round.</summary>
    public static readonly Look OtakuLook = new Look(Build.Child with { TorsoW = 84, TorsoH = 70 }, Palette.Skin, Hair.Bob, Palette.HairBlack,
        Top.Shirt, Palette.Orange, new Tone("#4f6fa8", "#3e5a8c"), new Tone("#f4f6fa", "#d3d8e2"), Glasses: true)
        .Wearing(new Wear.Headband(Palette.White));

    public static Figure Otaku(Pose pose, Expression face = Expression.Smile, Facing facing = Facing.Left,
        Node? frontHand = null, Node? backHand = null) => Rig.Draw(OtakuLook, pose, face, facing, frontHand, backHand);

    /// <summary>The teacher on the run: out of breath, sweating.</summary>
    public static Figure TeacherRunning(Facing facing) =>
        Sweating(Cast.Teacher(Poses.Run, Expression.Scared, facing), facing);

    public static Figure Sweating(Figure f, Facing facing)
    {
        var side = facing == Facing.Left ? 1 : -1;
        var at = f.HeadCentre + new Vec(side * f.HeadR * 1.1, -f.HeadR * 0.4);
        return f with { Node = Group.Of(f.Node, Fx.Drips([at, at + new Vec(side * 18, 26)], 1.1)) };
    }

    public static IEnumerable<Picture> Pictures()
    {
        yield return Pose("chars/bossB0.svg", Sweating(Cast.Teacher(Poses.Stand, Expression.Worried, Facing.Left), Facing.Left), "the teacher on the run, standing and looking about (`bossB0`)");
        yield return Pose("chars/bossB2.svg", Group.Of(Fx.SpeedLines(new Vec(90, -150), 90, 1, 3, 50), TeacherRunning(Facing.Left)), "the teacher on the run, running to the left (`bossB2`)");
        yield return Pose("chars/gori5.svg", Cast.PeTeacher(Poses.Grab, Expression.Shout, Facing.Left) is var g ? Cast.WithExclaim(g, Facing.Left) : null!, "the PE teacher who has caught the teacher, facing left (`gori5`)");
    }

    private static Picture Pose(string file, Node content, string purpose) => new(file, content, new Frame.Natural(), purpose);
}
