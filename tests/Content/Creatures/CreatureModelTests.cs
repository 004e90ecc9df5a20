using Emberwatch.Content.Creatures.Models;

namespace Emberwatch.Tests.Content.Creatures;

public sealed class CreatureModelTests : EngineTest
{
    private static readonly Dictionary<string, Func<SceneObject, Animator>> Rigs = new()
    {
        ["Stiltwalker"] = StiltwalkerModel.Build,
        ["Mireling"] = MirelingModel.Build,
        ["Brute"] = MirelingModel.BuildBrute,
        ["Rabbit"] = RabbitModel.Build,
        ["Hen"] = HenModel.Build,
    };

    [Theory]
    [InlineData("Stiltwalker", CreatureCues.Attack)]
    [InlineData("Mireling", CreatureCues.Attack)]
    [InlineData("Brute", CreatureCues.Flinch)]
    [InlineData("Rabbit", CreatureCues.Flinch)]
    [InlineData("Hen", CreatureCues.Flinch)]
    public void A_creature_walks_on_the_ground_and_goes_back_to_it_after_a_trigger(string rig, string trigger)
    {
        var animator = Spawn(Rigs[rig]);
        animator.SetBool(CreatureCues.IsMoving, true);
        animator.SetTrigger(trigger);
        Step();
        Assert.Equal(trigger, animator.Current?.Trigger);
        RunUntil(() => animator.Current?.While == CreatureCues.IsMoving, withinSeconds: 1);

        var pieces = animator.SceneObject.GetAllInTree<MeshRenderer>().Where(piece => piece.Material == Material.Lit).ToList();
        for (var frame = 0; frame < 70; frame++)
        {
            Step();
            Assert.InRange(pieces.Min(piece => piece.Mesh.Positions.Min(at => piece.Transform.ToWorldPoint(at).Y)), -0.3f, 0.25f);
        }
    }

    [Fact]
    public void The_shadow_of_a_hopping_creature_stays_on_the_ground()
    {
        Place(new Camera(), new(0, 1, -5));
        Place(new BoxCollider { Size = new(10, 1, 10) }, new(0, -0.5f, 0));
        var rabbit = Spawn(RabbitModel.Build, new(2, 1, 0));
        var shadow = rabbit.SceneObject.GetAllInTree<GroundFollower>().Single().Transform;
        Step();
        Near.Equal(new(2, 0, 0), shadow.Position, 0.05f);

        // After lying still for a while, it follows when what holds the creature moves.
        Step(5);
        rabbit.Transform.Position = new(-2, 1, 1);
        Step();
        Near.Equal(new(-2, 0, 1), shadow.Position, 0.05f);
    }
}
