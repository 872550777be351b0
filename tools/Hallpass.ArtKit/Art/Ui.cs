/*
 * Draws the interface pictures: buttons, panels, banners, dialogs and small icons. Pictures is the
 * one public entry; it pairs each drawing method's node with a file name, a canvas size and a
 * purpose text. The private methods build on each other: Arrow sits on RoundButton, the item and
 * review dialogs on Panel, and ItemBar on Slot. Sizes are written twice, once in Pictures and once
 * as coordinates in the drawing, so a change to one needs the other checked.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Art;

/// <summary>
/// The stage frame's own pictures. None carries words: the game draws the localised texts on top, so buttons
/// and banners keep a calm middle for them.
/// </summary>
public static class Ui
{
    /// <summary>
    /// Shared by the panels, the result frame and the speech box, so that they match; the second
    /// colour also fills the lip below each of them.
    /// </summary>
    private static readonly Tone PanelTone = new("#fffaf0", "#efe4cc");

    /// <summary>
    /// An iterator: each picture is drawn only when the caller asks for it, and a second
    /// enumeration draws them all again.
    /// </summary>
    public static IEnumerable<Picture> Pictures()
    {
        // A 120 button needs 128 x 136: 4 of margin on each side across, and below the 4 at the
        // top a lip that reaches y = 134.
        yield return Fixed("ui/btn_menu.svg", RoundButton(Palette.Teal, 120), 128, 136, "menu button background (round, teal)");
        yield return Fixed("ui/btn_hint.svg", RoundButton(Palette.Yellow, 120), 128, 136, "hint button background during play (round, yellow)");
        yield return Fixed("ui/btn_skip.svg", RoundButton(Palette.Orange, 120), 128, 136, "skip-stage button background (round, orange)");
        // Pill canvases are the pill's width plus 8 and its height plus 16, which leaves room for
        // the outline and the lip: 300 x 100 gives 308 x 116, and 220 x 90 gives 228 x 106.
        yield return Fixed("ui/btn_retry.svg", PillButton(Palette.Teal, 300, 100), 308, 116, "retry button background, on both result panels and in the menu (pill, teal)");
        yield return Fixed("ui/btn_next.svg", PillButton(Palette.Red, 300, 100), 308, 116, "next-stage button background (pill, red)");
        yield return Fixed("ui/btn_other.svg", PillButton(Palette.Blue, 300, 100), 308, 116, "other-stages button background (pill, blue)");
        yield return Fixed("ui/btn_more.svg", PillButton(Palette.Purple, 300, 100), 308, 116, "more-games button background in the menu (pill, purple)");
        yield return Fixed("ui/btn_hint_result.svg", PillButton(Palette.Yellow, 300, 100), 308, 116, "hint button on the out panel (pill, yellow)");
        yield return Fixed("ui/btn_ok.svg", PillButton(Palette.Teal, 220, 90), 228, 106, "OK button of the item dialog, the guide and notices (pill, teal)");
        yield return Fixed("ui/btn_close.svg", PillButton(Palette.Grey, 220, 90), 228, 106, "cancel / close button (pill, grey)");
        yield return Fixed("ui/arrow_right.svg", Arrow(1), 128, 136, "view-scroll button to the right view");
        yield return Fixed("ui/arrow_left.svg", Arrow(-1), 128, 136, "view-scroll button to the left view");
        yield return Fixed("ui/panel.svg", Panel(640, 860), 640, 860, "panel / dialog background: menu, hint panel, error notice");
        yield return Fixed("ui/item_dialog.svg", ItemDialog(), 560, 640, "item dialog box: the item picture goes in the white frame (centre at (280, 250), 200 x 200), the text and OK button below");
        yield return Fixed("ui/item_bar.svg", ItemBar(), 720, 170, "item bar strip with five slot frames (136 x 136, centres at x = 76, 218, 360, 502, 644; y = 80)");
        yield return Fixed("ui/item_slot.svg", Slot(0, 0, 140), 140, 140, "one item-bar slot frame");
        yield return Fixed("ui/header_clear.svg", Ribbon(Palette.Red, Palette.Yellow, stars: true), 600, 170, "header banner of the clear panel");
        yield return Fixed("ui/header_out.svg", Ribbon(Palette.Blue, Palette.Grey, stars: false), 600, 170, "header banner of the out panel");
        yield return Fixed("ui/result_frame.svg", ResultFrame(), 640, 490, "frame around a 600 x 450 result picture (picture at (20, 20))");
        yield return Fixed("ui/loading_panel.svg", LoadingPanel(), 720, 1280, "full-screen loading panel background (the logo goes in the middle)");
        yield return Fixed("ui/logo.svg", Logo(), 420, 320, "game logo emblem: the boy peeking over a hall pass");
        yield return Fixed("ui/review_dialog.svg", ReviewDialog(), 600, 560, "review dialog background with five stars");
        yield return Fixed("ui/speech_box.svg", SpeechBox(), 480, 220, "tutorial speech box (text area 440 x 150 at (20, 16))");
        // The only picture here with a Natural frame in place of a fixed size; its drawing is
        // centred near the origin and reaches into negative coordinates.
        yield return new Picture("ui/pointing_hand.svg", PointingHand(), new Frame.Natural(), "tutorial pointing hand; the fingertip is at the top right corner");
        yield return Fixed("ui/lock.svg", Lock(), 100, 110, "stage select: locked stage");
        yield return Fixed("ui/check.svg", Check(), 100, 100, "stage select: cleared stage");
    }

    private static Picture Fixed(string file, Node content, int w, int h, string purpose) => Frames.Fixed(file, content, w, h, purpose);

    /// <summary>A raised button: a darker lip below, a highlight streak on top. Drawn from (4, 4).</summary>
    private static Node RoundButton(Tone tone, double d)
    {
        var r = d / 2;
        // The 4 of margin keeps the outline inside the canvas. With d = 120 the centre is (64,
        // 64), which Arrow relies on.
        var c = new Vec(4 + r, 4 + r);
        return Group.Of(
            Flat(CircleG(c.X, c.Y + 10, r), tone.Shade),
            Solid(CircleG(c.X, c.Y, r), tone, Ink.Width, 0),
            // The streak hugs the rim, clear of the words written across the middle.
            Line(new PathData().M(c.X - r * 0.6, c.Y - r * 0.6).Q(c.X - r * 0.42, c.Y - r * 0.8, c.X - r * 0.12, c.Y - r * 0.86), 6, "#ffffff", 0.7));
    }

    /// <summary>
    /// The lip is the same pill moved down by 10 and painted first, so only its lower edge shows. A
    /// corner radius of h / 2 makes the ends full half circles.
    /// </summary>
    private static Node PillButton(Tone tone, double w, double h) => Group.Of(
        Flat(RectG(4, 14, w, h, h / 2), tone.Shade),
        Solid(RectG(4, 4, w, h, h / 2), tone, Ink.Width, 0),
        Line(V(4 + h * 0.45, 4 + h * 0.13), V(4 + w * 0.26, 4 + h * 0.13), 5, "#ffffff", 0.6));

    /// <summary>
    /// Takes 1 for right and -1 for left. Only the x offsets are multiplied by it, so the tip lands
    /// at x = 90 or x = 38 and the two arrows are exact mirror images.
    /// </summary>
    private static Node Arrow(int dir)
    {
        var g = Group.Of(RoundButton(Palette.White, 120));
        // Must equal the centre RoundButton works out for a diameter of 120, or the arrow sits off
        // the button.
        var c = new Vec(64, 64);
        g.Add(Solid(PathG(Shapes.RoundedPoly(6, c + V(-18 * dir, -32), c + V(26 * dir, 0), c + V(-18 * dir, 32), c + V(-18 * dir, 14), c + V(-4 * dir, 0), c + V(-18 * dir, -14))), Palette.Red, Ink.Width, 0));
        return g;
    }

    /// <summary>
    /// The face runs from y = 4 to h - 12 and the lip behind it to h - 4, so 8 of the lip shows.
    /// The teal line is inset by 16 from the face on all four sides.
    /// </summary>
    private static Node Panel(double w, double h) => Group.Of(
        Flat(RectG(4, 12, w - 8, h - 16, 36), PanelTone.Shade),
        Solid(RectG(4, 4, w - 8, h - 16, 36), PanelTone, Ink.Width, 0),
        new Rect(20, 20, w - 40, h - 48, 24, Paint.Line(Palette.Teal.Base, 5)));

    /// <summary>
    /// Expects the 560 x 640 canvas given in Pictures, since all its coordinates are absolute.
    /// </summary>
    private static Node ItemDialog()
    {
        var g = Group.Of(Panel(560, 640));
        g.Add(Solid(RectG(20, 20, 520, 70, 24), Palette.Teal, Ink.Width, 0));
        // Writing 60.0 makes this an array of doubles. The two sparkles sit 60 in from either
        // side, level with the middle of the title strip (20 + 70 / 2 = 55).
        foreach (var x in new[] { 60.0, 500 }) g.Add(Fx.Sparkle(new Vec(x, 55), 16));
        // The frame's centre is (170 + 110, 140 + 110) = (280, 250), the point the purpose text
        // promises for the item picture; move both together.
        g.Add(Solid(RectG(170, 140, 220, 220, 24), Palette.White, Ink.Width, 0));
        g.Add(new Rect(184, 154, 192, 192, 16, Paint.Line(Palette.Yellow.Base, 5)));
        return g;
    }

    /// <summary>
    /// The outer outline is inset by 4 and the thin inner one by 12, so the visible frame is 8
    /// smaller than the size passed in. Neighbouring slots can therefore be placed close together
    /// without their outlines touching.
    /// </summary>
    private static Node Slot(double x, double y, double size) => Group.Of(
        Flat(RectG(x + 4, y + 4, size - 8, size - 8, 20), "#fffaf0"),
        new Rect(x + 4, y + 4, size - 8, size - 8, 20, Paint.Line(Ink.Line, Ink.Width)),
        new Rect(x + 12, y + 12, size - 24, size - 24, 14, Paint.Line(Palette.Wall.Shade, 4)));

    private static Node ItemBar()
    {
        var g = Group.Of(
            Flat(RectG(2, 2, 716, 166, 26), Palette.DarkWood.Shade),
            Solid(RectG(2, 2, 716, 158, 26), Palette.DarkWood, Ink.Width, 0));
        // A step of 142 leaves 6 between slots of 136. Centres fall at 8 + 68 + i * 142, so 76,
        // 218, 360, 502 and 644, with y = 12 + 68 = 80, as the purpose text states. The last slot
        // ends at 712, 8 short of the 720 edge, which matches the left side.
        for (var i = 0; i < 5; i++) g.Add(Slot(8 + i * 142, 12, 136));
        return g;
    }

    /// <summary>A ribbon banner with folded ends; the middle band is left plain for the header text.</summary>
    private static Node Ribbon(Tone band, Tone ends, bool stars)
    {
        // Order matters: the tails come first, then the small dark folds, then the band, which
        // covers the tails' inner edges from x = 90 to 510. Each fold joins a bottom corner of the
        // band to the tail behind it. The band's top and bottom curves both rise by 12 in the
        // middle (30 to 18 and 130 to 118), so it stays 100 high throughout.
        var g = Group.Of(
            Solid(PolyG(V(10, 60), V(110, 60), V(110, 150), V(10, 150), V(44, 105)), ends, Ink.Width, 6),
            Solid(PolyG(V(590, 60), V(490, 60), V(490, 150), V(590, 150), V(556, 105)), ends, Ink.Width, 6),
            Solid(PolyG(V(90, 130), V(110, 150), V(110, 130)), new Tone(ends.Shade, ends.Shade), Ink.Width, 0),
            Solid(PolyG(V(510, 130), V(490, 150), V(490, 130)), new Tone(ends.Shade, ends.Shade), Ink.Width, 0),
            Solid(PathG(new PathData().M(90, 30).Q(300, 6, 510, 30).L(510, 130).Q(300, 106, 90, 130).Z()), band, Ink.Width, 8),
            Line(new PathData().M(104, 44).Q(300, 22, 496, 44), 4, "#ffffff", 0.5));
        // Stars go at both upper corners and below the middle, clear of the header text. Without
        // stars, two sweat drops take the upper corners. The else belongs to this if, as the loops
        // between have no braces.
        if (stars)
            foreach (var (x, y, r) in new[] { (40.0, 24.0, 16.0), (560, 24, 16), (300, 156, 12) })
                g.Add(Solid(PathG(Shapes.Star(V(x, y), r, r * 0.45)), Palette.Yellow, 3, 0));
        else
            foreach (var (x, y) in new[] { (46.0, 28.0), (556, 28) })
                g.Add(Faces.Sweat(V(x, y), 60));
        return g;
    }

    /// <summary>
    /// The outline runs from (16, 16) to (624, 474), 4 outside a 600 x 450 picture placed at (20,
    /// 20), so the picture does not cover the line's centre.
    /// </summary>
    private static Node ResultFrame() => Group.Of(
        Flat(RectG(4, 12, 632, 474, 30), PanelTone.Shade),
        Solid(RectG(4, 4, 632, 474, 30), PanelTone, Ink.Width, 0),
        new Rect(16, 16, 608, 458, 20, Paint.Line(Ink.Line, Ink.Width)));

    private static Node LoadingPanel()
    {
        var g = Group.Of(new Rect(0, 0, 720, 1280, 0, Paint.FillOnly("#fdf3d2")));
        // Each stripe is 45 wide, repeats after 90 and shifts 640 to the right on its way down.
        // The loop has to start left of zero to fill the lower left corner: stripe -7 begins at x
        // = -630 and ends at x = 10. Stripes outside the canvas do no harm.
        for (var i = -12; i < 24; i++)
            g.Add(new Polygon([V(i * 90, 0), V(i * 90 + 45, 0), V(i * 90 + 45 + 640, 1280), V(i * 90 + 640, 1280)], Paint.FillOnly("#f8e7b0")));
        // The y value follows from the side: x = 80 and 200 go to the upper left, 520 and 640 to
        // the lower right, which leaves the middle free for the logo.
        foreach (var x in new[] { 80.0, 200, 520, 640 }) g.Add(Fx.Sparkle(new Vec(x, x < 360 ? 240 : 1040), 18));
        return g;
    }

    private static Node Logo()
    {
        // Drawn around (0, 0) so that the tilt turns the pass about its own centre before it moves
        // to (210, 212). The points at x = 150 and -150 cut a notch 20 deep into each short side.
        var pass = Group.With(Affine.Translate(210, 212) * Affine.Rotate(-8),
            Solid(PathG(Shapes.RoundedPoly(14, V(-170, -80), V(170, -80), V(170, -24), V(150, 0), V(170, 24), V(170, 80), V(-170, 80), V(-170, 24), V(-150, 0), V(-170, -24))), Palette.Yellow, Ink.Width, 10),
            new Rect(-140, -56, 280, 112, 10, Paint.Line(Palette.Yellow.Shade, 5)),
            Solid(CircleG(-96, 0, 30), Palette.Red, Ink.Width, 0),
            Line(V(-50, -20), V(120, -20), 8, Palette.Yellow.Shade), Line(V(-50, 6), V(100, 6), 8, Palette.Yellow.Shade), Line(V(-50, 32), V(80, 32), 8, Palette.Yellow.Shade));
        // The with expression scales a copy of the build, so the boy keeps his normal size in the
        // stage pictures.
        var head = Heads.Draw(Cast.BoyLook with { Build = Cast.BoyLook.Build.Scaled(1.25) }, Expression.Sneaky, Facing.Front, new Vec(0, 0), 0);
        var hands = Group.Of(
            Solid(CircleG(-60, 44, 16), Palette.Skin, Ink.Width, 0),
            Solid(CircleG(60, 44, 16), Palette.Skin, Ink.Width, 0));
        // The order makes the boy peek over the pass: head first, the pass over its lower part,
        // then the hands across the top edge. The hands get the pass's tilt of -8 so that they
        // follow that edge.
        return Group.Of(
            Group.At(212, 112, head),
            pass,
            Group.With(Affine.Translate(210, 100) * Affine.Rotate(-8), hands),
            Fx.Sparkle(new Vec(380, 60), 20), Fx.Sparkle(new Vec(44, 70), 14));
    }

    private static Node ReviewDialog()
    {
        var g = Group.Of(Panel(600, 560));
        // The stars' centres run from x = 120 to 480 in steps of 90, which centres the row on the
        // 600 wide panel.
        for (var i = 0; i < 5; i++)
            g.Add(Solid(PathG(Shapes.Star(V(120 + i * 90, 100), 34, 15)), Palette.Yellow, Ink.Width, 0));
        return g;
    }

    private static Node SpeechBox()
    {
        // The three points after the lower right corner form the tail, with its tip at (70, 216),
        // just inside the 220 high canvas. The plate behind has no tail and shows only as a thin
        // lip under the box.
        var d = Shapes.RoundedPoly(28, V(4, 4), V(476, 4), V(476, 184), V(120, 184), V(70, 216), V(84, 184), V(4, 184));
        return Group.Of(
            Flat(PathG(Shapes.RoundedPoly(28, V(4, 10), V(476, 10), V(476, 188), V(4, 188))), PanelTone.Shade, 0),
            Solid(PathG(d), PanelTone, Ink.Width, 0));
    }

    /// <summary>A hand with the index finger pointing up and to the right.</summary>
    private static Node PointingHand()
    {
        var skin = Palette.Skin;
        // Drawn upright around the origin, from back to front: cuff, palm, index finger, folded
        // fingers, thumb, then the nail line.
        var hand = Group.Of(
            Solid(RectG(-34, 40, 68, 36, 8), Palette.White, Ink.Width, 5),
            Solid(PathG(Shapes.RoundedPoly(18, V(-36, -20), V(36, -20), V(38, 46), V(-38, 46))), skin, Ink.Width, 8),
            Solid(RectG(-12, -96, 26, 92, 13), skin, Ink.Width, 5),
            Solid(RectG(14, -34, 24, 40, 12), skin, Ink.Width, 0),
            Solid(RectG(-36, -30, 26, 40, 12), skin, Ink.Width, 0),
            Solid(EllipseG(-40, 10, 12, 22), skin, Ink.Width, 0),
            Line(V(-4, -82), V(6, -82), 3, Palette.Skin.Shade));
        // A positive angle turns clockwise because y points down. The fingertip near (1, -96) ends
        // up near (62, -73), up and to the right.
        return Group.With(Affine.Rotate(40), hand);
    }

    /// <summary>
    /// The shackle is one path stroked twice, 20 wide in the line colour and 11 wide in steel,
    /// which leaves an outline of 4.5 on each side. Both strokes need the same path data. The body
    /// comes next and hides their open ends at y = 56.
    /// </summary>
    private static Node Lock() => Group.Of(
        new PathShape(new PathData().M(28, 56).L(28, 36).Q(28, 8, 50, 8).Q(72, 8, 72, 36).L(72, 56), Paint.Line(Ink.Line, 20)),
        new PathShape(new PathData().M(28, 56).L(28, 36).Q(28, 8, 50, 8).Q(72, 8, 72, 36).L(72, 56), Paint.Line(Palette.Steel.Base, 11)),
        Solid(RectG(12, 46, 76, 58, 12), Palette.Yellow, Ink.Width, 7),
        Solid(CircleG(50, 70, 8), Palette.Shadowy, 3, 0),
        Solid(RectG(46, 72, 8, 18, 3), Palette.Shadowy, 3, 0));

    /// <summary>
    /// The tick uses the same double stroke: 18 dark under 10 white leaves an outline of 4. Keep
    /// the two paths identical.
    /// </summary>
    private static Node Check() => Group.Of(
        Solid(CircleG(50, 50, 44), Palette.Teal, Ink.Width, 6),
        new PathShape(new PathData().M(28, 52).L(44, 68).L(74, 34), Paint.Line(Ink.Line, 18)),
        new PathShape(new PathData().M(28, 52).L(44, 68).L(74, 34), Paint.Line("#ffffff", 10)));
}
