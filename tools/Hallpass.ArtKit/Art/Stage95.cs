/*
 * Builds the art of stage 95 by registering a walled room backdrop and a set of drawings, each
 * under its own string key. Build is the entry point and takes the backdrop from Background; both
 * are static and keep no state, so each call makes a fresh StageArt.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 95: the Christmas party room. The senior's shaved beard completes the boy's Santa.</summary>
public static class Stage95
{
    private const double FloorLine = 40;

    public static StageArt Build()
    {
        var s = new StageArt(95);
        s.Background(Background());
        s.Draw("locker", Props.Locker(open: false));
        s.Draw("tree", Props.FirTree());
        s.Draw("sack", Props.PresentSack());
        s.Draw("buka3", CharsS90.BoyAsSanta(beard: false, Expression.Smile));
        s.Draw("buka4", CharsS90.BoyAsSanta(beard: true, Expression.Happy));
        s.Draw("chair", Props.Chair(Ink.Width));
        // The same look, pose, expression and facing as kou3 below, with only the Bearded wrapper
        // added. Change both together, or more than the beard will differ between them.
        s.Draw("kou1", CharsS90.Bearded(Rig.Draw(CharsS90.SeniorLook, Poses.SitFront, Expression.Calm, Facing.Front)));
        s.Draw("kou2", CharsS90.Bearded(Cast.WithExclaim(Rig.Draw(CharsS90.SeniorLook, Poses.Grab, Expression.Angry, Facing.Left), Facing.Left)));
        s.Draw("kou3", Rig.Draw(CharsS90.SeniorLook, Poses.SitFront, Expression.Calm, Facing.Front));
        s.Draw("bukas", Cast.Boy(Poses.Reach, Expression.Sneaky, Facing.Right, frontHand: Props.Razor(Ink.Width, 0.6)));
        s.Draw("buka1", Cast.Boy(Poses.Reach, Expression.Smug, Facing.Right));
        s.Draw("buka2", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right));
        s.Draw("suit", Props.ClothesStand(Props.SantaSuit(Ink.Bold, 0.9)));
        s.Draw("table", Props.SideTable());
        s.Draw("razor", Props.Razor());
        return s;
    }

    private static Node Background()
    {
        // Wall and WoodFloor take the same height, so they meet without a gap; the window, board
        // and bunting are added later and paint over the wall.
        var floor = Y(FloorLine);
        var g = Group.Of(Wall(floor), WoodFloor(floor));
        g.Add(Window(300, 160, 160, 200, 2));
        g.Add(Chalkboard(740, 140, 520, 220));
        g.Add(CharsS90.Bunting(40, 1400, 120));
        return g;
    }
}
