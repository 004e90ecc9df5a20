using Emberwatch.Game.Entities.Movement;
using Emberwatch.Toolkit.Interfaces;

namespace Emberwatch.Game.StepsSounds;

/// <summary>Plays a walker's steps at an even beat, by the ground under it.</summary>
public abstract class StepsSoundsBase<T> : Component where T : IMovable
{
    public required T movement;
    public required StepSurfaceRaycaster stepSurfaceRaycaster;
    public required Transform soundPositionTransform;

    /// <summary>For ground that names no sound.</summary>
    public required SoundPresetBase soundPreset;

    public required float timeBetweenSteps;

    /// <summary>The factor on the time between steps while running.</summary>
    public float runMultiplier = 1;

    protected override void OnEnable() => StartRoutine(KeepStepping());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> KeepStepping()
    {
        while (true)
        {
            yield return Wait.Seconds(movement.IsRunning ? timeBetweenSteps * runMultiplier : timeBetweenSteps);
            if (!movement.IsMoving) continue;
            var step = stepSurfaceRaycaster.GetCurrentStepSurfacePreset()?.GetStepSound ?? soundPreset;
            SoundsPlayer.TryPlaySound(step, soundPositionTransform.Position);
        }
    }
}

/// <summary>The monster's steps.</summary>
public sealed class AIMovementStepsSounds : StepsSoundsBase<AIMovement>;

/// <summary>The player's steps.</summary>
public sealed class PlayerControllerStepsSounds : StepsSoundsBase<PlayerCharacterController>;
