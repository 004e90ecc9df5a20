/*
 * Spawns chests, garden crops, a notice board, a fire and a bin on their own, without the valley,
 * and checks how they behave under time and physics. Lids are judged by the direction they point
 * in, thrown things by the trigger they enter. Whether something can be aimed at is decided by a
 * ray from about a player's eye height, which must hit the thing itself and not what holds it.
 */
using Emberwatch.Content;
using Emberwatch.Content.Modelling;
using Emberwatch.Content.Models;

namespace Emberwatch.Tests.Content.Models;

public sealed class PropTests : EngineTest
{
    [Theory]
    [InlineData(ChestKind.Plain, true)]
    [InlineData(ChestKind.Endless, false)]
    public void A_lid_swings_up_and_only_the_endless_chest_shuts_again(ChestKind kind, bool staysOpen)
    {
        var chest = Spawn(root => ChestModel.Build(root, kind));
        // Above 0.9 means that the lid's forward axis is within about 26 degrees of straight up.
        bool IsOpen() => chest.Lid.Forward.Y > 0.9f;

        Run(1);
        Assert.False(IsOpen());
        chest.Open();
        Run(1);
        Assert.True(IsOpen());
        // Three more seconds are enough for the endless chest to close by itself, while the plain
        // one must still stand open.
        Run(3);
        Assert.Equal(staysOpen, IsOpen());
    }

    [Fact]
    public void Crops_and_posters_can_be_aimed_at_past_what_holds_them()
    {
        var bunches = Spawn(GardenModels.BerryBush).Select(place => place.SceneObject).ToList();
        var turnips = Spawn(GardenModels.SoilBed, new(10, 0, 0)).Select(place => place.SceneObject).ToList();
        var board = Spawn(root => NoticeBoardModel.Build(root, NoticeBoardModel.MostPosters), new(20, 0, 0));
        bunches.ForEach(GardenModels.Berries);
        turnips.ForEach(GardenModels.Turnip);
        Step();

        Assert.All(bunches.Concat(turnips), crop => Assert.Same(crop, SeenFrom(crop.Transform.Forward, crop)));
        Assert.All(board.Posters, poster => Assert.Same(poster.SceneObject, SeenFrom(Vector3.UnitZ, poster.SceneObject)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_lobbed_at_the_fire_or_the_bin_enters_its_mouth_and_can_still_be_aimed_at(bool atFire)
    {
        Spawn(ground => ground.SolidBox(new(0, -1, 0), new(30, 2, 30)));
        // The test component sits on the mouth's own object, since trigger callbacks reach
        // components there.
        var mouth = Spawn(root => atFire ? FireModel.Build(root).Mouth : BinModel.Build(root).Mouth).Add(new Mouth());
        var thrown = Spawn(root => root.SolidBox(ItemModels.RawMeat.Mesh).Add(new PhysicsBody()), new(0, 1.5f, 2));
        thrown.Velocity = new Vector3(0, 1.5f, -3);
        Run(3);

        Assert.Contains(thrown, mouth.Entered);
        Assert.Same(thrown.SceneObject, SeenFrom(Vector3.UnitZ, thrown.SceneObject));
    }

    private static SceneObject SeenFrom(Vector3 side, SceneObject target)
    {
        var centre = target.Get<Collider>()!.Bounds.Centre;
        // The eye keeps a height of 1.65 whatever the target's. For a centre at 0.5 and a level
        // side, it looks down 1.15 over 1.3, a distance of about 1.74, well within the ray's reach
        // of 5.
        var eye = (centre + side * 1.3f).WithY(1.65f);
        var ray = new Ray(eye, (centre - eye).Normalized());
        Assert.True(PhysicsWorld.Raycast(ray, out var hit, 5, LayerMask.Of(Layers.Default)));
        return hit.Collider.SceneObject;
    }

    private sealed class Mouth : Component
    {
        public List<PhysicsBody?> Entered { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Entered.Add(other.AttachedBody);
    }
}
