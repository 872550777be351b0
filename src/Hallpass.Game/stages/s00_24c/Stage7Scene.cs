using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>Stage 7: outside by the water tap; the boy in the left view, the tap with its hose, the bench and the yankee student in the right view.</summary>
public static class Stage7Scene
{
    public static void Build(Scene scene)
    {
        var b = new StageSceneBuilder<Stage7Manager>("s07");
        var s = b.Script;
        s.hose1 = b.Art("hose1");
        s.hose2 = b.Art("hose2");
        // The nozzle starts towards the student.
        var hose = b.Tap(b.Picture("hose", 382f, 173f, 249f, 180f, art: s.hose1), nameof(Stage7Manager.TapEventPoint));
        s.hose = hose.GetComponent<Image>()!;
        // Over the hose's end, so that a tap on the tap reaches the tap.
        b.Tap(b.Picture("suido", 302f, 228f, 109f, 195f), nameof(Stage7Manager.TapSuido));
        s.yanA3 = b.Picture("yanA3", 620f, 200f, 149f, 299f);
        s.yanA4 = b.Picture("yanA4", 623f, 192f, 202f, 299f, shown: false);
        s.water1 = b.Picture("water1", 561f, 217f, 160f, 156f, shown: false);
        s.water2 = b.Picture("water2", 112f, 48f, 177f, 251f, shown: false);
        b.Tap(b.Picture("bench", 470f, -34f, 244f, 161f), nameof(Stage7Manager.TapBench));
        s.buka4 = b.Picture("buka4", 476f, 24f, 146f, 246f, shown: false);
        s.buka6 = b.Picture("buka6", 242f, 272f, 147f, 281f, shown: false);
        s.buka7 = b.Picture("buka7", 530f, 172f, 151f, 281f, shown: false);
        s.buka0 = b.Picture("buka0", -380f, 14f, 148f, 287f);
        s.boss1 = b.Picture("boss1", -900f, -13f, 158f, 294f, shown: false);
        s.boss2 = b.Picture("boss2", 150f, -13f, 161f, 383f, shown: false);
        s.boss4 = b.Picture("boss4", 150f, -13f, 173f, 305f, shown: false);
        s.buka2 = b.Picture("buka2", 480f, 50f, 227f, 257f, shown: false);
    }
}
