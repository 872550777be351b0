/*
 * Builds the drawings for the park on festival day. The coloured balloons are generated from the
 * Balloons table, while the large pink one, the children, the mother and the boy are stored one by
 * one.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 87: the park on festival day. Seven balloons, five hands.</summary>
public static class Stage87
{
    /// <summary>
    /// Each name becomes part of a drawing's name, so "red" yields "balloon_red". Names must stay
    /// distinct, and "big" is already taken by the separate pink balloon.
    /// </summary>
    public static readonly (string Name, Tone Tone)[] Balloons =
    [
        ("red", Palette.Red), ("blue", Palette.Blue), ("orange", Palette.Orange), ("green", Palette.Leaf),
        ("purple", Palette.Purple), ("cyan", Palette.Teal), ("guy", Palette.Yellow),
    ];

    public static StageArt Build()
    {
        var s = new StageArt(87);
        s.Background(CharsS41.Grounds(-40, Palette.Grass), [Scenery.SkyGradient]);
        s.Draw("dartBoard", Props.DartBoard());
        s.Draw("darts", Props.DartBox());
        s.Draw("noballonkid1", CharsS78.Kid(Poses.Stand, Expression.Cry, Palette.Orange));
        s.Draw("noballonkid2", CharsS78.Kid(Poses.ArmsUp, Expression.Happy, Palette.Orange));
        s.Draw("noballonkid3", CharsS78.Kid(Poses.Flail, Expression.Scared, Palette.Orange));
        // The entry called "guy" is also the one that gets a face, so renaming it changes the
        // picture as well as the key.
        foreach (var (name, tone) in Balloons)
            s.Draw("balloon_" + name, Props.Balloon(tone, Ink.Bold, 1, 90, face: name == "guy"));
        s.Draw("ped1", CharsS78.Mother(Poses.Point, Expression.Worried));
        s.Draw("ped2", CharsS78.Mother(Poses.Cheer, Expression.Happy));
        // Both flykid drawings use teal, as the noballonkid ones use orange, which keeps each
        // child recognisable from pose to pose.
        s.Draw("flykid2", CharsS78.Kid(Poses.Cheer, Expression.Happy, Palette.Teal, Facing.Left));
        s.Draw("balloon_big", Props.Balloon(Palette.Pink, Ink.Width, 1.6, 60));
        s.Draw("pop", Props.PopBurst());
        s.Draw("flykid1", CharsS78.Kid(Poses.ArmsUp, Expression.Scared, Palette.Teal));
        s.Draw("kidString", Props.HangingString(260));
        s.Draw("buka1", Cast.Boy(Poses.Point, Expression.Sneaky, Facing.Left, frontHand: Props.Dart(Ink.Width, 0.6)));
        s.Draw("buka2", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Left));
        s.Draw("buka3", Cast.Boy(Poses.Startled, Expression.Surprised, Facing.Left));
        s.Draw("buka4", Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Front));
        s.Draw("buka5", Cast.Boy(Poses.ArmsUp, Expression.Smile, Facing.Left));
        return s;
    }
}
