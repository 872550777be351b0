/*
 * Checks which scenes carry the service objects and how they behave for a player: the kept
 * reminder planner and offline notice, the title's panel, the review prompt of the endings and the
 * play-script watch command. Most tests drive a TestGame, which loads scenes, steps frames and
 * taps objects, and then inspect the live objects through its runtime. A change made on the test
 * platform, such as lost network, reaches the screen only after a frame is stepped. The watch test
 * goes through PlayRunner and short scripts instead.
 */
using FernEditor;
using Hallpass.Engine;
using Hallpass.Engine.Play;
using Hallpass.Game.Services.Native;

namespace Hallpass.Game.Tests.Services;

/// <summary>Which objects carry the service components, the review prompt, the offline notice and the watch command.</summary>
public class SceneServicesTests
{
    [Fact]
    public void A_launch_keeps_the_reminder_planner_and_the_offline_notice_and_the_title_and_endings_carry_their_panels()
    {
        var g = new TestGame();
        Assert.Contains(g.Rt.KeptRoots, r => r.GetComponent<LocalNotificationManager>() != null);
        // Single rather than Contains, because two kept notices would be an error.
        Assert.Single(g.Rt.KeptRoots, r => r.GetComponent<ConnectionTest>() != null);
        Assert.IsType<AdPlaceholderPresenter>(g.Rt.GetService<ISimulatedAdPresenter>());

        g.Load(GameSetup.FirstScene);
        var creator = g.Rt.FindComponent<GDPRCanvasCreator>()!;
        Assert.NotNull(creator.Placed);
        Assert.DoesNotContain(creator.Placed!.Object, g.Rt.KeptRoots); // it ends with the title
        Assert.Null(g.Rt.FindComponent<RequestReview>());

        foreach (var ending in ServicesSetup.ReviewScenes)
        {
            g.Load(ending);
            var review = g.Rt.FindComponent<RequestReview>()!;
            Assert.True(review.Object.ActiveInHierarchy);
            // The title's panel is not a kept root, so loading an ending must have removed it.
            Assert.Null(g.Rt.FindComponent<GDPR>());
        }
        g.Load(FixtureStageManager.SceneName);
        Assert.Null(g.Rt.FindComponent<RequestReview>());
        // Searches all objects and not just the kept roots, so a second notice placed by a scene
        // would be caught as well.
        Assert.Single(g.Rt.AllObjects(), o => o.GetComponent<ConnectionTest>() != null);
    }

    [Fact]
    public void The_offline_notice_is_one_strip_that_follows_the_network_and_lets_taps_through()
    {
        var g = new TestGame("ko").Load(FixtureStageManager.SceneName).PastLoading();
        ConnectionTest.Create(); // a second one, as a scene carrying it again would make
        // A frame must pass before counting; after it, just one of the two notices may be left.
        g.Frames(1);
        // GetComponent gives null for objects without the component, and OfType drops those nulls.
        var notice = Assert.Single(g.Rt.AllObjects().Select(o => o.GetComponent<ConnectionTest>()).OfType<ConnectionTest>());
        Assert.False(notice.panel.ActiveSelf);
        g.Platform.Reachability = Reachability.NotReachable;
        g.Frames(1);
        Assert.True(notice.panel.ActiveInHierarchy);
        // 4 is the language number of "ko", the same one the review prompt test expects.
        Assert.Equal(ResourcesManager.instance!.cantCaution[4], notice.text.Value);
        Assert.Equal("ko", notice.text.Font);
        // The strip is showing at this point, so the tap on menuBtn that follows proves that taps
        // really get through.
        Assert.False(notice.panel.GetComponent<Image>()!.CatchesTaps);
        g.Tap(g.Obj("menuBtn"));
        Assert.True(g.Ui.menuPanel.ActiveSelf);
        g.Platform.Reachability = Reachability.ViaCarrier;
        g.Frames(1);
        Assert.False(notice.panel.ActiveSelf);
    }

    [Theory]
    [InlineData("en", 1, 50f)]
    [InlineData("zh-Hans", 2, 50f)]
    [InlineData("ko", 4, 50f)]
    public void The_review_prompt_shows_at_the_start_of_an_ending_in_the_players_language(string language, int l, float yesSize)
    {
        var g = new TestGame(language).Load("Ending");
        var review = g.Rt.FindComponent<RequestReview>()!;
        var res = ResourcesManager.instance!;
        Assert.Equal(l, review.languageNo);
        Assert.Equal((res.reviewText[l], res.yesText[l], res.noText[l]), (review.reviewText.Value, review.yesText.Value, review.noText.Value));
        Assert.Equal(yesSize, review.yesText.FontSize);
        // Rows 2 and 4 expect a font of their own, while English, row 1, expects none to be set.
        Assert.Equal(l switch { 2 => "zh", 4 => "ko", _ => null }, review.noText.Font);
    }

    [Fact]
    public void The_review_prompt_opens_the_store_page_or_goes_away_and_leaves_the_endings_exit_free()
    {
        var g = new TestGame();
        g.Rt.SetService(new ServiceLinks { StorePage = "https://store.example.com/app/hallpass" });
        g.Load("Ending");
        var review = g.Rt.FindComponent<RequestReview>()!;
        g.Tap(g.Obj("yesBtn"));
        Assert.False(review.Object.ActiveSelf);
        Assert.Equal(new[] { "https://store.example.com/app/hallpass" }, g.Platform.OpenedUrls);

        g.Load("Ending2");
        review = g.Rt.FindComponent<RequestReview>()!;
        var exit = g.Obj("exitBtn");
        // Switched on by hand so that the button is present together with the prompt and its
        // centre can be compared with the card.
        exit.SetActive(true);
        // If the card covered the button's centre, a tap meant for the exit would land on the
        // prompt.
        Assert.False(review.Object.FindChild("reviewCard")!.Contains(TestGame.Centre(exit)));
        g.Tap(g.Obj("noBtn"));
        Assert.False(review.Object.ActiveSelf);
        // The one address is still that of the earlier yes tap; a no must not add another.
        Assert.Single(g.Platform.OpenedUrls);
    }

    [Fact]
    public void Watch_fails_without_a_placeholder_and_closes_a_shown_one()
    {
        var runner = new PlayRunner(TestGame.PlayGame());
        var none = runner.RunText("t.play", "scene FixtureStage\nwatch");
        Assert.Equal("t.play:2: expected an advertisement placeholder shown, found none", none.Failure);
        // Nullable so that a probe that never ran stays null, which fails Assert.True just as
        // false does.
        bool? closedWithReward = null;
        runner.Commands.Add("probe", "", (ctx, _) => closedWithReward = ctx.Runtime.Log.Recent.Any(l => l.Contains("reward earned")));
        // The tap on TapHintBtn brings up the placeholder and watch closes it. The probe comes
        // last, so it searches the log after the close for the line saying that the reward was
        // earned.
        var r = runner.RunText("t.play", "scene FixtureStage\nwait 1.1\ntap TapHintBtn\nexpect shown AdPlaceholder\nwatch\nexpect hidden AdPlaceholder\nprobe");
        Assert.True(r.Passed, r.Failure);
        Assert.True(closedWithReward);
    }
}
