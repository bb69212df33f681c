namespace Kelvaroshin.Game.Combat;

/// <summary>Makes and wears a character's weapons.</summary>
public class WeaponsEquipHandler : Component
{
    public Transform weaponParentTransform = null!;
    public List<Template<WeaponBaseScript>> avalibleWeapons = [];
    public List<WeaponBaseScript> currentWeapons = [];

    /// <summary>A weapon object was made, with its action template.</summary>
    public event Action<WeaponBaseScript, Template<WeaponCharacterActionBase>>? OnWeaponSpawn;

    /// <summary>A weapon is being taken off, with its action.</summary>
    public event Action<WeaponBaseScript, WeaponCharacterActionBase?>? OnWeaponUnEquip;
    public CharacterCoreController? currentCore;
    public ActionAnimationKeyFrameHandler? characterAnimationFrameHandler;
    public bool canAttackMoving;

    public virtual void EquipCurrentWeapon() => throw new NotImplementedException();

    public virtual void EquipWeapon(Template<WeaponBaseScript> weapon) => throw new NotImplementedException();

    public virtual void OnUnEquipWeapon(WeaponBaseScript weapon) => throw new NotImplementedException();

    public void EquipeAndRemove(EquipmentElementData equipmentElement) => throw new NotImplementedException();

    public T? GetCharacterCoreController<T>()
        where T : class => currentCore as T;

    protected void RaiseOnWeaponSpawn(WeaponBaseScript weapon, Template<WeaponCharacterActionBase> action) =>
        OnWeaponSpawn?.Invoke(weapon, action);

    protected void RaiseOnWeaponUnEquip(WeaponBaseScript weapon, WeaponCharacterActionBase? action) =>
        OnWeaponUnEquip?.Invoke(weapon, action);
}
