using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 53: the assembly hall. The switch raises the stage lift, and on it the boy sinks out of sight.</summary>
public static class Stage53
{
    public static StageArt Build()
    {
        var s = new StageArt(53);
        s.Background(CharsS41.Room(150, windows: false));
        s.Draw("stage", Props.HallStage());
        s.Draw("curtain", Props.Curtain());
        s.Draw("cardboard4", Props.CardboardBox(open: false));
        s.Draw("cardboard1", Props.CardboardBox(open: true));
        s.Draw("tassel", Props.Tassel());
        s.Draw("switch", Props.WallSwitch());
        s.Draw("eventpoint", Props.FloorMark());
        s.Draw("podium2", Props.Lift());
        s.Draw("buka102", Cast.Boy(Poses.Cheer, Expression.Smug, Facing.Front));
        s.Draw("buka103", Cast.Boy(Poses.Cheer, Expression.Happy, Facing.Front));
        return s;
    }
}
