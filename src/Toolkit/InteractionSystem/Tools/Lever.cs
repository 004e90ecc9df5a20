namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>Flips between two poses at a tap, or follows the pointer's sideways movement while it is held.</summary>
public sealed class Lever : Interactive
{
    private const float EndTolerance = 0.0001f;

    public required Transform leverTransform;
    public float movementSpeed;

    /// <summary>Local Euler degrees at the start.</summary>
    public Vector3 stateOneAngle;

    public Vector3 stateTwoAngle;

    private float _movementPercent;

    private bool IsDragged => interactionType == InteractionType.HoldToInteract;

    protected override void Start()
    {
        base.Start();
        Pose();
    }

    protected override void Update()
    {
        if (IsDragged) Pose();
    }

    protected override void InteractBehaviour(InteractionData interactionData)
    {
        if (IsDragged)
        {
            _movementPercent = Scalars.Clamp01(_movementPercent + interactionData.MouseDelta.X * movementSpeed * Time.Delta);
            return;
        }

        _movementPercent = 1 - _movementPercent < EndTolerance ? 0 : 1;
        Pose();
    }

    private void Pose() => leverTransform.LocalEulerAngles = Vector3.Lerp(stateOneAngle, stateTwoAngle, _movementPercent);
}
