namespace Kelvaroshin.Game.Combat;

/// <summary>The hero's weapon abilities, in the order they were picked.</summary>
public class PlayerWeaponAbilityDataHandler : Component
{
    public WeaponsEquipHandler? weaponsEquip;
    public List<WeaponAbility> currentWeaponAbility = [];

    public void AddWeaponAbilityAbility(AbilityDataSO ability) => throw new NotImplementedException();

    public void HandleStackAble(WeaponAbility ability) => throw new NotImplementedException();

    public void ApplyWeaponAbilities(WeaponAbility ability) => currentWeaponAbility.Add(ability);

    public string RemoveLastWord(string input) => throw new NotImplementedException();

    public void ClearAbilities() => throw new NotImplementedException();
}
