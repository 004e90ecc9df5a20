namespace Emberwatch.Toolkit.Sounds;

/// <summary>Finds out what kind of ground a walker stands on.</summary>
public sealed class StepSurfaceRaycaster : Component
{
    public required Transform raycastPoint;
    public float raycastDistance;
    public LayerMask raycastMask;

    /// <summary>For ground without a <see cref="SurfaceSoundContainer"/>.</summary>
    public StepSoundConfig? defaultStepSoundConfig;

    /// <summary>None when no ground is within reach.</summary>
    public StepSoundConfig? GetCurrentStepSurfacePreset()
    {
        var down = new Ray(raycastPoint.Position, -Vector3.UnitY);
        if (!PhysicsWorld.Raycast(down, out var hit, raycastDistance, raycastMask)) return null;
        return hit.Collider.TryGet(out SurfaceSoundContainer? surface) ? surface.GetSoundConfig : defaultStepSoundConfig;
    }
}
