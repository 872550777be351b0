/*
 * Builds the drawings for the snowy yard. The snowball is stored at several sizes, so its growth
 * is a change of drawing and not a scaling of one node, and the boy is drawn both pushing and
 * disguised as a snowman.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 93: the yard under snow. A giant rolled snowball crowned with a snowball hides the boy as a snowman.</summary>
public static class Stage93
{
    private const double Horizon = 60;

    public static StageArt Build()
    {
        var s = new StageArt(93);
        s.Background(Background(), [SkyGradient]);
        s.Draw("tree", Props.SnowyTree());
        s.Draw("snowbank", Props.SnowBank());
        s.Draw("ota1", Rig.Draw(CharsS67.Ota, Poses.Stand, Expression.Gloomy, Facing.Right));
        s.Draw("ota2", Cast.WithExclaim(Rig.Draw(CharsS67.Ota, Poses.ArmsUp, Expression.Surprised, Facing.Right), Facing.Right));
        s.Draw("bench", Props.Bench());
        s.Draw("snowball0", Props.SnowTrack());
        // The argument rises from 40 through 75 to 130 over the three snowballs.
        s.Draw("snowball1", Props.SnowBall(40));
        s.Draw("snowball2", Props.SnowBall(75));
                s.Draw("snowball3", Props.SnowBall(130));
        s.Draw("buka3", CharsS90.BoyAsSnowman());
        s.Draw("bukasnowball", Cast.Boy(Poses.Rush, Expression.Happy, Facing.Left));
        return s;
    }

    private static Node Background()
    {
        var ground = Y(Horizon);
        // A flat pale fill stands in for the Sky helper, and the snow tone below is likewise
        // passed in directly, as both belong to this winter scene alone.
        var g = Group.Of(new Rect(0, 0, Width, ground, 0, Paint.FillOnly("#c9d6e6")), Cloud(300, 100), Cloud(1100, 80, 0.8));
        g.Add(Building(-20, 1460, 200, ground - 10));
        g.Add(Ground(ground, new Tone("#f4f8fc", "#dbe7f3")));
        return g;
    }
}
