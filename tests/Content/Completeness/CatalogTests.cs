using Emberwatch.Content.Items;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Content.Completeness;

public sealed class CatalogTests
{
    // Saves find their items through the list, so one that is left out would vanish at the next start.
    [Fact]
    public void Every_item_of_the_catalog_is_listed()
    {
        var defined = typeof(ItemCatalog).GetFields().Select(field => field.GetValue(null)).OfType<ItemConfig>();
        Lacking.None(defined.Except(ItemCatalog.All).Select(item => item.ID), "List these in ItemCatalog.All");
    }
}
