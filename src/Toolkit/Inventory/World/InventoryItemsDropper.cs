namespace Emberwatch.Toolkit.Inventory;

/// <summary>Drops or throws items from an inventory's drop point.</summary>
public sealed class InventoryItemsDropper : Component
{
    public required Transform dropPosition;
    public Template<WorldItemObject>? defaultItemTemplate;
    public required Transform itemThrowDirection;

    /// <summary>An impulse, so a heavier item flies less far.</summary>
    public float itemThrowForce;

    /// <summary>Radians per second round the axes of <see cref="itemThrowDirection"/>.</summary>
    public Vector3 itemThrowSpin;

    /// <summary>Once for each unit.</summary>
    public event Action? OnDropEvent;

    public void Drop(ItemInstance itemInstance, bool throwItem)
    {
        var dropped = WorldItemsFactory.CreateFor(itemInstance, dropPosition.Position, Quaternion.Identity, defaultItemTemplate);
        if (throwItem && dropped?.GetPhysicsBody is { } body)
        {
            body.AddImpulse(itemThrowDirection.Forward * itemThrowForce);
            body.AngularVelocity = itemThrowDirection.Rotation.Rotate(itemThrowSpin);
        }

        OnDropEvent?.Invoke();
    }

    /// <summary>One object per unit, all holding the stack's instance.</summary>
    public void Drop(ItemsVolume itemsVolume, bool throwItem)
    {
        if (itemsVolume.IsEmpty) return;
        for (var i = 0; i < itemsVolume.Count; i++) Drop(itemsVolume.ItemInstance, throwItem);
    }
}
