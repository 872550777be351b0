/*
 * Yields item pictures that all pass through Scaled, so each prop takes its line width from the
 * lambda's argument and ends with the same outline whatever its scale.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Items;

namespace Hallpass.ArtKit.Art;

/// <summary>Item pictures of stages 25 to 40.</summary>
public static class ItemsS25
{
    public static IEnumerable<Picture> Pictures()
    {
        yield return Item("rular", Scaled(l => Group.With(Affine.Rotate(-30), Props.Ruler(l)), 0.72), "a long wooden ruler");
        // Above scale 1 the line is thinned first: 4 / 1.1 is about 3.64, enlarged back to 4.
        yield return Item("controller", Scaled(l => Group.With(Affine.Rotate(30), Props.Remote(l)), 1.1), "a remote controller");
        yield return Item("catcher", Scaled(l => Props.CatcherGear(l), 0.6), "a catcher's mask, chest protector and mitt");
        yield return Item("book_B", Scaled(l => Props.BookFlat(Palette.Blue, l), 1.0), "a blue book");
        yield return Item("book_Y", Scaled(l => Props.BookFlat(Palette.Yellow, l), 1.0), "a yellow book");
        yield return Item("cone1", Scaled(l => Props.TrafficCone(l), 0.7), "a traffic cone");
    }
}
