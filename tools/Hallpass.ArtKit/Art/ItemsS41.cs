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
        yield return Item("ghostcostume", Group.Of(Props.WhiteRobe(Ink.Width, 0.75), Group.At(0, -86, Props.Triangle(Ink.Width, 0.65))), "the ghost costume: the white robe with the triangle cloth");
        yield return Item("100yen", Props.Coin(Ink.Width, 1.8), "a 100-yen coin");
        yield return Item("can", Props.Can(Palette.Blue, Ink.Width, 1.2), "a can of juice");
        yield return Item("can2", Props.Can(Palette.Orange, Ink.Width, 1.2), "a second can, another flavour");
        yield return Item("dorayaki", Props.Dorayaki(Ink.Width, 1.2), "a sweet bun filled with bean paste");
        yield return Item("takecopter", Props.Propeller(Ink.Width, 0.85), "a propeller gadget worn on the head to fly");
        yield return Item("pet", Props.Bottle(Ink.Width, 1.15), "a plastic bottle of drink");
        yield return Item("bear3", Props.BearCostume(Ink.Width, 0.72), "the bear mascot's costume");
        yield return Item("kendogi", Props.KendoHelmet(Ink.Width, 0.95), "a kendo helmet");
        yield return Item("kendogi2", Props.KendoWear(Ink.Width, 0.8), "kendo practice wear, folded");
        yield return Item("kendogi3", Group.Of(Props.KendoWear(Ink.Width, 0.75), Group.At(0, -40, Props.KendoHelmet(Ink.Width, 0.7))), "the full kendo outfit: the helmet on the practice wear");
        yield return Item("battery", Props.Battery(Ink.Width, 1.3), "a battery");
        yield return Item("sunglasses", Props.Sunglasses(Ink.Width, 1.2), "a pair of sunglasses");
        yield return Item("cockroach", Props.Cockroach(Ink.Width, 1.3), "a cockroach");
        yield return Item("koban", Props.Coin(Ink.Width, 1.6, gold: true), "an oval gold coin");
        yield return Item("makimonoA", Stage49.ScrollA(Ink.Width, 1.0), "a scroll with a pink paper");
        yield return Item("makimonoB", Stage49.ScrollB(Ink.Width, 1.0), "the ninja's scroll, with a green paper");
        yield return Item("carrot", Props.Carrot(Ink.Width, 1.0), "a carrot");
        yield return Item("potato", Props.Potato(Ink.Width, 1.4), "a potato");
        yield return Item("curry", Props.Pot(true, Ink.Width, 0.85), "a pot of fresh curry");
        yield return Item("helmet", Props.HardHat(Ink.Width, 1.1), "a yellow hard hat");
        yield return Item("beans1_L", Props.BeanBag(Ink.Width, 1.1), "a paper bag of beans");
        yield return Item("wateringcan", Props.TinWateringCan(Ink.Width, 0.85), "a watering can");
        yield return Item("tassel", Props.Tassel(Ink.Width, 1.2), "a curtain tassel on its cord");
        yield return Item("fan2", Props.HandFan(Ink.Width, 0.95), "a round paper hand fan");
        yield return Item("socks", Props.Socks(Ink.Width, 1.0), "a pair of smelly socks");
    }
}
