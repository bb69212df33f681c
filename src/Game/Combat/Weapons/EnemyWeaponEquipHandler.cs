namespace Kelvaroshin.Game.Combat;

/// <summary>An enemy's weapons, which follow its balance rather than the saved equipment.</summary>
public class EnemyWeaponEquipHandler : WeaponsEquipHandler
{
    public WeaponBaseScript? currentEquipeWeapon;

    public override void EquipCurrentWeapon() { }

    public override void EquipWeapon(Template<WeaponBaseScript> weapon) { }

    public void EquipWeaponWithData(Template<WeaponBaseScript> weapon, int damage) =>
        throw new NotImplementedException();
}
