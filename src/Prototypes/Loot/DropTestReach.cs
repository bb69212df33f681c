namespace Kelvaroshin.Prototypes.Loot;

/// <summary>The trigger by which the hero collects a physics pick-up mid-flight, on a child of its own layer.</summary>
public sealed class DropTestReach : Component, IContactListener
{
    public DropTest drop = null!;

    void IContactListener.OnContactBegan(Collider other) => drop.OnReached(other);
}
