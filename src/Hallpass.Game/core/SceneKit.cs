using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Small building blocks of the framing scenes: roots, pictures, words in the player's language.</summary>
public static class SceneKit
{
    public static readonly Rgba Ink = Rgba.Hex("#2b2b3a");
    public static readonly Rgba Cream = Rgba.Hex("#f4ecd8");
    public static readonly Rgba Dim = new(0.08f, 0.08f, 0.12f, 0.6f);

    /// <summary>A root of the scene being built, drawn in <paramref name="sortOrder"/>.</summary>
    public static SceneObject Root(string name, int sortOrder, float w = Canvas.Width, float h = Canvas.Height) =>
        new(name) { SortOrder = sortOrder, Size = new Vec2(w, h) };

    /// <summary>A picture; it lets taps through unless it is a button.</summary>
    public static SceneObject Sprite(string name, SceneObject parent, float x, float y, float w, float h, string? sprite, bool shown = true, Rgba? color = null)
    {
        var o = new SceneObject(name, parent) { LocalPosition = new Vec3(x, y), Size = new Vec2(w, h) };
        o.AddComponent<Image>(i => { i.Sprite = sprite; i.Color = color ?? Rgba.White; i.CatchesTaps = false; });
        if (!shown) o.SetActive(false);
        return o;
    }

    /// <summary>A button picture bound to a handler, with a "Label" child for its words.</summary>
    public static Image Button(string name, SceneObject parent, float x, float y, float w, float h, string sprite, Component target, string handler, object? argument = null, string words = "", float fontSize = 0f)
    {
        var img = StageFrame.LabelledPicture(name, parent, x, y, w, h, sprite, fontSize > 0 ? fontSize : MathF.Min(38f, h * 0.4f), words);
        img.Object.AddComponent<Engine.Button>(b => b.Bind(target, handler, argument));
        return img;
    }

    public static Text Words(string name, SceneObject parent, float x, float y, float w, float h, float size, Rgba? color = null, string value = "") =>
        StageFrame.NewText(name, parent, x, y, w, h, size, color ?? Ink).Also(t => t.Value = value);

    private static Text Also(this Text t, Action<Text> f) { f(t); return t; }

    /// <summary>The language number of this game, or English when the resources are missing.</summary>
    public static int Language => Math.Clamp(ResourcesManager.instance?.languageNo ?? 1, 0, 4);

    /// <summary>A text of the tables in the current language.</summary>
    public static string T(string key) => ResourcesManager.instance?.Text(key) ?? "";

    /// <summary>Sets a text from a table in the current language, with the font of that language.</summary>
    public static void Localize(Text? text, string key)
    {
        if (text == null) return;
        text.Value = T(key);
        UseFont(text, Language);
    }

    /// <summary>Chinese and Korean get their fonts; Japanese and English keep the font the scene gave the text.</summary>
    public static void UseFont(Text? text, int language)
    {
        if (text == null) return;
        var font = ResourcesManager.instance?.FontFor(language);
        if (font != null) text.Font = font;
    }

    /// <summary>The words over a button or picture made by <see cref="Button"/>.</summary>
    public static Text? Label(Image image) => StageFrame.LabelOf(image);

    public static void LocalizeLabel(Image image, string key) => Localize(Label(image), key);

    /// <summary>Plays an effect through the kept audio player.</summary>
    public static void Sound(string bank, int index) => AudioManager.instance?.SoundSE(bank, index);

    /// <summary>
    /// The boy playing his game in the endings: the game rests, then goes up and back every <paramref name="step"/>
    /// seconds, <paramref name="times"/> times, and stays up after the last one.
    /// </summary>
    public static IEnumerator Bob(SceneObject o, Vec3 rest, Vec3 raised, int times, float step = 0.4f)
    {
        o.LocalPosition = rest;
        yield return new WaitSeconds(step);
        for (int i = 1; i <= times; i++)
        {
            o.LocalPosition = raised;
            yield return new WaitSeconds(step);
            if (i == times) break;
            o.LocalPosition = rest;
            yield return new WaitSeconds(step);
        }
    }
}
