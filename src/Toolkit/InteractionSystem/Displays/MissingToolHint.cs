/*
 * Remembers the hovered interactive and acts only when it changes, so a hint is asked for once per
 * hover and not in every frame. The slots are searched only for an enabled target that needs an
 * item.
 */
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Asks for a tool hint when the crosshair comes onto something that none of the carried items can work.</summary>
public sealed class MissingToolHint : Component
{
    public required InteractionPossibilityProvider interactionPossibilityProvider;
    public required InventoryPresenter inventoryPresenter;
    public required InteractionToolHints toolHints;

    private Interactive? _hovered;

    protected override void Update()
    {
        if (interactionPossibilityProvider.HoveredInteractive == _hovered) return;

        _hovered = interactionPossibilityProvider.HoveredInteractive;
        if (_hovered is not { InteractionsEnabled: true, requiresItemToInteract: true } || CarriesItemFor(_hovered)) return;
        // Only the first required type is hinted at, though an item of any listed type would have
        // done. With an empty list there is no hint.
        if (_hovered.requiredItemTypes is [var needed, ..]) toolHints.ShowHintForInteractionItemType(needed);
    }

    private bool CarriesItemFor(Interactive interactive) => inventoryPresenter.GetModel.Slots.Any(slot =>
        slot.ItemsVolume is { IsEmpty: false, ItemInstance: var item }
        && item.InteractionItemTypes.Any(interactive.RequiresThisType));
}
