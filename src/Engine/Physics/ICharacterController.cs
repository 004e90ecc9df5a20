namespace Emberwatch.Engine.Physics;

/// <summary>What a <see cref="CharacterMotor"/> found underfoot. Ground that is not stable is too steep to stand on.</summary>
public readonly record struct GroundingStatus(bool FoundAnyGround, bool IsStableOnGround, Vector3 GroundNormal)
{
    public static readonly GroundingStatus Airborne = new(false, false, Vector3.UnitY);
}

/// <summary>Decides how a <see cref="CharacterMotor"/> moves. The first five calls come in this order in every step.</summary>
public interface ICharacterController
{
    void BeforeCharacterUpdate(float deltaTime) { }

    void PostGroundingUpdate(float deltaTime) { }

    void UpdateRotation(ref Quaternion currentRotation, float deltaTime);

    void UpdateVelocity(ref Vector3 currentVelocity, float deltaTime);

    void AfterCharacterUpdate(float deltaTime) { }

    /// <summary>Asked in the middle of a query, so it must not make one of its own.</summary>
    bool IsColliderValidForCollisions(Collider coll) => true;

    void OnGroundHit(in RayHit hit) { }

    void OnMovementHit(in RayHit hit) { }

    /// <summary>The chance to overrule whether a surface can be stood on.</summary>
    void ProcessHitStabilityReport(in RayHit hit, ref bool isStable) { }

    /// <summary>The character was found inside a collider and is pushed out.</summary>
    void OnDiscreteCollisionDetected(Collider hitCollider) { }
}
