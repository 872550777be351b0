using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Frame;

public class FirstFrameTests
{
    [Fact]
    public void A_stage_s_first_drawn_frame_shows_its_loading_panel_over_a_frame_that_carries_its_words()
    {
        var g = new TestGame("ja");
        // Loaded, not yet stepped: what the host draws before any script has started.
        g.Rt.Scenes.LoadNow("Stage3");
        Assert.True(g.Rt.FindAny("sceneLoadPanel")!.ActiveSelf);
        var menu = g.Rt.FindAny("menuBtn")!.FindChild("Label")!.GetComponent<Text>()!;
        Assert.False(string.IsNullOrEmpty(menu.Value));
    }
}
