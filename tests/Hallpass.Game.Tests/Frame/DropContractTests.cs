/*
 * Checks the contract between an item slot, the drop targets and the stage script, using pointer
 * paths. While an icon is dragged, its DragItemCont remembers the tag of the target it entered
 * last in receivingObjTag; on release the stage's Swipe is asked with the item and that tag. A
 * true answer uses the item up and frees the slot, a false one sends the icon home. The fixture
 * stage logs each question in swipes, so the tests can read both the question and the state of the
 * slot afterwards.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Frame;

public class DropContractTests
{
    /// <summary>The fixture stage with bibs in slot 1 and two overlapping targets in the left view.</summary>
    private static (TestGame g, SceneObject a, SceneObject b) Setup()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        g.Give("bibs");
        // On the canvas A spans x -180..-20 and B -80..80, both at y -130..30.
        var a = Target(g, "targetA", "drop3", -460f, -50f);
        var b = Target(g, "targetB", "drop4", -360f, -50f);
        g.Frames(1);
        return (g, a, b);
    }

    /// <summary>
    /// Places a 160 by 160 target on the background, so x and y are background coordinates; in the
    /// left view the background sits at x 360, and -460 becomes canvas -100. The image catches no
    /// taps, which leaves TriggerArea and the tag to do the work.
    /// </summary>
    private static SceneObject Target(TestGame g, string name, string tag, float x, float y)
    {
        var o = new SceneObject(name, g.Ui.background) { Tag = tag, LocalPosition = new Vec3(x, y), Size = new Vec2(160f, 160f) };
        o.AddComponent<Image>(i => i.CatchesTaps = false);
        o.AddComponent<TriggerArea>();
        return o;
    }

    [Fact]
    public void Releasing_over_empty_space_returns_the_icon_without_asking_the_stage()
    {
        var (g, _, _) = Setup();
        var slot = g.Slot(1);
        var home = slot.LocalPosition;
        // The point (200, 300) lies to the right of both targets, which end at x -20 and x 80.
        g.DragPath(TestGame.Centre(slot), new Vec2(200f, 300f));
        Assert.Empty(g.Stage.swipes);
        Assert.Equal(home, slot.LocalPosition);
        Assert.True(slot.ActiveSelf);
    }

    [Fact]
    public void Entering_a_target_and_leaving_it_again_asks_nothing()
    {
        var (g, a, _) = Setup();
        var slot = g.Slot(1);
        g.DragPath(TestGame.Centre(slot), new Vec2(-200f, -50f), new Vec2(200f, 400f));
        Assert.Empty(g.Stage.swipes);
        // Leaving the remembered target must clear the tag, or a later release over nothing would
        // still ask the stage.
        Assert.Equal("", slot.GetComponent<DragItemCont>()!.receivingObjTag);
        _ = a;
    }

    [Fact]
    public void With_overlapping_targets_the_last_one_entered_is_asked()
    {
        var (g, a, b) = Setup();
        var slot = g.Slot(1);
        // Over A alone, then into the overlap (entering B), release there.
        g.DragPath(TestGame.Centre(slot), TestGame.Centre(a) + new Vec2(-60f, 0f), new Vec2(-30f, TestGame.Centre(a).Y));
        // x -30 lies inside both A, which ends at -20, and B, which starts at -80; B was entered
        // last, so its tag wins.
        Assert.Equal(new[] { ("bibs", "drop4") }, g.Stage.swipes);
        _ = b;
    }

    [Fact]
    public void Leaving_a_target_other_than_the_remembered_one_keeps_the_tag()
    {
        var (g, a, b) = Setup();
        var slot = g.Slot(1);
        var drag = slot.GetComponent<DragItemCont>()!;
        // Into A, into B (remembered), then out of A while still over B.
        g.DragPath(TestGame.Centre(slot), TestGame.Centre(a), new Vec2(-30f, TestGame.Centre(a).Y), TestGame.Centre(b) + new Vec2(70f, 0f));
        // The last point is x 70, past A's edge at -20 but inside B, which ends at 80. Leaving A
        // must not wipe B's tag.
        Assert.Equal(new[] { ("bibs", "drop4") }, g.Stage.swipes);
        _ = drag;
    }

    [Fact]
    public void Brushing_past_another_slot_of_the_bar_does_not_lose_the_target()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        g.Give("bibs");
        // The second item makes slot 2 active, so the path has something to brush against.
        g.Give("banana");
        var one = TestGame.Centre(g.Slot(1));
        var two = TestGame.Centre(g.Slot(2));
        // A target just above the bar between the first two slots.
        var target = Target(g, "targetLow", "drop3", (one.X + two.X) / 2f - 360f, one.Y + 180f);
        g.Frames(1);
        // Up into the target, sideways over the edge of slot 2, then on up out of slot 2 while still over the target.
        g.DragPath(one, one + new Vec2(0f, 80f), new Vec2(two.X - 80f, one.Y + 60f), new Vec2(two.X - 90f, one.Y + 170f));
        // The release point is 170 above slot 1, within the target's span of 100 to 260 above it,
        // so drop3 must still be remembered.
        Assert.Equal(new[] { ("bibs", "drop3") }, g.Stage.swipes);
        _ = target;
    }

    [Fact]
    public void A_used_item_frees_its_slot_and_the_slot_is_back_in_place_when_refilled()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        g.Give("bibs");
        var slot = g.Slot(1);
        var home = slot.LocalPosition;
        g.Ui.TapRightBtn();
        // Lets the scroll finish, so that the target's centre is read at its resting place.
        g.Run(1f);
        g.DragPath(TestGame.Centre(slot), TestGame.Centre(g.Obj("mobs")));
        Assert.Equal(new[] { ("bibs", "drop1") }, g.Stage.swipes);
        var drag = slot.GetComponent<DragItemCont>()!;
        Assert.False(slot.ActiveSelf);
        Assert.Equal("", drag.myName);
        Assert.Equal("", drag.receivingObjTag);
        // The position is restored while the slot is hidden, so the next item appears at home and
        // not where the last one was dropped.
        Assert.Equal(home, slot.LocalPosition);
        g.Give("shovel");
        Assert.True(slot.ActiveSelf);
        Assert.Equal(home, slot.LocalPosition);
    }

    [Fact]
    public void A_refused_item_returns_and_keeps_its_place_in_the_bar()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        g.Give("banana");
        var slot = g.Slot(1);
        var home = slot.LocalPosition;
        g.Ui.TapRightBtn();
        g.Run(1f);
        g.DragPath(TestGame.Centre(slot), TestGame.Centre(g.Obj("mobs")));
        // Swipe has no pairing for banana and returns false, which is the refusal tested here.
        Assert.Equal(new[] { ("banana", "drop1") }, g.Stage.swipes);
        Assert.True(slot.ActiveSelf);
        Assert.Equal("banana", slot.GetComponent<DragItemCont>()!.myName);
        Assert.Equal(home, slot.LocalPosition);
        g.Frames(2); // the returned icon has left the target
        Assert.Equal("", slot.GetComponent<DragItemCont>()!.receivingObjTag);
    }

    [Fact]
    public void Without_a_stage_script_a_drop_is_refused()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        g.Give("bibs");
        // The drop target hangs on the background and outlives the script, so the drag still ends
        // on mobs, which is centred at (0, 0) after the scroll.
        g.Obj("StageManager").Destroy();
        g.Frames(1);
        g.Ui.TapRightBtn();
        g.Run(1f);
        var slot = g.Slot(1);
        g.DragPath(TestGame.Centre(slot), new Vec2(0f, 0f));
        Assert.True(slot.ActiveSelf);
        Assert.Equal("bibs", slot.GetComponent<DragItemCont>()!.myName);
    }

    [Theory]
    [InlineData("Prefabs/BlockPanel")]
    [InlineData("FramePanels/blockPanel")]
    public void Both_block_panels_swallow_drags_from_the_item_bar(string panelPath)
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        g.Give("bibs");
        // The two panel names differ only in the case of one letter, so the parent's name tells
        // them apart.
        var parts = panelPath.Split('/');
        g.Obj(parts[0]).FindChild(parts[1])!.SetActive(true);
        var slot = g.Slot(1);
        var home = slot.LocalPosition;
        // Separate pointer calls are used so the drag state can be checked while the pointer is
        // still down.
        g.Rt.Input.PointerDown(TestGame.Centre(slot));
        g.Rt.Input.PointerMove(new Vec2(0f, 200f));
        g.Frames(1);
        Assert.Equal(home, slot.LocalPosition);
        Assert.False(g.Rt.Input.IsDragging);
        g.Rt.Input.PointerUp(new Vec2(0f, 200f));
    }
}
