using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Results;

namespace Hallpass.ArtKit.Art;

/// <summary>The third chapter's first result pictures: what happened, without words.</summary>
public static class ResultsS78
{
    public static IEnumerable<Picture> Pictures()
    {
        yield return Result("results/clear_44.svg", Clear44(), "clear 44: the boy dressed as a girl waves sweetly; the teacher walks on, charmed");
        yield return Result("results/clear_45.svg", Clear45(), "clear 45: the boy and the performer pose in the two halves of the red cape; the teacher claps", sky: true);
        yield return Result("results/clear_46.svg", Clear46(), "clear 46: the boy stands on the plinth as a stone cupid with bow and arrow; the teacher strolls past admiring it");
        yield return Result("results/clear_47.svg", Clear47(), "clear 47: the boy as the red hero strikes a pose; the teacher walks past taking him for the show", sky: true);
        yield return Result("results/out_52.svg", Out52(), "out 52: the teacher holds the boy in the henchman's black costume by the collar", sky: true);
        yield return Result("results/clear_48.svg", Clear48(), "clear 48: the kid is back in his mother's arms, a bunch of balloons floats away, the boy cheers", sky: true);
        yield return Result("results/out_53.svg", Out53(), "out 53: the little kid drifts up into the sky under three balloons; the boy looks up aghast", sky: true);
        yield return Result("results/out_54.svg", Out54(), "out 54: the floating kid wails with a dart in his bottom; his mother scolds the boy", sky: true);
        yield return Result("results/out_51.svg", Out51(), "out 51: the teacher scolds the boy; beside them the delinquent preens his oiled pompadour");
        yield return Result("results/out_50.svg", Out50(), "out 50: the teacher holds the boy in his oversized suit and stuck-on moustache by the collar");
    }

    private static Node Scaled(double x, double y, double k, Node n) => Group.With(Affine.Translate(x, y) * Affine.Scale(k, k), n);

    private static Node Clear44() => Group.Of(
        Indoors(300),
        Scaled(420, 430, 0.85, Cast.Teacher(Poses.Walk, Expression.Smile, Facing.Right)),
        Scaled(190, 430, 0.95, CharsS78.GirlBoy(Poses.Cheer, Expression.Happy)),
        Fx.Sparkle(new Vec(300, 120), 18), Fx.Sparkle(new Vec(90, 170), 14), Fx.Sparkle(new Vec(520, 90), 14));

    /// <summary>The stock catch, the victim in the man's suit.</summary>
    private static Node Out50() => Group.Of(Indoors(300),
        Grabbed(Cast.Teacher(Poses.Grab, Expression.Angry, Facing.Left, noticed: true), Cast.TeacherLook, new Vec(420, 430),
            CharsS78.SuitBoy(Poses.Struggle, Expression.Cry, Facing.Left)));

    private static Node Out51() => Group.Of(Outdoors(300, Palette.Concrete),
        Scaled(130, 430, 0.85, Cast.Yankee(Poses.Hold, Expression.Smug, Facing.Right, frontHand: Props.OilBottle(Ink.Width, 0.5))),
        Fx.Sparkle(new Vec(120, 190), 16), Fx.Sparkle(new Vec(170, 220), 12),
        Scaled(460, 430, 0.95, Cast.Teacher(Poses.Point, Expression.Shout, Facing.Left, noticed: true)),
        Scaled(300, 430, 0.9, Cast.Boy(Poses.Stand, Expression.Cry, Facing.Right)));

    private static Node Clear45() => Group.Of(Outdoors(300, Palette.Concrete),
        Scaled(110, 430, 0.8, Cast.Teacher(Poses.Cheer, Expression.Happy, Facing.Right)),
        Scaled(330, 430, 0.9, CharsS78.Caped(CharsS78.Performer(Poses.Cheer, Expression.Happy), half: true)),
        Scaled(480, 430, 0.95, CharsS78.Caped(Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Front), 0.8, half: true)),
        Fx.Sparkle(new Vec(230, 90), 18), Fx.Sparkle(new Vec(560, 120), 14), Fx.Sparkle(new Vec(400, 60), 12));

    private static Node Clear46() => Group.Of(Indoors(300),
        Group.At(200, 430, Props.Plinth(Ink.Width)),
        Scaled(200, 262, 0.9, CharsS78.CupidBoy()),
        Scaled(450, 430, 0.85, Cast.Teacher(Poses.Walk, Expression.Smile, Facing.Right)),
        Fx.Sparkle(new Vec(120, 70), 16), Fx.Sparkle(new Vec(300, 100), 14));

    private static Node Clear47() => Group.Of(Outdoors(300, Palette.Earth),
        Scaled(200, 430, 1.0, CharsS78.HeroBoy(Poses.Cheer)),
        Scaled(450, 430, 0.85, Cast.Teacher(Poses.Walk, Expression.Smile, Facing.Right)),
        Fx.Sparkle(new Vec(100, 120), 18), Fx.Sparkle(new Vec(300, 90), 16), Fx.Sparkle(new Vec(330, 200), 12));

    private static Node Out52() => Group.Of(Outdoors(300, Palette.Earth),
        Grabbed(Cast.Teacher(Poses.Grab, Expression.Angry, Facing.Left, noticed: true), Cast.TeacherLook, new Vec(420, 430),
            Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left, Cast.BoyLook with { Hair = Hair.Buzz, HairTone = new Tone("#34343c", "#24242a"), Top = Top.Tee,
                TopTone = new Tone("#34343c", "#24242a"), Legs = new Tone("#34343c", "#24242a"), Shoes = new Tone("#34343c", "#24242a") })));

    private static Node Balloons(double x, double y, params Tone[] tones)
    {
        var g = new Group();
        for (var i = 0; i < tones.Length; i++)
            g.Add(Group.At(x + (i - (tones.Length - 1) / 2.0) * 46, y - Math.Abs(i - (tones.Length - 1) / 2.0) * -14, Props.Balloon(tones[i], Ink.Width, 0.7, 70)));
        return g;
    }

    private static Node Clear48() => Group.Of(Outdoors(300, Palette.Grass),
        Balloons(470, 160, Palette.Red, Palette.Blue, Palette.Leaf, Palette.Purple),
        Scaled(200, 430, 0.9, CharsS78.Mother(Poses.Cheer, Expression.Happy)),
        Group.At(290, 430, CharsS78.Kid(Poses.Cheer, Expression.Happy, Palette.Teal, Facing.Left)),
        Scaled(470, 430, 0.85, Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Left)),
        Fx.Sparkle(new Vec(80, 120), 16), Fx.Sparkle(new Vec(330, 90), 14));

    private static Node Out53() => Group.Of(Outdoors(330, Palette.Grass),
        Balloons(330, 130, Palette.Red, Palette.Blue, Palette.Yellow),
        Group.At(330, 300, Group.With(Affine.Scale(0.8, 0.8), CharsS78.Kid(Poses.Flail, Expression.Cry, Palette.Orange))),
        Scaled(150, 430, 0.85, Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right)),
        Fx.Exclaim(new Vec(90, 100), 56));

    private static Node Out54() => Group.Of(Outdoors(330, Palette.Grass),
        Balloons(200, 120, Palette.Red, Palette.Blue, Palette.Orange, Palette.Leaf),
        Group.At(200, 290, CharsS78.Kid(Poses.Flail, Expression.Cry, Palette.Teal)),
        Group.At(228, 262, Group.With(Affine.Rotate(160), Props.Dart(Ink.Width, 0.6))),
        Scaled(440, 430, 0.9, CharsS78.Mother(Poses.Point, Expression.Angry, Facing.Left)),
        Scaled(530, 430, 0.8, Cast.Boy(Poses.Stand, Expression.Cry, Facing.Left)),
        Fx.Exclaim(new Vec(470, 90), 56));
}
