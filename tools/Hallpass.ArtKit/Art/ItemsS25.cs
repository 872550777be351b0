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
        yield return Item("controller", Scaled(l => Group.With(Affine.Rotate(30), Props.Remote(l)), 1.1), "a remote controller");
        yield return Item("catcher", Scaled(l => Props.CatcherGear(l), 0.6), "a catcher's mask, chest protector and mitt");
        yield return Item("book_B", Scaled(l => Props.BookFlat(Palette.Blue, l), 1.0), "a blue book");
        yield return Item("book_Y", Scaled(l => Props.BookFlat(Palette.Yellow, l), 1.0), "a yellow book");
        yield return Item("refereesuit", Scaled(l => Props.RefereeSuit(l), 0.9), "the referee's suit, folded, with the cap");
        yield return Item("handle", Scaled(l => Props.Handlebar(l), 1.1), "a bicycle handlebar");
        yield return Item("saddle", Scaled(l => Props.Saddle(l), 1.3), "a bicycle saddle");
        yield return Item("snake", Scaled(l => Props.Snake(l), 0.8), "a green snake");
        yield return Item("pompon", Group.Of(Group.At(-20, 0, Props.Pompon(Ink.Width, 0.9)), Group.At(20, 8, Props.Pompon(Ink.Width, 0.9))), "a pair of pompons");
        yield return Item("costume", Scaled(l => Props.CheerCostume(l), 0.95), "the cheer squad's costume, folded");
        yield return Item("cheerset", Group.Of(Scaled(l => Props.CheerCostume(l), 0.72), Group.At(-40, -14, Props.Pompon(Ink.Width, 0.5)), Group.At(40, -14, Props.Pompon(Ink.Width, 0.5))), "the cheer costume with its pompons");
        yield return Item("parachute", Scaled(l => Props.ParachutePack(l), 0.95), "a parachute pack");
        yield return Item("tako", Scaled(l => Props.Kite(l), 0.6, -30), "a red kite");
        yield return Item("scissors", Scaled(l => Props.Scissors(l), 0.9, 30), "a pair of scissors");
        yield return Item("mask", Props.FaceMask(true, Ink.Width, 52), "a mask cut out of the star's poster");
        yield return Item("mask2", Props.FaceMask(false, Ink.Width, 52), "a mask cut out of the entertainer's poster");
        yield return Item("menu1", Scaled(l => Props.MenuCard(false, l, 1.2), 1.0), "the yellow menu");
        yield return Item("menu2", Scaled(l => Props.MenuCard(true, l, 1.2), 1.0), "the red menu");
        yield return Item("bamboostick", Scaled(l => Props.BambooStick(l, 200), 0.65, -40), "a length of bamboo");
        yield return Item("bucket3", Props.Bucket(Palette.Blue, Ink.Width, 1.1), "an empty bucket");
        yield return Item("bucket4", Props.FullBucket(Ink.Width, 1.1), "a bucket full of water");
        yield return Item("bread2", Props.Bread(Ink.Width, 1.15), "a round bun from the stall");
        yield return Item("afro", Props.Afro(Ink.Width, 62), "a big afro wig");
        yield return Item("hair2", Scaled(l => Props.LongWig(l), 0.85), "the long blonde wig off the mannequin");
        yield return Item("model1", Props.AnatomyModel(Ink.Width, 0.42), "the anatomical model");
        yield return Item("cone1", Scaled(l => Props.TrafficCone(l), 0.7), "a traffic cone");
    }
}
