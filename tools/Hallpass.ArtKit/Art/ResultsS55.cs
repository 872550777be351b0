/*
 * Composes result scenes in code as trees of nodes and hands each one out with its output path and
 * a text description. Pictures is the public entry; it calls one private method per scene, and
 * each of those starts with a background and layers props, figures and effects on it. List order
 * is paint order, so a later node covers an earlier one. Positions are literal picture coordinates
 * with y growing downwards, so things that touch, such as a figure and its support, must be moved
 * together.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Results;
using static Hallpass.ArtKit.Art.CharsS55;

namespace Hallpass.ArtKit.Art;

/// <summary>Result pictures first shown in stages 55 to 66.</summary>
public static class ResultsS55
{
    /// <summary>
    /// Runs as an iterator, so a scene is built only when the caller reaches its yield, and a
    /// second enumeration builds it again. A new scene method needs its own line here to be
    /// produced. The sky flag is passed for just the three scenes that start from Outdoors.
    /// </summary>
    public static IEnumerable<Picture> Pictures()
    {
        yield return Result("results/out_40.svg", Out40(), "out 40: Kou explodes with anger, his tall hair flying off, and the boy cowers");
        yield return Result("results/clear_33.svg", Clear33(), "clear 33: Kou rages at the teacher holding the torn portrait while the boy slips away");
        yield return Result("results/out_59.svg", Out59(), "out 59: the ninja pins the boy down for getting the frames wrong");
        yield return Result("results/clear_34.svg", Clear34(), "clear 34: the boy, painted like the flower backdrop, stands still while the teacher walks past");
        yield return Result("results/out_42.svg", Out42(), "out 42: the teacher hauls the boy out of the goal in the goalkeeper's baggy kit", sky: true);
        yield return Result("results/clear_35.svg", Clear35(), "clear 35: the teacher lies flat on the gym stand, tripped by a foot from under the bench, while the boy sits pretty");
        yield return Result("results/out_43.svg", Out43(), "out 43: the boy lies flat on the gym stand, tripped by a foot from under the bench, and the PE teacher stands over him");
        yield return Result("results/out_44.svg", Out44(), "out 44: the otaku wails and points while the teacher grabs the boy, the otaku's game still in his hand");
        yield return Result("results/clear_36.svg", Clear36(), "clear 36: the boy in the team's kit stretches in line with the others while the teacher walks past", sky: true);
        yield return Result("results/clear_37.svg", Clear37(), "clear 37: the boy lies low on top of the tall gym cabinet, the stick ladder against it, while the teacher walks by below");
        yield return Result("results/clear_38.svg", Clear38(), "clear 38: the boy, painted gold, poses on the statue's plinth while the teacher walks past admiring it", sky: true);
        yield return Result("results/out_41.svg", Out41(), "out 41: Oka hugs the boy in front of the portrait on the board, and the teacher glares");
    }

    /// <summary>
    /// The hair is a separate node, 20 to the right of Kou's anchor at (450, 430) and 280 above it,
    /// so moving him means moving the hair and speed lines too. The portrait is shrunk to 0.6, so
    /// its outline is requested at Ink.Width / 0.6: multiplied by 0.6 again, it comes out at
    /// Ink.Width.
    /// </summary>
    private static Node Clear33()
    {
        var kou = Kou(Poses.ArmsUp, Expression.Angry, Facing.Left);
        return Group.Of(
            Indoors(300),
            Group.At(300, 430, Cast.Teacher(Poses.Startled, Expression.Scared, Facing.Right)),
            Group.At(250, 300, Group.With(Affine.Rotate(-20) * Affine.Scale(0.6, 0.6), Props.Paper(true, Ink.Width / 0.6))),
            Group.At(450, 430, kou),
            Group.With(Affine.Translate(470, 150), KouHair()),
            Fx.SpeedLines(new Vec(470, 200), 70, 1, 3, 40),
            Group.At(90, 440, Cast.Boy(Poses.Run, Expression.Happy, Facing.Left)),
            Fx.Sparkle(new Vec(60, 200), 18), Fx.Sparkle(new Vec(160, 150), 12));
    }

    private static Node Out59()
    {
        var ninja = Ninja(Poses.Grab, Expression.Angry, Facing.Left);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        // The var pattern matches whatever it is given, so it serves to name the board inside the
        // argument list, where it is then shrunk to 0.6 and placed.
        return Group.Of(Indoors(300), Props.WeaponBoard(false) is var board ? Group.At(300, 240, Group.With(Affine.Scale(0.6, 0.6), board)) : null,
            Grabbed(ninja, NinjaLook, new Vec(420, 430), boy),
            Group.At(130, 420, Props.Shuriken(Ink.Width, 0.7)), Fx.Exclaim(new Vec(500, 90), 60));
    }

    /// <summary>
    /// The boy goes in after the backdrop and almost on its anchor, (330, 425) against (330, 420),
    /// so he covers its middle and blends in through the PaintedBoy look. The speed lines take -1
    /// because the teacher walks left, and sit at x 200, behind his x of 110.
    /// </summary>
    private static Node Clear34() => Group.Of(
        Indoors(330),
        Group.At(330, 420, Group.With(Affine.Scale(0.9, 0.9), Stage60.Backdrop())),
        Group.At(330, 425, Cast.Boy(Poses.StandFront, Expression.Calm, Facing.Front, Stage60.PaintedBoy)),
        Group.With(Affine.Translate(110, 440) * Affine.Scale(0.85, 0.85), Cast.Teacher(Poses.Walk, Expression.Neutral, Facing.Left)),
        Fx.SpeedLines(new Vec(200, 330), 110, -1, 3, 50),
        Fx.Sparkle(new Vec(520, 120), 18), Fx.Sparkle(new Vec(560, 200), 12));

    /// <summary>
    /// The with expression copies the teacher's look and changes only the skin to FaceRed, leaving
    /// Cast.TeacherLook untouched for other scenes. Grabbed receives both the drawn grabber and a
    /// look, so the two have to belong to the same character.
    /// </summary>
    private static Node Out42()
    {
        var teacher = Cast.Teacher(Poses.Grab, Expression.Shout, Facing.Left, noticed: true);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left, Stage61.BoyAsKeeper);
        return Group.Of(
            Outdoors(250, Palette.Grass),
            Group.At(220, 330, Group.With(Affine.Scale(0.9, 0.9), Props.FootballGoal(Ink.Width / 0.9))),
            Group.At(90, 400, Props.Ball(Ink.Width, 0.7)),
            Grabbed(teacher, Cast.TeacherLook with { Skin = Palette.FaceRed }, new Vec(420, 435), boy));
    }

    /// <summary>A gym with a low wooden stand and its bench, the stand's top at <paramref name="top"/>.</summary>
    private static Node GymStand(double top = 280)
    {
        // All heights hang off top. With the default 280 the body spans 280 to 360, the slab on it
        // 272 to 286, the shade 240 to 270 and the bench seat 220 to 238. The scenes that use the
        // stand place their figures with fixed numbers that suit 280, so another default would
        // leave those figures behind.
        var g = Group.Of(Indoors(top + 80),
            Draw.Solid(Draw.RectG(-10, top, 620, 80, 4), Palette.DarkWood, Ink.Width, 10),
            Draw.Solid(Draw.RectG(-10, top - 8, 620, 14, 4), Palette.Floor, Ink.Width, 3),
            Draw.Fill(Draw.RectG(40, top - 40, 520, 30), Palette.Shadowy.Base, 0.5),
            Draw.Solid(Draw.RectG(30, top - 60, 540, 18, 5), Palette.Floor, Ink.Width, 4));
        // The three legs are added last and so paint over the shade. At the default they run from
        // 236 to 272, from just inside the seat down to the slab.
        foreach (var x in new[] { 60.0, 300, 540 }) g.Add(Draw.Solid(Draw.RectG(x - 6, top - 44, 12, 36, 3), Palette.Steel, 3, 0));
        return g;
    }

    /// <summary>
    /// The foot's anchor at y 260 falls in the gap between the bench seat, which ends at 238, and
    /// the slab at 272, so it appears from under the bench. The boy's y of 224 matches the seat's
    /// top at 220.
    /// </summary>
    private static Node Clear35() => Group.Of(
        GymStand(),
        Group.With(Affine.Translate(200, 224) * Affine.Scale(0.85, 0.85), Cast.Boy(Poses.Sit, Expression.Smug, Facing.Right)),
        Group.At(470, 260, Stage62.Foot(130)),
        Group.At(330, 398, Group.With(Affine.Scale(0.85, 0.85), CharsS67.KnockedOut(Cast.Teacher(Poses.Stuck, Expression.Dizzy, Facing.Left)))),
        Fx.Sparkle(new Vec(120, 90), 18), Fx.Sparkle(new Vec(260, 60), 12));

    private static Node Out43() => Group.Of(
        GymStand(),
        Group.At(470, 260, Stage62.Foot(130)),
        Group.At(280, 398, Group.With(Affine.Scale(0.9, 0.9), CharsS67.KnockedOut(Cast.Boy(Poses.Stuck, Expression.Cry, Facing.Left)))),
        Group.At(480, 440, Cast.PeTeacher(Poses.HandsOnHips, Expression.Angry, Facing.Left)),
        Fx.Exclaim(new Vec(545, 100), 56));

    /// <summary>
    /// The game is handed to Cast.Boy as his front-hand prop, not placed in the picture, so it
    /// needs no coordinates here and stays part of the figure that Grabbed positions.
    /// </summary>
    private static Node Out44()
    {
        var teacher = Cast.Teacher(Poses.Grab, Expression.Shout, Facing.Left, noticed: true);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left, frontHand: Stage62.Game());
        return Group.Of(
            GymStand(),
            Group.At(110, 290, Ota(Poses.Point, Expression.Cry, Facing.Right)),
            Grabbed(teacher, Cast.TeacherLook with { Skin = Palette.FaceRed }, new Vec(450, 440), boy));
    }

    /// <summary>
    /// TeamKit changes a look, not a drawn figure, so it is applied before drawing, to the boy as
    /// to his neighbours. The three stand 140 apart at one scale and in one pose, which makes him
    /// pass for a team member.
    /// </summary>
    private static Node Clear36() => Group.Of(
        Outdoors(260, Palette.Earth),
        Group.With(Affine.Translate(110, 380) * Affine.Scale(0.8, 0.8), Rig.Draw(Stage63.TeamKit(GuyLook(Palette.Orange, Hair.Short, Palette.HairBrown)), Poses.ArmsUp, Expression.Calm, Facing.Front)),
        Group.With(Affine.Translate(250, 385) * Affine.Scale(0.8, 0.8), Cast.Boy(Poses.ArmsUp, Expression.Smug, Facing.Front, Stage63.TeamKit(Cast.BoyLook))),
        Group.With(Affine.Translate(390, 380) * Affine.Scale(0.8, 0.8), Rig.Draw(Stage63.TeamKit(GirlLook(Palette.Orange)), Poses.ArmsUp, Expression.Calm, Facing.Front)),
        Group.With(Affine.Translate(520, 445) * Affine.Scale(0.85, 0.85), Cast.Teacher(Poses.Walk, Expression.Neutral, Facing.Right)),
        Fx.SpeedLines(new Vec(468, 410), 50, 1, 2, 30),
        Fx.Sparkle(new Vec(250, 60), 18), Fx.Sparkle(new Vec(330, 100), 12));

    /// <summary>
    /// The boy's y depends on the cabinet's size: he is 282 above its base at 440, which is 470 in
    /// the cabinet's own units at scale 0.6. Rescaling the cabinet means working out his y afresh,
    /// and moving the ladder with it.
    /// </summary>
    private static Node Clear37() => Group.Of(
        Indoors(330),
        Group.With(Affine.Translate(420, 440) * Affine.Scale(0.6, 0.6), Stage65.Cabinet()),
        Group.With(Affine.Translate(378, 440) * Affine.Scale(0.6, 0.6), Stage65.Leaning()),
        Group.With(Affine.Translate(430, 158) * Affine.Scale(0.7, 0.7), Cast.Boy(Poses.Crouch, Expression.Smug, Facing.Left)),
        Group.With(Affine.Translate(170, 445) * Affine.Scale(0.85, 0.85), Cast.Teacher(Poses.Walk, Expression.Neutral, Facing.Right)),
        Fx.Sparkle(new Vec(520, 40), 16), Fx.Sparkle(new Vec(330, 60), 12));

    /// <summary>
    /// The statue is 136 above the plinth's base, or 170 plinth units at scale 0.8, so both must
    /// change together. Dividing Ink.Width by 0.8 cancels the scaling of the plinth's outline.
    /// </summary>
    private static Node Clear38() => Group.Of(
        Outdoors(270, Palette.Earth),
        Group.With(Affine.Translate(380, 430) * Affine.Scale(0.8, 0.8), Props.Plinth(Ink.Width / 0.8)),
        Group.With(Affine.Translate(380, 294) * Affine.Scale(0.8, 0.8), Stage66.GoldStatue()),
        Group.With(Affine.Translate(150, 445) * Affine.Scale(0.85, 0.85), Cast.Teacher(Poses.Walk, Expression.Smile, Facing.Right)),
        Fx.Sparkle(new Vec(470, 90), 20), Fx.Sparkle(new Vec(300, 120), 14), Fx.Sparkle(new Vec(520, 200), 12));

    private static Node Out41()
    {
        var oka = Oka(Poses.Grab, Expression.Happy, Facing.Left);
        var boy = Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left);
        return Group.Of(
            Indoors(330),
            Draw.Solid(Draw.RectG(20, 30, 250, 150, 6), Palette.Board, Ink.Width, 0),
            Group.At(110, 100, Group.With(Affine.Scale(0.55, 0.55), Stage60.Portrait(true))),
            Grabbed(oka, OkaLook, new Vec(380, 435), boy),
            Heart(new Vec(340, 70), 30), Heart(new Vec(290, 150), 22),
            Group.With(Affine.Translate(535, 440) * Affine.Scale(0.85, 0.85), Cast.Teacher(Poses.HandsOnHips, Expression.Angry, Facing.Left, noticed: true)));
    }

    /// <summary>
    /// The hair sits 30 right of Kou's anchor and 310 above it, and is turned by 18, which lifts
    /// and tilts it further than in Clear33 so that it reads as flying off.
    /// </summary>
    private static Node Out40()
    {
        var kou = Kou(Poses.ArmsUp, Expression.Angry, Facing.Left);
        return Group.Of(
            Indoors(300),
            Group.At(400, 430, kou),
            Group.With(Affine.Translate(430, 120) * Affine.Rotate(18), KouHair()),
            Fx.SpeedLines(new Vec(430, 170), 80, 1, 3, 50),
            Fx.Exclaim(new Vec(520, 140), 60),
            Group.At(170, 430, Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right)));
    }
}
