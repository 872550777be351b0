using Hallpass.Engine;

namespace Hallpass.Game.Tests;

/// <summary>
/// A stage used to exercise the frame (tests, play scripts, screenshots): two props to pick up, a drop target in each
/// view, a clear for bibs on "drop1" and an out for the shovel on "drop2".
/// </summary>
public sealed class FixtureStageManager : Component, IStageManager
{
    public const string SceneName = "FixtureStage";

    public SceneObject bibs = null!, shovel = null!, buka0 = null!, boss1 = null!;
    public UIManager uiManager = null!;
    public SceneObject blockPanel = null!;
    public readonly List<(string Item, string Tag)> swipes = new();

    protected override void Start()
    {
        uiManager = Runtime.FindAny("UIManager")!.GetComponent<UIManager>()!;
        blockPanel = Runtime.FindAny("Prefabs")!.FindChild("BlockPanel")!;
    }

    public void TapBibs()
    {
        bibs.Destroy();
        uiManager.OpenDialog("bibs");
    }

    public void TapShovel()
    {
        shovel.Destroy();
        uiManager.OpenDialog("shovel");
    }

    public bool Swipe(string dragObj, string dropObj)
    {
        swipes.Add((dragObj, dropObj));
        if (dragObj == "bibs" && dropObj == "drop1")
        {
            blockPanel.SetActive(true);
            uiManager.BtnsFalse();
            buka0.SetActive(false);
            AudioManager.instance?.SoundSE("STAGE", 1);
            Invoke(nameof(Clear), 1f);
            return true;
        }
        if (dragObj == "shovel" && dropObj == "drop2")
        {
            blockPanel.SetActive(true);
            uiManager.BtnsFalse();
            boss1.SetActive(true);
            AudioManager.instance?.SoundSE("STAGE", 0);
            Invoke(nameof(Out), 1f);
            return true;
        }
        return false;
    }

    public void Clear()
    {
        uiManager.StageClear(1);
        AudioManager.instance?.SoundSE("RESULT", 0);
    }

    public void Out()
    {
        uiManager.StageOut(1);
        AudioManager.instance?.SoundSE("RESULT", 2);
    }
}
