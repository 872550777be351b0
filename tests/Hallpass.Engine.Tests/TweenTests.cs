/*
 * Checks easing curves and tweens by stepping a Runtime and reading the tweened values part-way
 * and at the end. Each tween test creates its Runtime before any object, starts tweens from the
 * object or its components, and lets Run do the stepping. Expected values come from start + (end -
 * start) * eased progress.
 */
using Hallpass.Engine;

namespace Hallpass.Engine.Tests;

public class TweenTests
{
    /// <summary>
    /// Rows pin a curve where its value is easy to derive, to four decimals: OutQuint at 0.5 is 1 -
    /// 0.5^5 = 0.96875, and InOutCubic at 0.25 is 4 * 0.25^3 = 0.0625. The OutBack and OutElastic
    /// rows pin the end, which must be 1 although those curves overshoot on the way.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutBounce, 1f, 1f)]
    [InlineData(Ease.InBounce, 0f, 0f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    [InlineData(Ease.OutBack, 1f, 1f)]
    [InlineData(Ease.OutElastic, 1f, 1f)]
    public void Ease_curves_have_their_standard_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void A_move_is_linear_by_default_and_lands_on_its_target()
    {
        var rt = new Runtime();
        var boss = new SceneObject("boss1") { LocalPosition = new Vec3(-300, -200) };
        boss.MoveLocal(new Vec3(1200, -200), 3f);
        rt.Run(1.5f);
        // Half of the 1500 units from -300 to 1200 is 750, so the midpoint is 450.
        Assert.Equal(450f, boss.LocalPosition.X, 1);
        rt.Run(1.5f);
        Assert.Equal(1200f, boss.LocalPosition.X, 3);
        Assert.Equal(-200f, boss.LocalPosition.Y, 3);
    }

    [Fact]
    public void An_eased_move_along_one_axis_leaves_the_other_alone()
    {
        var rt = new Runtime();
        var bg = new SceneObject("Background") { LocalPosition = new Vec3(360, 5) };
        bg.MoveLocalX(-360, 1f).SetEase(Ease.OutQuint);
        rt.Run(0.5f);
        Assert.Equal(360f - 720f * 0.96875f, bg.LocalPosition.X, 0);
        // Changing Y mid-tween shows that the X tween writes its own axis alone; one that wrote
        // back the whole start vector would return Y to 5.
        bg.LocalPosition = bg.LocalPosition with { Y = 42 };
        rt.Run(0.5f);
        Assert.Equal(-360f, bg.LocalPosition.X, 3);
        Assert.Equal(42f, bg.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_ping_pong_loop_goes_there_and_back_forever()
    {
        var rt = new Runtime();
        var o = new SceneObject("hand");
        o.MoveLocalY(100, 1f).SetLoops(-1, LoopType.Yoyo);
        rt.Run(0.5f);
        Assert.Equal(50f, o.LocalPosition.Y, 1);
        rt.Run(0.5f);
        Assert.Equal(100f, o.LocalPosition.Y, 1);
        rt.Run(0.5f);
        Assert.Equal(50f, o.LocalPosition.Y, 1);
        rt.Run(0.5f);
        Assert.Equal(0f, o.LocalPosition.Y, 1);
        // Two seconds make one round trip, so 10.25 s is five trips plus a quarter of the way up:
        // 25.
        rt.Run(10.25f);
        Assert.Equal(25f, o.LocalPosition.Y, 1);
    }

    [Fact]
    public void Overlapping_tweens_on_one_value_write_in_creation_order()
    {
        var rt = new Runtime();
        var o = new SceneObject("o");
        o.MoveLocalX(100, 1f);
        o.MoveLocalX(-100, 1f); // created later: its value is the one that stays each frame
        rt.Run(0.5f);
        Assert.Equal(-50f, o.LocalPosition.X, 1);
        rt.Run(0.5f);
        Assert.Equal(-100f, o.LocalPosition.X, 3);
    }

    [Fact]
    public void Fades_and_scales_and_a_tween_ends_with_its_object()
    {
        var rt = new Runtime();
        var o = new SceneObject("dialog") { LocalScale = Vec3.Zero };
        var img = o.AddComponent<Image>();
        var txt = o.AddComponent<Text>();
        var grp = o.AddComponent<Group>();
        o.ScaleTo(new Vec3(1, 1, 0), 0.5f).SetEase(Ease.OutExpo);
        img.Fade(0f, 1f);
        txt.Fade(0.5f, 1f);
        grp.Fade(0f, 2f);
        rt.Run(1f);
        Assert.Equal(1f, o.LocalScale.X, 3);
        Assert.Equal(0f, img.Color.A, 3);
        Assert.Equal(0.5f, txt.Color.A, 3);
        // The group fade lasts 2 s, so after 1 s it is halfway from 1 to 0 and still running when
        // the object is destroyed.
        Assert.Equal(0.5f, grp.Alpha, 2);
        o.Destroy();
        rt.Run(1f);
        Assert.Equal(0, rt.Tweens.Count);
    }
}
