/*
 * Checks two things about result pictures: that a scene prepares the ones it can show, and that
 * ConstantFlow finds the numbers behind such a choice in compiled code. The first part compares
 * what the play scripts expect, scene by scene, with what UIManager.SpriteChoices returns after
 * loading that scene. The second part runs ConstantFlow on small classes that pass known numbers
 * to one method, Shows.Show, by different routes. A new way of handing on a picture number in
 * stage scripts can be covered by adding such a class and a row in Flows.
 */
using System.Collections;
using System.Reflection;
using Hallpass.Engine;
using Hallpass.Game;
using Hallpass.Game.Tests.Stages;

namespace Hallpass.Game.Tests.Frame;

/// <summary>A stage's result pictures are made ready with its scene: the ones its script can show, not every one drawn.</summary>
public class ResultPictureTests
{
    /// <summary>The clears and outs the play scripts expect, by the scene showing them.</summary>
    private static Dictionary<string, SortedSet<string>> ShownByPlays()
    {
        var shown = new Dictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(PlayScriptTests.PlaysFolder(), "*.play", SearchOption.AllDirectories))
        {
            // Starts out empty for each play, so a result expected before any scene is named is
            // skipped and not credited to the previous play's scene.
            string? scene = null;
            foreach (var line in File.ReadLines(file))
            {
                var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                // Both "scene X" and "expect scene X" make X the current scene. The second form
                // matters when a play moves on through a button, as later results then belong to
                // the new scene.
                if (words is ["scene", _] or ["expect", "scene", _]) scene = words[^1];
                // For example, "expect clear 3" adds art/results/clear_3.svg to the current
                // scene's set. The set removes repeats from several plays.
                if (words is ["expect", "clear" or "out", var n] && scene != null)
                {
                    if (!shown.TryGetValue(scene, out var set)) shown[scene] = set = new SortedSet<string>(StringComparer.Ordinal);
                    set.Add($"art/results/{words[1]}_{n}.svg");
                }
            }
        }
        return shown;
    }

    /// <summary>
    /// Loads the scene in a game of its own and copies the choices into a list, so that they can be
    /// gone through more than once.
    /// </summary>
    private static List<(string Sprite, Image? On)> Prepared(string scene)
    {
        var g = new TestGame().Load(scene);
        return g.Rt.FindComponent<UIManager>()!.SpriteChoices().ToList();
    }

    [Fact]
    public void Every_stage_prepares_the_results_its_plays_show_and_only_a_few_pictures()
    {
        var shown = ShownByPlays();
        // Used only in the message, to put a scene's count in proportion.
        int drawn = Directory.GetFiles(GameAssets.FullPath("art/results"), "*.svg").Length;
        // Problems are collected over all the scenes and reported together, so one run shows the
        // whole extent.
        var problems = new List<string>();
        foreach (var scene in StageScenesTests.Scenes().Select(s => (string)s[0]))
        {
            var prepared = Prepared(scene);
            var sprites = prepared.Select(p => p.Sprite).ToHashSet(StringComparer.Ordinal);
            // A scene that no play mentions has no entry and falls back to an empty set. It is
            // still held to the limit of eight pictures.
            foreach (var s in shown.GetValueOrDefault(scene) ?? new SortedSet<string>(StringComparer.Ordinal))
                if (!sprites.Contains(s)) problems.Add($"{scene} shows {s} but does not prepare it");
            // A stage shows a handful of results; preparing a large share of all of them would cost every scene memory.
            if (sprites.Count > 8) problems.Add($"{scene} prepares {sprites.Count} of {drawn} result pictures: {string.Join(", ", sprites.Order())}");
            Assert.All(prepared, p => Assert.NotNull(p.On));
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void Result_pictures_are_prepared_on_the_image_that_shows_them()
    {
        var g = new TestGame().Load("Stage31");
        var ui = g.Rt.FindComponent<UIManager>()!;
        var prepared = ui.SpriteChoices().ToList();
        Assert.Contains(("art/results/clear_15.svg", (Image?)ui.clearImage), prepared);
        Assert.Contains(("art/results/out_3.svg", (Image?)ui.outImage), prepared);
        // Looks at the opposite direction too: a clear picture may not be prepared on any image
        // other than clearImage.
        Assert.DoesNotContain(prepared, p => p.Sprite.Contains("clear_") && p.On != ui.clearImage);
    }

    // ---- reading the constants out of compiled code ----

    private static readonly MethodInfo Sink = typeof(Shows).GetMethod(nameof(Shows.Show))!;

    /// <summary>
    /// Show is the method whose argument is traced. Other is a decoy: numbers that go only there
    /// must not be reported. KeepAlive gives the arguments a use without any other effect.
    /// </summary>
    private static class Shows
    {
        public static void Show(int picture) => GC.KeepAlive(picture);
        public static void Other(int number) => GC.KeepAlive(number);
    }

    /// <summary>
    /// The classes below inherit Usually, which shows Usual, so 1 is expected for them even where
    /// their own code never mentions it.
    /// </summary>
    private class Base
    {
        protected virtual int Usual => 1;
        public void Usually() => Shows.Show(Usual);
        protected void Helper(int picture, int sound) { Shows.Other(sound); Shows.Show(picture); }
        protected IEnumerator Later(int picture) { yield return null; Shows.Show(picture); }
    }

    private sealed class Direct : Base { public void Go() => Shows.Show(11); }
    /// <summary>
    /// Both numbers go through the same helper, but only 12 lands in Show. Reporting 99 would mean
    /// the parameters were mixed up.
    /// </summary>
    private sealed class ThroughHelper : Base { public void Go() => Helper(12, 99); }
    /// <summary>
    /// Here 13 is captured by a lambda, so it reaches Show only through the delegate that Go
    /// returns.
    /// </summary>
    private sealed class Captured : Base
    {
        public Action Go(int p) => () => Shows.Show(p);
        public void Call() => Go(13);
    }
    /// <summary>
    /// The number is given when the iterator is created but used in its body after a yield, so it
    /// has to be followed across that gap.
    /// </summary>
    private sealed class Sequence : Base { public IEnumerator Go() => Later(14); }
    /// <summary>
    /// The override replaces the base value for the inherited Usually as well, so 15 is expected
    /// and 1 is not.
    /// </summary>
    private sealed class Overridden : Base { protected override int Usual => 15; }
    /// <summary>
    /// Either branch may run, so both 16 and 17 count as reaching Show.
    /// </summary>
    private sealed class Either : Base { public void Go(bool b) => Shows.Show(b ? 16 : 17); }
    /// <summary>
    /// The local holds 18 or 19 when Show is called, depending on b, so both are expected. 98 goes
    /// to Other and stays out.
    /// </summary>
    private sealed class Local : Base
    {
        public void Go(bool b)
        {
            int n = 18;
            if (b) n = 19;
            Shows.Other(98);
            Shows.Show(n);
        }
    }

    public static IEnumerable<object[]> Flows() => new[]
    {
        new object[] { typeof(Direct), new[] { 1, 11 } },
        new object[] { typeof(ThroughHelper), new[] { 1, 12 } },
        new object[] { typeof(Captured), new[] { 1, 13 } },
        new object[] { typeof(Sequence), new[] { 1, 14 } },
        new object[] { typeof(Overridden), new[] { 15 } },
        new object[] { typeof(Either), new[] { 1, 16, 17 } },
        new object[] { typeof(Local), new[] { 1, 18, 19 } },
    };

    [Theory]
    [MemberData(nameof(Flows))]
    public void The_constants_that_reach_a_parameter_are_read_from_the_code(Type script, int[] expected)
    {
        // The 0 selects Show's first parameter. The result is sorted before comparing, so the
        // arrays in Flows must be in ascending order.
        Assert.Equal(expected, ConstantFlow.Reaching(script, Sink, 0).Order());
    }
}
