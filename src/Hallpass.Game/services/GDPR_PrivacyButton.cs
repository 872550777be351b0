using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>A button that reopens the consent panel, with its refuse button; shown only once a consent answer is stored.</summary>
public sealed class GDPR_PrivacyButton : Component
{
    protected override void Start() => Object.SetActive(Store.HasKey(GDPR.gdpr_Key));

    public void OnPointerClick()
    {
        var gdpr = Runtime.FindComponent<GDPR>();
        if (gdpr == null)
        {
            Log.Info(nameof(GDPR_PrivacyButton), "GDPRのキャンバスが存在しません");
            return;
        }
        gdpr.ShowGDPRWithRefuse();
    }
}
