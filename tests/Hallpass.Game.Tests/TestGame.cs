using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests;

/// <summary>A fresh game on a headless runtime: scenes registered, launch objects created, time stepped at 60 fps.</summary>
public sealed class TestGame
{
    public const float Dt = 1f / 60f;
    public Runtime Rt { get; }
    public SettablePlatform Platform { get; }

    public TestGame(string language = "en", Action<SettablePlatform>? platform = null)
    {
        GameSetup.ResetStatics();
        Platform = new SettablePlatform { SystemLanguage = language };
        platform?.Invoke(Platform);
        Rt = new Runtime(new RuntimeOptions { Platform = Platform, Logger = new Logger(toStandardError: false) });
        GameSetup.Configure(Rt);
        Rt.Scenes.Register(FixtureStageManager.SceneName, FixtureStageScene.Build);
        GameSetup.CreateLaunchObjects(Rt);
    }

    /// <summary>The game as the play runner drives it, with the fixture stage the play scripts use.</summary>
    public static HallpassPlayGame PlayGame() =>
        new() { ExtraScenes = rt => rt.Scenes.Register(FixtureStageManager.SceneName, FixtureStageScene.Build) };

    /// <summary>Registers the fixture stage under another scene name (the frame reads the scene name).</summary>
    public TestGame As(params string[] sceneNames)
    {
        foreach (var n in sceneNames) Rt.Scenes.Register(n, FixtureStageScene.Build);
        return this;
    }

    /// <summary>Loads a scene and runs one frame, so that its components have started.</summary>
    public TestGame Load(string scene)
    {
        Rt.Scenes.LoadNow(scene);
        Rt.Step(Dt);
        return this;
    }

    public void Frames(int n) { for (int i = 0; i < n; i++) Rt.Step(Dt); }
    public void Run(float seconds) => Frames((int)Math.Round(seconds / Dt));

    public UIManager Ui => Rt.FindComponent<UIManager>()!;
    public FixtureStageManager Stage => Rt.FindComponent<FixtureStageManager>()!;
    public SceneObject Obj(string name) => Rt.FindAny(name) ?? throw new InvalidOperationException($"no object {name}");
    public SceneObject Slot(int n) => Ui.itemList.FindChild("Item" + n)!;
    public AnalyticsRecorder Events => AnalyticsRecorder.Of(Rt);
    public SoundRecorder Sounds => SoundRecorder.Of(Rt);
    public IReadOnlyList<string> LogLines => Rt.Log.Recent;

    public static Vec2 Centre(SceneObject o) => o.WorldPosition.XY;

    public void Tap(SceneObject o) => Rt.Input.Tap(Centre(o));
    public void Tap(Vec2 p) => Rt.Input.Tap(p);

    /// <summary>Skips the loading panel's first second.</summary>
    public TestGame PastLoading() { Run(1.05f); return this; }

    /// <summary>Drags from a point through way points in small steps with frames between, and releases at the last one.</summary>
    public void DragPath(Vec2 from, params Vec2[] through)
    {
        Rt.Input.PointerDown(from);
        var at = from;
        foreach (var to in through)
        {
            for (int i = 1; i <= 8; i++)
            {
                Rt.Input.PointerMove(at + (to - at) * (i / 8f));
                Rt.Step(Dt);
            }
            at = to;
        }
        Rt.Step(Dt);
        Rt.Input.PointerUp(at);
    }

    /// <summary>Picks an item up through the fixture's prop and closes the dialog.</summary>
    public void Give(string item)
    {
        Ui.OpenDialog(item);
        Ui.TapOKbtn();
    }
}
