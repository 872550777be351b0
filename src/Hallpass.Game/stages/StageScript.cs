using System.Collections;
using System.Globalization;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// What every stage script shares: finding the frame, the "Start" report, the clear and out endings (once per
/// attempt), the stock teacher routines, item combining and music changes. A stage script derives from it and adds
/// only its own fields, tap handlers, drop rows and sequences.
/// </summary>
public abstract partial class StageScript : Component, IStageManager, IBuildsScene
{
    public SceneObject prefabs = null!;
    /// <summary>The stage's own full-screen panel ("Prefabs"/"BlockPanel") that swallows taps during a sequence.</summary>
    public SceneObject blockPanel = null!;
    public UIManager uiManager = null!;
    public int thisStageNo;

    /// <summary>Set by the first clear or out: the rest of the attempt cannot end it again.</summary>
    protected bool AttemptOver { get; private set; }

    protected StageScript(int stageNo) { thisStageNo = stageNo; }

    /// <summary>"Stage" + the stage number ("Stage7").</summary>
    public string StageName => "Stage" + thisStageNo.ToString(CultureInfo.InvariantCulture);

    /// <summary>The clear picture and sound of <see cref="Clear()"/>; most stages show picture 1 with "RESULT" 0.</summary>
    protected virtual int ClearPicture => 1;
    protected virtual (string Bank, int Index) ClearSound => ("RESULT", 0);
    /// <summary>Whether <see cref="Out(int, int)"/> shows the block panel and hides the view buttons itself.</summary>
    protected virtual bool OutBlocks => false;
    /// <summary>Whether the scene start reports "Start" (the branch scenes do not).</summary>
    protected virtual bool SendsStart => true;

    // ---- the scene ----

    /// <summary>
    /// What the layout cannot say (a tutorial guide, a panel of the stage's own); runs after the layout's objects are
    /// made and before the script's fields are filled from them.
    /// </summary>
    public virtual void BuildScene(StageSceneContext scene) { }

    /// <summary>Hidden at the start.</summary>
    protected static readonly Role Hidden = new() { Hidden = true };
    /// <summary>A picture the script swaps onto an object: no object of its own.</summary>
    protected static readonly Role Sprite = new() { SpriteOnly = true };
    /// <summary>A tap calls <paramref name="handler"/> (with <paramref name="argument"/>).</summary>
    protected static Role Tap(string handler, object? argument = null) => new() { Handler = handler, Argument = argument };
    /// <summary>A drop target tagged "drop" + <paramref name="n"/>.</summary>
    protected static Role Drop(int n) => new() { DropTag = "drop" + n.ToString(CultureInfo.InvariantCulture) };
    /// <summary>Drawn with another picture than its own name.</summary>
    protected static Role Pic(string picture) => new() { Picture = picture };
    /// <summary>An invisible rectangle (a drop or tap spot without a picture).</summary>
    protected static Role Area(float w, float h) => new() { Area = (w, h) };
    /// <summary>A child of another layout object, placed relative to it.</summary>
    protected static Role Under(string parent) => new() { Parent = parent };
    /// <summary>Shows only while <paramref name="cover"/> is hidden: what lies under a lid or behind a door.</summary>
    protected static Role Behind(string cover) => new() { Behind = cover };
    /// <summary>Where a script's move leaves the object (previews show it there).</summary>
    protected static Role Rest(float x, float y) => new() { Rest = (x, y) };

    // ---- scene start ----

    protected override void Start()
    {
        FindFrame();
        AfterFrameFound();
        if (SendsStart) SendProgress("Start");
    }

    /// <summary>Finds "Prefabs", the frame and the stage's block panel by name.</summary>
    protected void FindFrame()
    {
        var p = Runtime.FindAny("Prefabs");
        if (p != null) prefabs = p;
        else Log.Error(GetType().Name, "no \"Prefabs\" in the scene");
        var ui = Runtime.FindAny("UIManager")?.GetComponent<UIManager>();
        if (ui != null) uiManager = ui;
        else Log.Error(GetType().Name, "no \"UIManager\" in the scene");
        var block = prefabs?.FindChild("BlockPanel");
        if (block != null) blockPanel = block;
        else Log.Error(GetType().Name, "no \"BlockPanel\" under \"Prefabs\"");
    }

    /// <summary>Runs between finding the frame and the "Start" report (the tutorial check of the first stages).</summary>
    protected virtual void AfterFrameFound() { }

    protected void SendProgress(string status) =>
        AnalyticsManager.Instance?.SendData_ProgressionEvent(status, StageName);

    // ---- the drop chain ----

    /// <summary>The stage's drop rows, tested in order; a drop that no row takes returns the item to its slot.</summary>
    public abstract bool Swipe(string dragObj, string dropObj);

    // ---- endings ----

    /// <summary>The clear ending with the stage's picture and sound.</summary>
    public virtual void Clear() => ClearEnding(ClearPicture);

    /// <summary>The clear ending with picture <paramref name="i"/>, hiding the view buttons first.</summary>
    public virtual void Clear(int i)
    {
        if (Ended()) return;
        uiManager.BtnsFalse();
        ClearEnding(i);
    }

    /// <summary>Shows the clear, plays its sound and, on the stage's first clear, raises "CLEAR" and reports "Complete".</summary>
    protected void ClearEnding(int picture)
    {
        if (Ended()) return;
        AttemptOver = true;
        uiManager.StageClear(picture);
        var (bank, index) = ClearSound;
        Sound(bank, index);
        if (Store.GetInt("CLEAR") < thisStageNo)
        {
            Store.SetInt("CLEAR", thisStageNo);
            OnFirstClear();
            SendProgress("Complete");
        }
    }

    /// <summary>Runs on a first clear after "CLEAR" was raised and before "Complete" is reported.</summary>
    protected virtual void OnFirstClear() { }

    /// <summary>The out ending: the out picture, its sound and (unless told otherwise) the "Fail" report.</summary>
    protected void OutEnding(int outnum, int outSE = 2, bool reportFail = true)
    {
        if (Ended()) return;
        AttemptOver = true;
        uiManager.StageOut(outnum);
        Sound("RESULT", outSE);
        if (reportFail) SendProgress("Fail");
    }

    /// <summary>Out picture <paramref name="outnum"/> with sound "RESULT" <paramref name="outSE"/>.</summary>
    public void Out(int outnum, int outSE)
    {
        if (Ended()) return;
        if (OutBlocks) BlockWithoutViews();
        OutEnding(outnum, outSE);
    }

    /// <summary>Out picture <paramref name="outnum"/> with sound "RESULT" 2, blocking the scene first.</summary>
    public void Out(int outnum)
    {
        if (Ended()) return;
        BlockWithoutViews();
        OutEnding(outnum, 2);
    }

    private bool Ended() => AttemptOver || (uiManager != null && uiManager.ResultShown);

    // ---- small steps every stage uses ----

    /// <summary>The "STAGE" sounds that most stages share, by what they are for.</summary>
    protected static class Sfx
    {
        /// <summary>The teacher notices the boy: the sting.</summary>
        public const int Notice = 0;
        /// <summary>The boy springs out of hiding.</summary>
        public const int SpringUp = 1;
        public const int RunOff = 2;
        /// <summary>A teacher rushes at the boy and grabs him.</summary>
        public const int Rush = 3;
        /// <summary>The boy does something: hides, sits, puts something on.</summary>
        public const int Action = 4;
        /// <summary>A click: a locker, a box, a lid.</summary>
        public const int Click = 11;
    }

    protected static void Sound(string bank, int index) => AudioManager.instance?.SoundSE(bank, index);
    protected static void StageSound(int index) => Sound("STAGE", index);

    /// <summary>Switches the music unless sound is off.</summary>
    protected static void ChangeMusic(string name)
    {
        if (!AudioManager.pause) AudioManager.instance?.ChangeBGM(name);
    }

    protected static WaitSeconds Wait(float seconds) => new(seconds);

    /// <summary>Calls <paramref name="handler"/> after <paramref name="seconds"/> of game time.</summary>
    protected void After(float seconds, Action handler) => StartSequence(Delayed(seconds, handler));

    private static IEnumerator Delayed(float seconds, Action handler)
    {
        yield return Wait(seconds);
        handler();
    }

    /// <summary>Calls <paramref name="then"/> in the first frame after the player has closed the item dialog.</summary>
    protected void WhenDialogClosed(Action then) => StartSequence(AfterDialog(then));

    private IEnumerator AfterDialog(Action then)
    {
        yield return new WaitUntil(() => !uiManager.dialogPanel.ActiveSelf);
        then();
    }

    protected static void Show(params SceneObject[] objects) { foreach (var o in objects) o.SetActive(true); }
    protected static void Hide(params SceneObject[] objects) { foreach (var o in objects) o.SetActive(false); }

    /// <summary>Hides one pose or prop and shows the next.</summary>
    protected static void Swap(SceneObject from, SceneObject to)
    {
        from.SetActive(false);
        to.SetActive(true);
    }

    protected static void Place(SceneObject o, float x, float y) => o.LocalPosition = new Vec3(x, y);

    protected void Block() => blockPanel.SetActive(true);
    protected void Unblock() => blockPanel.SetActive(false);

    /// <summary>The opening of a scripted outcome: taps blocked, view buttons gone for the rest of the scene.</summary>
    protected void BlockWithoutViews()
    {
        blockPanel.SetActive(true);
        uiManager.BtnsFalse();
    }

    /// <summary>A pick-up: the prop leaves the scene and the item dialog opens.</summary>
    protected void PickUp(SceneObject prop, string itemId)
    {
        prop.Destroy();
        uiManager.OpenDialog(itemId);
    }


    // ---- stock teacher routines ----

    /// <summary>
    /// The walk-past: the teacher crosses the scene without noticing, the boy comes out of hiding and runs off, clear.
    /// </summary>
    protected IEnumerator BossWalksPast(SceneObject boss, Vec3 end, SceneObject hidingPose, SceneObject runner, Vec3 runTo,
        float walk = 3f, float wait = 3f)
    {
        boss.SetActive(true);
        boss.MoveLocal(end, walk);
        yield return Wait(wait);
        yield return RunOff(hidingPose, runner, runTo);
        Clear();
    }

    /// <summary>The boy leaves his hiding pose and runs off to <paramref name="runTo"/> (the end of a walk-past).</summary>
    protected IEnumerator RunOff(SceneObject hidingPose, SceneObject runner, Vec3 runTo)
    {
        Swap(hidingPose, runner);
        StageSound(Sfx.SpringUp);
        yield return Wait(1.5f);
        StageSound(Sfx.RunOff);
        runner.MoveLocal(runTo, 1f);
        yield return Wait(1f);
    }

    /// <summary>The short walk-past: the teacher walks along x to <paramref name="endX"/>, then the clear.</summary>
    protected IEnumerator BossWalksPastShort(SceneObject boss, float endX, float walk = 3f, float wait = 3f)
    {
        boss.SetActive(true);
        boss.MoveLocalX(endX, walk);
        yield return Wait(wait);
        Clear();
    }

    /// <summary>The catch: the teacher walks up to the boy, notices him, out (picture 1 unless told).</summary>
    protected IEnumerator BossCatches(SceneObject boss, SceneObject noticed, Vec3 stop, float walk, float wait,
        Vec3? from = null, int outPicture = 1)
    {
        if (from is { } start) boss.LocalPosition = start;
        boss.SetActive(true);
        boss.MoveLocal(stop, walk);
        yield return Wait(wait);
        yield return Notices(boss, noticed);
        OutEnding(outPicture, 2);
    }

    /// <summary>The teacher's noticing pose replaces his walking pose, with the sting.</summary>
    protected IEnumerator Notices(SceneObject boss, SceneObject noticed)
    {
        Swap(boss, noticed);
        StageSound(Sfx.Notice);
        yield return Wait(1f);
    }

    /// <summary>The rush: another teacher dashes at the boy and catches him.</summary>
    protected IEnumerator Rushes(SceneObject who, Vec3 target, float time, float wait, int outPicture, bool withSound = false)
    {
        who.SetActive(true);
        who.MoveLocal(target, time);
        if (withSound) StageSound(Sfx.Rush);
        yield return Wait(wait);
        OutEnding(outPicture, 2);
    }

    /// <summary>Start and end x of the teacher's walk past the boy, by lane.</summary>
    public static (float From, float To) AwayLane(int i) => i switch
    {
        1 => (-1110f, 390f),
        2 => (-300f, 1200f),
        _ => (0f, 0f),
    };

    /// <summary>Start and stop x of the teacher's walk up to the boy, by lane.</summary>
    public static (float From, float To) StopLane(int i) => i switch
    {
        1 => (-1220f, -370f),
        2 => (-500f, 350f),
        _ => (0f, 0f),
    };

    /// <summary>
    /// The lane walk-past: the teacher crosses on lane <paramref name="i"/> (or the stage's own <paramref name="lane"/>)
    /// at height <paramref name="yPos"/>, then <paramref name="clear"/>.
    /// </summary>
    protected IEnumerator LaneWalkPast(SceneObject boss1, int i, float yPos, Action clear, float wait = 3.5f, (float From, float To)? lane = null)
    {
        BlockWithoutViews();
        var (from, to) = lane ?? AwayLane(i);
        boss1.SetActive(true);
        boss1.LocalPosition = new Vec3(from, yPos);
        boss1.MoveLocal(new Vec3(to, yPos), 3f);
        yield return Wait(wait);
        clear();
    }

    /// <summary>
    /// The lane catch: the teacher walks up on lane <paramref name="i"/> (or the stage's own <paramref name="lane"/>),
    /// his noticing pose waits where he stops, then <paramref name="ending"/> after <paramref name="afterNotice"/>
    /// seconds. <paramref name="atNotice"/> adds to the sting (a second sound).
    /// </summary>
    protected IEnumerator LaneCatch(SceneObject boss1, SceneObject boss2go, int i, float yPos, Action ending,
        Action? atNotice = null, float afterNotice = 1.9f, (float From, float To)? lane = null)
    {
        BlockWithoutViews();
        var (from, to) = lane ?? StopLane(i);
        boss1.SetActive(true);
        boss1.LocalPosition = new Vec3(from, yPos);
        boss2go.LocalPosition = new Vec3(to, yPos - 11f);
        boss1.MoveLocal(new Vec3(to, yPos), 1.4f);
        yield return Wait(1.9f);
        Swap(boss1, boss2go);
        StageSound(Sfx.Notice);
        atNotice?.Invoke();
        yield return Wait(afterNotice);
        ending();
    }

    // ---- item combining ----

    /// <summary>
    /// Joins parts into one item: hides every part held in the bar (all five slots, so no part survives beside the
    /// combined item), clears the part flags, and opens the dialog of the combined item.
    /// </summary>
    protected void ItemlistReset(SceneObject itemList, IReadOnlyCollection<string> partIds, Action clearFlags, string combinedId)
    {
        for (int i = 1; i <= 5; i++)
        {
            var slot = itemList.FindChild("Item" + i.ToString(CultureInfo.InvariantCulture));
            if (slot == null || !slot.ActiveSelf) continue;
            var held = slot.GetComponent<DragItemCont>()?.myName;
            foreach (var part in partIds)
                if (held == part) slot.SetActive(false);
        }
        clearFlags();
        uiManager.OpenDialog(combinedId);
    }
}
