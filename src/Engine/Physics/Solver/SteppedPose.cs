namespace Emberwatch.Engine.Physics.Solver;

/// <summary>A pose that advances in physics steps, and that its transform shows in between them.</summary>
internal sealed class SteppedPose
{
    private readonly Transform _transform;
    private Vector3 _shownPosition;
    private Quaternion _shownRotation;

    public SteppedPose(Transform transform)
    {
        _transform = transform;
        Position = PreviousPosition = _shownPosition = transform.Position;
        Rotation = PreviousRotation = _shownRotation = transform.Rotation;
    }

    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; }
    public Vector3 PreviousPosition { get; private set; }
    public Quaternion PreviousRotation { get; private set; }

    public void BeginStep() => (PreviousPosition, PreviousRotation) = (Position, Rotation);

    public void JumpTo(Vector3 position)
    {
        _transform.Position = Position = PreviousPosition = position;
        _shownPosition = _transform.Position;
    }

    /// <summary>Takes over what others did to the transform. A turn alone does not disturb the position.</summary>
    public bool AdoptOutsideMove()
    {
        var (moved, turned) = (_transform.Position != _shownPosition, _transform.Rotation != _shownRotation);
        if (moved) Position = PreviousPosition = _shownPosition = _transform.Position;
        if (turned) Rotation = PreviousRotation = _shownRotation = _transform.Rotation;
        return moved || turned;
    }

    /// <summary><paramref name="progress"/> runs from 0, the previous step, to 1, the latest.</summary>
    public void Show(float progress)
    {
        AdoptOutsideMove();
        _transform.SetPose(
            PreviousPosition + (Position - PreviousPosition) * progress,
            Rotation == PreviousRotation ? Rotation : Quaternion.Lerp(PreviousRotation, Rotation, progress));
        (_shownPosition, _shownRotation) = (_transform.Position, _transform.Rotation);
    }
}
