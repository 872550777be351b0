/*
 * Keeps the game's advertisement event handlers in a table that belongs to the current game run,
 * keyed by event name. The static events have no backing fields: their accessors pass the event's
 * own name and the handler to Add or Remove, which build one combined delegate per name. Raise
 * looks the same name up and invokes what it finds, in the order of subscription. A name given to
 * Raise or HasSubscribers must therefore match the event's identifier exactly, and both
 * subscribing and raising act on whichever run is current at that moment.
 */
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The hub of the native advertisement messages: each message that reaches "AdObject" raises one of these static
/// events. The subscriptions belong to the game run (they are kept on the runtime), so a restarted game in the same
/// process does not reach the handlers of the previous one.
/// </summary>
public sealed class KVUniversalFunc : Component
{
    /// <summary>
    /// The state of one game run. It is a class of its own so that RuntimeLocal can hold one
    /// instance by type, in place of a static dictionary that would outlive the run.
    /// </summary>
    private sealed class Subscriptions
    {
        /// <summary>
        /// Event identifier to combined handlers. A missing key and a null value both mean no
        /// subscribers, so readers test the value and not the presence of the key. Ordinal
        /// comparison makes the names case-sensitive.
        /// </summary>
        public readonly Dictionary<string, Delegate?> ByEvent = new(StringComparer.Ordinal);
    }

    /// <summary>
    /// Looked up on each use and not cached in a static field, since a cached table would keep
    /// serving the previous run's handlers after a restart.
    /// </summary>
    private static Subscriptions Current => RuntimeLocal.Get<Subscriptions>();

    /// <summary>
    /// Appends a handler to the named event's list. Subscribing the same handler twice stores it
    /// twice, so it then runs twice per raise.
    /// </summary>
    private static void Add(string name, Delegate? handler)
    {
        // Subscribing null is legal for a C# event and leaves the table untouched, without even
        // creating a key.
        if (handler == null) return;
        var s = Current.ByEvent;
        // Combine with null returns the handler itself, which covers the first subscription. It
        // throws when the two delegate types differ, so a name must keep one delegate type; the
        // typed accessors below ensure that.
        s[name] = Delegate.Combine(s.GetValueOrDefault(name), handler);
    }

    /// <summary>
    /// Takes one subscription away again. The table is that of the run current now, so a handler
    /// added in an earlier run is not found here and the call changes nothing for it.
    /// </summary>
    private static void Remove(string name, Delegate? handler)
    {
        if (handler == null) return;
        var s = Current.ByEvent;
        // Delegate.Remove drops only the last matching entry: with A, B, A subscribed, removing A
        // leaves A, B. Removing the last handler, or one from an event without any, stores null
        // under the key, which reads as no subscribers.
        s[name] = Delegate.Remove(s.GetValueOrDefault(name), handler);
    }

    /// <summary>Whether the event has any subscriber in the current game run.</summary>
    public static bool HasSubscribers(string eventName) => Current.ByEvent.GetValueOrDefault(eventName) != null;

    /// <summary>Raises an event without argument; nothing happens without subscribers.</summary>
    internal static void Raise(string eventName) => (Current.ByEvent.GetValueOrDefault(eventName) as Action)?.Invoke();

    /// <summary>
    /// The cast picks the delegate type, so an overload that does not fit the event's declaration
    /// yields null and silently calls nobody. For example,
    /// onSetRewardListener_onRewardedVideoAdClosed is reached only through this overload, and the
    /// other events only through the one without argument. An exception from one handler reaches
    /// the caller and skips the handlers after it.
    /// </summary>
    internal static void Raise(string eventName, string argument) => (Current.ByEvent.GetValueOrDefault(eventName) as Action<string>)?.Invoke(argument);

    // banner
    public static event Action? onSetBannerListener_onAdLoaded { add => Add(nameof(onSetBannerListener_onAdLoaded), value); remove => Remove(nameof(onSetBannerListener_onAdLoaded), value); }
    /// <summary>
    /// The name appears twice in each accessor pair, and both must be the event's own; a copied
    /// line with one left unchanged would add to one list and remove from another.
    /// </summary>
    public static event Action? onSetBannerListener_onAdFailedToLoad { add => Add(nameof(onSetBannerListener_onAdFailedToLoad), value); remove => Remove(nameof(onSetBannerListener_onAdFailedToLoad), value); }
    public static event Action? onSetBannerListener_onShowSuccess { add => Add(nameof(onSetBannerListener_onShowSuccess), value); remove => Remove(nameof(onSetBannerListener_onShowSuccess), value); }
    public static event Action? onSetBannerListener_onClick { add => Add(nameof(onSetBannerListener_onClick), value); remove => Remove(nameof(onSetBannerListener_onClick), value); }
    public static event Action? onSetBannerListener_onAdClosed { add => Add(nameof(onSetBannerListener_onAdClosed), value); remove => Remove(nameof(onSetBannerListener_onAdClosed), value); }

    // interstitial
    public static event Action? onSetInterstitialListener_onAdLoaded { add => Add(nameof(onSetInterstitialListener_onAdLoaded), value); remove => Remove(nameof(onSetInterstitialListener_onAdLoaded), value); }
    public static event Action? onSetInterstitialListener_onAdFailedToLoad { add => Add(nameof(onSetInterstitialListener_onAdFailedToLoad), value); remove => Remove(nameof(onSetInterstitialListener_onAdFailedToLoad), value); }
    public static event Action? onSetInterstitialListener_onShowSuccess { add => Add(nameof(onSetInterstitialListener_onShowSuccess), value); remove => Remove(nameof(onSetInterstitialListener_onShowSuccess), value); }
    public static event Action? onSetInterstitialListener_onShowFailed { add => Add(nameof(onSetInterstitialListener_onShowFailed), value); remove => Remove(nameof(onSetInterstitialListener_onShowFailed), value); }
    public static event Action? onSetInterstitialListener_onAdClosed { add => Add(nameof(onSetInterstitialListener_onAdClosed), value); remove => Remove(nameof(onSetInterstitialListener_onAdClosed), value); }
    public static event Action? onSetInterstitialListener_onClick { add => Add(nameof(onSetInterstitialListener_onClick), value); remove => Remove(nameof(onSetInterstitialListener_onClick), value); }
    /// <summary>
    /// The spelling of this identifier is also its key, so a raiser has to use it letter for
    /// letter. It is a separate list from onSetInterstitialListener_onEndPlaying, and raising one
    /// does not reach subscribers of the other.
    /// </summary>
    public static event Action? onSetIntersititalAdsEndPlaying { add => Add(nameof(onSetIntersititalAdsEndPlaying), value); remove => Remove(nameof(onSetIntersititalAdsEndPlaying), value); }
    /// <summary>
    /// Independent of onSetInterstitialListener_onShowFailed: code that must react to both has to
    /// subscribe to both.
    /// </summary>
    public static event Action? onSetInterstitialListener_onFailedToPlay { add => Add(nameof(onSetInterstitialListener_onFailedToPlay), value); remove => Remove(nameof(onSetInterstitialListener_onFailedToPlay), value); }
    public static event Action? onSetInterstitialListener_onStartPlayVideo { add => Add(nameof(onSetInterstitialListener_onStartPlayVideo), value); remove => Remove(nameof(onSetInterstitialListener_onStartPlayVideo), value); }
    public static event Action? onSetInterstitialListener_onEndPlaying { add => Add(nameof(onSetInterstitialListener_onEndPlaying), value); remove => Remove(nameof(onSetInterstitialListener_onEndPlaying), value); }

    // native
    public static event Action? onSetNativeListener_onAdLoaded { add => Add(nameof(onSetNativeListener_onAdLoaded), value); remove => Remove(nameof(onSetNativeListener_onAdLoaded), value); }
    public static event Action? onSetNativeListener_onAdFailedToLoad { add => Add(nameof(onSetNativeListener_onAdFailedToLoad), value); remove => Remove(nameof(onSetNativeListener_onAdFailedToLoad), value); }
    public static event Action? onSetNativeListener_onClick { add => Add(nameof(onSetNativeListener_onClick), value); remove => Remove(nameof(onSetNativeListener_onClick), value); }
    public static event Action? onSetNativeListener_onShowSuccess { add => Add(nameof(onSetNativeListener_onShowSuccess), value); remove => Remove(nameof(onSetNativeListener_onShowSuccess), value); }

    // rewarded video
    public static event Action? onSetRewardListener_onRewardedVideoAdLoaded { add => Add(nameof(onSetRewardListener_onRewardedVideoAdLoaded), value); remove => Remove(nameof(onSetRewardListener_onRewardedVideoAdLoaded), value); }
    public static event Action? onSetRewardListener_onRewardedVideoAdFailedToLoad { add => Add(nameof(onSetRewardListener_onRewardedVideoAdFailedToLoad), value); remove => Remove(nameof(onSetRewardListener_onRewardedVideoAdFailedToLoad), value); }
    public static event Action? onSetRewardListener_onRewardedVideoStarted { add => Add(nameof(onSetRewardListener_onRewardedVideoStarted), value); remove => Remove(nameof(onSetRewardListener_onRewardedVideoStarted), value); }
    /// <summary>
    /// The one event here that carries a string, handed to the handlers unchanged. Changing its
    /// delegate type means changing the Raise overload used for it too, or its handlers stop being
    /// called without any error.
    /// </summary>
    public static event Action<string>? onSetRewardListener_onRewardedVideoAdClosed { add => Add(nameof(onSetRewardListener_onRewardedVideoAdClosed), value); remove => Remove(nameof(onSetRewardListener_onRewardedVideoAdClosed), value); }
    public static event Action? onSetRewardListener_onRewardedVideoClickAd { add => Add(nameof(onSetRewardListener_onRewardedVideoClickAd), value); remove => Remove(nameof(onSetRewardListener_onRewardedVideoClickAd), value); }
    public static event Action? onSetRewardListener_onRewardedVideoAdEnd { add => Add(nameof(onSetRewardListener_onRewardedVideoAdEnd), value); remove => Remove(nameof(onSetRewardListener_onRewardedVideoAdEnd), value); }
    public static event Action? onSetRewardListener_onRewardedVideoAdPlayFail { add => Add(nameof(onSetRewardListener_onRewardedVideoAdPlayFail), value); remove => Remove(nameof(onSetRewardListener_onRewardedVideoAdPlayFail), value); }
    /// <summary>
    /// Kept apart from the closed and end events, so a handler here learns of the reward alone and
    /// gets no argument with it.
    /// </summary>
    public static event Action? onSetRewardListener_onRewarded { add => Add(nameof(onSetRewardListener_onRewarded), value); remove => Remove(nameof(onSetRewardListener_onRewarded), value); }

    // open screen (nothing raises these)
    public static event Action? onSetSplashListener_onAdLoaded { add => Add(nameof(onSetSplashListener_onAdLoaded), value); remove => Remove(nameof(onSetSplashListener_onAdLoaded), value); }
    public static event Action? onSetSplashListener_onAdLoadFail { add => Add(nameof(onSetSplashListener_onAdLoadFail), value); remove => Remove(nameof(onSetSplashListener_onAdLoadFail), value); }
    public static event Action? onSetSplashListener_onAdDidShow { add => Add(nameof(onSetSplashListener_onAdDidShow), value); remove => Remove(nameof(onSetSplashListener_onAdDidShow), value); }
    public static event Action? onSetSplashListener_onAdDidClick { add => Add(nameof(onSetSplashListener_onAdDidClick), value); remove => Remove(nameof(onSetSplashListener_onAdDidClick), value); }
    public static event Action? onSetSplashListener_onAdDidClose { add => Add(nameof(onSetSplashListener_onAdDidClose), value); remove => Remove(nameof(onSetSplashListener_onAdDidClose), value); }

    // native banner
    public static event Action? onSetNativeBannerListener_onAdLoaded { add => Add(nameof(onSetNativeBannerListener_onAdLoaded), value); remove => Remove(nameof(onSetNativeBannerListener_onAdLoaded), value); }
    /// <summary>
    /// Ends in LoadFail, unlike the FailedToLoad of the banner, interstitial and native events, so
    /// a name built by swapping the prefix would find no list.
    /// </summary>
    public static event Action? onSetNativeBannerListener_onAdLoadFail { add => Add(nameof(onSetNativeBannerListener_onAdLoadFail), value); remove => Remove(nameof(onSetNativeBannerListener_onAdLoadFail), value); }
}
