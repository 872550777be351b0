/*
 * Assembles five result scenes and yields them with their paths and descriptions. Pictures calls a
 * method per scene, and each layers its nodes from the background forwards, mostly through Scaled.
 * The boy's disguises come from CharsS78 as finished figures, so these methods only choose pose,
 * expression, place and size.
 */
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
        yield return Result("results/out_51.svg", Out51(), "out 51: the teacher scolds the boy; beside them the delinquent preens his oiled pompadour");
        yield return Result("results/out_50.svg", Out50(), "out 50: the teacher holds the boy in his oversized suit and stuck-on moustache by the collar");
    }

    /// <summary>
    /// Scaling happens about the node's own origin before the move, so changing k leaves the anchor
    /// at (x, y).
    /// </summary>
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

    /// <summary>
    /// The oil bottle is passed as the yankee's front-hand prop, so it is scaled and moved with
    /// him. The two sparkles are placed separately by his head and would have to be shifted by
    /// hand.
    /// </summary>
    private static Node Out51() => Group.Of(Outdoors(300, Palette.Concrete),
        Scaled(130, 430, 0.85, Cast.Yankee(Poses.Hold, Expression.Smug, Facing.Right, frontHand: Props.OilBottle(Ink.Width, 0.5))),
        Fx.Sparkle(new Vec(120, 190), 16), Fx.Sparkle(new Vec(170, 220), 12),
        Scaled(460, 430, 0.95, Cast.Teacher(Poses.Point, Expression.Shout, Facing.Left, noticed: true)),
        Scaled(300, 430, 0.9, Cast.Boy(Poses.Stand, Expression.Cry, Facing.Right)));

    /// <summary>
    /// Caped wraps a figure that is already drawn, and both performers ask for half: true so that
    /// together they show one cape. They stand 150 apart; changing that distance or either scale
    /// changes how the halves meet.
    /// </summary>
    private static Node Clear45() => Group.Of(Outdoors(300, Palette.Concrete),
        Scaled(110, 430, 0.8, Cast.Teacher(Poses.Cheer, Expression.Happy, Facing.Right)),
        Scaled(330, 430, 0.9, CharsS78.Caped(CharsS78.Performer(Poses.Cheer, Expression.Happy), half: true)),
        Scaled(480, 430, 0.95, CharsS78.Caped(Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Front), 0.8, half: true)),
        Fx.Sparkle(new Vec(230, 90), 18), Fx.Sparkle(new Vec(560, 120), 14), Fx.Sparkle(new Vec(400, 60), 12));

    /// <summary>
    /// The cupid's anchor is 168 above the plinth's base, 430 - 262, which stands him on top of it.
    /// The plinth is unscaled, so Ink.Width goes in as it is, and it is listed first so that the
    /// boy paints over it.
    /// </summary>
    private static Node Clear46() => Group.Of(Indoors(300),
        Group.At(200, 430, Props.Plinth(Ink.Width)),
        Scaled(200, 262, 0.9, CharsS78.CupidBoy()),
        Scaled(450, 430, 0.85, Cast.Teacher(Poses.Walk, Expression.Smile, Facing.Right)),
        Fx.Sparkle(new Vec(120, 70), 16), Fx.Sparkle(new Vec(300, 100), 14));
}
