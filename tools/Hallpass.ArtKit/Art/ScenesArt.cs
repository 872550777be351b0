/*
 * Draws the backgrounds, buttons and boxes of the title, stage select and hint screens from plain
 * shapes. Pictures pairs each drawing with a file name, a pixel size and a description, and Fixed
 * turns that into a Picture with its gradient, if there is one. Pill is the base of most buttons;
 * the sound switch and the unlock buttons put their icons on top of it. Raised shapes share one
 * trick: a darker copy is painted a few units lower, then the body over it. Shapes are painted in
 * the order they are added, so each drawing goes from back to front.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Art;

/// <summary>
/// The pictures of the scenes around the stages: title, stage select, hint panel and their buttons. Sizes are the
/// sizes the scene builders give the objects, so nothing is stretched. No words: the game writes them on top.
/// </summary>
public static class ScenesArt
{
    private static readonly Tone PanelTone = new("#fffaf0", "#efe4cc");
    /// <summary>
    /// The drawing refers to this gradient through its Url, so a picture painted with it must also
    /// hand it to Fixed.
    /// </summary>
    private static readonly VerticalGradient TitleSky = new("tsky", [(0, "#7cc2ea"), (0.7, "#bfe4f6"), (1, "#fdf3d2")]);

    /// <summary>The chapter colours of the stage select, chapter 1 first.</summary>
    public static readonly Tone[] ChapterTones = [Palette.Teal, Palette.Yellow, Palette.Red, Palette.Blue];

    /// <summary>
    /// Where a drawing takes a width and height, the same numbers appear again in the Fixed call.
    /// Change both, or the shape will no longer fit its picture.
    /// </summary>
    public static IEnumerable<Picture> Pictures()
    {
        // Title and consent scene.
        yield return Fixed("title/title_bg.svg", TitleBackground(), 720, 1280, "title and consent scene background: the school on a sunny morning", TitleSky);
        yield return Fixed("title/title_hero.svg", TitleHero(), 600, 520, "title picture: the boy tiptoes behind the unaware teacher");
        yield return Fixed("title/btn_debug.svg", Pill(Palette.Grey, 165, 60), 165, 60, "debug button background (grey pill)");
        yield return Fixed("title/btn_start.svg", Pill(Palette.Red, 360, 110), 360, 110, "start button of the consent scene (red pill)");

        // Stage select.
        yield return Fixed("select/select_bg.svg", SelectBackground(), 720, 1280, "stage select background: a school hallway with a chalkboard band on top");
        // The bound matches the four entries of ChapterTones; a longer array needs a higher bound
        // here. File names count from 1, so k = 0 gives stage_btn_1.svg and chapter_1.svg in teal.
        for (var k = 0; k < 4; k++)
        {
            yield return Fixed($"select/stage_btn_{k + 1}.svg", StageButton(ChapterTones[k]), 112, 112, $"stage button of chapter {k + 1} (the number is written on its light middle)");
            yield return Fixed($"select/chapter_{k + 1}.svg", Pill(ChapterTones[k], 160, 84), 160, 84, $"chapter {k + 1} button (tab in the chapter's colour)");
        }
        yield return Fixed("select/chapter_selected.svg", Flat(RectG(2, 2, 146, 10, 5), Palette.Yellow.Base, 3), 150, 14, "marker under the chapter shown");
        yield return Fixed("select/mark_soon.svg", SoonRibbon(), 112, 34, "ribbon over a stage that is not in this build yet");
        yield return Fixed("select/sound_on.svg", SoundSwitch(on: true), 200, 96, "sound switch, on: a speaker with waves (the word goes on the right)");
        yield return Fixed("select/sound_off.svg", SoundSwitch(on: false), 200, 96, "sound switch, off: a crossed-out speaker");
        yield return Fixed("select/btn_wide.svg", Pill(Palette.Blue, 300, 92), 300, 92, "wide button of the stage select and its panels (blue pill)");
        yield return Fixed("select/btn_small.svg", Pill(Palette.Teal, 240, 80), 240, 80, "small link button (teal pill)");

        // Hint panel.
        yield return Fixed("hint/hint_log.svg", Paper(580, 250), 580, 250, "box that shows the unlocked hint");
        yield return Fixed("hint/answer_log.svg", Paper(580, 470), 580, 470, "box that shows the unlocked answer");
        yield return Fixed("hint/message_box.svg", MessageBox(560, 380), 560, 380, "message box: cannot load, no network, the apps card of the second ending");
        yield return Fixed("ui/btn_view_hint.svg", UnlockButton(Palette.Yellow, bulb: true), 400, 120, "hint panel: unlock the hint by a video (yellow, bulb and play mark on the left)");
        yield return Fixed("ui/btn_view_answer.svg", UnlockButton(Palette.Teal, bulb: false), 400, 120, "hint panel: unlock the answer by a video (teal, key and play mark on the left)");
    }

    /// <summary>
    /// Lists the gradient with the picture, or an empty list when sky is null. A fill that points
    /// to a gradient not listed here would have nothing to refer to.
    /// </summary>
    private static Picture Fixed(string file, Node content, int w, int h, string purpose, VerticalGradient? sky = null) =>
        Frames.Fixed(file, content, w, h, purpose) with { Gradients = sky is null ? [] : [sky] };

    /// <summary>A raised pill: a darker lip below and a highlight streak, drawn inside w x h.</summary>
    public static Node Pill(Tone tone, double w, double h)
    {
        // Half the body's height, which makes the ends full half circles. For 165 x 60 the body
        // runs from y 3 to 51 with r = 24, and the lip from 9 to 57, so 6 units of it show below.
        // The height must stay above 12, and the pill wide enough for the highlight to end (3 +
        // 0.26 w) to the right of its start (3 + 0.9 r).
        double r = (h - 12) / 2;
        return Group.Of(
            Flat(RectG(3, 9, w - 6, h - 12, r), tone.Shade),
            Solid(RectG(3, 3, w - 6, h - 12, r), tone, Ink.Width, 0),
            Line(V(3 + r * 0.9, 3 + (h - 12) * 0.13), V(3 + w * 0.26, 3 + (h - 12) * 0.13), 5, "#ffffff", 0.6));
    }

    private static Node TitleBackground()
    {
        var g = Group.Of(new Rect(0, 0, 720, 1280, 0, Paint.FillOnly(TitleSky.Url)));
        // Sun rays behind everything.
        for (var i = 0; i < 12; i++)
        {
            // Rays start 30 degrees apart and are 12 degrees wide, which leaves gaps of 18. They
            // spread from (600, 170), the centre of the sun added after the loop, so moving the
            // sun means moving these points too.
            var a = i * 30 * Math.PI / 180;
            var b = (i * 30 + 12) * Math.PI / 180;
            g.Add(new Polygon([V(600, 170), V(600 + 900 * Math.Cos(a), 170 + 900 * Math.Sin(a)), V(600 + 900 * Math.Cos(b), 170 + 900 * Math.Sin(b))], Paint.FillOnly("#ffffff", 0.16)));
        }
        g.Add(Solid(CircleG(600, 170, 62), Palette.Yellow, Ink.Width, 8));
        g.Add(Scenery.Cloud(60, 140, 0.9));
        g.Add(Scenery.Cloud(380, 80, 0.7));
        g.Add(Scenery.Building(-20, 740, 640, 900));
        g.Add(Scenery.Tree(70, 900, 0.9));
        g.Add(Scenery.Tree(650, 900, 0.8));
        g.Add(Scenery.Hedge(0, 720, 906, 34));
        // The grass comes after the building, trees and hedge and covers whatever of them reaches
        // below y 906. It ends at 906 + 374 = 1280, the bottom of the picture.
        g.Add(new Rect(0, 906, 720, 374, 0, Paint.FillOnly(Palette.Grass.Base)));
        g.Add(Line(V(0, 906), V(720, 906), Ink.Width));
        // The path up to the school door.
        g.Add(Solid(PolyG(V(250, 1280), V(470, 1280), V(400, 906), V(320, 906)), Palette.Earth, Ink.Width, 0));
        // The two beds keep to either side of the path, which is 250 to 470 at its widest.
        g.Add(Scenery.Flowers(20, 230, 1000));
        g.Add(Scenery.Flowers(490, 700, 1000));
        return g;
    }

    /// <summary>
    /// Both figures are scaled about their own origin and then moved, so a new scale leaves them
    /// standing on the shadow at about y 488. The boy is added later and would overlap the teacher
    /// if they touched.
    /// </summary>
    private static Node TitleHero()
    {
        var teacher = Cast.Teacher(Poses.Walk, Expression.Calm, Facing.Right);
        var boy = Cast.Boy(Poses.Sneak, Expression.Sneaky, Facing.Right);
        return Group.Of(
            new Ellipse(300, 488, 280, 26, Paint.FillOnly(Ink.Line, 0.14)),
            Group.With(Affine.Translate(390, 486) * Affine.Scale(1.35, 1.35), teacher),
            Fx.SpeedLines(new Vec(120, 300), 60, 1, 2, 40),
            Group.With(Affine.Translate(190, 490) * Affine.Scale(1.3, 1.3), boy),
            Fx.Sparkle(new Vec(60, 120), 18), Fx.Sparkle(new Vec(560, 150), 14));
    }

    private static Node SelectBackground()
    {
        var g = Group.Of(
            new Rect(0, 0, 720, 1280, 0, Paint.FillOnly(Palette.Wall.Base)),
            new Rect(0, 1020, 720, 260, 0, Paint.FillOnly(Palette.Floor.Base)),
            Line(V(0, 1020), V(720, 1020), Ink.Width),
            Solid(RectG(-4, 998, 728, 22), Palette.DarkWood, shade: 5));
        // Chalkboard band behind the header and the chapter tabs.
        g.Add(Solid(RectG(-10, -10, 740, 230, 0), Palette.DarkWood, Ink.Width, 6));
        // The wooden frame painted just before starts at -10 and is 740 wide, so its top and side
        // outlines fall outside the picture and only the lower edge, at y 220, is seen.
        g.Add(Solid(RectG(16, 10, 688, 186, 8), Palette.Board, 3, 12));
        g.Add(Line(V(60, 60), V(170, 44), 4, "#e8efe9", 0.35));
        g.Add(Line(V(560, 150), V(670, 132), 4, "#e8efe9", 0.35));
        // A soft card behind the grid of stage buttons.
        g.Add(Flat(RectG(22, 250, 676, 790, 30), PanelTone.Shade, 0));
        // Painted 8 units above the darker copy, which then shows as a shadow along the bottom.
        // The card reaches y 1032 and so hides the floor line at 1020 across its width.
        g.Add(Solid(RectG(22, 242, 676, 790, 30), PanelTone, Ink.Width, 0));
        // The inner frame keeps 14 units from the card on all sides: 676 - 28 = 648 and 790 - 28 =
        // 762.
        g.Add(new Rect(36, 256, 648, 762, 22, Paint.Line(Palette.Wall.Shade, 4)));
        return g;
    }

    /// <summary>
    /// The light middle sits 14 units inside the coloured body on all four sides, so a number
    /// centred on it is also centred on the body, not on the whole 112 x 112 picture, which
    /// includes the lip.
    /// </summary>
    private static Node StageButton(Tone tone) => Group.Of(
        Flat(RectG(4, 10, 104, 98, 22), tone.Shade),
        Solid(RectG(4, 4, 104, 98, 22), tone, Ink.Width, 0),
        Solid(RectG(18, 18, 76, 70, 14), Palette.Paper, 3, 4),
        Line(V(20, 12), V(50, 12), 4, "#ffffff", 0.6));

    private static Node SoonRibbon() => Group.Of(
        Solid(PolyG(V(2, 4), V(110, 4), V(102, 17), V(110, 30), V(2, 30), V(10, 17)), new Tone("#6f7a8c", "#596374"), 3, 3));

    /// <summary>
    /// The icon is laid out around c, so the whole speaker moves with that one point. Waves and
    /// cross reach at most 38 units right of c, to x 90 of 200, which leaves the rest free for the
    /// word.
    /// </summary>
    private static Node SoundSwitch(bool on)
    {
        var tone = on ? Palette.Teal : Palette.Grey;
        var g = Group.Of(Pill(tone, 200, 96));
        var c = new Vec(52, 42);
        g.Add(Solid(PolyG(c + V(-22, -10), c + V(-8, -10), c + V(8, -24), c + V(8, 24), c + V(-8, 10), c + V(-22, 10)), Palette.White, 3.5, 0));
        if (on)
        {
            g.Add(Line(new PathData().M(c.X + 16, c.Y - 12).Q(c.X + 24, c.Y, c.X + 16, c.Y + 12), 4.5, "#ffffff"));
            g.Add(Line(new PathData().M(c.X + 24, c.Y - 20).Q(c.X + 38, c.Y, c.X + 24, c.Y + 20), 4.5, "#ffffff"));
        }
        else
        {
            g.Add(Line(V(c.X + 16, c.Y - 14), V(c.X + 38, c.Y + 14), 6, Palette.Red.Base));
            g.Add(Line(V(c.X + 38, c.Y - 14), V(c.X + 16, c.Y + 14), 6, Palette.Red.Base));
        }
        return g;
    }

    /// <summary>
    /// The body is 11 units shorter than the box to make room for the shadow 5 units lower. At h =
    /// 250 the body ends at 242 and the shadow at 247. The yellow frame is inset by 11, hence h -
    /// 33.
    /// </summary>
    private static Node Paper(double w, double h) => Group.Of(
        Flat(RectG(3, 8, w - 6, h - 11, 22), Palette.Paper.Shade, 0),
        Solid(RectG(3, 3, w - 6, h - 11, 22), Palette.Paper, 3.5, 0),
        new Rect(14, 14, w - 28, h - 33, 14, Paint.Line(Palette.Yellow.Base, 4)));

    private static Node MessageBox(double w, double h) => Group.Of(
        Flat(RectG(4, 12, w - 8, h - 16, 30), PanelTone.Shade),
        Solid(RectG(4, 4, w - 8, h - 16, 30), PanelTone, Ink.Width, 0),
        new Rect(18, 18, w - 36, h - 44, 20, Paint.Line(Palette.Red.Base, 4)),
        Solid(CircleG(w / 2, 4, 18), Palette.Red, Ink.Width, 0),
        Solid(CircleG(w / 2, 4, 5), Palette.White, 2, 0));

    /// <summary>A pill with an icon and a little "play" mark on its left: watching a video unlocks it.</summary>
    private static Node UnlockButton(Tone tone, bool bulb)
    {
        var g = Group.Of(Pill(tone, 400, 120));
        // Centre of the bulb or key; the parts are offsets from it, so the icon moves as one. The
        // play disc has its own centre at x 336, near the other end of the pill.
        var c = new Vec(62, 54);
        if (bulb)
        {
            g.Add(Solid(CircleG(c.X, c.Y - 6, 20), Palette.White, 3.5, 0));
            g.Add(Solid(RectG(c.X - 9, c.Y + 12, 18, 12, 3), Palette.Steel, 3, 0));
            g.Add(Line(V(c.X - 26, c.Y - 30), V(c.X - 32, c.Y - 36), 4, "#ffffff"));
            g.Add(Line(V(c.X + 26, c.Y - 30), V(c.X + 32, c.Y - 36), 4, "#ffffff"));
        }
        else
        {
            g.Add(Solid(CircleG(c.X - 10, c.Y, 14), Palette.Yellow, 3.5, 0));
            g.Add(Solid(RectG(c.X, c.Y - 5, 32, 10, 3), Palette.Yellow, 3.5, 0));
            g.Add(Solid(RectG(c.X + 20, c.Y + 4, 6, 10, 2), Palette.Yellow, 3, 0));
            // Added last so that the dark hole lies on top of the key's yellow ring, with which it
            // shares its centre.
            g.Add(Fill(CircleG(c.X - 10, c.Y, 5), Ink.Line));
        }
        var p = new Vec(336, 54);
        g.Add(Solid(CircleG(p.X, p.Y, 22), Palette.White, 3.5, 0));
        // The corners reach 7 units left but 12 right, which puts the triangle's centre of mass
        // close to the disc's centre and makes it look centred.
        g.Add(Solid(PolyG(p + V(-7, -11), p + V(12, 0), p + V(-7, 11)), Palette.Red, 2.5, 0));
        return g;
    }
}
