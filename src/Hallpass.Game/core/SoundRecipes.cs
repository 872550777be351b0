using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The recipe of every effect of the banks "SYSTEM" (0 to 3), "STAGE" (0 to 73) and "RESULT" (0 to 11), and of the
/// five music tracks. Each effect is named for what the stages use it for.
/// </summary>
public static class SoundRecipes
{
    // ---- small building blocks ----

    private static Tone Sq(float f, float d, float start = 0f, float vol = 0.35f, float? slide = null, float duty = 0.5f, Envelope? env = null) =>
        new(Wave.Square, f, d) { Start = start, Volume = vol, SlideTo = slide, Duty = duty, Envelope = env ?? Envelope.Default };

    private static Tone Tri(float f, float d, float start = 0f, float vol = 0.5f, float? slide = null, Envelope? env = null) =>
        new(Wave.Triangle, f, d) { Start = start, Volume = vol, SlideTo = slide, Envelope = env ?? Envelope.Default };

    private static Tone Sine(float f, float d, float start = 0f, float vol = 0.5f, float? slide = null, Envelope? env = null) =>
        new(Wave.Sine, f, d) { Start = start, Volume = vol, SlideTo = slide, Envelope = env ?? Envelope.Default };

    /// <summary>Noise; <paramref name="rate"/> is how often it changes (low: rumble, high: hiss).</summary>
    private static Tone Noise(float rate, float d, float start = 0f, float vol = 0.3f, float? slide = null, Envelope? env = null) =>
        new(Wave.Noise, rate, d) { Start = start, Volume = vol, SlideTo = slide, Envelope = env ?? Envelope.Pluck(d) };

    private static Melody Tune(Wave wave, float tempo, string notes, float start = 0f, float vol = 0.3f, float gate = 0.8f, float duty = 0.5f, Envelope? env = null) =>
        new(wave, tempo, notes) { Start = start, Volume = vol, Gate = gate, Duty = duty, Envelope = env ?? Envelope.Default };

    private static Envelope Pluck(float d) => Envelope.Pluck(d);
    private static readonly Envelope Soft = new(0.02f, 0.1f, 0.6f, 0.08f);

    private static SoundLayer[] L(params SoundLayer[] layers) => layers;

    // ---- effects ----

    private static readonly Dictionary<string, Func<int, SoundLayer[]?>> Banks = new()
    {
        ["SYSTEM"] = System,
        ["STAGE"] = Stage,
        ["RESULT"] = Result,
    };

    private static SoundLayer[]? System(int i) => i switch
    {
        0 => L(Sq(880, 0.05f, vol: 0.22f, duty: 0.25f, env: Pluck(0.06f)), Sq(1320, 0.05f, 0.04f, 0.18f, duty: 0.25f, env: Pluck(0.06f))), // tap, confirm
        1 => L(Tune(Wave.Square, 600, "C5 E5 G5 C6:2", vol: 0.22f, duty: 0.25f), Tune(Wave.Triangle, 600, "C4:2 G4:3", vol: 0.3f)), // item received
        2 => L(Sine(520, 0.5f, vol: 0.25f, slide: 780, env: Soft), Tri(1040, 0.35f, 0.12f, 0.15f, env: Pluck(0.35f))), // loading panel
        3 => L(Sq(660, 0.06f, vol: 0.2f, duty: 0.25f, env: Pluck(0.07f)), Sq(440, 0.08f, 0.05f, 0.18f, duty: 0.25f, env: Pluck(0.09f))), // cancel, close
        _ => null,
    };

    private static SoundLayer[]? Stage(int i) => i switch
    {
        0 => L(Sq(1200, 0.08f, vol: 0.3f, duty: 0.125f), Sq(1600, 0.18f, 0.08f, 0.3f, slide: 1900, duty: 0.125f), Noise(3000, 0.12f, vol: 0.2f)), // the teacher notices: "!"
        1 => L(Tri(300, 0.18f, vol: 0.5f, slide: 620, env: Pluck(0.2f)), Sq(620, 0.06f, 0.15f, 0.15f, duty: 0.25f, env: Pluck(0.08f))), // the boy springs up
        2 => L(Noise(1800, 0.05f, 0f, 0.25f), Noise(1800, 0.05f, 0.12f, 0.25f), Noise(1800, 0.05f, 0.24f, 0.25f), Noise(1800, 0.05f, 0.36f, 0.22f), Noise(1800, 0.05f, 0.48f, 0.18f)), // running off
        3 => L(Noise(900, 0.3f, vol: 0.3f, slide: 4000), Tri(110, 0.15f, 0.28f, 0.6f, slide: 60, env: Pluck(0.18f))), // a rush and a grab
        4 => L(Noise(2500, 0.15f, vol: 0.18f, slide: 6000), Tri(440, 0.12f, 0.02f, 0.35f, slide: 700, env: Pluck(0.14f))), // an action
        5 => L(Tri(523, 0.4f, vol: 0.35f, env: Pluck(0.5f)), Tri(659, 0.4f, 0.1f, 0.3f, env: Pluck(0.5f)), Tri(784, 0.5f, 0.2f, 0.3f, env: Pluck(0.6f))), // piano, podium
        6 => L(Noise(2200, 0.9f, vol: 0.2f, env: new Envelope(0.05f, 0.2f, 0.6f, 0.3f)), Tune(Wave.Square, 360, "G4 C5 E5 G5:2", vol: 0.2f, duty: 0.25f)), // cheering
        7 => L(Noise(400, 0.12f, vol: 0.4f), Noise(700, 0.1f, 0.18f, 0.35f), Tri(90, 0.12f, 0f, 0.5f, slide: 60, env: Pluck(0.12f))), // digging
        8 => L(Sine(900, 0.7f, vol: 0.45f, slide: 150, env: Soft), Tri(70, 0.2f, 0.7f, 0.6f, env: Pluck(0.25f))), // falling into a hole
        9 => L(Noise(5000, 0.25f, vol: 0.2f, slide: 1500, env: new Envelope(0.03f, 0.2f, 0f, 0.05f))), // cloth, a quick change
        10 => L(Noise(600, 0.25f, vol: 0.4f), Tri(130, 0.2f, 0f, 0.5f, slide: 70, env: Pluck(0.2f)), Noise(1500, 0.08f, 0.22f, 0.25f), Noise(1500, 0.06f, 0.34f, 0.2f)), // a clatter, a stumble
        11 => L(Sq(300, 0.03f, vol: 0.3f, duty: 0.25f, env: Pluck(0.04f)), Noise(1200, 0.08f, 0.03f, 0.3f)), // a click, a locker
        12 => L(Tri(180, 0.5f, vol: 0.35f, slide: 260, env: Soft) with { VibratoDepth = 1.5f, VibratoRate = 18f }, Noise(800, 0.1f, 0.45f, 0.2f)), // a door or window
        13 => L(Noise(3000, 0.4f, vol: 0.2f, env: new Envelope(0.05f, 0.3f, 0.2f, 0.1f)), Noise(1500, 0.3f, 0.2f, 0.15f)), // rustling plants
        14 => L(Noise(4000, 0.45f, vol: 0.35f, slide: 1200), Sine(600, 0.2f, 0.05f, 0.2f, slide: 300, env: Pluck(0.2f))), // a splash
        15 => L(Noise(7000, 0.8f, vol: 0.25f, env: new Envelope(0.05f, 0.1f, 0.8f, 0.2f))), // a water jet
        16 => L(Tri(600, 0.45f, vol: 0.4f, slide: 200, env: Pluck(0.5f)) with { VibratoDepth = 2f, VibratoRate = 12f }), // a daze
        17 => L(Tri(250, 0.08f, vol: 0.5f, env: Pluck(0.1f)), Tri(300, 0.06f, 0.25f, 0.35f, env: Pluck(0.08f)), Tri(330, 0.05f, 0.4f, 0.25f, env: Pluck(0.06f))), // a bouncing ball
        18 => L(Noise(900, 0.2f, vol: 0.35f, slide: 300), Sine(300, 0.1f, 0f, 0.3f, slide: 150, env: Pluck(0.1f))), // a splat of paint
        19 => L(Noise(3500, 0.18f, vol: 0.22f, slide: 7000), Sq(500, 0.04f, 0.18f, 0.2f, duty: 0.25f, env: Pluck(0.05f))), // a rope or belt tied
        20 => L(Tri(200, 0.15f, vol: 0.55f, slide: 90, env: Pluck(0.18f)), Noise(700, 0.08f, 0f, 0.3f)), // a bonk
        21 => L(Tri(160, 0.07f, vol: 0.6f, env: Pluck(0.08f)), Noise(500, 0.05f, 0f, 0.3f)), // a knock
        22 => L(Noise(1800, 0.35f, vol: 0.3f, slide: 400, env: new Envelope(0.01f, 0.3f, 0f, 0.05f))), // a puff of smoke
        23 => L(Sine(1318, 1.0f, vol: 0.35f, env: Pluck(1f)), Sine(1975, 0.8f, 0f, 0.15f, env: Pluck(0.8f)), Sine(1318, 1.0f, 0.5f, 0.25f, env: Pluck(1f))), // a bell
        24 => L(Sine(300, 0.1f, vol: 0.5f, slide: 900, env: Pluck(0.12f)), Noise(1000, 0.1f, 0.05f, 0.25f)), // a pop out of the ground
        25 => L(Tune(Wave.Triangle, 720, "E6 G6 B6 E7", vol: 0.25f, env: Pluck(0.15f)), Noise(8000, 0.4f, 0.1f, 0.08f)), // sparkle
        26 => L(Noise(2500, 0.3f, vol: 0.3f, slide: 600), Tri(500, 0.1f, 0f, 0.2f, slide: 250, env: Pluck(0.1f))), // a rub, a poof
        27 => L(Sq(988, 0.08f, vol: 0.25f, duty: 0.25f, env: Pluck(0.1f)), Sq(1319, 0.3f, 0.08f, 0.25f, duty: 0.25f, env: Pluck(0.35f))), // a coin
        28 => L(Noise(300, 0.35f, vol: 0.3f, slide: 600, env: new Envelope(0.02f, 0.3f, 0.3f, 0.05f)), Tri(140, 0.3f, 0f, 0.25f, slide: 180)), // a chair scrape
        29 => L(Sine(400, 0.06f, vol: 0.3f, slide: 800, env: Pluck(0.07f)), Sine(500, 0.06f, 0.1f, 0.3f, slide: 900, env: Pluck(0.07f)), Sine(450, 0.06f, 0.2f, 0.3f, slide: 1000, env: Pluck(0.07f)), Sine(600, 0.06f, 0.3f, 0.25f, slide: 1100, env: Pluck(0.07f))), // bubbling chemicals
        30 => L(Sq(1400, 0.15f, vol: 0.25f, slide: 300, duty: 0.25f, env: Pluck(0.16f)), Noise(3000, 0.08f, 0f, 0.2f)), // a shot
        31 => L(Tri(220, 0.1f, vol: 0.45f, env: Pluck(0.2f)), Sq(660, 0.15f, 0f, 0.12f, duty: 0.125f, env: Pluck(0.2f)), Noise(2000, 0.06f, 0f, 0.2f)), // a bucket clank
        32 => L(Tune(Wave.Sine, 480, "C6 G5 E6 B5", vol: 0.22f, env: Pluck(0.3f))), // a daydream bubble
        33 => L(Noise(2000, 0.08f, vol: 0.45f), Tri(180, 0.1f, 0f, 0.5f, slide: 100, env: Pluck(0.1f))), // a smack
        34 => L(Tri(150, 0.4f, vol: 0.5f, slide: 800, env: Soft) with { VibratoDepth = 0.5f, VibratoRate = 20f }), // launched up
        35 => L(Tune(Wave.Square, 480, "C5 E5 G5 E5 C6 G5 E5 G5", vol: 0.18f, duty: 0.25f)), // a video game
        36 => L(Tune(Wave.Square, 300, "G5 E5 C5 G4:2", vol: 0.2f, duty: 0.5f)), // the game's over
        37 => L(Sq(330, 0.12f, vol: 0.25f, duty: 0.25f), Sq(440, 0.3f, 0.12f, 0.25f, slide: 520, duty: 0.25f)), // "huh?"
        38 => L(Sq(1200, 0.12f, vol: 0.2f, slide: 1600, duty: 0.25f, env: Pluck(0.14f)), Sq(1500, 0.12f, 0.15f, 0.2f, slide: 1100, duty: 0.25f, env: Pluck(0.14f))), // a squeaky toy
        39 => L(Noise(1500, 0.4f, vol: 0.3f, slide: 300), Tune(Wave.Triangle, 900, "A6 E6 A6", start: 0.15f, vol: 0.15f, env: Pluck(0.1f))), // a ninja's smoke
        40 => L(Noise(1200, 0.6f, vol: 0.25f, slide: 5000, env: new Envelope(0.1f, 0.3f, 0.4f, 0.2f))), // a gust, a dash
        41 => L(Sq(1800, 0.02f, vol: 0.25f, duty: 0.25f, env: Pluck(0.03f)), Sq(900, 0.03f, 0.05f, 0.25f, duty: 0.25f, env: Pluck(0.04f))), // a switch
        42 => L(Sine(1568, 0.4f, vol: 0.3f, env: Pluck(0.5f)), Sine(1245, 0.6f, 0.18f, 0.3f, env: Pluck(0.7f))), // a shop chime
        43 => L(Noise(250, 0.6f, vol: 0.35f, env: new Envelope(0.05f, 0.4f, 0.4f, 0.1f)), Tri(80, 0.5f, 0f, 0.3f)), // a shelf sliding
        44 => L(Noise(5000, 0.25f, vol: 0.35f, slide: 2000, env: new Envelope(0.005f, 0.24f, 0f, 0.02f))), // a poster torn
        45 => L(Tri(100, 0.2f, vol: 0.6f, slide: 50, env: Pluck(0.25f)), Noise(400, 0.15f, 0f, 0.3f)), // a thump
        46 => L(Tune(Wave.Triangle, 400, "C4 E4 G4 C5", vol: 0.3f, env: Pluck(0.12f)), Noise(1500, 0.05f, 0f, 0.15f), Noise(1500, 0.05f, 0.3f, 0.15f)), // climbing a ladder
        47 => L(Noise(800, 0.5f, vol: 0.4f), Tri(200, 0.3f, 0f, 0.4f, slide: 60, env: Pluck(0.35f)), Sq(1200, 0.1f, 0.1f, 0.12f, slide: 600, duty: 0.125f, env: Pluck(0.1f))), // a crash
        48 => L(Tune(Wave.Square, 720, "G5 C6 E6 G6", vol: 0.18f, duty: 0.25f), Sine(1568, 0.6f, 0.3f, 0.2f, env: Pluck(0.6f))), // a shine
        49 => L(Noise(4000, 0.18f, vol: 0.3f, slide: 1000, env: Pluck(0.18f)), Tri(700, 0.1f, 0.05f, 0.2f, slide: 1400, env: Pluck(0.1f))), // a swish
        50 => L(Noise(200, 0.5f, vol: 0.45f), Tri(55, 0.5f, 0f, 0.5f, env: Pluck(0.5f))), // a heavy stomp
        51 => L(Tune(Wave.Square, 600, "C5 G4 E5 C5 G5", vol: 0.18f, duty: 0.125f)), // a robot
        52 => L(Sq(70, 0.6f, vol: 0.3f, slide: 50, duty: 0.3f, env: Soft) with { VibratoDepth = 3f, VibratoRate = 25f }), // gas
        53 => L(Tri(90, 0.25f, vol: 0.6f, slide: 60, env: Pluck(0.3f)), Noise(300, 0.2f, 0f, 0.35f)), // a push, a fall
        54 => L(Noise(1200, 0.3f, vol: 0.4f, slide: 200), Sine(220, 0.15f, 0f, 0.35f, slide: 100, env: Pluck(0.15f))), // a splat
        55 => L(Tri(440, 0.2f, vol: 0.35f, slide: 880, env: Pluck(0.22f))),
        56 => L(Tri(880, 0.2f, vol: 0.35f, slide: 440, env: Pluck(0.22f))),
        57 => L(Tri(200, 0.9f, vol: 0.4f, slide: 900, env: Soft) with { VibratoDepth = 1f, VibratoRate = 8f }), // something floats up
        58 => L(Sq(1319, 0.05f, vol: 0.2f, duty: 0.25f, env: Pluck(0.06f)), Sq(1760, 0.05f, 0.07f, 0.2f, duty: 0.25f, env: Pluck(0.06f)), Noise(3000, 0.1f, 0.14f, 0.2f)), // keys, a box opened
        59 => L(Noise(6000, 0.05f, vol: 0.35f), Noise(6000, 0.05f, 0.15f, 0.35f)), // scissors
        60 => L(Tri(160, 0.3f, vol: 0.5f, env: Pluck(0.3f)) with { VibratoDepth = 1f, VibratoRate = 30f }, Noise(3000, 0.3f, 0.05f, 0.2f, slide: 800)), // a bow
        61 => L(Noise(2500, 0.12f, vol: 0.5f, env: Pluck(0.12f)), Sine(900, 0.05f, 0f, 0.3f, slide: 300, env: Pluck(0.05f))), // a pop
        62 => L(Tri(120, 0.12f, vol: 0.6f, slide: 80, env: Pluck(0.15f)), Noise(1500, 0.06f, 0.2f, 0.3f), Tri(120, 0.12f, 0.4f, 0.6f, slide: 80, env: Pluck(0.15f))), // drumming
        63 => L(Noise(4000, 0.04f, vol: 0.4f), Noise(1200, 0.5f, 0.06f, 0.15f, env: new Envelope(0.05f, 0.2f, 0.5f, 0.2f))), // a lighter
        64 => L(Noise(3000, 0.15f, vol: 0.35f, slide: 6000), Noise(600, 0.6f, 0.12f, 0.25f, env: new Envelope(0.1f, 0.3f, 0.5f, 0.2f))), // a match, fire
        65 => L(Noise(3000, 0.2f, vol: 0.2f, slide: 1200), Noise(500, 0.12f, 0.25f, 0.45f)), // a throw and a hit
        66 => L(Tune(Wave.Triangle, 720, "C6 E6 G6 C7 G6 E6", vol: 0.18f, env: Pluck(0.12f))), // twinkling lights
        67 => L(Sq(120, 1.0f, vol: 0.18f, duty: 0.3f, env: new Envelope(0.05f, 0.1f, 0.8f, 0.1f)) with { VibratoDepth = 0.5f, VibratoRate = 40f }), // a razor
        68 => L(Noise(1500, 0.4f, vol: 0.3f, slide: 6000), Sine(400, 0.4f, 0.05f, 0.2f, slide: 1600, env: Soft)), // gone in a whoosh
        69 => L(Sq(180, 0.9f, vol: 0.15f, duty: 0.4f, env: new Envelope(0.1f, 0.1f, 0.8f, 0.15f)), Noise(5000, 0.9f, 0f, 0.12f, env: new Envelope(0.1f, 0.1f, 0.8f, 0.15f))), // a hair dryer
        70 => L(Noise(4500, 0.2f, vol: 0.3f, slide: 1500), Tri(300, 0.08f, 0.18f, 0.4f, env: Pluck(0.1f))), // an arrow, a bite
        71 => L(Tri(330, 0.15f, vol: 0.35f, env: Pluck(0.18f)), Tri(440, 0.15f, 0.1f, 0.3f, env: Pluck(0.18f))),
        72 => L(Noise(1500, 0.18f, vol: 0.3f, slide: 3000), Noise(1500, 0.18f, 0.22f, 0.3f, slide: 3000), Noise(1500, 0.18f, 0.44f, 0.3f, slide: 3000)), // a saw
        73 => L(Tune(Wave.Triangle, 240, "C5 E5 G5 C6:3", vol: 0.3f, gate: 1f), Tune(Wave.Sine, 240, "C4:2 G4:2 C5:2", vol: 0.25f, gate: 1f), Sine(2093, 1.5f, 0.8f, 0.12f, env: Pluck(1.5f))), // the last chime
        _ => null,
    };

    private static SoundLayer[]? Result(int i) => i switch
    {
        0 => L(Tune(Wave.Square, 540, "C5 E5 G5 C6:3", vol: 0.22f, duty: 0.25f), Tune(Wave.Triangle, 540, "C4 G4 C5 E5:3", vol: 0.3f)), // clear
        1 => L(Tune(Wave.Square, 600, "G4 C5 E5 G5 E5 G5 C6:3", vol: 0.2f, duty: 0.25f), Tune(Wave.Triangle, 600, "C4:2 E4:2 G4:2 C5:3", vol: 0.3f)), // a big clear
        2 => L(Tune(Wave.Square, 300, "E5 C5 A4 F4:3", vol: 0.22f, duty: 0.5f), Tune(Wave.Triangle, 300, "C4:2 A3:2 F3:3", vol: 0.3f)), // out
        3 => L(Tune(Wave.Square, 200, "G4 F#4 F4 E4:4", vol: 0.2f, gate: 0.95f, duty: 0.5f) with { Envelope = Soft }), // out: a sad trombone
        4 => L(Sine(900, 1.0f, vol: 0.35f, slide: 120, env: Soft), Tri(80, 0.3f, 1.0f, 0.6f, env: Pluck(0.4f)), Tune(Wave.Square, 300, "C4 B3:2", start: 1.1f, vol: 0.18f)), // out: a long fall
        5 => L(Tune(Wave.Square, 720, "E5 G5 B5 E6 G6:3", vol: 0.18f, duty: 0.25f), Tune(Wave.Triangle, 720, "E4:2 B4:2 E5:3", vol: 0.28f), Noise(8000, 0.5f, 0.4f, 0.08f)), // a sparkling clear
        6 => L(Tune(Wave.Triangle, 480, "C5 D5 E5 F5 G5:3", vol: 0.3f), Tune(Wave.Square, 480, "C4:2 F4:2 G4:3", vol: 0.15f, duty: 0.25f)), // a bouncy clear
        7 => L(Tune(Wave.Triangle, 160, "A4:2 E4:2 C4:4", vol: 0.35f, gate: 0.95f)), // out in a side story: quiet and sad
        8 => L(Tune(Wave.Square, 600, "C5 C5 G5:2 E5 C6:3", vol: 0.2f, duty: 0.25f), Noise(2500, 0.6f, 0.3f, 0.1f, env: new Envelope(0.05f, 0.3f, 0.3f, 0.2f))), // a cheered clear
        9 => L(Tune(Wave.Triangle, 400, "G4 B4 D5 G5:2 D5 G5:3", vol: 0.3f), Tune(Wave.Square, 400, "G3:4 D4:4", vol: 0.12f, duty: 0.5f)), // a warm clear
        10 => L(Tune(Wave.Square, 800, "C5 E5 G5 C6 E6 G6 C7:3", vol: 0.18f, duty: 0.125f), Tune(Wave.Triangle, 800, "C4:4 G4:3", vol: 0.28f)), // a quick rising clear
        11 => L(Tune(Wave.Square, 360, "G4 G4 G4 C5:3 R E5 C5:3", vol: 0.22f, duty: 0.25f), Tune(Wave.Triangle, 360, "C4:3 G3:3 C4:4", vol: 0.3f)), // a fanfare
        _ => null,
    };

    /// <summary>The clip of effect <paramref name="index"/> of a bank, rendered when first played or prepared.</summary>
    public static AudioClip Effect(string bank, int index)
    {
        var layers = Banks.TryGetValue(bank, out var b) ? b(index) : null;
        if (layers == null) throw new ArgumentOutOfRangeException(nameof(index), $"no sound {index} in bank \"{bank}\"");
        return Synth.Later(new SoundRecipe($"{bank} {index}", layers));
    }

    // ---- music ----

    private static readonly Envelope Lead = new(0.01f, 0.1f, 0.5f, 0.06f);
    private static readonly Envelope Bass = new(0.01f, 0.15f, 0.6f, 0.05f);

    public static MusicRecipe MusicRecipe(string name) => name switch
    {
        // The school day: a light, bouncy tune.
        "normal" => new MusicRecipe("normal", 132,
            new MusicPart(Wave.Square, "E5 G5 A5 G5 | E5:2 C5:2 | D5 E5 G5 E5 | D5:4 | E5 G5 A5 C6 | B5:2 G5:2 | A5 G5 E5 D5 | C5:4")
                { Volume = 0.18f, Duty = 0.25f, Envelope = Lead },
            new MusicPart(Wave.Triangle, "C3 G3 C3 G3 | A2 E3 A2 E3 | F2 C3 F2 C3 | G2 D3 G2 D3 | C3 G3 C3 G3 | E3 B3 E3 B3 | F2 C3 G2 D3 | C3 G3 C3:2")
                { Volume = 0.3f, Envelope = Bass, Gate = 0.6f })
        { Volume = 0.5f },
        // Silence: the music stops but the source keeps "playing".
        "no" => new MusicRecipe("no", 60, new MusicPart(Wave.Triangle, "R:2") { Volume = 0f }) { Volume = 0f },
        // The opener of the stage-24 chain: sneaking, in a minor key.
        "st0" => new MusicRecipe("st0", 104,
            new MusicPart(Wave.Square, "A4 R C5 R | B4 R G4 R | A4 R E5 D5 | C5:2 B4:2 | A4 R C5 R | D5 R E5 R | F5 E5 D5 B4 | A4:4")
                { Volume = 0.14f, Duty = 0.125f, Envelope = Lead, Gate = 0.5f },
            new MusicPart(Wave.Triangle, "A2:2 E3:2 | G2:2 D3:2 | F2:2 C3:2 | E2:2 E3:2 | A2:2 E3:2 | D2:2 A2:2 | F2:2 G2:2 | A2:4")
                { Volume = 0.32f, Envelope = Bass, Gate = 0.7f })
        { Volume = 0.5f },
        // The chase of the side stories: fast and urgent.
        "st24" => new MusicRecipe("st24", 168,
            new MusicPart(Wave.Square, "E5 E5 G5 E5 | D5 D5 F5 D5 | C5 C5 E5 C5 | B4 D5 G5:2 | E5 E5 G5 E5 | A5 G5 F5 E5 | D5 F5 E5 D5 | E5:4")
                { Volume = 0.15f, Duty = 0.25f, Envelope = Lead, Gate = 0.6f },
            new MusicPart(Wave.Triangle, "E2 E3 E2 E3 | D2 D3 D2 D3 | C2 C3 C2 C3 | B1 B2 B1 B2 | E2 E3 E2 E3 | A1 A2 A1 A2 | B1 B2 B1 B2 | E2 E3 E2 E3")
                { Volume = 0.3f, Envelope = Bass, Gate = 0.5f },
            new MusicPart(Wave.Noise, "C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 " +
                                      "C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 " +
                                      "C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 " +
                                      "C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5 C8:0.5 R:0.5")
                { Volume = 0.06f, Envelope = Envelope.Pluck(0.05f), Gate = 0.3f })
        { Volume = 0.5f },
        // The ending: warm and slow.
        "end" => new MusicRecipe("end", 84,
            new MusicPart(Wave.Triangle, "G4 A4 B4 D5 | C5:2 B4 A4 | G4 E4 G4 A4 | D4:4 | G4 A4 B4 D5 | E5:2 D5 B4 | C5 B4 A4 F#4 | G4:4")
                { Volume = 0.3f, Envelope = new Envelope(0.04f, 0.2f, 0.6f, 0.2f) },
            new MusicPart(Wave.Sine, "G2:2 D3:2 | C3:2 G3:2 | E2:2 B2:2 | D3:2 A2:2 | G2:2 D3:2 | C3:2 G3:2 | A2:2 D3:2 | G2:4")
                { Volume = 0.3f, Envelope = Bass, Gate = 0.9f })
        { Volume = 0.5f },
        _ => throw new ArgumentOutOfRangeException(nameof(name), $"no music named \"{name}\""),
    };

    /// <summary>The clip of a track, rendered when first played or prepared.</summary>
    public static AudioClip Music(string name) => Synth.Later(MusicRecipe(name));
}
