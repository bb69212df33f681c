namespace Kelvaroshin.Game.Run;

/// <summary>Something that adds to the run's tally when it is collected.</summary>
public class CollectableBase : Component
{
    public static event Action<CollectableBase>? OnCollectableDropped;

    public virtual void OnCollected() { }

    protected override void OnFirstFrame() => OnCollectableDropped?.Invoke(this);
}
