/*
 * Draws the stack that InventoryView hands over and reports clicks back to it with the slot's
 * index. Initialize has to supply the view and the index first; until then a click goes nowhere.
 * UpdateUI and Clear may follow each other in any order, because both set the item block and the
 * selection mark.
 */
namespace Emberwatch.Toolkit.Inventory;

/// <summary>One slot on the screen: icon, count, the item's own short text and the selection mark.</summary>
public sealed class SlotView : Component, IPointerClickHandler
{
    public required SceneObject _itemBlock;
    public required UiImage _itemImage;
    public required UiText _itemCountText;
    public required UiText _itemDataText;
    public required SceneObject _selectedMark;

    private IInventoryView? _inventoryView;

    public int Index { get; private set; }

    public void UpdateUI(Sprite? itemIcon, int itemCount, bool isSelected, string visibleData)
    {
        _itemBlock.SetActive(true);
        _itemImage.Sprite = itemIcon;
        // A single item shows no number: a count of 1 gives an empty text, 3 gives "3".
        _itemCountText.Text = itemCount == 1 ? "" : $"{itemCount}";
        _itemDataText.Text = visibleData;
        _selectedMark.SetActive(isSelected);
    }

    public void Clear()
    {
        // The icon and texts keep their last values, and UpdateUI sets them all again.
        _itemBlock.SetActive(false);
        _selectedMark.SetActive(false);
    }

    public ActionModificator GetActiveModificator() => ActionModificator.All;

    public void OnPointerClick(PointerEvent eventData)
    {
        if (eventData.Button == PointerButton.Middle) return;
        var modificator = eventData.Button == PointerButton.Left ? GetActiveModificator() : ActionModificator.None;
        _inventoryView?.OnSlotInput(new SlotInput(Index, modificator));
    }

    internal void Initialize(IInventoryView inventoryView, int index) => (_inventoryView, Index) = (inventoryView, index);
}
