namespace Emberwatch.Toolkit.DevTools;

/// <summary>A ray along a transform's forward direction, with its reach and the layers it sees.</summary>
public struct RayCastSettings
{
    public required Transform originTransform;
    public float distance;
    public LayerMask layerMask;

    public readonly float GetDistance => distance;
    public readonly LayerMask GetLayerMask => layerMask;

    public readonly Ray GetRay() => new(originTransform.Position, originTransform.Forward.Normalized());
}
