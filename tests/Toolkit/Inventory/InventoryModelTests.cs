/*
 * Checks the slot model without a player or a view: putting in, taking out, selecting, and how a
 * bag passes its changes on. Model builds the slots from text and Show turns them back into it.
 * What didn't fit or wasn't found is returned as a stack of its own.
 */
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Toolkit.Inventory;

public sealed class InventoryModelTests : InventoryTest
{
    /// <summary>
    /// In the second row 9 wood bring 3 and 7 up to 8 each, and the last 3 go to the first empty
    /// slot. In the third one unit fits and 2 come back.
    /// </summary>
    [Theory]
    [InlineData("- wood:3 wood:7", "wood:4", "- wood:7 wood:7", "-")]
    [InlineData("wood:3 - wood:7 -", "wood:9", "wood:8 wood:3 wood:8 -", "-")]
    [InlineData("stone:1 wood:7", "wood:3", "stone:1 wood:8", "wood:2")]
    public void Items_fill_started_stacks_before_empty_slots(string before, string put, string after, string left)
    {
        var model = Model(before);
        Assert.Equal((left, after), (Show(model.PutItems(Stack(put))), Show(model)));
    }

    /// <summary>
    /// Equal stacks go in slot order: 3 wood use up the first stack of 2 and one unit of the next.
    /// </summary>
    [Theory]
    [InlineData("wood:5 wood:2 wood:2", "wood:3", "wood:5 - wood:1", "-")]
    [InlineData("wood:1 stone:1 wood:1", "wood:4", "- stone:1 -", "wood:2")]
    [InlineData("wood:2", "wood:0", "wood:2", "-")]
    public void Removal_uses_up_the_smallest_stacks_first(string before, string removed, string after, string missing)
    {
        var model = Model(before);
        Assert.Equal((missing, after), (Show(model.RemoveItems(Stack(removed))), Show(model)));
    }

    [Fact]
    public void Only_an_existing_slot_with_items_stays_selected()
    {
        var (model, journal) = (Model("wood:1 - stone:1"), new Journal());
        model.SlotBecomeDirtyEvent += slot => journal.Add($"{slot.Index}");
        model.SelectionClearedEvent += () => journal.Add("cleared");
        model.NewSlotSelectedEvent += item => journal.Add(item?.Config.ID ?? "nothing");

        model.SetSelectedSlot(0);
        // Selecting the selected slot again clears the selection.
        model.SetSelectedSlot(0);
        journal.Expect("0 wood 0 cleared");
        model.SetSelectedSlot(1);
        journal.Expect("1 cleared 1 nothing");
        Assert.True(model.SelectSlot(Stone.CreateInstance()));
        // With two slots left, index 2 no longer exists: its selection is cleared, and selecting
        // it again is refused with an error in the log.
        model.SetSlotsCount(2);
        journal.Expect("2 2 cleared");
        model.SetSelectedSlot(2);
        Assert.Equal(-1, model.GetSelectedSlotIndex);
        Assert.Equal(["Selected invalid slot index 2"], LoggedAs(LogLevel.Error));
    }

    [Fact]
    public void A_bag_takes_one_unit_per_slot_and_reports_to_the_slot_that_holds_it()
    {
        var (model, reports) = (Model("bag:1"), 0);
        var bag = (ItemsContainerItemInstance)model.Slots[0].ItemsVolume.ItemInstance!;
        model.SlotBecomeDirtyEvent += _ => reports++;
        // Each of the two inner slots takes one unit, though wood stacks to 8, so 3 of 5 come back
        // and the outer slot gets two reports.
        Assert.Equal("wood:3", Show(bag.GetModel.PutItems(Stack("wood:5"))));
        Assert.Equal((2, 2), (bag.ItemsInside(), reports));
    }
}
