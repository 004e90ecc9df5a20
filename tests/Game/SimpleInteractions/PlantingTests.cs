/*
 * Tests planting a held item at the spot the player points at, and the prompt that tells when this
 * is possible. The constructor lays a plantable strip and a bare one, sets an eye above them and
 * wires the crosshair to the manager, the handler and the prompt. Each test turns the eye with
 * Look, which also runs the frames the prompt needs, and then tries to plant.
 */
using Emberwatch.Game.SimpleInteractions;

namespace Emberwatch.Tests.Game.SimpleInteractions;

public sealed class PlantingTests : RulesTest
{
    private static readonly PlantableItemConfig Seed = new() { ID = "seed", PlantedTemplate = new("Sprout", root => root) };

    private readonly Transform _eye;
    private readonly SceneObject _prompt;
    private readonly PlantingManager _planting;

    public PlantingTests()
    {
        _eye = Point(y: 1);
        _prompt = Marker();
        // Its top lies at height 0 and it covers x from 0 to 20. The box below mirrors it on the
        // negative side without a PlantArea, so yaw alone picks plantable or bare ground.
        Props.Box(new(10, -0.5f, 0), new(20, 1, 2)).SceneObject.Add(new PlantArea());
        Props.Box(new(-10, -0.5f, 0), new(20, 1, 2));
        var crosshair = Crosshair(_eye);
        _planting = Place(new PlantingManager
        {
            selectedVolumeController = Hand,
            playerCrosshair = crosshair,
            plantsParent = Point(5, 5, 5),
            plantSound = Sound("dig"),
        });
        var handler = Place(new PlantingInteractionsHandler { crosshair = crosshair });
        handler.OnCurrentObjectUpdatedEvent += Note("pointed");
        Place(new PlantingInteractionsUi { interactionsHandler = handler, interactionUiObject = _prompt });
    }

    [Fact]
    public void A_seed_goes_in_at_the_pointed_spot_upright_and_facing_away()
    {
        Give(Seed);
        // From a height of 1, looking down 45 degrees along X meets the ground at x = 1.
        Look(pitch: 45, yaw: 90);
        Assert.True(_prompt.IsActive);
        _planting.TryPlant();
        // The only seed is gone by now, so this second try must add neither a sprout nor a sound.
        _planting.TryPlant();
        Heard.Expect("pointed ♪dig");
        var sprout = Assert.Single(_planting.plantsParent.Children);
        Near.Equal(Vector3.UnitX, sprout.Position, 0.01f);
        Near.Equal(Vector3.UnitX, sprout.Forward);
        Assert.Equal(("-", false), (Show(Hand.GetCurrentVolume), _prompt.IsActive));
    }

    /// <summary>
    /// At a pitch of 10 the ground is about 5.8 away along the view, against 1.4 at 45.
    /// </summary>
    [Theory]
    [InlineData(10, 90, "seed")]  // out of reach
    [InlineData(45, -90, "seed")] // bare ground
    [InlineData(45, 90, "stone")]
    [InlineData(45, 90, "husk")]  // plantable, but with nothing to place
    public void Anything_amiss_plants_nothing_and_costs_nothing(float pitch, float yaw, string held)
    {
        Give(held switch { "seed" => Seed, "stone" => Stone, _ => new PlantableItemConfig { ID = held } });
        Look(pitch, yaw);
        _planting.TryPlant();
        Assert.Empty(_planting.plantsParent.Children);
        // The prompt asks only for a plantable item over plantable ground, so the husk shows it
        // although nothing can be planted.
        Assert.Equal(($"{held}:1", held == "husk"), (Show(Hand.GetCurrentVolume), _prompt.IsActive));
    }

    [Fact]
    public void The_pointing_helpers_serve_a_value_kind_as_well()
    {
        var handler = Place(new SimpleInteractionsHandler<int> { crosshair = Crosshair(_eye) });
        var prompt = Marker();
        Place(new SimpleInteractionsUi<int> { interactionsHandler = handler, interactionUiObject = prompt });
        handler.OnCurrentObjectUpdatedEvent += Note("changed");
        Look(pitch: 45, yaw: 90);
        handler.SetCurrentInteractionObject(3);
        // Setting the same value again is not announced. The two "changed" come from the step to 3
        // and the fall back to 0.
        handler.SetCurrentInteractionObject(3);
        Assert.Equal(3, handler.GetCurrentInteractionObject);

        // No component is of a value kind, so the next frame finds the default again. A value is never none.
        Step();
        Heard.Expect("pointed changed changed");
        Assert.Equal((0, true), (handler.GetCurrentInteractionObject, prompt.IsActive));
    }

    private void Look(float pitch, float yaw)
    {
        _eye.EulerAngles = new(pitch, yaw, 0);
        Step(3);
    }
}
