namespace Emberwatch.Toolkit.Sounds;

/// <summary>Finds the kind of ground under a walker.</summary>
public sealed class StepSurfaceRaycaster : Component
{
    public required Transform raycastPoint;
    public float raycastDistance;
    public LayerMask raycastMask;

    /// <summary>For ground that has no <see cref="SurfaceSoundContainer"/>.</summary>
    public StepSoundConfig? defaultStepSoundConfig;

    public StepSoundConfig? GetCurrentStepSurfacePreset()
    {
        var down = new Ray(raycastPoint.Position, -Vector3.UnitY);
        if (!PhysicsWorld.Raycast(down, out var hit, raycastDistance, raycastMask)) return null;
        return hit.Collider.TryGet(out SurfaceSoundContainer? surface) ? surface.GetSoundConfig : defaultStepSoundConfig;
    }
}
