namespace Emberwatch.Toolkit.InteractionSystem;

/// <summary>This frame's pointer movement, as a share of the screen's size.</summary>
public sealed class MouseData : Component
{
    public static MouseData? Instance { get => field.OrNone(); private set; }

    public Vector2 GetMousePositionDelta { get; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void Update() => GetMousePositionDelta =
        new Vector2(InputState.GetAxis("Mouse X") / Screen.Width, InputState.GetAxis("Mouse Y") / Screen.Height);
}
