using Hallpass.ArtKit.Svg;
using static Hallpass.ArtKit.Kit.Draw;

namespace Hallpass.ArtKit.Kit;

/// <summary>
/// Props, each drawn with its origin at the middle of where it stands (y = 0 is the ground, up is negative).
/// Pass <see cref="Ink.Bold"/> as the line for props the player taps or drops items on.
/// </summary>
public static partial class Props
{
    private static readonly Tone Wood = new("#d7a86e", "#b98a52");
    private static readonly Tone Tarp = new("#5b8fd9", "#4473bb");
}
