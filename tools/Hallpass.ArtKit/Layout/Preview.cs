using Hallpass.ArtKit.Kit;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Layout;

/// <summary>
/// Composes a stage as the scene would show it, for looking at the layout: the objects shown at start, or all of
/// them at once. Previews are a checking aid, not game assets.
/// </summary>
public static class Preview
{
    public static Picture Compose(StageSheet stage, IReadOnlyDictionary<string, (Picture Source, RenderedPicture Rendered)> pictures, bool all)
    {
        var g = new Group();
        var gradients = new List<VerticalGradient>();
        foreach (var e in stage.Scene)
        {
            // The "all" view leaves out common characters that only stand in for a moment, to stay readable.
            var common = !e.File.StartsWith(stage.Folder, StringComparison.Ordinal);
            if (!all && !e.Shown) continue;
            if (all && common && !e.Shown && e.Rest is null) continue;
            var (source, rendered) = pictures[e.File];
            gradients.AddRange(source.Gradients.Where(x => gradients.All(y => y.Id != x.Id)));
            var c = all && e.Rest is { } rest ? rest : e.At;
            var left = c.X + Scenery.Width / 2.0 - rendered.Width / 2.0;
            var top = Scenery.Height / 2.0 - c.Y - rendered.Height / 2.0;
            g.Add(Group.At(left + rendered.Origin.X, top + rendered.Origin.Y, source.Content));
        }
        // The item bar's place, so the layout can be judged against it.
        g.Add(new Rect(0, Scenery.Height - 190, Scenery.Width, 190, 0, new Paint("#000000", null, 0, 0.18)));
        g.Add(new Rect(Scenery.Width / 2.0 - 1, 0, 2, Scenery.Height, 0, Paint.FillOnly("#ff00ff", 0.5)));
        return new Picture($"{stage.Art.Folder}_{(all ? "all" : "start")}.svg", g, new Frame.Fixed(Scenery.Width, Scenery.Height), "preview")
        { Gradients = gradients, Bleeds = true };
    }
}
