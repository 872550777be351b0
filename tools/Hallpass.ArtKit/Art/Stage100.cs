using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>
/// Stage 100: the school gate on the last day, under cherry blossom; a handheld game for the teacher; the close at
/// sunset with snapshots of the people met on the way and a thank-you ribbon.
/// </summary>
public static class Stage100
{
    private const double Horizon = 60;
    private static readonly Tone Blossom = new("#f9c6d3", "#eea3b7");
    private static readonly Tone GateStone = new("#d8d2c4", "#b9b1a0");
    private static readonly VerticalGradient Dusk = new("dusk100", [(0, "#f59b42"), (0.55, "#f7c948"), (1, "#fde7a0")]);

    public static StageArt Build()
    {
        var s = new StageArt(100);
        s.Background(Background(), [SkyGradient]);
        s.Draw("buka0", Cast.Boy(Poses.Crouch, Expression.Calm, Facing.Right));
        s.Draw("buka1", Cast.Boy(Poses.Startled, Expression.Surprised, Facing.Right));
        s.Draw("buka2", Cast.Boy(Poses.Stand, Expression.Sneaky, Facing.Right));
        s.Draw("buka3", Cast.Boy(Poses.HoldOut, Expression.Smile, Facing.Right));
        s.Draw("bench", Props.Bench(Ink.Width, 300));
        s.Draw("game1", Handheld(0.9));
        s.Draw("yanA1", Cast.Yankee(Poses.Sit, Expression.Happy, Facing.Right));
        s.Draw("yanB1", Cast.Yankee(Poses.Sit, Expression.Happy, Facing.Left, look: CharsS09.YankeeCasual));
        s.Draw("yanA2", Cast.Yankee(Poses.Startled, Expression.Surprised, Facing.Left));
        s.Draw("yanB2", Cast.Yankee(Poses.Startled, Expression.Surprised, Facing.Left, look: CharsS09.YankeeCasual));
        s.Draw("boss1", Cast.Teacher(Poses.HandsOnHips, Expression.Angry, Facing.Left));
        s.Draw("boss2", Rig.Draw(Cast.TeacherLook, Poses.Hold, Expression.Happy, Facing.Left, frontHandProp: Handheld(0.6)));
        s.Draw("bukaA", Cast.Boy(Poses.HoldOut, Expression.Happy, Facing.Right));
        s.Draw("gameobj", Close(), 720, 1280, [Dusk]);
        s.Draw("obj1", Snapshot(Group.Of(
            Group.At(-34, 0, Cast.Yankee(Poses.HandsOnHips, Expression.Happy, Facing.Front)),
            Group.At(34, 0, Cast.Yankee(Poses.HandsOnHips, Expression.Smile, Facing.Front, look: CharsS09.YankeeCasual))), Palette.Sky, -4));
        s.Draw("obj2", Snapshot(Cast.PeTeacher(Poses.HandsOnHips, Expression.Smile, Facing.Front), Palette.Teal, 3));
        s.Draw("obj3", Snapshot(Cast.Catcher(Poses.Stand, Expression.Smile, Facing.Front), Palette.Pink, -2));
        s.Draw("obj4", Snapshot(CharsS55.Ota(Poses.Cheer, Expression.Happy, Facing.Front), Palette.Yellow, 4));
        s.Draw("obj5", Snapshot(Rig.Draw(CharsS90.SeniorLook, Poses.HandsOnHips, Expression.Smile, Facing.Front), Palette.Orange, -3));
        s.Draw("obj6", Snapshot(Rig.Draw(CharsS41.OldManLook, Poses.Stand, Expression.Happy, Facing.Front), Palette.Grass, 2));
        s.Draw("tyfp", Ribbon());
        return s;
    }

    /// <summary>A handheld game console, its screen lit. Origin at its middle.</summary>
    public static Node Handheld(double s = 1) => Group.Of(
        Solid(RectG(-56 * s, -34 * s, 112 * s, 68 * s, 18 * s), Palette.Red, Ink.Width, 6),
        Solid(RectG(-26 * s, -26 * s, 52 * s, 40 * s, 4 * s), Palette.Sky, 3, 0),
        Solid(PathG(Shapes.Star(V(0, -6 * s), 10 * s, 4.5 * s)), Palette.Yellow, 2.5, 0),
        Solid(RectG(-46 * s, -6 * s, 14 * s, 5 * s, 2), Palette.Shadowy, 2, 0),
        Solid(RectG(-41.5 * s, -11 * s, 5 * s, 15 * s, 2), Palette.Shadowy, 2, 0),
        Solid(CircleG(38 * s, -10 * s, 6 * s), Palette.Yellow, 3, 0),
        Solid(CircleG(46 * s, 4 * s, 6 * s), Palette.Teal, 3, 0));

    /// <summary>A cherry tree in bloom: a dark trunk under a pink crown.</summary>
    private static Node CherryTree(double x, double baseY, double s = 1) => Group.Of(
        Solid(RectG(x - 18 * s, baseY - 170 * s, 36 * s, 170 * s, 6), Palette.Bark, shade: 6),
        Line(V(x, baseY - 150 * s), V(x + 54 * s, baseY - 214 * s), 14 * s, Palette.Bark.Base),
        Line(V(x, baseY - 140 * s), V(x - 50 * s, baseY - 206 * s), 12 * s, Palette.Bark.Base),
        Blob([(x, baseY - 260 * s, 78 * s), (x - 76 * s, baseY - 210 * s, 62 * s), (x + 76 * s, baseY - 210 * s, 62 * s),
            (x - 30 * s, baseY - 190 * s, 60 * s), (x + 34 * s, baseY - 186 * s, 58 * s)], Blossom));

    /// <summary>Petals drifting down over the whole scene.</summary>
    private static Node Petals(double x0, double x1, double y0, double y1, int count)
    {
        var g = new Group();
        var rng = new Random(100);
        for (var i = 0; i < count; i++)
        {
            var x = x0 + rng.NextDouble() * (x1 - x0);
            var y = y0 + rng.NextDouble() * (y1 - y0);
            g.Add(Group.With(Affine.Translate(x, y) * Affine.Rotate(rng.Next(0, 180)), Solid(EllipseG(0, 0, 9, 5), Blossom, 2, 0)));
        }
        return g;
    }

    /// <summary>The school gate: two stone pillars (a blank name plate on the left one) with the gate folded open.</summary>
    private static Node Gate(double left, double right, double ground)
    {
        var g = new Group();
        foreach (var x in new[] { left, right })
        {
            g.Add(Solid(RectG(x - 40, ground - 330, 80, 330, 4), GateStone, Ink.Width, 8));
            g.Add(Solid(RectG(x - 50, ground - 350, 100, 28, 6), GateStone, Ink.Width, 5));
        }
        g.Add(Solid(RectG(left - 26, ground - 290, 52, 120, 4), new Tone("#f4ecd8", "#e2d6ba"), 3, 0));
        // The gate's leaves folded back against the pillars.
        foreach (var (x, dir) in new[] { (left + 40, 1), (right - 40, -1) })
        {
            g.Add(Solid(RectG(dir > 0 ? x : x - 36, ground - 200, 36, 196, 2), Palette.Steel, 3.5, 0));
            for (var y = ground - 180; y < ground - 10; y += 40) g.Add(Line(V(x, y), V(x + dir * 36, y), 3, Palette.Steel.Shade));
        }
        return g;
    }

    private static Node Background()
    {
        var ground = Y(Horizon);
        var g = Group.Of(Sky(ground), Cloud(330, 110, 0.9), Cloud(980, 80, 0.8));
        g.Add(Building(-20, 930, 190, ground - 10));
        // A low wall along the yard, broken by the gate in the right view.
        g.Add(Solid(RectG(-10, ground - 70, X(290) + 10, 70, 0), GateStone, Ink.Width, 6));
        g.Add(Solid(RectG(X(600), ground - 70, Width - X(600) + 10, 70, 0), GateStone, Ink.Width, 6));
        // Beyond the gate: the road out, and the town.
        g.Add(Solid(RectG(X(290), ground - 150, X(600) - X(290), 150, 0), new Tone("#bfe3f2", "#a7d4e8"), 0, 0));
        g.Add(Hedge(X(300), X(590), ground - 10, 34));
        g.Add(Ground(ground, Palette.Concrete));
        g.Add(Solid(PolyG(V(X(320), ground), V(X(570), ground), V(X(640), Height), V(X(250), Height)), new Tone("#cfc8b8", "#bdb5a3"), 0, 0));
        g.Add(Gate(X(285), X(605), ground + 10));
        g.Add(CherryTree(X(-600), ground + 40, 1.25));
        g.Add(CherryTree(X(80), ground + 30, 1.1));
        g.Add(CherryTree(X(700), ground + 20, 1.0));
        g.Add(Petals(0, Width, 160, ground + 500, 46));
        return g;
    }

    /// <summary>
    /// The close, 720 by 1280: the gate at sunset, the teacher on a bench lost in the game, the boy waving goodbye by
    /// the gate. The top stays open for the snapshots and the speech balloon, the bottom for the ribbon and the exit.
    /// </summary>
    private static Node Close()
    {
        const double ground = 800;
        var g = Group.Of(new Rect(0, 0, 720, 1280, 0, Paint.FillOnly(Dusk.Url)));
        g.Add(Solid(CircleG(560, 520, 90), new Tone("#ffe6a0", "#fbd77a"), 0, 0));
        g.Add(Building(-20, 740, 500, ground - 10));
        g.Add(Solid(RectG(-10, ground - 70, 740, 70, 0), GateStone, Ink.Width, 6));
        g.Add(Ground(ground, Palette.Earth));
        g.Add(CherryTree(90, ground + 20, 0.9));
        g.Add(Petals(0, 720, 560, 1000, 14));

        var teacher = Rig.Draw(Cast.TeacherLook, Poses.SitFront, Expression.Happy, Facing.Front);
        var hands = Vec.Lerp(teacher.FrontHand, teacher.BackHand, 0.5);
        const double seatY = 930;
        g.Add(Group.At(250, seatY + 56, Props.Bench(Ink.Width, 260)));
        g.Add(Group.At(250, seatY - 62, teacher));
        g.Add(Group.At(250 + hands.X, seatY - 62 + hands.Y + 6, Handheld(0.55)));
        g.Add(Group.At(560, seatY + 50, Cast.Boy(Poses.ArmsUp, Expression.Happy, Facing.Front)));
        g.Add(new Rect(0, 0, 720, 1280, 0, Paint.FillOnly("#f59b42", 0.10)));
        return g;
    }

    /// <summary>An instant photo pinned up askew: a white card, a coloured backdrop and someone met on the way.</summary>
    private static Node Snapshot(Node who, Tone backdrop, double tilt)
    {
        var card = Group.Of(
            Fill(RectG(-84, -94, 176, 206, 8), Palette.Shadowy.Base, 0.35),
            Solid(RectG(-90, -100, 180, 206, 6), Palette.White, Ink.Width, 0),
            Solid(RectG(-76, -86, 152, 150, 2), backdrop, 3, 0),
            Group.With(Affine.Translate(0, 60) * Affine.Scale(0.38, 0.38), who),
            Solid(RectG(-30, -112, 60, 22, 3), new Tone("#f3e7b3", "#e0d39b"), 2.5, 0));
        return Group.With(Affine.Rotate(tilt) * Affine.Scale(0.85, 0.85), card);
    }

    /// <summary>The thank-you ribbon: a cream band with folded red tails (the game writes its words on it).</summary>
    private static Node Ribbon()
    {
        var g = new Group();
        foreach (var dir in new[] { -1, 1 })
        {
            var x = dir * 250;
            g.Add(Solid(PolyG(V(x, -30), V(x + dir * 80, -30), V(x + dir * 56, 8), V(x + dir * 80, 46), V(x, 46)), Palette.Red, Ink.Width, 0));
            g.Add(Solid(PolyG(V(x, 30), V(x - dir * 26, 46), V(x, 46)), new Tone("#a83a3a", "#8a2e2e"), 3, 0));
        }
        g.Add(Solid(RectG(-270, -52, 540, 82, 10), new Tone("#fff6d8", "#f3e4b0"), Ink.Width, 6));
        g.Add(Line(V(-250, -40), V(250, -40), 3, Palette.Red.Base));
        g.Add(Line(V(-250, 18), V(250, 18), 3, Palette.Red.Base));
        return g;
    }
}
