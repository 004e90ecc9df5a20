namespace Emberwatch.Engine.Rendering;

/// <summary>One upright copy of a small mesh, in world space. The tint multiplies its colours, and may exceed 1.</summary>
public readonly record struct ScatteredCopy(Mesh Mesh, Vector3 Foot, float YawRadians, float Size, Vector3 Tint)
{
    public Matrix4x4 Pose => (Matrix4x4.CreateRotationY(YawRadians) * Size) with { Translation = Foot };
}

/// <summary>A patch of small things, such as grass. Only their places are kept: their triangles would fill the memory.</summary>
public sealed class Scatter(Bounds bounds, Func<ScatteredCopy[]> strew)
{
    private readonly Lazy<ScatteredCopy[]> _copies = Deferred.Declare(strew);

    public Bounds Bounds => bounds;
    public ReadOnlySpan<ScatteredCopy> Copies => _copies.Value;
}
