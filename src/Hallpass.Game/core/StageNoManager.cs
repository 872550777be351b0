using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Works out the stage number from the scene name and writes the stage labels.</summary>
public sealed class StageNoManager : Component
{
    /// <summary>The stage label shown during play.</summary>
    public Text? inStageNo;
    /// <summary>The label of the loading panel.</summary>
    public Text? loadStageNo;
    public Image? logo;
    public string sceneName = "";
    public string stageText = "";
    public string stage24aText = "";
    public int stageNo;
    public int languageNo;

    protected override void Awake()
    {
        var res = ResourcesManager.instance;
        if (res != null)
        {
            languageNo = res.languageNo;
            stageText = res.stageText[languageNo];
            stage24aText = res.stage24aText[languageNo];
            if (logo != null) logo.Sprite = res.logo[languageNo];
        }
        else Log.Error("StageNoManager", "no ResourcesManager; the labels stay empty");
        sceneName = Runtime.Scenes.ActiveName;
        NameToNo();
        refreshStagename();
    }

    /// <summary>The number formed by all digits of the scene name ("Stage24b" gives 24).</summary>
    public void NameToNo() => stageNo = DigitsOf(sceneName) ?? 0;

    public void refreshStagename()
    {
        string label = stageText + stageNo.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (loadStageNo != null) loadStageNo.Value = StageCatalog.RulesOf(sceneName).BranchLoadingText ? stage24aText : label;
        if (inStageNo != null) inStageNo.Value = label;
        var font = ResourcesManager.instance?.FontFor(languageNo);
        if (font != null)
        {
            if (loadStageNo != null) loadStageNo.Font = font;
            if (inStageNo != null) inStageNo.Font = font;
        }
    }

    /// <summary>The decimal number formed by every digit of a name, or null when it has none (or too many).</summary>
    public static int? DigitsOf(string name)
    {
        var digits = new string(name.Where(char.IsAsciiDigit).ToArray());
        return int.TryParse(digits, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : null;
    }
}
