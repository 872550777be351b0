/*
 * Draws props for larger scenes as groups of SVG nodes, from boxes, fruit and tools to machines,
 * vehicles and posters. Bigger pieces nest smaller ones: FruitMachine displays Apple, DryPlot
 * plants Sprout, TomatoCrate finishes with Crate and ComputerDesk stands on Table. Nested pieces
 * are moved by Group.At or an Affine transform relative to their own origin, so shifting a prop's
 * baseline also shifts it in the pictures that contain it. Arguments such as state, up, holding
 * and flame choose between layouts inside one method. Both posters go through Poster, which fits a
 * finished figure onto a sheet.
 */
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Kit;

/// <summary>Props of the storerooms, club rooms, gardens and yards of the later stages.</summary>
public static partial class Props
{
    /// <summary>
    /// CardboardBox, BigBox and BoxFlaps all use this tone, so separately drawn flaps match the box
    /// they are put on.
    /// </summary>
    private static readonly Tone CardboardS67Tone = new("#d9a96a", "#bf8f52");
    private static readonly Tone Fruit = new("#e85d5d", "#c94646");
    /// <summary>
    /// Colours the apple's leaf, the tuft on the moving box, the flower stems and the sprouts; a
    /// change shows in all of them.
    /// </summary>
    private static readonly Tone Leafy = new("#6dbb4f", "#4f9a38");
    private static readonly Tone Spiky = new("#a8b840", "#8a9a2c");
    private static readonly Tone Bread = new("#e8b86a", "#cf9a4a");
    /// <summary>
    /// Shared by the fruit machine's casing and the basketball, and separate from Palette.Orange,
    /// which the rocket flame uses.
    /// </summary>
    private static readonly Tone Orange2 = new("#f59b42", "#d97f2a");
    private static readonly Tone Dirt = new("#8a6040", "#6c4a30");

    /// <summary>A cardboard box with its flaps closed and a tape strip.</summary>
    public static Node CardboardBox(double w = 110, double h = 90, double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, w * 0.55),
        Solid(RectG(-w / 2, -h, w, h, 4), CardboardS67Tone, line, 8),
        Line(V(-w / 2, -h + 16), V(w / 2, -h + 16), 3, CardboardS67Tone.Shade),
        Solid(RectG(-10, -h, 20, h * 0.5, 2), new Tone("#e9d39a", "#d6bd80"), 3, 0));

    /// <summary>A big open cardboard box, big enough for a boy; <paramref name="state"/>: open, closed, peeking, moving.</summary>
    public static Node BigBox(string state, double line = Ink.Bold)
    {
        // Common to each state: walls at x = -110 and 110 and a top edge at -180. The lids, the
        // slot and BoxFlaps, which is also 220 wide at its base, are measured against these
        // numbers.
        var g = Group.Of(Shadow(0, 0, 120), Solid(RectG(-110, -180, 220, 180, 6), CardboardS67Tone, line, 12));
        g.Add(Line(V(-110, -150), V(110, -150), 3, CardboardS67Tone.Shade));
        // Matching is exact and case-sensitive. Any other text, including "closed", a misspelling
        // or null, falls to the default branch and gives a shut box without an error.
        switch (state)
        {
            case "open":
                // The dark strip straddles the top edge, from -186 to -170, and stops 14 short of
                // each wall, so it reads as the inside of the box seen over its rim.
                g.Add(Solid(RectG(-96, -186, 192, 16, 4), new Tone("#6b4a2a", "#563a20"), 3, 0));
                break;
            case "peeking":
                // The same lid as in the default branch; keep the two alike, or the box will
                // appear to change size when the peeking starts.
                g.Add(Solid(RectG(-110, -196, 220, 24, 6), CardboardS67Tone, line, 5));
                // The slot has to precede the eyes, which lie inside it: its span is -120 to -96
                // and the whites reach from -114 to -102.
                g.Add(Solid(RectG(-40, -120, 80, 24, 8), Palette.Shadowy, 3, 0));
                g.Add(Fill(CircleG(-14, -108, 6), "#ffffff"));
                g.Add(Fill(CircleG(14, -108, 6), "#ffffff"));
                // Pupils sit 2 units right of the centres of the whites, at -12 against -14 and 16
                // against 14, so both eyes look the same way. Shift the pair together to turn the
                // gaze.
                g.Add(Fill(CircleG(-12, -108, 3), Ink.Line));
                g.Add(Fill(CircleG(16, -108, 3), Ink.Line));
                break;
            default:
                // This lid serves both the closed and the moving box, so "moving" only adds
                // details to it. It covers -196 to -172 and so hides the top edge at -180.
                g.Add(Solid(RectG(-110, -196, 220, 24, 6), CardboardS67Tone, line, 5));
                if (state == "moving")
                {
                    // Motion marks stand 30 units outside the walls and bulge away from them,
                    // mirrored left and right, so a moving box needs more room at its sides.
                    g.Add(Line(new PathData().M(-140, -150).Q(-150, -120, -140, -90), 4));
                    g.Add(Line(new PathData().M(140, -150).Q(150, -120, 140, -90), 4));
                    // The tuft starts and ends at y = -196, the lid's upper edge, so it seems to
                    // grow out of the box; raise it along with the lid.
                    g.Add(Solid(PathG(new PathData().M(60, -196).Q(80, -230, 70, -250).Q(90, -240, 84, -196).Z()), Leafy, 3, 0));
                }
                break;
        }
        return g;
    }

    /// <summary>The two open flaps of a box, seen above it.</summary>
    public static Node BoxFlaps(double line = Ink.Width) => Group.Of(
        Solid(PolyG(V(-110, 0), V(-150, -50), V(-40, -60), V(0, 0)), CardboardS67Tone, line, 5),
        Solid(PolyG(V(0, 0), V(40, -60), V(150, -50), V(110, 0)), CardboardS67Tone, line, 5));

    /// <summary>A wooden crate.</summary>
    public static Node Crate(double w = 200, double h = 110, double line = Ink.Width) => Group.Of(
        Shadow(0, 0, w * 0.55),
        Solid(RectG(-w / 2, -h, w, h, 4), Wood, line, 8),
        Line(V(-w / 2, -h / 2), V(w / 2, -h / 2), 4, Wood.Shade),
        Line(V(-w / 2 + 10, -h + 8), V(w / 2 - 10, -8), 4, Wood.Shade));

    /// <summary>A tall storeroom shelf.</summary>
    public static Node Shelf(double h = 460, double line = Ink.Width)
    {
        // The uprights' outer edges are at -100 and 100. The boards below are 208 wide, so they
        // stick out by 4 on each side and, being added later, cross in front.
        var g = Group.Of(Shadow(0, 0, 110), Solid(RectG(-100, -h, 14, h, 3), Palette.DarkWood, line, 0), Solid(RectG(86, -h, 14, h, 3), Palette.DarkWood, line, 0));
        // Boards are spaced at a quarter of the height. For 460 they fall at -450, -335, -220 and
        // -105; the next would be at 10, under the floor, and the y < -10 test stops it. Any
        // height above 80 gives four.
        for (var y = -h + 10; y < -10; y += h / 4) g.Add(Solid(RectG(-104, y, 208, 14, 3), Wood, line, 0));
        // The goods are placed by fractions of h and so follow a taller shelf, but their own size
        // is fixed. Both get the thinner Ink.Width because they are drawn small.
        g.Add(Group.At(-40, -h / 4 - 6, CardboardBox(60, 50, Ink.Width)));
        g.Add(Group.At(40, -h / 2 - 6, Bucket(Palette.Blue, Ink.Width, 0.5)));
        return g;
    }

    /// <summary>A big plastic figure of a robot-hero; <paramref name="tilt"/> tips it over.</summary>
    public static Node Figurine(double tilt = 0, double line = Ink.Bold)
    {
        // Legs and head share this tone, so the figure is recoloured in one place.
        var hero = new Tone("#5b8fd9", "#4473bb");
        // The torso follows the legs and covers the top 6 units of them, from -80 to -74, so no
        // gap shows at the hips. Upright, the figure reaches -236 at the tip of its crest.
        var g = Group.Of(
            Solid(RectG(-40, -16, 80, 16, 4), Palette.Grey, line, 0),
            Solid(RectG(-26, -80, 18, 66, 5), hero, line, 0), Solid(RectG(8, -80, 18, 66, 5), hero, line, 0),
            Solid(RectG(-34, -150, 68, 76, 10), Palette.Red, line, 8),
            Solid(RectG(-56, -146, 18, 60, 6), Palette.Red, line, 0), Solid(RectG(38, -146, 18, 60, 6), Palette.Red, line, 0),
            Solid(RectG(-30, -206, 60, 54, 14), hero, line, 6),
            Solid(RectG(-20, -190, 40, 16, 5), Palette.Yellow, 3, 0),
            Solid(PolyG(V(-10, -206), V(0, -236), V(10, -206)), Palette.Yellow, 3, 0));
        // An upright figure is returned without a wrapping transform. Otherwise everything turns
        // about the origin, the middle of the base's underside, so one corner of the base dips
        // below the floor and the caller may have to lift the result.
        return tilt == 0 ? g : Group.With(Affine.Rotate(tilt), g);
    }

    /// <summary>
    /// The outline starts in the dip at (0, -50), and the left half mirrors the right; edit control
    /// points in pairs to keep it even. The stalk begins at that same dip. The lower curve ends at
    /// y = 4 * s, slightly under the origin.
    /// </summary>
    public static Node Apple(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(new PathData().M(0, -50 * s).Q(40 * s, -70 * s, 44 * s, -30 * s).Q(44 * s, 10 * s, 0, 4 * s).Q(-44 * s, 10 * s, -44 * s, -30 * s).Q(-40 * s, -70 * s, 0, -50 * s).Z()), Fruit, line, 6),
        Line(V(0, -50 * s), V(4 * s, -70 * s), 4, Palette.Bark.Base),
        Solid(EllipseG(16 * s, -64 * s, 14 * s, 7 * s), Leafy, 3, 0),
        Fill(EllipseG(-20 * s, -34 * s, 6 * s, 10 * s), "#ffffff", 0.5));

    /// <summary>
    /// The spikes share the body's tone, so only their outlines set them apart from it.
    /// </summary>
    public static Node Durian(double line = Ink.Bold, double s = 1)
    {
        var g = Group.Of(Solid(EllipseG(0, -46 * s, 52 * s, 46 * s), Spiky, line, 7));
        // Steps of 40 from 0 to 320 give nine spikes; 360 is left out because it would repeat the
        // first.
        for (var a = 0; a < 360; a += 40)
        {
            var r = Math.PI * a / 180;
            // Spike centres lie on an ellipse of 30 by 26 inside the body's 52 by 46, around the
            // same centre at -46, so the spikes stay on the fruit and do not ring its edge.
            var c = V(Math.Cos(r) * 30 * s, -46 * s + Math.Sin(r) * 26 * s);
            // The three offsets are the same for each spike, so all point straight up and none
            // turn outward. At angle 0 and s = 1 the centre is (30, -46) and the tip is (30, -54).
            g.Add(Solid(PolyG(c + V(-6 * s, 4 * s), c + V(0, -8 * s), c + V(6 * s, 4 * s)), Spiky, 2.5, 0));
        }
        // The stem ends at -86, 6 units below the body's top of -92, and is painted last so that
        // it looks attached.
        g.Add(Solid(RectG(-5 * s, -104 * s, 10 * s, 18 * s, 3), Palette.Bark, 3, 0));
        return g;
    }

    /// <summary>A fruit vending machine with a coin slot.</summary>
    public static Node FruitMachine(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 100),
        Solid(RectG(-90, -330, 180, 330, 8), Orange2, line, 10),
        Solid(RectG(-70, -300, 140, 150, 4), Palette.Sky, 4, 6),
        Group.At(-30, -240, Apple(3, 0.5)), Group.At(30, -240, Banana(3, 0.4)), Group.At(-30, -170, Banana(3, 0.4)), Group.At(30, -170, Apple(3, 0.5)),
        Solid(RectG(40, -130, 26, 40, 4), Palette.Steel, 3, 0), Line(V(53, -124), V(53, -98), 4),
        Solid(RectG(-70, -70, 140, 40, 6), Palette.Shadowy, 3, 0));

    /// <summary>A plain table seen from the side.</summary>
    public static Node Table(double w = 240, double h = 110, double line = Ink.Width) => Group.Of(
        Shadow(0, 0, w * 0.55),
        Solid(RectG(-w / 2 + 14, -h, 14, h, 3), Palette.DarkWood, line, 0),
        Solid(RectG(w / 2 - 28, -h, 14, h, 3), Palette.DarkWood, line, 0),
        Solid(RectG(-w / 2, -h - 16, w, 20, 5), Wood, line, 5));

    /// <summary>
    /// The red cross is two bars of 46 by 18, one upright and one flat, both centred on (0, -39);
    /// moving only one would leave the arms uneven. The handle is painted over the box's top edge.
    /// </summary>
    public static Node FirstAidBox(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-50 * s, -80 * s, 100 * s, 80 * s, 8 * s), Palette.White, line, 7),
        Solid(RectG(-20 * s, -90 * s, 40 * s, 14 * s, 5 * s), Palette.Grey, 3, 0),
        Solid(RectG(-9 * s, -62 * s, 18 * s, 46 * s, 2), Palette.Red, 3, 0),
        Solid(RectG(-23 * s, -48 * s, 46 * s, 18 * s, 2), Palette.Red, 3, 0));

    /// <summary>
    /// The straight seams are full diameters of the circle centred at -40. The curved ones end at
    /// 28 across and 28 up or down, about 39.6 from that centre, so they stop just inside the
    /// outline at 40.
    /// </summary>
    public static Node Basketball(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(CircleG(0, -40 * s, 40 * s), Orange2, line, 6),
        Line(V(-40 * s, -40 * s), V(40 * s, -40 * s), 3.5),
        Line(V(0, -80 * s), V(0, 0), 3.5),
        Line(new PathData().M(-28 * s, -68 * s).Q(-8 * s, -40 * s, -28 * s, -12 * s), 3.5),
        Line(new PathData().M(28 * s, -68 * s).Q(8 * s, -40 * s, 28 * s, -12 * s), 3.5));

    /// <summary>A sleeveless sports shirt with a number band.</summary>
    public static Node Jersey(Tone tone, double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(Shapes.RoundedPoly(6 * s, V(-44 * s, -110 * s), V(-18 * s, -110 * s), V(0, -90 * s), V(18 * s, -110 * s), V(44 * s, -110 * s),
            V(40 * s, -70 * s), V(46 * s, 0), V(-46 * s, 0), V(-40 * s, -70 * s))), tone, line, 7),
        Solid(RectG(-22 * s, -66 * s, 44 * s, 34 * s, 4), Palette.White, 3, 0),
        Solid(RectG(-6 * s, -60 * s, 12 * s, 24 * s, 2), tone, 2, 0));

    /// <summary>A butterfly net on a long handle.</summary>
    public static Node Net(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-5 * s, -150 * s, 10 * s, 150 * s, 4), Wood, 3, 0),
        Solid(EllipseG(0, -200 * s, 44 * s, 50 * s), new Tone("#ffffff", "#e8edf3"), line, 0),
        Line(V(-30 * s, -230 * s), V(30 * s, -170 * s), 2.5, Palette.Grey.Base),
        Line(V(30 * s, -230 * s), V(-30 * s, -170 * s), 2.5, Palette.Grey.Base),
        Line(V(-44 * s, -200 * s), V(44 * s, -200 * s), 2.5, Palette.Grey.Base));

    /// <summary>A green snake, coiled (<paramref name="up"/> false) or springing up with its mouth open.</summary>
    public static Node Snake(bool up = false, double line = Ink.Bold, double s = 1)
    {
        var green = new Tone("#5fbf4f", "#469a38");
        // Coiled and springing are two separate drawings that share only the tone and the origin,
        // so a change to the head in one has to be repeated in the other.
        if (!up)
            return Group.Of(
                Solid(EllipseG(0, -18 * s, 70 * s, 20 * s), green, line, 5),
                Solid(EllipseG(-10 * s, -40 * s, 46 * s, 16 * s), green, line, 4),
                Solid(EllipseG(34 * s, -62 * s, 22 * s, 16 * s), green, line, 4),
                Fill(CircleG(42 * s, -66 * s, 4 * s), Ink.Line),
                Line(V(56 * s, -58 * s), V(72 * s, -56 * s), 3, Palette.Red.Base));
        // Points run from the tail on the floor up to the neck, swinging left and right; the
        // smooth option of Tube turns them into a wavy body.
        var body = new[] { V(0, 0), V(-20 * s, -50 * s), V(10 * s, -100 * s), V(-10 * s, -150 * s) };
        // The head follows the body because it hides the tube's open end: the neck stops at -150
        // and the head spans -196 to -144. The mouth wedge and the tongue then go over the head.
        return Group.Of(
            Tube(body, 30 * s, green.Base, line, smooth: true),
            Solid(EllipseG(4 * s, -170 * s, 34 * s, 26 * s), green, line, 4),
            Solid(PolyG(V(14 * s, -164 * s), V(40 * s, -150 * s), V(40 * s, -176 * s)), Palette.Red, 3, 0),
            Fill(CircleG(-4 * s, -180 * s, 5 * s), Ink.Line),
            Line(new PathData().M(40 * s, -164 * s).L(60 * s, -160 * s).M(60 * s, -160 * s).L(66 * s, -168 * s), 3, Palette.Red.Base));
    }

    /// <summary>
    /// Label and star are both centred on x = 0. The star's tip reaches -38 and the label ends at
    /// -48, so 10 units stay free between them.
    /// </summary>
    public static Node Book(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-30 * s, -90 * s, 60 * s, 90 * s, 4), Palette.Yellow, line, 6),
        Solid(RectG(-18 * s, -70 * s, 36 * s, 22 * s, 2), Palette.White, 3, 0),
        Solid(PathG(Shapes.Star(V(0, -26 * s), 12 * s, 5 * s)), Palette.Red, 2.5, 0));

    /// <summary>A boxy little robot; <paramref name="holding"/> puts a fuel can in its claws.</summary>
    public static Node Robot(bool holding, double line = Ink.Bold)
    {
        // The trunk comes after the legs and covers their top 4 units, and the ball on the antenna
        // covers the wire's tip: the wire stops at -256 and the ball reaches down to -254.
        var g = Group.Of(
            Shadow(0, 0, 80),
            Solid(RectG(-50, -30, 30, 30, 4), Palette.Steel, line, 0), Solid(RectG(20, -30, 30, 30, 4), Palette.Steel, line, 0),
            Solid(RectG(-60, -150, 120, 124, 10), Palette.Metal, line, 10),
            Solid(RectG(-30, -120, 60, 40, 4), Palette.Teal, 3, 0),
            Solid(RectG(-46, -230, 92, 74, 12), Palette.Metal, line, 8),
            Fill(CircleG(-18, -196, 10), Palette.Teal.Base), Fill(CircleG(18, -196, 10), Palette.Teal.Base),
            Line(V(0, -230), V(0, -256), 4), Solid(CircleG(0, -262, 8), Palette.Red, 3, 0));
        if (holding)
        {
            // The arm is raised to the right and ends at (110, -170), a point that falls within
            // the can placed next.
            g.Add(Tube([V(50, -120), V(90, -140), V(110, -170)], 16, Palette.Steel.Base));
            // Added after the arm so that the can hides its end. At 0.6 the can's body covers x =
            // 96 to 144 and y = -210 to -150, which contains that end point; move arm and can
            // together.
            g.Add(Group.At(120, -150, GasCan(Ink.Width, 0.6)));
        }
        else
        {
            // Hanging arms start at 56 on either side, 4 units inside the trunk's edge, and are
            // painted over it so that the shoulders look joined.
            g.Add(Tube([V(-56, -120), V(-76, -70)], 16, Palette.Steel.Base));
            g.Add(Tube([V(56, -120), V(76, -70)], 16, Palette.Steel.Base));
        }
        return g;
    }

    /// <summary>
    /// The two crossed strokes run between the same four corners, 26 across and at -70 and -30. The
    /// spout reaches 2 units into the body and is painted over its top edge. Robot nests this can,
    /// so a new size affects the fit with its arm.
    /// </summary>
    public static Node GasCan(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-40 * s, -100 * s, 80 * s, 100 * s, 8 * s), Palette.Red, line, 7),
        Solid(RectG(-24 * s, -124 * s, 14 * s, 26 * s, 3), Palette.Steel, 3, 0),
        Solid(RectG(0, -118 * s, 30 * s, 14 * s, 5), Palette.Red, 3, 0),
        Line(V(-26 * s, -70 * s), V(26 * s, -30 * s), 4, Palette.Red.Shade),
        Line(V(26 * s, -70 * s), V(-26 * s, -30 * s), 4, Palette.Red.Shade));

    /// <summary>A home-made rocket standing on its fins.</summary>
    public static Node Rocket(double line = Ink.Bold, double flame = 0)
    {
        // Built from back to front: flame, fins, hull, then window and band. The hull covers the
        // fins' inner edges and the root of the flame, so this order matters.
        var g = new Group();
        // The value is the curve's control point, not the flame's length. The tip lies at flame /
        // 2 - 10, so 100 reaches 40 below the origin and 20 only just touches it. Zero or a
        // negative value draws no flame.
        if (flame > 0)
            g.Add(Solid(PathG(new PathData().M(-34, -20).Q(0, flame, 34, -20).Z()), Palette.Orange, 3, 0));
        g.Add(Solid(PolyG(V(-56, -20), V(-90, 0), V(-40, -110)), Palette.Red, line, 0));
        g.Add(Solid(PolyG(V(56, -20), V(90, 0), V(40, -110)), Palette.Red, line, 0));
        // The nose is a curve with its control at -400, so the rocket's real top is halfway
        // between that and -260, at -330. Use that figure when leaving headroom.
        g.Add(Solid(PathG(new PathData().M(-56, -20).L(-56, -260).Q(0, -400, 56, -260).L(56, -20).Z()), Palette.White, line, 10));
        g.Add(Solid(CircleG(0, -220, 26), Palette.Sky, 4, 0));
        g.Add(Solid(RectG(-56, -80, 112, 22, 2), Palette.Red, 3, 0));
        return g;
    }

    /// <summary>
    /// The deck is at y = -30, so whatever stands on it has to be raised by 30. At 300 wide it
    /// leaves 60 free on each side of a rocket, whose fins span 180.
    /// </summary>
    public static Node LaunchPad(double line = Ink.Width) => Group.Of(
        Solid(RectG(-150, -30, 300, 30, 4), Palette.Steel, line, 6),
        Line(V(-130, -16), V(130, -16), 3, Palette.Steel.Shade));

    /// <summary>A garden hoe.</summary>
    public static Node Hoe(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(RectG(-5 * s, -240 * s, 10 * s, 240 * s, 4), Wood, 3, 0),
        Solid(PolyG(V(-4 * s, -250 * s), V(-50 * s, -240 * s), V(-56 * s, -210 * s), V(-4 * s, -226 * s)), Palette.Steel, line, 3));

    /// <summary>Garden shears, open.</summary>
    public static Node Shears(double line = Ink.Bold, double s = 1) => Group.Of(
        Group.With(Affine.Rotate(18), Solid(RectG(-6 * s, -130 * s, 12 * s, 70 * s, 3), Palette.Metal, line, 0), Solid(RectG(-8 * s, -60 * s, 16 * s, 60 * s, 5), Palette.Red, line, 0)),
        Group.With(Affine.Rotate(-18), Solid(RectG(-6 * s, -130 * s, 12 * s, 70 * s, 3), Palette.Metal, line, 0), Solid(RectG(-8 * s, -60 * s, 16 * s, 60 * s, 5), Palette.Red, line, 0)),
        Solid(CircleG(0, -62 * s, 7 * s), Palette.Steel, 3, 0));

    /// <summary>
    /// The spout goes in before the body so that the body's outline closes the joint at x = 40. The
    /// handle is one stroke with both ends on the body's left edge, at -70 and -20, bulging out to
    /// x = -70.
    /// </summary>
    public static Node WateringCan(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 60),
        Solid(PolyG(V(40, -60), V(100, -110), V(106, -100), V(46, -40)), Palette.Teal, line, 0),
        Solid(RectG(-50, -90, 90, 90, 10), Palette.Teal, line, 8),
        Line(new PathData().M(-50, -70).Q(-90, -70, -50, -20), 8));

    /// <summary>A small wooden tool shed.</summary>
    public static Node Shed(double line = Ink.Width) => Group.Of(
        Shadow(0, 0, 170),
        Solid(RectG(-150, -260, 300, 260, 4), Wood, line, 10),
        Solid(PolyG(V(-180, -250), V(0, -350), V(180, -250)), Palette.Red, line, 8),
        Solid(RectG(-50, -200, 100, 200, 4), Palette.DarkWood, line, 6),
        Solid(CircleG(34, -100, 7), Palette.Yellow, 3, 0));

    /// <summary>A flower bed with red and yellow flowers.</summary>
    public static Node FlowerBed(double line = Ink.Bold)
    {
        // Soil is laid over the stone edging, from -60 to -40 across the edging's top at -50, so
        // the bed looks filled. The stems start on the soil's upper edge.
        var g = Group.Of(Solid(RectG(-150, -50, 300, 50, 8), Palette.Stone, line, 5), Solid(RectG(-136, -60, 272, 20, 6), Dirt, 3, 0));
        // Seven flowers 40 apart run from -120 to 120, so they are centred. With a blossom radius
        // of 16 the outer ones end at 136, exactly where the soil does.
        for (var i = 0; i < 7; i++)
        {
            var x = -120 + i * 40;
            // The stem must precede its blossom: it ends at -110, and the blossom, reaching down
            // to -102, covers the tip.
            g.Add(Line(V(x, -60), V(x, -110), 4, Leafy.Shade));
            // Even positions are red and odd ones yellow, so both ends are red, with four red to
            // three yellow.
            g.Add(Solid(CircleG(x, -118, 16), i % 2 == 0 ? Palette.Red : Palette.Yellow, 3, 0));
            g.Add(Fill(CircleG(x, -118, 5), "#ffffff"));
        }
        return g;
    }

    /// <summary>A dry vegetable plot with cracked earth.</summary>
    public static Node DryPlot(double line = Ink.Bold) => Group.Of(
        Solid(EllipseG(0, -40, 170, 44), new Tone("#d9b98a", "#c4a06e"), line, 6),
        Line(new PathData().M(-90, -50).L(-60, -34).L(-20, -52), 3, "#a07f4c"),
        Line(new PathData().M(30, -30).L(60, -50).L(100, -40), 3, "#a07f4c"),
        Group.At(-40, -60, Sprout()), Group.At(60, -64, Sprout()));

    /// <summary>
    /// Drawn from its own origin at the soil, so DryPlot only has to choose the spots. The leaves
    /// differ in height by 2, which keeps the plant from looking stamped.
    /// </summary>
    private static Node Sprout() => Group.Of(Line(V(0, 0), V(0, -22), 3, Leafy.Shade), Solid(EllipseG(-8, -24, 9, 5), Leafy, 2.5, 0), Solid(EllipseG(8, -26, 9, 5), Leafy, 2.5, 0));

    /// <summary>A desk with a computer on it.</summary>
    public static Node ComputerDesk(double line = Ink.Bold) => Group.Of(
        Table(220, 110, Ink.Width),
        Solid(RectG(-70, -260, 140, 100, 6), Palette.Grey, line, 6),
        Solid(RectG(-58, -248, 116, 76, 3), Palette.Sky, 3, 0),
        Solid(RectG(-12, -160, 24, 30, 2), Palette.Grey, 3, 0),
        Solid(RectG(-60, -138, 120, 12, 3), Palette.Steel, 3, 0));

    /// <summary>
    /// Frame and screen both narrow towards the top, which makes the lid lean back; keep their
    /// slants alike. The keyboard slab comes last to cover the hinge edge and reaches 8 below the
    /// origin.
    /// </summary>
    public static Node Laptop(double line = Ink.Bold) => Group.Of(
        Solid(PolyG(V(-60, 0), V(60, 0), V(50, -80), V(-50, -80)), Palette.Grey, line, 5),
        Solid(PolyG(V(-44, -10), V(44, -10), V(36, -70), V(-36, -70)), Palette.Pink, 3, 0),
        Solid(RectG(-74, -4, 148, 12, 4), Palette.Steel, line, 0));

    /// <summary>A life-size poster of a character, pinned at its corners.</summary>
    public static Node Poster(Node figure, Tone paper, double line = Ink.Bold, double w = 150, double h = 300)
    {
        var g = Group.Of(Solid(RectG(-w / 2, -h, w, h, 4), paper, line, 6));
        // The figure should stand on y = 0 and be centred, because it shrinks towards the origin
        // before or after a lift of about 14. One 300 tall becomes 258 and ends near -272 on the
        // default sheet. Nothing is clipped, so a taller figure would cross the edge.
        g.Add(Group.With(Affine.Translate(0, -14) * Affine.Scale(0.86, 0.86), figure));
        // Pins go in the two upper corners only, 12 units in from each edge, and follow w and h.
        // They come after the figure so that it cannot cover them.
        foreach (var (x, y) in new[] { (-w / 2 + 12, -h + 12), (w / 2 - 12, -h + 12) }) g.Add(Solid(CircleG(x, y, 7), Palette.Red, 3, 0));
        return g;
    }

    /// <summary>A karate gi, folded over a hook or as an item.</summary>
    public static Node Gi(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(PathG(Shapes.RoundedPoly(6 * s, V(-60 * s, -110 * s), V(-20 * s, -120 * s), V(20 * s, -120 * s), V(60 * s, -110 * s), V(70 * s, -60 * s), V(40 * s, -60 * s), V(40 * s, 0), V(-40 * s, 0), V(-40 * s, -60 * s), V(-70 * s, -60 * s))), Palette.White, line, 6),
        Line(new PathData().M(-20 * s, -120 * s).L(10 * s, -60 * s).M(20 * s, -120 * s).L(-10 * s, -60 * s), 3),
        Solid(RectG(-42 * s, -54 * s, 84 * s, 14 * s, 3), Palette.HairBlack, 3, 0));

    /// <summary>
    /// The frame shows 14 units on all four sides of the glass, so resize both rectangles by the
    /// same amount. The two glare strokes are parallel and come last, since the glass would
    /// otherwise hide them.
    /// </summary>
    public static Node Mirror(double line = Ink.Bold) => Group.Of(
        Solid(RectG(-70, -220, 140, 220, 10), Palette.DarkWood, line, 6),
        Solid(RectG(-56, -206, 112, 192, 6), Palette.Sky, 3, 0),
        Line(V(-30, -170), V(10, -210), 6, "#ffffff", 0.7), Line(V(-30, -120), V(30, -180), 6, "#ffffff", 0.5));

    /// <summary>A stack of roof tiles on two blocks, ready to be chopped.</summary>
    public static Node Tiles(double line = Ink.Bold)
    {
        // The blocks leave 80 units open between them, so the tiles bridge a gap, and their tops
        // at -50 set the height of the stack.
        var g = Group.Of(Shadow(0, 0, 90), Solid(RectG(-80, -50, 40, 50, 3), Palette.Stone, line, 4), Solid(RectG(40, -50, 40, 50, 3), Palette.Stone, line, 4));
        // Tiles are 14 thick on a pitch of 16, so a 2 unit gap separates them. The lowest ends at
        // -52, just above the blocks, and the fourth tops out at -114.
        for (var i = 0; i < 4; i++) g.Add(Solid(RectG(-90, -66 - i * 16, 180, 14, 3), new Tone("#8a8f9c", "#70757f"), 3, 0));
        return g;
    }

    /// <summary>A rolled-out practice mat.</summary>
    public static Node ExerciseMat(double line = Ink.Width) => Solid(RectG(-100, -24, 200, 24, 6), new Tone("#3f8f5c", "#2f7548"), line, 5);

    /// <summary>A crate full of tomatoes.</summary>
    public static Node TomatoCrate(double line = Ink.Bold)
    {
        // Starts empty because the crate has to be added last, in front of the fruit.
        var g = new Group();
        // Three tomatoes form the lower row and two sit above the gaps between them. Being listed
        // last, the upper pair paints over the others.
        foreach (var (x, y) in new[] { (-50.0, -96.0), (0.0, -104.0), (50.0, -96.0), (-25, -118), (25, -118) })
            g.Add(Group.At(x, y + 30, Tomato(3, 1.3)));
        // The crate's rim is at -90, while the tomatoes' origins are at -66, -74 and -88, all
        // below it, so the front wall hides their lower parts. A change in the crate's height
        // needs matching tomato positions.
        g.Add(Crate(170, 90, line));
        return g;
    }

    /// <summary>A little remote-controlled car, with or without a wig on top.</summary>
    public static Node ToyCar(Node? load = null, double line = Ink.Width) => Group.Of(
        Solid(RectG(-60, -50, 120, 36, 10), Palette.Yellow, line, 5),
        Solid(RectG(-30, -74, 60, 28, 8), Palette.Sky, line, 0),
        Solid(CircleG(-36, -14, 16), Palette.Shadowy, line, 0), Solid(CircleG(36, -14, 16), Palette.Shadowy, line, 0),
        load is null ? null : Group.At(0, -70, load));

    /// <summary>
    /// The ellipse is centred 32 * s up with the same vertical radius, so the bun rests exactly on
    /// y = 0. The crease crests at -50, between its ends at -44 and its control at -56, well under
    /// the top at -64.
    /// </summary>
    public static Node Bun(double line = Ink.Bold, double s = 1) => Group.Of(
        Solid(EllipseG(0, -32 * s, 56 * s, 32 * s), Bread, line, 6),
        Line(new PathData().M(-30 * s, -44 * s).Q(0, -56 * s, 30 * s, -44 * s), 3, Bread.Shade),
        Fill(EllipseG(-20 * s, -46 * s, 8 * s, 4 * s), "#ffffff", 0.6));

    /// <summary>A long yankee coat with a high collar, on a hanger.</summary>
    public static Node YankeeCoat(double line = Ink.Bold, double s = 1) => Group.Of(
        Line(new PathData().M(-40 * s, -150 * s).L(0, -172 * s).L(40 * s, -150 * s), 4),
        Line(new PathData().M(0, -172 * s).Q(0, -190 * s, 12 * s, -190 * s), 4),
        Solid(PathG(Shapes.RoundedPoly(6 * s, V(-50 * s, -150 * s), V(50 * s, -150 * s), V(64 * s, 0), V(-64 * s, 0))), Palette.Coat, line, 8),
        Solid(PolyG(V(-26 * s, -160 * s), V(0, -110 * s), V(26 * s, -160 * s)), Palette.Coat, 3, 0),
        Line(V(0, -110 * s), V(0, -6 * s), 3, "#55547a"),
        Solid(CircleG(-10 * s, -80 * s, 4 * s), Palette.Yellow, 2, 0), Solid(CircleG(-10 * s, -50 * s, 4 * s), Palette.Yellow, 2, 0));

    /// <summary>A chopper-style motorbike.</summary>
    public static Node Motorbike(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 150),
        Solid(CircleG(-100, -50, 50), Palette.Shadowy, line, 0), Fill(CircleG(-100, -50, 18), Palette.Steel.Base),
        Solid(CircleG(110, -50, 50), Palette.Shadowy, line, 0), Fill(CircleG(110, -50, 18), Palette.Steel.Base),
        Solid(PathG(Shapes.RoundedPoly(10, V(-110, -100), V(40, -120), V(90, -90), V(60, -60), V(-70, -60))), Palette.Purple, line, 8),
        Solid(RectG(-120, -130, 90, 24, 10), Palette.HairBlack, line, 0),
        Line(V(80, -100), V(120, -190), 6), Line(V(100, -190), V(150, -200), 6));

    /// <summary>A bunch of bananas.</summary>
    public static Node Bananas(double line = Ink.Bold) => Group.Of(
        Group.With(Affine.Rotate(-20), Banana(line, 0.9)), Banana(line, 0.9), Group.With(Affine.Translate(0, 14) * Affine.Rotate(18), Banana(line, 0.9)));

    /// <summary>The life-size poster of a yankee, arms folded.</summary>
    public static Node YankeePoster(double line, double s) => Group.With(Affine.Scale(s, s),
        Poster(Cast.Yankee(Poses.HandsOnHips, Expression.Sneaky, Facing.Front), Palette.Paper, line / s, 190, 340));

    /// <summary>The life-size poster of a neat model student in a blazer.</summary>
    public static Node ModelStudentPoster(double line, double s)
    {
        // The with expression copies Build.Child and widens only the copy's torso, so other
        // characters using that build keep their shape. The look is created again on each call.
        var model = new Look(Build.Child with { TorsoW = 72 }, Palette.Skin, Hair.Bob, Palette.HairBlack, Top.Suit, Palette.Navy, Palette.Navy,
            new Tone("#3d3d52", "#2e2e40"), SleeveLen: 0.5, Glasses: true);
        // Scaling the whole group also scales strokes, so the sheet's outline is passed as line /
        // s to come out at line: 6 at s = 0.5 goes in as 12. This covers the sheet alone; pins and
        // figure thin out with the scale. s must not be zero. The sheet measures 190 by 340, as in
        // YankeePoster, so the two posters match.
        return Group.With(Affine.Scale(s, s), Poster(Rig.Draw(model, Poses.StandFront, Expression.Smile, Facing.Front), Palette.Paper, line / s, 190, 340));
    }
}
