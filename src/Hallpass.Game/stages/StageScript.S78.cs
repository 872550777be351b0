using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Shapes the stages from 78 on share.</summary>
public abstract partial class StageScript
{
    /// <summary>Tweens <paramref name="o"/> by an offset from wherever it stands now.</summary>
    protected static void MoveBy(SceneObject o, float dx, float dy, float seconds)
    {
        var p = o.LocalPosition;
        o.MoveLocal(new Vec3(p.X + dx, p.Y + dy), seconds);
    }
}
