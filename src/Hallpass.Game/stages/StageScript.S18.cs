using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Shapes the last stages of the first chapter share: an item the scene puts into the bar, a prop that takes no more taps.</summary>
public abstract partial class StageScript
{
    /// <summary>Puts <paramref name="itemId"/> into the first free slot of the bar, as if its dialog had been closed.</summary>
    protected void PutInBar(string itemId) => SceneCurtain.PutInBar(uiManager, itemId);

    /// <summary>The prop takes no more taps (a one-time act).</summary>
    protected static void StopTaps(SceneObject prop)
    {
        var button = prop.GetComponent<Button>();
        if (button != null) button.Interactable = false;
        var image = prop.GetComponent<Image>();
        if (image != null) image.CatchesTaps = false;
    }
}

/// <summary>The full-screen fade of the chapter's last scenes, and a loading card with one line of text.</summary>
public static class SceneCurtain
{
    /// <summary>Drawn over everything, the frame's panels included.</summary>
    public const int Layer = 900;

    /// <summary>"fadePanel" with its black "fadeRect"; while shown it swallows every tap.</summary>
    public static (SceneObject Panel, Image Rect) Build(bool opaque, bool shown)
    {
        var panel = SceneKit.Root("fadePanel", Layer);
        var rect = new SceneObject("fadeRect", panel) { Size = new Vec2(Canvas.Width, Canvas.Height) };
        var image = rect.AddComponent<Image>(i => { i.Color = new Rgba(0f, 0f, 0f, opaque ? 1f : 0f); i.CatchesTaps = true; });
        panel.SetActive(shown);
        return (panel, image);
    }

    /// <summary>A loading card ("sceneLoadPanel"-like) of the given name with its centred text, hidden until shown.</summary>
    public static (SceneObject Panel, Text Label) LoadingCard(string name, string textName)
    {
        var panel = SceneKit.Root(name, StageFrame.Layers.Loading);
        panel.AddComponent<Image>(i => { i.Sprite = FrameArt.LoadingBackground; i.CatchesTaps = true; });
        var label = SceneKit.Words(textName, panel, 0f, 0f, 640f, 200f, 52f, SceneKit.Ink);
        panel.SetActive(false);
        return (panel, label);
    }

    /// <summary>Sets a loading text in the player's language; Chinese and Korean get their fonts.</summary>
    public static void SetLoadingText(Text label, Func<ResourcesManager, string[]> texts)
    {
        var res = ResourcesManager.instance;
        if (res == null) return;
        var all = texts(res);
        var lang = Math.Clamp(res.languageNo, 0, 4);
        label.Value = lang < all.Length ? all[lang] : "";
        SceneKit.UseFont(label, lang);
    }

    /// <summary>Fades the rectangle to <paramref name="alpha"/>, waits <paramref name="wait"/> seconds.</summary>
    public static IEnumerator Fade(Image rect, float alpha, float time, float wait)
    {
        rect.Fade(alpha, time);
        yield return new WaitSeconds(wait);
    }

    public static void PutInBar(UIManager ui, string itemId)
    {
        for (int i = 1; i <= 5; i++)
        {
            var slot = ui.itemList.FindChild("Item" + i);
            if (slot == null || slot.ActiveSelf) continue;
            var img = slot.GetComponent<Image>();
            if (img != null) img.Sprite = ItemIds.Picture(itemId);
            var drag = slot.GetComponent<DragItemCont>();
            if (drag != null) drag.myName = itemId;
            slot.SetActive(true);
            return;
        }
    }
}

/// <summary>
/// The branch scenes of the chase: the teacher runs in, waits for the player's one move, and the chaser either runs
/// past (the scene fades into the next) or finds him (out picture 12, the chain starts again). They report nothing
/// and store nothing.
/// </summary>
public abstract class BranchScript : StageScript
{
    public SceneObject fadePanel = null!;
    public Image fadeRect = null!;
    public SceneObject bossB0 = null!, bossB2 = null!;
    public SceneObject gori1 = null!;

    /// <summary>Between the end of the teacher's entrance and the first move that starts a chase.</summary>
    protected bool CanAct { get; private set; }

    protected BranchScript() : base(24) { }

    protected override bool SendsStart => false;

    /// <summary>The branches have no clear of their own: a solved scene fades into the next.</summary>
    public override void Clear() { }
    public override void Clear(int i) { }

    public override void BuildScene(StageSceneContext scene)
    {
        var (panel, rect) = SceneCurtain.Build(opaque: StartsDark, shown: StartsDark);
        fadePanel = panel;
        fadeRect = rect;
    }

    /// <summary>Whether the scene opens behind the black curtain (24b and 24c fade in).</summary>
    protected virtual bool StartsDark => true;

    /// <summary>The first move of a chase: nothing else may start one.</summary>
    protected bool TakeMove()
    {
        if (!CanAct) return false;
        CanAct = false;
        return true;
    }

    /// <summary>The teacher runs in and stops; from then on the player may act.</summary>
    protected IEnumerator StageAwake()
    {
        Block();
        Sound("SYSTEM", 2);
        bossB2.MoveLocal(new Vec3(-500f, -63f), 1f);
        yield return Wait(1.5f);
        Swap(bossB2, bossB0);
        Unblock();
        CanAct = true;
    }

    /// <summary>24b and 24c: the fade in (then the entrance), or the fade out into <paramref name="next"/>.</summary>
    protected IEnumerator FadeControl(bool open, string next)
    {
        yield return Wait(1f);
        if (open)
        {
            yield return SceneCurtain.Fade(fadeRect, 0f, 2f, 2f);
            Hide(fadePanel);
            StartSequence(StageAwake());
            yield break;
        }
        BeforeFadeOut();
        yield return FadeOut(next);
    }

    /// <summary>24a's closing fade: straight to black and into <paramref name="next"/>.</summary>
    protected IEnumerator FadeOut(string next)
    {
        Show(fadePanel);
        yield return SceneCurtain.Fade(fadeRect, 1f, 2f, 2f);
        Runtime.Scenes.Load(next);
    }

    /// <summary>What the closing fade starts first (24c lowers the music).</summary>
    protected virtual void BeforeFadeOut() { }

    /// <summary>The wrong move: the teacher takes <paramref name="pose"/> and the chaser finds him at <paramref name="stop"/>.</summary>
    protected void GivenAway(SceneObject pose, Vec3 stop, SceneObject gori5)
    {
        if (!TakeMove()) return;
        Swap(bossB0, pose);
        StartSequence(GoriStop(stop, gori5));
        StageSound(4);
    }

    /// <summary>The right item on the right target: the teacher hides (<paramref name="hidden"/>) and the chaser runs past.</summary>
    protected bool Hides(string dragObj, string dropObj, string item, string tag, SceneObject hidden, Func<IEnumerator> goriAway)
    {
        if (dragObj != item || dropObj != tag || !TakeMove()) return false;
        Swap(bossB0, hidden);
        StartSequence(goriAway());
        StageSound(9);
        return true;
    }

    /// <summary>The chaser finds the teacher: out picture 12 to silence, no progression report.</summary>
    protected IEnumerator GoriStop(Vec3 to, SceneObject gori5)
    {
        BlockWithoutViews();
        Show(gori1);
        gori1.MoveLocal(to, 2f);
        yield return Wait(2.5f);
        Swap(gori1, gori5);
        StageSound(3);
        yield return Wait(0.5f);
        BranchOut();
    }

    protected void BranchOut()
    {
        ChangeMusic("no");
        OutEnding(12, 7, reportFail: false);
    }

    /// <summary>The teacher comes out of hiding and runs off to the left.</summary>
    protected IEnumerator RunsOff(SceneObject hiding, float toX, bool withSound = true)
    {
        Swap(hiding, bossB2);
        if (withSound) StageSound(1);
        bossB2.LocalScale = new Vec3(1f, 1f, 1f);
        yield return Wait(1f);
        Sound("SYSTEM", 2);
        bossB2.MoveLocal(new Vec3(toX, -63f), 2f);
        yield return Wait(1.5f);
    }
}

/// <summary>
/// The scenes of stage 24's chain that play by themselves, without the stage frame: each runs one timeline and loads
/// the next scene. A drop has nowhere to go.
/// </summary>
public abstract class CutsceneScript : Component, IStageManager, IBuildsScene
{
    public SceneObject fadePanel = null!;
    public Image fadeRect = null!;

    /// <summary>Whether the scene opens behind the black curtain.</summary>
    protected abstract bool StartsDark { get; }

    public virtual void BuildScene(StageSceneContext scene) => SceneCurtain.Build(opaque: StartsDark, shown: StartsDark);

    public bool Swipe(string dragObj, string dropObj) => false;

    protected static WaitSeconds Wait(float seconds) => new(seconds);

    protected static void Sound(string bank, int index) => AudioManager.instance?.SoundSE(bank, index);

    /// <summary>Switches the music unless sound is off.</summary>
    protected static void ChangeMusic(string name)
    {
        if (!AudioManager.pause) AudioManager.instance?.ChangeBGM(name);
    }

    /// <summary>Shows the curtain, fades it to black and loads <paramref name="next"/>.</summary>
    protected IEnumerator FadeOut(string next, float wait)
    {
        fadePanel.SetActive(true);
        yield return SceneCurtain.Fade(fadeRect, 1f, 2f, wait);
        Runtime.Scenes.Load(next);
    }
}
