/*
 * Tests a fireplace whose fuel drives its level, along with the screen, flames, map and sounds
 * that follow it, and the two ways to feed it: using a held item on the hearth or throwing one in.
 * Lit builds a started fire from a list of levels, and Hearth adds the feeding parts and their
 * sounds. Each FireplaceConfig gives the fuel needed, the fuel burnt per second and the fuel the
 * level starts with. Setting FuelStored is what triggers clamping, upgrades and events, so most
 * tests act through it and then read the level, the fuel and the journal.
 */
using Emberwatch.Game.Fire;
using Emberwatch.Game.World;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Game.Fire;

public sealed class FireplaceTests : RulesTest
{
    private static readonly ItemConfig Roast = Item("roast");
    private static readonly CookableExtension IntoRoasts = new() { CooksIntoItems = [new(Roast, 2)] };

    private static readonly Dictionary<string, ItemConfig> Items = new()
    {
        ["log"] = Item("log", new FuelExtension { FuelValue = 3 }),
        ["meat"] = Item("meat", IntoRoasts),
        ["fat"] = Item("fat", IntoRoasts, new FuelExtension { FuelValue = 1 }),
        ["rock"] = Item("rock"),
    };

    /// <summary>
    /// Level 0 starts with 2 fuel and needs 10. Adding 7 gives 9, which is short; adding 8 meets
    /// the need, and the fire moves to level 1 with that level's own 5. Adding 99 ends the same
    /// way, since the surplus is not carried over. Taking 9 away stops at 0 and does not count as
    /// adding.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 9, "added updated")]
    [InlineData(8, 1, 5, "added updated updated upgraded [FireplaceUpgradedTo:1] updated")]
    [InlineData(99, 1, 5, "added updated updated upgraded [FireplaceUpgradedTo:1] updated")]
    [InlineData(-9, 0, 0, "updated")]
    public void Fuel_raises_the_level_once_it_meets_the_need(float added, int level, float fuelLeft, string heard)
    {
        var fire = Lit(new(10, 0, 2), new(30, 0, 5), new(40, 0, 5));
        fire.OnFuelAddedEvent += Note("added");
        fire.OnUpdatedEvent += Note("updated");
        Place(new FireplaceEvents { fireplace = fire, onUpgradedEvent = { Note("upgraded") } });
        Step();
        // Clears what was heard while starting up, so only the fuel change below is judged.
        Heard.Clear();
        fire.FuelStored += added;
        Heard.Expect(heard);
        Assert.Equal((level, fuelLeft), (fire.FireLevel, fire.FuelStored));
    }

    [Fact]
    public void A_level_that_starts_full_is_passed_through_and_the_last_one_holds_at_its_need()
    {
        // Level 1 starts with 20 and needs 20, so reaching it leads straight on to level 2. That
        // second upgrade runs before the first is announced, which is why both announcements name
        // level 2.
        var fire = Lit(new(10, 0, 2), new(20, 0, 20), new(30, 0, 5));
        fire.OnUpgradedEvent += Note("upgraded");
        fire.FuelStored = 10;
        Heard.Expect("upgraded [FireplaceUpgradedTo:2] upgraded [FireplaceUpgradedTo:2]");
        // On the last level fuel stops at the need of 30, and a further upgrade changes nothing
        // and makes no sound.
        fire.FuelStored = 500;
        fire.Upgrade();
        Heard.Expect("");
        Assert.Equal((2, 30), (fire.FireLevel, fire.FuelStored));
    }

    [Fact]
    public void The_fire_burns_down_goes_out_and_can_be_lit_again()
    {
        // 4 fuel burnt at 2 per second lasts two seconds, so the flames are still up after 1.9 and
        // gone after 2.1.
        var fire = Lit(new FireplaceConfig(10, 2, 4));
        var flames = Place(new ToggleIfFireplaceBurning { fireplace = fire, toggleOn = [Marker()] }).toggleOn[0];
        Run(1.9f);
        Assert.True(flames.IsActive);
        Run(0.2f);
        // Subscribed only once the fire is out: the single "updated" comes from relighting, which
        // shows that a dead fire stays silent.
        fire.OnUpdatedEvent += Note("updated");
        Run(1);
        Assert.Equal((0, false), (fire.FuelStored, flames.IsActive));
        fire.FuelStored += 1;
        Heard.Expect("updated");
        Assert.True(flames.IsActive);
    }

    /// <summary>
    /// The text drops the fraction, so 9.99 of 10 reads 99 while the bar still fills to 0.999. A
    /// need of 0 is shown as full instead of being divided by.
    /// </summary>
    [Theory]
    [InlineData(10, 7.5f, "Progress 75/100", 0.75f)]
    [InlineData(10, 9.99f, "Progress 99/100", 0.999f)]
    [InlineData(0, 0, "Progress 100/100", 1)]
    public void The_screen_rounds_down_and_shows_a_need_of_nothing_as_full(float need, float fuel, string text, float fill)
    {
        var fire = Lit(new FireplaceConfig(need, 0, 0));
        var ui = new FireplaceUi { fireplace = fire, levelText = Label(), progressText = Label(), progressFillImage = Picture() };
        Place(ui);
        Step();
        fire.FuelStored = fuel;
        Assert.Equal(("Level 0", text), (ui.levelText.Text, ui.progressText.Text));
        Assert.Equal(fill, ui.progressFillImage.FillAmount, 1e-4f);
    }

    /// <summary>
    /// "fat" is both fuel and cookable, and burning wins: it gives 1 fuel and no roasts. "rock" is
    /// neither, so both units stay in hand.
    /// </summary>
    [Theory]
    [InlineData("log", 3, "log:1 - -", "♪fed")]
    [InlineData("meat", 0, "meat:1 roast:2 -", "♪sizzle")]
    [InlineData("fat", 1, "fat:1 - -", "♪fed")]
    [InlineData("rock", 0, "rock:2 - -", "")]
    public void One_held_unit_is_burnt_or_else_cooked(string item, float fuel, string carried, string heard)
    {
        var (fire, hearth) = Hearth();
        Give(Items[item], 2);
        UseHeldOn(hearth);
        Heard.Expect(heard);
        Assert.Equal((fuel, carried), (fire.FuelStored, Show(Carried.GetModel)));
    }

    [Theory]
    [InlineData("log", "log:2 - -")]
    [InlineData("meat", "meat:1 roast:2 -")]
    public void A_full_fire_takes_no_fuel_and_still_cooks(string item, string carried)
    {
        var (fire, hearth) = Hearth();
        // 99 is the need of Hearth's only level, so the fire can hold no more. A log is then
        // refused without being used up.
        fire.FuelStored = 99;
        Give(Items[item], 2);
        UseHeldOn(hearth);
        Assert.Equal((99f, carried), (fire.FuelStored, Show(Carried.GetModel)));
    }

    [Theory]
    [InlineData("log", 3, "", "♪fed")]
    [InlineData("meat", 0, "roast roast", "♪sizzle")]
    [InlineData("fat", 1, "", "♪fed")]
    [InlineData("rock", 0, "rock", "")]
    public void A_thrown_thing_counts_once_whatever_it_stands_for(string item, float fuel, string lying, string heard)
    {
        var (fire, _) = Hearth();
        var thrown = WorldItemsFactory.CreateFor(Items[item].CreateInstance(), Vector3.Zero, Vector3.Zero)!;
        // The pile of five and the second collider must not multiply the result: a log still gives
        // 3 fuel, not 15, and meat gives two roasts with one sound.
        thrown.itemsAmount = 5;
        thrown.SceneObject.Child("Second collider").Add(new SphereCollider { Radius = 0.1f });
        Step(5);
        Heard.Expect(heard);
        Assert.Equal((fuel, lying), (fire.FuelStored, LyingIds));
    }

    [Fact]
    public void The_map_shows_what_is_reached_and_bars_what_is_not()
    {
        var fire = Lit(new(10, 0, 0), new(10, 0, 0), new(10, 0, 0));
        var map = Place(new MapExpander { fireplace = fire });
        for (var i = 0; i < 3; i++) map.levelDatas.Add(new() { ShowIfReached = [Marker()], ShowIfNotReached = [Marker()] });
        Step();
        fire.Upgrade();
        Assert.Equal([true, true, false], map.levelDatas.Select(level => level.ShowIfReached[0].IsActive));
        Assert.Equal([false, false, true], map.levelDatas.Select(level => level.ShowIfNotReached[0].IsActive));
    }

    private Fireplace Lit(params List<FireplaceConfig> levels)
    {
        var fire = Place(new Fireplace { configs = levels });
        Step();
        return fire;
    }

    private (Fireplace, Interactive) Hearth()
    {
        // The one level burns nothing and starts empty, so the stored fuel equals exactly what was
        // fed in.
        var (fire, hearth) = (Lit(new FireplaceConfig(99, 0, 0)), Place(new Interactive()));
        Place(new FireplaceBurnInteractive { fireplace = fire, interactive = hearth, soundOnCookItem = Sound("sizzle") });
        Trigger(new FireplaceBurnCollider { fireplace = fire, soundOnCookItem = Sound("sizzle") });
        Place(new FireplaceSounds { fireplace = fire, addFuelSound = Sound("fed") });
        Step();
        return (fire, hearth);
    }
}
