namespace Emberwatch.Toolkit.Inventory;

/// <summary>Something in the world that can be packed away as an item.</summary>
public interface IPackableItem
{
    ItemInstance? GetPackItemInstance();

    SceneObject GetDestroyOnPackTarget();
}
