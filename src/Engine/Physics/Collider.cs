namespace Emberwatch.Engine.Physics;

/// <summary>A shape that things bump into, or, as a trigger, pass through and are noticed by.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    /// <summary>The body on this object or the nearest parent that has one.</summary>
    public PhysicsBody? AttachedBody => GetInParent<PhysicsBody>();

    /// <summary>In world space, whether or not the collider is switched on.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.Matrix);

    private protected abstract Bounds LocalBounds { get; }
}
