/*
 * Wraps a navigation agent so that callers give a destination and, if they like, an action to run
 * on arrival. GoTo stores the action and sends the agent off; a routine that runs while the
 * component is enabled tests for arrival each frame and runs the action once. A second routine,
 * started by Update when the agent stands on a link, moves it along an arc to the far side.
 * Disabling stops both routines, and enabling again restarts only the arrival test.
 */
using Emberwatch.Toolkit.Interfaces;

namespace Emberwatch.Game.Entities.Movement;

/// <summary>Walks a creature over the navigation mesh, leaps its links, and reports each arrival once.</summary>
public sealed class AIMovement : Component, IMovable
{
    private const float DestinationSearchRadius = 20;
    private const float LostSearchRadius = 50;
    private const float MovingThreshold = 0.1f;

    public required NavAgent navigationAgent;

    /// <summary>Seconds that the leap across a link takes.</summary>
    public float jumpTime;

    public float jumpHeight;

    /// <summary>
    /// Reused by every reachability test, which can run each tick; only the returned status is
    /// read.
    /// </summary>
    private readonly NavPath _canReachPath = new();
    private float _initialRadius;
    /// <summary>
    /// True means that nothing is waiting to be reported, so standing still before the first GoTo
    /// counts as no arrival.
    /// </summary>
    private bool _onPathCompletedActionInvoked = true;
    private Action? _onPathCompletedAction;
    private bool _pathCompleted;
    private bool _isJumping;
    private bool _hasStarted;

    public event Action? OnJumpStartedEvent;
    public event Action? OnJumpEndedEvent;

    public bool IsMoving => GetMovingVelocity > MovingThreshold;
    public bool IsRunning => false;
    public bool GetIsMoving => IsMoving;
    public float GetMovingVelocity => navigationAgent.Velocity.Length();
    public bool GetPathCompleted => _pathCompleted;
    public bool GetIsAgentEnabled => navigationAgent.Enabled;

    /// <summary>Replaces the report of an earlier call that has not arrived yet.</summary>
    public void GoTo(Vector3 position, Action? onCompleted = null)
    {
        _pathCompleted = false;
        AssignNewOnPathCompleteAction(onCompleted);
        SetNewDestination(position);
    }

    public void AssignNewOnPathCompleteAction(Action? action)
    {
        // A null action still arms the report: the arrival marks the path as completed and calls
        // nothing.
        _onPathCompletedAction = action;
        _onPathCompletedActionInvoked = false;
    }

    /// <summary>With no mesh near the destination, the agent goes as near to it as it can.</summary>
    public void SetNewDestination(Vector3 destinationPosition)
    {
        if (!navigationAgent.Enabled) return;
        // An agent off the mesh cannot take a destination, so it is put back before one is set.
        ReturnToNavigationMeshIfLost();
        // Undoes an earlier Stop, which would otherwise hold the agent in place despite its new
        // destination.
        navigationAgent.IsStopped = false;
        navigationAgent.SetDestination(GetClosestNavigationMeshPoint(destinationPosition, DestinationSearchRadius));
    }

    /// <summary>
    /// Disarms the report without clearing the action. The arrival is then not noticed at all, so
    /// the path is not marked as completed either.
    /// </summary>
    public void RemoveOnPathCompletedActions() => _onPathCompletedActionInvoked = true;

    public void OnPathCompleted() => _pathCompleted = true;

    public bool ReachedDestination()
    {
        if (!navigationAgent.Enabled) return false;
        if (!navigationAgent.IsOnMesh)
        {
            ReturnToNavigationMeshIfLost();
            return false;
        }

        // While a path is still being computed, the remaining distance does not describe it yet
        // and could pass for an arrival. With a stopping distance of 2, a remaining 1.5 counts as
        // arrived.
        return !navigationAgent.IsPathPending && navigationAgent.RemainingDistance <= navigationAgent.StoppingDistance;
    }

    public void ReturnToNavigationMeshIfLost()
    {
        if (navigationAgent.IsOnMesh) return;
        var position = navigationAgent.Transform.Position;
        if (NavMesh.TryFindNearest(position, LostSearchRadius, out var nearest)) navigationAgent.Warp(nearest);
    }

    /// <summary>The origin itself when no mesh lies within the distance.</summary>
    public Vector3 GetClosestNavigationMeshPoint(Vector3 origin, float maxSearchDistance) =>
        NavMesh.TryFindNearest(origin, maxSearchDistance, out var nearest) ? nearest : origin;

    public bool CanReachPoint(Transform targetPoint) => CanReachPoint(targetPoint.Position);

    /// <summary>
    /// A partial path, which ends short of the target, counts as unreachable.
    /// </summary>
    public bool CanReachPoint(Vector3 targetPosition) =>
        navigationAgent.FindPath(targetPosition, _canReachPath) == NavPathStatus.Complete;

    public void UpdateSpeed(float newSpeed) => navigationAgent.Speed = newSpeed;

    public void SetStoppingDistance(float stoppingDistance) => navigationAgent.StoppingDistance = stoppingDistance;

    public void SetAgentRadius(float radius) => navigationAgent.Radius = radius;

    public void ReSetAgentRadius() => SetAgentRadius(_initialRadius);

    public void SetObstacleAvoidance(bool active) =>
        navigationAgent.Avoidance = active ? NavAvoidance.HighQuality : NavAvoidance.None;

    public void SetNavigationAgentEnabled(bool enabledState) => navigationAgent.Enabled = enabledState;

    public void Stop()
    {
        if (navigationAgent.Enabled) navigationAgent.IsStopped = true;
    }

    public void RotateTowardsPoint(Vector3 point)
    {
        // The height difference is dropped, so the creature turns without tilting up or down.
        var direction = (point - Transform.Position).YZero().Normalized();
        if (direction != Vector3.Zero) navigationAgent.Transform.Rotation = Rotations.Look(direction);
    }

    protected override void OnEnable()
    {
        // On the first enabling the routine is left to Start; without this check two listeners
        // would run side by side.
        if (_hasStarted) StartRoutine(ListenToPathCompletion());
    }

    protected override void Start()
    {
        _hasStarted = true;
        _initialRadius = navigationAgent.Radius;
        StartRoutine(ListenToPathCompletion());
    }

    protected override void Update()
    {
        // The agent stays on the link for the whole leap, so without the flag every frame would
        // start another one.
        if (!navigationAgent.IsOnLink || _isJumping) return;
        _isJumping = true;
        StartRoutine(OffLinkJumpRoutine());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        // A leap cut short by StopAllRoutines never reaches its own reset, and a flag left set
        // would block all later leaps.
        _isJumping = false;
    }

    private IEnumerator<Wait> ListenToPathCompletion()
    {
        while (true)
        {
            if (!_onPathCompletedActionInvoked && ReachedDestination())
            {
                // Must come before the action runs: an action that calls GoTo arms a new report,
                // which a later assignment would wipe out.
                _onPathCompletedActionInvoked = true;
                OnPathCompleted();
                _onPathCompletedAction?.Invoke();
            }

            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator<Wait> OffLinkJumpRoutine()
    {
        OnJumpStartedEvent?.Invoke();
        var start = navigationAgent.Transform.Position;
        var end = navigationAgent.LinkEnd + Vector3.UnitY * navigationAgent.BaseOffset;
        // A jump time of 0 skips the loop, so nothing is divided by zero and the link is completed
        // at once.
        for (var elapsed = 0f; elapsed < jumpTime;)
        {
            var t = elapsed / jumpTime;
            // Half a sine wave, zero at both ends. With a height of 2, the agent is 2 above the
            // straight line at t = 0.5 and about 1.41 above it at t = 0.25.
            var arc = Vector3.UnitY * (MathF.Sin(t * MathF.PI) * jumpHeight);
            navigationAgent.Transform.Position = Vector3.Lerp(start, end, t) + arc;
            elapsed += Time.Delta;
            yield return Wait.NextFrame;
        }

        navigationAgent.CompleteLink();
        _isJumping = false;
        OnJumpEndedEvent?.Invoke();
    }
}
