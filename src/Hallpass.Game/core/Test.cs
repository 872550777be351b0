using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Debug helper of the title: opens a stage scene by its number as it stands (24 is the cutscene "Stage24").</summary>
public sealed class Test : Component
{
    public void TapSelectNo(int stageNo) => Runtime.Scenes.Load(StageCatalog.DebugScene(stageNo));
}
