/*
 * Lets one item and one flag decide how the chess table behaves. A tap on the otaku gives the mic,
 * and Swipe then takes it to one of two targets: the idol, which sets isMic and empties a seat, or
 * the players, which leads to StockCatch at once. TapChess reads the flag to choose between
 * StockWalkPast and StockCatch. There are no sequences of its own here; poses change instantly and
 * the stock walks do the rest.
 */
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// Stage 59: hand the idol the otaku's microphone; her song draws one of the chess players away, and the boy takes
/// his seat at the board while the teacher walks past.
/// </summary>
public sealed class Stage59Manager : StageScript
{
    /// <summary>
    /// The chess table carries both a tap and Drop(2), so touching it and dragging the mic to it
    /// are separate actions with separate handlers, TapChess and Swipe.
    /// </summary>
    public static readonly StageLayout Layout = new("The club room. Left view: the boy and two students at a chess table. Right view: the otaku holding a microphone and the idol on a little stage.")
    {
        { nameof(buka0), -620f, -205f },
        { nameof(chessB1), -400f, -225f, "chess player B, seated on the left" },
        { nameof(chessB2), -400f, -225f, Hidden, "player B, upset by the mic" },
        { "chess", -260f, -275f, Tap(nameof(TapChess)) + Drop(2), "the chess table; tapping it takes a seat" },
        { nameof(chessA1), -120f, -225f, "chess player A, seated on the right" },
        { nameof(chessA2), -120f, -225f, Hidden, "player A, upset by the mic" },
        { nameof(buka1), -250f, -205f, Hidden, "the boy hovering over the game with no seat" },
        { nameof(buka2), -400f, -225f, Hidden, "the boy playing chess in B's seat" },
        { nameof(buka3), -250f, -205f, Hidden, "the boy holding the mic out to the players" },
        { "stage", 450f, -330f, "the little stage" },
        { nameof(idol1), 450f, -170f, Drop(1), "the idol with nothing to sing into" },
        { nameof(idol2), 450f, -170f, Hidden, "the idol singing" },
        { nameof(ota1), 170f, -205f, Tap(nameof(TapMic)), "the otaku holding the mic; a tap gives \"mic\"" },
        { nameof(ota2), 170f, -205f, Hidden, "the otaku without the mic" },
        { nameof(otaGuy1), 280f, -215f, Hidden, "a fan cheering (player B among them)" },
        { nameof(otaGuy2), 620f, -215f, Hidden, "another fan cheering" },
        { nameof(boss1), -1220f, -200f, Hidden + Rest(-370f, -200f), "the stock walks on lane 1 at y -200" },
        { nameof(boss2go), -370f, -211f, Hidden + Pic("boss2"), "placed where the walk stops" },
    };

    public SceneObject buka0 = null!, buka1 = null!, buka2 = null!, buka3 = null!;
    public SceneObject boss1 = null!, boss2go = null!;
    public SceneObject chessA1 = null!, chessA2 = null!, chessB1 = null!, chessB2 = null!;
    public SceneObject ota1 = null!, ota2 = null!, idol1 = null!, idol2 = null!, otaGuy1 = null!, otaGuy2 = null!;
    /// <summary>The idol has the mic: player B's seat is free.</summary>
    public bool isMic;

    public Stage59Manager() : base(59) { }

    protected override (string Bank, int Index) ClearSound => ("RESULT", 1);
    protected override bool OutBlocks => true;

    public void TapMic()
    {
        // The tap belongs to ota1, which is hidden here, while ota2 has no handler, so the otaku
        // has no second mic to give.
        Swap(ota1, ota2);
        uiManager.OpenDialog("mic");
        Note("mic");
    }

    public void TapChess()
    {
        Hide(buka0);
        if (isMic)
        {
            // buka2 stands at (-400, -225), exactly where player B sat. It fits only because the
            // drop on the idol hid chessB1 before isMic became true; showing it earlier would draw
            // two figures in one seat.
            Show(buka2);
            StockWalkPast(boss1, 1, -200f, 2);
        }
        else
        {
            // With both seats taken the boy only hovers at x -250, between the players, and is
            // caught.
            Show(buka1);
            StockCatch(boss1, boss2go, 1, -200f);
        }
    }

    public override bool Swipe(string dragObj, string dropObj)
    {
        if (dragObj != "mic") return false;
        switch (dropObj)
        {
            // This ends the stage without touching isMic, so the teacher comes whatever the flag
            // says.
            case "drop2":
                Note("drop2");
                Swap(buka0, buka3);
                Swap(chessA1, chessA2);
                Swap(chessB1, chessB2);
                StockCatch(boss1, boss2go, 1, -200f);
                return true;
            case "drop1":
                Note("drop1");
                Swap(idol1, idol2);
                StageSound(25);
                // ota2 is on screen by now, because the mic can be dragged only after TapMic has
                // swapped it in. Player B and the otaku both leave their places here and the two
                // cheering figures take over.
                Hide(chessB1, ota2);
                Show(otaGuy1, otaGuy2);
                // The stage goes on after this drop; nothing is won until the table is tapped.
                isMic = true;
                return true;
            default:
                return false;
        }
    }
}
