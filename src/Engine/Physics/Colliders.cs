namespace Emberwatch.Engine.Physics;

/// <summary>One of an object's own three directions.</summary>
public enum Axis { X, Y, Z }

/// <summary>A box in its object's space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;
    private protected override Bounds LocalBounds => new(Center - Size / 2, Center + Size / 2);
}

/// <summary>A ball. It grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;
    private protected override Bounds LocalBounds => new(Center - new Vector3(Radius), Center + new Vector3(Radius));
}

/// <summary>A rod with round ends. Its height runs from tip to tip.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2;
    public Axis Axis { get; set; } = Axis.Y;
    private protected override Bounds LocalBounds => new(Center - Half, Center + Half);
    private Vector3 Half => new Vector3(Radius).WithElement((int)Axis, Height / 2);
}

/// <summary>Triangles that stand still and are solid from the front.</summary>
public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; init; }
    private protected override Bounds LocalBounds => Mesh.Bounds;
}
