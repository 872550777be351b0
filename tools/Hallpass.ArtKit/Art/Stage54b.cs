/*
 * Draws the other branch scene, also identified by text, and returns it as a StageArt. Some
 * figures are made by the same calls as in Stage54a, so they look alike in both scenes.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Branch scene 54b: the flashback's schoolyard. A fan for the otaku, a dance, and away.</summary>
public static class Stage54b
{
    public static StageArt Build()
    {
        var s = new StageArt("s54b");
        s.Background(CharsS41.Grounds(150, Palette.Earth), [Scenery.SkyGradient]);
        s.Draw("trash1", Props.TrashCan(open: false));
        s.Draw("trash2", Props.TippedTrashCan());
        s.Draw("fan", Props.HandFan());
        s.Draw("otaB1", CharsS41.Otaku(Poses.Stand, Expression.Gloomy, Facing.Left));
        // The fan is drawn at 0.6 for the hand; the loose one above keeps its default size.
        s.Draw("otaB2", CharsS41.Otaku(Poses.Cheer, Expression.Happy, Facing.Right, Props.HandFan(Ink.Width, 0.6)));
        s.Draw("sensei1", CharsS41.Sensei(Poses.Walk, Expression.Gloomy, Facing.Right));
        // The key youngBoss3 also exists in Stage54a but holds a different drawing there.
        s.Draw("youngBoss3", CharsS41.YoungBoss(Poses.Cheer, Expression.Happy, Facing.Right));
        // This call and the next repeat those in Stage54a; change both places together.
        s.Draw("youngBoss0", CharsS41.YoungBoss(Poses.Stand, Expression.Neutral, Facing.Right));
        s.Draw("youngBoss5", CharsS41.YoungBoss(Poses.Run, Expression.Worried, Facing.Right));
        return s;
    }
}
