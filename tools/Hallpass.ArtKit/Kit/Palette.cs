/*
 * Keeps the shared colours as named pairs of a base fill and a darker shade. Drawing code passes a
 * whole Tone to a shaded shape, or takes just Base or Shade where a line needs a single colour.
 * The tones are created once and shared by the pictures, so changing one entry recolours its users
 * together. Props also make local tones for materials of their own, and those don't follow a
 * change here.
 */
namespace Hallpass.ArtKit.Kit;

/// <summary>A colour and the one darker tone that shades it.</summary>
public sealed record Tone(string Base, string Shade);

/// <summary>The school palette. Every picture takes its colours from here so the stages look like one game.</summary>
public static class Palette
{
    // Surroundings
    public static readonly Tone Wall = new("#f4ecd8", "#e2d3b3");
    public static readonly Tone Floor = new("#c89b6d", "#a97c50");
    public static readonly Tone Board = new("#2f5d50", "#234a3f");
    public static readonly Tone Sky = new("#9fd3f0", "#7fbde3");
    public static readonly Tone SkyHigh = new("#7cc2ea", "#62acd8");
    public static readonly Tone Earth = new("#dcc090", "#c4a673");
    public static readonly Tone Grass = new("#8fcf6a", "#6db14c");
    public static readonly Tone Leaf = new("#6dbb4f", "#4f9a38");
    public static readonly Tone Stone = new("#bdbab2", "#9f9c94");
    public static readonly Tone Concrete = new("#d9d6cf", "#bdb9b0");
    public static readonly Tone Bark = new("#8a6040", "#6c4a30");
    public static readonly Tone DarkWood = new("#9a6a42", "#7b522f");
    public static readonly Tone Metal = new("#c9d0d9", "#a5aeba");
    public static readonly Tone Steel = new("#8e98a6", "#717b89");
    /// <summary>
    /// Serves as the dark inside of open things, such as the trash can's mouth and the open locker.
    /// </summary>
    public static readonly Tone Shadowy = new("#4a4a5e", "#3a3a4c");
    /// <summary>
    /// Fx.WaterJet uses Base alone for the stream and the whole tone for the splash drops, so both
    /// change together.
    /// </summary>
    public static readonly Tone Water = new("#7fd0f5", "#52b6e6");
    public static readonly Tone Paper = new("#fffaf0", "#e9e0cc");

    // Accents
    public static readonly Tone Red = new("#e85d5d", "#c94646");
    public static readonly Tone Yellow = new("#f7c948", "#dcaa2b");
    public static readonly Tone Teal = new("#3fb6a8", "#2f968a");
    public static readonly Tone Orange = new("#f59b42", "#d97f2a");
    public static readonly Tone Purple = new("#9360c4", "#7548a3");
    public static readonly Tone Pink = new("#f5a3b5", "#e0849a");
    public static readonly Tone Blue = new("#5b8fd9", "#4473bb");

    // People
    public static readonly Tone Skin = new("#ffd9b8", "#f2bb92");
    public static readonly Tone FaceRed = new("#f27d6b", "#d85e4e");
    /// <summary>
    /// The shade is a pale blue-grey, which lets white things still show form when shaded.
    /// </summary>
    public static readonly Tone White = new("#ffffff", "#dfe4ec");
    public static readonly Tone Navy = new("#35426f", "#28325a");
    public static readonly Tone HairBlack = new("#33344a", "#23243a");
    public static readonly Tone HairBrown = new("#7a5232", "#5e3d22");
    public static readonly Tone HairGrey = new("#8d8781", "#6f6a65");
    public static readonly Tone Suit = new("#8b5e3c", "#6f482c");
    public static readonly Tone Track = new("#3fa45b", "#2f8447");
    public static readonly Tone Coat = new("#3c3b57", "#2c2b44");
    public static readonly Tone Grey = new("#a9afba", "#8a909c");

    /// <summary>
    /// A plain string, not a Tone, because there is no shade to go with it; it suits calls that
    /// take one colour.
    /// </summary>
    public const string Blush = "#f59a9a";
    /// <summary>
    /// Highlights in the heads, props and effects write this white out themselves, so a new value
    /// here doesn't reach them.
    /// </summary>
    public const string Highlight = "#ffffff";
}
