using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Branch scene 54b, the flashback's end: the schoolboy hands a fan to an otaku student, the two dance while his
/// teacher walks on, and he runs off into the second ending. There is no way to fail; nothing is reported or stored.
/// </summary>
public sealed class Stage54bManager : StageScript
{
    public static readonly StageLayout Layout = new("A schoolyard corner of long ago, all in the left view: an otaku student, a hand fan on the ground and a trash can; the boy's teacher stands nearby.")
    {
        { nameof(trash1), -610f, -60f, Tap(nameof(Tap_Trash1)), "a trash can, standing" },
        { nameof(trash2), -590f, -110f, Hidden + Tap(nameof(Tap_Trash1)), "the trash can tipped over" },
        { nameof(fan), -360f, -110f, Tap(nameof(Tap_Fan1)), "a hand fan; pick-up: item \"fan2\"" },
        { nameof(otaB1), -217f, 45f, Drop(1), "the otaku student; takes the fan" },
        { nameof(otaB2), -283f, 45f, Hidden + Rest(-151f, 45f), "the otaku dancing with the fan between x -283 and -151" },
        { nameof(sensei1), -110f, 50f, Rest(500f, 50f), "the boy's teacher of those days; walks on to x 500" },
        { nameof(youngBoss3), -504f, 48f, Hidden + Rest(-438f, 48f), "the boy dancing between x -570 and -438" },
        { nameof(youngBoss0), -500f, 48f, Hidden, "the boy waiting for the player" },
        { nameof(youngBoss5), -900f, 48f, Rest(-500f, 48f), "the boy running in to x -500; at the end off to x -1500" },
    };

    public SceneObject fadePanel = null!;
    public Image fadeRect = null!;
    public SceneObject youngBoss0 = null!, youngBoss3 = null!, youngBoss5 = null!, sensei1 = null!;
    public SceneObject otaB1 = null!, otaB2 = null!, fan = null!, trash1 = null!, trash2 = null!;

    public Stage54bManager() : base(54) { }

    protected override bool SendsStart => false;

    public override void BuildScene(StageSceneContext scene) => (fadePanel, fadeRect) = SceneCurtain.Build(opaque: true, shown: true);

    /// <summary>The music of 54a plays on. Nothing can be tapped or dropped until the boy has run in.</summary>
    protected override void Start()
    {
        FindFrame();
        Block();
        Show(fadePanel);
        StartSequence(FadeControl(true));
    }

    public void Tap_Trash1()
    {
        Swap(trash1, trash2);
        StageSound(31);
    }

    public void Tap_Fan1() => PickUp(fan, "fan2");

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "fan2" && dropObj == "drop1") { FanToOtaB2(); return true; }
        return false;
    }

    private void FanToOtaB2()
    {
        Swap(otaB1, otaB2);
        Swap(youngBoss0, youngBoss3);
        StartSequence(SenseiAway());
        StartSequence(Otagei_Ota());
        StartSequence(Otagei_Boss());
    }

    private IEnumerator FadeControl(bool open)
    {
        yield return Wait(1f);
        if (open)
        {
            yield return FadeIn(fadePanel, fadeRect);
            StartSequence(StageAwake());
        }
        else yield return FadeOutAndLoad(fadePanel, fadeRect, Ending2Scene.Name);
    }

    private IEnumerator StageAwake() => RunsIn(youngBoss5, youngBoss0);

    private IEnumerator SenseiAway()
    {
        BlockWithoutViews();
        sensei1.MoveLocalX(500f, 3f);
        yield return Wait(3f);
    }

    /// <summary>The otaku's dance: nine turns back and forth, a beat at each end.</summary>
    private IEnumerator Otagei_Ota()
    {
        for (var count = 0; count < 9; count++)
        {
            yield return Step(otaB2, -151f, 45f, -1f);
            StageSound(1);
            yield return Step(otaB2, -283f, 45f, 1f);
            StageSound(1);
        }
    }

    /// <summary>The boy dances five turns along, then slips away to the left.</summary>
    private IEnumerator Otagei_Boss()
    {
        for (var count = 0; count < 5; count++)
        {
            yield return Step(youngBoss3, -438f, 48f, -1f);
            yield return Step(youngBoss3, -570f, 48f, 1f);
        }
        Hide(youngBoss3);
        youngBoss5.LocalScale = new Vec3(-1f, 1f, 1f);
        Show(youngBoss5);
        StageSound(1);
        yield return Wait(1f);
        Sound("SYSTEM", 2);
        youngBoss5.MoveLocalX(-1500f, 2f);
        yield return Wait(2.5f);
        StartSequence(FadeControl(false));
    }

    /// <summary>One dance step: 0.3 s to the spot, then the turn to <paramref name="facing"/> and a 0.1 s beat.</summary>
    private static IEnumerator Step(SceneObject dancer, float x, float y, float facing)
    {
        dancer.MoveLocal(new Vec3(x, y), 0.3f);
        yield return Wait(0.3f);
        dancer.LocalScale = new Vec3(facing, 1f, 1f);
        yield return Wait(0.1f);
    }
}
