using Hallpass.Engine;

namespace Hallpass.Game;

public static partial class StageFrame
{
    /// <summary>The stage's hint panel "HintPanel": a panel with a close button, filled by the hint component.</summary>
    private static SceneObject BuildHintPanel(UIManager ui, SceneObject panels)
    {
        var panel = FullScreenBlocker("HintPanel", panels, new Rgba(0.08f, 0.08f, 0.12f, 0.6f));
        var box = new SceneObject("hintBox", panel) { Size = new Vec2(600f, 900f) };
        box.AddComponent<Image>(i => { i.Sprite = FrameArt.Panel; i.CatchesTaps = true; });
        var closer = panel.AddComponent<PanelCloser>(c => c.panel = panel);
        LabelledButton("hintCloseBtn", box, 260f, 410f, 80f, 80f, FrameArt.CloseButton, closer, nameof(PanelCloser.TapClose), "\u00d7");
        return panel;
    }
}
