using System.Globalization;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>How a remote parameter's text is read.</summary>
public enum VelmoParamKind { Integer, Decimal }

/// <summary>
/// One remote parameter: its key, its current value (at first the built-in default) and how to read it.
/// Every reading asks the remote configuration first; a value that arrives becomes the current one and is cached.
/// </summary>
public sealed class VelmoOnlineParam
{
    public string Key;
    public bool needUploadDirectly;
    public string defaultValue;

    public VelmoParamKind Kind { get; }
    /// <summary>The value built into the game, used when a current value cannot be read.</summary>
    public string BuiltInValue { get; }

    public VelmoOnlineParam(string key, string builtInValue, VelmoParamKind kind, bool needUploadDirectly = true)
    {
        Key = key;
        BuiltInValue = builtInValue;
        defaultValue = builtInValue;
        Kind = kind;
        this.needUploadDirectly = needUploadDirectly;
    }

    /// <summary>The current value, after asking the remote configuration for a newer one.</summary>
    public string DefaultValue
    {
        get
        {
            var answer = KVTools.Instance.ConfigValueForKey(Key);
            Log.Info(nameof(VelmoOnlineParam), "value ----- tempOnlineValue : " + answer);
            if (!string.IsNullOrEmpty(answer)) UpdateValueByKey(answer);
            return defaultValue;
        }
    }

    public void UpdateValueByKey(string value)
    {
        defaultValue = value;
        if (needUploadDirectly)
            VelmoAnalyticsManager.Instance.LogStatsEvent(string.Format(CultureInfo.InvariantCulture, "{0}_{1}", Key, value));
        VelmoUtils.SavePlayerPrefsStringByKeyValue(Key, value);
    }

    /// <summary>True when the text is a value of this parameter's kind (invariant digits and decimal point).</summary>
    public bool IsValid(string? text) => Kind == VelmoParamKind.Integer ? TryInt(text, out _) : TryDecimal(text, out _);

    /// <summary>The current value as an integer; one that does not read as an integer is logged and the built-in value used.</summary>
    public int GetIntValue()
    {
        var text = DefaultValue;
        if (TryInt(text, out var v)) return v;
        Log.Warn(nameof(VelmoOnlineParam), $"{Key} = \"{text}\" is not an integer; using the built-in {BuiltInValue}");
        return TryInt(BuiltInValue, out v) ? v : 0;
    }

    /// <summary>The current value as a decimal number; one that does not read is logged and the built-in value used.</summary>
    public float GetFloatValue()
    {
        var text = DefaultValue;
        if (TryDecimal(text, out var v)) return v;
        Log.Warn(nameof(VelmoOnlineParam), $"{Key} = \"{text}\" is not a decimal number; using the built-in {BuiltInValue}");
        return TryDecimal(BuiltInValue, out v) ? v : 0f;
    }

    internal static bool TryInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    internal static bool TryDecimal(string? text, out float value)
    {
        if (float.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out value)
            && float.IsFinite(value)) return true;
        value = 0f;
        return false;
    }

    public override string ToString() => Key + " = " + defaultValue;
}
