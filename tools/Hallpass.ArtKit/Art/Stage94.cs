/*
 * Builds the drawings for the winter garden at dusk, with two plain firs and the boy dressed as a
 * third.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 94: the winter garden. Wrapped in a string of lights, the boy stands as a fir tree in the row.</summary>
public static class Stage94
{
    private const double Horizon = 60;

    public static StageArt Build()
    {
        var s = new StageArt(94);
        // Dusk has to be passed along because the sky rectangle in Background refers to it by Url.
        s.Background(Background(), [CharsS90.Dusk]);
        s.Draw("fir1", Props.FirTree());
        s.Draw("fir2", Props.FirTree());
        s.Draw("buka3", CharsS90.BoyAsFir());
        s.Draw("leaves", Props.LeafHeap());
        s.Draw("box", Props.CardboardBox(140, 80, Ink.Width));
        s.Draw("bulb", Props.LightBulb(Palette.Yellow, Ink.Bold, 0.9));
        s.Draw("stringball", Props.StringBall());
        s.Draw("ota1", Rig.Draw(CharsS67.Ota, Poses.Stand, Expression.Gloomy, Facing.Left));
        // CatsCradle wraps a finished figure, and both users of it hold their hands out.
        s.Draw("ota2", CharsS90.CatsCradle(Rig.Draw(CharsS67.Ota, Poses.HoldOut, Expression.Happy, Facing.Left)));
        s.Draw("buka2", CharsS90.CatsCradle(Cast.Boy(Poses.HoldOut, Expression.Happy, Facing.Right)));
        return s;
    }

    private static Node Background()
    {
        var ground = Y(Horizon);
        // The sky rectangle stops at the ground line and is added first, so the building, hedge
        // and ground paint over it in turn.
        var g = Group.Of(new Rect(0, 0, Width, ground, 0, Paint.FillOnly(CharsS90.Dusk.Url)));
        g.Add(Building(-20, 1460, 220, ground - 10));
        g.Add(Hedge(-20, 700, ground));
        g.Add(Ground(ground, new Tone("#cfc3a8", "#b8ab8e")));
        return g;
    }
}
