namespace Emberwatch.Engine.Touch;

/// <summary>Holds a named button of <see cref="TouchControls"/> down while it is touched.</summary>
public sealed class TouchButton : UiControl
{
    public required string ButtonName { get; init; }

    protected override void OnPress(PointerEvent pointer) => TouchControls.Report(ButtonName, held: true);

    protected override void OnRelease() => TouchControls.Report(ButtonName, held: false);
}
