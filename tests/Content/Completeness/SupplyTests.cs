/*
 * Checks the supply side of the game against the launched valley: that items can be obtained, that
 * recipes can be paid for, and that places open at the right fire level. The first two tests
 * collect what the stage and the recipe list offer and compare it with the catalog or with the
 * prices. The third asks the navigation mesh for paths while the fire is raised step by step. Each
 * test launches the game itself and lets it run for half a second before reading the stage.
 */
using Emberwatch.Content.Creatures;
using Emberwatch.Content.Homestead;
using Emberwatch.Content.Items;
using Emberwatch.Content.Survival;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Crafting;
using Emberwatch.Game.Fire;
using Emberwatch.Game.Spawners;
using Emberwatch.Game.Trees;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Content.Completeness;

public sealed class SupplyTests : ValleyTest
{
    /// <summary>
    /// Items flagged as not picked up on interaction are left out, since they cannot count as
    /// supply.
    /// </summary>
    private static IEnumerable<WorldItemObject> Lying =>
        Stage.FindAll<WorldItemObject>().Where(item => !item.dontPickUpOnInteract);

    [Fact]
    public void Every_item_can_be_had_and_shows_in_the_slot_in_the_hand_and_on_the_ground()
    {
        Launch();
        Run(0.5f);
        // Puts a creature on the stage, so that a loot spawner it carries is among those read
        // below.
        Mirelings.Common.Spawn(Places.Meadow.Position, Quaternion.Identity);
        // Empty slots add a null to this set, which is why its element type is nullable and the
        // cooking query uses a null check.
        HashSet<ItemConfig?> had =
        [
            .. Bag.GetModel.Slots.Select(slot => slot.ItemsVolume.ItemInstance?.Config),
            .. Lying.Select(item => item.GetStoredInstance!.Config),
            .. Stage.FindAll<ItemsContainer>().SelectMany(container => container.testItems).Select(stack => stack.GetItemConfig),
            .. Stage.FindAll<ChoppableTree>().SelectMany(tree => tree.treeConfig.DropOnChoppedDown)
                .Select(drop => drop.GetItemConfig),
            .. Stage.FindAll<ItemConfigsSpawner>().SelectMany(spawner => spawner.itemsProbabilities.ProbabilitiesList)
                .Where(odds => odds.Probability > 0).Select(odds => odds.ProbabilityTarget),
            .. Recipes.All.Where(recipe => !recipe.IsLocked).Select(recipe => recipe.CraftedItem),
        ];
        // Goes one cooking step beyond what can be had: a dish made from another dish would not be
        // found by this query.
        var cooked = had.SelectMany(item => item?.Extensions ?? []).OfType<CookableExtension>()
            .SelectMany(raw => raw.CooksIntoItems);

        Lacking.None(
            ItemCatalog.All.Except(had).Except(cooked.Select(dish => dish.GetItemConfig)).Select(item => item!.ID),
            "Let the player find these: lay them in the valley, put them in a loot table, or give them a recipe");
        Assert.All(ItemCatalog.All, item =>
        {
            // The locator must hand back the very same instance, not an equal one.
            Assert.Same(item, ItemConfigLocator.GetForId(item.ID));
            Assert.NotNull(item.InventoryIcon);
            Assert.NotEmpty(item.HandViewTemplate!.Spawn(default, Quaternion.Identity).SceneObject.GetAllInTree<MeshRenderer>());
            Assert.NotEmpty(item.WorldItemTemplate!.Spawn(default, Quaternion.Identity).SceneObject.GetAllInTree<MeshRenderer>());
        });
    }

    [Fact]
    public void What_lies_about_pays_for_one_of_each_recipe_with_no_fight_and_no_luck()
    {
        Launch();
        Run(0.5f);
        // A lookup gives an empty sequence for a material that nothing yields, so its sum is 0 and
        // the range check below fails instead of throwing.
        var yields = Lying.SelectMany(item => item.GetStoredInstance!.Config.Extensions).OfType<CraftingMaterialExtension>()
            .ToLookup(yield => yield.MaterialTypeType, yield => yield.MaterialAmount);
        // Prices are added up over the recipes, so two that ask for 3 and 2 of one material need 5
        // lying about.
        var prices = Recipes.All.SelectMany(recipe => recipe.Ingredients).Where(part => part.MaterialType != Materials.Wood);

        // Wood is left out, since trees grow again.
        Assert.All(
            prices.GroupBy(part => part.MaterialType, part => part.Amount),
            price => Assert.InRange(price.Sum(), 1, yields[price.Key].Sum()));
    }

    [Fact]
    public void With_everything_built_each_place_and_each_find_opens_at_its_level_of_the_fire_and_no_sooner()
    {
        Launch();
        Run(0.5f);
        var (path, firelight) = (new NavPath(), Land.At(0, -WatchFire.SafeDistance - 1));
        // Finds at distance 0 from a place are dropped; only those lying apart from the places
        // become goals of their own.
        var finds = Lying.Select(item => item.Transform.Position)
            .Where(at => Places.All.All(site => site.DistanceTo(at.OnMap()) > 0));
        var goals = Places.All.Except([Places.Home]).Select(site => site.At(0, site.Radius + site.Stretch - 1))
            .Concat(finds).ToList();

        // The upper bound is inclusive because there is one more level than there are hedges:
        // level 0 comes before the first opens.
        for (var level = 0; level <= Places.HedgeRadii.Count; level++)
        {
            RaiseFireTo(level);
            Step(2);
            // The comparison binds tighter than the inequality, so this looks for a goal whose
            // reachability differs from "its level is at most the current one". At level 1, a goal
            // of level 2 must have no path and a goal of level 1 must have one.
            Assert.DoesNotContain(goals, goal => LeadsTo(goal) != Places.LevelOf(goal) <= level);
        }

        // Only a complete path counts; one that ends short of the goal means the way is still
        // closed.
        bool LeadsTo(Vector3 goal) => NavMesh.FindPath(firelight, goal, path) == NavPathStatus.Complete;
    }
}
