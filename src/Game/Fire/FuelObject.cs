namespace Emberwatch.Game.Fire;

/// <summary>A world item's worth as fuel, and its end, for wired events.</summary>
public sealed class FuelObject : Component
{
    public required WorldItemObject worldItemObject;
    public SceneObject? customDestroyTarget;

    public float FuelValue =>
        worldItemObject.GetStoredInstance is { } item && item.Config.TryGetExtension(out FuelExtension? fuel)
            ? fuel.FuelValue
            : 0;

    public void Burn() => (customDestroyTarget.OrNone() ?? SceneObject).Destroy();
}
