/*
 * Builds the drawings of stage 45: Build fills one StageArt with an open-air background and named
 * drawings and returns it. The bear appears as an empty costume and as a worn one in several
 * poses, and child and mother have a calm and a surprised drawing.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 45: the school festival. A drink for the bear mascot, and the boy takes his place at the stall.</summary>
public static class Stage45
{
    public static StageArt Build()
    {
        var s = new StageArt(45);
        s.Background(CharsS41.Grounds(150, Palette.Earth), [Scenery.SkyGradient]);
        s.Draw("bench", Props.Bench());
        s.Draw("pet", Props.Bottle(s: 0.6));
        s.Draw("tools1", Props.ToolPile());
        s.Draw("bear3", Props.BearCostume());
        s.Draw("bear4", CharsS41.Bear(Poses.Cheer, Expression.Happy, Facing.Front));
        s.Draw("buka80", Cast.Boy(Poses.Cheer, Expression.Smile, Facing.Front));
        s.Draw("stand", Props.Stand());
        // KidLook is shared with boy2, as MotherLook is by mam1 and mam2, so the person stays the
        // same when the reaction changes.
        s.Draw("boy1", Rig.Draw(CharsS41.KidLook, Poses.Stand, Expression.Gloomy, Facing.Left));
        s.Draw("boy2", Rig.Draw(CharsS41.KidLook, Poses.Cheer, Expression.Surprised, Facing.Left));
        s.Draw("mam1", Rig.Draw(CharsS41.MotherLook, Poses.Stand, Expression.Smile, Facing.Left));
        s.Draw("mam2", Rig.Draw(CharsS41.MotherLook, Poses.Point, Expression.Surprised, Facing.Left));
        s.Draw("bear", CharsS41.Bear(Poses.Stand, Expression.Gloomy, Facing.Front));
        // The wished-for bottle is drawn inside the bubble, at 0.55 against 0.6 for the loose one,
        // so both appear and vanish together.
        s.Draw("bubble", Props.Bubble(Props.Bottle(Ink.Width, 0.55)));
        s.Draw("bear2", CharsS41.Bear(Poses.Walk, Expression.Happy, Facing.Right, Props.Bottle(Ink.Width, 0.45)));
        s.Draw("buka89", Cast.Boy(Poses.Reach, Expression.Sneaky, Facing.Right));
        return s;
    }
}
