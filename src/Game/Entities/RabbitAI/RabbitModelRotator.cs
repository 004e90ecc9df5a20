namespace Emberwatch.Game.Entities.RabbitAI;

/// <summary>Keeps a body from spinning, and turns its model the way it moves.</summary>
public sealed class RabbitModelRotator : Component
{
    private const float SlowestTurningSpeed = 0.1f;

    public required PhysicsBody body;
    public required Transform modelTransform;

    protected override void PhysicsUpdate()
    {
        body.AngularVelocity = Vector3.Zero;
        var heading = body.Velocity.YZero();
        if (heading.Length() >= SlowestTurningSpeed) modelTransform.Rotation = Rotations.Look(heading);
    }
}
