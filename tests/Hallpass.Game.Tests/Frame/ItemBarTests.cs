/*
 * Checks how picked-up items travel from the dialog into the five slots of the bar. OpenDialog
 * shows the item's picture and scales the dialog in; closing it with OK puts the item into the
 * first free slot. A slot counts as free when its object is inactive, and DragItemCont.myName
 * holds the id it carries. Several tests use Give as a shortcut, while one goes through taps on
 * the prop and the OK button.
 */
using Hallpass.Engine;
using Hallpass.Game;

namespace Hallpass.Game.Tests.Frame;

public class ItemBarTests
{
    [Fact]
    public void The_item_table_maps_all_193_ids_to_their_place_in_order()
    {
        // No game is launched, so the table must be complete once the constructor has run.
        var ui = new UIManager();
        Assert.Equal(193, ui.itemTable.Count);
        Assert.Equal(0, ui.itemTable["bibs"]);
        Assert.Equal(33, ui.itemTable["100yen"]);
        Assert.Equal(103, ui.itemTable["Katana"]);
        // Places count from 0, so the last of 193 ids sits at 192.
        Assert.Equal(192, ui.itemTable["scissors2"]);
        Assert.False(ui.itemTable.ContainsKey("katana")); // ids are case-sensitive
    }

    [Fact]
    public void Opening_the_dialog_scales_it_in_shows_the_item_and_plays_the_item_sound()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        g.Ui.OpenDialog("banana");
        Assert.True(g.Ui.dialogPanel.ActiveSelf);
        // No frame has run since the call, so the scale is still at its start of zero.
        Assert.Equal(Vec3.Zero, g.Ui.dialog.LocalScale);
        Assert.Equal("art/items/banana.svg", g.Ui.itemImage.Sprite);
        Assert.Equal(3, g.Ui.cacheItemSpriteNo);
        Assert.Contains(g.Sounds.Effects, e => e is { Bank: "SYSTEM", Index: 1 });
        g.Run(0.55f);
        Assert.Equal(1f, g.Ui.dialog.LocalScale.X, 3);
        Assert.Equal(1f, g.Ui.dialog.LocalScale.Y, 3);
    }

    [Fact]
    public void A_new_item_lands_in_the_first_free_slot()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        g.Give("bibs");
        g.Give("shovel");
        g.Give("banana");
        g.Slot(2).SetActive(false); // slots 1 and 3 held, 2, 4 and 5 free
        g.Give("tomato");
        Assert.True(g.Slot(2).ActiveSelf);
        Assert.Equal("tomato", g.Slot(2).GetComponent<DragItemCont>()!.myName);
        Assert.Equal("art/items/tomato.svg", g.Slot(2).GetComponent<Image>()!.Sprite);
        // Slot 4 staying empty rules out an item being appended after the last one held.
        Assert.False(g.Slot(4).ActiveSelf);
    }

    [Fact]
    public void A_full_bar_keeps_its_five_items()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        string[] items = { "bibs", "shovel", "sheet", "banana", "tabaco" };
        foreach (var i in items) g.Give(i);
        // The sixth item finds no free slot and is dropped; the five before it keep their order,
        // and the dialog is closed all the same.
        g.Give("tomato");
        Assert.Equal(items, Enumerable.Range(1, 5).Select(n => g.Slot(n).GetComponent<DragItemCont>()!.myName));
        Assert.Equal(5, g.Ui.itemList.Children.Count(c => c.ActiveSelf));
        Assert.False(g.Ui.dialogPanel.ActiveSelf);
    }

    [Fact]
    public void Closing_the_dialog_by_its_OK_button_puts_the_item_into_the_bar()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        // The tap goes through the prop's button to TapBibs, which destroys the prop before
        // opening the dialog.
        g.Tap(g.Obj("bibs"));
        Assert.True(g.Ui.dialogPanel.ActiveSelf);
        Assert.Null(g.Rt.FindAny("bibs")); // the prop left the scene
        // Waits out the scale-in, so that the OK button has its full size when tapped.
        g.Run(0.6f);
        g.Tap(g.Obj("okBtn"));
        Assert.False(g.Ui.dialogPanel.ActiveSelf);
        Assert.Equal("bibs", g.Slot(1).GetComponent<DragItemCont>()!.myName);
        Assert.Contains(g.Sounds.Effects, e => e is { Bank: "SYSTEM", Index: 0 });
    }

    [Fact]
    public void An_unknown_item_id_is_logged_and_opens_no_dialog()
    {
        var g = new TestGame().Load(FixtureStageManager.SceneName).PastLoading();
        g.Ui.OpenDialog("no-such-item");
        // The id is not in the table, so the call ends with a log line and the panel stays hidden.
        Assert.False(g.Ui.dialogPanel.ActiveSelf);
        Assert.Contains(g.LogLines, l => l.Contains("no-such-item"));
    }
}
