/*
 * Drives the valley through deaths, quits, reloads and falls, and checks that trash bags are
 * neither lost nor doubled. A test puts bags in the inventory or drops them, lets the game run or
 * start again, and then counts them through Lying or checks their places with AssertLiesNear.
 */
using Emberwatch.Content;
using Emberwatch.Content.Items;
using Emberwatch.Content.Valley.Map;
using Emberwatch.Game.Developer;
using Emberwatch.Game.Player;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Stress;

/// <summary>Ways in which a player's things could be lost, or doubled.</summary>
public sealed class BelongingsTests : ValleyTest
{
    private static List<WorldItemObject> Lying => Stage.FindAll<WorldItemObject>()
        .FindAll(item => item.GetStoredInstance?.Config == ItemCatalog.TrashBag && item.ShouldBeSaved);

    [Fact]
    public void Quitting_dead_under_a_card_with_a_throw_in_the_air_or_before_the_valley_or_after_a_reload_keeps_everything()
    {
        Launch();
        Equip(ItemCatalog.TrashBag, 3);
        Tap(Key.Q);
        PlayerHealth.Instance!.Kill(null);
        Step(2);
        Click(Stage.FindAll<DeathUi>().Single().reviveButton);
        Assert.True(App.IsSuspended);
        Assert.True(Loop.Quit());

        // Ends the game after 0, 1 and 2 frames. Such a short run must not store its own emptiness
        // over what the first quit saved, or the count of 2 carried and 1 lying would fail.
        for (var frames = 0; frames < 3; frames++)
        {
            Boot(new HostOptions { DataDirectory = DataDirectory }, EmberwatchGame.Boot);
            Step(frames);
            Assert.True(Loop.Quit());
        }

        Launch();
        Assert.Equal((2, 1), (Carried(ItemCatalog.TrashBag), Lying.Count));

        // A reload goes back to the last quit, for the inventory and the ground alike.
        Equip(ItemCatalog.TrashBag, 0);
        // This throw makes it 1 carried and 2 lying. If only one half were taken back, a bag would
        // be lost or doubled.
        Tap(Key.Q);
        DeveloperMode.SetDeveloperModeEnabled(true);
        Tap(Key.F5);
        Tap(Key.F6);
        Assert.True(Loop.Quit());
        Launch();
        Assert.Equal((2, 1), (Carried(ItemCatalog.TrashBag), Lying.Count));
    }

    [Fact]
    public void What_was_left_where_a_hedge_had_burnt_is_still_there_when_it_has_burnt_again()
    {
        Launch();
        RaiseFireTo(3);
        Step();
        // Forty spots for each hedge, 9 degrees apart, swing across its line from -1.6 m (i = 0)
        // to +1.6 m (i = 8).
        var spots = Places.HedgeRadii.SelectMany(radius =>
            Enumerable.Range(0, 40).Select(i => Compass.Point(i * 9, radius + (i % 9 - 4) * 0.4f))).ToList();
        foreach (var spot in spots) Drop(Land.At(spot) + Vector3.UnitY * 0.5f);
        Run(3);
        Loop.Quit();

        Launch();
        Run(5);
        RaiseFireTo(3);
        Run(2);
        Assert.Equal(spots.Count, Lying.Count);
        // Pairs by position in the list, so this also relies on the bags being found in the order
        // they were dropped.
        Assert.All(spots.Zip(Lying), pair => AssertLiesNear(pair.First, pair.Second));
    }

    [Fact]
    public void An_item_that_gets_under_the_ground_or_out_of_the_valley_comes_back()
    {
        Launch();
        // The first two come back up where they fell, however deep; the one 900 m out has no
        // ground to return to and goes to the start.
        Drop(Land.At(3, -14) - Vector3.UnitY * 2);
        Drop(Land.At(-3, -14) - Vector3.UnitY * 5000);
        Drop(new Vector3(900, 0, 0));
        Run(6);
        AssertLiesNear(new Vector2(3, -14), Lying[0]);
        AssertLiesNear(new Vector2(-3, -14), Lying[1]);
        AssertLiesNear(Places.Start.Centre, Lying[2]);
    }

    private static void Drop(Vector3 position) =>
        WorldItemsFactory.CreateItems(new ItemAmount(ItemCatalog.TrashBag), position, default);

    private static void AssertLiesNear(Vector2 spot, WorldItemObject item)
    {
        var at = item.Transform.Position;
        Assert.InRange(Vector2.Distance(spot, at.OnMap()), 0, 5);
        Assert.InRange(at.Y - Land.HeightAt(at.X, at.Z), -0.1f, 2.5f);
    }
}
