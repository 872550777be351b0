/*
 * Renders small pictures through SvgWriter and checks size, placement and refusals for the
 * different frame kinds, often passing the output on to SvgRules. It also feeds SvgRules
 * hand-written bad SVG, so the writer and the checker are held to the same rules.
 */
using System.Globalization;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Tests;

public class SvgOutputTests
{
    /// <summary>
    /// The fractional centre makes rounding and decimal separators show up in the tests. With its
    /// outline the dot covers x 3.5 to 17.5 and y 13.25 to 27.25.
    /// </summary>
    private static readonly Node Dot = new Circle(10.5, 20.25, 5, new Paint("#ff0000", "#000000", 4));

    [Fact]
    public void Natural_frame_is_the_drawn_size_and_the_viewbox_matches()
    {
        // The dot is 14 across, but taking 3.5 to 17.5 out to whole units gives 3 to 18, which is
        // 15. Both sizes are accepted.
        var r = SvgWriter.Render(new Picture("a.svg", Dot, new Frame.Natural(Margin: 0), "test"));
        // Radius 5 plus half of a 4-unit outline on each side, rounded out to whole units.
        Assert.InRange(r.Width, 14, 15);
        Assert.InRange(r.Height, 14, 15);
        // Passing the reported size back in proves that it agrees with the width and height
        // written in the SVG.
        Assert.Empty(SvgRules.Check(r.Svg, r.Width, r.Height));
    }

    [Fact]
    public void A_fixed_frame_refuses_a_drawing_it_would_cut_unless_it_bleeds_and_fitting_brings_it_inside()
    {
        // A figure 60 tall standing at the bottom of a 40-tall frame: its top would be cut flat.
        var tall = new Rect(10, -20, 20, 60, 0, new Paint("#ff0000", "#000000", 4));
        var e = Assert.Throws<InvalidOperationException>(() => SvgWriter.Render(new Picture("a.svg", tall, new Frame.Fixed(40, 40), "test")));
        Assert.Contains("cut at the edge", e.Message);
        // There is no assertion because not throwing is the result: Bleeds permits the same cut
        // that was refused above.
        SvgWriter.Render(new Picture("bg.svg", tall, new Frame.Fixed(40, 40), "test") { Bleeds = true });
        // With its outline the figure is 64 tall, from -22 to 42, so moving it cannot be enough
        // for a frame of 40.
        var fitted = Fitting.FitInto(tall, 40, 40);
        Assert.True(Fitting.Inside(fitted.Measure(Affine.Identity), 40, 40));
        // A drawing that already fits comes back as the same object, not wrapped or copied.
        Assert.Same(Dot, Fitting.FitInto(Dot, 40, 40));
    }

    [Fact]
    public void Centred_frame_puts_the_drawing_in_the_middle()
    {
        // Origin is the shift added to the drawing's coordinates, here about 69.5 and 59.75.
        var r = SvgWriter.Render(new Picture("a.svg", Dot, new Frame.Centred(160, 160), "test"));
        Assert.Equal((160, 160), (r.Width, r.Height));
        // The drawing's centre (10.5, 20.25) lands on the frame's centre, to a tenth of a unit.
        Assert.InRange(r.Origin.X, 80 - 10.5 - 0.1, 80 - 10.5 + 0.1);
        Assert.InRange(r.Origin.Y, 80 - 20.25 - 0.1, 80 - 20.25 + 0.1);
    }

    [Fact]
    public void Centred_frame_refuses_a_drawing_that_does_not_fit()
    {
        var big = new Rect(0, 0, 300, 10, 0, Paint.FillOnly("#000"));
        // The message must carry the file name, so that a failure among many pictures can be
        // traced.
        var e = Assert.Throws<InvalidOperationException>(() => SvgWriter.Render(new Picture("items/x.svg", big, new Frame.Centred(160, 160), "test")));
        Assert.Contains("items/x.svg", e.Message);
    }

    [Fact]
    public void Empty_picture_is_an_error_with_its_file_name()
    {
        var e = Assert.Throws<InvalidOperationException>(() => SvgWriter.Render(new Picture("empty.svg", new Group(), new Frame.Natural(), "test")));
        Assert.Contains("empty.svg", e.Message);
    }

    [Fact]
    public void Numbers_are_written_the_same_in_any_culture()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // German writes 10.5 as 10,5, which would break the SVG if the writer used the current
            // culture.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            var svg = SvgWriter.Render(new Picture("a.svg", Dot, new Frame.Fixed(40, 40), "test")).Svg;
            Assert.Contains("cx=\"10.5\"", svg);
            Assert.Contains("cy=\"20.25\"", svg);
            Assert.Empty(SvgRules.Check(svg));
        }
        finally
        {
            // The culture belongs to the running thread, so it is put back even when an assertion
            // fails, or later tests could inherit it.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// The second argument is a piece of the expected message, which ties each case to its own
    /// rule. The filter case uses a local url(#f), so it is the attribute name that is reported;
    /// fill is an allowed name, so there it is the outside address. A width of 10.5 stops the check
    /// before the viewBox is compared.
    /// </summary>
    [Theory]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\" viewBox=\"0 0 10 10\"><text>hi</text></svg>", "<text>")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\" viewBox=\"0 0 10 10\"><style>g{}</style></svg>", "<style>")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\" viewBox=\"0 0 10 10\"><rect filter=\"url(#f)\" width=\"1\" height=\"1\"/></svg>", "filter")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\" viewBox=\"0 0 10 10\"><rect fill=\"url(http://x/y.svg#a)\" width=\"1\" height=\"1\"/></svg>", "outside")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\" viewBox=\"0 0 20 10\"/>", "viewBox")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10.5\" height=\"10\" viewBox=\"0 0 10.5 10\"/>", "whole")]
    [InlineData("<svg", "well-formed")]
    public void Rules_reject_what_the_game_cannot_rely_on(string svg, string expected)
    {
        var problems = SvgRules.Check(svg);
        Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void Rules_check_the_expected_size()
    {
        var svg = SvgWriter.Render(new Picture("a.svg", Dot, new Frame.Fixed(100, 50), "test")).Svg;
        // The SVG is valid in itself, so the complaint comes from the expected size alone.
        Assert.Contains(SvgRules.Check(svg, 160, 160), p => p.Contains("width is 100", StringComparison.Ordinal));
    }
}
