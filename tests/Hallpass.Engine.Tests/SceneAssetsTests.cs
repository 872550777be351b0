/*
 * Builds small scenes and checks what SceneAssets finds in a running Runtime. A scene is
 * registered as a builder function, LoadNow runs it, and only then are Sprites and Clips asked for
 * their lists. The nested components stand for the sources of a picture beyond an Image's own
 * sprite: string fields, a declared list, and a list that throws. The expected arrays are compared
 * in order, so the order of listing is part of what is tested.
 */
using Hallpass.Engine;

namespace Hallpass.Engine.Tests;

/// <summary>A scene's pictures and clips, listed from its tree for the host to prepare.</summary>
public class SceneAssetsTests
{
    /// <summary>Another pose kept in a field, as a stage script keeps one.</summary>
    private sealed class Poser : Component
    {
        /// <summary>
        /// The image that shows one of the poses; while it is null, the poses are listed without an
        /// object.
        /// </summary>
        public Image target = null!;
        public string pose1 = "art/boy_stand.svg", pose2 = "art/boy_run.svg";
        /// <summary>
        /// A string field that names no picture; it must be absent from the lists below.
        /// </summary>
        public string label = "not a picture";
    }

    /// <summary>Result pictures declared with no known image, a tap sound declared too.</summary>
    private sealed class Results : Component, ISpriteChoices, IClipChoices
    {
        public static readonly AudioClip Tap = new("tap", new short[] { 1, 2 });
        /// <summary>
        /// The empty name must be left out of the result, while the null image gives an entry
        /// without an object.
        /// </summary>
        public IEnumerable<(string Sprite, Image? On)> SpriteChoices() => new[] { ("art/clear_1.svg", (Image?)null), ("", null) };
        /// <summary>
        /// The same clip is given twice so that the list must merge the two.
        /// </summary>
        public IEnumerable<AudioClip> ClipChoices() => new[] { Tap, Tap };
    }

    private sealed class Broken : Component, ISpriteChoices
    {
        public IEnumerable<(string Sprite, Image? On)> SpriteChoices() => throw new InvalidOperationException("no list");
    }

    /// <summary>
    /// Sets the sprite in the AddComponent callback; a null sprite leaves an Image that must not be
    /// listed.
    /// </summary>
    private static SceneObject Picture(string name, string? sprite, SceneObject? parent = null)
    {
        var o = new SceneObject(name, parent) { Size = new Vec2(10, 10) };
        o.AddComponent<Image>(i => i.Sprite = sprite);
        return o;
    }

    [Fact]
    public void Every_picture_shown_or_hidden_kept_or_not_and_each_declared_one_is_listed_once_with_its_object()
    {
        var log = new Logger(toStandardError: false);
        var rt = new Runtime(new RuntimeOptions { Logger = log });
        SceneObject hero = null!, hiddenChild = null!, kept = null!;
        rt.Scenes.Register("S", _ =>
        {
            var back = Picture("back", "art/bg.svg");
            hero = Picture("hero", "art/boy_stand.svg", back);
            hiddenChild = Picture("hidden", "art/door.svg", back);
            hiddenChild.SetActive(false);
            Picture("again", "art/bg.svg");
            Picture("plain", null); // a coloured rectangle: no picture
            var poser = new SceneObject("poser");
            // The hero shows pose1, so pose2 is listed with the hero too, and pose1 adds no second
            // entry.
            poser.AddComponent<Poser>(p => p.target = hero.GetComponent<Image>()!);
            new SceneObject("results").AddComponent<Results>();
            new SceneObject("broken").AddComponent<Broken>();
        });
        rt.Scenes.LoadNow("S");
        // Made after the load and outside the builder, so it is found as a kept object and comes
        // after the scene's own pictures.
        kept = Picture("offline", "art/strip.svg");
        rt.KeepAcrossLoads(kept);

        var uses = SceneAssets.Sprites(rt).Select(u => (u.Sprite, u.On?.Name)).ToList();
        Assert.Equal(new (string, string?)[]
        {
            ("art/bg.svg", "back"), ("art/boy_stand.svg", "hero"), ("art/door.svg", "hidden"), ("art/bg.svg", "again"),
            ("art/strip.svg", "offline"),
            // The other pose goes where the component's named pose shows now.
            ("art/boy_run.svg", "hero"),
            ("art/clear_1.svg", null),
        }, uses);
        // The throwing component costs one log line and must not stop the listing of the others.
        Assert.Single(log.Recent, l => l.Contains("[Broken] error: listing its pictures failed"));
        Assert.Equal(new[] { Results.Tap }, SceneAssets.Clips(rt));
    }

    [Fact]
    public void A_pose_named_in_a_field_that_no_image_shows_yet_is_listed_without_an_object()
    {
        var rt = new Runtime(new RuntimeOptions { Logger = new Logger(toStandardError: false) });
        // The target stays null here, so no image can tie either pose to an object.
        rt.Scenes.Register("S", _ => new SceneObject("poser").AddComponent<Poser>());
        rt.Scenes.LoadNow("S");
        Assert.Equal(new (string, SceneObject?)[] { ("art/boy_stand.svg", null), ("art/boy_run.svg", null) },
            SceneAssets.Sprites(rt).Select(u => (u.Sprite, u.On)));
    }
}
