namespace Kelvaroshin.Game.Loot;

/// <summary>A health pick-up, which flies along a curve into the hero and heals on arrival.</summary>
public class HealthDrops : Component, IContactListener
{
    const string PlayerTag = "Player";

    /// <summary>Seconds of the flight to the hero.</summary>
    public float durationCollecting = 0.6f;

    /// <summary>How high the curve rises above the start.</summary>
    public float rise = 2;

    /// <summary>Set while it waits for or flies to the hero; cleared once it has given its health.</summary>
    public bool canCollect = true;

    Transform? hero;
    Vector3 start;
    float timeElapsed;

    /// <summary>Raised once per pick-up, when it has reached the hero.</summary>
    public static event Action? OnHealthCollected;

    /// <summary>Sets off toward the hero, who may move on the way.</summary>
    public void CollectItem(Transform player)
    {
        (hero, start, timeElapsed) = (player, Transform.Position, 0);
        canCollect = true;
    }

    /// <summary>Arrives: gives its health once and leaves the floor.</summary>
    public void OnFinishedFollowing()
    {
        if (!canCollect)
            return;
        canCollect = false;
        hero = null;
        Owner.SetActive(false);
        OnHealthCollected?.Invoke();
    }

    void IContactListener.OnContactBegan(Collider other)
    {
        if (other.Owner.Tag == PlayerTag)
            OnFinishedFollowing();
    }

    protected override void OnFrame()
    {
        if (hero is null || !canCollect)
            return;
        if (timeElapsed >= durationCollecting || !hero.IsAlive())
        {
            OnFinishedFollowing();
            return;
        }
        timeElapsed += Time.Delta;
        var t = Math.Clamp(timeElapsed / durationCollecting, 0, 1);
        var top = Vector3.Lerp(start, hero.Position, 0.5f) + Vector3.UnitY * rise;
        Transform.Position = Vector3.Lerp(Vector3.Lerp(start, top, t), Vector3.Lerp(top, hero.Position, t), t);
    }
}
