/*
 * Pins the stage table: which scene each caller opens for a number, what each scene's row holds,
 * and the order of the rows. It also checks the link from scene names to script classes and art
 * folders, and what a scene build does with a script field that matches no object in its layout.
 * The irregular cases are stages 24 and 54, which are split over several scenes.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Stages;

public class StageCatalogTests
{
    /// <summary>
    /// Only 24 and 54 separate the mappings here: play reaches 24 through Stage0 while the stage
    /// button opens Stage24, and 54 starts at Stage54a except in the debug opener.
    /// </summary>
    [Theory]
    // stage   progression / next   stage button   debug opener
    [InlineData(1, "Stage1", "Stage1", "Stage1")]
    [InlineData(23, "Stage23", "Stage23", "Stage23")]
    [InlineData(24, "Stage0", "Stage24", "Stage24")]
    [InlineData(54, "Stage54a", "Stage54a", "Stage54")]
    [InlineData(100, "Stage100", "Stage100", "Stage100")]
    public void Each_caller_opens_a_stage_through_its_own_mapping(int n, string play, string select, string debug)
    {
        Assert.Equal(play, StageCatalog.PlayScene(n));
        Assert.Equal(select, StageCatalog.SelectScene(n));
        Assert.Equal(debug, StageCatalog.DebugScene(n));
    }

    /// <summary>
    /// Branch scenes retry from the first scene of their branch, so Stage24c goes back to Stage24a,
    /// and they carry their own music. Stage24b and Stage24c share a kind but differ in out banners
    /// and answer field, so the kind alone does not settle a row.
    /// </summary>
    [Theory]
    // scene       number kind       retry       retry music  select music  loading panel  out banners  answer field
    [InlineData("Stage7", 7, StageKind.Numbered, "Stage7", null, null, true, true, 1)]
    [InlineData("Stage0", 24, StageKind.Zero, "Stage0", null, null, true, true, 1)]
    [InlineData("Stage24", 24, StageKind.Cutscene, "Stage24", null, null, true, true, 1)]
    [InlineData("Stage24b", 24, StageKind.Branch, "Stage24a", "st24", "normal", false, false, 2)]
    [InlineData("Stage24c", 24, StageKind.Branch, "Stage24a", "st24", "normal", false, true, 3)]
    [InlineData("Stage54b", 54, StageKind.Branch, "Stage54a", "st24", "normal", false, false, 2)]
    [InlineData("Stage100", 100, StageKind.Numbered, "Stage100", null, "normal", true, true, 1)]
    public void A_scene_s_row_holds_every_rule_of_its_kind(string scene, int number, StageKind kind, string retry,
        string? retryMusic, string? selectMusic, bool loadingPanel, bool outBanners, int answerField)
    {
        var row = StageCatalog.Of(scene)!;
        Assert.Equal((number, kind, retry, retryMusic, selectMusic, loadingPanel, outBanners, answerField),
            (row.Number, row.Kind, row.RetryScene, row.RetryMusic, row.SelectMusic, row.LoadingPanel, row.OutBanners, row.AnswerField));
    }

    [Fact]
    public void The_table_holds_every_scene_once_in_play_order_and_stage_54_has_no_scene_of_its_own()
    {
        var scenes = StageCatalog.All.Select(s => s.Scene).ToList();
        // Stages 1 to 100 without Stage54 give 99, and Stage0, Stage24a to Stage24c, Stage54a and
        // Stage54b bring it to 105.
        Assert.Equal(105, scenes.Count);
        Assert.Equal(scenes.Count, scenes.Distinct().Count());
        Assert.DoesNotContain("Stage54", scenes);
        // Twenty-two rows come before Stage23, and the five scenes of stage 24 follow it with
        // Stage0 in front.
        Assert.Equal(["Stage23", "Stage0", "Stage24", "Stage24a", "Stage24b", "Stage24c", "Stage25"], scenes.Skip(22).Take(7));
        Assert.Equal((4, 3, 2), (StageCatalog.HintFields(24), StageCatalog.HintFields(54), StageCatalog.HintFields(12)));
    }

    [Fact]
    public void Stages_are_found_by_their_class_name_and_each_has_its_art_folder()
    {
        var built = StageCatalog.Built.ToList();
        Assert.Contains(built, s => s.Scene == "Stage8" && s.Script == typeof(Stage8Manager));
        // The class name must be the scene name plus "Manager", so renaming either one alone fails
        // here.
        Assert.All(built, s => Assert.Equal(s.Scene + "Manager", s.Script!.Name));
        // The folder number is padded to two digits, giving s07 for Stage7, and a scene's letter
        // stays on the end.
        Assert.Equal(["s07", "s24a", "s100"], new[] { "Stage7", "Stage24a", "Stage100" }.Select(StageCatalog.ArtFolderOf));
        // The fixture stage of the tests is not part of the game.
        Assert.DoesNotContain(built, s => s.Script!.Assembly != typeof(StageScript).Assembly);
        Assert.False(new TestGame().Rt.Scenes.IsRegistered(TemplateStage.SceneName));
    }

    /// <summary>A script whose field names no object of its layout.</summary>
    public sealed class MisspeltStage : StageScript
    {
        public static readonly StageLayout Layout = new("a fixture") { ArtFolder = "s01" };
        public SceneObject buka0 = null!, boss9 = null!;
        /// <summary>
        /// Runs after the Layout initializer above, so the list exists. Only buka0 is added, which
        /// leaves boss9 as the field without an object.
        /// </summary>
        static MisspeltStage() => Layout.Add(nameof(buka0), 0f, 0f);
        public MisspeltStage() : base(61) { }
        public override bool Swipe(string dragObj, string dropObj) => false;
    }

    [Fact]
    public void A_field_with_no_object_of_its_name_is_an_error_at_scene_build_and_stays_empty()
    {
        var g = new TestGame();
        var log = new List<string>();
        // The handler is attached before the load because the error is written while the scene is
        // being built.
        g.Rt.Log.LineWritten += (level, line) => { if (level == LogLevel.Error) log.Add(line); };
        MisspeltStage? script = null;
        // The factory runs at load time, so script stays null until g.Load below.
        g.Rt.Scenes.Register("Misspelt", _ => script = (MisspeltStage)StageScenes.Build(typeof(MisspeltStage)));
        g.Load("Misspelt");
        Assert.NotNull(script!.buka0);
        Assert.Null(script.boss9);
        // The log line names class and field, and the build still finishes, so one bad field does
        // not stop the scene from loading.
        Assert.Contains(log, l => l.Contains("MisspeltStage.boss9"));
    }
}
