using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>What one interaction is done with: the held item, and the pointer's movement during a running hold.</summary>
public readonly record struct InteractionData(ItemInstance? InteractionItemInstance, Vector3 MouseDelta = default);
