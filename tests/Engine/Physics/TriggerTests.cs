/*
 * Follows trigger calls through the journals of ContactWitness components. Expect compares the
 * calls noted since the previous Expect, which lets a test check one phase after another.
 */
using static Emberwatch.Tests.Support.Props;

namespace Emberwatch.Tests.Engine.Physics;

public sealed class TriggerTests : EngineTest
{
    [Fact]
    public void Both_sides_hear_of_a_body_passing_through_and_scenery_goes_unnoticed()
    {
        // Overlaps the zone between x = 0.4 and 0.5, but neither of the two has a body, so no call
        // may come of it. The ball falls along x = 0 and does not touch it.
        Box(Vector3.UnitX * 0.9f, Vector3.One);
        var zone = Put(new BoxCollider { IsTrigger = true }).SceneObject.Add(new ContactWitness());
        var ball = Body(new SphereCollider { Radius = 0.1f }, Vector3.UnitY).SceneObject.Add(new ContactWitness());

        Run(2);

        zone.Calls.Expect("enter exit");
        ball.Calls.Expect("enter exit");
    }

    [Fact]
    public void A_trigger_sees_a_sleeper_each_time_it_is_switched_on_around_it()
    {
        Ground();
        Body(new BoxCollider(), Vector3.UnitY / 2);
        var trigger = Put(new BoxCollider { IsTrigger = true, Enabled = false }, Vector3.UnitY);
        var zone = trigger.SceneObject.Add(new ContactWitness());
        Run(3);
        zone.Calls.Expect("");

        for (var swing = 0; swing < 2; swing++)
        {
            // In the second round the trigger goes off and on again with no frame between; the
            // sleeper must be announced anew, with no exit call.
            trigger.Enabled = false;
            trigger.Enabled = true;
            Step(5);
            zone.Calls.Expect("enter");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_call_follows_for_what_an_earlier_call_destroyed_or_switched_off(bool destroys)
    {
        var fire = Put(new SphereCollider { IsTrigger = true }).SceneObject.Add(new ContactWitness
        {
            OnContact = other =>
            {
                if (destroys) other.SceneObject.Destroy();
                else other.SceneObject.SetActive(false);
            },
        });
        // Two colliders of one object lie in the fire. The first call removes the object, so the
        // call for the second must not follow.
        Body(new BoxCollider(), default).SceneObject.Add(new SphereCollider());

        Run(1);

        fire.Calls.Expect("enter");
    }
}
