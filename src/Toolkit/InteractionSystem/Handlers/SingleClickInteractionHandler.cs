/*
 * Interacts straight from StartHandling with the held item, and leaves hold and release to the
 * base's empty methods, so holding the button repeats nothing.
 */
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Interacts at the press.</summary>
public sealed class SingleClickInteractionHandler : BaseInteractionHandler
{
    public static SingleClickInteractionHandler? Instance { get => field.OrNone(); private set; }

    public override void StartHandling(Interactive interactive, ItemInstance? interactionItem) =>
        interactive.TryToInteract(new InteractionData(interactionItem));

    protected override void OnCreate() => Instance = this;
}
