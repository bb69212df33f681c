namespace Kelvaroshin.Game.Combat;

/// <summary>
/// Makes and wears a character's weapons. The hero wears the weapon of the saved equipment, rebuilt whenever the
/// equipment changes.
/// </summary>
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

    /// <summary>
    /// The template of the saved weapon, or the default one when nothing is worn or the worn item is one that no
    /// template stands for, so that the hero always has something to shoot with.
    /// </summary>
    public virtual void EquipCurrentWeapon()
    {
        var worn = EquipmentSaveData
            .Data.GetData()
            .FirstOrDefault(entry => entry is { elementType: ItemType.weapon })
            ?.itemInstance;
        var chosen =
            (worn is null ? null : avalibleWeapons.FirstOrDefault(template => StandsFor(template, worn.ItemId)))
            ?? avalibleWeapons.FirstOrDefault(template => template.Dormant is PlayerWeaponBase { isDefault: true });
        if (chosen is not null)
            EquipWeapon(chosen);
        else
            Log.Warning($"{this} has no weapon to equip.");
    }

    public virtual void EquipWeapon(Template<WeaponBaseScript> weapon)
    {
        var made = Make(weapon);
        RaiseOnWeaponSpawn(made, made.characterActionOriginal);
        made.animationKeyFrameHandler = Relay();
        // After the action exists, so that the hero's bonuses are added.
        made.Init();
        Wear(made);
    }

    public virtual void OnUnEquipWeapon(WeaponBaseScript weapon)
    {
        weapon.OnUnEquipWeapon();
        RaiseOnWeaponUnEquip(weapon, weapon.characterAction);
        UpdateCanAttackMoving();
        // Off at once, so that nothing it listens to hears it in the rest of the frame.
        weapon.Owner.SetActive(false);
        weapon.Owner.Destroy();
    }

    /// <summary>Any change of the equipment rebuilds the weapon from the saved list; the entry itself is not read.</summary>
    public void EquipeAndRemove(EquipmentElementData? equipmentElement)
    {
        foreach (var weapon in currentWeapons.ToArray())
            OnUnEquipWeapon(weapon);
        currentWeapons.Clear();
        EquipCurrentWeapon();
    }

    public T? GetCharacterCoreController<T>()
        where T : class => currentCore as T;

    protected override void OnCreated() => currentCore = Owner.Find<CharacterCoreController>();

    protected override void OnFirstFrame()
    {
        Relay();
        EquipCurrentWeapon();
    }

    protected override void OnEnabled()
    {
        EquipmentSaveData.OnAddingItem += EquipeAndRemove;
        EquipmentSaveData.OnRemovingItem += EquipeAndRemove;
    }

    protected override void OnDisabled()
    {
        EquipmentSaveData.OnAddingItem -= EquipeAndRemove;
        EquipmentSaveData.OnRemovingItem -= EquipeAndRemove;
    }

    /// <summary>A weapon object at the mount.</summary>
    protected WeaponBaseScript Make(Template<WeaponBaseScript> weapon) =>
        weapon.Instantiate(weaponParentTransform, weaponParentTransform.Position, weaponParentTransform.Rotation);

    /// <summary>The owner's animation relay, fetched through its actions the first time.</summary>
    protected ActionAnimationKeyFrameHandler? Relay()
    {
        currentCore ??= Owner.Find<CharacterCoreController>();
        if (characterAnimationFrameHandler is null && currentCore?.characterActionsController is { } actions)
            characterAnimationFrameHandler = actions.GetAnimationKeyFrameHandler();
        return characterAnimationFrameHandler;
    }

    protected void Wear(WeaponBaseScript weapon)
    {
        currentWeapons.Add(weapon);
        UpdateCanAttackMoving();
    }

    protected void UpdateCanAttackMoving() =>
        canAttackMoving = currentWeapons.Exists(weapon => weapon.currentWeaponStats is { AttackWhileMoving: true });

    protected void RaiseOnWeaponSpawn(WeaponBaseScript weapon, Template<WeaponCharacterActionBase> action) =>
        OnWeaponSpawn?.Invoke(weapon, action);

    protected void RaiseOnWeaponUnEquip(WeaponBaseScript weapon, WeaponCharacterActionBase? action) =>
        OnWeaponUnEquip?.Invoke(weapon, action);

    static bool StandsFor(Template<WeaponBaseScript> template, string itemId) =>
        template.Dormant is PlayerWeaponBase weapon && weapon.elementIDs.Contains(itemId);
}
