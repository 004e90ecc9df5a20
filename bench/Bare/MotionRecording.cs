using Emberwatch.Bench.Measuring;
using Jitter2.Dynamics;

namespace Emberwatch.Bench.Bare;

/// <summary>Where a body's collider was after a physics step, and how it was moving.</summary>
internal readonly record struct Motion(Vector3 Centre, Quaternion Rotation, Vector3 Velocity, Vector3 Spin)
{
    public bool IsAtRest => Velocity == Vector3.Zero && Spin == Vector3.Zero;
}

/// <summary>
/// The free bodies of the game, step by step. Left alone in a bare world, creatures would stop and round things roll
/// away, so a replay puts each body back on its course before each step, and lets sleep what was at rest in the game.
/// The player and the monster are no bodies of the solver's, so all their cost counts against the game.
/// </summary>
internal sealed class MotionRecording
{
    private readonly List<Dictionary<PhysicsBody, Motion>> _steps = [];
    private readonly Dictionary<PhysicsBody, Collider> _colliders = [];
    private readonly Dictionary<PhysicsBody, RigidBody> _twins = [];
    private BareWorld? _world;
    private TimeSpan _solverTime;

    /// <summary>To be called after each frame, of which none may hold more than one step.</summary>
    public void Capture()
    {
        if (PhysicsWorld.SolverTime == _solverTime) return;
        _solverTime = PhysicsWorld.SolverTime;

        // Finding them walks the whole scene. The few that appear in between join a moment late.
        if (_steps.Count % 25 == 0) FindColliders();
        _steps.Add(_colliders.Where(pair => pair.Key.IsLive).ToDictionary(pair => pair.Key, pair => new Motion(
            pair.Value.Bounds.Centre, Quaternion.Normalize(pair.Value.Transform.Rotation), pair.Key.Velocity,
            pair.Key.AngularVelocity)));
    }

    /// <summary>The time spent in Jitter2's steps, and in nothing else.</summary>
    public TimeSpan Replay()
    {
        // A second in the first pose lets the sleepers fall asleep.
        for (var i = 0; i < 50; i++) Step(_steps[0]);
        return _steps.Aggregate(TimeSpan.Zero, (sum, step) => sum + Step(step));
    }

    private void FindColliders()
    {
        var solids = Stage.FindAll<Collider>().FindAll(collider => collider is { IsLive: true, IsTrigger: false });
        foreach (var collider in solids)
        {
            if (collider.AttachedBody is { IsKinematic: false } body) _colliders.TryAdd(body, collider);
        }

        if (_world is not null) return;
        _world = new BareWorld();
        solids.FindAll(solid => solid.AttachedBody is null && !solid.Has<CharacterMotor>()).ForEach(_world.AddFixed);
    }

    private TimeSpan Step(Dictionary<PhysicsBody, Motion> motions)
    {
        foreach (var (body, twin) in _twins)
        {
            if (motions.ContainsKey(body)) continue;
            _world!.Remove(twin);
            _twins.Remove(body);
        }

        foreach (var (body, motion) in motions) Steer(body, motion);
        var began = CpuClock.OfThread();
        _world!.Step();
        return CpuClock.OfThread() - began;
    }

    private void Steer(PhysicsBody body, in Motion motion)
    {
        if (!_twins.TryGetValue(body, out var twin)) _twins[body] = twin = _world!.AddFree(_colliders[body], body, motion);
        if (motion.IsAtRest)
        {
            if (twin.IsActive) twin.SetActivationState(false);
            return;
        }

        // Straight into the solver's data, as its own steps move a body, which spares the tree a forced update.
        if (!twin.IsActive) twin.SetActivationState(true);
        ref var data = ref twin.Data;
        (data.Position, data.Orientation) = (motion.Centre, motion.Rotation);
        (data.Velocity, data.AngularVelocity) = (motion.Velocity, motion.Spin);
    }
}
