namespace Kelvaroshin.Game.Combat;

public abstract class EnemyWeaponHandler : WeaponBaseScript
{
    public EnemyCoreBase? currentBase;

    public override void Init() => RaiseOnWeaponSpawn();

    /// <summary>Builds the live record with both damage bounds equal to <paramref name="value"/>.</summary>
    public override void SetupData(int value) => throw new NotImplementedException();
}
