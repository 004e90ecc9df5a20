namespace Emberwatch.Toolkit.HandHeld;

/// <summary>Gives a released item its push.</summary>
public sealed class InventoryItemThrower : Component
{
    public required Transform throwDirection;

    /// <summary>An impulse, so a heavier item flies less far.</summary>
    public float throwForce;

    public void Throw(ItemBase item) => item.GetItemPhysics?.GetRigidBody?.AddImpulse(throwDirection.Forward * throwForce);
}
