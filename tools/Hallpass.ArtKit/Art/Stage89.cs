/*
 * Builds the drawings for the open-air stage: props, instruments, and two characters who each have
 * a waiting pose and others for leaving or performing. Items carried by a figure are drawn into
 * its hand, so picking one up means showing another drawing.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 89: the festival's open-air stage. Clear it of people, then drum.</summary>
public static class Stage89
{
    public static StageArt Build()
    {
        var s = new StageArt(89);
        s.Background(CharsS41.Grounds(-40, Palette.Earth), [Scenery.SkyGradient]);
        s.Draw("trash", Props.TrashCan(open: false));
        s.Draw("bench", Props.Bench());
        s.Draw("banana1", Props.Banana(Ink.Bold, 1.1));
        s.Draw("drum", Props.Snare());
        s.Draw("platform", Props.Platform());
        s.Draw("drumKit", Props.DrumKit());
        s.Draw("amp", Props.Amp());
        s.Draw("ota1", CharsS78.Otaku(Poses.HandsOnHips, Expression.Smug, Facing.Front));
        // Otaku takes the hand prop straight after the facing, so it needs no name here, unlike
        // the calls to Cast.Boy and Cast.Yankee.
        s.Draw("ota2", CharsS78.Otaku(Poses.Walk, Expression.Happy, Facing.Right, Props.Guitar(Ink.Width, 0.6)));
        s.Draw("ota3", CharsS78.Otaku(Poses.Cheer, Expression.Happy, Facing.Left, Props.Guitar(Ink.Width, 0.6)));
        // Both hands are filled, each with its own drumstick node.
        s.Draw("buka1", Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Front, frontHand: Props.Drumstick(Ink.Width, 0.7), backHand: Props.Drumstick(Ink.Width, 0.7)));
        s.Draw("buka2", Cast.Boy(Poses.Hold, Expression.Happy, Facing.Front, frontHand: Props.Guitar(Ink.Width, 0.6)));
        s.Draw("mic1", Props.MicStand());
        s.Draw("yan1", Cast.Yankee(Poses.Crouch, Expression.Angry, Facing.Right));
        s.Draw("yan2", Cast.Yankee(Poses.Walk, Expression.Happy, Facing.Right, frontHand: Props.Banana(Ink.Width, 0.6)));
        return s;
    }
}
