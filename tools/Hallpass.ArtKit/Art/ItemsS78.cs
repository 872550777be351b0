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
        yield return Item("pogostick", Scaled(l => Props.Pogo(true, l), 0.5), "the pogo stick: the spring with the handlebar on top");
        yield return Item("vacuum", Scaled(l => Props.Vacuum(l), 0.55), "a vacuum cleaner");
        yield return Item("kouhair", Props.Wig(Ink.Width, 1.1), "the principal's wig");
        yield return Item("dress", Scaled(l => Props.Dress(l, hanger: false), 0.8), "a pink dress");
        yield return Item("man", Scaled(l => Props.Suit(l, hanger: false), 0.8), "a man's dark suit with a tie");
        yield return Item("key", Props.Key(Ink.Width, 1.5, hook: false), "an old iron key");
        yield return Item("bandage", Props.Bandage(Ink.Width, 1.3), "a roll of bandage");
        yield return Item("taba", Props.Tabaco(Ink.Width, 1.35), "a pack of cigarettes");
        yield return Item("oil", Props.OilBottle(Ink.Width, 1.1), "a bottle of hair oil");
        yield return Item("sushi", Props.Sushi(line: Ink.Width, s: 1.3), "a piece of salmon sushi");
        yield return Item("wasabi", Props.WasabiTube(Ink.Width, 1.0), "a tube of wasabi");
        yield return Item("cape", Scaled(l => Props.Cape(l, hanger: false), 0.8), "a red cape");
        yield return Item("paper5", Props.PaperSheet(Ink.Width, 1.2), "a sheet of paper");
        yield return Item("scissors2", Props.Scissors(Ink.Width, 1.0), "a pair of scissors");
        yield return Item("guitar", Scaled(l => Props.Guitar(l), 0.6), "an acoustic guitar");
        yield return Item("bow", Scaled(l => Props.Bow(l), 0.75), "a bow without an arrow");
        yield return Item("arrow", Scaled(l => Props.Arrow(l), 0.75, -30), "an arrow");
        yield return Item("bowarrow", Group.Of(Scaled(l => Props.Bow(l), 0.7), Group.At(10, -60, Scaled(l => Props.Arrow(l), 0.6))), "the bow with the arrow nocked");
        yield return Item("herohead", Props.HeroHelmet(Ink.Width, 0.9), "the hero's red helmet");
        yield return Item("herobody", Scaled(l => Props.BodySuit(Palette.Red, l, hanger: false), 0.8), "the hero's red suit");
        yield return Item("heroset", Group.Of(Scaled(l => Props.BodySuit(Palette.Red, l, hanger: false), 0.5), Group.At(0, -72, Props.HeroHelmet(Ink.Width, 0.4))), "the hero costume: suit and helmet");
        yield return Item("zako", Scaled(l => Props.BodySuit(new Tone("#34343c", "#24242a"), l, hanger: false, belt: false), 0.8), "a henchman's black costume");
        yield return Item("dart", Props.Dart(Ink.Width, 1.1), "a dart");
        foreach (var (name, tone) in Stage87.Balloons)
            yield return Item("ballon" + char.ToUpperInvariant(name[0]) + name[1..], Props.Balloon(tone, Ink.Width, 0.95, 20, face: name == "guy"), name == "guy" ? "a balloon with a face" : $"a {name} balloon");
        yield return Item("cardboard3", Scaled(l => Props.CardboardSheet(l), 0.55), "a big sheet of cardboard");
        yield return Item("treething", Group.Of(Props.YoungTree(Ink.Width, 0.36), Group.At(0, -90, Draw.Fill(Draw.CircleG(0, 0, 18), Palette.Skin.Base))), "the tree costume cut from cardboard, a hole for the face");
        yield return Item("drumstick", Scaled(l => Props.Drumstick(l), 0.9, -30), "a drumstick");
        yield return Item("dressset", Group.Of(Scaled(l => Props.Dress(l, hanger: false), 0.6), Group.At(0, -70, Props.StandWig(Ink.Width, stand: false, 0.45))), "the girl's costume: the dress with the long wig");
    }
}
