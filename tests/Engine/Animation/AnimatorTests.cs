/*
 * Plays four states on one limb and checks its pose after given spans of game time. The limb rests
 * at (0, 1, 0), and the tracks add their offsets to that. Those made by Slide are linear and take
 * one second, so the time played can be read from the position.
 */
namespace Emberwatch.Tests.Engine.Animation;

public sealed class AnimatorTests : EngineTest
{
    private readonly Animator _animator;
    private readonly Transform _limb;

    public AnimatorTests()
    {
        _limb = Spawn(root => root.Child("limb", Vector3.UnitY).Transform);
        _animator = _limb.Parent!.SceneObject.Add(new Animator
        {
            States =
            [
                new("Idle", 1) { Loop = true },
                new("Walk", 1) { Loop = true, While = "moving", SpeedParameter = "pace", Tracks = [Slide(Vector3.UnitZ)] },
                new("Strike", 1) { Trigger = "attack", Tracks = [Slide(Vector3.UnitX)] },
                new("Fall", 1) { HoldsLastPose = true, Tracks = [Track.Turn(_limb, (0, default), (1, new Vector3(90, 0, 0)))] },
            ],
        });

        Track Slide(Vector3 offset) => Track.Move(_limb, (0, default), (1, offset)) with { IsLinear = true };
    }

    [Fact]
    public void A_parameter_selects_a_loop_that_runs_at_its_pace_and_stands_still_in_a_pause()
    {
        _animator.SetBool("moving", true);
        _animator.SetFloat("pace", 2);
        Run(0.7f);
        Time.Scale = 0;
        Run(0.2f);
        // At pace 2, 0.7 seconds make 1.4 rounds, which leaves the limb 0.4 into the loop. The 0.2
        // seconds at scale 0 add nothing.
        Near.Equal(new Vector3(0, 1, 0.4f), _limb.LocalPosition);

        Time.Scale = 1;
        _animator.SetBool("moving", false);
        Step();
        // One step later the limb is on its way but not yet at rest, so the change of state is a
        // blend and not a jump.
        Assert.InRange(_limb.LocalPosition.Z, 0.2f, 0.39f);
        Run(0.2f);
        Near.Equal(Vector3.UnitY, _limb.LocalPosition);
    }

    [Fact]
    public void A_triggered_state_runs_to_its_end_and_gives_way_to_what_was_chosen_meanwhile()
    {
        _animator.SetTrigger("attack");
        _animator.SetBool("moving", true);
        Run(0.8f);
        // Strike wins although Walk's condition holds as well. At 1.2 seconds it is over, and Walk
        // takes its turn.
        Near.Equal(new Vector3(0.8f, 1, 0), _limb.LocalPosition);
        Run(0.4f);
        Assert.Equal("Walk", _animator.Current?.Name);
    }

    [Fact]
    public void A_held_pose_outlasts_its_state_and_an_unknown_name()
    {
        _animator.Play("Fall");
        Run(2);
        _animator.Play("Dance");
        Run(1);
        // A quarter turn about X points forward straight down. The pose lasts beyond the one
        // second of Fall, and the unknown name only logs an error.
        Near.Equal(-Vector3.UnitY, _limb.Forward);
        Assert.Single(LoggedAs(LogLevel.Error));
    }
}
