namespace Kelvaroshin.Engine.Collisions;

/// <summary>
/// Hears, in the physics steps, of the colliders that its object's collider touches, when either one is a trigger.
/// </summary>
public interface IContactListener
{
    void OnContactBegan(Collider other) { }

    /// <summary>Every later step of the same contact.</summary>
    void OnContactHeld(Collider other) { }

    /// <summary>The other has left, or has been switched off.</summary>
    void OnContactEnded(Collider other) { }
}
