/*
 * Tests the hunger value, the eating that lowers it, the bar and indicator that show it, and a
 * point that grows fruit again. The constructor places the hunger, the eating manager and its
 * sound, and xUnit runs it anew for each test. Hunger runs from 0 to 1, where 1 is starving, and
 * the other parts react as soon as CurrentHunger is set.
 */
using Emberwatch.Game.Hunger;
using Emberwatch.Toolkit.InteractionSystem;
using Emberwatch.Toolkit.Inventory;

namespace Emberwatch.Tests.Game.Hunger;

public sealed class HungerTests : RulesTest
{
    private readonly PlayerHunger _hunger;
    private readonly FoodEatingManager _eating;

    public HungerTests()
    {
        _hunger = Place(new PlayerHunger());
        _eating = Place(new FoodEatingManager());
        Place(new FoodEatingSound { soundPreset = Sound("munch") });
    }

    [Fact]
    public void Hunger_announces_each_rise_and_falls_silent_when_full()
    {
        _hunger.OnHungerUpdatedEvent += () => Heard.Add($"{_hunger.CurrentHunger}");
        // Each frame adds 3 * 0.25 = 0.75, so the second frame is cut off at 1 and the last three
        // have nothing to announce. The static event is heard before the instance one.
        PlayerHunger.OnHungerUpdatedStaticEvent += Note("static");
        (_hunger.idleHungerRiseSpeed, FrameTime) = (3, 0.25f);
        Step(5);
        Heard.Expect("static 0.75 static 1");
    }

    /// <summary>
    /// Hunger starts at 0.5, so a meal worth 0.75 stops at 0 rather than going below. Food worth 0
    /// is still eaten, while an item without the food extension is kept.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f, "food:1", "♪munch")]
    [InlineData(0.75f, 0, "food:1", "♪munch")]
    [InlineData(0f, 0.5f, "food:1", "♪munch")]
    [InlineData(null, 0.5f, "food:2", "")]
    public void A_meal_takes_one_held_unit_if_that_is_food(float? worth, float hunger, string held, string heard)
    {
        _hunger.CurrentHunger = 0.5f;
        // The hand is still empty here, and the attempt must change nothing and make no sound.
        _eating.TryEatingFoodFromActiveSlot();
        Give(worth is { } points ? Food(points) : Item("food"), 2);
        _eating.TryEatingFoodFromActiveSlot();
        Heard.Expect(heard);
        Assert.Equal((hunger, held), (_hunger.CurrentHunger, Show(Hand.GetCurrentVolume)));
    }

    /// <summary>
    /// Exactly at the threshold of 0.7 the indicator stays hidden whichever side it watches.
    /// </summary>
    [Theory]
    [InlineData(0.7f, false, false)]
    [InlineData(0.7f, true, false)]
    [InlineData(0.71f, false, true)]
    [InlineData(0.69f, true, true)]
    public void The_bar_empties_and_an_indicator_shows_strictly_on_its_side(float hunger, bool under, bool shown)
    {
        var bar = Place(new HungerUi { hungerFillImage = Picture() }).hungerFillImage;
        var warning = Marker();
        Place(new HungerLevelIndicator { hungerThreshold = 0.7f, showIfUnderThreshold = under, indicators = [warning] });
        _hunger.CurrentHunger = hunger;
        Assert.Equal((1 - hunger, shown), (bar.FillAmount, warning.IsActive));
    }

    [Fact]
    public void Food_grows_again_after_a_meal_but_not_after_any_other_end()
    {
        var fruit = new Template<FoodInteractive>("Fruit", root =>
        {
            root.Add(new WorldItemObject { initializeOnAwake = true, configOnAwake = Food(0.25f), dontPickUpOnInteract = true });
            return root.Add(new FoodInteractive { interactive = root.Add(new Interactive()) });
        });
        Place(new FoodGrowPoint
        {
            foodTemplate = fruit,
            growTimeRange = new(3),
            foodPoint = Point(y: 1),
            spawnFruitOnStart = true,
        });
        _hunger.CurrentHunger = 0.75f;
        // Longer than the growing time of 3, yet one fruit is found: nothing new grows while the
        // first still lies there.
        Run(4);
        Near.Equal(Vector3.UnitY, Assert.Single(Lying).Transform.Position);
        Use(Lying[0]);
        // Stops just short of the 3 seconds counted from the meal; the 0.2 below carries it past
        // them.
        Run(2.9f);
        Heard.Expect("♪munch");
        Assert.Equal((0.5f, ""), (_hunger.CurrentHunger, LyingIds));

        Run(0.2f);
        // Removed without being eaten, so no new growth begins, even after three times the growing
        // time.
        Assert.Single(Lying).SceneObject.Destroy();
        Run(9);
        Assert.Empty(Lying);
    }

    private static ItemConfig Food(float worth) => Item("food", new FoodExtension { HungerPoints = worth });
}
