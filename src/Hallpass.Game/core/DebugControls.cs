using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Whether the title shows its debug buttons: always in a Debug build, otherwise once the host has reported the
/// debug key chord through <see cref="Unlock"/>.
/// </summary>
public static class DebugControls
{
#if DEBUG
    internal const bool CompiledDebug = true;
#else
    internal const bool CompiledDebug = false;
#endif
    internal static bool DebugBuild = CompiledDebug;

    /// <summary>Set by the host's key chord; lasts until the process ends.</summary>
    public static bool Unlocked { get; private set; }

    public static bool Shown => DebugBuild || Unlocked;

    /// <summary>The host calls this on the debug key chord: the debug buttons show, on the title if it is running.</summary>
    public static void Unlock()
    {
        Unlocked = true;
        Runtime.Current?.FindComponent<TitleManager>()?.ShowDebugButtons(true);
    }

    /// <summary>Back to the state of a fresh process (a new game in the same process: tests, the play runner).</summary>
    public static void Reset(bool? debugBuild = null)
    {
        Unlocked = false;
        DebugBuild = debugBuild ?? CompiledDebug;
    }
}
