/*
 * Turns keys, the throw button and the wheel into calls on SelectedVolumeController. Each Update
 * handles at most one of throw and use, and then the wheel. Scrolling first finds the inventory
 * and slot that own the held stack, and then holds another slot of that same inventory, even an
 * empty one.
 */
using System.Diagnostics.CodeAnalysis;
using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Input;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>The keys and buttons of the held item, and the wheel that steps through the slots.</summary>
public sealed class SelectedVolumeActionsInput : Component
{
    private const string DropButton = "Drop";

    public required SelectedVolumeController selectedVolumeController;

    /// <summary>The wheel steps through the first of these that has the held stack.</summary>
    public List<InventoryPresenter> scrollInventories = [];

    public UiButton? throwButton;
    public Key throwKey;
    public Key useKey;
    public bool invertScrollDirection;

    public void OnThrowButtonClicked() => selectedVolumeController.ThrowOneFromSelectedVolume();

    public void OnUseButtonClicked() => selectedVolumeController.UseSelectedVolume();

    public void OnDropButtonClicked() => selectedVolumeController.DropOneFromSelectedVolume();

    public void ScrollThrough(int scrollDelta)
    {
        // With nothing held no slot matches, so the wheel cannot start a selection.
        if (!TryGetInventoryOfSelectedVolume(out var inventory, out var slot)) return;
        var slots = inventory.GetModel.Slots;
        var next = slot.Index + scrollDelta;
        // Wraps at both ends: with 6 slots, 5 + 1 goes to 0, and 0 - 1 goes to 5. A larger step
        // past the end is not carried over, so 4 + 3 also goes to 0.
        selectedVolumeController.SetNewVolume(slots[next >= slots.Count ? 0 : next < 0 ? slots.Count - 1 : next].ItemsVolume);
    }

    public bool TryGetInventoryOfSelectedVolume(
        [NotNullWhen(true)] out InventoryPresenter? inventoryPresenter,
        [NotNullWhen(true)] out InventorySlotData? inventorySlotData)
    {
        // List order decides: the search ends at the first inventory with a match.
        foreach (var inventory in scrollInventories)
        {
            foreach (var slot in inventory.GetModel.Slots)
            {
                if (slot.ItemsVolume != selectedVolumeController.GetCurrentVolume) continue;
                (inventoryPresenter, inventorySlotData) = (inventory, slot);
                return true;
            }
        }

        (inventoryPresenter, inventorySlotData) = (null, null);
        return false;
    }

    protected override void Start() => throwButton?.OnClick.Add(OnThrowButtonClicked);

    protected override void Update()
    {
        // Throw is tested first, so pressing both keys in one frame throws and does not use the
        // item.
        if (MobileInputMediator.GetKeyDown(throwKey, DropButton)) OnThrowButtonClicked();
        else if (InputState.GetKeyDown(useKey)) OnUseButtonClicked();

        // Only the wheel's direction counts, not how far it turned within the frame.
        var step = MathF.Sign(InputState.Wheel) * StaticFunctions.T_1F1(invertScrollDirection);
        if (step != 0) ScrollThrough(step);
    }
}
