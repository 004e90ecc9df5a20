namespace Emberwatch.Game.Spawners;

/// <summary>Puts items drawn from a table into the world.</summary>
public sealed class ItemConfigsSpawner : PreciseSpawnerBase<ItemConfig>
{
    /// <summary>None means the spawner's own transform, as it does for <see cref="throwDirectionTransform"/>.</summary>
    public Transform? itemsParent;

    public bool dontSetParent;
    public bool throwItemOnSpawn;
    public float throwItemForce;
    public Transform? throwDirectionTransform;

    protected override void InstantiateTargetAtPoint(ItemConfig target, Transform point)
    {
        if (WorldItemsFactory.CreateFor(target.CreateInstance(), point.Position, point.Rotation) is not { } item) return;
        if (!dontSetParent) item.Transform.SetParent(itemsParent ?? Transform);
        if (throwItemOnSpawn) item.GetPhysicsBody?.AddImpulse((throwDirectionTransform ?? Transform).Forward * throwItemForce);
    }
}
