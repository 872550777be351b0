using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 6: stand in the garden as the scarecrow while the teacher walks past. The extinguisher and the tomatoes
/// bring other teachers.
/// </summary>
public sealed class Stage6Manager : StageScript
{
    public SceneObject buka0 = null!, buka22 = null!, buka23 = null!, buka38 = null!, buka2 = null!;
    public SceneObject boss1 = null!, gori1 = null!, otsu1 = null!;
    public SceneObject kakashi = null!, shoka = null!;
    /// <summary>The tool box picture, and its open picture.</summary>
    public Image tools1 = null!;
    public string tools2 = "";
    public SceneObject dialogPanel = null!;
    public bool getTomato;

    public Stage6Manager() : base(6) { }

    public void TapTools1()
    {
        tools1.Sprite = tools2;
        Show(shoka);
        StageSound(11);
        // It opens once.
        var button = tools1.Object.GetComponent<Button>();
        if (button != null) button.Interactable = false;
        tools1.CatchesTaps = false;
    }

    /// <summary>A tomato from the garden; the garden keeps its tomatoes.</summary>
    public void TapGarden()
    {
        uiManager.OpenDialog("tomato");
        getTomato = true;
    }

    public void TapKakashi() => PickUp(kakashi, "kakashi");

    public void TapShoka() => PickUp(shoka, "shoka");

    protected override void Update()
    {
        if (DialogClosed(ref getTomato, dialogPanel))
        {
            Block();
            uiManager.BtnsFalse();
            Swap(buka0, buka23);
            StartSequence(OtsuStop());
            StageSound(4);
        }
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "shoka" && dropObj == "drop1") { ShokaToGarden(); return true; }
        if (dragObj == "kakashi" && dropObj == "drop1") { KakashiToGarden(); return true; }
        return false;
    }

    private void ShokaToGarden()
    {
        Block();
        uiManager.BtnsFalse();
        Swap(buka0, buka22);
        StartSequence(GoriStop());
        StageSound(13);
    }

    private void KakashiToGarden()
    {
        Block();
        uiManager.BtnsFalse();
        Swap(buka0, buka38);
        StartSequence(BossAway());
        StageSound(4);
    }

    private IEnumerator BossAway() =>
        BossWalksPast(boss1, new Vec3(1000f, -34f), buka38, buka2, new Vec3(-420f, -10f));

    private IEnumerator GoriStop() => Rushes(gori1, new Vec3(200f, 85f), 0.8f, 1.3f, outPicture: 2);

    private IEnumerator OtsuStop() => Rushes(otsu1, new Vec3(200f, 85f), 0.8f, 1.3f, outPicture: 6);
}
