namespace Kelvaroshin.Game.Combat;

/// <summary>An enemy's weapon, which deals the enemy's damage per attack whatever its asset says.</summary>
public abstract class EnemyWeaponHandler : WeaponBaseScript
{
    public EnemyCoreBase? currentBase;

    public override void Init() => RaiseOnWeaponSpawn();

    /// <summary>Builds the live record with both damage bounds equal to <paramref name="value"/>.</summary>
    public override void SetupData(int value)
    {
        TakeAssetStats();
        currentWeaponStats!.minDamage = currentWeaponStats.maxDamage = value;
    }
}
