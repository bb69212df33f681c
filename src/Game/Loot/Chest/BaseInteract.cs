namespace Kelvaroshin.Game.Loot;

/// <summary>A trigger that reports when someone whose tag it lists walks into it.</summary>
public class BaseInteract : Component, IInteractAble, IContactListener
{
    /// <summary>The tags that may use it, in one text.</summary>
    public string IntractableTags = "";

    public event Action<BaseInteract>? OnInteractObject;

    public virtual void OnContactBegan(Collider other)
    {
        if (other.Owner.Tag is { Length: > 0 } tag && IntractableTags.Contains(tag, StringComparison.Ordinal))
            OnGetInRange();
    }

    public virtual void OnGetInRange() => OnInteractObject?.Invoke(this);
}
