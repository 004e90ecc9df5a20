/*
 * Checks item amounts, the lookup of configs by ID and the creation of world items; the failure
 * cases are judged by both the null result and the logged message.
 */
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Toolkit.Inventory;

public sealed class ItemDefinitionTests : InventoryTest
{
    [Fact]
    public void A_random_amount_covers_both_ends_of_its_range()
    {
        // Both ends count, so a hundred draws must yield 1, 2 and 3. The fixed 7 lies outside that
        // range, so the copy returning 7 shows that copying leaves the randomness behind.
        var loot = new ItemAmount(Wood, 7) { isAmountRandom = true, randomAmountRange = new(1, 3) };
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 100).Select(_ => loot.GetAmount).Distinct().Order());
        Assert.Equal(7, new ItemAmount(loot).GetAmount);
    }

    [Fact]
    public void Unknown_and_repeated_IDs_are_reported()
    {
        // The second "wood" loses to the first, and IDs are case-sensitive.
        Resources.Add(ItemConfigLocator.ResourceFolder, new ItemConfig { ID = "wood" });
        Assert.Same(Wood, ItemConfigLocator.GetForId("wood"));
        Assert.Null(ItemConfigLocator.GetForId("Wood"));
        Assert.Equal(
            ["ItemConfig ID 'wood' is already taken.", "ItemConfig with ID 'Wood' not found!"], LoggedAs(LogLevel.Error));
    }

    [Fact]
    public void An_item_without_any_world_template_is_not_created()
    {
        Boot();
        Assert.Null(WorldItemsFactory.CreateFor(Wood.CreateInstance(), Vector3.Zero, Vector3.Zero));
        Assert.Equal(["No world item prefab defined for Instance of wood!"], LoggedAs(LogLevel.Warning));
    }
}
