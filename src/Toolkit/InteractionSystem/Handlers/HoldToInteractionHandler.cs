/*
 * Sends the target an interaction on every ContinueHandling, carrying the pointer's movement times
 * the target's own multiplier. Press and release do nothing here.
 */
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Interacts in every frame of the hold, with the pointer's movement.</summary>
public sealed class HoldToInteractionHandler : BaseInteractionHandler
{
    public static HoldToInteractionHandler? Instance { get => field.OrNone(); private set; }

    public override void ContinueHandling(Interactive interactive, ItemInstance? interactionItem)
    {
        // Without a MouseData the movement is zero, but the interaction still takes place.
        var movement = MouseData.Instance?.GetMousePositionDelta ?? Vector2.Zero;
        var scaled = new Vector3(movement * interactive.holdToInteractSettings.mouseDeltaMultiplier, 0);
        interactive.TryToInteract(new InteractionData(interactionItem, scaled));
    }

    protected override void OnCreate() => Instance = this;
}
