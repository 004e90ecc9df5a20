/*
 * Turns a switch to another stack and a change inside the held one into the same event, from which
 * the hand model, the hotbar and the displays redraw. SetNewVolume is the one place that replaces
 * the stack, so the subscription moves with it. Throwing and dropping go through
 * inventoryPresenter, while use goes to the item itself.
 */
namespace Emberwatch.Toolkit.Inventory;

/// <summary>The stack that the player holds: a slot's own stack object, which stays held while its content changes.</summary>
public sealed class SelectedVolumeController : Component
{
    public required InventoryPresenter inventoryPresenter;
    public bool dontSelectSlotOnStart;

    /// <summary>The held stack was replaced, or changed inside.</summary>
    public event Action? OnActiveVolumeUpdatedEvent;

    /// <summary>
    /// Null when no slot is held. A held but empty slot still gives its stack here, while HeldItem
    /// is null in both cases.
    /// </summary>
    public ItemsVolume? GetCurrentVolume { get; private set; }

    /// <summary>None while the hand is empty.</summary>
    public ItemInstance? HeldItem => GetCurrentVolume is { IsEmpty: false } held ? held.ItemInstance : null;

    public InventoryPresenter GetOperationsInventory => inventoryPresenter;

    public void SetNewVolume(ItemsVolume? newVolume)
    {
        // Otherwise a stack no longer held would go on raising updates, and one set twice would
        // raise them doubly.
        if (GetCurrentVolume is not null) GetCurrentVolume.OnBecameDirtyEvent -= OnVolumeUpdated;
        GetCurrentVolume = newVolume;
        if (newVolume is not null) newVolume.OnBecameDirtyEvent += OnVolumeUpdated;
        OnVolumeUpdated();
    }

    /// <summary>
    /// An inventory without slots leaves nothing held.
    /// </summary>
    public void SetNewVolumeFromInventory(InventoryPresenter inputInventory) =>
        SetNewVolume(inputInventory.GetModel.Slots is [var first, ..] ? first.ItemsVolume : null);

    public void ThrowOneFromSelectedVolume() => DropOne(withThrow: true);

    public void DropOneFromSelectedVolume() => DropOne(withThrow: false);

    public void UseSelectedVolume() => HeldItem?.OnMainUse();

    protected override void Start()
    {
        if (!dontSelectSlotOnStart) SetNewVolumeFromInventory(inventoryPresenter);
    }

    private void OnVolumeUpdated() => OnActiveVolumeUpdatedEvent?.Invoke();

    private void DropOne(bool withThrow)
    {
        // The pattern also fails without a stack or an item. The unit dropped comes from the
        // smallest stack of the same definition, which need not be the held one.
        if (GetCurrentVolume is not { ItemInstance.Config.ForbidBeingDropped: false } held) return;
        inventoryPresenter.DropOne(held, withThrow);
    }
}
