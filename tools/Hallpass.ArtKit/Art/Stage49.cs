/*
 * Draws one scene with two scrolls that differ in colour, and returns the result as a StageArt.
 * ScrollA and ScrollB fix the colours of each scroll, and Build calls them both for the loose
 * scroll and for the one in the boy's hand, so a colour change reaches both places. Build starts
 * from a new StageArt on each call.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 49: the storeroom. Gold for the ninja, his scroll, and the boy becomes a raccoon ornament.</summary>
public static class Stage49
{
    /// <summary>
    /// Paper of ScrollB; the first value is the base and the second the shade.
    /// </summary>
    private static readonly Tone ScrollGreen = new("#bfe3b0", "#9ccb8a");
    private static readonly Tone ScrollPink = new("#f8d3dc", "#e8b0be");

    /// <summary>
    /// Colours are fixed here while line and s stay open, so one scroll can be drawn at several
    /// sizes.
    /// </summary>
    public static Node ScrollA(double line = Ink.Bold, double s = 1) => Props.Scroll(ScrollPink, Palette.Purple, line, s);
    public static Node ScrollB(double line = Ink.Bold, double s = 1) => Props.Scroll(ScrollGreen, Palette.HairBlack, line, s);

    public static StageArt Build()
    {
        var s = new StageArt(49);
        s.Background(CharsS41.Room(60));
        s.Draw("locker1", Props.Locker(open: false));
        s.Draw("locker2", Props.Locker(open: true));
        // The scale wraps the whole figure, outlines included, so they thin to 0.72 of their drawn
        // width; ninja2 uses the same factor to stay the same size.
        s.Draw("ninja", Group.With(Affine.Scale(0.72, 0.72), CharsS41.Ninja(Poses.Stand, Facing.Front)));
        s.Draw("ninja2", Group.With(Affine.Scale(0.72, 0.72), CharsS41.Ninja(Poses.HoldOut, Facing.Right)));
        s.Draw("makimonoB", ScrollB(Ink.Width, 0.6));
        s.Draw("smoke3", ComposeS41.Smoke(1.2));
        s.Draw("koban", Props.Coin(s: 0.8, gold: true));
        s.Draw("cardboard1_L", Props.CardboardBox(open: true));
        s.Draw("cardboard4_L", Props.CardboardBox(open: false));
        // Only the size is given, so the outline keeps the default Ink.Bold, unlike makimonoB.
        s.Draw("makimonoA", ScrollA(s: 0.7));
        s.Draw("cardboard1_R", Props.CardboardBox(open: true));
        s.Draw("cardboard4_R", Props.CardboardBox(open: false));
        s.Draw("doorway", Props.OpenDoor());
        s.Draw("door1", Props.Door());
        s.Draw("okama2", CharsS41.Okama(Poses.Walk, Expression.Happy, Facing.Front));
        s.Draw("okama3", CharsS41.Okama(Poses.Cheer, Expression.Happy, Facing.Left));
        s.Draw("stand", Props.Block(150, 90, Palette.Stone));
        s.Draw("raccoon", Props.RaccoonOrnament());
        s.Draw("okama", CharsS41.Okama(Poses.HandsOnHips, Expression.Smug, Facing.Front));
        s.Draw("buka5", Cast.Boy(Poses.Stand, Expression.Worried, Facing.Front));
        s.Draw("buka97", Cast.Boy(Poses.Hold, Expression.Sneaky, Facing.Front, frontHand: ScrollA(Ink.Width, 0.5)));
        s.Draw("buka98", Cast.Boy(Poses.Hold, Expression.Sneaky, Facing.Front, frontHand: ScrollB(Ink.Width, 0.5)));
        return s;
    }
}
