/*
 * Links a slot view to its hotbar, which numbers it through Initialize, switches its mark through
 * UpdateSlot, and gets clicks back with the same Index.
 */
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>The hotbar's mark and button on one slot view.</summary>
public sealed class SelectableInventorySlotView : Component
{
    public SlotView? slotView;
    public List<SceneObject> showIfSelected = [];
    public List<SceneObject> showIfNotSelected = [];
    public required UiButton slotButton;

    /// <summary>Shows the slot's position, counted from 1.</summary>
    public UiText? numberText;

    private SelectableInventoryView? _inventoryView;

    public int Index { get; set; }

    /// <summary>
    /// Runs again whenever the hotbar rebuilds its list, and then overwrites the index. The
    /// button's listener is added in Start instead, so it is not doubled.
    /// </summary>
    public void Initialize(SelectableInventoryView inventoryView, int index)
    {
        (_inventoryView, Index) = (inventoryView, index);
        numberText?.Text = $"{index + 1}";
    }

    public void UpdateSlot(bool isSelected)
    {
        StaticFunctions.SetActive(showIfSelected, isSelected);
        StaticFunctions.SetActive(showIfNotSelected, !isSelected);
    }

    /// <summary>
    /// Before Initialize there is no hotbar, and the click is dropped.
    /// </summary>
    public void OnSlotClicked() => _inventoryView?.OnSlotClicked(Index);

    protected override void Start() => slotButton.OnClick.Add(OnSlotClicked);
}
