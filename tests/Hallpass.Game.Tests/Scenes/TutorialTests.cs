/*
 * Checks the tutorial guide's hand, text box and OK button, step by step, on a fixture stage.
 * Guide builds the stage and adds the guide to it, TutorialStart places the hand and box for a
 * step, and a tap on navi_OkBtn either hides the guide or, after step 4, leads to step 5.
 * Positions are compared exactly, so moving a target or an offset in the guide means changing the
 * numbers here.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Scenes;

public class TutorialTests
{
    /// <summary>A fixture stage with the guide added, as stages 1 and 2 add it.</summary>
    private static (TestGame, TutorialManager) Guide(string language = "en")
    {
        var g = new TestGame(language);
        g.Rt.Scenes.Register("GuideStage", s =>
        {
            // The stage has to be built first, because the guide is attached to the UIManager and
            // the mobs object that this call creates.
            FixtureStageScene.Build(s);
            var ui = Runtime.Current!.FindComponent<UIManager>()!;
            TutorialGuide.Build(ui, Runtime.Current.FindAny("mobs"));
        });
        g.Load("GuideStage").PastLoading();
        return (g, g.Rt.FindComponent<TutorialManager>()!);
    }

    [Fact]
    public void Step_1_points_at_the_right_button_and_step_4_at_the_first_slot_mirrored()
    {
        var (g, t) = Guide();
        t.rightButton.LocalPosition = new Vec3(300f, -500f);
        t.TutorialStart(1);
        Assert.True(t.naviPanel.ActiveSelf);
        // The hand sits 80 left of and 80 below the button: (300, -500) becomes (220, -580).
        Assert.Equal(new Vec3(220f, -580f), t.navi.LocalPosition);
        Assert.Equal(Vec3.One, t.navi.LocalScale);
        Assert.Equal(new Vec3(0f, -118f), t.navi_Log.LocalPosition);
        Assert.Equal(t.text1[1], t.naviText_Text.Value);
        Assert.False(t.needSwipeGuide);

        t.item1.LocalPosition = new Vec3(-200f, 0f);
        t.item1.Parent!.LocalPosition = new Vec3(0f, -386f);
        t.TutorialStart(4);
        // The slot's position is added to its parent's, giving (-200, -386), and the hand is then
        // set 90 right and 90 up, at (-110, -296). The negative y scale turns it upside down.
        Assert.Equal(new Vec3(-110f, -296f), t.navi.LocalPosition);
        Assert.Equal(new Vec3(1f, -1f, 1f), t.navi.LocalScale);
        Assert.Equal(new Vec3(106f, -242f), t.navi_Log.LocalPosition);
        Assert.True(t.needSwipeGuide);
    }

    /// <summary>
    /// These two steps use fixed points, not the position of an object. Step 3 mirrors the hand,
    /// and index 4 in the texts is the Korean column.
    /// </summary>
    [Theory]
    [InlineData(2, -136f, 102f, 1f, 85f, -57f)]
    [InlineData(3, -139f, 112f, -1f, 87f, 251f)]
    public void Steps_2_and_3_point_into_the_scene(int step, float x, float y, float scaleY, float boxX, float boxY)
    {
        var (_, t) = Guide("ko");
        t.TutorialStart(step);
        Assert.Equal(new Vec3(x, y), t.navi.LocalPosition);
        Assert.Equal(new Vec3(1f, scaleY, 1f), t.navi.LocalScale);
        Assert.Equal(new Vec3(boxX, boxY), t.navi_Log.LocalPosition);
        Assert.Equal((step == 2 ? t.text2 : t.text3)[4], t.naviText_Text.Value);
        Assert.Equal("ko", t.naviText_Text.Font);
    }

    [Fact]
    public void OK_after_step_4_hides_the_box_then_shows_step_5_with_the_gliding_hand()
    {
        var (g, t) = Guide();
        t.TutorialStart(4);
        var from = t.navi.LocalPosition;
        g.Tap(g.Obj("navi_OkBtn"));
        Assert.False(t.needSwipeGuide);
        Assert.True(t.naviPanel.ActiveSelf);
        Assert.False(t.navi_Log.ActiveSelf);
        // Brackets the delay: the box is still hidden 0.45 s after OK and is back by 0.55 s.
        g.Run(0.45f);
        Assert.False(t.navi_Log.ActiveSelf);
        g.Run(0.1f);
        Assert.True(t.navi_Log.ActiveSelf);
        Assert.Equal(new Vec3(58f, 187f), t.navi_Log.LocalPosition);
        Assert.Equal(t.text5[1], t.naviText_Text.Value);
        Assert.Equal(new Vec3(1f, -1f, 1f), t.navi.LocalScale);
        // The hand ends 360 left of the team object. The target is worked out before the glide's
        // remaining second has run.
        var target = t.team!.LocalPosition + new Vec3(-360f, 0f);
        g.Run(1.05f);
        Assert.Equal(target, t.navi.LocalPosition);
        // Without this the glide check could pass with a hand that never moved.
        Assert.NotEqual(from, target);

        g.Tap(g.Obj("navi_OkBtn"));
        Assert.False(t.naviPanel.ActiveSelf);
    }

    /// <summary>
    /// Only step 4 has a follow-up. After these steps one tap on OK closes the whole panel.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void OK_after_steps_1_to_3_hides_the_guide(int step)
    {
        var (g, t) = Guide();
        t.TutorialStart(step);
        g.Tap(g.Obj("navi_OkBtn"));
        Assert.False(t.naviPanel.ActiveSelf);
    }

    /// <summary>
    /// The guide is drawn over the stage while the player has to use the button it points at, so it
    /// must not catch the tap.
    /// </summary>
    [Fact]
    public void The_guide_lets_taps_through_to_the_scene()
    {
        var (g, t) = Guide();
        t.TutorialStart(1);
        g.Tap(g.Ui.rightBtn);
        Assert.True(g.Ui.RightBtnTapped);
    }
}
