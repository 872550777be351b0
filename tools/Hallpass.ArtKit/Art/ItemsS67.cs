/*
 * Yields item pictures, each a prop at a fixed size that Items.Item gives a path and a frame. The
 * net and the hoe go through Scaled, which shrinks and turns them in one call, while the other
 * props take Ink.Width undivided.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Items;

namespace Hallpass.ArtKit.Art;

/// <summary>The item pictures first handed out in stages 67 to 77.</summary>
public static class ItemsS67
{
    public static IEnumerable<Picture> Pictures()
    {
        yield return Item("box", Props.CardboardBox(120, 100, Ink.Width), "a cardboard box");
        yield return Item("durian", Props.Durian(Ink.Width, 1.2), "a spiky durian");
        yield return Item("apple", Props.Apple(Ink.Width, 1.3), "a red apple");
        yield return Item("medbox", Props.FirstAidBox(Ink.Width, 1.1), "a first-aid box");
        yield return Item("basketball", Props.Basketball(Ink.Width, 1.4), "a basketball");
        yield return Item("basketUni", Props.Jersey(Palette.Red, Ink.Width, 1.0), "the basketball team's red kit");
        // Scaled shrinks to 0.55 first and turns by 35 degrees after; the line goes in at 4 /
        // 0.55, about 7.27, and ends at 4.
        yield return Item("net", Scaled(l => Props.Net(l), 0.55, 35), "a butterfly net");
        yield return Item("gas", Props.GasCan(Ink.Width, 1.0), "a can of rocket fuel");
        yield return Item("hoe", Scaled(l => Props.Hoe(l), 0.55, 40), "a garden hoe");
        yield return Item("cut", Props.Shears(Ink.Width, 0.9), "a pair of garden shears");
        yield return Item("posterYan", Props.YankeePoster(Ink.Width, 0.4), "the yankee's life-size poster");
        yield return Item("posterMan", Props.ModelStudentPoster(Ink.Width, 0.4), "the model student's life-size poster");
        yield return Item("karate", Props.Gi(Ink.Width, 1.0), "a karate gi");
        yield return Item("bread", Props.Bun(Ink.Width, 1.2), "a bun");
        yield return Item("yanOutfit", Props.YankeeCoat(Ink.Width, 0.7), "a yankee's long coat");
        // The bun is listed after the coat so that it is painted over it, at half the size of its
        // own picture (0.6 against 1.2).
        yield return Item("yanSet", Group.Of(Props.YankeeCoat(Ink.Width, 0.62), Group.At(30, 6, Props.Bun(Ink.Width, 0.6))), "the yankee coat with a bun: a full yankee disguise");
    }
}
