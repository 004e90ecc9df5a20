namespace Emberwatch.Toolkit.Inventory;

/// <summary>Stores the loose items of the world at quit, and puts them back at the next start.</summary>
public sealed class WorldItemsSaveLoad : Component
{
    public required string saveKey;

    protected override void Start()
    {
        foreach (var entry in SaveJson.Parse(Store.GetString(saveKey)).AsTexts())
        {
            if (WorldItemSaveData.Parse(entry) is { } saved) WorldItemsFactory.CreateFromSaveData(saved);
        }
    }

    protected override void OnQuit()
    {
        // A doomed item is already in the inventory, or used up.
        var entries = Stage.FindAll<WorldItemObject>()
            .Where(item => item is { ShouldBeSaved: true, IsDoomed: false, GetStoredInstance: not null })
            .Select(item => item.GetSaveData());
        Store.SetString(saveKey, SaveJson.Write(json => json.WriteTexts(entries)));
    }
}
