namespace Emberwatch.Toolkit.Inventory;

/// <summary>How much of a stack a click is meant for.</summary>
public enum ActionModificator { All, Half, One, None }

/// <summary>A click on a slot.</summary>
public readonly record struct SlotInput(int SlotIndex, ActionModificator ActionModificator);

/// <summary>Receives the clicks on its slot views.</summary>
public interface IInventoryView
{
    void OnSlotInput(SlotInput slotInput);
}

/// <summary>Receives the clicks on slots that stand in the world.</summary>
public interface IInventory3dView
{
    void OnSlotInput(SlotInput slotInput);
}
