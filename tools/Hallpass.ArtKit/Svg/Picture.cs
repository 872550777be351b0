using System.Text;

namespace Hallpass.ArtKit.Svg;

/// <summary>How a picture's width, height and viewBox are chosen.</summary>
public abstract record Frame
{
    private Frame() { }

    /// <summary>The picture is exactly w x h; drawing coordinates are picture coordinates (backgrounds, panels).</summary>
    public sealed record Fixed(int Width, int Height) : Frame;

    /// <summary>The picture is as large as what it draws, plus a small margin (characters and props).</summary>
    public sealed record Natural(double Margin = 2) : Frame;

    /// <summary>The picture is w x h with the drawing centred in it; a drawing larger than w x h minus the margin is an error.</summary>
    public sealed record Centred(int Width, int Height, double Margin = 6) : Frame;
}

/// <summary>A gradient definition (the only one the game uses is a gentle vertical sky).</summary>
public sealed record VerticalGradient(string Id, IReadOnlyList<(double Offset, string Colour)> Stops)
{
    public string Url => $"url(#{Id})";
}

/// <summary>A picture to generate: its file (relative to the art folder), what it draws and how it is framed.</summary>
public sealed record Picture(string File, Node Content, Frame Frame, string Purpose)
{
    public IReadOnlyList<VerticalGradient> Gradients { get; init; } = [];
    /// <summary>The drawing runs past its fixed frame on purpose (a background's ground, a result's burst).</summary>
    public bool Bleeds { get; init; }
}

/// <summary>A picture turned into SVG text, with where the drawing's origin (0, 0) landed inside it.</summary>
public sealed record RenderedPicture(string File, string Svg, int Width, int Height, Vec Origin, string Purpose)
{
    /// <summary>Offset from the picture's centre to its drawing origin, in canvas units with y up.</summary>
    public Vec OriginFromCentre => new(Origin.X - Width / 2.0, -(Origin.Y - Height / 2.0));
}

/// <summary>Keeps a drawing inside a fixed frame.</summary>
public static class Fitting
{
    /// <summary>
    /// The drawing as it is when it lies inside a w x h frame (less a margin); otherwise shrunk about the middle of its
    /// base where it is too large, then moved in as little as needed, so nothing of it is cut at the frame's edge.
    /// </summary>
    public static Node FitInto(Node content, int w, int h, double margin = 1)
    {
        var b = content.Measure(Affine.Identity);
        if (b.IsEmpty || Inside(b, w, h)) return content;
        var k = Math.Min(1, Math.Min((w - 2 * margin) / b.Width, (h - 2 * margin) / b.Height));
        var cx = (b.MinX + b.MaxX) / 2;
        double minX = cx - (cx - b.MinX) * k, maxX = cx + (b.MaxX - cx) * k, minY = b.MaxY - b.Height * k, maxY = b.MaxY;
        var dx = minX < margin ? margin - minX : maxX > w - margin ? w - margin - maxX : 0;
        var dy = minY < margin ? margin - minY : maxY > h - margin ? h - margin - maxY : 0;
        return Group.With(Affine.Translate(cx + dx, b.MaxY + dy) * Affine.Scale(k, k) * Affine.Translate(-cx, -b.MaxY), content);
    }

    /// <summary>Whether a drawing lies inside a w x h frame (an outline may touch the edge).</summary>
    public static bool Inside(Bounds b, int w, int h) => b.MinX >= -0.5 && b.MinY >= -0.5 && b.MaxX <= w + 0.5 && b.MaxY <= h + 0.5;
}

public static class SvgWriter
{
    public static RenderedPicture Render(Picture picture)
    {
        var bounds = picture.Content.Measure(Affine.Identity);
        if (bounds.IsEmpty) throw new InvalidOperationException($"{picture.File}: the picture draws nothing.");

        int width, height;
        Vec shift;
        switch (picture.Frame)
        {
            case Frame.Fixed f:
                (width, height, shift) = (f.Width, f.Height, new Vec(0, 0));
                // A figure or prop cut flat by its own frame shows as a straight edge in the game.
                if (!picture.Bleeds && !Fitting.Inside(bounds, f.Width, f.Height))
                    throw new InvalidOperationException(
                        $"{picture.File}: the drawing spans ({bounds.MinX:0}, {bounds.MinY:0}) to ({bounds.MaxX:0}, {bounds.MaxY:0}), past its {f.Width} x {f.Height} frame; it would be cut at the edge.");
                break;
            case Frame.Natural n:
                {
                    var minX = Math.Floor(bounds.MinX - n.Margin);
                    var minY = Math.Floor(bounds.MinY - n.Margin);
                    width = (int)(Math.Ceiling(bounds.MaxX + n.Margin) - minX);
                    height = (int)(Math.Ceiling(bounds.MaxY + n.Margin) - minY);
                    shift = new Vec(-minX, -minY);
                    break;
                }
            case Frame.Centred c:
                {
                    if (bounds.Width > c.Width - 2 * c.Margin || bounds.Height > c.Height - 2 * c.Margin)
                        throw new InvalidOperationException(
                            $"{picture.File}: the drawing is {bounds.Width:0} x {bounds.Height:0}, larger than its {c.Width} x {c.Height} frame allows; draw it smaller.");
                    (width, height) = (c.Width, c.Height);
                    var centre = bounds.Centre;
                    shift = new Vec(Math.Round(c.Width / 2.0 - centre.X, 1), Math.Round(c.Height / 2.0 - centre.Y, 1));
                    break;
                }
            default:
                throw new InvalidOperationException($"{picture.File}: unknown frame {picture.Frame}.");
        }

        var sb = new StringBuilder();
        sb.Append("<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n");
        sb.Append("<svg xmlns=\"http://www.w3.org/2000/svg\" version=\"1.1\" width=\"").Append(width)
          .Append("\" height=\"").Append(height).Append("\" viewBox=\"0 0 ").Append(width).Append(' ').Append(height).Append("\">\n");
        if (picture.Gradients.Count > 0)
        {
            sb.Append("  <defs>\n");
            foreach (var g in picture.Gradients)
            {
                sb.Append("    <linearGradient id=\"").Append(g.Id).Append("\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\">\n");
                foreach (var (offset, colour) in g.Stops)
                    sb.Append("      <stop offset=\"").Append(Node.N(offset)).Append("\" stop-color=\"").Append(colour).Append("\"/>\n");
                sb.Append("    </linearGradient>\n");
            }
            sb.Append("  </defs>\n");
        }
        var root = shift == new Vec(0, 0) ? picture.Content : Group.With(Affine.Translate(shift.X, shift.Y), picture.Content);
        root.Write(sb, 1);
        sb.Append("</svg>\n");
        return new RenderedPicture(picture.File, sb.ToString(), width, height, shift, picture.Purpose);
    }
}
