/*
 * Builds the 160 x 160 item pictures of one run of stages as a lazy sequence: nothing is drawn
 * until a caller enumerates it. Each entry draws a prop, shifts it where needed and hands it to
 * Items.Item, which turns the id into the path items/{id}.svg. An id must therefore differ from
 * those of the other item sets, or two pictures would claim the same path.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Items;

namespace Hallpass.ArtKit.Art;

/// <summary>Item pictures of the items handed out in stages 9 to 17.</summary>
public static class ItemsS09
{
    public static IEnumerable<Picture> Pictures()
    {
        yield return Item("book1", Props.ComicBook(Ink.Width, 1.05), "a comic book");
        yield return Item("uniform", Group.At(0, -66, Props.UniformJacket(Ink.Width, 0.82)), "a school uniform jacket");
        yield return Item("book2", Props.TextBook(Ink.Width, 1.25), "a thick textbook");
        yield return Item("hair", Props.Wig(Ink.Width, 1.15), "a black wig");
        yield return Item("hurdle", Group.At(0, 58, Props.Hurdle(Ink.Width, 0.66)), "a track hurdle");
        yield return Item("bento1", Group.At(0, 34, Props.LunchBox(Ink.Width, 1.3)), "a lunch box wrapped in cloth");
        // Same drawing and size as "banana" in Items; the separate id gives it a file of its own.
        yield return Item("banana2", Props.Banana(Ink.Width, 1.1), "a banana");
        yield return Item("paper", Props.PaperRoll(Ink.Width, 0.85), "a big sheet of paper, rolled up");
        // Both tanks share offset and scale, so only the flag tells the two pictures apart.
        yield return Item("tank2", Group.At(0, 66, Props.WaterTank(false, Ink.Width, 0.9)), "an empty water tank");
        yield return Item("tank", Group.At(0, 66, Props.WaterTank(true, Ink.Width, 0.9)), "a water tank full of water");
        yield return Item("rope", Group.At(0, 30, Props.RopeCoil(Ink.Width, 1.1)), "a coil of rope");
        yield return Item("chemical1", Group.At(0, 54, Props.ChemicalBottle(Stage17.Blue, Ink.Width)), "a bottle of blue chemical");
        yield return Item("chemical2", Group.At(0, 54, Props.ChemicalBottle(Stage17.Red, Ink.Width)), "a bottle of red chemical");
    }
}
