namespace Hallpass.Game;

/// <summary>The pictures of the title, opening, stage select, endings, hint panel and guide, under assets/art.</summary>
public static class SceneArt
{
    // Title and consent scene.
    public const string TitleBackground = "art/title/title_bg.svg";
    public const string TitleHero = "art/title/title_hero.svg";
    public const string DebugButton = "art/title/btn_debug.svg";
    public const string StartButton = "art/title/btn_start.svg";

    // Opening: the wide classroom, the poses, the thought pictures.
    public const string OpeningBackground = "art/opening/opening_bg.svg";
    public static string Opening(string name) => $"art/opening/{name}.svg";
    public const string NextArrow = "art/opening/btn_next.svg";

    // Stage select.
    public const string SelectBackground = "art/select/select_bg.svg";
    /// <summary>Stage buttons take their chapter's colour.</summary>
    public static string StageButton(int chapter) => $"art/select/stage_btn_{chapter + 1}.svg";
    public const string ClearedMark = "art/ui/check.svg";
    public const string LockMark = "art/ui/lock.svg";
    public const string SoonMark = "art/select/mark_soon.svg";
    public static string ChapterButton(int k) => $"art/select/chapter_{k + 1}.svg";
    public const string ChapterSelected = "art/select/chapter_selected.svg";
    public const string SoundOn = "art/select/sound_on.svg";
    public const string SoundOff = "art/select/sound_off.svg";
    public const string WideButton = "art/select/btn_wide.svg";
    public const string SmallButton = "art/select/btn_small.svg";

    // Endings.
    public const string EndingBackground = "art/ending/ending_bg.svg";
    public const string Ending2Background = "art/ending/ending2_bg.svg";
    public static string Ending(string name) => $"art/ending/{name}.svg";
    public const string SpeechBalloon = "art/ending/serif.svg";

    // Hint panel and the guide.
    public const string HintLog = "art/hint/hint_log.svg";
    public const string AnswerLog = "art/hint/answer_log.svg";
    public const string MessageBox = "art/hint/message_box.svg";
    /// <summary>The guide's hand; its fingertip is the picture's top right corner.</summary>
    public const string GuideHand = "art/ui/pointing_hand.svg";
    public const string GuideBox = "art/ui/speech_box.svg";

    /// <summary>Every picture named here, for the test that each one exists.</summary>
    public static IEnumerable<string> All()
    {
        foreach (var f in typeof(SceneArt).GetFields())
            if (f.IsLiteral && f.GetRawConstantValue() is string s) yield return s;
        foreach (var n in OpeningManager.PoseNames) yield return Opening(n);
        foreach (var n in EndingScene.PictureNames.Concat(Ending2Scene.PictureNames)) yield return Ending(n);
        for (int k = 0; k < 4; k++) { yield return ChapterButton(k); yield return StageButton(k); }
    }
}
