/*
 * Surveys the loose things lying in the valley in two games with different seeds, and checks their
 * number, height, level and placing. Each survey launches a game of its own, so the first must be
 * quit before the second begins.
 */
using Emberwatch.Content.Items;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Content.Survival;

public class GleaningsTests : ChoresTest
{
    [Fact]
    public void Things_lie_on_the_ground_from_their_level_on_and_elsewhere_in_the_next_game_but_are_never_saved()
    {
        var first = Survey(seed: 1);
        Assert.InRange(first.Count, 120, 200);
        Assert.All(first, thing => Assert.InRange(thing.At.Y - Land.HeightAt(thing.At.X, thing.At.Z), 0, 0.3f));
        // The lowest level at which each item is found: sticks and stones from 0, mushrooms and
        // scrap from 1, peat from 2.
        Assert.Equal(
            [0, 0, 1, 1, 2],
            new[] { ItemCatalog.Stick, ItemCatalog.Stone, ItemCatalog.Mushroom, ItemCatalog.Scrap, ItemCatalog.Peat }
                .Select(item => first.Where(thing => thing.Item == item).Min(thing => Places.LevelOf(thing.At))));

        var stick = first.Where(thing => thing.Item == ItemCatalog.Stick).MaxBy(thing => thing.At.Length());
        Approach(stick.At, distance: 0.6f);
        Tap(Key.E);
        Assert.Equal(1, Carried(ItemCatalog.Stick));

        Loop.Quit();
        var second = Survey(seed: 2);
        Assert.Equal(first.Count, second.Count);
        // Compares item and position together, so a thing that merely lies elsewhere counts as
        // different.
        Assert.NotEmpty(second.Except(first));
        Assert.DoesNotContain(Stage.FindAll<WorldItemObject>(), item => item.ShouldBeSaved);
    }

    private List<(ItemConfig Item, Vector3 At)> Survey(int seed)
    {
        Launch(new HostOptions { Seed = seed });
        Run(0.5f);
        // Copied into a list of values, so it can still be compared after its game has ended.
        return [.. Stage.FindAll<WorldItemObject>().Where(item => item.GetPhysicsBody is { IsKinematic: true })
            .Select(item => (item.GetStoredInstance!.Config, item.Transform.Position))];
    }
}
