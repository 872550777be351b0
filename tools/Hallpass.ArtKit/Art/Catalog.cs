using Hallpass.ArtKit.Layout;
using Hallpass.ArtKit.Svg;

namespace Hallpass.ArtKit.Art;

/// <summary>Everything the tool generates. A new stage is one more line in <see cref="Stages"/>.</summary>
public static class Catalog
{
    public static IReadOnlyList<StageSheet> Stages() =>
    [
        Stage01.Build(), Stage02.Build(), Stage03.Build(), Stage04.Build(),
        Stage05.Build(), Stage06.Build(), Stage07.Build(), Stage08.Build(),
    ];

    public static IEnumerable<Picture> Pictures(IReadOnlyList<StageSheet> stages) =>
        Characters.Pictures()
            .Concat(stages.SelectMany(s => s.Pictures))
            .Concat(Items.Pictures())
            .Concat(Results.Pictures())
            .Concat(Ui.Pictures())
            .Concat(ScenesArt.Pictures()).Concat(ScenesCutscenes.Pictures());
}
