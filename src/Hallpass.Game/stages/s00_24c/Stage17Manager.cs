/*
 * Lets the same two bottles win or lose, depending on where they are poured. `Swipe` sends a
 * chemical either to `ChemiToBeaker`, which loses through `OutFlow`, or to `ChemiToFlask`, which
 * tells the pours apart by `usedChemi`. The first pour hands control back to the player; the
 * second starts `Mokumoku` and `BossAway` side by side, and `BossAway` ends in `Clear`.
 * `BuildScene` has to fill `smokes` before that second pour.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 17: the chemistry lab. Both chemicals in the flask fill the room with smoke, and the teacher walks through it
/// without seeing the boy; a chemical in the otaku's beaker is the end.
/// </summary>
public sealed class Stage17Manager : StageScript
{
    public static readonly StageLayout Layout = new("The chemistry lab. Left view: a shelf with two bottles of chemicals, and the otaku student at his bench with a beaker. Right view: the lab bench with an empty flask.")
    {
        { "shelf", -560f, 200f, "the shelf the chemicals stand on" },
        { nameof(chemi1), -610f, 283f, Tap(nameof(TapChamical1)), "pick-up: item \"chemical1\" (blue)" },
        { nameof(chemi2), -510f, 283f, Tap(nameof(TapChamical2)), "pick-up: item \"chemical2\" (red)" },
        { nameof(buka0), -600f, 14f },
        { nameof(ota5), -250f, 30f, "the otaku at his bench; its sprite becomes `ota6` (shocked)" },
        { "otaBench", -320f, -150f, "the otaku's bench" },
        { nameof(beaker), -380f, -8f, Drop(1), "the otaku's beaker" },
        { nameof(buka25), -480f, -76f, Hidden, "the boy pouring a chemical into the beaker" },
        { "labBench", 400f, -150f, "the lab bench" },
        { nameof(flask1), 400f, 8f, "the empty flask" },
        { nameof(flask2), 400f, 8f, Hidden, "the flask with one chemical in it" },
        { "flaskSpot", 400f, 8f, Area(200f, 200f) + Drop(2), "the flask: drop target" },
        { nameof(buka24), 280f, -76f, Hidden, "the boy pouring a chemical into the flask he holds" },
        { nameof(buka2), 250f, -90f, Hidden + Rest(-396f, -140f), "runs off to (-396, -140)" },
        { nameof(boss1), -250f, -185f, Hidden + Rest(1000f, -185f), "walks through the smoke to (1000, -185)" },
        { "smoke1_1", 400f, 40f, Hidden + Pic("smoke") },
        { "smoke1_2", 320f, 60f, Hidden + Pic("smoke") },
        { "smoke1_3", 480f, 30f, Hidden + Pic("smoke") },
        { "smoke1_4", 260f, -40f, Hidden + Pic("smoke") },
        { "smoke1_5", 560f, -50f, Hidden + Pic("smoke") },
        { "smoke1_6", 380f, -110f, Hidden + Pic("smoke") },
        { "smoke1_7", 180f, 80f, Hidden + Pic("smoke") },
        { "smoke1_8", 620f, 90f, Hidden + Pic("smoke") },
        { "smoke1_9", 200f, -160f, Hidden + Pic("smoke") },
        { "smoke1_10", 560f, -180f, Hidden + Pic("smoke") },
        { "smoke1_11", 380f, 170f, Hidden + Pic("smoke") },
        { "smoke1_12", 120f, -60f, Hidden + Pic("smoke") },
        { "smoke1_13", 640f, -100f, Hidden + Pic("smoke"), "the thirteen clouds of smoke, shown one by one" },
        { "ota6", Sprite, "the otaku shocked" },
    };

    public SceneObject buka0 = null!, buka2 = null!, buka24 = null!, buka25 = null!, boss1 = null!;
    public SceneObject chemi1 = null!, chemi2 = null!, beaker = null!, flask1 = null!, flask2 = null!;
    /// <summary>
    /// An `Image`, since `OutFlow` shows the shock by changing the sprite and not by swapping
    /// objects.
    /// </summary>
    public Image ota5 = null!;
    public string ota6 = "";
    /// <summary>The smoke clouds smoke1_1 to smoke1_13, in the order they appear.</summary>
    public readonly SceneObject[] smokes = new SceneObject[13];
    public bool setFlask = true;
    /// <summary>How many chemicals are in the flask.</summary>
    public int usedChemi;

    public Stage17Manager() : base(17) { }

    protected override int ClearPicture => 8;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 5);

    public override void BuildScene(StageSceneContext scene)
    {
        // The names count from 1 and the array from 0: `smokes[0]` is "smoke1_1" and `smokes[12]`
        // is "smoke1_13". A cloud added to `Layout` also needs a longer array.
        for (int i = 0; i < smokes.Length; i++) smokes[i] = scene["smoke1_" + (i + 1)];
    }

    public void TapChamical1() => PickUp(chemi1, "chemical1");

    public void TapChamical2() => PickUp(chemi2, "chemical2");

    public override bool Swipe(string dragObj, string dropObj)
    {
        // The two bottles count alike, so the order of pouring does not matter. A single one in
        // the beaker loses, even after the other has gone into the flask.
        bool chemical = dragObj == "chemical1" || dragObj == "chemical2";
        if (chemical && dropObj == "drop1") { ChemiToBeaker(); return true; }
        if (chemical && dropObj == "drop2") { ChemiToFlask(); return true; }
        return false;
    }

    private void ChemiToBeaker()
    {
        BlockWithoutViews();
        StageSound(29);
        // The beaker goes together with the standing boy, because `buka25` shows him pouring into
        // it.
        Hide(buka0, beaker);
        Show(buka25);
        StartSequence(OutFlow());
    }

    private void ChemiToFlask()
    {
        // Both pours begin with this swap, but only the first is undone. After the second,
        // `buka24` stays on screen until `BossAway` hands it to `RunOff`.
        Swap(buka0, buka24);
        StartSequence(ChemiToFlask_2());
        StageSound(29);
    }

    private IEnumerator ChemiToFlask_2()
    {
        if (!setFlask) yield break;
        Block();
        // The first pour blocks input for 1 s, then shows the part-filled flask, brings
        // `usedChemi` to 1 and unblocks. The block keeps the second chemical from being poured
        // while the first is still in progress.
        if (usedChemi == 0)
        {
            Hide(flask1);
            yield return Wait(1f);
            Show(flask2);
            Swap(buka24, buka0);
            usedChemi++;
            Unblock();
            yield break;
        }
        // The second pour arrives here with `usedChemi` at 1. This path has no `Unblock`, because
        // it runs on until the stage is won.
        uiManager.BtnsFalse();
        Hide(flask2);
        yield return Wait(1f);
        Show(smokes[0]);
        StageSound(22);
        yield return Wait(0.3f);
        Show(smokes[1]);
        yield return Wait(0.3f);
        // The teacher enters with the third cloud, about 1.6 s after the second pour began: 1 s of
        // pouring and two gaps of 0.3 s.
        Show(smokes[2], boss1);
        // Neither sequence is yielded, so the smoke goes on spreading while the teacher walks.
        StartSequence(Mokumoku());
        StartSequence(BossAway());
    }

    /// <summary>The rest of the smoke spreads, a cloud every 0.3 s.</summary>
    private IEnumerator Mokumoku()
    {
        // Indexes 0 to 2 are already showing, so ten clouds remain. At 0.3 s each they take about
        // 3 s, as long as the teacher's walk in `BossAway`.
        for (int i = 3; i < smokes.Length; i++)
        {
            yield return Wait(0.3f);
            Show(smokes[i]);
        }
    }

    private IEnumerator BossAway()
    {
        boss1.MoveLocal(new Vec3(1000f, -185f), 3f);
        // The boy may move only after the teacher has covered the 1250 units from x -250 to 1000;
        // `Clear` then waits for his run to finish.
        yield return Wait(3f);
        yield return RunOff(buka24, buka2, new Vec3(-396f, -140f));
        Clear();
    }

    /// <summary>
    /// The shock comes after 0.5 s and the ending 1 s later, about 1.5 s after the chemical reached
    /// the beaker.
    /// </summary>
    private IEnumerator OutFlow()
    {
        yield return Wait(0.5f);
        ota5.Sprite = ota6;
        StageSound(Sfx.Rush);
        yield return Wait(1f);
        OutEnding(7, 6);
    }
}
