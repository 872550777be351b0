/*
 * Draws the chemistry lab with its bottles, glassware, otaku and smoke. Build files the pictures
 * in a StageArt, and two helpers compose the harder ones: Otaku keeps his calm and shocked
 * pictures in one frame, and Pouring sets a glass by the boy's hand. The liquid tones are shared
 * fields, so a bottle and the picture of it being poured match in colour.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 17: the chemistry lab. Two chemicals in the flask make a smoke screen.</summary>
public static class Stage17
{
    private const double FloorLine = 150;
    public static readonly Tone Blue = Palette.Blue;
    public static readonly Tone Red = Palette.Red;
    public static readonly Tone Mixed = Palette.Purple;
    public static readonly Tone Tea = new("#9ad36a", "#7cb94f");

    public static StageArt Build()
    {
        var s = new StageArt(17);
        s.Background(Background());
        s.Draw("shelf", Props.WallShelf());
        s.Draw("chemi1", Props.ChemicalBottle(Blue));
        s.Draw("chemi2", Props.ChemicalBottle(Red));
        s.Draw("otaBench", Props.LabCounter(width: 260));
        s.Draw("beaker", Props.Beaker(Tea));
        // Here the glass is the tea beaker, while buka24 uses the teal flask. The bottle tipped
        // over them is red in both.
        s.Draw("buka25", Pouring(Props.Beaker(Tea, Ink.Width), 0));
        s.Draw("ota5", Otaku(Poses.Stand, Expression.Smile, shocked: false));
        s.Draw("ota6", Otaku(Poses.Startled, Expression.Scared, shocked: true));
        s.Draw("labBench", Props.LabCounter());
        s.Draw("flask1", Props.Flask(null));
        s.Draw("flask2", Props.Flask(Palette.Teal));
        s.Draw("buka24", Pouring(Props.Flask(Palette.Teal, Ink.Width), 0));
        s.Draw("smoke", Props.ChemicalSmoke());
        return s;
    }

    /// <summary>The otaku in one frame whether calm or shocked, so the two pictures swap on one object.</summary>
    private static Node Otaku(Pose pose, Expression face, bool shocked)
    {
        var fig = CharsS09.Otaku(pose, face, Facing.Left);
        Node body = shocked ? Cast.WithExclaim(fig, Facing.Left) : fig;
        // The bounds are fixed and not measured from the body, so the exclamation added in the
        // shocked case does not change the picture's frame.
        return Props.Boxed(body, -130, -380, 130, 8);
    }

    /// <summary>The boy tipping a bottle of chemical into the glass on the bench before him.</summary>
    private static Node Pouring(Node glass, double dx)
    {
        // The bottle is turned before it goes into the hand, so the tilt of 110 degrees is its own
        // and does not depend on the boy's pose.
        var bottle = Group.With(Affine.Rotate(110), Props.ChemicalBottle(Red, Ink.Width, 0.6));
        var boy = Cast.Boy(CharsS09.Pour, Expression.Sneaky, Facing.Right, frontHand: bottle);
        // The glass takes its x from the finished figure, 40 units past the front hand, so it
        // follows sideways if the pose changes. Its height is fixed at 150 above the origin and
        // must be adjusted by hand. It comes after the boy and so lies in front of him.
        return Group.Of(boy.Node, Group.At(boy.FrontHand.X + 40 + dx, -150, glass));
    }

    private static Node Background()
    {
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor), WoodFloor(floor));
        g.Add(Chalkboard(820, 110, 420, 200));
        g.Add(Window(60, 150, 160, 200, 2));
        g.Add(Window(440, 150, 160, 200, 2));
        g.Add(WallClock(1330, 130));
        return g;
    }
}
