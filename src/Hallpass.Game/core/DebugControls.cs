using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Whether the title shows its debug buttons: always in a Debug build, otherwise once the host has reported the
/// debug key chord through <see cref="Unlock"/>.
/// </summary>
public static class DebugControls
{
#if DEBUG
    internal static bool DebugBuild = true;
#else
    internal static bool DebugBuild = false;
#endif

    /// <summary>Set by the host's key chord; lasts until the process ends.</summary>
    public static bool Unlocked { get; private set; }

    public static bool Shown => DebugBuild || Unlocked;

    /// <summary>The host calls this on the debug key chord: the debug buttons show, on the title if it is running.</summary>
    public static void Unlock()
    {
        Unlocked = true;
        Runtime.Current?.FindComponent<TitleManager>()?.ShowDebugButtons(true);
    }

    internal static void ResetForTests(bool debugBuild)
    {
        Unlocked = false;
        DebugBuild = debugBuild;
    }
}
