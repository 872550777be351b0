using System.Globalization;
using Hallpass.Engine;
using Velmo.GameLogic;

namespace Hallpass.Game;

/// <summary>
/// Pacing rules for interstitials: none during the first N chances, then one per M chances, and never sooner than
/// L seconds of game time after the last advertisement closed. N, M and L are remote parameters per kind.
/// The advertisement flow only keeps the timer up to date; <see cref="CanShow"/> is there for a caller that wants the rules.
/// </summary>
public sealed class VelmoInterstitialTimer : VelmoSingletonComponent<VelmoInterstitialTimer>
{
    private const string Tag = nameof(VelmoInterstitialTimer);

    public int IV1Times;
    public int IV2Times;
    /// <summary>Game time when the last advertisement closed.</summary>
    public float startedTime;

    private static string Num(float v) => v.ToString(CultureInfo.InvariantCulture);

    public void StartTimer()
    {
        startedTime = Time.Time;
        Log.Info(Tag, "开始播插屏/激励视频，开始播广告计时:" + Num(startedTime));
    }

    /// <summary>Whether the kind's first-N chances are used up; every call counts one more chance.</summary>
    public bool CheckIfReachFirstNTimes(VelmoSDKManager.IVType ivType)
    {
        bool first = ivType == VelmoSDKManager.IVType.IV1;
        if (!first && ivType != VelmoSDKManager.IVType.IV2) return false;
        string key = first ? StaticStringsPlayerPrefs.QMInner_IV1ReachTimes : StaticStringsPlayerPrefs.QMInner_IV2ReachTimes;
        var param = first ? StaticOnlineParams.IV1_PreTimesN_OnlineParam : StaticOnlineParams.IV2_PreTimesN_OnlineParam;
        int n = VelmoUtils.GetPlayerPrefsIntByKey(key, 0);
        int needed = param.GetIntValue();
        bool reached = n >= needed;
        // These lines carry their tag without a space after it, and only the IV1 line names the count needed.
        if (first)
            Log.InfoLine(reached ? "[VelmoInterstitialTimer]插屏 IV1 触达次数够了, reachTimes01 : " + n + " ，需要达到次数:" + needed
                                 : "[VelmoInterstitialTimer]插屏，iv1, 触达次数不够。当前已触达插屏点次数：" + n);
        else
            Log.InfoLine(reached ? "[VelmoInterstitialTimer]插屏 IV2 触达次数够了, reachTimes02 : " + n
                                 : "[VelmoInterstitialTimer]插屏，IV2, 触达次数不够。当前已触达插屏点次数：" + n);
        VelmoUtils.SavePlayerPrefsIntByKeyValue(key, n + 1);
        Log.InfoLine("[VelmoInterstitialTimer]Check 前N次不弹出插屏广告，是否到达N次了 ：" + reached);
        return reached;
    }

    /// <summary>All three rules for one interstitial chance of the given kind.</summary>
    public bool CanShow(VelmoSDKManager.IVType ivType)
    {
        if (!CheckIfReachFirstNTimes(ivType))
        {
            Log.InfoLine("[VelmoInterstitialTimer]Check 「前N次不展示插屏」 条件是否满足 : False，直接返回。不播插屏。");
            return false;
        }
        bool first = ivType == VelmoSDKManager.IVType.IV1;
        string firstKey = first ? StaticStringsPlayerPrefs.QMInner_HasFirstShowIV1 : StaticStringsPlayerPrefs.QMInner_HasFirstShowIV2;
        bool isFirstCheck = VelmoUtils.GetPlayerPrefsIntByKey(firstKey, 0) == 0;
        VelmoUtils.SavePlayerPrefsIntByKeyValue(firstKey, 1);
        if (!isFirstCheck)
        {
            int count = first ? ++IV1Times : ++IV2Times;
            int perM = (first ? StaticOnlineParams.IV1_PerM_OnlineParam : StaticOnlineParams.IV2_PerM_OnlineParam).GetIntValue();
            if (count < perM)
            {
                Log.Info(Tag, "Check 「2次插屏间隔次数」 条件是否满足：False，直接返回。不播插屏。当前次数：" + count + ", 需要达到次数：" + perM);
                return false;
            }
            SetTimes(first, 0);
            Log.InfoLine("[VelmoInterstitialTimer]达到间隔次数，可进行最小时间间隔检测。当前次数：" + count + ", 需要达到次数：" + perM);
        }
        float minTime = (first ? StaticOnlineParams.IV1_MinTimeL_OnlineParam : StaticOnlineParams.IV2_MinTimeL_OnlineParam).GetFloatValue();
        float now = Time.Time;
        float elapsed = now - startedTime;
        bool ok = elapsed > minTime;
        Log.Info(Tag, "Check 「2次插屏最小间隔时间」 条件是否满足：" + ok);
        Log.Info(Tag, "判断插屏间隔时间 : " + Num(elapsed) + " , 当前时间：" + Num(now) + " , 上次开始时间 ：" + Num(startedTime) + " ，所需要的间隔时间: " + Num(minTime));
        if (ok) SetTimes(first, 0);
        return ok;
    }

    private void SetTimes(bool first, int value)
    {
        if (first) IV1Times = value;
        else IV2Times = value;
    }
}
