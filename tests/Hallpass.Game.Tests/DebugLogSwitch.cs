using System.Runtime.CompilerServices;
using Hallpass.Engine;

namespace Hallpass.Game.Tests;

internal static class DebugLogSwitch
{
    // The tests read the publisher layer's information lines, and they run as a Release build, where the switch is off.
    [ModuleInitializer]
    internal static void On() => StaticOtherConfig.IsDebugLog = true;
}

/// <summary>The debug log switch decides, from the launch on, whether information lines are written at all.</summary>
public class DebugLogSwitchTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_switch_silences_every_information_line_of_a_launch_but_no_warning_or_error(bool debugLog)
    {
        try
        {
            StaticOtherConfig.IsDebugLog = debugLog;
            var game = new TestGame().Load("Stage1").PastLoading();
            game.Run(3f);
            Log.Warn("Probe", "still written");
            var info = game.LogLines.Where(l => !l.Contains("] warning: ") && !l.Contains("] error: ")).ToList();
            if (debugLog) Assert.Contains(info, l => l.StartsWith("[Velmo", StringComparison.Ordinal));
            else Assert.Empty(info);
            Assert.Contains("[Probe] warning: still written", game.LogLines);
        }
        finally
        {
            DebugLogSwitch.On();
        }
    }
}
