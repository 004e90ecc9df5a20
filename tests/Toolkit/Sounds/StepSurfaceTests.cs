/*
 * Checks how a downward ray from the feet picks a footstep preset: the surface's own if the ground
 * has a SurfaceSoundContainer, the default if it has none, and null if no ground is reached.
 */
using Emberwatch.Content.Sounds;
using Emberwatch.Toolkit.Sounds;

namespace Emberwatch.Tests.Toolkit.Sounds;

public sealed class StepSurfaceTests : EngineTest
{
    [Fact]
    public void The_ground_below_names_the_step_sound_and_plain_ground_takes_the_default()
    {
        var ground = Place(new BoxCollider());
        var feet = Spawn(root => root.Add(new StepSurfaceRaycaster
        {
            raycastPoint = root.Transform,
            raycastDistance = 1,
            raycastMask = LayerMask.All,
            defaultStepSoundConfig = Footsteps.Grass,
        }), Vector3.UnitY);
        Step();
        Assert.Same(Footsteps.Grass, feet.GetCurrentStepSurfacePreset());

        var surface = ground.SceneObject.Add(new SurfaceSoundContainer());
        // A container without a config gives null; the default serves only ground with no
        // container.
        Assert.Null(feet.GetCurrentStepSurfacePreset());
        surface.soundConfig = Footsteps.Wood;
        Assert.Same(Footsteps.Wood, feet.GetCurrentStepSurfacePreset());

        feet.Transform.Position += Vector3.UnitY;
        Assert.Null(feet.GetCurrentStepSurfacePreset());
    }
}
