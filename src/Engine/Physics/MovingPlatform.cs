using Emberwatch.Engine.Physics.Solver;

namespace Emberwatch.Engine.Physics;

/// <summary>Carries the characters that stand on the colliders of its object and its children.</summary>
public sealed class MovingPlatform : Component
{
    private SteppedPose _pose = null!;
    private (Vector3 Position, Quaternion Rotation)? _goal;
    private (Vector3 Position, Quaternion Rotation) _beforeStep;
    private (Vector3 Position, Quaternion Rotation) _afterStep;
    private Quaternion _shownRotation;

    /// <summary>How far it turned in this frame.</summary>
    public Quaternion RotationChange { get; private set; } = Quaternion.Identity;

    /// <summary>Call it in every physics step for a smooth ride. Moving the transform carries the riders too.</summary>
    public void MoveTo(Vector3 position, Quaternion rotation) => _goal = (position, rotation);

    /// <summary>Where the latest step took a point that rides along.</summary>
    internal Vector3 Carry(Vector3 point) => _afterStep.Position
        + (_afterStep.Rotation * Quaternion.Conjugate(_beforeStep.Rotation)).Rotate(point - _beforeStep.Position);

    internal void Step()
    {
        _pose.AdoptOutsideMove();
        _pose.BeginStep();
        if (_goal is { } goal) (_pose.Position, _pose.Rotation) = goal;
        (_beforeStep, _afterStep, _goal) = (_afterStep, (_pose.Position, _pose.Rotation), null);
        _pose.Show(1);
    }

    internal void Show(float progress)
    {
        _pose.Show(progress);
        RotationChange = Transform.Rotation * Quaternion.Conjugate(_shownRotation);
        _shownRotation = Transform.Rotation;
    }

    protected override void OnEnable()
    {
        _pose = new SteppedPose(Transform);
        _beforeStep = _afterStep = (_pose.Position, _pose.Rotation);
        _shownRotation = _pose.Rotation;
        Simulation.Platforms.Add(this);
    }

    protected override void OnDisable() => Simulation.Platforms.Remove(this);
}
