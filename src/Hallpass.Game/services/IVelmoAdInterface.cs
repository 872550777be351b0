/*
 * Contract for loading, showing, polling and removing video, interstitial, banner and native ads;
 * load calls and the video and interstitial show calls report through callbacks, while the banner
 * and native show calls hand nothing back.
 */
namespace Hallpass.Game;

/// <summary>The advertisement manager's view of an advertisement network.</summary>
public interface IVelmoAdInterface
{
    void Init();
    void LoadBanner(Action<bool> _callback);
    void LoadInterstitial(Action<bool> _callback);
    void LoadVideo(Action<bool> _callback);
    void LoadNative(Action<bool> _callback);
    void ShowVideo(Action<VelmoVideoStatus> _callback);
    void ShowIntersitial(Action<VelmoIntersitialStatus> _callback);
    void ShowBanner();
    void ShowNative(float x, float y, float width, float height);
    void RemoveBanner(bool _clean);
    void RemoveNative(bool _isClean);
    bool IsReadyVideo();
    bool IsReadyIntersitial();
    bool IsReadyBanner();
    bool IsReadyNative();
}
