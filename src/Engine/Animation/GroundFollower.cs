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

    protected internal override void LateUpdate()
    {
        if (Transform.Parent is not { } owner || owner.Position == _lastOrigin) return;
        if (Camera.Main is not { } camera || Vector3.Distance(camera.Transform.Position, owner.Position) > Range) return;

        _lastOrigin = owner.Position;
        var ray = new Ray(_lastOrigin + Vector3.UnitY * StartAbove, -Vector3.UnitY);
        if (!PhysicsWorld.Raycast(ray, out var hit, Depth, Ground, hitTriggers: false)) return;
        Transform.SetPose(hit.Point + hit.Normal * Lift, Rotations.FromTo(Vector3.UnitY, hit.Normal));
    }
}
