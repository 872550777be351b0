/*
 * Runs a chain of trades in which each item unlocks the next: "100yen" buys "can", the man in
 * white gives "money" for it, that buys "can2", and the old man leaves with it so the door can be
 * tapped. Swipe accepts the trades, and delayed calls through After finish each scene, with no
 * coroutines. Trades that return to play pair Block with a later Unblock; the poking scenes and
 * the exit use ScriptedStart, as they end the stage.
 */
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 43: no teacher, only trade. A can from the coin buys money from the thirsty man; a second can sends the old
/// man away from the exit.
/// </summary>
public sealed class Stage43Manager : StageScript
{
    /// <summary>
    /// The pictures that replace arab and ossan4 carry no Tap or Drop, so once a man has his can he
    /// can be neither poked nor served again.
    /// </summary>
    public static readonly StageLayout Layout = new("A corridor by the exit. Left view: the vending machine, the coin on the floor and the man in the white robe. Right view: the exit door with the old man standing in front of it.")
    {
        { "jihanki", -560f, 30f, Drop(1), "the vending machine; takes the coin and the money" },
        { nameof(hyakuyen), -300f, -200f, Tap(nameof(Tap_100yen)), "pick-up: item \"100yen\"" },
        { nameof(arab), -200f, -10f, Tap(nameof(Tap_Arab)) + Drop(2), "the man in the white robe, thirsty; takes the can" },
        { nameof(arab2), -200f, -10f, Hidden, "the man drinking the can, pleased" },
        { nameof(arab3), -200f, -10f, Hidden, "the man angry at being poked" },
        { "door1", 560f, 60f, "the exit door, closed" },
        { nameof(door2), 560f, 60f, Hidden + Tap(nameof(Tap_Door2)), "the exit door, open: shown once the old man has gone" },
        { nameof(ossan4), 560f, -10f, Tap(nameof(Tap_Ossan4)) + Drop(3), "the old man blocking the door; takes the second can" },
        { nameof(ossan5), 560f, -10f, Hidden + Rest(320f, -10f), "the old man walking off with the can, to x 320" },
        { nameof(ossan6), 560f, -10f, Hidden, "the old man angry at being poked" },
        { nameof(buka86), 430f, -20f, Hidden, "the boy poking the old man" },
        { nameof(buka85), 560f, 0f, Hidden, "the boy slipping out through the door" },
        { nameof(buka0), -380f, -20f },
    };

    public SceneObject buka0 = null!, buka85 = null!, buka86 = null!;
    public SceneObject hyakuyen = null!;
    public SceneObject arab = null!, arab2 = null!, arab3 = null!;
    public SceneObject ossan4 = null!, ossan5 = null!, ossan6 = null!;
    public SceneObject door2 = null!;

    public Stage43Manager() : base(43) { }

    protected override int ClearPicture => 24;

    public void Tap_100yen() => PickUp(hyakuyen, "100yen");

    /// <summary>
    /// Poking the man loses the stage one second later, even if the player holds the can he wants.
    /// </summary>
    public void Tap_Arab()
    {
        ScriptedStart(buka0);
        Swap(arab, arab3);
        StageSound(4);
        After(1f, Tap_Arab_2);
    }

    public void Tap_Arab_2() => OutEnding(28);

    public void Tap_Ossan4()
    {
        ScriptedStart(buka0);
        Swap(ossan4, ossan6);
        Show(buka86);
        StageSound(37);
        After(1f, Tap_Ossan_2);
    }

    public void Tap_Ossan_2() => OutEnding(29, 3);

    /// <summary>
    /// Reachable only after Can2ToOssan4 has shown door2; one second after the boy slips out, Clear
    /// wins the stage.
    /// </summary>
    public void Tap_Door2()
    {
        ScriptedStart(buka0);
        Show(buka85);
        StageSound(1);
        After(1f, Clear);
    }

    /// <summary>
    /// The machine takes two kinds of payment on drop1, told apart by item name. The cans differ in
    /// name too, so "can" offered to the old man at drop3 returns false and cannot skip the trade
    /// for money.
    /// </summary>
    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj == "100yen" && dropObj == "drop1") { uiManager.OpenDialog("can"); return true; }
        if (dragObj == "can" && dropObj == "drop2") { CanToArab(); return true; }
        if (dragObj == "money" && dropObj == "drop1") { uiManager.OpenDialog("can2"); return true; }
        if (dragObj == "can2" && dropObj == "drop3") { Can2ToOssan4(); return true; }
        return false;
    }

    private void CanToArab()
    {
        // Holds play while the man drinks. CanToArab_2 must lift it, or the stage would stay
        // blocked after the trade.
        Block();
        Swap(arab, arab2);
        Sound("RESULT", 0);
        After(1f, CanToArab_2);
    }

    public void CanToArab_2()
    {
        // The block is lifted before the dialog for "money" opens, one second after the drop.
        Unblock();
        uiManager.OpenDialog("money");
    }

    private void Can2ToOssan4()
    {
        Block();
        Swap(ossan4, ossan5);
        // The open door appears at once, but the block keeps it from being used until the old man
        // has walked off.
        Show(door2);
        Sound("RESULT", 0);
        ossan5.MoveLocalX(320f, 1f);
        // The delay equals the one-second walk from x 560 to 320, so play resumes when he has
        // cleared the door.
        After(1f, CanToOssan4_2);
    }

    public void CanToOssan4_2() => Unblock();
}
