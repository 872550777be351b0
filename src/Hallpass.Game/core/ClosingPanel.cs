using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// What the second ending and the last stage share at their close: the teacher's line and the apps panel with the
/// developer's links, in the player's language.
/// </summary>
public static class ClosingPanel
{
    /// <summary>
    /// The apps panel "appsPanel", hidden: its words, a close button and the developer's links, bound to
    /// <paramref name="target"/>'s <c>TapAppsExit</c>, <c>TapHpBtn</c>, <c>TapFollowBtn</c> and, when given, the
    /// more-games handler. The card takes the taps that land on it, so nothing beneath is pressed through it.
    /// </summary>
    public static (SceneObject Panel, Text Words) Build(SceneObject parent, float y, Component target, string? moreGames = null)
    {
        float h = moreGames == null ? 330f : 380f, top = h / 2f;
        var apps = SceneKit.Sprite("appsPanel", parent, 0f, y, 620f, h, SceneArt.MessageBox, shown: false);
        apps.GetComponent<Image>()!.CatchesTaps = true;
        var words = SceneKit.Words("appsText", apps, -10f, top - 120f, 540f, 130f, 36f, SceneKit.Ink);
        SceneKit.Button("appsExitBtn", apps, 262f, top - 47f, 76f, 76f, FrameArt.CloseButton, target, "TapAppsExit", words: "\u00d7");
        float links = moreGames == null ? -90f : -35f;
        var hp = SceneKit.Button("hpBtn", apps, -140f, links, 240f, 80f, SceneArt.SmallButton, target, "TapHpBtn", fontSize: 28f);
        SceneKit.LocalizeLabel(hp, "developerButton");
        var follow = SceneKit.Button("followBtn", apps, 140f, links, 240f, 80f, SceneArt.SmallButton, target, "TapFollowBtn", fontSize: 28f);
        SceneKit.LocalizeLabel(follow, "followButton");
        if (moreGames != null)
        {
            var more = SceneKit.Button("moreGamesBtn", apps, 0f, -125f, 300f, 80f, SceneArt.SmallButton, target, moreGames, fontSize: 28f);
            SceneKit.LocalizeLabel(more, "moreGamesButton");
        }
        return (apps, words);
    }

    /// <summary>The teacher's line and the apps panel's words for <paramref name="languageNo"/>, with that language's font and sizes.</summary>
    public static void SetTexts(Text serifText, Text appsText, int languageNo, string owner)
    {
        var res = ResourcesManager.instance;
        if (res == null) { Log.Error(owner, "no ResourcesManager; the texts stay empty"); return; }
        serifText.Value = res.end2Text[languageNo];
        appsText.Value = res.appsSuggestText[languageNo];
        SceneKit.UseFont(serifText, languageNo);
        SceneKit.UseFont(appsText, languageNo);
        switch (languageNo)
        {
            case 1: serifText.FontSize = 40f; break;
            case 2 or 3: appsText.FontSize = 45f; break;
            case 4: appsText.FontSize = 40f; break;
        }
    }
}
