namespace Emberwatch.Engine.Animation;

/// <summary>Keeps its object lying on whatever is below its parent, as the shadow of something that hops must.</summary>
public sealed class GroundFollower : Component
{
    private const float StartAbove = 0.4f;
    private const float Depth = 8;
    private const float Lift = 0.03f;

    /// <summary>Farther from the camera nobody could tell, so the ray is saved.</summary>
    private const float Range = 25;

    private Vector3 _lastOrigin;

    public required LayerMask Ground { get; init; }

    /// <summary>The parent's axis that this object's +Z lies along, for something that is longer than it is wide.</summary>
    public Vector3 Along { get; init; } = Vector3.UnitZ;

    protected internal override void LateUpdate()
    {
        if (Transform.Parent is not { } owner || owner.Position == _lastOrigin) return;
        if (Camera.Main is not { } camera || Vector3.Distance(camera.Transform.Position, owner.Position) > Range) return;

        _lastOrigin = owner.Position;
        var ray = new Ray(_lastOrigin + Vector3.UnitY * StartAbove, -Vector3.UnitY);
        if (!PhysicsWorld.Raycast(ray, out var hit, Depth, Ground, hitTriggers: false)) return;
        var heading = owner.Rotation.Rotate(Along);
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(heading.X, heading.Z));
        Transform.SetPose(hit.Point + hit.Normal * Lift, Rotations.FromTo(Vector3.UnitY, hit.Normal) * yaw);
    }
}
