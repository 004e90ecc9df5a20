namespace Emberwatch.Engine.Physics;

/// <summary>A shape that things bump into, or, as a trigger, pass through and are noticed by.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
}
