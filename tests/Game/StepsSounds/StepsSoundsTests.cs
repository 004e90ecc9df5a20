using Emberwatch.Game.StepsSounds;
using Emberwatch.Toolkit.Interfaces;
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Tests.Game.StepsSounds;

public sealed class StepsSoundsTests : RulesTest
{
    [Theory]
    [InlineData(true, false, true, "♪plank ♪plank")]
    [InlineData(true, true, true, "♪plank ♪plank ♪plank")]
    [InlineData(true, false, false, "♪plain ♪plain")]
    [InlineData(false, false, true, "")]
    public void Steps_keep_the_walkers_beat_and_sound_of_the_ground(bool moving, bool running, bool onPlanks, string heard)
    {
        var floor = Props.Box(new(0, -1, 0), Vector3.One).SceneObject;
        // Without this container on the floor the steps fall back to their own preset, "plain".
        if (onPlanks) floor.Add(new SurfaceSoundContainer { soundConfig = new() { stepSound = Sound("plank") } });
        var feet = Point();
        var steps = Place(new Steps
        {
            movement = new Walker(moving, running),
            stepSurfaceRaycaster =
                Place(new StepSurfaceRaycaster { raycastPoint = feet, raycastDistance = 2, raycastMask = LayerMask.All }),
            soundPositionTransform = feet,
            soundPreset = Sound("plain"),
            timeBetweenSteps = 0.5f,
            runMultiplier = 0.6f,
        });
        // Walking steps fall at 0.5 and 1.0 s; running cuts the gap to 0.5 * 0.6 = 0.3 s, which
        // fits a third.
        Run(1.1f);
        steps.Enabled = false;
        Run(2);
        Heard.Expect(heard);
    }

    private sealed record Walker(bool IsMoving, bool IsRunning) : IMovable;

    private sealed class Steps : StepsSoundsBase<Walker>;
}
