using System.Diagnostics.CodeAnalysis;

namespace Emberwatch.Toolkit.Inventory;

/// <summary>Finds the roles of an item definition.</summary>
public static class ItemConfigFunctions
{
    /// <summary>The first extension of that kind or of one derived from it.</summary>
    public static bool TryGetExtension<T>(this ItemConfig itemConfig, [NotNullWhen(true)] out T? extension)
        where T : ItemConfigExtension
    {
        extension = null;
        for (var i = 0; i < itemConfig.Extensions.Count && extension is null; i++) extension = itemConfig.Extensions[i] as T;
        return extension is not null;
    }
}
