/*
 * Alternates between walking and resting, with _isIdle as the state and _currentStateDuration as
 * the time spent in it. Update decides when to switch and measures the flat vector to the target,
 * while PhysicsUpdate only steers along that stored vector. GoWalkAround and GoIdle both restart
 * the timer.
 */
using Emberwatch.Game.Entities.Hopping;

namespace Emberwatch.Game.World;

/// <summary>A prop that strolls from one random spot near a point to the next, and rests in between.</summary>
public sealed class SimplePhysicsWalkAroundPoint : Component
{
    public required PhysicsBody rigidBody;
    public float moveSpeed;
    public required Transform walkAroundPoint;
    public float walkAroundRadius;
    public float maxFollowOneTargetTime;
    public float idleTime;
    public float stoppingDistance;

    /// <summary>Has no effect: the prop does not jump.</summary>
    public float jumpForce;

    private bool _isIdle;
    private float _currentStateDuration;
    private Vector3 _targetPosition;
    private Vector3 _toTargetVector;

    public void GoWalkAround()
    {
        _targetPosition = walkAroundPoint.Position + Chance.InUnitDisc().Vector2ToVector3XZ() * walkAroundRadius;
        (_isIdle, _currentStateDuration) = (false, 0);
    }

    public void GoIdle() => (_isIdle, _currentStateDuration) = (true, 0);

    protected override void Start() => GoWalkAround();

    protected override void Update()
    {
        _currentStateDuration += Time.Delta;
        if (_isIdle)
        {
            // Repeated on every idle frame and on all three axes, so a push or a fall is stopped
            // as well.
            rigidBody.Velocity = Vector3.Zero;
            if (_currentStateDuration > idleTime) GoWalkAround();
            return;
        }

        _toTargetVector = rigidBody.FlatVectorTo(_targetPosition);
        // The time limit ends a walk whose target cannot be reached, for example behind an
        // obstacle.
        if (_currentStateDuration > maxFollowOneTargetTime || _toTargetVector.Length() < stoppingDistance) GoIdle();
    }

    protected override void PhysicsUpdate()
    {
        if (!_isIdle) rigidBody.Steer(_toTargetVector, moveSpeed);
    }
}
