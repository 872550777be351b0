/*
 * Draws the second chapter's later result scenes, which Pictures yields lazily together with their
 * file names and descriptions. Many scenes are single expressions that stack a backdrop, props and
 * figures from back to front, with the local Scaled helper placing and sizing them; when someone
 * is held by the collar, Grabbed from Results positions him instead. Size stands for distance: a
 * teacher drawn at 0.6 near the horizon is far behind a boy at 0.8 near the bottom. StallFront
 * repeats part of the stall over a figure and must be given the same placement as the stall behind
 * it.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Results;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Art;

/// <summary>The second chapter's later result pictures: what happened, without words.</summary>
public static class ResultsS41
{
    public static IEnumerable<Picture> Pictures()
    {
        yield return Result("results/clear_23.svg", Clear23(), "clear 23: the boy in the ghost costume; the teacher flees in terror", sky: true);
        yield return Result("results/clear_24.svg", Clear24(), "clear 24: the old man enjoys his can while the boy slips out of the door");
        yield return Result("results/clear_25.svg", Clear25(), "clear 25: the boy flies over the school with the propeller on his head", sky: true);
        yield return Result("results/clear_26.svg", Clear26(), "clear 26: the boy in the bear costume waves from the stall; the teacher strolls by unaware", sky: true);
        yield return Result("results/clear_27.svg", Clear27(), "clear 27: the boy in full kendo outfit stands in the row of club members; the teacher walks by unaware");
        yield return Result("results/clear_28.svg", Clear28(), "clear 28: the boy in sunglasses poses on the guest chair before the rolling camera; the teacher walks by unaware");
        yield return Result("results/out_0.svg", Out0(), "out 0: the boy and an otaku student wave glow sticks together, carried away; the teacher arrives, angry");
        yield return Result("results/clear_29.svg", Clear29(), "clear 29: the boy as a raccoon ornament on its stand, winking; the teacher walks past unaware");
        yield return Result("results/clear_30.svg", Clear30(), "clear 30: the crow pecks at the boy's hard hat by its nest; the teacher walks off the other way, unaware", sky: true);
        // This scene does not call Outdoors but fills its own background with Sky.Url, so it needs
        // the sky flag as well.
        yield return Result("results/clear_31.svg", Clear31(), "clear 31: the boy climbs the beanstalk up into the clouds; far below the teacher looks about for him", sky: true);
        // The scene starts from Indoors(200) and paints over what that draws below the floor:
        // boards from 200 to 230, then the dark space from 230 to 450, which also hides the floor
        // stripe at 260. The teacher stands at y 200, on the boards, while the boy is painted
        // after the lift, 70 above its origin, so he stands on its platform.
        yield return Result("results/clear_32.svg", Clear32(), "clear 32: under the hall floor the boy rides the lowered stage lift, grinning; above, the teacher's feet walk by");
        // The night behind the ghost is made of flat fills, with the ground starting at 320, so no
        // gradient is needed and the sky flag stays off.
        yield return Result("results/out_27.svg", Out27(), "out 27: a real ghost looms over the cowering boy");
        yield return Result("results/out_28.svg", Out28(), "out 28: the man in the white robe, angry, holds the boy by the collar");
        yield return Result("results/out_29.svg", Out29(), "out 29: the old man scolds the boy, who hangs his head");
        yield return Result("results/out_30.svg", Out30(), "out 30: the angry bear mascot holds the boy up by the collar", sky: true);
        yield return Result("results/out_32.svg", Out32(), "out 32: the club members point and laugh at the boy in practice wear with his bare face showing");
        yield return Result("results/out_33.svg", Out33(), "out 33: the angry club members raise their swords at the boy who wears only the helmet");
        yield return Result("results/out_35.svg", Out35(), "out 35: the girl of the cooking club, furious, scolds the boy caught tasting from her pot");
        yield return Result("results/out_36.svg", Out36(), "out 36: the crow pecks the bare-headed boy, who runs crying with his hands over his head", sky: true);
        yield return Result("results/out_37.svg", Out37(), "out 37: the statue lies toppled; the teacher stands over the boy crouching behind its pedestal", sky: true);
        yield return Result("results/out_38.svg", Out38(), "out 38: in the doorway the schoolboy's teacher holds him by the collar");
        yield return Result("results/out_39.svg", Out39(), "out 39: the schoolboy sits buried in junk from the left locker; his teacher stands over him");
        yield return Result("results/out_31.svg", Out31(), "out 31: the boy at the mascot's stall; the little visitor cries and the teacher points at him", sky: true);
    }

    /// <summary>
    /// Sizes the node around its own origin first and then moves that origin to (x, y), so x and y
    /// are picture coordinates that k does not affect. A point at (-140, -130) in a node placed
    /// with 330, 420 and 0.7 ends up at (232, 329).
    /// </summary>
    private static Node Scaled(double x, double y, double k, Node n) => Group.With(Affine.Translate(x, y) * Affine.Scale(k, k), n);

    /// <summary>
    /// The teacher runs right and the costumed boy stands behind him at the left, so the flight
    /// leads away from the ghost and out of the picture.
    /// </summary>
    private static Node Clear23() => Group.Of(
        Outdoors(290, Palette.Grass),
        Scaled(420, 430, 0.9, Cast.Teacher(Poses.Run, Expression.Cry, Facing.Right)),
        Fx.SpeedLines(new Vec(330, 320), 120, -1, 4, 70),
        Scaled(170, 420, 0.95, CharsS41.GhostBoy()),
        Fx.Sparkle(new Vec(70, 150), 18), Fx.Sparkle(new Vec(280, 110), 14));

    /// <summary>
    /// The can is an argument of OldMan and not a node of the scene, so it is part of his figure
    /// and is scaled with him. He faces right but has eyes for his drink; the boy, painted after
    /// the door, passes in front of it.
    /// </summary>
    private static Node Clear24() => Group.Of(
        Indoors(300),
        Group.At(470, 440, Props.OpenDoor(Ink.Width)),
        Scaled(470, 430, 0.85, Cast.Boy(Poses.Run, Expression.Happy, Facing.Right)),
        Scaled(200, 430, 0.85, CharsS41.OldMan(Poses.Hold, Expression.Happy, Facing.Right, Props.Can(Palette.Orange, Ink.Width, 0.6))),
        Fx.Sparkle(new Vec(330, 120), 16));

    private static Node Clear25()
    {
        // Kept in a variable because the propeller is placed from its HeadTop. Both are grouped
        // before scaling, so the 6 by which the propeller is sunk into the hair is in the boy's
        // units and becomes 4.8 on the picture. Scaling them separately would pull the propeller
        // off his head.
        var boy = Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Front);
        return Group.Of(
            Outdoors(330, Palette.Earth),
            Scaled(120, 330, 0.55, Cast.Teacher(Poses.Point, Expression.Shout, Facing.Right, noticed: true)),
            Scaled(380, 330, 0.8, Group.Of(boy, Group.At(boy.HeadTop.X, boy.HeadTop.Y + 6, Props.Propeller(Ink.Width, 0.9)))),
            Fx.SpeedLines(new Vec(380, 330), 80, 1, 3, 40),
            Fx.Sparkle(new Vec(520, 80), 18), Fx.Sparkle(new Vec(250, 60), 14));
    }

    /// <summary>A dim place: the ghost fits a dark corner outdoors or indoors alike.</summary>
    private static Node Out27() => Group.Of(
        new Rect(0, 0, W, H, 0, Paint.FillOnly("#3c3f63")),
        new Rect(0, 320, W, H - 320, 0, Paint.FillOnly("#2e3150")),
        Solid(CircleG(510, 80, 40), new Tone("#f7eec0", "#e2d59a"), Ink.Width, 0),
        Scaled(380, 360, 1.1, Props.Ghost()),
        Scaled(190, 430, 0.95, Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right)),
        Fx.Exclaim(new Vec(120, 90), 56));

    private static Node Out28()
    {
        // The figure and its look are passed to Grabbed side by side, because the fist is redrawn
        // with the look's skin and arm width. The look must belong to the same character, or the
        // hand will not match the arm.
        var man = CharsS41.RobeMan(Poses.Grab, Expression.Angry, Facing.Left);
        return Group.Of(Indoors(300),
            Grabbed(man, CharsS41.RobeManLook, new Vec(420, 430), Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left)),
            Fx.Exclaim(new Vec(520, 100), 56));
    }

    /// <summary>
    /// Nobody is held here, so both figures are placed directly, facing each other from x 400 and
    /// 190. The boy is a little smaller, 0.9 against 0.95.
    /// </summary>
    private static Node Out29() => Group.Of(
        Indoors(300),
        Scaled(400, 430, 0.95, CharsS41.OldMan(Poses.Point, Expression.Shout, Facing.Left)),
        Scaled(190, 430, 0.9, Cast.Boy(Poses.Stand, Expression.Cry, Facing.Right)),
        Fx.Exclaim(new Vec(480, 90), 56));

    /// <summary>
    /// The bear is put behind the counter by painting the whole stall, then the bear, then
    /// StallFront at the same 330, 420 and 0.7. The counter then covers y 329 to 420, which hides
    /// the bear's feet at 340. Change the placement of one stall call and the counter comes apart
    /// from the stall.
    /// </summary>
    private static Node Clear26() => Group.Of(
        Outdoors(330, Palette.Earth),
        Scaled(110, 340, 0.6, Cast.Teacher(Poses.Walk, Expression.Calm, Facing.Right)),
        Scaled(330, 420, 0.7, Props.Stand()),
        Scaled(330, 340, 0.75, CharsS41.Bear(Poses.Cheer, Expression.Happy, Facing.Front)),
        Scaled(330, 420, 0.7, StallFront()),
        Scaled(510, 430, 0.8, Rig.Draw(CharsS41.KidLook, Poses.Cheer, Expression.Happy, Facing.Left)),
        Fx.Sparkle(new Vec(420, 120), 16), Fx.Sparkle(new Vec(250, 150), 12));

    /// <summary>The stall's counter alone, drawn again over whoever stands behind it.</summary>
    private static Node StallFront() => Group.Of(
        Solid(RectG(-140, -130, 280, 130, 6), new Tone("#d9a86b", "#bf8d52"), Ink.Bold, 10),
        Solid(RectG(-150, -146, 300, 22, 6), Palette.DarkWood, Ink.Bold, 5));

    private static Node Out30()
    {
        // The mascot is caught up in the same way as a human grabber: Grabbed needs only the
        // figure's front hand and the build and skin of BearLook for the paw it paints over the
        // collar.
        var bear = CharsS41.Bear(Poses.Grab, Expression.Angry, Facing.Left);
        return Group.Of(Outdoors(330, Palette.Earth),
            Grabbed(bear, CharsS41.BearLook, new Vec(420, 430), Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Left)),
            Fx.Exclaim(new Vec(520, 100), 56));
    }

    /// <summary>
    /// The same layering as in clear 26, moved to x 300: stall, boy, counter. The visitor and the
    /// teacher are painted afterwards, in front of the stall, and both face inwards so that the eye
    /// is led to the boy.
    /// </summary>
    private static Node Out31() => Group.Of(
        Outdoors(330, Palette.Earth),
        Scaled(300, 420, 0.7, Props.Stand()),
        Scaled(300, 330, 0.75, Cast.Boy(Poses.Startled, Expression.Scared, Facing.Front)),
        Scaled(300, 420, 0.7, StallFront()),
        Scaled(490, 430, 0.8, Rig.Draw(CharsS41.KidLook, Poses.Stand, Expression.Cry, Facing.Left)),
        Scaled(110, 430, 0.85, Cast.Teacher(Poses.Point, Expression.Shout, Facing.Right, noticed: true)));

    /// <summary>
    /// The boy's outfit is built in layers: the UnderHelmet look is dressed by InKendoWear, the
    /// figure is drawn from that with a sword in hand, and WithKendoHelmet covers the head last.
    /// Out 32 and out 33 each leave out one part of this. He shares the row's Cheer pose, scale and
    /// foot line, which is what makes him one of them.
    /// </summary>
    private static Node Clear27() => Group.Of(
        Indoors(300),
        Scaled(110, 330, 0.6, Cast.Teacher(Poses.Walk, Expression.Calm, Facing.Right)),
        Scaled(390, 430, 0.8, CharsS41.KendoRow(Poses.Cheer, Expression.Angry, Facing.Left)),
        Scaled(210, 430, 0.8, CharsS41.WithKendoHelmet(Cast.Boy(Poses.Cheer, Expression.Sneaky, Facing.Left, CharsS41.InKendoWear(CharsS41.UnderHelmet), Props.Shinai()))),
        Fx.Sparkle(new Vec(250, 110), 16), Fx.Sparkle(new Vec(520, 140), 12));

    /// <summary>
    /// InKendoWear is applied to the ordinary BoyLook and no helmet is added, so his own face shows
    /// above the practice wear. The row is drawn without swords, leaving the hands free to point.
    /// The single drop at (215, 230) is placed by hand beside his head.
    /// </summary>
    private static Node Out32() => Group.Of(
        Indoors(300),
        Scaled(400, 430, 0.8, CharsS41.KendoRow(Poses.Point, Expression.Happy, Facing.Left, sword: false)),
        Scaled(170, 430, 0.85, Cast.Boy(Poses.Stand, Expression.Cry, Facing.Right, CharsS41.InKendoWear(Cast.BoyLook))),
        Fx.Drips([new Vec(215, 230)], 0.6));

    /// <summary>
    /// The reverse of out 32: the helmet is put on, but the look is plain UnderHelmet without
    /// InKendoWear, so he has the head of the outfit and not the rest. The row uses the same Cheer
    /// pose as in clear 27, where raised arms were harmless; the Shout expression makes it a
    /// threat.
    /// </summary>
    private static Node Out33() => Group.Of(
        Indoors(300),
        Scaled(410, 430, 0.8, CharsS41.KendoRow(Poses.Cheer, Expression.Shout, Facing.Left)),
        Scaled(170, 430, 0.85, CharsS41.WithKendoHelmet(Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right, CharsS41.UnderHelmet))),
        Fx.Exclaim(new Vec(300, 100), 56));

    /// <summary>
    /// Chair and boy share x 330 and the scale 0.85; he is painted after the chair and set 30
    /// higher, so that he sits on the seat. The sunglasses are told the facing again, and it has to
    /// be the same as the one the boy is drawn with.
    /// </summary>
    private static Node Clear28() => Group.Of(
        Indoors(300),
        Scaled(440, 330, 0.6, Cast.Teacher(Poses.Walk, Expression.Calm, Facing.Right)),
        Scaled(130, 430, 0.8, Props.Camera(running: true)),
        Scaled(330, 430, 0.85, Props.Chair()),
        Scaled(330, 400, 0.85, CharsS41.WithSunglasses(Cast.Boy(Poses.Sit, Expression.Smug, Facing.Left), Facing.Left)),
        Fx.Sparkle(new Vec(300, 120), 18), Fx.Sparkle(new Vec(390, 170), 12));

    /// <summary>
    /// The teacher is painted first and scaled slightly less than the two dancers, so he stays
    /// behind them as he arrives. Both dancers hold a pink and a yellow stick and share one pose,
    /// which ties them together as a pair.
    /// </summary>
    private static Node Out0() => Group.Of(
        Indoors(300),
        Scaled(480, 430, 0.8, Cast.Teacher(Poses.HandsOnHips, Expression.Angry, Facing.Left, noticed: true)),
        Scaled(150, 430, 0.85, CharsS41.Otaku(Poses.ArmsUp, Expression.Happy, Facing.Front, Props.GlowStick(Palette.Pink), Props.GlowStick(Palette.Yellow))),
        Scaled(300, 430, 0.85, Cast.Boy(Poses.ArmsUp, Expression.Happy, Facing.Front, frontHand: Props.GlowStick(Palette.Pink), backHand: Props.GlowStick(Palette.Yellow))),
        Fx.Sparkle(new Vec(220, 90), 16), Fx.Sparkle(new Vec(90, 120), 12));

    /// <summary>
    /// The block is given 90 as its second measure, which the scale of 0.9 turns into 81. The
    /// ornament is set 80 above the block's position for that reason, and it is painted second so
    /// that it stands on top. A change of the block's height or scale must be carried over to the
    /// ornament's y.
    /// </summary>
    private static Node Clear29() => Group.Of(
        Indoors(300),
        Scaled(110, 330, 0.6, Cast.Teacher(Poses.Walk, Expression.Calm, Facing.Right)),
        Scaled(380, 430, 0.9, Props.Block(150, 90, Palette.Stone)),
        Scaled(380, 350, 0.9, Props.RaccoonOrnament()),
        Fx.Sparkle(new Vec(470, 110), 18), Fx.Sparkle(new Vec(300, 140), 12));

    /// <summary>
    /// Pot and stove share x 120 and the scale 0.75, with the pot 115 higher so that it rests on
    /// the stove. The boy stands between the pot and the girl, turned towards her.
    /// </summary>
    private static Node Out35() => Group.Of(
        Indoors(300),
        Scaled(120, 430, 0.75, Props.Stove()),
        Scaled(120, 315, 0.75, Props.Pot(curry: true)),
        Scaled(430, 430, 0.9, CharsS41.CookGirl(Poses.Point, Expression.Shout, Facing.Left)),
        Scaled(270, 430, 0.85, Cast.Boy(Poses.Startled, Expression.Cry, Facing.Right)),
        Fx.Exclaim(new Vec(500, 100), 56));

    /// <summary>
    /// The hat is added to the figure before scaling, so it keeps its fit. The nest is painted
    /// after the boy and overlaps him, while the crow at (280, 200) hangs over the hat by picture
    /// coordinates alone and has to be moved along with him.
    /// </summary>
    private static Node Clear30() => Group.Of(
        Outdoors(330, Palette.Grass),
        Scaled(500, 340, 0.6, Cast.Teacher(Poses.Walk, Expression.Calm, Facing.Right)),
        Scaled(250, 430, 0.9, CharsS41.WithHardHat(Cast.Boy(Poses.Crouch, Expression.Happy, Facing.Left))),
        Scaled(140, 380, 0.8, Props.Nest()),
        Scaled(280, 200, 0.8, Props.PerchedCrow()),
        Fx.Sparkle(new Vec(230, 230), 16), Fx.Sparkle(new Vec(330, 250), 12));

    /// <summary>
    /// No hat is put on him here, unlike in clear 30. ArmsUp brings his hands to his head, and the
    /// crow and the stars, both painted after him, are set by hand around that spot.
    /// </summary>
    private static Node Out36() => Group.Of(
        Outdoors(330, Palette.Grass),
        Scaled(300, 430, 0.9, Cast.Boy(Poses.ArmsUp, Expression.Cry, Facing.Front)),
        Scaled(330, 170, 0.8, Props.PerchedCrow()),
        Fx.DizzyStars(new Vec(300, 200), 60),
        Fx.SpeedLines(new Vec(420, 130), 60, 1, 3, 40));

    /// <summary>
    /// The sky is filled down to 450 and the grass laid over its last 50, so no building appears as
    /// it would with Outdoors. The height is told by size: the teacher on the ground is drawn at
    /// 0.3 and the boy at 0.75, two and a half times as large. The boy is painted after the
    /// beanstalk and clings to its front.
    /// </summary>
    private static Node Clear31() => Group.Of(
        new Rect(0, 0, W, H, 0, Paint.FillOnly(Results.Sky.Url)),
        Scenery.Cloud(90, 80, 0.9), Scenery.Cloud(470, 60, 1.1), Scenery.Cloud(380, 330, 0.8),
        new Rect(0, 400, W, 50, 0, Paint.FillOnly(Palette.Grass.Base)), Line(V(0, 400), V(W, 400), Ink.Width),
        Scaled(470, 410, 0.3, Cast.Teacher(Poses.Stand, Expression.Worried, Facing.Left)),
        Scaled(280, 420, 0.55, Props.Beanstalk()),
        Scaled(290, 200, 0.75, Cast.Boy(Poses.ArmsUp, Expression.Happy, Facing.Front)),
        Fx.Sparkle(new Vec(200, 60), 16), Fx.Sparkle(new Vec(380, 110), 12));

    /// <summary>
    /// The statue is turned a quarter around its own origin before Scaled sizes and moves it, so it
    /// lies on its side with that origin at (560, 440), near the right edge. The boy is painted
    /// over it and the teacher stands at the far left, facing him.
    /// </summary>
    private static Node Out37() => Group.Of(
        Outdoors(330, Palette.Grass),
        Scaled(560, 440, 0.7, Group.With(Affine.Rotate(-90), Props.Statue())),
        Scaled(330, 430, 0.85, Cast.Boy(Poses.Crouch, Expression.Scared, Facing.Left)),
        Scaled(150, 430, 0.9, Cast.Teacher(Poses.Point, Expression.Shout, Facing.Right, noticed: true)));

    /// <summary>A cut through the hall floor: the teacher walks above, the boy hides below on the lowered lift.</summary>
    private static Node Clear32() => Group.Of(
        Indoors(200),
        new Rect(0, 200, W, 30, 0, Paint.FillOnly(Palette.DarkWood.Base)), Line(V(0, 230), V(W, 230), Ink.Width),
        new Rect(0, 230, W, H - 230, 0, Paint.FillOnly("#4a4a5e")),
        Scaled(380, 200, 0.55, Cast.Teacher(Poses.Walk, Expression.Calm, Facing.Right)),
        Scaled(200, 440, 0.8, Props.Lift()),
        Scaled(200, 370, 0.6, Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Front)),
        Fx.Sparkle(new Vec(300, 280), 16), Fx.Sparkle(new Vec(90, 300), 12));

    /// <summary>
    /// The victim is a character other than the usual boy, and the grip still fits because Grabbed
    /// reads the head centre and radius from the figure it is given. The door at x 400 is painted
    /// first, so the pair stands in front of it.
    /// </summary>
    private static Node Out38() => Group.Of(
        Indoors(300),
        Group.At(400, 440, Props.OpenDoor()),
        Grabbed(CharsS41.Sensei(Poses.Grab, Expression.Angry, Facing.Left), CharsS41.SenseiLook, new Vec(420, 430),
            CharsS41.YoungBoss(Poses.Struggle, Expression.Cry, Facing.Left)),
        Fx.Exclaim(new Vec(520, 100), 56));

    /// <summary>
    /// The locker is painted first, then the schoolboy, then the junk over him, which is what
    /// buries him. The pole is a rectangle drawn upwards from its origin, 190 long; turned by 80
    /// degrees it rises only about 33 above y 440 and so lies almost flat on the floor. The bucket
    /// tilts by 20 degrees at a height set by hand for his head.
    /// </summary>
    private static Node Out39() => Group.Of(
        Indoors(300),
        Scaled(140, 440, 0.9, Props.JunkLocker()),
        Scaled(260, 440, 0.85, CharsS41.YoungBoss(Poses.SitDazed, Expression.Dizzy, Facing.Right)),
        Group.With(Affine.Translate(230, 318) * Affine.Rotate(-20), Props.Bucket(Palette.Blue, Ink.Width, 0.55)),
        Group.With(Affine.Translate(190, 440) * Affine.Rotate(80), Solid(RectG(-5, -190, 10, 190, 3), Palette.DarkWood, 3, 0)),
        Scaled(470, 430, 0.9, CharsS41.Sensei(Poses.HandsOnHips, Expression.Angry, Facing.Left)),
        Fx.Exclaim(new Vec(520, 90), 56));
}
