/*
 * Builds one club room scene in a new StageArt. The looks of the two players and the singer are
 * fields, so each person keeps the same clothes and hair through all their drawings. Seated turns
 * a player's look into a figure on a chair, while the standing drawings pass a look straight to
 * Rig.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Art.CharsS55;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 59: the club room; the idol's song frees a seat at the chess table.</summary>
public static class Stage59
{
    /// <summary>
    /// Glasses are not set through GuyLook here but added to a copy of the look it returns.
    /// </summary>
    private static readonly Look PlayerA = GuyLook(Palette.Track, Hair.Short, Palette.HairBrown) with { Glasses = true };
    private static readonly Look PlayerB = GuyLook(Palette.Orange, Hair.Buzz);
    private static readonly Look Idol = GirlLook(Palette.Pink, Hair.Ponytail) with { HairTone = Palette.Orange };

    public static StageArt Build()
    {
        var s = new StageArt(59);
        s.Background(Corridor());
        // Players are filed in calm and angry versions that differ only in the face.
        s.Draw("chessB1", Seated(PlayerB, Expression.Calm, Facing.Right));
        s.Draw("chessB2", Seated(PlayerB, Expression.Angry, Facing.Right));
        s.Draw("chess", Props.ChessTable());
        s.Draw("chessA1", Seated(PlayerA, Expression.Calm, Facing.Left));
        s.Draw("chessA2", Seated(PlayerA, Expression.Angry, Facing.Left));
        s.Draw("buka1", Cast.Boy(Poses.Stand, Expression.Worried, Facing.Right));
        // The same chair and offset of 70 as in Seated, written out because Seated takes a look
        // and the boy comes ready drawn from Cast.
        s.Draw("buka2", Group.Of(Props.Chair(), Group.At(0, -70, Cast.Boy(Poses.Sit, Expression.Calm, Facing.Right))));
        s.Draw("buka3", Cast.Boy(Poses.HoldOut, Expression.Happy, Facing.Right, frontHand: Props.Mic(Ink.Width, 0.6)));
        // Spans y -40 to 0, so the platform rests on the origin line and is 40 high.
        s.Draw("stage", Draw.Solid(Draw.RectG(-150, -40, 300, 40, 6), Palette.Red, Ink.Width, 8));
        s.Draw("idol1", Rig.Draw(Idol, Poses.Stand, Expression.Worried, Facing.Left));
        s.Draw("idol2", Group.Of(Rig.Draw(Idol, Poses.Cheer, Expression.Happy, Facing.Left, Props.Mic(Ink.Width, 0.6)), Fx.Sparkle(new Vec(-90, -280), 18), Fx.Sparkle(new Vec(80, -300), 14)));
        s.Draw("ota1", Ota(Poses.Hold, Expression.Smile, Facing.Right, Props.Mic(Ink.Width, 0.6)));
        s.Draw("ota2", Ota(Poses.Stand, Expression.Surprised, Facing.Right));
        // The look of the seated PlayerB again, now on his feet, so he is recognised as the same
        // person.
        s.Draw("otaGuy1", Rig.Draw(PlayerB, Poses.Cheer, Expression.Happy, Facing.Right));
        s.Draw("otaGuy2", Ota(Poses.Cheer, Expression.Happy, Facing.Left));
        return s;
    }

    /// <summary>
    /// The chair is painted first, and the figure is raised by 70 to sit on it.
    /// </summary>
    private static Node Seated(Look look, Expression face, Facing facing) =>
        Group.Of(Props.Chair(), Group.At(0, -70, Rig.Draw(look, Poses.Sit, face, facing)));
}
