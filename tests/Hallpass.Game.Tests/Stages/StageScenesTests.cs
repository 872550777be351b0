using System.Reflection;
using System.Text.RegularExpressions;
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Stages;

/// <summary>Checks over every stage scene: what its script expects from the scene, the bindings, the start state.</summary>
public class StageScenesTests
{
    private static readonly Regex StageScene = new(@"^Stage\d+[a-c]?$");

    public static IEnumerable<object[]> Scenes()
    {
        var g = new TestGame();
        return g.Rt.Scenes.Registered.Where(n => StageScene.IsMatch(n) && Framed(n)).OrderBy(n => n, StringComparer.Ordinal)
            .Select(n => new object[] { n }).ToList();
    }

    /// <summary>The scenes of stage 24's chain that play by themselves stand outside the stage frame.</summary>
    private static bool Framed(string scene) => StageCatalog.Of(scene)?.Kind is not (StageKind.Zero or StageKind.Cutscene);

    public static IEnumerable<object[]> FramelessScenes() =>
        StageCatalog.Built.Where(s => !Framed(s.Scene)).Select(s => new object[] { s.Scene });

    [Theory]
    [MemberData(nameof(FramelessScenes))]
    public void A_frameless_scene_fills_every_field_and_refuses_every_drop(string scene)
    {
        var g = new TestGame().Load(scene);
        var holder = Assert.Single(g.Rt.AllObjects(), o => o.Name == "StageManager");
        var script = Assert.Single(holder.GetComponents<IStageManager>());
        Assert.Null(g.Rt.FindComponent<UIManager>());
        var live = g.Rt.AllObjects().ToHashSet();
        foreach (var f in StageScenes.SceneFields(script.GetType()))
        {
            var value = f.GetValue(script);
            Assert.True(value is string text ? text.Length > 0 : value != null, $"{scene}: {f.Name} is not set");
            if (value is Component c) Assert.Contains(c.Object, live);
            if (value is SceneObject o) Assert.Contains(o, live);
        }
        Assert.False(script.Swipe("money", "drop1"));
        Assert.DoesNotContain(g.LogLines, l => l.Contains("error", StringComparison.OrdinalIgnoreCase));
    }

    private static (TestGame G, StageScript Script) Start(string scene)
    {
        var g = new TestGame().Load(scene);
        var holders = g.Rt.AllObjects().Where(o => o.Name == "StageManager").ToList();
        Assert.Single(holders);
        var script = Assert.Single(holders[0].GetComponents<IStageManager>());
        return (g, Assert.IsAssignableFrom<StageScript>(script));
    }

    private static bool IsBranch(string scene) => StageCatalog.Of(scene)?.Kind == StageKind.Branch;

    private static IEnumerable<FieldInfo> SceneFields(StageScript s) =>
        s.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(f => f.FieldType == typeof(SceneObject) || typeof(Component).IsAssignableFrom(f.FieldType) || f.FieldType == typeof(string));

    [Fact]
    public void Stages_1_to_8_are_registered()
    {
        var names = Scenes().Select(o => (string)o[0]).ToHashSet();
        for (int n = 1; n <= 8; n++) Assert.Contains("Stage" + n, names);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_field_the_script_expects_is_set_to_a_live_object_named_after_it(string scene)
    {
        var (g, s) = Start(scene);
        Assert.Equal(StageNoManager.DigitsOf(scene), s.thisStageNo);
        var live = g.Rt.AllObjects().ToHashSet();
        // The few objects the game names otherwise than the field that holds them.
        var names = new Dictionary<string, string> { ["prefabs"] = "Prefabs", ["blockPanel"] = "BlockPanel", ["item1"] = "Item1", ["itemList"] = "Itemlist",
            ["canvas"] = "SafeAreaPanel", ["bg"] = "Background" };
        foreach (var f in SceneFields(s))
        {
            var value = f.GetValue(s);
            Assert.True(value != null, $"{scene}: {f.Name} is not set");
            if (value is string text) { Assert.False(string.IsNullOrEmpty(text), $"{scene}: {f.Name} is empty"); continue; }
            var obj = value is Component c ? c.Object : (SceneObject)value;
            Assert.True(live.Contains(obj), $"{scene}: {f.Name} is not an object of the scene");
            if (value is SceneObject || value is Image)
                Assert.Equal(names.GetValueOrDefault(f.Name, f.Name), obj.Name);
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_button_resolves_and_every_stage_button_is_within_reach(string scene)
    {
        var (g, s) = Start(scene);
        var background = g.Ui.background;
        foreach (var o in g.Rt.AllObjects())
        {
            foreach (var b in o.GetComponents<Button>())
            {
                Assert.True(b.Resolves, $"{scene}: \"{o.Name}\" is bound to {b.Handler}, which {b.Target?.GetType().Name} lacks");
                if (b.Target != s) continue;
                // A stage's own panel over the scene (stage 87's full panel) lies above the stage's block panel.
                if (!Under(o, background))
                {
                    Assert.True(Root(o).SortOrder > StageFrame.Layers.Prefabs, $"{scene}: \"{o.Name}\" lies neither in the scene nor on a panel over it");
                    continue;
                }
                // In one of the two views, clear of the item bar (top at y -365) and of the top strip (bottom at y 520);
                // a prop carried by another (a balloon of a bunch) counts where it shows.
                var p = InBackground(o, background);
                Assert.InRange(p.X, -720f, 720f);
                Assert.InRange(p.Y, -330f, 480f);
                // Not under the view arrow of the view it stands in.
                var arrow = g.Ui.rightBtn;
                float arrowX = MathF.Abs(arrow.LocalPosition.X) - Canvas.Width / 2f;
                bool underArrow = MathF.Abs(MathF.Abs(p.X) + arrowX) <= arrow.Size.X / 2f
                    && MathF.Abs(p.Y - arrow.LocalPosition.Y) <= arrow.Size.Y / 2f;
                Assert.False(underArrow, $"{scene}: \"{o.Name}\" at {p} lies under a view arrow");
                if (!TapsAfterOpening.Contains((scene, o.Name)))
                    Assert.True(o.GetComponent<Image>()?.CatchesTaps == true, $"{scene}: \"{o.Name}\" has a button but takes no taps");
            }
        }
    }

    private static bool Under(SceneObject o, SceneObject ancestor) =>
        o.Parent is { } p && (p == ancestor || Under(p, ancestor));

    private static SceneObject Root(SceneObject o) => o.Parent is { } p ? Root(p) : o;

    private static Vec3 InBackground(SceneObject o, SceneObject background) =>
        o.Parent == background ? o.LocalPosition : o.LocalPosition + InBackground(o.Parent!, background);

    /// <summary>Props that start under a lid or a door that a tap takes away.</summary>
    private static readonly HashSet<(string Scene, string Name)> CoveredAtStart = new()
    {
        ("Stage3", "shovel"), ("Stage4", "tabaco"), ("Stage4", "locker2_L"), ("Stage4", "locker2_R"),
        ("Stage25", "window2"), ("Stage30", "wallhole1"), ("Stage30", "book_Y_canGet"), ("Stage30", "locker2"), ("Stage54a", "lockerR_2"),
        ("Stage33", "locker2_L"), ("Stage33", "locker2_R"), ("Stage36", "locker2"),
    };

    /// <summary>Props the script makes tappable once the scene's opening has played (stage 100's pan).</summary>
    private static readonly HashSet<(string Scene, string Name)> TapsAfterOpening = new() { ("Stage100", "yanAB") };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_tap_on_the_middle_of_a_prop_shown_at_the_start_reaches_that_prop(string scene)
    {
        var (g, s) = Start(scene);
        g.PastLoading();
        // The chase scenes open with their own loading card or fade and the teacher's entrance.
        if (StageCatalog.Of(scene)?.Kind == StageKind.Branch) g.Run(5f);
        var background = g.Ui.background;
        var props = background.Children.Where(o => o.ActiveSelf && o.GetComponents<Button>().Any(b => b.Target == s)).ToList();
        foreach (var prop in props)
        {
            if (CoveredAtStart.Contains((scene, prop.Name)) || TapsAfterOpening.Contains((scene, prop.Name))) continue;
            // Show the view the prop stands in, the way the scroll leaves it.
            background.LocalPosition = background.LocalPosition with { X = prop.LocalPosition.X > 0 ? -360f : 360f };
            var hit = g.Rt.Input.HitTest(TestGame.Centre(prop));
            Assert.True(hit == prop, $"{scene}: a tap on the middle of \"{prop.Name}\" reaches \"{hit?.Name ?? "nothing"}\"");
        }
    }

    /// <summary>
    /// Teachers who stand in the scene from the start, as the stage's puzzle needs them (the player taps them, or the
    /// script moves them without ever showing them).
    /// </summary>
    private static readonly HashSet<(string Scene, string Name)> StandingAtStart = new()
    {
        ("Stage12", "gori3"), ("Stage13", "boss6"), ("Stage27", "gori1"), ("Stage28", "boss6"),
        ("Stage23", "boss23"), ("Stage69", "gori1"), ("Stage73", "otsu1"), ("Stage76", "boss1"),
        ("Stage45", "boss1"), ("Stage46", "gori3"), ("Stage48", "boss1"), ("Stage50", "boss6"),
        ("Stage33", "boss1"), ("Stage35", "boss1"), ("Stage36", "boss39"), ("Stage37", "boss9"), ("Stage39", "boss1"),
        ("Stage62", "gori1"), ("Stage63", "gori1"), ("Stage64", "gori1"),
        ("Stage90", "gori1"), ("Stage97", "gori1"), ("Stage100", "boss1"),
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void At_the_start_the_boy_idles_the_other_poses_and_the_teachers_wait_and_nothing_blocks(string scene)
    {
        var (g, s) = Start(scene);
        // A branch scene's opening may hold taps off from the first frame; its play scripts check when they open.
        if (!IsBranch(scene)) Assert.False(s.blockPanel.ActiveSelf);
        foreach (var f in SceneFields(s).Where(f => f.FieldType == typeof(SceneObject)))
        {
            var o = (SceneObject)f.GetValue(s)!;
            if (f.Name == "buka0") Assert.True(o.ActiveSelf, $"{scene}: buka0 hidden at the start");
            else if (StandingAtStart.Contains((scene, f.Name))) Assert.True(o.ActiveSelf, $"{scene}: {f.Name} hidden at the start");
            else if (Regex.IsMatch(f.Name, @"^(buka|boss|gori|otsu)\d")) Assert.False(o.ActiveSelf, $"{scene}: {f.Name} shown at the start");
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Drop_targets_carry_a_trigger_area(string scene)
    {
        var (g, _) = Start(scene);
        var targets = g.Rt.AllObjects().Where(o => o.Tag.StartsWith("drop", StringComparison.Ordinal)).ToList();
        foreach (var t in targets)
        {
            Assert.Matches("^drop[1-4]$", t.Tag);
            Assert.NotNull(t.GetComponent<TriggerArea>());
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_picture_of_the_stage_exists(string scene)
    {
        var (g, s) = Start(scene);
        var sprites = new List<string>();
        foreach (var o in g.Rt.AllObjects().Where(o => o == g.Ui.background || o.Parent == g.Ui.background))
            if (o.GetComponent<Image>()?.Sprite is { } sprite) sprites.Add(sprite);
        sprites.AddRange(SceneFields(s).Where(f => f.FieldType == typeof(string)).Select(f => (string)f.GetValue(s)!));
        var missing = sprites.Where(p => !GameAssets.Exists(p)).Distinct().ToList();
        Assert.True(missing.Count == 0, $"{scene}: missing pictures {string.Join(", ", missing)}");
    }
}
