namespace Hallpass.Game;

/// <summary>Names of the publisher layer's stored keys; each is stored as <see cref="VELMO_PREFIX"/> + name.</summary>
public static class StaticStringsPlayerPrefs
{
    public const string VELMO_PREFIX = "Velmo_";
    public const string FirstLoginFlag = "FirstLoginFlag";
    public const string FirstLoginTime = "FirstLoginTime";
    public const string NativeWidthSaved = "NativeWidthSaved";
    public const string NativeHeightSaved = "NativeHeightSaved";
    public const string HasInitAttributionFirst = "HasInitAttributionFirst";
    public const string VelmoLoginCount = "VelmoLoginCount";
    public const string VideoShowCount = "VideoShowCount";
    public const string IntersitialShowCount = "IntersitialShowCount";
    public const string QMInner_HasAttributionUploadADSCount = "HasAttributionUploadADSCount";
    public const string QMInner_HasAttributionUploadRVCount = "HasAttributionUploadRVCount";
    public const string QMInner_HasFirstShowIV1 = "HasFirstShowIV1";
    public const string QMInner_HasFirstShowIV2 = "HasFirstShowIV2";
    public const string QMInner_IV1ReachTimes = "IV1ReachTimes";
    public const string QMInner_IV2ReachTimes = "IV2ReachTimes";
    /// <summary>Set once the first advertisement within a day of the first start was reported.</summary>
    public const string Has24UploadToConversionValue = "Has24UploadToConversionValue";
}
