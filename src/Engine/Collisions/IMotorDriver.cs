namespace Kelvaroshin.Engine.Collisions;

/// <summary>Steers a <see cref="Motor"/>. In each physics step it is called in the order of these members.</summary>
public interface IMotorDriver
{
    void BeforeCharacterUpdate(float deltaTime) { }

    bool IsColliderValidForCollisions(Collider collider) => true;

    /// <summary>May overrule whether a surface can be stood on.</summary>
    void ProcessHitStabilityReport(Hit hit, ref bool isStable) { }

    void OnGroundHit(Hit hit) { }

    void PostGroundingUpdate(float deltaTime) { }

    void UpdateRotation(ref Quaternion rotation, float deltaTime) { }

    void UpdateVelocity(ref Vector3 velocity, float deltaTime) { }

    /// <summary>The capsule was moving into something and now slides along it.</summary>
    void OnMovementHit(Hit hit) { }

    /// <summary>The capsule was found inside something that it was not moving into, and has been pushed out.</summary>
    void OnDiscreteCollisionDetected(Collider collider) { }

    void AfterCharacterUpdate(float deltaTime) { }
}
