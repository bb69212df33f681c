namespace Kelvaroshin.Game.Characters;

/// <summary>The normal enemies and the bosses that the game knows.</summary>
public class EnemiesSettings : DataAsset
{
    static EnemiesSettings? instance;

    static EnemiesSettings() => StaticSlots.AtShutdown(() => instance = null);

    public EnemiesContainer enemyNormal = new();
    public EnemiesContainer enemyBosses = new();

    public static EnemiesSettings? Instance => instance ??= Assets.Load<EnemiesSettings>("Enemies Settings");
}
