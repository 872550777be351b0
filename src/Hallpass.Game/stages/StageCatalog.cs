using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Hallpass.Engine;

namespace Hallpass.Game;

public enum StageKind
{
    /// <summary>A numbered stage "Stage1" to "Stage100".</summary>
    Numbered,
    /// <summary>"Stage0": the loading scene that opens the stage-24 chain.</summary>
    Zero,
    /// <summary>"Stage24": the cutscene of stage 24.</summary>
    Cutscene,
    /// <summary>The branch scenes "Stage24a" to "Stage24c" and "Stage54a", "Stage54b".</summary>
    Branch,
}

/// <summary>
/// One stage scene and every rule that depends on which scene it is. <see cref="Script"/> is null while the scene is
/// not built into this copy of the game.
/// </summary>
public sealed record StageInfo(
    string Scene,
    int Number,
    StageKind Kind,
    /// <summary>The scene the result panel's retry loads.</summary>
    string RetryScene,
    /// <summary>The music the retry switches to (null: the music plays on).</summary>
    string? RetryMusic,
    /// <summary>The music the way back to the stage select switches to (null: the music plays on).</summary>
    string? SelectMusic,
    /// <summary>Whether the frame shows its loading panel (the branch scenes show their own loading text).</summary>
    bool LoadingPanel,
    /// <summary>Whether the loading label shows the branch loading text instead of the stage number.</summary>
    bool BranchLoadingText,
    /// <summary>Whether an out hides the banner and shows the rectangle advertisement.</summary>
    bool OutBanners,
    /// <summary>The field of the stage's hint line that holds this scene's answer.</summary>
    int AnswerField,
    Type? Script)
{
    /// <summary>"VIEW_ANSWER" + the number, or + the branch name; null for the scenes of stage 24 that are not branches.</summary>
    public string? AnswerKey => Kind switch
    {
        StageKind.Branch => "VIEW_ANSWER" + Scene.Substring("Stage".Length),
        StageKind.Numbered => "VIEW_ANSWER" + Number.ToString(CultureInfo.InvariantCulture),
        _ => null,
    };

    /// <summary>The stage's art folder under "art/stages" ("s07", "s24a").</summary>
    public string ArtFolder => StageCatalog.ArtFolderOf(Scene);
}

/// <summary>
/// Every stage scene of the game in one table, and the stage scripts found in this build. A stage script declares
/// itself by its class name (<c>Stage12Manager</c> plays "Stage12") and its <c>Layout</c>; nothing registers it.
/// </summary>
public static partial class StageCatalog
{
    private static readonly Lazy<IReadOnlyDictionary<string, Type>> Scripts = new(() => FindScripts(typeof(StageCatalog).Assembly));

    private static readonly Lazy<IReadOnlyList<StageInfo>> Table = new(() => BuildTable(Scripts.Value));

    /// <summary>Every stage scene, built or not, in play order: stage 1 to 23, 0, 24, 24a to 24c, 25 to 53, 54a, 54b, 55 to 100.</summary>
    public static IReadOnlyList<StageInfo> All => Table.Value;

    /// <summary>The stage scenes this build holds.</summary>
    public static IEnumerable<StageInfo> Built => All.Where(s => s.Script != null);

    /// <summary>The row of a scene, or null when it is no stage scene.</summary>
    public static StageInfo? Of(string sceneName) => All.FirstOrDefault(s => s.Scene == sceneName);

    /// <summary>The rules of a scene: its row, or those of a plain numbered stage for a scene the table lacks (a test fixture).</summary>
    public static StageInfo RulesOf(string sceneName) => Of(sceneName)
        ?? new StageInfo(sceneName, StageNoManager.DigitsOf(sceneName) ?? 0, StageKind.Numbered, sceneName, null, null,
            LoadingPanel: true, BranchLoadingText: false, OutBanners: true, AnswerField: 1, null);

    /// <summary>Whether stage <paramref name="n"/> is played in branch scenes (24 and 54).</summary>
    public static bool HasBranches(int n) => All.Any(s => s.Number == n && s.Kind == StageKind.Branch);

    /// <summary>
    /// The scene that plays stage <paramref name="n"/> for the progression rule and the next-stage button: stage 24
    /// opens its chain at "Stage0", stage 54 at "Stage54a".
    /// </summary>
    public static string PlayScene(int n) => n switch
    {
        24 => "Stage0",
        54 => "Stage54a",
        _ => NumberedName(n),
    };

    /// <summary>The scene a stage-select button opens: stage 24 opens its cutscene directly, stage 54 "Stage54a".</summary>
    public static string SelectScene(int n) => n == 54 ? "Stage54a" : NumberedName(n);

    /// <summary>The debug opener passes the number through as it stands (24 opens the cutscene, 54 nothing).</summary>
    public static string DebugScene(int n) => NumberedName(n);

    private static string NumberedName(int n) => "Stage" + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Registers every stage scene this build holds.</summary>
    public static void RegisterAll(Runtime runtime)
    {
        foreach (var stage in Built)
        {
            var script = stage.Script!;
            runtime.Scenes.Register(stage.Scene, _ => StageScenes.Build(script));
        }
    }

    /// <summary>The layout a stage script declares (its public static field "Layout").</summary>
    public static StageLayout LayoutOf(Type script)
    {
        var field = script.GetField("Layout", BindingFlags.Public | BindingFlags.Static);
        if (field?.GetValue(null) is not StageLayout layout)
            throw new InvalidOperationException($"{script.Name} declares no public static StageLayout Layout");
        if (layout.ArtFolder.Length == 0)
        {
            var scene = SceneOf(script) ?? throw new InvalidOperationException($"{script.Name} is not named Stage<N>Manager and its layout names no art folder");
            layout.ArtFolder = ArtFolderOf(scene);
        }
        return layout;
    }

    /// <summary>"s07" for "Stage7", "s24a" for "Stage24a", "s100" for "Stage100".</summary>
    public static string ArtFolderOf(string scene)
    {
        var id = scene.Substring("Stage".Length);
        var digits = new string(id.TakeWhile(char.IsAsciiDigit).ToArray());
        return "s" + digits.PadLeft(2, '0') + id.Substring(digits.Length);
    }

    /// <summary>The scene a script class plays ("Stage24aManager" plays "Stage24a"), or null for another name.</summary>
    public static string? SceneOf(Type script)
    {
        var m = ScriptName().Match(script.Name);
        return m.Success ? "Stage" + m.Groups[1].Value : null;
    }

    /// <summary>Stage scripts of an assembly: components named Stage&lt;N&gt;Manager that declare a layout.</summary>
    public static IReadOnlyDictionary<string, Type> FindScripts(Assembly assembly)
    {
        var found = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var t in assembly.GetTypes())
        {
            if (t.IsAbstract || !typeof(Component).IsAssignableFrom(t) || !typeof(IStageManager).IsAssignableFrom(t)) continue;
            if (SceneOf(t) is not { } scene) continue;
            if (t.GetField("Layout", BindingFlags.Public | BindingFlags.Static)?.FieldType != typeof(StageLayout)) continue;
            found[scene] = t;
        }
        return found;
    }

    private static IReadOnlyList<StageInfo> BuildTable(IReadOnlyDictionary<string, Type> scripts)
    {
        var rows = new List<StageInfo>();
        Type? ScriptOf(string scene) => scripts.GetValueOrDefault(scene);
        StageInfo Numbered(int n)
        {
            var scene = NumberedName(n);
            // The last stage plays the game's close: the way back to the select restores the usual music.
            return new StageInfo(scene, n, StageKind.Numbered, scene, null, n == 100 ? "normal" : null,
                LoadingPanel: true, BranchLoadingText: false, OutBanners: true, AnswerField: 1, ScriptOf(scene));
        }
        StageInfo Branch(string scene, int field)
        {
            var n = scene.StartsWith("Stage24", StringComparison.Ordinal) ? 24 : 54;
            // A failed branch restarts its chain with the chain's music; only 24c's out shows the advertisements.
            return new StageInfo(scene, n, StageKind.Branch, n == 24 ? "Stage24a" : "Stage54a", "st24", "normal",
                LoadingPanel: false, BranchLoadingText: scene == "Stage24a", OutBanners: scene == "Stage24c",
                AnswerField: field, ScriptOf(scene));
        }
        StageInfo Chain(string scene, StageKind kind) =>
            new(scene, 24, kind, scene, null, null, LoadingPanel: true, BranchLoadingText: false, OutBanners: true, AnswerField: 1, ScriptOf(scene));

        for (int n = 1; n <= 23; n++) rows.Add(Numbered(n));
        rows.Add(Chain("Stage0", StageKind.Zero));
        rows.Add(Chain("Stage24", StageKind.Cutscene));
        rows.Add(Branch("Stage24a", 1));
        rows.Add(Branch("Stage24b", 2));
        rows.Add(Branch("Stage24c", 3));
        for (int n = 25; n <= 53; n++) rows.Add(Numbered(n));
        rows.Add(Branch("Stage54a", 1));
        rows.Add(Branch("Stage54b", 2));
        for (int n = 55; n <= 100; n++) rows.Add(Numbered(n));

        var unknown = scripts.Keys.Where(k => rows.All(r => r.Scene != k)).ToList();
        if (unknown.Count > 0) throw new InvalidOperationException($"stage scripts for scenes the game does not have: {string.Join(", ", unknown)}");
        return rows;
    }

    /// <summary>How many fields a stage's hint line holds: the hint, then one answer per scene that answers for it.</summary>
    public static int HintFields(int stage) => 1 + Math.Max(1, All.Count(s => s.Number == stage && s.Kind == StageKind.Branch));

    [GeneratedRegex(@"^Stage(\d+[a-c]?)Manager$")]
    private static partial Regex ScriptName();
}
