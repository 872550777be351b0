/*
 * Yields the item pictures of a run of stages, mixing props sized by their own argument with props
 * shrunk through Scaled. Several entries reuse one drawing and differ only in a tone or a flag, so
 * a change to that prop shows in more than one picture. Items.Item files each under its id.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.Items;

namespace Hallpass.ArtKit.Art;

/// <summary>The items stages 55 to 66 hand out.</summary>
public static class ItemsS55
{
    public static IEnumerable<Picture> Pictures()
    {
        yield return Item("camera", Props.Camera(Ink.Width, 1.3), "a camera");
        yield return Item("pipechair", Scaled(l => Props.PipeChair(l), 0.8), "a folding pipe chair");
        yield return Item("banana3", Props.Banana(Ink.Width, 1.1), "a banana for the fruit frame");
        yield return Item("redbib", Props.Bib(Palette.Red, Ink.Width, 1.2), "a red team bib");
        yield return Item("greenbib", Props.Bib(new Tone("#4fb86a", "#3b9a53"), Ink.Width, 1.2), "a green team bib");
        // The capital is part of the id and so of the path, items/Shuriken.svg; changing its case
        // changes the file name.
        yield return Item("Shuriken", Props.Shuriken(Ink.Width, 1.3), "a shuriken");
        yield return Item("paper3", Props.Paper(false, Ink.Width, 0.95), "a blank sheet of drawing paper");
        yield return Item("paper4", Props.Paper(true, Ink.Width, 0.95), "the painted portrait of Kou");
        yield return Item("mic", Props.Mic(Ink.Width, 1.4), "a microphone");
        yield return Item("Katana", Scaled(l => Props.Katana(l), 0.62, -30), "a katana");
        yield return Item("ball", Props.Ball(Ink.Width, 1.4), "a football");
        yield return Item("dumbbell", Props.Dumbbell(Ink.Width, 0.95), "a dumbbell");
        yield return Item("kickOutfit", Props.Outfit(Palette.Red, Ink.Width, 1.05), "the kicker's red kit");
        yield return Item("sportOutfit", Props.Outfit(Palette.Orange, Ink.Width, 1.05), "the team's orange kit");
        // At 170 the stick is longer than the 160-unit frame side; tilted by 40 degrees it spans
        // roughly 130 by 109.
        yield return Item("sticklong", Group.With(Affine.Rotate(-40), Props.Stick(170, Ink.Width)), "a long stick");
        yield return Item("stickgroup", Props.StickBundle(Ink.Width, 1), "a bundle of sticks");
        yield return Item("stickman", Scaled(l => Props.StickMan(l), 0.62), "a little figure made of sticks");
        // The turn sits inside the lambda, before the scaling; since the scale is equal both ways,
        // the angle stays 30 degrees. The length of 300 comes out at 126.
        yield return Item("ladder", Scaled(l => Group.With(Affine.Rotate(30), Props.Ladder(300, l)), 0.42), "a ladder made of sticks");
        yield return Item("goldPaint", Props.PaintPot(Ink.Width, 1.5), "a pot of gold paint");
        yield return Item("defOutfit", Props.Outfit(Palette.Yellow, Ink.Width, 1.05), "the goalkeeper's yellow kit");
    }
}
