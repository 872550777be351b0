/*
 * Yields item pictures for single props and for the sets made by combining them. A combined
 * picture calls the same prop methods as the separate ones at smaller scales, so a change to a
 * prop reaches both. Flags such as hanger, stand and hook are passed as false to get the item
 * without that extra. Items.Item then names and frames each result.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Items;

namespace Hallpass.ArtKit.Art;

/// <summary>The items the third chapter's first stages hand out.</summary>
public static class ItemsS78
{
    public static IEnumerable<Picture> Pictures()
    {
        yield return Item("spanner", Scaled(l => Props.Spanner(l), 0.85, -30), "a spanner");
        yield return Item("pogo", Scaled(l => Props.Pogo(false, l), 0.85), "a pogo spring without a handle");
        yield return Item("handle", Scaled(l => Props.HandleBar(l), 1.4), "a bicycle handlebar");
        // Same prop as "pogo" with the handle flag on, and a smaller scale. The line is drawn at 4
        // / 0.5 = 8 and halved back to 4.
        yield return Item("pogostick", Scaled(l => Props.Pogo(true, l), 0.5), "the pogo stick: the spring with the handlebar on top");
        yield return Item("vacuum", Scaled(l => Props.Vacuum(l), 0.55), "a vacuum cleaner");
        yield return Item("kouhair", Props.Wig(Ink.Width, 1.1), "the principal's wig");
        yield return Item("hair2", Props.LongWig(Ink.Width, stand: false, 0.9), "a long brown wig");
        yield return Item("dress", Scaled(l => Props.Dress(l, hanger: false), 0.8), "a pink dress");
        yield return Item("man", Scaled(l => Props.Suit(l, hanger: false), 0.8), "a man's dark suit with a tie");
        yield return Item("key", Props.Key(Ink.Width, 1.5, hook: false), "an old iron key");
        yield return Item("bandage", Props.Bandage(Ink.Width, 1.3), "a roll of bandage");
        // Same drawing and size as "tabaco" in Items, filed under a second id.
        yield return Item("taba", Props.Tabaco(Ink.Width, 1.35), "a pack of cigarettes");
        yield return Item("oil", Props.OilBottle(Ink.Width, 1.1), "a bottle of hair oil");
        yield return Item("sushi", Props.Sushi(line: Ink.Width, s: 1.3), "a piece of salmon sushi");
        yield return Item("wasabi", Props.WasabiTube(Ink.Width, 1.0), "a tube of wasabi");
        yield return Item("cape", Scaled(l => Props.Cape(l, hanger: false), 0.8), "a red cape");
        yield return Item("paper5", Props.PaperSheet(Ink.Width, 1.2), "a sheet of paper");
        yield return Item("scissors2", Props.Scissors(Ink.Width, 1.2), "a pair of scissors");
        yield return Item("guitar", Scaled(l => Props.Guitar(l), 0.6), "an acoustic guitar");
        yield return Item("bow", Scaled(l => Props.Bow(l), 0.75), "a bow without an arrow");
        yield return Item("arrow", Scaled(l => Props.Arrow(l), 0.75, -30), "an arrow");
        // Bow and arrow are scaled separately, each with its own widened line, so their outlines
        // match despite 0.7 against 0.6. The shift lies outside the arrow's scaling and so moves
        // it by the full 10 and 60 units.
        yield return Item("bowarrow", Group.Of(Scaled(l => Props.Bow(l), 0.7), Group.At(10, -60, Scaled(l => Props.Arrow(l), 0.6))), "the bow with the arrow nocked");
        // The wig carries its size as an argument and takes Ink.Width directly, while the dress
        // needs Scaled to keep its outline from thinning.
        yield return Item("dressset", Group.Of(Scaled(l => Props.Dress(l, hanger: false), 0.6), Group.At(0, -70, Props.LongWig(Ink.Width, stand: false, 0.45))), "the girl's costume: the dress with the long wig");
    }
}
