namespace Kelvaroshin.Game.Combat;

/// <summary>The hero's weapon abilities, in the order they were picked.</summary>
public class PlayerWeaponAbilityDataHandler : Component
{
    public WeaponsEquipHandler? weaponsEquip;
    public List<WeaponAbility> currentWeaponAbility = [];

    /// <summary>A pick from the level-up panel or a reward room; any other kind of ability is not this one's.</summary>
    public void AddWeaponAbilityAbility(AbilityDataSO ability)
    {
        if (ability is not WeaponAbility weaponAbility)
            return;
        if (!weaponAbility.isStackable)
        {
            HandleStackAble(weaponAbility);
            return;
        }
        Own(weaponAbility);
    }

    /// <summary>A step of a chain takes the place of the owned step, found by its name without the last word.</summary>
    public void HandleStackAble(WeaponAbility ability)
    {
        var chain = RemoveLastWord(ability.abilityName);
        var owned = currentWeaponAbility.Find(candidate => RemoveLastWord(candidate.abilityName) == chain);
        if (owned is not null)
        {
            currentWeaponAbility.Remove(owned);
            if (weaponsEquip is not null)
                owned.RemoveAbiltyFromWeapon(weaponsEquip);
        }
        Own(ability);
    }

    /// <summary>Records the ability as owned; it applies nothing.</summary>
    public void ApplyWeaponAbilities(WeaponAbility ability) => currentWeaponAbility.Add(ability);

    public string RemoveLastWord(string input)
    {
        var trimmed = input.TrimEnd();
        var space = trimmed.LastIndexOf(' ');
        return space < 0 ? trimmed : trimmed[..space];
    }

    /// <summary>Every weapon takes its stats afresh from its data, which wipes what the abilities changed.</summary>
    public void ClearAbilities()
    {
        foreach (var weapon in weaponsEquip?.currentWeapons ?? [])
            weapon.SetupData(0);
    }

    /// <summary>Owned even with no weapon held, when it changes nothing.</summary>
    void Own(WeaponAbility ability)
    {
        ApplyWeaponAbilities(ability);
        if (weaponsEquip is not null)
            ability.ApplyAbilityToWeapon(weaponsEquip);
    }

    protected override void OnCreated() => weaponsEquip = Owner.Find<WeaponsEquipHandler>();

    protected override void OnEnabled()
    {
        AbilityPanelHandle.OnAbilitySelectedEvent += AddWeaponAbilityAbility;
        RewardRoomUIPanelHandler.OnAbilityUISelected += AddWeaponAbilityAbility;
    }

    protected override void OnDisabled()
    {
        AbilityPanelHandle.OnAbilitySelectedEvent -= AddWeaponAbilityAbility;
        RewardRoomUIPanelHandler.OnAbilityUISelected -= AddWeaponAbilityAbility;
    }
}
