/*
 * Loads the ItemConfig resources once, at the first lookup, and answers later lookups from that
 * table, so an ID regenerated afterwards is still found only under its old value.
 */
namespace Emberwatch.Toolkit.Inventory;

/// <summary>Finds an item definition by the ID that a save gives.</summary>
public static class ItemConfigLocator
{
    public const string ResourceFolder = "ItemConfigs";

    private static Dictionary<string, ItemConfig>? _configs;

    public static ItemConfig? GetForId(string id)
    {
        _configs ??= LoadConfigs();
        if (_configs.TryGetValue(id, out var config)) return config;
        Log.Error($"ItemConfig with ID '{id}' not found!");
        return null;
    }

    private static Dictionary<string, ItemConfig> LoadConfigs()
    {
        var configs = new Dictionary<string, ItemConfig>();
        foreach (var config in Resources.LoadAll<ItemConfig>(ResourceFolder))
        {
            // The first definition loaded under an ID keeps it; a later duplicate is logged and
            // stays out of the table.
            if (!configs.TryAdd(config.ID, config)) Log.Error($"ItemConfig ID '{config.ID}' is already taken.", config);
        }

        Log.Info($"Loaded {configs.Count} ItemConfigs.");
        return configs;
    }
}
