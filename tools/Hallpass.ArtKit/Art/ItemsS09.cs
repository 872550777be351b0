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
    }
}
