namespace Emberwatch.Toolkit.Placement;

/// <summary>Turns its object to look the way the main camera does, like a billboard.</summary>
public sealed class FaceCamera : Component
{
    /// <summary>All of them face the same way in a frame, so the turn is worked out once for each way the camera looks.</summary>
    private static (Vector3 Forward, Quaternion Turn) _lastLook;

    public bool onlyYRotation;

    protected override void Update()
    {
        if (Camera.Main is not { } camera) return;
        var forward = onlyYRotation ? camera.Transform.Forward.WithY(0) : camera.Transform.Forward;
        if (forward.Length() <= Vectors.Epsilon) return;
        if (forward != _lastLook.Forward) _lastLook = (forward, Rotations.Look(forward));
        Transform.Rotation = _lastLook.Turn;
    }
}
