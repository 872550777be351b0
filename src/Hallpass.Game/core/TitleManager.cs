using System.Globalization;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The title: sets the frame rate, then waits for the go-ahead to enter the game, which runs <see cref="AfterLoad"/>
/// once: the music starts and the player goes to the opening (first launch) or to the next stage to play.
/// The go-ahead comes from the host through the publisher layer (<c>KVTools.enterGame</c>).
/// </summary>
public sealed class TitleManager : Component
{
    public List<SceneObject> debugButtons = new();
    public int languageNo;
    /// <summary>Debug switch: no interstitials for the rest of the process.</summary>
    public static bool noint;

    /// <summary>Today, as the device tells it; tests set another day.</summary>
    public Func<DateTime> clock = () => DateTime.Now;

    protected override void Start()
    {
        Time.VSync = false;
        Time.TargetFrameRate = 60;
        ShowDebugButtons(DebugControls.Shown);
        var audio = AudioManager.instance;
        if (audio == null)
        {
            Log.Error(nameof(TitleManager), "no AudioManager to hold the start-up continuation; the title cannot go on");
            return;
        }
        continuation = () =>
        {
            AfterLoad();
            audio.callBack = null;
        };
        audio.callBack = continuation;
    }

    private Action? continuation;

    // A title left before the go-ahead (a debug button opened a stage) must not pull the player away later.
    protected override void OnDestroy()
    {
        if (continuation != null && AudioManager.instance is { } audio && audio.callBack == continuation) audio.callBack = null;
    }

    public void ShowDebugButtons(bool shown)
    {
        foreach (var b in debugButtons) b.SetActive(shown);
    }

    public void AfterLoad()
    {
        AudioManager.instance?.PlayBGM();
        if (Store.GetInt("FirstOpen") == 1) StageProgressionFix();
        else
        {
            AnalyticsManager.Instance?.SendData_CommonEvent("FirstOpen");
            Runtime.Scenes.Load("Opening");
        }
        FirstDayCheck();
    }

    /// <summary>
    /// The first day of play is the day whose short-date text was stored at the first start; every start on that day
    /// counts as the first day. The texts are compared, never parsed, so any stored text is harmless.
    /// </summary>
    private void FirstDayCheck()
    {
        string today = ShortDate(clock());
        string stored = Store.GetString("FirstDay", today);
        bool firstDay = stored == today;
        if (firstDay) Store.SetString("FirstDay", today);
        if (AnalyticsManager.Instance != null) AnalyticsManager.Instance.isFirstDay = firstDay;
    }

    /// <summary>Today in the device culture's short date form; a culture that cannot write the date gets a fixed form.</summary>
    public static string ShortDate(DateTime day)
    {
        try
        {
            return day.ToString("d", CultureInfo.CurrentCulture);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or FormatException)
        {
            Log.Warn(nameof(TitleManager), $"the short date of this culture failed ({e.Message}); using the fixed form");
            return day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        }
    }

    public void StageProgressionFix() => SceneFlow.LoadByProgression(Runtime);

    public void TapDebugBtn(string type)
    {
        switch (type)
        {
            case "delete":
                Store.DeleteAll();
                break;
            case "stage":
                Store.SetInt("CLEAR", 100);
                break;
            case "reward":
                for (int n = 1; n <= 99; n++)
                {
                    Store.SetInt("VIEW_HINT" + n.ToString(CultureInfo.InvariantCulture), 1);
                    Store.SetInt("VIEW_ANSWER" + n.ToString(CultureInfo.InvariantCulture), 1);
                }
                foreach (var key in new[] { "VIEW_ANSWER24a", "VIEW_ANSWER24b", "VIEW_ANSWER24c", "VIEW_ANSWER54a", "VIEW_ANSWER54b", "VIEW_ANSWER100" })
                    Store.SetInt(key, 1);
                break;
            case "noint":
                AdManager.Instance?.ShowBanner(false);
                noint = true;
                break;
        }
    }
}
