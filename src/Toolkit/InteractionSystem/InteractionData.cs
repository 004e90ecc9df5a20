using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>What one interaction is done with: the held item, and for a hold that acts every frame the pointer's movement.</summary>
public readonly record struct InteractionData(ItemInstance? InteractionItemInstance, Vector3 MouseDelta = default);
