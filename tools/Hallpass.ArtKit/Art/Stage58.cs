/*
 * Builds one classroom scene in a new StageArt, with a picture that is filed in three stages as it
 * is painted. Paper supplies the finished portrait wherever it appears, on the wall, on the easel
 * and in the boy's hand, and the local Solid supplies the blank sheet for the first two stages.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.CharsS55;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 58: the art room; a portrait of Kou on the wall turns his temper on the teacher.</summary>
public static class Stage58
{
    public static StageArt Build()
    {
        var s = new StageArt(58);
        s.Background(Classroom());
        // Dividing the line by 1.3 cancels the enlargement, so the outline keeps the normal
        // Ink.Width.
        s.Draw("kouPoster", Group.With(Affine.Scale(1.3, 1.3), Props.Paper(true, Ink.Width / 1.3)));
        s.Draw("table", Props.Desk());
        s.Draw("kou1", Kou(Poses.Stand, Expression.Calm, Facing.Right));
        s.Draw("kou2", Kou(Poses.ArmsUp, Expression.Angry, Facing.Right));
        s.Draw("kouhair", KouHair());
        s.Draw("buka3kou", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Left));
        s.Draw("buka1tabel", Cast.Boy(Poses.Sit, Expression.Calm, Facing.Left));
        s.Draw("paper", Props.Paper(false));
        // Pot and box share the height -116, so they stand level on the desk.
        s.Draw("paintstand", Group.Of(Props.Desk(Ink.Bold, 150), Group.At(-30, -116, Props.PaintPot(Ink.Width, 0.7)), Group.At(35, -116, Props.PaintBox(Ink.Width, 0.6))));
        s.Draw("easel", Props.Easel());
        s.Draw("paint1", Solid(Palette.Paper));
        // The blank sheet plus one skin-coloured disc, which spans y -42 to 26 and so stays inside
        // the sheet.
        s.Draw("paint2", Group.Of(Solid(Palette.Paper), Draw.Fill(Draw.CircleG(0, -8, 34), Palette.Skin.Base)));
        s.Draw("paint3", Group.With(Affine.Scale(1.1, 1.1), Props.Paper(true, Ink.Bold / 1.1)));
        s.Draw("bukapaper", Cast.Boy(Poses.Reach, Expression.Happy, Facing.Right));
        s.Draw("buka2stand", Cast.Boy(Poses.Hold, Expression.Smug, Facing.Right, frontHand: Props.Paper(true, Ink.Width, 0.5)));
        s.Draw("boss3", Cast.Teacher(Poses.ArmsUp, Expression.Angry, Facing.Right));
        s.Draw("boss4", Cast.Teacher(Poses.Grab, Expression.Shout, Facing.Right, noticed: false));
        s.Draw("boss5", Cast.Teacher(Poses.Startled, Expression.Scared, Facing.Left));
        return s;
    }

    /// <summary>
    /// A sheet of 110 by 140 centred on the origin: it runs from -55 to 55 across and from -70 to
    /// 70 down.
    /// </summary>
    private static Node Solid(Tone tone) => Draw.Solid(Draw.RectG(-55, -70, 110, 140, 3), tone, Ink.Width, 4);
}
