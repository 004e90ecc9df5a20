namespace Emberwatch.Toolkit.Placement;

/// <summary>Turns its object to look the way the main camera does, like a billboard.</summary>
public sealed class FaceCamera : Component
{
    public bool onlyYRotation;

    protected override void Update()
    {
        if (Camera.Main is not { } camera) return;
        var forward = onlyYRotation ? camera.Transform.Forward.WithY(0) : camera.Transform.Forward;
        if (forward.Length() > Vectors.Epsilon) Transform.Rotation = Rotations.Look(forward);
    }
}
