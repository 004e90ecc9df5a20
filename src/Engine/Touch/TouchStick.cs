namespace Emberwatch.Engine.Touch;

/// <summary>Gives "Horizontal" and "Vertical", together at most 1 long, from a finger's pull off its centre.</summary>
public sealed class TouchStick : UiControl
{
    /// <summary>A resting thumb is never quite in the middle.</summary>
    private const float DeadZone = 0.12f;

    /// <summary>Canvas units from the centre to full deflection.</summary>
    public float Reach { get; init; } = 60;

    /// <summary>Follows the finger as far as the reach.</summary>
    public Transform? Knob { get; set; }

    protected override void OnPress(PointerEvent pointer) => OnDrag(pointer);

    protected override void OnDrag(PointerEvent pointer) => Deflect((Rect.ToLocal(pointer.Position) - Rect.Size / 2) / Reach);

    protected override void OnRelease() => Deflect(Vector2.Zero);

    private void Deflect(Vector2 pull)
    {
        var axes = pull.Normalized() * Scalars.InverseLerp(DeadZone, 1, pull.Length());
        TouchControls.Deflect("Horizontal", axes.X);
        TouchControls.Deflect("Vertical", axes.Y);
        Knob?.LocalPosition = new Vector3(pull, 0).ClampLength(1) * Reach;
    }
}
