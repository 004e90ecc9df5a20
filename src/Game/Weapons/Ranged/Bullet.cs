/*
 * Sets its velocity anew at every physics step, so gravity does not build up over the flight, and
 * destroys itself at the first collision or after lifeTime. The spawner must call SetDirection, as
 * the bullet has no direction of its own. A unit vector is expected there, since its length scales
 * moveSpeed.
 */
namespace Emberwatch.Game.Weapons.Ranged;

/// <summary>Flies straight until it hits anything or its time is up.</summary>
public sealed class Bullet : Component
{
    public required PhysicsBody body;
    public float damage;
    public float moveSpeed;
    public float lifeTime;

    private Vector3 _direction;

    public void SetDirection(Vector3 direction) => _direction = direction;

    protected override void Start() => StartRoutine(Expire());

    protected override void PhysicsUpdate() => body.Velocity = _direction * moveSpeed;

    protected override void OnCollisionEnter(Collider other)
    {
        // The body's object comes before the collider's own, since a damageable sits beside the
        // body while the collider may be on a child.
        var struck = other.AttachedBody?.SceneObject ?? other.SceneObject;
        if (struck.TryGet(out IDamageable? target)) DamageHandler.ApplyDamage(target, new DamageInfo(damage, DamageType.Ranged));
        SceneObject.Destroy();
    }

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(lifeTime);
        SceneObject.Destroy();
    }
}
