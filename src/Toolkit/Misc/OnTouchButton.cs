namespace Emberwatch.Toolkit.Misc;

/// <summary>Runs its wired calls when a named on-screen button goes down.</summary>
public sealed class OnTouchButton : Component
{
    public required string buttonAxis;
    public readonly SceneEvent onButtonDownEvent = new();

    protected override void Update()
    {
        if (TouchControls.GetButtonDown(buttonAxis)) onButtonDownEvent.Invoke();
    }
}
