/*
 * Fixed strings for analytics, kept as compile-time constants with no state or logic. The value is
 * what a caller passes on; the Event_Attribution, Event_Sort or Event_Type prefix and the QMInner
 * part exist only in the C# identifier. Being const, a value is copied into each assembly that
 * uses it, so a changed string takes effect there only after a rebuild.
 */
namespace Hallpass.Game;

/// <summary>Names of the analytics events and their parameters.</summary>
public static class StaticStringsEvent
{
    public const string Event_Attribution_QMInner_NewUserNextDayLogin = "next_day_login";
    /// <summary>
    /// The X of the identifier is not in the string, and no level number is filled in here.
    /// </summary>
    public const string Event_Attribution_QMInner_NewUserPassLevelX = "new_user_pass_level";
    public const string Event_Attribution_QMInner_NewUserAdsCount = "new_user_ads_count";
    public const string Event_Sort_QMInner_iv_ad_show = "iv_ad_show";
    /// <summary>
    /// Ends in "failed" while the rv counterpart ends in "fail", so neither string can be derived
    /// by swapping the prefix.
    /// </summary>
    public const string Event_Sort_QMInner_iv_ad_show_failed = "iv_ad_show_failed";
    public const string Event_Sort_QMInner_rv_ad_show = "rv_ad_show";
    public const string Event_Sort_QMInner_rv_ad_show_fail = "rv_ad_show_fail";
    public const string Event_Type_QMInner_ad_position = "ad_position";
    public const string Event_Sort_QMInner_ad_button_show = "ad_button_show";
    public const string Event_Sort_QMInner_ad_button_click = "ad_button_click";
    public const string Event_Sort_QMInner_isready_rv_failure = "isready_rv_failure";
    public const string Event_Sort_QMInner_isready_rv_success = "isready_rv_success";
    public const string Event_Sort_QMInner_isready_iv_failure = "isready_iv_failure";
    public const string Event_Sort_QMInner_isready_iv_success = "isready_iv_success";
    /// <summary>
    /// A separate name of its own; nothing here combines it from the iv and rv strings.
    /// </summary>
    public const string Event_Sort_QMInner_ivrv_ad_show = "ivrv_ad_show";
    public const string Event_Sort_na_ad_show = "na_ad_show";
    public const string Event_Sort_bn_ad_show = "bn_ad_show";
    public const string Event_Sort_stage_start = "stage_start";
    public const string Event_Sort_stage_time = "stage_time";
    public const string Event_Sort_stage_failure = "stage_failure";
    public const string Event_Sort_stage_success = "stage_success";
    public const string Event_Sort_stage_level = "stage_level";
    public const string Event_Sort_time_long = "time_long";
}
