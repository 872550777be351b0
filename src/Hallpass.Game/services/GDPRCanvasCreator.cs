using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Places a copy of the consent canvas in the scene when the scene starts.</summary>
public sealed class GDPRCanvasCreator : Component
{
    /// <summary>The consent canvas template: it makes a new canvas each time.</summary>
    public Func<GDPR> gdprCanvas = GDPRCanvas.Build;

    public GDPR? Placed { get; private set; }

    protected override void Start() => Placed = gdprCanvas();
}
