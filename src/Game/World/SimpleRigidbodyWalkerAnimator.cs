/*
 * Compares the body's flat speed with minAnimatedMovingSpeed each frame and writes the result to
 * the named animator flag; a speed exactly at the threshold counts as standing.
 */
using Emberwatch.Game.Entities.Hopping;

namespace Emberwatch.Game.World;

/// <summary>Tells an animator whether a body is walking.</summary>
public sealed class SimpleRigidbodyWalkerAnimator : Component
{
    public required PhysicsBody rigidBody;
    public required Animator animator;
    public float minAnimatedMovingSpeed;
    public required string isMovingParameterName;

    protected override void Update() => animator.SetBool(isMovingParameterName, rigidBody.FlatSpeed() > minAnimatedMovingSpeed);
}
