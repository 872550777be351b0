/*
 * Builds the drawings for a park stage where the boy can pose as a tree.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 88: the park. A cardboard tree in the gap of the row.</summary>
public static class Stage88
{
    public static StageArt Build()
    {
        var s = new StageArt(88);
        // Background takes a single node, so the fence is grouped with the grounds, and it comes
        // second to paint over them. It covers only 0 to 720 across.
        s.Background(Group.Of(CharsS41.Grounds(-40, Palette.Grass), Scenery.Fence(0, 720, Scenery.Y(-60), 110)), [Scenery.SkyGradient]);
        s.Draw("table", Props.LowTable(Ink.Bold));
        s.Draw("scissors1", Props.Scissors());
        s.Draw("cardboard1", Props.CardboardSheet());
        s.Draw("buka1", Cast.Boy(Poses.ArmsUp, Expression.Worried, Facing.Front, frontHand: Props.CardboardSheet(Ink.Width, 0.5)));
        s.Draw("bandstand", Props.Bandstand());
        s.Draw("tree1", Props.YoungTree());
        s.Draw("buka3", CharsS78.TreeBoy());
        return s;
    }
}
