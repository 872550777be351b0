using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The player's language and the text tables for the publisher layer's own panels: the kept resources when the game
/// has them, else the tables read once from the assets and the language worked out from the system's.
/// </summary>
internal static class ServiceTexts
{
    private static LocalizedTexts? fallback;

    private static ResourcesManager? Resources(Runtime runtime) =>
        ResourcesManager.instance is { } r && r.Runtime == runtime && !r.Object.IsDestroyed ? r : null;

    public static int Language(Runtime runtime) =>
        Resources(runtime) is { } r ? Math.Clamp(r.languageNo, 0, LocalizedTexts.Languages - 1)
                                     : ResourcesManager.LanguageNumberOf(runtime.Platform.SystemLanguage);

    /// <summary>The font key of the player's language: the Chinese or Korean font, or null to keep the text's own.</summary>
    public static string? Font(Runtime runtime)
    {
        int language = Language(runtime);
        return Resources(runtime)?.FontFor(language) ?? language switch { 2 or 3 => "zh", 4 => "ko", _ => null };
    }

    public static string Get(Runtime runtime, string key) => Table(runtime).Get(key)[Language(runtime)];

    /// <summary>Sets a text in the player's language with the font of that language.</summary>
    public static void Set(Text text, string key)
    {
        text.Value = Get(text.Runtime, key);
        var font = Font(text.Runtime);
        if (font != null) text.Font = font;
    }

    /// <summary>The text tables: the kept resources' when the game has them, else those of the assets.</summary>
    public static LocalizedTexts Table(Runtime runtime) =>
        Resources(runtime)?.Texts ?? (fallback ??= LocalizedTexts.Load(GameAssets.FullPath("text")));
}
