using Velmo.GameLogic;

namespace Hallpass.Game;

/// <summary>Made when analytics start; it has no work of its own on this platform.</summary>
public sealed class VelmoLogicManager : VelmoSingletonComponent<VelmoLogicManager>
{
    public void Init() { }
}
