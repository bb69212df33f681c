namespace Kelvaroshin.Game.Run;

/// <summary>Tells of every collider that touches a gate's trigger.</summary>
public class GateDoorCollider : Component, IContactListener
{
    public event Action<Collider>? OnPlayerEnter;

    void IContactListener.OnContactBegan(Collider other) => OnPlayerEnter?.Invoke(other);
}
