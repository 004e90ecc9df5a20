namespace Emberwatch.Toolkit.Misc;

/// <summary>Raises a wired event when an on-screen button is pressed.</summary>
public sealed class OnTouchButton : Component
{
    public required string buttonAxis;
    public readonly SceneEvent onButtonDownEvent = new();

    protected override void Update()
    {
        if (TouchControls.GetButtonDown(buttonAxis)) onButtonDownEvent.Invoke();
    }
}
