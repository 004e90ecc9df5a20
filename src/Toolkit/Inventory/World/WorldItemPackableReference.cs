namespace Emberwatch.Toolkit.Inventory;

/// <summary>Lets one piece of a world item answer for the whole.</summary>
public sealed class WorldItemPackableReference : Component, IPackableItem
{
    public required WorldItemObject worldItemObject;

    public ItemInstance? GetPackItemInstance() => worldItemObject.GetPackItemInstance();

    public SceneObject GetDestroyOnPackTarget() => worldItemObject.GetDestroyOnPackTarget();
}
