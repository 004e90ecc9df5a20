/*
 * Checks how items enter and leave the inventory, how a slot is chosen, and what the hotbar, the
 * hand model and the name text show of it. Each test spawns a player, who starts with slot 0 in
 * hand, then acts through a key, the wheel, a click or the hand controller. A drop from the hand
 * takes its unit from the smallest stack of that item, which need not be the held one.
 */
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Input;
using Emberwatch.Toolkit.Inventory;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Tests.Toolkit.Inventory;

public sealed class CarryingTests : InventoryTest
{
    [Fact]
    public void A_pick_up_drops_what_does_not_fit_and_counts_only_once()
    {
        SpawnPlayer("wood:7");
        var pile = WorldItemsFactory.CreateFor(Wood.CreateInstance(), Vector3.Zero, Vector3.Zero)!;
        pile.itemsAmount = 3;
        var journal = new Journal();
        Carried.itemsDropper.OnDropEvent += () => journal.Add("drop");
        WorldItemObject.OnWorldItemObjectPickUpEvent += () => journal.Add("pick-up");

        // Seven of eight leave room for one of the three, so two drop one by one. The second use
        // must do nothing, as the pile is already taken.
        Use(pile);
        Use(pile);

        journal.Expect("drop drop pick-up");
        Assert.Equal("wood:8", Show(Carried.GetModel));
        Assert.All(Lying, item => Near.Equal(Carried.itemsDropper.dropPosition.Position, item.Transform.Position));
        Assert.Equal(2, Lying.Count);
    }

    [Fact]
    public void A_drop_puts_down_the_item_that_left_the_inventory()
    {
        SpawnPlayer("flask:1 flask:1");
        // Both flasks start at 4/10; the held one is set to 9 so that they can be told apart.
        var held = Carried.GetSlotData(1).ItemsVolume;
        ((WaterContainerInstance)held.ItemInstance!).WaterLeft = 9;
        Hand.SetNewVolume(held);

        // Of two equal stacks the earlier gives way, so the flask of slot 0 leaves and the hand
        // keeps its own.
        Hand.DropOneFromSelectedVolume();

        Assert.Equal("4/10", Assert.Single(Lying).GetStoredInstance!.GetVisibleData());
        Assert.Equal("9/10", Hand.HeldItem!.GetVisibleData());
    }

    [Fact]
    public void The_throw_key_throws_one_unit_unless_the_item_forbids_it()
    {
        SpawnPlayer("wood:5 wood:2 -");
        Place(new MobileInputMediator());
        Place(new SelectedVolumeActionsInput { selectedVolumeController = Hand, throwKey = Key.Q });
        var hint = Spawn(root => root.Add(new ThrowItemPossibleIndicator
        {
            selectedVolumeController = Hand,
            indicator = root.Child("Q"),
        }));

        Tap(Key.Q);
        Assert.Equal("wood:5 wood:1 -", Show(Carried.GetModel));
        // A throw force of 6 on a mass of 2 gives a speed of 3 along the drop point's forward
        // axis.
        Near.Equal(new Vector3(0, 0, 3), Assert.Single(Lying).GetPhysicsBody!.Velocity, 0.1f);
        Assert.True(hint.indicator.IsActive);

        Carried.AddOne(new ItemConfig { ForbidBeingDropped = true });
        Hand.SetNewVolume(Carried.GetSlotData(2).ItemsVolume);
        Tap(Key.Q);
        Assert.Single(Lying);
        Assert.False(hint.indicator.IsActive);
    }

    /// <summary>
    /// Only the sign of a turn counts, not its size: -4 still steps one slot back, from 0 round to
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "1 2 0")]
    [InlineData(false, -4, "2 1 0")]
    [InlineData(true, 1, "2 1 0")]
    public void The_wheel_steps_round_the_slots(bool inverted, float notches, string held)
    {
        SpawnPlayer("wood:1 - -");
        Place(new SelectedVolumeActionsInput
        {
            selectedVolumeController = Hand,
            scrollInventories = [Carried],
            invertScrollDirection = inverted,
        });
        var journal = new Journal();
        for (var i = 0; i < 3; i++)
        {
            InputFeed.TurnWheel(notches);
            Step();
            journal.Add(MarkedSlots());
        }

        journal.Expect(held);
    }

    [Fact]
    public void The_hotbar_shows_the_slots_grows_with_them_and_answers_clicks()
    {
        var size = new IntContainer { value = 9 };
        // The size container holds 9, but the start goes by _inventorySize, so three slots show.
        // It is the later change to 5 that resizes the hotbar.
        SpawnPlayer(inventory => (inventory.dynamicSizeContainer, inventory._testItems) = (size, [new(Wood, 5), new(Flask)]));
        var views = Carried._view!.GetSlots;
        Assert.Equal(
            ["5|", "|4/10", "-"],
            views.Select(view => view._itemBlock.IsActive ? $"{view._itemCountText.Text}|{view._itemDataText.Text}" : "-"));

        size.SetValue(5);
        Step();
        // The list taken before the resize has grown with it, so index 4 is valid now.
        Click(views[4]);
        Assert.Equal("4", MarkedSlots());
        // A second click on the held slot lets go of it.
        Click(views[4]);
        Assert.Equal("", MarkedSlots());
        Assert.Null(Hand.GetCurrentVolume);
    }

    [Fact]
    public void The_hand_keeps_one_model_of_the_held_item_and_panels_follow_it()
    {
        var eggs = new ItemConfig
        {
            StackSize = 3,
            Extensions = [new HealingItemConfigExtension()],
            HandViewTemplate = new("Eggs", root => root.Add(
                new CrateItem3dView
                {
                    LocalPosition = Vector3.One,
                    singleItemView = [root.Child("1"), root.Child("2"), root.Child("3")],
                })),
        };
        // Four eggs in stacks of 3 put three in slot 0 and one in slot 1. Both share a config, so
        // the hand can keep its model and just hide two eggs.
        SpawnPlayer(inventory => inventory._testItems = [new(eggs, 4), new(Wood)]);
        var panel = Spawn(root => root.Add(
            new ExtensionSpecificUi<HealingItemConfigExtension>
            {
                selectedVolumeController = Hand,
                uiObjects = [root.Child("Heal")],
            }));
        var model = (CrateItem3dView)PlayerData.CurrentItem3DView!.CurrentView!;
        Assert.Equal(Vector3.One, model.Transform.LocalPosition);

        Hand.SetNewVolume(Carried.GetSlotData(1).ItemsVolume);
        Assert.Same(model, PlayerData.CurrentItem3DView.CurrentView);
        Assert.Equal([true, false, false], model.singleItemView.Select(egg => egg.IsActive));
        Assert.True(panel.uiObjects[0].IsActive);

        Hand.DropOneFromSelectedVolume();
        Assert.Null(PlayerData.CurrentItem3DView.CurrentView);
        Assert.True(model.IsDoomed);
        Assert.False(panel.uiObjects[0].IsActive);
    }

    [Fact]
    public void The_held_items_name_fades_out_counted_from_the_last_change()
    {
        SpawnPlayer("wood:2");
        var view = Spawn(root => root.Add(new SelectedVolumeView
        {
            selectedVolumeController = Hand,
            objectNameText = root.Add(new UiText()),
            objectNamePanel = root.Child("Panel"),
            objectNameOnScreenTime = 1,
            nameTextFadeOutTime = 0.5f,
        }));

        // At 1.2 s the fade is under way. The drop restarts the count: 0.9 s later the text is
        // still opaque, and at 1.6 s it is past 1 + 0.5 s and gone.
        Run(1.2f);
        Hand.DropOneFromSelectedVolume();
        Run(0.9f);
        Assert.Equal(1, view.objectNameText.Color.A);
        Run(0.7f);
        Assert.Equal(0, view.objectNameText.Color.A);
    }

    /// <summary>
    /// Indexes of the slots whose held marker is on, joined by commas; the result is empty when
    /// there are none.
    /// </summary>
    private static string MarkedSlots() => string.Join(',', Carried._view!.GetSlots
        .Where(view => view.Get<SelectableInventorySlotView>()!.showIfSelected[0].IsActive).Select(view => view.Index));
}
