/*
 * Builds one football scene in a new StageArt. Kicker and Keeper get their looks from KitLook, and
 * the boy's two disguises are copies of his usual look with matching shirt colours. Where an
 * effect belongs at a figure's head, Build keeps the figure in a variable, since the effect's
 * position is read from it. Kicked is a pose defined here for a single drawing.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.CharsS55;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 61: the football pitch; the kicker's kit makes the boy one of the team.</summary>
public static class Stage61
{
    private static readonly Look Kicker = KitLook(Palette.Red, Hair.Short, Palette.HairBrown);
    private static readonly Look Keeper = KitLook(Palette.Yellow, Hair.Buzz, Palette.HairBlack);
    /// <summary>
    /// Written out in full because KitLook fixes a child's build and one colour for shirt and legs.
    /// The Kit prefix is needed: inside this class plain Build means the method below.
    /// </summary>
    private static readonly Look Buff = new(Kit.Build.Broad, Palette.Skin, Hair.Buzz, Palette.HairBlack, Top.Tee, Palette.Grey, Palette.Navy,
        new Tone("#f4f6fa", "#d3d8e2"), SleeveLen: 0.3, Shorts: true);

    /// <summary>The boy in the goalkeeper's kit: long sleeves and shorts far too big for him.</summary>
    public static readonly Look BoyAsKeeper = Cast.BoyLook with { Top = Top.Tee, TopTone = Palette.Yellow, SleeveLen = 1, Shorts = true, Build = Kit.Build.Child with { TorsoW = 74 } };
    /// <summary>
    /// Red shirt, sleeve length 0.4 and shorts follow Kicker; fields not named here stay as in the
    /// boy's usual look. A change to Kicker's kit must be repeated here.
    /// </summary>
    public static readonly Look BoyAsKicker = Cast.BoyLook with { Top = Top.Tee, TopTone = Palette.Red, SleeveLen = 0.4, Shorts = true };

    /// <summary>Standing on one leg, the other swung through after the kick.</summary>
    private static readonly Pose Kicked = new(FrontArm: new(-40, 20), BackArm: new(60, 30), FrontLeg: new(80, 10), BackLeg: new(-6), Lean: -10, HeadTilt: 4);

    public static StageArt Build()
    {
        var s = new StageArt(61);
        s.Background(Yard(150, fence: false, ground: Palette.Grass), [Scenery.SkyGradient]);
        s.Draw("ball", Props.Ball());
        // Two dumbbells here, one in buff2, each from its own call to the helper.
        s.Draw("buff1", Rig.Draw(Buff, Poses.ArmsUp, Expression.Smug, Facing.Front, Dumbbell(), Dumbbell()));
        s.Draw("buff2", Rig.Draw(Buff, Poses.Cheer, Expression.Smile, Facing.Front, Dumbbell()));
        s.Draw("goal", Props.FootballGoal());
        s.Draw("defOutfit", Props.Outfit(Palette.Yellow));
        s.Draw("def1", Rig.Draw(Keeper, Poses.HandsOnHips, Expression.Smug, Facing.Left));
        // Kept in a variable because the stars are centred 0.9 of the head's radius above its
        // centre; they follow if the pose changes.
        var hit = Rig.Draw(Keeper, Poses.Startled, Expression.Dizzy, Facing.Left);
        s.Draw("def2", Group.Of(hit, Fx.DizzyStars(hit.HeadCentre + new Vec(0, -hit.HeadR * 0.9), 60)));
        s.Draw("def3", Rig.Draw(Keeper, Poses.Walk, Expression.Dizzy, Facing.Left));
        s.Draw("kickpoint", Props.KickSpot());
        s.Draw("kickOutfit", Props.Outfit(Palette.Red));
        s.Draw("kick1", Rig.Draw(Kicker, Poses.Stand, Expression.Smile, Facing.Right));
        s.Draw("kick2", Rig.Draw(Kicker, Poses.Bend, Expression.Calm, Facing.Right));
        // The speed lines are grouped with the kicker, so they share his key and move with him.
        s.Draw("kick3", Group.Of(Rig.Draw(Kicker, Kicked, Expression.Happy, Facing.Right), Fx.SpeedLines(new Vec(120, -60), 60, 1, 3, 50)));
        // Kept so the exclamation mark can be set from the top of the head, 80 to the left and 40
        // down.
        var strained = Rig.Draw(Kicker, Poses.Bend, Expression.Cry, Facing.Right);
        s.Draw("kick3B", Group.Of(strained, Fx.Exclaim(strained.HeadTop + new Vec(-80, 40), 50)));
        s.Draw("kick4", Rig.Draw(Kicker, Poses.Bend, Expression.Cry, Facing.Left));
        s.Draw("ball2", Props.Ball(Ink.Width, 0.8));
        // The loose dumbbell is drawn at 0.9, larger than the 0.55 used in the hand.
        s.Draw("dumbbell2", Props.Dumbbell(Ink.Width, 0.9));
        s.Draw("buka1go", Cast.Boy(Poses.Stand, Expression.Smile, Facing.Right));
        s.Draw("buka2go", Cast.Boy(Poses.StandFront, Expression.Worried, Facing.Front, BoyAsKeeper));
        s.Draw("buka3cl", Cast.Boy(Poses.Stand, Expression.Smug, Facing.Right, BoyAsKicker));
        return s;
    }

    /// <summary>
    /// The kit tone is passed twice, for shirt and legs, so a player wears one colour. Shoes,
    /// sleeve length and shorts are the same for both players.
    /// </summary>
    private static Look KitLook(Tone kit, Hair hair, Tone hairTone) => new(Kit.Build.Child, Palette.Skin, hair, hairTone, Top.Tee, kit, kit,
        new Tone("#3d3d52", "#2e2e40"), SleeveLen: 0.4, Shorts: true);

    /// <summary>
    /// Fixes the size for a dumbbell held in the hand, so the drawings of the strong man agree.
    /// </summary>
    private static Node Dumbbell() => Props.Dumbbell(Ink.Width, 0.55);
}
