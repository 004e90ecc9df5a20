namespace Emberwatch.Toolkit.Placement;

/// <summary>Turns its object to look the way the main camera does, like a billboard.</summary>
public sealed class FaceCamera : Component
{
    /// <summary>All of them face the same way in a frame, so the turn is worked out once for each way the camera looks.</summary>
    /// <remarks>
    /// Kept in an object: the native compiler of .NET 10.0.12 fails on this method where the look is a static field
    /// of a vector type.
    /// </remarks>
    private static readonly Look Last = new();

    public bool onlyYRotation;

    protected override void Update()
    {
        if (Camera.Main is not { } camera) return;
        var forward = onlyYRotation ? camera.Transform.Forward.WithY(0) : camera.Transform.Forward;
        if (forward.Length() <= Vectors.Epsilon) return;
        if (forward != Last.Forward) (Last.Forward, Last.Turn) = (forward, Rotations.Look(forward));
        Transform.Rotation = Last.Turn;
    }

    private sealed class Look
    {
        public Vector3 Forward;
        public Quaternion Turn;
    }
}
