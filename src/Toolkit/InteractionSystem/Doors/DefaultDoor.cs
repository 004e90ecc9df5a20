/*
 * Swings the hinge to a yaw picked at each change of state. The base class decides whether a
 * change goes through and then calls OnStateUpdated, which replaces a running swing with a routine
 * that turns the hinge a little each frame. OnRotationFinished is raised only by a swing that
 * arrives, not by one that was stopped.
 */
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>A hinged door that swings away from the viewer. Angles are in degrees.</summary>
public sealed class DefaultDoor : InteractiveDoor
{
    /// <summary>The hinge.</summary>
    public required Transform rotationTarget;

    /// <summary>Every opening draws its angle from this range.</summary>
    public Vector2 openDegreesBounds = new(90, 91);

    public bool invertRotation;
    public bool ignorePlayerPosition;
    /// <summary>
    /// Degrees per second. It must be above 0 for a swing to arrive.
    /// </summary>
    public float rotateSpeed = 200;

    /// <summary>The yaw of the shut door.</summary>
    public float defaultYRotation;

    public bool takeDefaultRotationXZOnStart;
    public bool forbidChangingStateWhileRotating;

    private Routine? _rotationRoutine;
    private Vector3 _defaultRotationXZ;
    private bool _isRotating;

    public event Action? OnRotationFinished;
    public event Action? OnStateToggled;

    private bool IsViewerBehind =>
        Camera.Main is { } viewer && Vector3.Dot(rotationTarget.Forward, viewer.Transform.Position - rotationTarget.Position) < 0;

    protected override void OnAwake()
    {
        // Keeps the hinge's own tilt in X and Z, which are otherwise 0. The Y read here is never
        // used, as ChoosePose replaces it.
        if (takeDefaultRotationXZOnStart) _defaultRotationXZ = rotationTarget.LocalEulerAngles;
    }

    protected override void Start()
    {
        base.Start();
        // Puts the hinge in place without a swing. A door that starts shut needs this too, because
        // SetOpen returns early when the state does not change.
        rotationTarget.LocalRotation = ChoosePose();
    }

    // Hiding the door cuts its swing short, which must not leave it locked.
    protected override bool CanChangeState() =>
        !(forbidChangingStateWhileRotating && _isRotating && _rotationRoutine is { IsRunning: true });

    protected override void OnStateUpdated(bool affectConnectedDoors)
    {
        base.OnStateUpdated(affectConnectedDoors);
        // Two routines running at once would pull the hinge towards different targets.
        _rotationRoutine?.Stop();
        _rotationRoutine = StartRoutine(RotateOverTime(ChoosePose()));
        OnStateToggled?.Invoke();
    }

    private Quaternion ChoosePose()
    {
        var swing = isOpen ? StaticFunctions.GetRandomValue(openDegreesBounds) : 0;
        // The sign flips when exactly one of the two conditions holds. With a drawn angle of 90
        // and a shut yaw of 0, a viewer behind the hinge gives -90, and with invertRotation set as
        // well it is 90 again.
        if ((!ignorePlayerPosition && IsViewerBehind) != invertRotation) swing = -swing;
        return Rotations.Euler(_defaultRotationXZ.WithY(defaultYRotation + swing));
    }

    private IEnumerator<Wait> RotateOverTime(Quaternion target)
    {
        _isRotating = true;
        while (rotationTarget.LocalRotation != target)
        {
            // At 200 degrees per second, a frame of 0.02 seconds turns the hinge by 4 degrees.
            var step = rotateSpeed * Time.Delta;
            rotationTarget.LocalRotation = Rotations.RotateTowards(rotationTarget.LocalRotation, target, step);
            yield return Wait.NextFrame;
        }

        _isRotating = false;
        OnRotationFinished?.Invoke();
    }
}
