/*
 * Yields item pictures whose content ranges from single props to small groups and a whole figure.
 * Where a prop is shrunk from outside, its outline is widened first, through Scaled or by dividing
 * Ink.Width by the scale by hand. Props with a size argument of their own take Ink.Width as it is.
 * Items.Item then names and frames the result.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Items;

namespace Hallpass.ArtKit.Art;

/// <summary>The items the first chapter's last stages hand out.</summary>
public static class ItemsS18
{
    public static IEnumerable<Picture> Pictures()
    {
        // One scale wraps both cats, so each gets Ink.Width / 0.72: a line of 4 is drawn at about
        // 5.56 and shrinks back to 4.
        yield return Item("cats", Group.With(Affine.Scale(0.72, 0.72), Group.Of(Group.At(-34, 60, Props.Cat(Props.Ginger, 1, Ink.Width / 0.72)), Group.At(40, 60, Props.Cat(Props.Tabby, -1, Ink.Width / 0.72, 0.9)))), "the two cats");
        yield return Item("head", Scaled(l => Props.VaultTop(l), 0.62), "the padded top of the vaulting box");
        yield return Item("foot", Scaled(l => Props.VaultTier(l), 0.56), "the bottom tier of the vaulting box");
        // Otaku is given no line width, so unlike the scaled props its outline shrinks along with
        // the figure, to 0.42 of its drawn width.
        yield return Item("ota", Group.With(Affine.Scale(0.42, 0.42), CharsS18.Otaku(Poses.Crouch, Expression.Worried, Facing.Front)), "the otaku student, curled up");
        yield return Item("colors1", Props.PaintSet(Ink.Width, 0.9), "a box of paints with a brush");
        yield return Item("chalk", Props.Chalk(Ink.Width, 1.2), "a stick of chalk");
        yield return Item("kabu1", Scaled(l => Props.GiantTurnip(false, l), 0.36), "the giant turnip");
        yield return Item("rope3", Props.RopeCoil(Ink.Width, 1.1), "a coil of old rope");
        yield return Item("belt1", Props.BeltRolled(Ink.Width, 1.3), "a rolled-up belt");
        yield return Item("belts", Group.Of(Group.At(-38, 20, Props.BeltRolled(Ink.Width, 0.68)), Group.At(34, 20, Props.BeltRolled(Ink.Width, 0.68)), Group.At(-2, 64, Props.BeltRolled(Ink.Width, 0.68))), "three belts buckled together");
        yield return Item("money", Props.Money(Ink.Width, 1.1), "a few notes and coins");
        yield return Item("cardboard2", Scaled(l => Props.CardboardSheet(l), 0.6), "a sheet of cardboard");
        yield return Item("light", Group.With(Affine.Rotate(35), Props.LightStick(Palette.Pink, Ink.Width, 0.8)), "a glowing light stick");
        // Not an item of the item table: the chase's second scene puts it into the bar itself.
        yield return Item("board", Group.With(Affine.Rotate(60), Items.Scaled(l => Props.Plank(l), 0.42)), "a wooden board");
    }
}
