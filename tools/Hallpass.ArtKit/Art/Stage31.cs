/*
 * Builds the drawings of stage 31. Build fills one StageArt with the outdoor background and then
 * with named props and figures, and returns it. A character has one drawing per moment, such as
 * ota22 standing and ota23 slipping, while private helpers compose the drawings that need several
 * parts. In those groups the parts listed later are painted over the earlier ones.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 31: the tennis court. Both students slip on bananas; the boy takes the umpire's seat in the referee's suit.</summary>
public static class Stage31
{
    private const double CourtLine = 130;
    /// <summary>
    /// Shared by ota22 and ota23, so the student looks the same before and during the slip. The
    /// with expression changes a copy and leaves the look from Cast untouched.
    /// </summary>
    private static readonly Look Ota = Cast.StudentLook(Hair.Short, Palette.HairBrown) with { Glasses = true };

    public static StageArt Build()
    {
        var s = new StageArt(31);
        // The sky's gradient goes along with the background, because an SVG gradient must be
        // defined in the document that refers to it.
        s.Background(Background(), [SkyGradient]);
        s.Draw("banana_L", Props.Banana());
        s.Draw("tools1", TennisGear());
        s.Draw("seat", Props.UmpireSeat());
        s.Draw("ota22", Rig.Draw(Ota, Poses.Stand, Expression.Neutral, Facing.Right));
        s.Draw("ota23", CharsS25.Slipping(Rig.Draw(Ota, Poses.Flail, Expression.Surprised, Facing.Right)));
        s.Draw("trash2", Props.TrashCan(open: true));
        s.Draw("refereesit", Props.RefereeSuit(s: 0.8));
        s.Draw("trash1", Props.TrashCan(open: false));
        s.Draw("banana_R", Props.Banana());
        s.Draw("yanA19", Cast.Yankee(Poses.Hold, Expression.Sneaky, Facing.Left, frontHand: Props.Racket()));
        s.Draw("yanA20", Cast.Yankee(Poses.Cheer, Expression.Sneaky, Facing.Left, frontHand: Props.Racket(), backHand: Props.TennisBall()));
        // The racket is turned by -70 before it goes into the hand, so the turn is added to
        // whatever the pose does with the hand.
        s.Draw("yanA21", Group.Of(Cast.Yankee(Poses.Point, Expression.Shout, Facing.Left, frontHand: Group.With(Affine.Rotate(-70), Props.Racket())),
            Fx.SpeedLines(new Vec(-150, -300), 80, -1, 3, 60)));
        s.Draw("yanA27", CharsS25.Slipping(Cast.Yankee(Poses.Flail, Expression.Surprised, Facing.Left)));
        s.Draw("tennisball", Group.Of(Fx.SpeedLines(new Vec(40, 0), 40, 1, 3, 50), Props.TennisBall(Ink.Width, 22)));
        s.Draw("buka67", Cast.Boy(Poses.Reach, Expression.Sneaky, Facing.Right));
        s.Draw("buka68", Cast.WithExclaim(Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right), Facing.Right));
        s.Draw("buka69", Dazed());
        s.Draw("buka66", Cast.Boy(Poses.Sit, Expression.Worried, Facing.Right));
        s.Draw("buka65", CharsS25.Referee());
        s.Draw("boss2", Cast.Teacher(Poses.Point, Expression.Shout, Facing.Left, noticed: true));
        return s;
    }

    /// <summary>
    /// The stars are placed from the figure's own head, so they follow if the pose moves it. They
    /// sit 0.9 of a head radius above the head's centre: with a radius of 60 that is 54 up, since y
    /// grows downwards in the drawing.
    /// </summary>
    private static Node Dazed()
    {
        var boy = Cast.Boy(Poses.SitDazed, Expression.Dizzy, Facing.Right);
        return Group.Of(boy, Fx.DizzyStars(boy.HeadCentre + new Vec(0, -boy.HeadR * 0.9), 60));
    }

    /// <summary>A heap of rackets and ball tubes.</summary>
    private static Node TennisGear() => Group.Of(
        Draw.Shadow(0, 0, 110),
        Group.With(Affine.Translate(-40, 0) * Affine.Rotate(-20), Props.Racket(Ink.Bold, 1.3)),
        Group.With(Affine.Translate(40, 0) * Affine.Rotate(18), Props.Racket(Ink.Bold, 1.3)),
        Draw.Solid(Draw.RectG(-90, -70, 180, 70, 8), Palette.Blue, Ink.Bold, 6),
        Group.At(-40, -90, Props.TennisBall(Ink.Width, 20)), Group.At(10, -96, Props.TennisBall(Ink.Width, 20)), Group.At(56, -86, Props.TennisBall(Ink.Width, 20)));

    private static Node Background()
    {
        var court = Y(CourtLine);
        return Group.Of(
            Sky(court), Cloud(300, 120), Cloud(1100, 90, 0.8),
            Fence(0, 1440, court + 4, 200),
            Tree(80, court - 60, 0.9), Tree(1380, court - 40, 1.0),
            Props.Court(court, Width, Height),
            Group.At(X(560), Y(-120), Props.TennisNet(300)));
    }
}
