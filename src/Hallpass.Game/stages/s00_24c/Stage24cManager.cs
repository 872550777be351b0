/*
 * Fades in, lets the player pick up the light stick, and on its drop at the otaku starts three
 * sequences side by side: the PE teacher's walk and the two dances. Nothing ties them together but
 * their timing, so a changed wait or loop count in one has to be checked against the others.
 * Otagei_Boss is the one that leads out of the scene, through RunsOff and the closing fade.
 * BeforeFadeOut raises audioFading, and Update then lowers the music frame by frame.
 */
using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The chase, last scene: the hall where the otaku practises his light-stick dance. Dancing along hides the teacher
/// in plain sight; the PE teacher walks past and the chapter fades out.
/// </summary>
public sealed class Stage24cManager : BranchScript
{
    public static readonly StageLayout Layout = new("The assembly hall, the teacher on the run. Left view: the otaku practising his dance. Right view: a light stick dropped by the stage and a trash can.")
    {
        { nameof(ota2), -220f, 45f, Drop(1), "the otaku practising" },
        { nameof(ota20), -283f, 45f, Hidden, "the otaku dancing with light sticks; sways between (-151, 45) and (-283, 45)" },
        { nameof(bossB6), -570f, 48f, Hidden, "the teacher dancing along; sways between (-438, 48) and (-570, 48)" },
        { nameof(lights), 300f, -120f, Tap(nameof(TapLight)), "a light stick; pick-up: item \"light\"" },
        { nameof(trash1), 560f, 0f, Tap(nameof(TapTrash)), "the trash can" },
        { nameof(trash2), 560f, -20f, Hidden, "the trash can tipped over" },
        { nameof(bossB0), -500f, -63f, Hidden, "the teacher catching his breath" },
        { nameof(bossB2), 40f, -63f, Rest(-500f, -63f), "the teacher running in; runs to (-500, -63), then off to (-1500, -63)" },
        { nameof(gori1), -1200f, 28f, Hidden + Rest(237f, 28f), "walks past to (237, 28)" },
    };

    public SceneObject ota2 = null!, ota20 = null!, bossB6 = null!, lights = null!, trash1 = null!, trash2 = null!;
    /// <summary>The closing fade is lowering the music.</summary>
    private bool audioFading;

    private static readonly Vec3 Mirrored = new(-1f, 1f, 1f), Upright = new(1f, 1f, 1f);

    protected override void Start()
    {
        FindFrame();
        Show(fadePanel);
        StartSequence(FadeControl(true, "Ending"));
    }

    public void TapTrash()
    {
        if (!CanAct) return;
        // trash2 has no tap of its own in Layout, so the can tips once; neither can plays a part
        // in the hiding.
        Swap(trash1, trash2);
        StageSound(31);
    }

    public void TapLight()
    {
        if (!CanAct) return;
        PickUp(lights, "light");
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // TakeMove stands last, so a wrong item or target returns false without calling it.
        if (dragObj != "light" || dropObj != "drop1" || !TakeMove()) return false;
        BlockWithoutViews();
        Hide(ota2, bossB0);
        Show(ota20, bossB6);
        StartSequence(GoriAway());
        StartSequence(Otagei_Ota());
        StartSequence(Otagei_Boss());
        return true;
    }

    /// <summary>
    /// The walk ends 0.5 + 3 = 3.5 s after the drop. Nothing follows the last wait, as the scene is
    /// left from Otagei_Boss.
    /// </summary>
    private IEnumerator GoriAway()
    {
        Show(gori1);
        yield return Wait(0.5f);
        gori1.MoveLocal(new Vec3(237f, 28f), 3f);
        yield return Wait(3.5f);
    }

    /// <summary>
    /// One sway takes 0.3 + 0.1 + 0.3 + 0.1 = 0.8 s, so nine last 7.2 s and the otaku dances on
    /// after the teacher has stopped. The sounds are played here alone, since both dancers move in
    /// the same rhythm.
    /// </summary>
    private IEnumerator Otagei_Ota()
    {
        for (int i = 0; i < 9; i++)
        {
            ota20.MoveLocal(new Vec3(-151f, 45f), 0.3f);
            yield return Wait(0.3f);
            ota20.LocalScale = Mirrored;
            yield return Wait(0.1f);
            StageSound(1);
            ota20.MoveLocal(new Vec3(-283f, 45f), 0.3f);
            yield return Wait(0.3f);
            ota20.LocalScale = Upright;
            yield return Wait(0.1f);
            StageSound(1);
        }
    }

    private IEnumerator Otagei_Boss()
    {
        // Five sways of 0.8 s last 4 s, which is 0.5 s longer than gori1's walk. With four, 3.2 s,
        // the teacher would break off while gori1 is still walking. Each round ends upright at the
        // starting point.
        for (int i = 0; i < 5; i++)
        {
            bossB6.MoveLocal(new Vec3(-438f, 48f), 0.3f);
            yield return Wait(0.3f);
            bossB6.LocalScale = Mirrored;
            yield return Wait(0.1f);
            bossB6.MoveLocal(new Vec3(-570f, 48f), 0.3f);
            yield return Wait(0.3f);
            bossB6.LocalScale = Upright;
            yield return Wait(0.1f);
        }
        yield return RunsOff(bossB6, -1500f, withSound: false);
        yield return FadeControl(false, "Ending");
    }

    protected override void BeforeFadeOut()
    {
        // With sound off the volume stays as it is.
        if (!AudioManager.pause) audioFading = true;
    }

    protected override void Update()
    {
        if (!audioFading) return;
        var audio = Runtime.Audio;
        // Dividing the frame time by 3 takes a volume of 1 down to 0 in 3 s at any frame rate, and
        // one of 0.6 in 1.8 s. audioFading stays up afterwards, so Max is what holds the volume at
        // 0.
        audio.MusicVolume = MathF.Max(0f, audio.MusicVolume - Runtime.Time.DeltaTime / 3f);
    }
}
