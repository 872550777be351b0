/*
 * Checks measured bounds of paths and shapes, and the order in which transforms combine, against
 * values that can be worked out by hand.
 */
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Tests;

public class GeometryTests
{
    /// <summary>
    /// Allows 0.01 either way, so floating-point rounding does not fail a test.
    /// </summary>
    private static void Near(double expected, double actual) => Assert.InRange(actual, expected - 0.01, expected + 0.01);

    [Fact]
    public void Cubic_bounds_reach_the_curve_extremum_not_the_control_points()
    {
        // Control points at y = -100; the curve itself only reaches y = -75.
        var d = new PathData().M(0, 0).C(0, -100, 100, -100, 100, 0);
        // Here y(t) = -300t(1 - t), which is -75 at t = 0.5. x runs steadily from 0 to 100, so the
        // end points set its limits.
        var b = d.Measure(Affine.Identity);
        Near(-75, b.MinY);
        Near(0, b.MaxY);
        Near(0, b.MinX);
        Near(100, b.MaxX);
    }

    [Fact]
    public void Quadratic_bounds_follow_the_curve()
    {
        var b = new PathData().M(0, 0).Q(50, 100, 100, 0).Measure(Affine.Identity);
        // y(t) = 200t(1 - t) peaks at 50 when t = 0.5, half the control point's height.
        Near(50, b.MaxY);
    }

    [Fact]
    public void Arc_bounds_cover_the_whole_swept_half_circle()
    {
        // A half circle of radius 50 from (0, 0) to (100, 0) bulging upwards (sweep flag on).
        var b = new PathData().M(0, 0).A(50, 50, false, true, 100, 0).Measure(Affine.Identity);
        // The chord of 100 is the full diameter, so the centre is (50, 0) and the top is at y =
        // -50.
        Assert.True(b.MinY <= -50 + 0.01, $"min y {b.MinY}");
    }

    [Theory]
    [InlineData(0, 40, 20)]
    [InlineData(90, 20, 40)]
    [InlineData(180, 40, 20)]
    public void Rotated_ellipse_bounds_are_exact(double degrees, double halfWidth, double halfHeight)
    {
        // The half-axes are 40 and 20, so a quarter turn swaps width and height. The paint has no
        // outline that would widen the bounds.
        var b = new Ellipse(0, 0, 40, 20, Paint.FillOnly("#000")).Measure(Affine.Rotate(degrees));
        Near(halfWidth * 2, b.Width);
        Near(halfHeight * 2, b.Height);
    }

    [Fact]
    public void Outline_counts_half_its_width_scaled_with_the_transform()
    {
        var circle = new Circle(0, 0, 10, new Paint("#fff", "#000", 4));
        // Diameter 20 plus 2 on each side is 24. Doubled, that is 48; an outline left unscaled
        // would give 44.
        Near(24, circle.Measure(Affine.Identity).Width);
        Near(48, circle.Measure(Affine.Scale(2, 2)).Width);
    }

    [Fact]
    public void Transforms_compose_like_an_svg_transform_list()
    {
        // "translate(10 0) scale(2)": scale first, then translate.
        var m = Affine.Translate(10, 0) * Affine.Scale(2, 2);
        // (1, 1) scales to (2, 2), then moves to (12, 2). The opposite order would give (22, 2).
        Assert.Equal(new Vec(12, 2), m.Apply(new Vec(1, 1)));
    }
}
