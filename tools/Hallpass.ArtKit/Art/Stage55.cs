/*
 * Builds one corridor scene in a new StageArt, with couples filed as single drawings. Corridor,
 * Ota, Pair, GuyLook and GirlLook come in through the static import of CharsS55, while the boy and
 * the yankees come from Cast.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using static Hallpass.ArtKit.Art.CharsS55;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 55: the corridor; the otaku's camera turns the boy into the couple's photographer.</summary>
public static class Stage55
{
    public static StageArt Build()
    {
        var s = new StageArt(55);
        s.Background(Corridor());
        s.Draw("ota1", Ota(Poses.Hold, Expression.Smile, Facing.Right, Props.Camera(Ink.Width, 0.6)));
        s.Draw("ota2", Ota(Poses.Stand, Expression.Surprised, Facing.Left));
        // Both figures share one key, so they can only be placed and swapped together.
        s.Draw("boygirl", Pair(Rig.Draw(GuyLook(Palette.Blue), Poses.Stand, Expression.Happy, Facing.Right),
            Rig.Draw(GirlLook(Palette.Pink), Poses.Stand, Expression.Smile, Facing.Left), 100));
        // The with expression copies the shared look and changes only the hair, so the two can be
        // told apart and Cast.YankeeLook itself stays as it was.
        s.Draw("yangAB1", Pair(Cast.Yankee(Poses.Stand, Expression.Sneaky, Facing.Right),
            Cast.Yankee(Poses.HandsOnHips, Expression.Smug, Facing.Left, Cast.YankeeLook with { HairTone = Palette.Red }), 120));
        // Keeps the red hair and the spacing of 120 from yangAB1, but both now face right.
        s.Draw("yangAB2", Pair(Cast.Yankee(Poses.Grab, Expression.Angry, Facing.Right),
            Cast.Yankee(Poses.Point, Expression.Shout, Facing.Right, Cast.YankeeLook with { HairTone = Palette.Red }), 120));
        s.Draw("buka1", Cast.Boy(Poses.Stand, Expression.Smile, Facing.Right));
        s.Draw("buka2cl", Cast.Boy(Poses.Crouch, Expression.Smile, Facing.Right, frontHand: Props.Camera(Ink.Width, 0.6)));
        s.Draw("buka2go2", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Left, frontHand: Props.Camera(Ink.Width, 0.6)));
        return s;
    }
}
