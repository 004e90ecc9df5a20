namespace Emberwatch.Engine.Physics;

/// <summary>Lets its object fall, slide and be pushed, in the shape of the colliders on it and on its children.</summary>
public sealed class PhysicsBody : Component
{
    public float Mass { get; set; } = 1;
    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }
    public Vector3 Velocity { get; set; }
    public Vector3 AngularVelocity { get; set; }
    public bool IsKinematic { get; set; }
    public bool UseGravity { get; set; } = true;
    public bool FreezeRotation { get; set; }
    public float LinearDamping { get; set; }
    public float AngularDamping { get; set; }
    public float Friction { get; set; } = 0.8f;
    public bool IsFast { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;
}
