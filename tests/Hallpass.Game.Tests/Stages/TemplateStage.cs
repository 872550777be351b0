/*
 * Gives the template tests a stage script numbered 60 whose public methods start the shared walks,
 * catches, item handling and music change. Game registers Build under SceneName, loads that scene
 * and waits out the loading panel; Build makes the scene from this type, whose Layout the static
 * constructor fills.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Stages;

/// <summary>A stage script made only of the template's pieces, as a later stage would use them.</summary>
public sealed class TemplateStage : StageScript
{
    /// <summary>A scene name no stage of the game takes, so the fixture never stands in for a built stage.</summary>
    public const string SceneName = "TemplateStage";

    /// <summary>
    /// Nothing in this class assigns these, so they are usable only after the scene is loaded.
    /// </summary>
    public SceneObject boss1 = null!, boss2go = null!, itemList = null!, dialogPanel = null!;
    public bool item1, item2;
    /// <summary>
    /// Read through OutBlocks, so a test must set it before calling Out.
    /// </summary>
    public bool blocks;

    /// <summary>
    /// The number, not the scene name, gives "Stage60" in the events and the value a clear stores.
    /// </summary>
    public TemplateStage() : base(60) { }

    protected override bool OutBlocks => blocks;
    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);

    public override bool Swipe(string dragObj, string dropObj) => false;

    public void BossAwayCL(int i, float yPos) => StartSequence(LaneWalkPast(boss1, i, yPos, () => Clear(27)));
    public void BossStopGO(int i, float yPos) => StartSequence(LaneCatch(boss1, boss2go, i, yPos, () => Out(1, 2)));
    public void Catch(int i, float yPos, int outPicture, bool secondSting) => StockCatch(boss1, boss2go, i, yPos, outPicture, secondSting);
    public void Take(string itemId) => Give(itemId);
    /// <summary>
    /// Does not look at item1 and item2; it only passes the callback that resets them.
    /// </summary>
    public void Combine() => ItemlistReset(itemList, new[] { "bow", "arrow" }, () => item1 = item2 = false, "bowarrow");
    public void Music(string name) => ChangeMusic(name);

    public static readonly StageLayout Layout = new("A later stage's walking teachers, on no background of its own.") { ArtFolder = "template" };

    /// <summary>
    /// Layout's initializer runs before this body, so the list exists here. Entries are named with
    /// nameof to keep them equal to the fields.
    /// </summary>
    static TemplateStage()
    {
        Layout.Add(nameof(boss1), -900f, -200f, Hidden);
        Layout.Add(nameof(boss2go), 0f, 0f, Hidden + Pic("boss2"));
    }

    public static void Build(Scene scene) => StageScenes.Build(typeof(TemplateStage));

    public static TestGame Game(int storedClear = 0)
    {
        var g = new TestGame();
        g.Rt.Scenes.Register(SceneName, Build);
        // Zero leaves the key absent. A value has to be stored before the scene loads, so the
        // script starts with it in place.
        if (storedClear > 0) g.Rt.Store.SetInt("CLEAR", storedClear);
        return g.Load(SceneName).PastLoading();
    }
}
