/*
 * Turns messages addressed by name to a scene object into events of KVUniversalFunc, so listeners
 * need not know which bridge component took the message. KVAndroidAdManager derives from this
 * class and sits on "AdObject"; it starts loads and shows through native calls that return no
 * outcome, and the outcome arrives later in one of the methods here. The class keeps no state and
 * does not check the order of messages. The Messages table repeats the method-to-event mapping as
 * data, so a change to a method must be made in the table too.
 */
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The 28 messages the native advertisement SDK sends to "AdObject". Each carries one text argument (only
/// "KVVideoAdPlayClosed" uses it: "True" when the reward was earned) and raises its event of <see cref="KVUniversalFunc"/>.
/// Both platform bridges receive them alike.
/// </summary>
public abstract class KVAdMessageReceiver : Component
{
    /// <summary>Every message name with the event it raises, in the order the native SDK documents them.</summary>
    public static readonly IReadOnlyList<(string Message, string Event)> Messages = new[]
    {
        ("KVInterstitialAdLoad", nameof(KVUniversalFunc.onSetInterstitialListener_onAdLoaded)),
        ("KVInterstitialAdLoadFail", nameof(KVUniversalFunc.onSetInterstitialListener_onAdFailedToLoad)),
        ("KVInterstitialAdShow", nameof(KVUniversalFunc.onSetInterstitialListener_onShowSuccess)),
        ("KVInterstitialAdsShowFail", nameof(KVUniversalFunc.onSetInterstitialListener_onShowFailed)),
        ("KVInterstitialAdClose", nameof(KVUniversalFunc.onSetInterstitialListener_onAdClosed)),
        ("KVInterstitialAdClick", nameof(KVUniversalFunc.onSetInterstitialListener_onClick)),
        ("KVInterstitialAdsEndPlaying", nameof(KVUniversalFunc.onSetInterstitialListener_onEndPlaying)),
        ("KVInterstitialAdFailedToPlay", nameof(KVUniversalFunc.onSetInterstitialListener_onFailedToPlay)),
        ("KVInterstitialAdsStartPlayVideo", nameof(KVUniversalFunc.onSetInterstitialListener_onStartPlayVideo)),
        ("KVVideoAdLoaded", nameof(KVUniversalFunc.onSetRewardListener_onRewardedVideoAdLoaded)),
        ("KVVideoAdLoadFail", nameof(KVUniversalFunc.onSetRewardListener_onRewardedVideoAdFailedToLoad)),
        ("KVVideoAdPlayStart", nameof(KVUniversalFunc.onSetRewardListener_onRewardedVideoStarted)),
        ("KVVideoAdPlayEnd", nameof(KVUniversalFunc.onSetRewardListener_onRewardedVideoAdEnd)),
        ("KVVideoAdPlayFail", nameof(KVUniversalFunc.onSetRewardListener_onRewardedVideoAdPlayFail)),
        ("KVVideoAdPlayClosed", nameof(KVUniversalFunc.onSetRewardListener_onRewardedVideoAdClosed)),
        ("KVVideoAdPlayClicked", nameof(KVUniversalFunc.onSetRewardListener_onRewardedVideoClickAd)),
        ("KVVideoAdDidRewardedSuccess", nameof(KVUniversalFunc.onSetRewardListener_onRewarded)),
        ("KVBannerAdLoad", nameof(KVUniversalFunc.onSetBannerListener_onAdLoaded)),
        ("KVBannerAdLoadFail", nameof(KVUniversalFunc.onSetBannerListener_onAdFailedToLoad)),
        ("KVBannerAdDidShow", nameof(KVUniversalFunc.onSetBannerListener_onShowSuccess)),
        ("KVBannerAdDidClick", nameof(KVUniversalFunc.onSetBannerListener_onClick)),
        ("KVBannerAdDidClickCloseButton", nameof(KVUniversalFunc.onSetBannerListener_onAdClosed)),
        ("KVNativeAdLoadFail", nameof(KVUniversalFunc.onSetNativeListener_onAdFailedToLoad)),
        ("KVNativeAdLoaded", nameof(KVUniversalFunc.onSetNativeListener_onAdLoaded)),
        ("KVNativeAdDidShow", nameof(KVUniversalFunc.onSetNativeListener_onShowSuccess)),
        ("KVNativeAdDidClick", nameof(KVUniversalFunc.onSetNativeListener_onClick)),
        ("KVNativeBannerAdLoad", nameof(KVUniversalFunc.onSetNativeBannerListener_onAdLoaded)),
        ("KVNativeBannerAdLoadFail", nameof(KVUniversalFunc.onSetNativeBannerListener_onAdLoadFail)),
    };

    /// <summary>
    /// The method name is itself the message name, so renaming it breaks delivery. The nameof
    /// inside follows a rename of the event, but the string in Messages does not follow a rename of
    /// the method.
    /// </summary>
    public void KVInterstitialAdLoad(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetInterstitialListener_onAdLoaded));

    /// <summary>
    /// Raised only when the native side reports the failure. If the native load call itself throws,
    /// KVAndroidAdManager logs it and no event follows, so a listener waiting for loaded or failed
    /// hears neither.
    /// </summary>
    public void KVInterstitialAdLoadFail(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetInterstitialListener_onAdFailedToLoad));

    public void KVInterstitialAdShow(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetInterstitialListener_onShowSuccess));

    /// <summary>
    /// Spelled with "Ads" where the load failure has "Ad"; the uneven spelling matches the entry in
    /// Messages and must stay.
    /// </summary>
    public void KVInterstitialAdsShowFail(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetInterstitialListener_onShowFailed));

    public void KVInterstitialAdClose(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetInterstitialListener_onAdClosed));

    public void KVInterstitialAdClick(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetInterstitialListener_onClick));

    public void KVInterstitialAdsEndPlaying(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetInterstitialListener_onEndPlaying));

    /// <summary>
    /// Kept apart from the show failure above: each raises its own event, so a listener that must
    /// recover from both has to subscribe to both.
    /// </summary>
    public void KVInterstitialAdFailedToPlay(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetInterstitialListener_onFailedToPlay));

    public void KVInterstitialAdsStartPlayVideo(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetInterstitialListener_onStartPlayVideo));

    /// <summary>
    /// The pushed counterpart of KVAndroidAdManager.IsReadyVideo, which asks the native side for
    /// the same kind of answer on demand.
    /// </summary>
    public void KVVideoAdLoaded(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetRewardListener_onRewardedVideoAdLoaded));

    public void KVVideoAdLoadFail(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetRewardListener_onRewardedVideoAdFailedToLoad));

    public void KVVideoAdPlayStart(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetRewardListener_onRewardedVideoStarted));

    /// <summary>
    /// The end of playback, the closing of the ad and the reward are three separate messages with
    /// three separate events; this one says nothing about a reward.
    /// </summary>
    public void KVVideoAdPlayEnd(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetRewardListener_onRewardedVideoAdEnd));

    public void KVVideoAdPlayFail(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetRewardListener_onRewardedVideoAdPlayFail));

    public void KVVideoAdPlayClosed(string msg)
    {
        // GetType gives the concrete bridge, so on KVAndroidAdManager the line is logged under
        // that name and not under this base class.
        Log.Info(GetType().Name, "KVVideoAdPlayClosed : " + msg);
        // The text is passed on unparsed, so the listener decides what counts as earned: "True"
        // reaches it as the string "True", capital letter included.
        KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetRewardListener_onRewardedVideoAdClosed), msg);
    }

    public void KVVideoAdPlayClicked(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetRewardListener_onRewardedVideoClickAd));

    /// <summary>
    /// Carries no argument, unlike the closed event with its "True". A listener that grants the
    /// reward on both events would count one video twice if both arrive.
    /// </summary>
    public void KVVideoAdDidRewardedSuccess(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetRewardListener_onRewarded));

    /// <summary>
    /// The banner load and show methods of KVAndroidAdManager are empty, so calls through that
    /// bridge never ask for the banner these five messages report on.
    /// </summary>
    public void KVBannerAdLoad(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetBannerListener_onAdLoaded));

    public void KVBannerAdLoadFail(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetBannerListener_onAdFailedToLoad));

    public void KVBannerAdDidShow(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetBannerListener_onShowSuccess));

    public void KVBannerAdDidClick(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetBannerListener_onClick));

    /// <summary>
    /// A tap on the close button is raised as the banner's closed event, not as a click.
    /// </summary>
    public void KVBannerAdDidClickCloseButton(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetBannerListener_onAdClosed));

    public void KVNativeAdLoadFail(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetNativeListener_onAdFailedToLoad));

    /// <summary>
    /// On KVAndroidAdManager IsReadNative returns true whatever has been loaded, so there this
    /// event, not that query, tells that a native ad has arrived.
    /// </summary>
    public void KVNativeAdLoaded(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetNativeListener_onAdLoaded));

    public void KVNativeAdDidShow(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetNativeListener_onShowSuccess));

    public void KVNativeAdDidClick(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetNativeListener_onClick));

    public void KVNativeBannerAdLoad(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetNativeBannerListener_onAdLoaded));

    /// <summary>
    /// The event name ends in onAdLoadFail, while the other four kinds of ad use a FailedToLoad
    /// ending, so it cannot be derived from their pattern.
    /// </summary>
    public void KVNativeBannerAdLoadFail(string msg) => KVUniversalFunc.Raise(nameof(KVUniversalFunc.onSetNativeBannerListener_onAdLoadFail));
}
