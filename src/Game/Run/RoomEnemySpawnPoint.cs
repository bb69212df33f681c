namespace Kelvaroshin.Game.Run;

/// <summary>Where one enemy of a room appears, and which.</summary>
public class RoomEnemySpawnPoint : Component
{
    public Template<EnemyCoreBase> enemyID = null!;
}
