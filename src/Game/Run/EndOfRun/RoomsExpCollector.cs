/*
 * Sends expCollected to listeners each time EnemiesHandler reports all enemies dead, while this
 * component is enabled. Sending does not reset the value, so an unchanged tally goes out again.
 */
namespace Kelvaroshin.Game.Run;

/// <summary>Announces a per-room tally when a room is cleared.</summary>
public class RoomsExpCollector : Component
{
    public int expCollected;

    public static event Action<int>? OnSendCollectedExp;

    public void OnSendingWhenRoomCleared() => OnSendCollectedExp?.Invoke(expCollected);

    protected override void OnEnabled() => EnemiesHandler.OnAllEnemiesDead += OnSendingWhenRoomCleared;

    protected override void OnDisabled() => EnemiesHandler.OnAllEnemiesDead -= OnSendingWhenRoomCleared;
}
