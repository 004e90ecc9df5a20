/*
 * Places the camera in a fixed order: UpdateWithInput turns it, eases the followed position,
 * zooms, and then sets the position from all three. Zoom must come after the first two, because it
 * casts backwards from the position and rotation they have just produced. Input and look calls set
 * targets (PlanarDirection, _targetVerticalAngle, TargetDistance), and the camera eases towards
 * them. Without a follow transform, or while locked, a step does nothing.
 */
using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Player;

/// <summary>Orbits a follow point, and at distance 0 looks out of it. It pulls in when something stands in between.</summary>
public sealed partial class PlayerCharacterCamera : Component
{
    public const int MaxObstructions = 32;
    private const float StraightDown = 90;

    public Camera? Camera;

    /// <summary>Offset of the framed point along the camera's right and up.</summary>
    public Vector2 FollowPointFraming;

    public float FollowingSharpness = 10000;
    public float DefaultDistance = 6;
    public float MinDistance;
    public float MaxDistance = 10;
    public float DistanceMovementSpeed = 5;
    public float DistanceMovementSharpness = 10;
    public bool InvertX;
    public bool InvertY;
    public float DefaultVerticalAngle = 20;
    public float MinVerticalAngle = -StraightDown;
    public float MaxVerticalAngle = StraightDown;

    /// <summary>Degrees for each unit of look input.</summary>
    public float RotationSpeed = 1;

    public float RotationSharpness = 10000;
    public bool RotateWithMovingPlatform;
    public float ObstructionCheckRadius = 0.2f;
    public LayerMask ObstructionLayers = LayerMask.All;
    public float ObstructionSharpness = 10000;
    public List<Collider> IgnoredColliders = [];

    /// <summary>
    /// Reused by each cast; entries past the returned count are left from earlier ones and must not
    /// be read.
    /// </summary>
    private readonly RayHit[] _obstructions = new RayHit[MaxObstructions];
    /// <summary>
    /// Kept from the last step, for Zoom to know whether the camera stands nearer than
    /// TargetDistance asks.
    /// </summary>
    private bool _distanceIsObstructed;
    /// <summary>
    /// The distance in use, eased towards TargetDistance or the nearest obstruction.
    /// </summary>
    private float _currentDistance;

    /// <summary>Degrees; positive looks down.</summary>
    private float _targetVerticalAngle;

    private Vector3 _currentFollowPosition;

    public Transform? FollowTransform { get => field.OrNone(); private set; }
    /// <summary>
    /// The heading without pitch, kept at unit length and level with the follow transform's up by
    /// each Turn.
    /// </summary>
    public Vector3 PlanarDirection { get; set; } = Vector3.UnitZ;
    public float TargetDistance { get; set; }
    public float GetMinVerticalAngle => _isLimited ? MinVerticalAngle : -StraightDown;
    public float GetMaxVerticalAngle => _isLimited ? MaxVerticalAngle : StraightDown;

    /// <summary>
    /// The eased position jumps to the new transform as well, or the camera would glide over from
    /// the former one.
    /// </summary>
    public void SetFollowTransform(Transform t) => (FollowTransform, _currentFollowPosition) = (t, t.Position);

    public void UpdateWithInput(float deltaTime, float zoomInput, Vector3 rotationInput)
    {
        if (_isLocked || FollowTransform is not { } followed) return;
        Turn(followed.Up, rotationInput, deltaTime);
        _currentFollowPosition =
            Vector3.Lerp(_currentFollowPosition, followed.Position, Scalars.EaseFactor(FollowingSharpness, deltaTime));
        Zoom(zoomInput, deltaTime);
        // Forward is +Z, so a distance of 6 puts the camera 6 behind the framed point.
        var offset = new Vector3(FollowPointFraming, -_currentDistance);
        Transform.Position = _currentFollowPosition + Transform.Rotation.Rotate(offset);
    }

    /// <summary>
    /// Sets targets only; the next Turn levels the heading and brings the 0 within the angle
    /// limits.
    /// </summary>
    public void ResetCameraRotation() =>
        (_targetVerticalAngle, PlanarDirection) = (0, FollowTransform?.Forward ?? PlanarDirection);

    public void LookAtObject(Transform target) => LookAtPosition(target.Position);

    public void LookAtPosition(Vector3 targetPosition) => LookInDirection((targetPosition - Transform.Position).Normalized());

    public void LookInDirection(Vector3 directionToTarget)
    {
        if (FollowTransform is not { Up: var up }) return;
        var level = directionToTarget.OnPlane(up);
        // Straight up or down has no heading, and without one the camera could never turn again.
        if (level.Normalized() != Vector3.Zero) PlanarDirection = level.Normalized();
        // Both arguments grow with the vector's length, so it needn't be normalized. With up on Y,
        // (0, -1, 1) gives Atan2(1, 1), 45 degrees down.
        Pitch(float.RadiansToDegrees(MathF.Atan2(-Vector3.Dot(directionToTarget, up), level.Length())));
        // A step without input starts the turn at once instead of waiting for the next input.
        UpdateWithInput(Time.Delta, 0, Vector3.Zero);
    }

    protected override void OnCreate()
    {
        // Bounds the wrong way round give the upper one, and stop nothing.
        DefaultDistance = StaticFunctions.Clamp(DefaultDistance, MinDistance, MaxDistance);
        DefaultVerticalAngle = Limited(DefaultVerticalAngle);
        _currentDistance = TargetDistance = DefaultDistance;
    }

    /// <summary>
    /// Reads the limits on each call, so a change to them takes hold at the next pitch.
    /// </summary>
    private float Limited(float angle) => MathF.Min(MathF.Max(angle, GetMinVerticalAngle), GetMaxVerticalAngle);

    private void Pitch(float angle) => _targetVerticalAngle = Limited(angle);

    private void Turn(Vector3 up, Vector3 input, float deltaTime)
    {
        var (right, upward) = ((InvertX ? -input.X : input.X) * RotationSpeed, (InvertY ? -input.Y : input.Y) * RotationSpeed);
        // An absurd stored sensitivity overflows, which would leave the camera without a heading for good.
        if (!float.IsFinite(right + upward)) (right, upward) = (0, 0);
        PlanarDirection = Rotations.Euler(up * right).Rotate(PlanarDirection).OnPlane(up).Normalized();
        // Subtracted because positive angles look down: from 20, an upward input of 5 gives 15.
        Pitch(_targetVerticalAngle - upward);
        // The pitch stands on the right, so it tilts about the sideways axis of the heading, not
        // the world's.
        var target = Rotations.Look(PlanarDirection, up) * Rotations.Euler(_targetVerticalAngle, 0, 0);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, target, Scalars.EaseFactor(RotationSharpness, deltaTime));
    }

    private void Zoom(float input, float deltaTime)
    {
        // Zooming goes on from where the camera really is. Held at 2 with a target of 6, an input
        // of 0.1 at speed 5 gives 2.5; counted from 6, the change would stay hidden behind the
        // obstruction.
        if (_distanceIsObstructed && input != 0) TargetDistance = _currentDistance;
        TargetDistance = StaticFunctions.Clamp(TargetDistance + input * DistanceMovementSpeed, MinDistance, MaxDistance);

        var obstruction = TargetDistance > 0 ? NearestObstruction() : null;
        _distanceIsObstructed = obstruction is not null;
        // Separate rates let the camera pull in almost at once, yet ease back out slowly.
        var sharpness = _distanceIsObstructed ? ObstructionSharpness : DistanceMovementSharpness;
        _currentDistance = float.Lerp(_currentDistance, obstruction ?? TargetDistance, Scalars.EaseFactor(sharpness, deltaTime));
    }

    private float? NearestObstruction()
    {
        var back = new Ray(_currentFollowPosition, -Transform.Forward);
        var count = PhysicsWorld.SphereCast(
            back, ObstructionCheckRadius, _obstructions, TargetDistance, ObstructionLayers, hitTriggers: false);
        float? nearest = null;
        foreach (var hit in _obstructions.AsSpan(0, count))
        {
            // A hit at distance 0 would draw the camera right into the follow point. The hits are
            // not taken to be sorted, so all are compared.
            if (hit.Distance <= 0 || IgnoredColliders.Contains(hit.Collider)) continue;
            nearest = MathF.Min(nearest ?? hit.Distance, hit.Distance);
        }

        return nearest;
    }
}
