namespace Emberwatch.Engine.Touch;

/// <summary>Gives "Mouse X" and "Mouse Y" from the movement of a finger that landed in its rectangle.</summary>
public sealed class TouchLookArea : UiControl
{
    /// <summary>Per canvas unit rather than per pixel, so that a swipe turns as far on any screen.</summary>
    public float AxisPerUnit { get; init; } = InputState.AxisPerPixel;

    protected override void OnDrag(PointerEvent pointer)
    {
        var movement = pointer.Delta / UiCanvas.Scale * AxisPerUnit;
        TouchControls.Move("Mouse X", movement.X);
        TouchControls.Move("Mouse Y", movement.Y);
    }
}
