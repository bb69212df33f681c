namespace Kelvaroshin.Game.Run;

/// <summary>The hero's stats as they were when it landed, to show what the run has changed.</summary>
public class DefaultStatsForPlayer : Component
{
    public int attackDamage;
    public int health;
    public int critChance;

    /// <summary>A multiplier, so it is kept whole to a tenth rather than cut to a whole number.</summary>
    public float critDamage;

    public void Setup(Transform player)
    {
        if (PlayerSpawnerHandler.Instance.currentPlayer?.GetStats<PlayerBaseStatsSO>() is { } stats)
            SetPlayerDefaults(stats);
    }

    public void SetPlayerDefaults(PlayerBaseStatsSO playerBaseStatsSO)
    {
        attackDamage = playerBaseStatsSO.attackDamage;
        health = playerBaseStatsSO.health;
        critChance = (int)playerBaseStatsSO.critChance;
        critDamage = playerBaseStatsSO.critDamage;
    }

    protected override void OnEnabled() => PlayerSpawnerHandler.OnPlayerSpawned += Setup;

    protected override void OnDisabled() => PlayerSpawnerHandler.OnPlayerSpawned -= Setup;
}
