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

    public virtual void Init() => throw new NotImplementedException();

    public virtual void SetupData(int value) => throw new NotImplementedException();

    public virtual WeaponStatsBase GetCurrentSats() => currentWeaponStats!;

    public virtual void OnUnEquipWeapon() => throw new NotImplementedException();

    public virtual Transform? GetProjectailShotPos() => null;

    protected void RaiseOnWeaponSpawn() => OnWeaponSpawn?.Invoke(this, characterActionOriginal);

    protected void RaiseOnWeaponUnEquip() => OnWeaponUnEquip?.Invoke(this, characterAction);
}
