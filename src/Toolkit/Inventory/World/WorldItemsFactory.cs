namespace Emberwatch.Toolkit.Inventory;

/// <summary>Puts items into the world. A rotation given as a vector is in Euler degrees.</summary>
public static class WorldItemsFactory
{
    /// <summary>The resource that is used when neither the definition nor the caller names a template.</summary>
    public const string FallbackTemplate = "DefaultWorldItemObject";

    /// <summary>Metres from the origin; a saved position beyond this lies outside any world.</summary>
    private const float FarthestSavedPosition = 10_000;

    public static WorldItemObject? CreateFor(
        ItemInstance itemInstance, Vector3 position, Quaternion rotation, Template<WorldItemObject>? defaultTemplate = null)
    {
        var template = itemInstance.Config.WorldItemTemplate
            ?? defaultTemplate
            ?? Resources.Load<Template<WorldItemObject>>(FallbackTemplate);
        if (template is null)
        {
            Log.Warning($"No world item prefab defined for {itemInstance}!");
            return null;
        }

        var worldItem = template.Spawn(position, rotation);
        worldItem.Initialize(itemInstance);
        return worldItem;
    }

    public static WorldItemObject? CreateFor(
        ItemInstance itemInstance, Vector3 position, Vector3 rotation, Template<WorldItemObject>? defaultTemplate = null) =>
        CreateFor(itemInstance, position, Rotations.Euler(rotation), defaultTemplate);

    public static WorldItemObject? CreateFromSaveData(WorldItemSaveData saveData) =>
        saveData.Position.Length() <= FarthestSavedPosition
        && ItemInstance.InstanceFromSaveData(saveData.InstanceData) is { } item
            ? CreateFor(item, saveData.Position, saveData.Rotation)
            : null;

    public static void CreateItems(
        IEnumerable<ItemAmount> items, Vector3 position, Vector3 rotation, Template<WorldItemObject>? defaultTemplate = null)
    {
        foreach (var item in items) CreateItems(item, position, rotation, defaultTemplate);
    }

    /// <summary>One object per unit, each with an instance of its own.</summary>
    public static void CreateItems(
        ItemAmount items, Vector3 position, Vector3 rotation, Template<WorldItemObject>? defaultTemplate = null)
    {
        for (var left = items.GetAmount; left > 0; left--)
        {
            CreateFor(items.GetItemConfig.CreateInstance(), position, rotation, defaultTemplate);
        }
    }
}
