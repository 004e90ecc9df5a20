/*
 * Hands the container to the player's ContainersManager at each interaction, which pairs it with
 * the inventory and shows the panel; without a manager nothing opens.
 */
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Player;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>Opens a container when the player interacts with it.</summary>
public sealed class InteractiveItemsContainer : Component
{
    public required ItemsContainer itemsContainer;
    public required Interactive interactive;

    protected override void OnCreate() =>
        interactive.OnInteraction += _ => PlayerData.ContainersManager.OrNone()?.SetCurrentContainer(itemsContainer);
}
