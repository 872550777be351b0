/*
 * Runs the two endings of the fixture stage from first tap to result panel. In each, tapping a
 * prop opens the dialog, OK moves the item into slot 1, and dragging it onto the matching target
 * makes Swipe schedule Clear or Out one second later. The waits between steps matter: each must
 * outlast the animation or delay before the next tap or check.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Frame;

/// <summary>The fixture stage played as a player would: taps and drags through the pointer.</summary>
public class FixturePlayTests
{
    [Fact]
    public void Tap_pick_up_OK_scroll_drag_and_clear()
    {
        var g = new TestGame();
        ServiceSettings.Of(g.Rt).AdsFill = false; // no interstitial comes over the result
        g.Load(FixtureStageManager.SceneName).PastLoading();
        g.Tap(g.Obj("bibs"));
        g.Run(0.6f);
        g.Tap(g.Obj("okBtn"));
        Assert.Equal("bibs", g.Slot(1).GetComponent<DragItemCont>()!.myName);

        // mobs is in the right view, so the background has to travel from x 360 to -360 before the
        // drag.
        g.Tap(g.Ui.rightBtn);
        g.Run(1f);
        Assert.Equal(-360f, g.Ui.background.LocalPosition.X, 1);
        g.DragPath(TestGame.Centre(g.Slot(1)), TestGame.Centre(g.Obj("mobs")));
        Assert.False(g.Slot(1).ActiveSelf);
        Assert.True(g.Obj("Prefabs").FindChild("BlockPanel")!.ActiveSelf);
        // Clear is invoked after 1 s, and the extra 0.05 s leaves a little margin.
        g.Run(1.05f);
        Assert.True(g.Ui.clearPanel.ActiveSelf);
        Assert.Equal("art/results/clear_1.svg", g.Ui.clearImage.Sprite);
        Assert.Contains(g.Sounds.Effects, e => e is { Bank: "RESULT", Index: 0 });
        // A further second passes before the next-stage button is expected.
        g.Run(1.05f);
        Assert.True(g.Ui.nextStageBtn.ActiveSelf);
        g.Tap(g.Ui.retryBtn2);
        g.Frames(1);
        Assert.Equal(FixtureStageManager.SceneName, g.Rt.Scenes.ActiveName);
        Assert.False(g.Ui.clearPanel.ActiveSelf);
        // The pick-up destroyed bibs, so finding it again shows that retry rebuilt the scene.
        Assert.True(g.Rt.FindAny("bibs") != null);
    }

    [Fact]
    public void Tap_pick_up_OK_drag_and_out()
    {
        var g = new TestGame();
        ServiceSettings.Of(g.Rt).AdsFill = false; // no interstitial comes over the result
        g.Load(FixtureStageManager.SceneName).PastLoading();
        g.Tap(g.Obj("shovel"));
        g.Run(0.6f); // the dialog scales in first
        g.Tap(g.Obj("okBtn"));
        // No scroll is needed: the hole is in the left view, where the stage opens.
        g.DragPath(TestGame.Centre(g.Slot(1)), TestGame.Centre(g.Obj("hole")));
        Assert.True(g.Obj("boss1").ActiveSelf);
        g.Run(1.05f);
        Assert.True(g.Ui.outPanel.ActiveSelf);
        Assert.Equal("art/results/out_1.svg", g.Ui.outImage.Sprite);
        Assert.Equal("Failed", g.Rt.Store.GetString("STATE"));
        Assert.True(g.Ui.hintBtn_inResult.ActiveSelf);
        g.Tap(g.Ui.hintBtn_inResult);
        Assert.True(g.Ui.hintPanel.ActiveSelf);
    }
}
