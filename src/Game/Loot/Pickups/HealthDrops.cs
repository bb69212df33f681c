namespace Kelvaroshin.Game.Loot;

/// <summary>A health pick-up: the hero heals by its recovery stat when it arrives.</summary>
public class HealthDrops : ItemDropBase
{
    /// <summary>Raised once per pick-up, when it has reached the hero.</summary>
    public static event Action? OnHealthCollected;

    public override void OnFinishedFollowing()
    {
        if (!canCollect)
            return;
        base.OnFinishedFollowing();
        OnHealthCollected?.Invoke();
    }
}
