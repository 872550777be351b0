using System.Collections;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 57: hang the shuriken, the katana and the banana in their frames on the ninja's board; once all three are in
/// place the ninja lets the boy out through the door. A wrong frame sets the ninja off.
/// </summary>
public sealed class Stage57Manager : StageScript
{
    public static readonly StageLayout Layout = new("The ninja club's room. Left view: the boy, a banana, a shuriken and a katana lying about. Right view: the ninja's board with three empty frames (shuriken, sword, fruit), the ninja and the door.")
    {
        { nameof(itemBanana), -560f, -300f, Tap(nameof(TapBanana)), "pick-up: item \"banana3\"" },
        { nameof(itemSuriken), -300f, -310f, Tap(nameof(TapShuri)), "pick-up: item \"Shuriken\"" },
        { nameof(itemKatana), -200f, -60f, Tap(nameof(TapKatana)), "pick-up: item \"Katana\", on a rack on the wall" },
        { nameof(buka0), -430f, -205f },
        { "door", 600f, -170f, Tap(nameof(TapDoor)), "the door; shut until the board is finished" },
        { nameof(board1), 260f, 60f, "the board with its three empty frames" },
        { nameof(board2), 260f, 60f, Hidden, "the finished board" },
        { nameof(doorOpen), 600f, -170f, Hidden + Area(180f, 360f) + Tap(nameof(TapDoorClear)), "over the door, shown with `board2`: leaving is possible only then" },
        { "frame1", 120f, 60f, Area(80f, 150f) + Drop(1), "the shuriken's frame" },
        { "frame2", 260f, 60f, Area(80f, 150f) + Drop(2), "the katana's frame" },
        { "frame3", 400f, 60f, Area(80f, 150f) + Drop(3), "the banana's frame" },
        { nameof(suriken), 120f, 60f, Hidden, "the shuriken in its frame" },
        { nameof(katana), 260f, 60f, Hidden, "the katana in its frame" },
        { nameof(banana), 400f, 60f, Hidden, "the banana in its frame" },
        { nameof(ninja1), 150f, -205f, "the ninja, arms folded" },
        { nameof(ninja2), 200f, -205f, Hidden, "the ninja leaping at the boy" },
        { nameof(ninja3), 150f, -205f, Hidden, "the ninja bowing, satisfied" },
        { nameof(buka3), 330f, -205f, Hidden, "the boy, scared stiff" },
        { nameof(buka4), 600f, -205f, Hidden, "the boy slipping out of the door" },
    };

    public SceneObject board1 = null!, board2 = null!;
    public SceneObject buka0 = null!, buka3 = null!, buka4 = null!;
    public SceneObject ninja1 = null!, ninja2 = null!, ninja3 = null!;
    public SceneObject itemBanana = null!, itemSuriken = null!, itemKatana = null!;
    public SceneObject banana = null!, suriken = null!, katana = null!;
    /// <summary>The door's way out, offered once the board is finished.</summary>
    public SceneObject doorOpen = null!;
    /// <summary>Right drops so far; 4 once the board has changed.</summary>
    public int itemCheck;
    /// <summary>The boy is on his way out: the door does not act twice.</summary>
    private bool leaving;

    public Stage57Manager() : base(57) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);

    public void TapBanana() => Take(itemBanana, "banana3");
    public void TapShuri() => Take(itemSuriken, "Shuriken");
    public void TapKatana() => Take(itemKatana, "Katana");
    /// <summary>The katana's place gives a banana instead (not bound in this scene).</summary>
    public void TapOut() => Take(itemKatana, "banana3");

    private void Take(SceneObject prop, string itemId)
    {
        prop.Destroy();
        uiManager.OpenDialog(itemId);
        Note(itemId);
    }

    public void TapDoor() => StageSound(10);

    public void TapDoorClear()
    {
        if (leaving) return;
        leaving = true;
        StartSequence(TapDoor_Clear());
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        // The right frame for each item.
        string? right = dragObj switch
        {
            "Shuriken" => "drop1",
            "Katana" => "drop2",
            "banana3" => "drop3",
            _ => null,
        };
        if (right == null || dropObj is not ("drop1" or "drop2" or "drop3")) return false;
        if (dragObj == "Katana" && dropObj == "drop1")
        {
            // The ninja reacts before the drop's own sound.
            Note(dropObj);
            StartSequence(Ninja_Out());
            StageSound(4);
            return true;
        }
        StageSound(4);
        Note(dropObj);
        if (dropObj != right)
        {
            StartSequence(Ninja_Out());
            return true;
        }
        Show(dragObj switch { "Shuriken" => suriken, "Katana" => katana, _ => banana });
        itemCheck++;
        return true;
    }

    protected override void Update()
    {
        if (itemCheck != 3) return;
        StageSound(43);
        StageSound(48);
        Hide(ninja1, ninja2);
        Show(ninja3);
        Note("yes");
        Swap(board1, board2);
        Show(doorOpen);
        itemCheck = 4;
    }

    private IEnumerator Ninja_Out()
    {
        BlockWithoutViews();
        Hide(ninja1, ninja3);
        Show(ninja2);
        StageSound(49);
        yield return Wait(0.8f);
        StageSound(0);
        Swap(buka0, buka3);
        yield return Wait(1f);
        Out(59, 2);
    }

    private IEnumerator TapDoor_Clear()
    {
        // Nothing else is taken while the boy leaves.
        Block();
        Swap(buka0, buka4);
        StageSound(12);
        yield return Wait(1f);
        Clear(1);
    }
}
