using System.Globalization;
using Hallpass.Engine;
using Velmo.GameLogic;

namespace Hallpass.Game;

/// <summary>First and second day of play: decides whether this run counts as the player's first day.</summary>
public sealed class VelmoUtilsInner : VelmoSingletonComponent<VelmoUtilsInner>
{
    private const string Tag = nameof(VelmoUtilsInner);

    /// <summary>True while this run of the game counts as the player's first day of play.</summary>
    public bool isFirstDayLogin;

    /// <summary>
    /// Counts the calendar days the game was started on, up to two. The second counted day sends "next_day_login"
    /// when it directly follows the first. Days are days of the year, so 1 January never follows 31 December.
    /// </summary>
    public void Check2DaysLogin()
    {
        int count = VelmoUtils.GetPlayerPrefsIntByKey(StaticStringsPlayerPrefs.VelmoLoginCount, 0);
        if (count == 2)
        {
            Log.Info(Tag, "已经符合条件上报过了，不进行后续判断");
            return;
        }
        isFirstDayLogin = true;
        int today = ServiceClock.Current.Now.DayOfYear;
        string todayKey = today.ToString(CultureInfo.InvariantCulture);
        Log.Info(Tag, "todayKey : " + todayKey);
        if (VelmoUtils.GetPlayerPrefsIntByKey(todayKey, 0) == 0)
        {
            Log.Info(Tag, "今天为首次登陆");
            VelmoUtils.SavePlayerPrefsIntByKeyValue(todayKey, 1);
            string lastDay = (today - 1).ToString(CultureInfo.InvariantCulture);
            Log.Info(Tag, "lastDay : " + lastDay);
            if (count == 1 && VelmoUtils.GetPlayerPrefsIntByKey(lastDay, 0) == 1)
            {
                Log.Info(Tag, "次日启动：之前没有上报过，符合条件。可以上报");
                isFirstDayLogin = false;
                VelmoAnalyticsManager.Instance.LogEvent(VelmoLogType.Attribution, StaticStringsEvent.Event_Attribution_QMInner_NewUserNextDayLogin, null);
            }
            Log.Info(Tag, "本地保存登陆天数+1");
            VelmoUtils.SavePlayerPrefsIntByKeyValue(StaticStringsPlayerPrefs.VelmoLoginCount, count + 1);
        }
        Log.Info(Tag, isFirstDayLogin ? "是第一天登录" : "不 是第一天登录");
    }

    /// <summary>Stores the time of the very first start. The time is written before its flag, so a run cut short
    /// between the two writes does the whole step again instead of leaving a flag without a time.</summary>
    public void SaveFirstLoginTime()
    {
        if (VelmoUtils.GetPlayerPrefsIntByKey(StaticStringsPlayerPrefs.FirstLoginFlag, 0) != 0) return;
        VelmoUtils.SaveCurrTime2PlayerPrefs(StaticStringsPlayerPrefs.FirstLoginTime);
        VelmoUtils.IfFirstCheckPlayerPrefs(StaticStringsPlayerPrefs.FirstLoginFlag);
    }
}
