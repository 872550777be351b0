namespace Hallpass.Game;

/// <summary>
/// Service identifiers and keys. They are read from the services configuration (<see cref="ServicesConfig"/>),
/// never built in, and must never be written to a log or an event.
/// </summary>
public static class StaticStringsKey
{
    private static string Get(string name) => ServicesConfig.Current[name];

    public static string VELMO_SDK_APPID => Get(nameof(VELMO_SDK_APPID));
    public static string VELMO_SDK_APPKEY => Get(nameof(VELMO_SDK_APPKEY));
    public static string VELMO_SDK_INTERID => Get(nameof(VELMO_SDK_INTERID));
    public static string VELMO_SDK_REWARDID => Get(nameof(VELMO_SDK_REWARDID));
    public static string VELMO_SDK_NATIVEID => Get(nameof(VELMO_SDK_NATIVEID));
    public static string VELMO_SDK_BANNERID => Get(nameof(VELMO_SDK_BANNERID));
    public static string VELMO_SDK_SPLASHID => Get(nameof(VELMO_SDK_SPLASHID));

    public static string MEDIATION_APPID => VELMO_SDK_APPID;
    public static string MEDIATION_APPKEY => VELMO_SDK_APPKEY;
    public static string IntersUnitId => VELMO_SDK_INTERID;
    public static string RewardVideoUnitId => VELMO_SDK_REWARDID;
    public static string NativeUnitId => VELMO_SDK_NATIVEID;
    public static string NativeBannerUnitId => VELMO_SDK_BANNERID;
    public static string OpenscreenId => VELMO_SDK_SPLASHID;

    public static string GADValue => Get(nameof(GADValue));
    public static string STATS_APPKEY => Get(nameof(STATS_APPKEY));
    public static string STATS_CHANNELID => Get(nameof(STATS_CHANNELID));
    public static string GE_gameKey => Get(nameof(GE_gameKey));
    public static string GE_secretKey => Get(nameof(GE_secretKey));
    public static string ATTRIBUTION_KEY => Get(nameof(ATTRIBUTION_KEY));
    public static string APPLE_APP_ID => Get(nameof(APPLE_APP_ID));
    public static string REVIEW_URL => Get(nameof(REVIEW_URL));

    // Which advertisement kinds the build uses, and build settings; nothing reads them at run time.
    public const bool BannerSwitch = false;
    public const bool InterSwitch = true;
    public const bool RewardSwitch = true;
    public const bool NativeSwitch = false;
    public const bool SplashSwitch = true;
    public const string BunldId_CN = "";
    public const string ScriptingDefineSymbols_CN = ";";
    public const string BunldId_US = "";
    public const string ScriptingDefineSymbols_US = "";
}
