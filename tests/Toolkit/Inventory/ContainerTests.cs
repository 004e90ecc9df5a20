/*
 * Checks moving stacks between the player and an opened container, and what the panel does when
 * containers change, empty or vanish. OpenContainer uses the container so that the panel shows it;
 * a transfer then goes by a click on a slot view or by OnSlotInput, whose default value means slot
 * 0.
 */
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Toolkit.Inventory;

public sealed class ContainerTests : InventoryTest
{
    private static IReadOnlyList<SlotView> PanelSlots => Containers.currentContainerView.GetSlots;

    [Fact]
    public void Clicks_move_stacks_both_ways_while_the_panel_is_open()
    {
        SpawnPlayer("wood:6 stone:2");
        var crate = OpenContainer(2, new ItemAmount(Wood, 5));
        Step();

        // In the end the player's wood has grown from 6 to 8, a full stack, and 3 of the crate's 5
        // stay. The right click carries both stones over.
        Click(PanelSlots[0]);
        Click(Carried._view!.GetSlots[1], Key.MouseRight);
        Click(PanelSlots[0], Key.MouseMiddle);
        Assert.Equal(("wood:8 -", "wood:3 stone:2"), (Show(Carried.GetModel), Show(crate.GetModel)));

        Containers.containersManagerView.HideUi();
        Click(Carried._view.GetSlots[0]);
        Assert.Equal("wood:8 -", Show(Carried.GetModel));
        Assert.Empty(Lying);
    }

    [Fact]
    public void The_panel_forgets_the_container_it_showed_before()
    {
        SpawnPlayer("-");
        var first = OpenContainer(3, new ItemAmount(Wood, 5));
        OpenContainer(1, new ItemAmount(Stone, 2));

        // The first container changes and goes while the second is shown, and neither event may
        // reach the panel.
        first.GetModel.PutItems(Stack("wood:9"));
        first.SceneObject.Destroy();
        Step();

        Assert.Equal("2", Assert.Single(PanelSlots)._itemCountText.Text);
        Assert.True(Containers.CanTransferItems());
    }

    [Fact]
    public void A_sack_goes_only_once_it_is_empty_and_takes_nothing_with_it()
    {
        SpawnPlayer("wood:6");
        var sack = OpenContainer(1, new ItemAmount(Wood, 5));
        var rag = new Template<SceneObject>("Rag", root => root.Add(new Blank()).SceneObject);
        sack.SceneObject.Add(new DisposableItemsContainer { itemsContainer = sack, replaceWithOnDestroy = rag });

        // Only 2 of the 5 fit beside the player's 6, so the sack keeps 3 and has to stay.
        sack.OnSlotInput(default);
        Step();
        Assert.Equal("wood:3", Show(sack.GetModel));
        Assert.False(sack.IsDestroyed);

        Fill(Carried.GetModel, "-");
        sack.OnSlotInput(default);
        // The sack is empty but not yet destroyed in this frame, so the stack sent back must be
        // refused or it would vanish with the sack.
        Carried.OnSlotInput(default);
        Step();
        Assert.Equal("wood:3", Show(Carried.GetModel));
        Assert.True(sack.IsDestroyed);
        Assert.Single(Stage.FindAll<Blank>());
        Assert.False(Containers.containersManagerView.uiPanel.IsActive);
    }

    [Fact]
    public void A_stack_saved_under_a_larger_stack_size_loses_nothing_in_a_transfer()
    {
        // Fill puts 20 stones in one slot though the stack size is 3. The crate takes 3, and the
        // other 17 must stay where they are.
        SpawnPlayer("stone:20");
        var crate = OpenContainer(1);
        Carried.OnSlotInput(default);
        Assert.Equal(("stone:17", "stone:3"), (Show(Carried.GetModel), Show(crate.GetModel)));
    }
}
