using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Scenery;

namespace Hallpass.ArtKit.Art;

/// <summary>The second chapter's new people and the backgrounds its stages share.</summary>
public static class CharsS41
{
    public static IEnumerable<Picture> Pictures() => [];

    /// <summary>The boy dressed as a ghost: white robe, the triangle cloth on his forehead, hands hanging limp.</summary>
    public static Node GhostBoy()
    {
        var look = Cast.BoyLook with { Top = Top.LongCoat, TopTone = Palette.White, Legs = Palette.White, Skin = new Tone("#e6eef8", "#c9d4e8") };
        var fig = Rig.Draw(look, Poses.Scarecrow, Expression.Gloomy, Facing.Front);
        return Group.Of(fig, Group.At(fig.HeadCentre.X, fig.HeadCentre.Y - fig.HeadR * 0.45, Props.Triangle(3, 0.55)));
    }

    /// <summary>An indoor room across both views: wall, wood floor, windows and a clock.</summary>
    public static Node Room(double floorLine, double? shelfAt = null, bool windows = true)
    {
        var floor = Y(floorLine);
        var g = Group.Of(Wall(floor), WoodFloor(floor));
        if (windows) for (var x = 120.0; x < 1400; x += 360) g.Add(Window(x, 150, 160, 200, 2));
        g.Add(WallClock(720, 120));
        return g;
    }

    /// <summary>The school grounds across both views: sky, the building, trees and the ground.</summary>
    public static Node Grounds(double horizon, Tone? ground = null)
    {
        var y = Y(horizon);
        return Group.Of(
            Sky(y), Cloud(240, 90), Cloud(820, 130, 0.9), Cloud(1240, 80),
            Building(-20, 760, 220, y - 20), Tree(980, y - 30, 1.1), Tree(1300, y - 20, 0.9),
            Hedge(800, 1440, y + 4, 34), Ground(y + 4, ground ?? Palette.Earth));
    }
}
