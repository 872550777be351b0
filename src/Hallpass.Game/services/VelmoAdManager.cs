/*
 * Runs the advertisement flow between the game and the network adapter. Init has to come first: it
 * sets the adapter that loads and shows go through, restores the saved native size and starts the
 * two preloads. A show request checks readiness, then hands the adapter a lambda carrying the
 * caller's callback and placement; statuses return to OnInterstitialStatus or OnVideoStatus, which
 * handle sound, statistics, first-day counts and the next preload around that callback. First-day
 * counts and one-time marks live in the player preferences and so outlast a run.
 */
using System.Collections;
using System.Globalization;
using Hallpass.Engine;
using Velmo.GameLogic;

namespace Hallpass.Game;

/// <summary>
/// The advertisement policy: a rewarded video and an interstitial are preloaded at start and loaded again after every
/// close, after an interstitial that failed to show and after a show request that found nothing loaded; failed video
/// loads are retried a few times. The game's sound is paused while an advertisement plays, every step is reported to
/// the usage statistics, and the advertisements seen on the first day of play are counted.
/// </summary>
public sealed class VelmoAdManager : VelmoSingletonComponent<VelmoAdManager>
{
    private const string Tag = nameof(VelmoAdManager);
    public const int RETRY_TIMES_COUNT = 3;

    /// <summary>Whether the current scene wants a banner (banners are not used by this game).</summary>
    public static bool isCurrCanShowBanner = true;

    public int m_bannerRetryTimes = RETRY_TIMES_COUNT;
    public int m_intersRetryTimes = RETRY_TIMES_COUNT;
    public int m_videoRetryTimes = RETRY_TIMES_COUNT;
    public int m_nativeRetryTimes = RETRY_TIMES_COUNT;
    public bool m_initialized;
    public float NativeWidth;
    public float NativeHeight;
    public IVelmoAdInterface? velmoAds;

    private bool NoNetwork => Runtime.Platform.Reachability == Reachability.NotReachable;

    private static VelmoSDKManager Sdk => VelmoSDKManager.Instance;

    public void Init()
    {
        // Set ahead of the guard, so a repeated Init still applies the current debug-log setting
        // while skipping the rest.
        Runtime.Log.InfoEnabled = StaticOtherConfig.IsDebugLog;
        if (m_initialized) return;
        m_initialized = true;
        NativeWidth = StoredFloat(StaticStringsPlayerPrefs.NativeWidthSaved);
        NativeHeight = StoredFloat(StaticStringsPlayerPrefs.NativeHeightSaved);
        velmoAds = VelmoSDKAdapter.Instance;
        // The adapter subscribes to the native messages here, so this must precede LoadAds; an
        // answer to the first load would otherwise find no handler.
        velmoAds.Init();
        Log.Info(Tag, "before loadads.");
        StartSequence(LoadAds());
    }

    /// <summary>
    /// Reads a number kept as text. A missing key gives the default "0" and unreadable text gives 0
    /// with a warning, so callers can take 0 as no size stored. The invariant culture matches the
    /// way SetNativeBoundsFist writes, so "320.5" reads the same where the decimal sign is a comma.
    /// </summary>
    private static float StoredFloat(string key)
    {
        var text = VelmoUtils.GetPlayerPrefsStringByKey(key, "0");
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)) return v;
        Log.Warn(Tag, $"stored {key} is not a number; taken as 0");
        return 0f;
    }

    /// <summary>
    /// Runs as a sequence so that the two loads are spaced: the video is requested first and the
    /// interstitial two seconds later, without waiting for the video's answer.
    /// </summary>
    private IEnumerator LoadAds()
    {
        Log.Info(Tag, "IEnumerator LoadAds.");
        Log.Info(Tag, "初始化激励视频");
        LoadVideo();
        yield return new WaitSeconds(2f);
        Log.Info(Tag, "初始化插屏");
        LoadInterstitial();
        yield return new WaitSeconds(2f);
    }

    // ---- loading ----

    /// <summary>The adapter, or null (with a warning) when a request comes before <see cref="Init"/>.</summary>
    private IVelmoAdInterface? Ads(string what)
    {
        if (velmoAds == null) Log.Warn(Tag, what + " before the advertisement manager started; nothing done");
        return velmoAds;
    }

    public void LoadInterstitial()
    {
        // Offline requests end here without touching the retry counter or calling the adapter, so
        // no answer follows and a later request has to start the load.
        if (NoNetwork)
        {
            Log.Info(Tag, "LoadInterstitial: no network, not loading");
            return;
        }
        Ads("LoadInterstitial")?.LoadInterstitial(loaded =>
        {
            if (loaded)
            {
                Log.Info(Tag, "加载插屏广告成功");
                m_intersRetryTimes = RETRY_TIMES_COUNT;
                CancelInvoke();
            }
            else
            {
                Log.Info(Tag, "加载插屏广告失败，重新加载：" + m_intersRetryTimes);
            }
        });
    }

    public void LoadVideo()
    {
        if (NoNetwork)
        {
            Log.Info(Tag, "LoadVideo: no network, not loading");
            return;
        }
        // Success refills the budget; failure goes to ReloadVideo, which calls back into this
        // method, so the two form the retry loop.
        Ads("LoadVideo")?.LoadVideo(loaded =>
        {
            if (loaded) m_videoRetryTimes = RETRY_TIMES_COUNT;
            else ReloadVideo();
        });
    }

    /// <summary>After a failed video load: up to three loads in a row, then the budget is restored and loading waits for the next request.</summary>
    public void ReloadVideo()
    {
        Log.Info(Tag, "Velmo: ReLoadVideo, times : " + m_videoRetryTimes);
        if (NoNetwork)
        {
            Log.Info(Tag, "ReloadVideo: no network, not loading");
            return;
        }
        // With a full budget, the first failure leaves 2 and loads again, the next two leave 1 and
        // 0, and the fourth failure in a row finds 0, refills to 3 and stops. One request
        // therefore makes at most four loads: the first and three retries.
        if (m_videoRetryTimes > 0)
        {
            m_videoRetryTimes--;
            LoadVideo();
        }
        else
        {
            m_videoRetryTimes = RETRY_TIMES_COUNT;
        }
    }

    /// <summary>
    /// Same budget scheme as ReloadVideo, but a failed interstitial load does not lead back here,
    /// so one call makes at most one load attempt.
    /// </summary>
    public void ReloadInterstitial()
    {
        Log.Info(Tag, "Velmo: ReloadInterstitial, times : " + m_intersRetryTimes);
        if (NoNetwork) return;
        if (m_intersRetryTimes > 0)
        {
            m_intersRetryTimes--;
            LoadInterstitial();
        }
        else
        {
            m_intersRetryTimes = RETRY_TIMES_COUNT;
        }
    }

    public void ReloadNative()
    {
        Log.Info(Tag, "Velmo: ReloadNative, times : " + m_nativeRetryTimes);
        if (NoNetwork) return;
        if (m_nativeRetryTimes > 0) m_nativeRetryTimes--;
        else m_nativeRetryTimes = RETRY_TIMES_COUNT;
    }

    // ---- interstitial ----

    public void ShowInterstitial(Action<VelmoIntersitialStatus>? callback, string extraParam)
    {
        Log.Info(Tag, "Show Interstitial ");
        var ads = Ads("ShowInterstitial");
        if (ads != null && ads.IsReadyIntersitial())
        {
            Sdk.LogStatsEvent(StaticStringsEvent.Event_Sort_QMInner_isready_iv_success);
            ads.ShowIntersitial(status => OnInterstitialStatus(status, callback, extraParam));
            return;
        }
        // Nothing was shown, so the caller is told FAIL directly and OnInterstitialStatus is
        // bypassed: the sound is left alone and no show-failed event is sent. The load prepares
        // for the next request.
        callback?.Invoke(VelmoIntersitialStatus.FAIL);
        Sdk.LogStatsEvent(StaticStringsEvent.Event_Sort_QMInner_isready_iv_failure);
        LoadInterstitial();
    }

    /// <summary>
    /// Turns adapter statuses into sound changes, statistics and the next preload. The caller's
    /// callback hears FAIL and CLOSE but not SHOW, so it can treat a call as the end of the
    /// attempt.
    /// </summary>
    private void OnInterstitialStatus(VelmoIntersitialStatus status, Action<VelmoIntersitialStatus>? callback, string extraParam)
    {
        switch (status)
        {
            case VelmoIntersitialStatus.FAIL:
            case VelmoIntersitialStatus.CLOSE:
                // The callback runs between Reset and SetGameSound, so the game's sound setting is
                // applied after the caller has reacted to the end of the advertisement.
                AudioAdaper.Reset();
                callback?.Invoke(status);
                AudioAdaper.SetGameSound();
                LoadInterstitial();
                if (status == VelmoIntersitialStatus.FAIL)
                    Sdk.LogStatsEvent(StaticStringsEvent.Event_Sort_QMInner_iv_ad_show_failed, StaticStringsEvent.Event_Type_QMInner_ad_position, extraParam);
                break;
            case VelmoIntersitialStatus.SHOW:
                AudioAdaper.Pause();
                Log.Info(Tag, "interstitial shown; reporting iv_ad_show to the usage statistics");
                Sdk.LogStatsEvent(StaticStringsEvent.Event_Sort_QMInner_iv_ad_show, StaticStringsEvent.Event_Type_QMInner_ad_position, extraParam);
                Sdk.LogStatsEvent(StaticStringsEvent.Event_Sort_QMInner_ivrv_ad_show);
                CheckIn24UploadToConversionValue();
                IncreateVideoAndIntersitialShowCount(false);
                break;
        }
    }

    // ---- rewarded video ----

    /// <summary>True when the video was handed to the network; otherwise the callback has already been told FAIL.</summary>
    public bool ShowVideo(Action<VelmoVideoStatus> callback, VelmoVideoPlace place)
    {
        string position = StaticStringsEvent.Event_Type_QMInner_ad_position;
        Sdk.LogStatsEvent(StaticStringsEvent.Event_Sort_QMInner_ad_button_click, position, place.ClickPlace);
        var ads = Ads("ShowVideo");
        if (ads != null && ads.IsReadyVideo())
        {
            Sdk.LogStatsEvent(StaticStringsEvent.Event_Sort_QMInner_isready_rv_success, position, place.ClickPlace);
            ads.ShowVideo(status => OnVideoStatus(status, callback, place));
            return true;
        }
        callback(VelmoVideoStatus.FAIL);
        Log.Info(Tag, "Velmo: Don't show Video for hasAdReady is NO");
        Sdk.LogStatsEvent(StaticStringsEvent.Event_Sort_QMInner_isready_rv_failure, position, place.ClickPlace);
        LoadVideo();
        return false;
    }

    /// <summary>
    /// Does the manager's part for SHOW, FAIL and CLOSE, then passes the status on. SUCCESS and
    /// CANCEL match no case and go straight to the caller; the adapter sends one of them right
    /// after CLOSE, so the sound is handled and the next video requested before the caller learns
    /// about the reward.
    /// </summary>
    private void OnVideoStatus(VelmoVideoStatus status, Action<VelmoVideoStatus> callback, VelmoVideoPlace place)
    {
        string position = StaticStringsEvent.Event_Type_QMInner_ad_position;
        switch (status)
        {
            case VelmoVideoStatus.FAIL:
                // The sound stays paused until the close of this video.
                Sdk.LogStatsEvent(StaticStringsEvent.Event_Sort_QMInner_rv_ad_show_fail, position, place.ClickPlace);
                break;
            case VelmoVideoStatus.SHOW:
                AudioAdaper.Pause();
                Log.Info(Tag, "rewarded video shown; reporting rv_ad_show to the usage statistics");
                Sdk.LogStatsEvent(StaticStringsEvent.Event_Sort_QMInner_rv_ad_show, position, place.ClickPlace);
                Sdk.LogStatsEvent(StaticStringsEvent.Event_Sort_QMInner_ivrv_ad_show);
                CheckIn24UploadToConversionValue();
                IncreateVideoAndIntersitialShowCount(true);
                break;
            case VelmoVideoStatus.CLOSE:
                AudioAdaper.SetGameSound();
                LoadVideo();
                break;
        }
        callback(status);
    }

    // ---- first-day counts and the conversion mark ----

    /// <summary>Counts a shown advertisement on the player's first day; true once the day's count reaches the new-user threshold.</summary>
    public bool IncreateVideoAndIntersitialShowCount(bool video)
    {
        // Later days count nothing and return false, whatever was reached on the first day.
        if (!VelmoUtilsInner.Instance.isFirstDayLogin) return false;
        string key = video ? StaticStringsPlayerPrefs.VideoShowCount : StaticStringsPlayerPrefs.IntersitialShowCount;
        // Stored at once, so the total below includes this advertisement: with 2 videos and 1
        // interstitial stored, a third video gives 3 + 1 = 4, which meets a threshold of 4 but not
        // of 5.
        VelmoUtils.SavePlayerPrefsIntByKeyValue(key, VelmoUtils.GetPlayerPrefsIntByKey(key, 0) + 1);
        int total = VelmoUtils.GetPlayerPrefsIntByKey(StaticStringsPlayerPrefs.VideoShowCount, 0)
                    + VelmoUtils.GetPlayerPrefsIntByKey(StaticStringsPlayerPrefs.IntersitialShowCount, 0);
        var adsCount = StaticOnlineParams.NewUserAdsCountOnlineParams;
        // Building this line has effects of its own: reading DefaultValue asks the remote
        // configuration, and a non-empty answer becomes the current value, is cached and may send
        // a statistics event.
        Log.Info(Tag, "激励视频+插屏次数：" + total + ", rv onlineCount : " + StaticOnlineParams.NewUserRVCountOnlineParams.DefaultValue
                      + " , iv onlineCount : " + adsCount.DefaultValue);
        int threshold = adsCount.GetIntValue();
        // The threshold is tested first, so the one-time key is not consulted while the count is
        // still short.
        if (total >= threshold && VelmoUtils.IfFirstCheckPlayerPrefs(StaticStringsPlayerPrefs.QMInner_HasAttributionUploadADSCount))
        {
            Log.Info(Tag, "first-day advertisements reached " + total + "; sending new_user_ads_count");
            Sdk.LogAttributionEvent(StaticStringsEvent.Event_Attribution_QMInner_NewUserAdsCount);
        }
        return total >= threshold;
    }

    /// <summary>Marks the first advertisement seen within a day of the first start, once.</summary>
    public void CheckIn24UploadToConversionValue()
    {
        Log.Info(Tag, "CheckIn24UploadToConversionValue");
        // 1 means already marked. A player who is not new leaves the mark unset, so the test runs
        // again at the next advertisement.
        if (VelmoUtils.GetPlayerPrefsIntByKey(StaticStringsPlayerPrefs.Has24UploadToConversionValue, 0) == 1) return;
        if (!VelmoUtils.isNewUser()) return;
        Log.Info(Tag, "UpdateConversionValue 000011");
        KViOSAdManager.Instance.UpdateConversionValue("000011");
        VelmoUtils.SavePlayerPrefsIntByKeyValue(StaticStringsPlayerPrefs.Has24UploadToConversionValue, 1);
    }

    // ---- readiness ----

    public bool IsReadyIntersitial()
    {
        bool ready = velmoAds?.IsReadyIntersitial() ?? false;
        Log.Info(Tag, "IsReadyIntersitial : " + ready);
        return ready;
    }

    public bool IsReadyVideo
    {
        get
        {
            bool ready = velmoAds?.IsReadyVideo() ?? false;
            Log.Info(Tag, "IsReadyVideo : " + ready);
            // Reading this property has a side effect: a missing video is requested at once, so
            // that a later read may find it ready.
            if (!ready) LoadVideo();
            return ready;
        }
    }

    // ---- banner and native: this game uses neither ----

    public void LoadBanner() => Log.Info(Tag, "Velmo: LoadBanner");
    public void ShowBanner() { }
    public void ReLoadBanner() { }
    public void HideBanner(bool clean) => Log.Info(Tag, "in VelmoAdManager, HideBanner, _clean:" + clean);
    public void ForceReloadBanner() => Log.Info(Tag, "Velmo: ForceReloadBanner");
    public bool IsReadyBanner() => velmoAds?.IsReadyBanner() ?? false;
    public void LoadNative() { }
    public void HideNative(bool clean) => velmoAds?.RemoveNative(clean);

    public bool ShowNative(float x, float y, float width, float height)
    {
        Log.Info(Tag, "ShowNative");
        if (velmoAds == null || !velmoAds.IsReadyNative()) return false;
        Log.Info(Tag, string.Format(CultureInfo.InvariantCulture, "ShowNative x:{0} y:{1} width:{2} height:{3}", x, y, width, height));
        velmoAds.ShowNative(x, y, width, height);
        return true;
    }

    /// <summary>Stores the native advertisement's size the first time it is known.</summary>
    public void SetNativeBoundsFist(float width, float height)
    {
        // Either stored number other than zero keeps the stored size: after 320 by 50 is saved, a
        // later call returns here. The stored text is checked rather than the fields, so the rule
        // also holds before Init has filled them.
        if (!VelmoUtils.FloatEqual(StoredFloat(StaticStringsPlayerPrefs.NativeWidthSaved), 0f)
            || !VelmoUtils.FloatEqual(StoredFloat(StaticStringsPlayerPrefs.NativeHeightSaved), 0f)) return;
        VelmoUtils.SavePlayerPrefsStringByKeyValue(StaticStringsPlayerPrefs.NativeWidthSaved, width.ToString(CultureInfo.InvariantCulture));
        VelmoUtils.SavePlayerPrefsStringByKeyValue(StaticStringsPlayerPrefs.NativeHeightSaved, height.ToString(CultureInfo.InvariantCulture));
        NativeWidth = width;
        NativeHeight = height;
    }
}
