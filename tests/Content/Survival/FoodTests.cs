/*
 * Checks what eating does to hunger and to the things eaten, from the hand, from a bush and from a
 * planted bed. Both tests measure a meal through one helper that sets hunger, presses a key and
 * returns the drop, so they can compare foods directly.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Survival;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Hunger;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Content.Survival;

public class FoodTests : ChoresTest
{
    private static PlayerHunger Hunger => PlayerHunger.Instance!;

    [Fact]
    public void Berries_are_eaten_from_the_hand_and_from_a_bush()
    {
        Launch();
        // Adds no berries to those the player starts with: one of three is eaten, which leaves
        // two.
        Equip(ItemCatalog.Berries, 0);
        Assert.Equal(0.1f, Meal(Key.F), 0.01f);
        Assert.Equal(2, Carried(ItemCatalog.Berries));

        var bunch = Stage.FindAll<FoodInteractive>()
            .Where(food => food.Get<WorldItemObject>()!.configOnAwake == ItemCatalog.Berries)
            .MinBy(food => food.Transform.Position.Length())!;
        Approach(bunch.Transform.Position);
        Assert.Equal(0.1f, Meal(Key.E), 0.01f);
        Assert.True(bunch.IsDestroyed);
        // Still two, so the bunch was eaten straight from the bush without passing through the
        // inventory.
        Assert.Equal(2, Carried(ItemCatalog.Berries));
    }

    [Fact]
    public void A_seed_planted_in_the_empty_bed_bears_a_turnip_again_and_again()
    {
        Launch();
        Equip(ItemCatalog.TurnipSeed);
        var soil = Places.Garden.At(0, -1.2f) + Vector3.UnitY * 0.16f;
        Approach(soil, distance: 2);
        Tap(Key.F);
        var patch = Stage.FindAll<FoodGrowPoint>().Single(point => Vector3.Distance(point.Transform.Position, soil) < 0.3f);

        for (var harvest = 0; harvest < 2; harvest++)
        {
            // On the second round this also proves that the first harvest left nothing behind.
            Assert.Empty(patch.SceneObject.GetAllInTree<FoodInteractive>());
            (FrameTime, Hunger.CurrentHunger) = (0.25f, 0);
            // Long frames shorten the wait, and hunger was reset so that the player does not
            // starve during it.
            RunUntil(() => patch.SceneObject.GetAllInTree<FoodInteractive>().Any(), Crops.TurnipGrowth.Y + 1);
            FrameTime = Time.PhysicsStep;
            LookAt(soil + Vector3.UnitY * 0.2f);
            Assert.Equal(0.2f, Meal(Key.E), 0.01f);
        }
    }

    /// <summary>The hunger that a press of the key stills.</summary>
    private float Meal(Key key)
    {
        // Starts halfway so that a meal has room to lower it: a berry that leaves 0.4 returns 0.1.
        Hunger.CurrentHunger = 0.5f;
        Tap(key);
        return 0.5f - Hunger.CurrentHunger;
    }
}
