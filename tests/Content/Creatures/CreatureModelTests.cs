/*
 * Tests creature models by themselves, without the valley. One test runs their animators and
 * measures how far the lowest point of the mesh is from the ground at height 0. The others set a
 * rabbit over a flat box and check where its shadow lies, both near the camera and when the camera
 * is too far away for it to matter.
 */
using Emberwatch.Content.Creatures.Models;

namespace Emberwatch.Tests.Content.Creatures;

public sealed class CreatureModelTests : EngineTest
{
    /// <summary>
    /// Attribute arguments must be constants, so the cases name a rig and this table turns the name
    /// into its build method.
    /// </summary>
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
        // Moving and the trigger are both set before the first step; the trigger has to win, and
        // the walk must follow once it has played.
        Assert.Equal(trigger, animator.Current?.Trigger);
        RunUntil(() => animator.Current?.While == CreatureCues.IsMoving, withinSeconds: 1);

        var pieces = animator.SceneObject.GetAllInTree<MeshRenderer>().Where(piece => piece.Material == Material.Lit).ToList();
        for (var frame = 0; frame < 70; frame++)
        {
            Step();
            // Takes the lowest vertex of the lit pieces in world space. Some part must stay near
            // height 0 in each of the 70 frames, so the body neither floats nor sinks.
            Assert.InRange(pieces.Min(piece => piece.Mesh.Positions.Min(at => piece.Transform.ToWorldPoint(at).Y)), -0.3f, 0.25f);
        }
    }

    [Fact]
    public void The_shadow_of_a_hopping_creature_stays_on_the_ground()
    {
        Place(new Camera(), new(0, 1, -5));
        // The box is 1 high and centred at -0.5, so its top, where the shadow belongs, is at
        // height 0.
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

    [Fact]
    public void A_shadow_too_far_off_to_be_made_out_is_laid_once_the_camera_comes_near_enough()
    {
        var camera = Place(new Camera(), new(0, 1, -5)).Transform;
        Place(new BoxCollider { Size = new(10, 1, 10) }, new(0, -0.5f, 0));
        var rabbit = Spawn(RabbitModel.Build, new(2, 1, 0));
        var shadow = rabbit.SceneObject.GetAllInTree<GroundFollower>().Single().Transform;
        Step();

        camera.Position = new(0, 1, -60);
        rabbit.Transform.Position = new(-2, 3, 1);
        Step(3);
        // The rabbit rose by 2 and carried the shadow along from 0 to about 2, which shows that it
        // was not laid on the ground again from this distance.
        Assert.InRange(shadow.Position.Y, 1.5f, 2.5f);

        // Walking up to it, the camera sees it laid in the first frame in which it could make it out.
        while (camera.Position.Z < -5)
        {
            camera.Position += new Vector3(0, 0, 0.4f);
            Step();
            // The margin of 0.5 is larger than the camera's step of 0.4, so a frame right at the
            // limit is not judged.
            var isNear = Vector3.Distance(camera.Position, rabbit.Transform.Position) < Camera.FarthestMadeOut(0.3f) - 0.5f;
            if (isNear) Near.Equal(new(-2, 0, 1), shadow.Position, 0.05f);
        }

        // Repeated after the walk, so the test still checks something if the camera never counted
        // as near.
        Near.Equal(new(-2, 0, 1), shadow.Position, 0.05f);
    }
}
