/*
 * Builds the drawings of stage 42: Build fills one StageArt with an open-air background and named
 * drawings and returns it. Boy and teacher have one drawing per reaction, and the mannequin is
 * drawn with and without its cloth.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 42: behind the school. The ghost costume at the wall scares the teacher away.</summary>
public static class Stage42
{
    public static StageArt Build()
    {
        var s = new StageArt(42);
        s.Background(CharsS41.Grounds(150, Palette.Grass), [Scenery.SkyGradient]);
        s.Draw("ghostA", Props.Ghost());
        s.Draw("grass", Props.TallGrass());
        // The cloth is a flag on one prop, so model1 and model2 share their shape and can replace
        // each other in place.
        s.Draw("model2", Props.Mannequin(withCloth: true));
        s.Draw("model1", Props.Mannequin(withCloth: false));
        s.Draw("whitecostume", Props.WhiteRobe(s: 0.8));
        s.Draw("ghostB", Props.Ghost());
        s.Draw("wall", Props.BlockWall());
        s.Draw("locker4", Props.Locker(open: false));
        s.Draw("locker2", Props.Locker(open: true));
        s.Draw("buka6", Cast.Boy(Poses.Crouch, Expression.Sneaky, Facing.Left));
        s.Draw("buka7", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Right));
        s.Draw("buka84", CharsS41.GhostBoy());
        s.Draw("boss41", Cast.Teacher(Poses.Startled, Expression.Scared, Facing.Right, noticed: true));
        s.Draw("boss44", Cast.Teacher(Poses.Run, Expression.Cry, Facing.Left));
        return s;
    }
}
