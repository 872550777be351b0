/*
 * Yields item pictures from props that take a size argument of their own, so Ink.Width is passed
 * undivided and no Scaled wrapper is used. Items.Item gives each its path and frame.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Items;

namespace Hallpass.ArtKit.Art;

/// <summary>The items the second chapter's later stages hand out.</summary>
public static class ItemsS41
{
    public static IEnumerable<Picture> Pictures()
    {
        yield return Item("triangle", Props.Triangle(Ink.Width, 1.6), "the white triangle cloth a ghost wears");
        yield return Item("whitecostume", Props.WhiteRobe(Ink.Width, 1.0), "a white robe");
        // Robe and cloth are smaller than in their own pictures (0.75 against 1.0, 0.65 against
        // 1.6) to share one frame, with the cloth moved 86 units up.
        yield return Item("ghostcostume", Group.Of(Props.WhiteRobe(Ink.Width, 0.75), Group.At(0, -86, Props.Triangle(Ink.Width, 0.65))), "the ghost costume: the white robe with the triangle cloth");
        yield return Item("100yen", Props.Coin(Ink.Width, 1.8), "a 100-yen coin");
        yield return Item("can", Props.Can(Palette.Blue, Ink.Width, 1.2), "a can of juice");
        yield return Item("can2", Props.Can(Palette.Orange, Ink.Width, 1.2), "a second can, another flavour");
        yield return Item("dorayaki", Props.Dorayaki(Ink.Width, 1.2), "a sweet bun filled with bean paste");
        yield return Item("takecopter", Props.Propeller(Ink.Width, 0.85), "a propeller gadget worn on the head to fly");
        yield return Item("socks", Props.Socks(Ink.Width, 1.0), "a pair of smelly socks");
    }
}
