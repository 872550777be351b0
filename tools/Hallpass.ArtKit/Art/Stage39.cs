/*
 * Builds the drawings of stage 39. The dummies are made from three shared looks and one shared
 * pose, and Build adds them with the boy and the teacher to one StageArt. WithWig and
 * CharsS25.OnPedestal wrap a finished figure, the wig first, because it is fitted to the figure's
 * own head.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 39: the clothes shop. The wig off mannequin A turns the boy into mannequin C.</summary>
public static class Stage39
{
    /// <summary>
    /// The boy takes this pose too in buka81, so he stands just like the dummies; a change here
    /// moves them all together.
    /// </summary>
    private static readonly Pose Stiff = new(FrontArm: new(30, 0), BackArm: new(30, 0), FrontLeg: new(4), BackLeg: new(4));
    private static readonly Look LadyDummy = CharsS25.MannequinLook(Top.LongCoat, Palette.Pink, Palette.Pink);
    private static readonly Look SuitDummy = CharsS25.MannequinLook(Top.Suit, Palette.Navy, Palette.Navy) with { Accent = Palette.Yellow };
    private static readonly Look BareDummy = CharsS25.MannequinLook(Top.Shirt, Palette.White, Palette.Grey);

    public static StageArt Build()
    {
        var s = new StageArt(39);
        s.Background(CharsS41.Room(190));
        s.Draw("mannequinC2", Group.With(Affine.Rotate(-14), Rig.Draw(BareDummy, Stiff, Expression.Calm, Facing.Front)));
        s.Draw("mannequinC1", CharsS25.OnPedestal(Rig.Draw(BareDummy, Stiff, Expression.Calm, Facing.Front)));
        s.Draw("buka5", Cast.Boy(Poses.Statue, Expression.Smug, Facing.Left));
        s.Draw("buka81", CharsS25.OnPedestal(WithWig(Cast.Boy(Stiff, Expression.Calm, Facing.Front))));
        s.Draw("backdoor", Props.Door(Ink.Width));
        s.Draw("mannequinB", CharsS25.OnPedestal(Rig.Draw(SuitDummy, Stiff, Expression.Calm, Facing.Front)));
        s.Draw("buka6", Cast.Boy(Poses.Reach, Expression.Sneaky, Facing.Right));
        s.Draw("buka7", Cast.Boy(Poses.Struggle, Expression.Cry, Facing.Right));
        s.Draw("boss9", Cast.Teacher(Poses.Rush, Expression.Shout, Facing.Right, noticed: true));
        s.Draw("mannequinA2", CharsS25.OnPedestal(Rig.Draw(LadyDummy, Stiff, Expression.Calm, Facing.Front)));
        s.Draw("mannequinA1", CharsS25.OnPedestal(WithWig(Rig.Draw(LadyDummy, Stiff, Expression.Calm, Facing.Front), Ink.Bold)));
        s.Draw("boss1", Cast.Teacher(Poses.Walk, Expression.Neutral, Facing.Left));
        s.Draw("boss2", Cast.Teacher(Poses.Point, Expression.Shout, Facing.Left, noticed: true));
        s.Draw("boss41", Cast.Teacher(Poses.Startled, Expression.Scared, Facing.Right, noticed: true));
        s.Draw("boss42", Cast.Teacher(Poses.SitDazed, Expression.Dizzy, Facing.Right));
        return s;
    }

    /// <summary>
    /// Three layers make the wig fit: long hair behind, the figure, then a fringe over the
    /// forehead. The sizes follow the head radius, so the wig suits both the boy and the dummy: a
    /// radius of 60 gives LongWig a scale of 1, and 48 gives 0.8. With a radius of 60 the fringe's
    /// ends lie 21 above the head's centre and the middle of its lower edge 30 above, which keeps
    /// the face clear.
    /// </summary>
    private static Node WithWig(Figure f, double line = Ink.Width) =>
        Group.Of(Group.At(f.HeadCentre.X, f.HeadCentre.Y + f.HeadR * 0.1, Props.LongWig(line, f.HeadR / 60)), f,
            Group.At(f.HeadCentre.X, f.HeadCentre.Y - f.HeadR * 0.45, Draw.Solid(Draw.PathG(new PathData().M(-f.HeadR, f.HeadR * 0.1)
                .Q(-f.HeadR, -f.HeadR * 0.75, 0, -f.HeadR * 0.78).Q(f.HeadR, -f.HeadR * 0.75, f.HeadR, f.HeadR * 0.1).Q(0, -f.HeadR * 0.2, -f.HeadR, f.HeadR * 0.1).Z()),
                new Tone("#f2d37a", "#d9b658"), line, 4)));
}
