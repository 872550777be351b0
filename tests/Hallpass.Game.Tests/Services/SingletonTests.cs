/*
 * Exercises how the service singletons are created, found again, kept over scene loads and
 * replaced. Each test opens a ServiceWorld first, because an instance belongs to the runtime that
 * is live when it is read. Reading Instance then finds or makes the component, and the tests
 * compare references to tell reuse from replacement. Object names are checked too, since other
 * code may address these objects by name.
 */
using Hallpass.Engine;
using Velmo.GameLogic;

namespace Hallpass.Game.Tests.Services;

public class SingletonTests
{
    [Fact]
    public void Object_names_are_the_bare_type_names_whatever_the_namespace()
    {
        using var w = new ServiceWorld();
        Assert.Equal("__KVTools", KVTools.Instance.Object.Name);
        Assert.Equal("VelmoAnalyticsManager", VelmoAnalyticsManager.Instance.Object.Name);
        Assert.Equal("VelmoInterstitialTimer", VelmoInterstitialTimer.GetInstance().Object.Name);
        Assert.Equal("StaticOnlineParams", StaticOnlineParams.Instance.Object.Name);
        // The go-ahead is addressed by name: the host's target must be the object the base makes.
        Assert.Equal(Hallpass.Game.Services.Native.SimulatedHostActivity.GoAheadTarget, KVTools.Instance.Object.Name);
    }

    [Fact]
    public void First_use_makes_one_kept_object_and_later_uses_return_the_same_component()
    {
        using var w = new ServiceWorld();
        var timer = VelmoInterstitialTimer.Instance;
        Assert.Same(timer, VelmoInterstitialTimer.Instance);
        Assert.Same(timer, VelmoInterstitialTimer.GetInstance());
        // Three reads have happened by now, so a second object of this name would mean one of them
        // created instead of finding.
        Assert.Single(w.Runtime.AllObjects(), o => o.Name == "VelmoInterstitialTimer");

        var tools = KVTools.Instance;
        // A scene load removes objects that are not kept, so getting the same references back
        // afterwards proves that both objects outlived it.
        w.Runtime.Scenes.LoadNow("Other");
        w.Frames(1);
        Assert.Same(tools, KVTools.Instance);
        Assert.Same(timer, VelmoInterstitialTimer.Instance);
        Assert.False(tools.Object.IsDestroyed);
        Assert.Contains(tools.Object, w.Runtime.KeptRoots);
    }

    [Fact]
    public void A_preplaced_instance_is_taken_as_it_is_and_not_kept()
    {
        using var w = new ServiceWorld();
        // The odd object name shows that the lookup goes by component type and not by name.
        var placed = new SceneObject("SomethingElse").AddComponent<VelmoLogicManager>();
        Assert.Same(placed, VelmoLogicManager.Instance);
        w.Runtime.Scenes.LoadNow("Other");
        // The placed object went with its scene, so this read has to build a new one, now under
        // the type's own name.
        var next = VelmoLogicManager.Instance;
        Assert.NotSame(placed, next);
        Assert.Equal("VelmoLogicManager", next.Object.Name);
    }

    [Fact]
    public void A_destroyed_singleton_is_replaced_with_a_warning_instead_of_being_used()
    {
        using var w = new ServiceWorld();
        var first = VelmoAnalyticsManager.Instance;
        first.Object.Destroy();
        var second = VelmoAnalyticsManager.Instance;
        Assert.NotSame(first, second);
        Assert.False(second.Object.IsDestroyed);
        Assert.Contains(w.Lines, l => l.Contains("[VelmoAnalyticsManager] warning:") && l.Contains("destroyed"));

        var tools = KVTools.Instance;
        tools.Object.Destroy();
        Assert.NotSame(tools, KVTools.Instance);
    }

    [Fact]
    public void A_new_game_run_gets_new_instances()
    {
        VelmoAnalyticsManager first;
        // The first world is disposed before the second opens, so a reference cached across runs
        // would show up as the same instance.
        using (var w = new ServiceWorld()) first = VelmoAnalyticsManager.Instance;
        using var again = new ServiceWorld();
        var second = VelmoAnalyticsManager.Instance;
        Assert.NotSame(first, second);
        Assert.Same(again.Runtime, second.Runtime);
    }
}
