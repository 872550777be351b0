/*
 * Builds the drawings for a stage where oil or cigarettes can be handed to a yankee. Both items
 * appear three times: loose, in the boy's outstretched hand, and held by the yankee.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 82: behind the bike shed. Cigarettes move the delinquent off the umbrella.</summary>
public static class Stage82
{
    public static StageArt Build()
    {
        var s = new StageArt(82);
        s.Background(CharsS41.Grounds(-40, Palette.Concrete), [Scenery.SkyGradient]);
        s.Draw("bin", Props.TrashCan(open: false));
        s.Draw("taba1", Props.Tabaco(Ink.Bold, 1.1));
        s.Draw("wall", Props.BlockWall(Ink.Bold, 260, 130));
        s.Draw("oil1", Props.OilBottle());
        s.Draw("bench", Props.Bench());
        // The held bottle uses Ink.Width and half scale; yan3 repeats both values, so the bottle
        // looks the same after it changes hands.
        s.Draw("buka3", Cast.Boy(Poses.HoldOut, Expression.Smile, Facing.Left, frontHand: Props.OilBottle(Ink.Width, 0.5)));
        s.Draw("buka4", Cast.Boy(Poses.HoldOut, Expression.Sneaky, Facing.Left, frontHand: Props.Tabaco(Ink.Width, 0.6)));
        s.Draw("umbrella", Props.BigUmbrella(Ink.Bold, 120));
        s.Draw("yan1", Cast.Yankee(Poses.Crouch, Expression.Angry, Facing.Right));
        s.Draw("yan3", Cast.Yankee(Poses.Hold, Expression.Smug, Facing.Right, frontHand: Props.OilBottle(Ink.Width, 0.5)));
        // The 0.6 scale matches the packet in buka4 and should change along with it.
        s.Draw("yan4", Cast.Yankee(Poses.Hold, Expression.Happy, Facing.Right, frontHand: Props.Tabaco(Ink.Width, 0.6)));
        s.Draw("yan5", Cast.Yankee(Poses.Walk, Expression.Smug, Facing.Left));
        s.Draw("point", Props.SchoolBag());
        return s;
    }
}
