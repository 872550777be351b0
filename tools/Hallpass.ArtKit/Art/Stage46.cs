/*
 * Builds the named drawings for one scene and returns them in a StageArt. Build creates the
 * object, sets the background, then files each drawing under a string key; nothing is kept between
 * calls. A key does not always describe its art, so go by the second argument when changing one.
 */
using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Stage 46: the kendo hall. A book for the PE teacher, the full outfit, and the boy blends into the club.</summary>
public static class Stage46
{
    public static StageArt Build()
    {
        var s = new StageArt(46);
        s.Background(CharsS41.Room(150, windows: true));
        s.Draw("rack", Props.LowTable());
        // This key holds the helmet; the clothing is filed under kendogi2.
        s.Draw("kendogi", Props.KendoHelmet());
        s.Draw("book2", Props.ComicBook());
        s.Draw("gori3", Cast.PeTeacher(Poses.HandsOnHips, Expression.Angry, Facing.Left));
        s.Draw("gori4", Cast.PeTeacher(Poses.Startled, Expression.Surprised, Facing.Left));
        s.Draw("gori7", Cast.PeTeacher(Poses.Walk, Expression.Happy, Facing.Left, Props.ComicBook(Ink.Width, 0.5)));
        s.Draw("kendogi2", Props.KendoWear());
        s.Draw("kendo1_R", CharsS41.KendoRow(Poses.Cheer, Expression.Angry, Facing.Left));
        s.Draw("kendo3", CharsS41.KendoRow(Poses.Point, Expression.Happy, Facing.Left, sword: false));
        s.Draw("kendo4", CharsS41.KendoRow(Poses.Point, Expression.Shout, Facing.Left));
        // Clothing without the helmet: InKendoWear changes the boy's usual look.
        s.Draw("buka88", Cast.Boy(Poses.Cheer, Expression.Worried, Facing.Left, CharsS41.InKendoWear(Cast.BoyLook), Props.Shinai()));
        // Helmet without the clothing: WithKendoHelmet wraps the finished figure, so the look
        // beneath it is chosen separately as UnderHelmet.
        s.Draw("buka90", CharsS41.WithKendoHelmet(Cast.Boy(Poses.Cheer, Expression.Worried, Facing.Left, CharsS41.UnderHelmet, Props.Shinai())));
        // Both at once: UnderHelmet is dressed by InKendoWear first, then the drawn figure gets
        // the helmet.
        s.Draw("buka92", CharsS41.WithKendoHelmet(Cast.Boy(Poses.Cheer, Expression.Sneaky, Facing.Left, CharsS41.InKendoWear(CharsS41.UnderHelmet), Props.Shinai())));
        s.Draw("buka6", Cast.Boy(Poses.Reach, Expression.Sneaky, Facing.Right));
        s.Draw("buka7", Cast.Boy(Poses.Startled, Expression.Scared, Facing.Left));
        return s;
    }
}
