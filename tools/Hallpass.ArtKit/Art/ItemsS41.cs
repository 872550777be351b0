using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Items;

namespace Hallpass.ArtKit.Art;

/// <summary>The items the second chapter's later stages hand out.</summary>
public static class ItemsS41
{
    public static IEnumerable<Picture> Pictures()
    {
        yield return Item("socks", Props.Socks(Ink.Width, 1.0), "a pair of smelly socks");
    }
}
