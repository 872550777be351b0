/*
 * Fills a new StageArt with the background and keyed drawings of one scene. Things that change
 * during play are filed as separate drawings, one per state, such as the box, camera and locker
 * pairs that differ by a single flag. The figures are made by Cast and CharsS41 and the objects by
 * Props.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 47: the studio. A battery for the camera, sunglasses on the guest chair, and the boy is a star.</summary>
public static class Stage47
{
    public static StageArt Build()
    {
        var s = new StageArt(47);
        s.Background(CharsS41.Room(150));
        s.Draw("cardboard4", Props.CardboardBox(open: false));
        s.Draw("cardboard1", Props.CardboardBox(open: true));
        s.Draw("cheerset", Props.CheerSet());
        s.Draw("table", Props.LowTable());
        s.Draw("sunglasses", Props.Sunglasses());
        s.Draw("camera1", Props.Camera(running: false));
        s.Draw("camera2", Props.Camera(running: true));
        s.Draw("locker1", Props.Locker(open: false));
        s.Draw("locker2", Props.Locker(open: true));
        s.Draw("battery", Props.Battery(s: 0.8));
        s.Draw("chair3", Props.Chair());
        s.Draw("buka93", Cast.Boy(Poses.Sit, Expression.Worried, Facing.Left));
        // The sunglasses are added to the finished figure, which is why the facing is given twice;
        // keep both values equal.
        s.Draw("buka94", CharsS41.WithSunglasses(Cast.Boy(Poses.Sit, Expression.Smug, Facing.Left), Facing.Left));
        s.Draw("buka95", CharsS41.WithSunglasses(Cast.Boy(Poses.Startled, Expression.Scared, Facing.Left), Facing.Left));
        s.Draw("buka105", Cast.Boy(Poses.ArmsUp, Expression.Happy, Facing.Front, frontHand: Props.GlowStick(Palette.Pink), backHand: Props.GlowStick(Palette.Yellow)));
        // Same pose, face and pair of stick colours as buka105, so the two figures match.
        s.Draw("ota16", CharsS41.Otaku(Poses.ArmsUp, Expression.Happy, Facing.Front, Props.GlowStick(Palette.Pink), Props.GlowStick(Palette.Yellow)));
        return s;
    }
}
