using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 4: a banana from the right trash can sends the man away from the stand; the chair on the free stand hides
/// the boy. The cigarettes bring the PE teacher.
/// </summary>
public sealed class Stage4Manager : StageScript
{
    public SceneObject buka0 = null!, buka3 = null!, buka7 = null!, buka57 = null!, buka2 = null!;
    public SceneObject boss1 = null!, boss2 = null!, gori1 = null!;
    public SceneObject man1 = null!, man2 = null!;
    public SceneObject banana = null!, tabaco = null!;
    public SceneObject trash3_R = null!, trash4_R = null!, trash3_L = null!, trash4_L = null!;
    public SceneObject locker1_R = null!, locker1_L = null!;
    public SceneObject chair2 = null!;
    public SceneObject dialogPanel = null!;
    public bool getTabaco, usedBanana;

    public Stage4Manager() : base(4) { }

    /// <summary>The first clear also marks new pictures and items for the collection.</summary>
    protected override void OnFirstClear()
    {
        Store.SetInt("PIC_NEW", 1);
        Store.SetInt("ITEM_NEW", 1);
    }

    public void TapTrash(string RL)
    {
        StageSound(10);
        if (RL == "R")
        {
            Swap(trash3_R, trash4_R);
            Show(banana);
        }
        else Swap(trash3_L, trash4_L);
    }

    /// <summary>Opens a locker.</summary>
    public void TapLocker1(string RL)
    {
        StageSound(11);
        Hide(RL == "R" ? locker1_R : locker1_L);
    }

    /// <summary>Closes a locker.</summary>
    public void TapLocker2(string RL)
    {
        StageSound(11);
        Show(RL == "R" ? locker1_R : locker1_L);
    }

    public void TapBanana() => PickUp(banana, "banana");

    public void TapTabaco()
    {
        PickUp(tabaco, "tabaco");
        getTabaco = true;
    }

    public void TapChair()
    {
        // Hidden, not removed: the chair comes back at the stand.
        Hide(chair2);
        uiManager.OpenDialog("chair2");
    }

    public void TapStand()
    {
        if (!usedBanana) return;
        Block();
        uiManager.BtnsFalse();
        Swap(buka0, buka3);
        Show(boss1);
        StartSequence(BossStop());
        StageSound(4);
    }

    protected override void Update()
    {
        if (DialogClosed(ref getTabaco, dialogPanel))
        {
            Block();
            uiManager.BtnsFalse();
            Show(gori1);
            Swap(buka0, buka7);
            StartSequence(GoriStop());
        }
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "banana" && dropObj == "drop1") { BananaToMan(); return true; }
        if (dragObj == "chair2" && dropObj == "drop2" && usedBanana) { ChairToStand(); return true; }
        return false;
    }

    private void BananaToMan()
    {
        Block();
        Swap(man1, man2);
        Invoke(nameof(BananaToMan_2), 1f);
        StageSound(4);
    }

    public void BananaToMan_2()
    {
        Hide(man2);
        Unblock();
        usedBanana = true;
    }

    private void ChairToStand()
    {
        Block();
        uiManager.BtnsFalse();
        Hide(buka0);
        Show(chair2);
        Place(chair2, 372f, 64f);
        Show(buka57, boss1);
        StartSequence(BossAway());
        StageSound(4);
    }

    private IEnumerator BossAway() =>
        BossWalksPast(boss1, new Vec3(1200f, -188f), buka57, buka2, new Vec3(-486f, 133f));

    private IEnumerator BossStop() =>
        BossCatches(boss1, boss2, new Vec3(327f, -188f), walk: 2f, wait: 2.5f, from: new Vec3(-673f, -180f));

    private IEnumerator GoriStop() => Rushes(gori1, new Vec3(-630f, 53f), 0.4f, 0.9f, outPicture: 2, withSound: true);
}
