/*
 * Draws the artwork for the opening and the endings: full backgrounds, character poses, thought
 * clouds, a handheld game and a speech balloon. Pictures is the entry point; it picks a figure
 * from Cast or Rig, passes it to a placing helper such as Feet, AtDesk, Gaming or Thought, and
 * wraps the result through Pose or Fixed. The helpers work in the pixels of the finished picture,
 * while figures and thought contents are drawn around their own origin and then moved. Layers are
 * painted in the order they are added. Frame sizes and foot points given in Pictures are what keep
 * swapped poses lined up.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Art;

/// <summary>
/// The pictures of the opening and the two endings: wide backgrounds, the poses that swap in place (each drawn in
/// the same frame with its feet at the same point, so a swap does not jump), the thought pictures and props.
/// </summary>
public static class ScenesCutscenes
{
    private static readonly Tone Desk = new("#d7a86e", "#b98a52");
    /// <summary>
    /// Ending2Background paints with this gradient's Url, and Pictures must pass the gradient along
    /// with that background so that the reference can be resolved.
    /// </summary>
    private static readonly VerticalGradient Sunset = new("dusk", [(0, "#f59b42"), (0.55, "#f7c948"), (1, "#fde7a0")]);

    /// <summary>The teacher as a schoolboy: the same round glasses, black hair, a navy uniform.</summary>
    public static readonly Look YoungTeacherLook = new(Build.Child, Palette.Skin, Hair.Short, Palette.HairBlack,
        Top.Shirt, Palette.Navy, Palette.Navy, new Tone("#3d3d52", "#2e2e40"), SleeveLen: 0.9, Glasses: true);

    /// <summary>
    /// Most standing poses have their feet halfway across the frame and 6 units above its bottom,
    /// for example (130, 354) in 260 x 360. Keep to that when adding a pose or changing a frame, or
    /// the character will shift when one picture replaces another.
    /// </summary>
    public static IEnumerable<Picture> Pictures()
    {
        // Opening: the hallway (left half) and the classroom (right half).
        yield return Fixed("opening/opening_bg.svg", OpeningBackground(), 1440, 1280, "opening: the hallway on the left, the classroom on the right");
        yield return Pose("opening/buka48.svg", AtDesk(Cast.Boy(Poses.Sit, Expression.Neutral, Facing.Right)), 260, 320, "opening: the boy at his desk");
        yield return Pose("opening/buka59.svg", AtDesk(Cast.Boy(Poses.Sit, Expression.Surprised, Facing.Right), idea: true), 260, 320, "opening: the boy has an idea");
        yield return Pose("opening/buka49.svg", Feet(Cast.Boy(Poses.Run, Expression.Happy, Facing.Right), 130, 350), 260, 360, "opening: the boy bolts from his desk");
        yield return Pose("opening/boss31.svg", Feet(Cast.Teacher(Poses.Reach, Expression.Calm, Facing.Right), 130, 354), 260, 360, "opening: the teacher writes on the board");
        yield return Pose("opening/boss32.svg", Feet(Cast.Teacher(Poses.Stand, Expression.Surprised, Facing.Left, noticed: true), 130, 354), 260, 360, "opening: the teacher turns and notices");
        // This frame is 300 wide, not 260, and the foot point moves from 130 to 150 with it, so
        // the teacher still stands in the middle.
        yield return Pose("opening/boss33.svg", Feet(Cast.Teacher(Poses.Point, Expression.Shout, Facing.Left, noticed: true), 150, 354), 300, 360, "opening: the teacher shouts and points");
        yield return Pose("opening/imagine1.svg", Thought(AngryTeacherHead()), 250, 230, "thought: the teacher's anger");
        yield return Pose("opening/imagine2.svg", Thought(HomeworkPile()), 250, 230, "thought: a mountain of extra homework");
        yield return Pose("opening/imagine3.svg", Thought(BucketsInHall()), 250, 230, "thought: standing in the hall with buckets");
        yield return Pose("opening/sweat1.svg", Faces.Sweat(V(30, 42), 200), 60, 80, "a drop of sweat");
        // Same 60 x 80 frame as the first drop, but 6 units lower and a little larger, so swapping
        // the two reads as movement.
        yield return Pose("opening/sweat2.svg", Faces.Sweat(V(30, 48), 220), 60, 80, "the drop of sweat, running down");
        yield return Fixed("opening/comic.svg", ComicBurst(), 720, 1280, "opening: the comic burst behind the chase");
        yield return Pose("opening/mens.svg", Chase(), 560, 360, "opening: the boy runs off, the teacher chasing him");
        yield return Fixed("opening/btn_next.svg", NextArrow(), 250, 110, "next button: an arrow pointing left (the scene mirrors it to point right)");

        // First ending: the boy's room (right part) and the window with the teacher (left part).
        yield return Fixed("ending/ending_bg.svg", EndingBackground(), 1080, 1280, "first ending: the window with the fuming teacher on the left, the boy's room on the right");
        // The point (109, 168) is where the hands end up in the picture. The game is a separate
        // picture placed there by the scene, so changing the point here means moving the game as
        // well.
        yield return Pose("ending/buka42.svg", Gaming(Cast.Boy(Poses.SitFront, Expression.Happy, Facing.Front), new Vec(109, 168), 324, Palette.Red), 280, 330, "first ending: the boy on his beanbag, playing his game (held at the game's place)");
        yield return Pose("ending/buka43.svg", Feet(Cast.Boy(Poses.ArmsUp, Expression.Happy, Facing.Front), 140, 354), 280, 360, "first ending: the boy cheers, the game is won");
        yield return Pose("ending/buka44.svg", Lying(), 320, 260, "first ending: the boy stretches out for a rest");
        yield return Pose("ending/buka45.svg", Feet(Cast.Boy(Poses.Startled, Expression.Surprised, Facing.Left), 140, 324), 280, 330, "first ending: the boy notices the teacher at the window");
        yield return Pose("ending/buka46.svg", Feet(Cast.Boy(Poses.Cheer, Expression.Smug, Facing.Left), 140, 324), 280, 330, "first ending: the boy waves at the teacher, pleased with himself");
        yield return Pose("ending/game1.svg", Console(won: false), 120, 80, "a handheld game");
        yield return Pose("ending/game2.svg", Console(won: true), 120, 80, "the handheld game, won");
        yield return Fixed("ending/serif.svg", Balloon(580, 280), 580, 280, "the teacher's speech balloon (words drawn by the game)");

        // Second ending.
        yield return Fixed("ending/ending2_bg.svg", Ending2Background(), 720, 1280, "second ending: the schoolyard at sunset", Sunset);
        yield return Pose("ending/youngBoss4.svg", Gaming(Rig.Draw(YoungTeacherLook, Poses.SitFront, Expression.Happy, Facing.Front), new Vec(135, 206), 324, Palette.Teal), 280, 330, "second ending: the teacher as a boy on a crate, at his game (held at the game's place)");
        yield return Pose("ending/bossB7.svg", Feet(Cast.Teacher(Poses.Stand, Expression.Smile, Facing.Right), 140, 374), 280, 380, "second ending: the teacher today, smiling");
        yield return Pose("ending/e2_buka42.svg", Feet(Cast.Boy(Poses.StandFront, Expression.Smile, Facing.Front), 130, 324), 260, 330, "second ending: the boy");
    }

    /// <summary>
    /// Adds the gradient list to the framed picture: empty without a sky, one entry with it.
    /// </summary>
    private static Picture Fixed(string file, Node content, int w, int h, string purpose, VerticalGradient? sky = null) =>
        Frames.Fixed(file, content, w, h, purpose) with { Gradients = sky is null ? [] : [sky] };

    /// <summary>
    /// Takes no gradient, so content that paints with one has to go through Fixed directly.
    /// </summary>
    private static Picture Pose(string file, Node content, int w, int h, string purpose) => Fixed(file, content, w, h, purpose);

    /// <summary>A character with its feet at (x, y) of the picture.</summary>
    private static Node Feet(Node figure, double x, double y) => Group.At(x, y, figure);

    /// <summary>The boy seated at a school desk; the desk stands in front of him.</summary>
    private static Node AtDesk(Figure boy, bool idea = false)
    {
        // The order gives the depth: chair back, boy, then desk legs, desk top and paper, which
        // cover his lap. The boy comes in as a Figure and not a plain Node because the bulb below
        // needs his HeadTop.
        var g = Group.Of(
            Shadow(130, 312, 110),
            Solid(RectG(58, 200, 20, 110, 4), Palette.Steel, 3.5, 0),
            Group.At(110, 300, boy),
            Solid(RectG(160, 196, 14, 114, 4), Palette.Steel, 3.5, 0),
            Solid(RectG(226, 196, 14, 114, 4), Palette.Steel, 3.5, 0),
            Solid(RectG(150, 180, 100, 22, 5), Desk, Ink.Width, 5),
            Solid(RectG(170, 168, 50, 14, 2), Palette.Paper, 3, 0));
        if (idea)
        {
            // HeadTop is relative to the boy's origin, so his place (110, 300) is added, less 36
            // to lift the bulb clear of his hair. A head top at (0, -200) would put the bulb at
            // (110, 64). Moving the boy above means changing these numbers too.
            var bulb = boy.HeadTop + new Vec(110, 300 - 36);
            g.Add(Solid(CircleG(bulb.X, bulb.Y, 20), Palette.Yellow, 3.5, 0));
            g.Add(Solid(RectG(bulb.X - 8, bulb.Y + 16, 16, 10, 3), Palette.Steel, 3, 0));
            // Each ray runs from 0.8 to 1.2 times its offset. The upper one goes from 27.2 to 40.8
            // units above the centre, which keeps it clear of the bulb's radius of 20.
            foreach (var (dx, dy) in new[] { (-30.0, -6.0), (30, -6), (0, -34) })
                g.Add(Line(V(bulb.X + dx * 0.8, bulb.Y + dy * 0.8), V(bulb.X + dx * 1.2, bulb.Y + dy * 1.2), 4));
        }
        return g;
    }

    /// <summary>A thought cloud, its tail of little circles leading down to the left, with a picture inside.</summary>
    private static Node Thought(Node inside) => Group.Of(
        Scenery.Blob([(125, 100, 80), (70, 110, 55), (180, 110, 55), (125, 60, 60), (90, 150, 45), (160, 150, 45)], new Tone("#ffffff", "#e6f1f8"), 4),
        Solid(CircleG(40, 200, 14), new Tone("#ffffff", "#e6f1f8"), Ink.Width, 0),
        Solid(CircleG(18, 220, 8), new Tone("#ffffff", "#e6f1f8"), Ink.Width, 0),
        Group.At(125, 105, inside));

    /// <summary>
    /// Drawn around (0, 0), as the contents of a thought must be, because Thought moves that origin
    /// to (125, 105). The lightning bolt's x of 34 to 70 therefore becomes 159 to 195 in the
    /// picture.
    /// </summary>
    private static Node AngryTeacherHead()
    {
        var look = Cast.TeacherLook with { Skin = Palette.FaceRed };
        return Group.Of(
            Heads.Draw(look, Expression.Angry, Facing.Front, new Vec(0, 6), 0),
            Solid(PolyG(V(44, -58), V(64, -58), V(52, -34), V(70, -34), V(40, 6), V(50, -24), V(34, -24)), Palette.Yellow, 3, 0));
    }

    private static Node HomeworkPile()
    {
        var g = new Group();
        var tones = new[] { Palette.Paper, new Tone("#cfe9f5", "#b3d8ea"), Palette.Paper, new Tone("#fde7a0", "#f0d37a"), Palette.Paper, Palette.Paper };
        // Sheets are 18 high and rise 18 at a time, so they touch: the first has its top at y 44,
        // the sixth at -46. Odd ones shift 8 units right to make the pile untidy. The count must
        // not exceed the six tones above.
        for (var i = 0; i < 6; i++)
            g.Add(Solid(RectG(-60 + (i % 2) * 8, 44 - i * 18, 112, 18, 3), tones[i], 3, 0));
        g.Add(Line(V(-40, -70), V(-34, -84), 4, Palette.Red.Base));
        g.Add(Line(V(40, -70), V(34, -84), 4, Palette.Red.Base));
        return g;
    }

    /// <summary>
    /// The buckets share the boy's scaled group, so his hand positions can be used directly. They
    /// are placed 100 units below each hand, which is 42 after scaling by 0.42. Doubling the ink
    /// width makes up for most of that shrinking; otherwise their outlines would look too thin.
    /// </summary>
    private static Node BucketsInHall()
    {
        var boy = Cast.Boy(Poses.ArmsUp, Expression.Cry, Facing.Front);
        return Group.With(Affine.Translate(0, 62) * Affine.Scale(0.42, 0.42),
            boy,
            Group.At(boy.FrontHand.X, boy.FrontHand.Y + 100, Props.Bucket(Palette.Blue, Ink.Width * 2)),
            Group.At(boy.BackHand.X, boy.BackHand.Y + 100, Props.Bucket(Palette.Red, Ink.Width * 2)));
    }

    private static Node ComicBurst()
    {
        var g = Group.Of(new Rect(0, 0, 720, 1280, 0, Paint.FillOnly("#fde7a0")));
        var c = new Vec(360, 560);
        for (var i = 0; i < 24; i++)
        {
            // The stripes are 7 degrees wide and start 15 degrees apart, so the ground colour
            // shows through the 8 between. A length of 1500 goes well past the farthest corner,
            // about 805 units from c, so no stripe ends inside the picture.
            var a = i * 15 * Math.PI / 180;
            var b = (i * 15 + 7) * Math.PI / 180;
            g.Add(new Polygon([c, c + V(1500 * Math.Cos(a), 1500 * Math.Sin(a)), c + V(1500 * Math.Cos(b), 1500 * Math.Sin(b))], Paint.FillOnly("#f7c948")));
        }
        var burst = new List<Vec>();
        for (var i = 0; i < 28; i++)
        {
            // Even points lie on the outer radius and odd ones on the inner, which makes the
            // spikes. The number of points must stay even for the outline to close in step, and
            // the angle of pi / 14 is a full turn divided by 28. Heights are stretched by 1.2: i =
            // 0 gives (690, 560) and i = 7 gives (360, 860).
            var r = i % 2 == 0 ? 330 : 250;
            var a = i * Math.PI / 14;
            burst.Add(c + V(r * Math.Cos(a), r * 1.2 * Math.Sin(a)));
        }
        g.Add(Solid(PathG(PathData.Poly(burst, closed: true)), new Tone("#ffffff", "#fff3d6"), Ink.Width, 0));
        // What is left once the chase has run through: a dust trail and the teacher's cry.
        g.Add(Fx.Exclaim(c + V(0, -40), 220));
        foreach (var (x, size) in new[] { (150.0, 1.6), (280, 1.3), (400, 1.1), (510, 0.9) })
            g.Add(Fx.Dust(new Vec(x, 760 + size * 6), size));
        g.Add(Fx.SpeedLines(new Vec(620, 700), 160, 1, 4, 110));
        // Added after the stripes, so the floor cuts them off at y 1080 and fills the remaining
        // 200 units.
        g.Add(new Rect(0, 1080, 720, 200, 0, Paint.FillOnly(Palette.Floor.Base)));
        g.Add(Line(V(0, 1080), V(720, 1080), Ink.Width));
        return g;
    }

    /// <summary>
    /// Both run right with the boy ahead at x 430 and the teacher at 150. The dust and the second
    /// set of speed lines fill the gap between them, so they need shifting if either figure moves.
    /// </summary>
    private static Node Chase()
    {
        var boy = Cast.Boy(Poses.Run, Expression.Happy, Facing.Right);
        var teacher = Cast.Teacher(Poses.Rush, Expression.Shout, Facing.Right, noticed: true);
        return Group.Of(
            Shadow(150, 352, 90), Shadow(420, 352, 80),
            Fx.SpeedLines(new Vec(40, 240), 140, 1, 4, 60),
            Group.At(150, 350, teacher),
            Fx.Dust(new Vec(300, 340), 1.0),
            Fx.SpeedLines(new Vec(340, 250), 110, 1, 3, 50),
            Group.At(430, 350, boy));
    }

    private static Node NextArrow()
    {
        var tone = Palette.Red;
        // The point is at the left and the shaft ends at x 242. The darker outline below repeats
        // these corners 8 to 10 units lower, so a change of shape has to be made in both lists.
        var body = Shapes.RoundedPoly(14, V(6, 49), V(62, 5), V(62, 22), V(242, 22), V(242, 88), V(62, 88), V(62, 97), V(6, 53));
        return Group.Of(
            Flat(PathG(Shapes.RoundedPoly(14, V(6, 57), V(62, 13), V(62, 30), V(242, 30), V(242, 98), V(62, 98), V(62, 105), V(6, 61))), tone.Shade),
            Solid(PathG(body), tone, Ink.Width, 0),
            Line(V(84, 30), V(150, 30), 5, "#ffffff", 0.6));
    }

    private static Node OpeningBackground()
    {
        // Lockers, doorway and teacher's desk take their position or height from this line and
        // follow it when it changes. Windows, boards and clock have fixed heights on the wall and
        // do not.
        const double floorY = 980;
        var g = Group.Of(Scenery.Wall(floorY), Scenery.WoodFloor(floorY));
        // Left half: the hallway with windows and lockers.
        g.Add(Scenery.Window(60, 260, 170, 200, 2));
        g.Add(Scenery.Window(300, 260, 170, 200, 2));
        // The lockers stand at x 560, 616 and 672, just short of the doorway that starts at 706.
        for (var i = 0; i < 3; i++) g.Add(Group.At(560 + i * 56, floorY, Props.Locker(open: false, Ink.Width)));
        g.Add(Scenery.NoticeBoard(80, 560, 260, 170));
        // The doorway between hallway and classroom.
        g.Add(Solid(RectG(706, 300, 40, floorY - 300), Palette.DarkWood, Ink.Width, 5));
        // Right half: the classroom.
        g.Add(Scenery.Chalkboard(960, 240, 420, 230));
        g.Add(Scenery.WallClock(880, 200));
        g.Add(Scenery.Window(770, 520, 130, 180, 2));
        g.Add(Solid(RectG(1180, floorY - 120, 200, 120, 6), Palette.DarkWood, Ink.Width, 6));
        return g;
    }

    private static Node EndingBackground()
    {
        // The bed further down has fixed numbers that end on this line (800 + 200 = 1000), so a
        // new floor height means moving the bed as well.
        const double floorY = 1000;
        var g = Group.Of(Scenery.Wall(floorY, new Tone("#fde7c6", "#f0d3a8")), Scenery.WoodFloor(floorY));
        // Left part: a big window with the teacher outside, fuming.
        g.Add(Solid(RectG(40, 220, 420, 560, 8), Palette.Metal, Ink.Width, 4));
        g.Add(new Rect(56, 236, 388, 528, 4, Paint.FillOnly(Palette.Sky.Base)));
        g.Add(Scenery.Cloud(90, 300, 0.8));
        g.Add(new Rect(56, 640, 388, 124, 0, Paint.FillOnly(Palette.Grass.Base)));
        // The teacher comes after the sky and grass but before the outline and the two bars, which
        // is what places him behind the glass. Nothing clips him to the opening, so a larger scale
        // or another position could spill over the wall.
        g.Add(Group.With(Affine.Translate(250, 760) * Affine.Scale(1.2, 1.2), Cast.Teacher(Poses.Point, Expression.Angry, Facing.Right, noticed: true)));
        g.Add(new Rect(56, 236, 388, 528, 4, Paint.Line(Ink.Line, Ink.Width)));
        g.Add(Line(V(250, 236), V(250, 764), 10, Palette.Metal.Base));
        g.Add(Line(V(56, 500), V(444, 500), 10, Palette.Metal.Base));
        g.Add(Solid(RectG(30, 776, 440, 24, 4), Palette.DarkWood, Ink.Width, 4));
        // Right part: the boy's room, a bed and a poster.
        g.Add(Solid(RectG(620, 380, 160, 210, 6), new Tone("#cfe9f5", "#b3d8ea"), Ink.Width, 6));
        g.Add(Fx.Sparkle(new Vec(700, 470), 30));
        g.Add(Solid(RectG(780, 800, 300, 200, 10), Palette.Blue, Ink.Width, 8));
        g.Add(Solid(RectG(780, 760, 120, 60, 20), Palette.White, Ink.Width, 5));
        return g;
    }

    /// <summary>
    /// Works from far to near: sky, sun, clouds, building, tree, fence, ground. The ground begins
    /// at y 910 and runs to the bottom edge.
    /// </summary>
    private static Node Ending2Background()
    {
        var g = Group.Of(new Rect(0, 0, 720, 1280, 0, Paint.FillOnly(Sunset.Url)));
        g.Add(Solid(CircleG(520, 520, 90), new Tone("#ffe6a0", "#fbd77a"), 0, 0));
        g.Add(Scenery.Cloud(60, 220, 0.9));
        g.Add(Scenery.Cloud(430, 160, 0.7));
        g.Add(Scenery.Building(-20, 740, 600, 900, clock: true));
        g.Add(Scenery.Tree(90, 900, 1.0));
        g.Add(Scenery.Fence(-10, 730, 910, 100));
        g.Add(new Rect(0, 910, 720, 370, 0, Paint.FillOnly(Palette.Earth.Base)));
        g.Add(Line(V(0, 910), V(720, 910), Ink.Width));
        // The thin orange wash has to stay last, since it tints what lies under it and so gives
        // the whole yard the evening light.
        g.Add(new Rect(0, 0, 720, 1280, 0, Paint.FillOnly("#f59b42", 0.12)));
        return g;
    }

    /// <summary>
    /// Someone sitting with both hands at <paramref name="hands"/> (where the scene holds the game), on a seat that
    /// reaches down to <paramref name="floor"/>.
    /// </summary>
    private static Node Gaming(Figure sitter, Vec hands, double floor, Tone seat)
    {
        // The point midway between the hands. Taking it from the wanted hand position gives the
        // place of the figure's origin: with a midpoint of (0, -50) and hands at (109, 168), the
        // origin goes to (109, 218) and the seat's top to 224. A change to the sitting pose is
        // thus absorbed here and the hands stay on the game.
        var mid = Vec.Lerp(sitter.FrontHand, sitter.BackHand, 0.5);
        var at = hands - mid;
        // Sitting poses keep their hips at the figure's origin: the seat's top goes there.
        var top = at.Y + 6;
        // The seat is three overlapping circles centred a little below halfway between its top and
        // the floor. The sitter is added after it, so he sits on it and not behind it.
        return Group.Of(
            Shadow(at.X, floor, 110),
            Scenery.Blob([(at.X - 50, (top + floor) / 2 + 6, 58), (at.X + 50, (top + floor) / 2 + 6, 58), (at.X, (top + floor) / 2 + 12, 64)], seat),
            Group.At(at.X, at.Y, sitter));
    }

    /// <summary>
    /// Made from a sitting pose turned by 62 degrees about its own origin and then moved to (150,
    /// 240). Turning after the move would swing him away from the shadow.
    /// </summary>
    private static Node Lying()
    {
        var boy = Rig.Draw(Cast.BoyLook, Poses.SitDazed, Expression.Calm, Facing.Right);
        return Group.Of(Shadow(160, 248, 130), Group.With(Affine.Translate(150, 240) * Affine.Rotate(-62), boy),
            Line(new PathData().M(250, 60).Q(262, 40, 280, 52), 4), Line(new PathData().M(272, 30).Q(286, 12, 304, 24), 4));
    }

    /// <summary>
    /// Both versions share the case and buttons, so swapping them changes only the screen: its
    /// colour, and a star in place of a small block. The star's centre (60, 36) is the middle of
    /// the screen.
    /// </summary>
    private static Node Console(bool won)
    {
        var g = Group.Of(
            Solid(RectG(4, 8, 112, 66, 18), Palette.Purple, Ink.Width, 6),
            Solid(RectG(34, 16, 52, 40, 4), won ? Palette.Yellow : Palette.Sky, 3, 0),
            Solid(CircleG(20, 42, 8), Palette.Shadowy, 3, 0),
            Solid(CircleG(96, 34, 6), Palette.Red, 3, 0),
            Solid(CircleG(104, 48, 6), Palette.Teal, 3, 0));
        if (won) g.Add(Solid(PathG(Shapes.Star(V(60, 36), 14, 6)), Palette.Red, 2.5, 0));
        else g.Add(Solid(RectG(50, 30, 12, 12, 2), Palette.Red, 2.5, 0));
        return g;
    }

    private static Node Balloon(double w, double h)
    {
        // The body ends 60 units above the bottom to leave room for the tail. At 580 x 280 that is
        // y 220, with the tip at (60, 276). The shaded copy lies 8 units lower and is a plain box
        // without a tail.
        var d = Shapes.RoundedPoly(40, V(4, 4), V(w - 4, 4), V(w - 4, h - 60), V(130, h - 60), V(60, h - 4), V(86, h - 60), V(4, h - 60));
        return Group.Of(
            Flat(PathG(Shapes.RoundedPoly(40, V(4, 12), V(w - 4, 12), V(w - 4, h - 52), V(4, h - 52))), "#e6e0d0", 0),
            Solid(PathG(d), new Tone("#ffffff", "#f1ece0"), Ink.Width, 0));
    }
}
