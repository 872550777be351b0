using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>
/// Item pictures: 160 x 160, the item alone and centred, named by item id (case-sensitive). Later stages add theirs in
/// sets of their own (a class of this namespace with a static <c>Pictures()</c>) built with <see cref="Item"/>.
/// </summary>
public static class Items
{
    public static IEnumerable<Picture> Pictures()
    {
        yield return Item("bibs", Props.Bibs(Ink.Width, 1.0), "a pair of mesh bibs");
        yield return Item("shovel", Scaled(l => Props.Shovel(l), 0.56, 40), "a shovel");
        yield return Item("sheet", Scaled(l => Props.Sheet(l), 0.82), "a folded blue sheet");
        yield return Item("banana", Props.Banana(Ink.Width, 1.1), "a banana");
        yield return Item("tabaco", Props.Tabaco(Ink.Width, 1.35), "a pack of cigarettes");
        yield return Item("chair2", Scaled(l => Props.Chair(l), 0.78), "a school chair");
        yield return Item("buckets2", Props.Bucket(Palette.Blue, Ink.Width, 1.1), "a single bucket");
        yield return Item("buckets", Props.BucketStack(Ink.Width, 4, 0.54), "the set of buckets, stacked as in the scene");
        yield return Item("tomato", Props.Tomato(Ink.Width, 2.1), "a tomato");
        yield return Item("kakashi", Props.Scarecrow(Ink.Width, 0.44), "the scarecrow");
        yield return Item("shoka", Props.Extinguisher(Ink.Width, 0.92), "a fire extinguisher");
        yield return Item("model2", Props.AnatomyModel(Ink.Width, 0.42), "the anatomical model");
    }

    /// <summary>A prop drawn smaller, with its outline widened first so it still ends up 4 units wide.</summary>
    public static Node Scaled(Func<double, Node> prop, double scale, double rotate = 0) =>
        Group.With(Affine.Rotate(rotate) * Affine.Scale(scale, scale), prop(Ink.Width / scale));

    public static Picture Item(string id, Node content, string purpose) =>
        new($"items/{id}.svg", content, new Frame.Centred(160, 160), $"item \"{id}\": {purpose}");
}
