using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;
using static Hallpass.ArtKit.Art.CharsS55;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 65: the gym; three lots of sticks make a ladder up the tall cabinet.</summary>
public static class Stage65
{
    public static StageArt Build()
    {
        var s = new StageArt(65);
        s.Background(Gym());
        s.Draw("bo2", Stand());
        s.Draw("stick1man", Group.Of(Stand(), Group.At(0, -20, Props.StickMan())));
        s.Draw("stick2long", Group.With(Affine.Rotate(-80), Props.Stick(300)));
        s.Draw("mat", Props.Mat());
        s.Draw("buka1go", Group.With(Affine.Rotate(-90), Cast.Boy(Poses.Stand, Expression.Calm, Facing.Left).Node));
        s.Draw("cabinet", Cabinet());
        s.Draw("ladder", Leaning());
        s.Draw("box", VaultingBox());
        s.Draw("buka2go", Cast.Boy(Poses.Crouch, Expression.Worried, Facing.Left));
        s.Draw("stick3g", Props.StickBundle());
        s.Draw("buka3cl", Cast.Boy(Poses.Reach, Expression.Worried, Facing.Right));
        s.Draw("buka4cl", Cast.Boy(Poses.Crouch, Expression.Sneaky, Facing.Left));
        return s;
    }

    private static Node Stand() => Solid(RectG(-50, -16, 100, 16, 5), Palette.Steel, Ink.Width, 4);

    /// <summary>The tall grey equipment cabinet, two doors and a shelf of balls on top.</summary>
    public static Node Cabinet(double line = Ink.Bold) => Group.Of(
        Shadow(0, 0, 120),
        Solid(RectG(-100, -460, 200, 460, 8), Palette.Metal, line, 10),
        Line(V(0, -440), V(0, -20), 4, Palette.Steel.Base),
        Solid(RectG(-20, -260, 10, 40, 4), Palette.Steel, 3, 0), Solid(RectG(10, -260, 10, 40, 4), Palette.Steel, 3, 0),
        Solid(RectG(-100, -474, 200, 18, 5), Palette.Steel, line, 0));

    /// <summary>The ladder leaning on the cabinet.</summary>
    public static Node Leaning() => Group.With(Affine.Rotate(10), Props.Ladder(470));

    /// <summary>A gym vaulting box of stacked wooden tiers with a padded top.</summary>
    public static Node VaultingBox(double line = Ink.Bold)
    {
        var tier = new Tone("#ecd2a4", "#d6b57e");
        var g = Group.Of(Shadow(0, 0, 110));
        for (var i = 0; i < 4; i++) g.Add(Solid(RectG(-100 + i * 6, -40 - i * 36, 200 - i * 12, 36, 4), tier, line, 4));
        g.Add(Solid(RectG(-80, -184, 160, 28, 10), Palette.White, line, 4));
        return g;
    }
}
