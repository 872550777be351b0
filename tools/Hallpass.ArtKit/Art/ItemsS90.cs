/*
 * Builds the item pictures for one span of stages and yields them from a single iterator. Item,
 * which comes from the statically imported Items, is given a name, a drawing and a description,
 * while the drawings come from Props, CharsS90 and Stage100. Nothing is drawn until a caller
 * enumerates the sequence, and enumerating it again builds new drawings.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Items;

namespace Hallpass.ArtKit.Art;

/// <summary>The item pictures first handed out in stages 90 to 100.</summary>
public static class ItemsS90
{
    public static IEnumerable<Picture> Pictures()
    {
        yield return Item("slinger", Group.At(0, 40, Props.Slingshot(Ink.Width, 1.2)), "a slingshot");
        yield return Item("lighter", CharsS90.LitLighter(0.95), "a lighter with its flame");
        // The bow gets a quarter turn and the arrow does not, so they sit in separate groups. The
        // arrow comes second and therefore lies over the bow, raised by 6.
        yield return Item("firebowarrow", Group.Of(
            Group.With(Affine.Rotate(90), Props.ArcheryBow(Ink.Width, 0.6)),
            Group.At(0, -6, Props.ArrowShaft(Ink.Width, 0.65, burning: true))), "a bow with a burning arrow nocked");
        yield return Item("gene", Props.Generator(Ink.Width, 0.8), "a portable generator");
        yield return Item("wire", Props.CableReel(Ink.Width, 0.85), "a reel of cable");
        yield return Item("meat", Props.MeatOnBone(Ink.Width, 0.75), "a big hunk of meat on the bone");
        yield return Item("snowball", Props.SnowBall(55, Ink.Width), "a snowball");
        yield return Item("string", Props.StringBall(Ink.Width, 1.2), "a ball of string");
        yield return Item("bolt", Props.LightBulb(Palette.Yellow, Ink.Width, 1.8), "a coloured light bulb");
        yield return Item("stringlight", Props.StringLights(new(-70, -70), new(70, -70), 3, 20, 0.9), "a string of light bulbs");
        yield return Item("razor", Props.Razor(Ink.Width, 1.4), "a razor");
        yield return Item("beard", Props.BushyBeard(80), "a great white beard");
        yield return Item("santa", Props.SantaSuit(Ink.Width, 0.6), "a Santa suit");
        // Both parts are smaller than in the single items, the suit 0.55 against 0.6 and the beard
        // 50 against 80. The beard's offset of -120 is fitted to this suit size, so the two must
        // change together.
        yield return Item("santaset", Group.Of(Props.SantaSuit(Ink.Width, 0.55), Group.At(0, -120, Props.BushyBeard(50))), "a Santa suit with a beard: a full Santa disguise");
        yield return Item("match", Props.Matchbox(Ink.Width, 1.6), "a box of matches");
        yield return Item("saw", Props.HandSaw(Ink.Width, 0.9), "a hand saw");
        yield return Item("wood", Props.Logs(Ink.Width, 0.95), "a bundle of sawn wood");
        yield return Item("musicbox", Props.MusicBox(Ink.Width, 1.0), "a music box");
        yield return Item("dryer", Props.HairDryer(Ink.Width, 1.2), "a hair dryer");
        yield return Item("kousuit", Props.LongCoatOnHanger(Ink.Width, 0.75), "Kou's long white coat");
        yield return Item("switch", Stage100.Handheld(1.15), "a handheld game console");
        // The coat shrinks from 0.75 to 0.55 to leave room above it for the wig, which is drawn
        // last and so covers the coat where they meet.
        yield return Item("kouset", Group.Of(Props.LongCoatOnHanger(Ink.Width, 0.55), Group.At(10, -92, Props.PompadourWig(Ink.Width, 0.4))), "Kou's coat and hair: a full Kou disguise");
    }
}
