namespace Kelvaroshin.Game.Combat;

/// <summary>A weapon and its live stat record.</summary>
public abstract class WeaponBaseScript : Component
{
    public WeaponStatsDataBase weaponStatsSO = null!;
    public Template<WeaponCharacterActionBase> characterActionOriginal = null!;
    public WeaponCharacterActionBase? characterAction;
    public WeaponStatsBase? currentWeaponStats;
    public ActionAnimationKeyFrameHandler? animationKeyFrameHandler;

    public static event Action<WeaponBaseScript, Template<WeaponCharacterActionBase>>? OnWeaponSpawn;
    public static event Action<WeaponBaseScript, WeaponCharacterActionBase?>? OnWeaponUnEquip;

    /// <summary>The hero's stats when the hero wears this weapon, which is known once its action exists.</summary>
    PlayerBaseStatsSO? HeroStats =>
        characterAction?.actionsController?.characterBaseScript?.GetStats<PlayerBaseStatsSO>();

    public virtual void Init()
    {
        RaiseOnWeaponSpawn();
        SetupData(0);
    }

    /// <summary>Takes the asset's numbers afresh, plus the hero's own damage and speed when the hero wears it.</summary>
    public virtual void SetupData(int value)
    {
        TakeAssetStats();
        if (HeroStats is not { } hero)
            return;
        currentWeaponStats!.maxDamage += hero.attackDamage;
        currentWeaponStats.minDamage += hero.attackDamage;
        currentWeaponStats.attackSpeed += hero.AttackSpeed;
    }

    public virtual WeaponStatsBase GetCurrentSats() => currentWeaponStats!;

    /// <summary>Takes the hero's own damage and speed back out.</summary>
    public virtual void OnUnEquipWeapon()
    {
        if (HeroStats is not { } hero || currentWeaponStats is null)
            return;
        currentWeaponStats.maxDamage -= hero.attackDamage;
        currentWeaponStats.minDamage -= hero.attackDamage;
        currentWeaponStats.attackSpeed -= hero.AttackSpeed;
        RaiseOnWeaponUnEquip();
    }

    public virtual Transform? GetProjectailShotPos() => null;

    /// <summary>Refills the live record from the asset, making it the first time.</summary>
    protected void TakeAssetStats()
    {
        currentWeaponStats ??= new();
        currentWeaponStats.CopyFrom(
            weaponStatsSO.GetWeaponStats() ?? throw new InvalidOperationException($"{this} has no weapon stats.")
        );
    }

    protected void RaiseOnWeaponSpawn() => OnWeaponSpawn?.Invoke(this, characterActionOriginal);

    protected void RaiseOnWeaponUnEquip() => OnWeaponUnEquip?.Invoke(this, characterAction);
}
