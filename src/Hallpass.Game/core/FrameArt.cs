/*
 * Names the picture files of the buttons, panels and headers as paths relative to the asset
 * folder, so that scene code shares one constant per picture.
 */
namespace Hallpass.Game;

/// <summary>The frame's own wordless pictures under assets/art/ui; the words are drawn over them in the player's language.</summary>
public static class FrameArt
{
    public const string MenuButton = "art/ui/btn_menu.svg";
    public const string HintButton = "art/ui/btn_hint.svg";
    public const string SkipButton = "art/ui/btn_skip.svg";
    public const string RetryButton = "art/ui/btn_retry.svg";
    /// <summary>
    /// The ending scenes use this picture for their exit buttons too, with the words of
    /// "endingExitButton" over it, so a change of its shape shows there as well.
    /// </summary>
    public const string NextStageButton = "art/ui/btn_next.svg";
    public const string OtherStageButton = "art/ui/btn_other.svg";
    public const string HintInResultButton = "art/ui/btn_hint_result.svg";
    public const string MoreGamesButton = "art/ui/btn_more.svg";
    public const string OkButton = "art/ui/btn_ok.svg";
    public const string CloseButton = "art/ui/btn_close.svg";
    public const string ArrowRight = "art/ui/arrow_right.svg";
    public const string ArrowLeft = "art/ui/arrow_left.svg";
    public const string Panel = "art/ui/panel.svg";
    public const string ItemDialog = "art/ui/item_dialog.svg";
    public const string ItemBar = "art/ui/item_bar.svg";
    public const string ClearHeader = "art/ui/header_clear.svg";
    public const string OutHeader = "art/ui/header_out.svg";
    public const string LoadingBackground = "art/ui/loading_panel.svg";
    /// <summary>
    /// GDPRScene builds its title with this picture; GDPRSceneManager then replaces it with the
    /// logo for the system language, if the resources are there.
    /// </summary>
    public const string Logo = "art/ui/logo.svg";
    public const string ReviewDialog = "art/ui/review_dialog.svg";
    public const string ViewHintButton = "art/ui/btn_view_hint.svg";
    public const string ViewAnswerButton = "art/ui/btn_view_answer.svg";
}
