using Hallpass.Engine;
using Velmo.GameLogic;

namespace Hallpass.Game;

/// <summary>
/// The ten remote parameters with their built-in defaults. Their current values belong to one game run (they are
/// read from the store's cache at analytics start), so the static fields resolve through the current runtime.
/// </summary>
public sealed class StaticOnlineParams : VelmoSingletonComponent<StaticOnlineParams>
{
    private const string Tag = nameof(StaticOnlineParams);

    /// <summary>The parameters of one game run.</summary>
    internal sealed class ParamSet
    {
        public readonly VelmoOnlineParam NewUserAdsCount = new("NewUserAdsCount", "10", VelmoParamKind.Integer);
        public readonly VelmoOnlineParam IV1_PreTimesN = new("IV1_PreTimesN", "1", VelmoParamKind.Integer);
        public readonly VelmoOnlineParam IV1_PerM = new("IV1_PerM", "1", VelmoParamKind.Integer);
        public readonly VelmoOnlineParam IV1_MinTimeL = new("IV1_MinTimeL", "15", VelmoParamKind.Decimal);
        public readonly VelmoOnlineParam IV2_PreTimesN = new("IV2_PreTimesN", "1", VelmoParamKind.Integer);
        public readonly VelmoOnlineParam IV2_PerM = new("IV2_PerM", "2", VelmoParamKind.Integer);
        public readonly VelmoOnlineParam IV2_MinTimeL = new("IV2_MinTimeL", "15", VelmoParamKind.Decimal);
        public readonly VelmoOnlineParam NewUserRVCount = new("NewUserRVCount", "6", VelmoParamKind.Integer);
        public readonly VelmoOnlineParam NewUserPassXLevel = new("NewUserPassXLevel", "15", VelmoParamKind.Integer);
        public readonly VelmoOnlineParam CanShowCheckID = new("canShowCheckID", "1", VelmoParamKind.Integer);

        public IEnumerable<VelmoOnlineParam> All => new[]
        {
            NewUserAdsCount, IV1_PreTimesN, IV1_PerM, IV1_MinTimeL, IV2_PreTimesN, IV2_PerM, IV2_MinTimeL,
            NewUserRVCount, NewUserPassXLevel, CanShowCheckID,
        };
    }

    private static ParamSet Params => RuntimeLocal.Get<ParamSet>();

    public static VelmoOnlineParam NewUserAdsCountOnlineParams => Params.NewUserAdsCount;
    public static VelmoOnlineParam IV1_PreTimesN_OnlineParam => Params.IV1_PreTimesN;
    public static VelmoOnlineParam IV1_PerM_OnlineParam => Params.IV1_PerM;
    public static VelmoOnlineParam IV1_MinTimeL_OnlineParam => Params.IV1_MinTimeL;
    public static VelmoOnlineParam IV2_PreTimesN_OnlineParam => Params.IV2_PreTimesN;
    public static VelmoOnlineParam IV2_PerM_OnlineParam => Params.IV2_PerM;
    public static VelmoOnlineParam IV2_MinTimeL_OnlineParam => Params.IV2_MinTimeL;
    public static VelmoOnlineParam NewUserRVCountOnlineParams => Params.NewUserRVCount;
    public static VelmoOnlineParam NewUserPassXLevelOnlineParams => Params.NewUserPassXLevel;
    public static VelmoOnlineParam canShowCheckID => Params.CanShowCheckID;

    /// <summary>Every parameter of the current game run, whether or not the list below holds it yet.</summary>
    internal static IEnumerable<VelmoOnlineParam> AllParams => Params.All;

    /// <summary>The parameter with this key in the current game run, or null.</summary>
    internal static VelmoOnlineParam? FindParam(string key) => Params.All.FirstOrDefault(p => p.Key == key);

    public readonly List<VelmoOnlineParam> onlineParamsList = new();

    protected override void Awake()
    {
        onlineParamsList.Add(NewUserAdsCountOnlineParams);
        onlineParamsList.Add(IV1_PerM_OnlineParam);
        onlineParamsList.Add(IV1_MinTimeL_OnlineParam);
        onlineParamsList.Add(IV1_PreTimesN_OnlineParam);
        onlineParamsList.Add(IV2_PerM_OnlineParam);
        onlineParamsList.Add(IV2_MinTimeL_OnlineParam);
        onlineParamsList.Add(IV2_PreTimesN_OnlineParam);
    }

    public void InitData()
    {
        foreach (var p in new[] { NewUserRVCountOnlineParams, NewUserPassXLevelOnlineParams, canShowCheckID })
            if (!onlineParamsList.Contains(p)) onlineParamsList.Add(p);
    }

    /// <summary>Each parameter takes its cached value, when one is stored and readable, else keeps its current one.</summary>
    public void InitAllGameParams()
    {
        foreach (var p in onlineParamsList)
        {
            var current = p.DefaultValue;
            var stored = VelmoUtils.GetPlayerPrefsStringByKey(p.Key, current);
            if (!p.IsValid(stored))
            {
                Log.Warn(Tag, $"cached {p.Key} = \"{stored}\" is not readable; treated as absent");
                stored = current;
            }
            p.defaultValue = stored;
            Log.Info(Tag, "key : " + p.Key + " , value : " + p.defaultValue);
        }
    }

    public void Init() => InitAllGameParams();

    public void InitAllParams() => InitAllGameParams();

    /// <summary>Asks the remote configuration for every parameter and applies the answers that are not empty.</summary>
    public void parseGameOnlineConfig()
    {
        Log.Info(Tag, "parseGameOnlineConfig: reading the remote values");
        foreach (var p in onlineParamsList)
        {
            var answer = KVTools.Instance.ConfigValueForKey(p.Key);
            if (string.IsNullOrEmpty(answer)) continue;
            Log.Info(Tag, "online value " + p.Key + " : " + answer);
            p.UpdateValueByKey(answer);
        }
    }

    public void SaveOnlineValue2Local(string key, string value) => VelmoUtils.SavePlayerPrefsStringByKeyValue(key, value);

    public string GetOnlineValueFromLocal(string key, string defaultValue) => VelmoUtils.GetPlayerPrefsStringByKey(key, defaultValue);
}
