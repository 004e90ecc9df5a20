namespace Emberwatch.Game.Entities.Hopping;

/// <summary>Walking for things that move by physics.</summary>
public static class BodySteering
{
    public static Vector3 FlatVectorTo(this PhysicsBody body, Vector3 target) => (target - body.Position).YZero();

    public static float FlatSpeed(this PhysicsBody body) => body.Velocity.YZero().Length();

    /// <summary>Sets the level part of the velocity, slowing within the last metre, and leaves the rise or fall alone.</summary>
    public static void Steer(this PhysicsBody body, Vector3 toTarget, float speed) =>
        body.Velocity = body.Velocity.XZZero() + toTarget.ClampLength(1) * speed;
}
