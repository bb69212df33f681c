namespace Kelvaroshin.Game.Combat;

/// <summary>
/// An enemy's weapons, which follow its balance rather than the saved equipment: made at every spawn and destroyed
/// when it leaves the fight.
/// </summary>
public class EnemyWeaponEquipHandler : WeaponsEquipHandler
{
    public WeaponBaseScript? currentEquipeWeapon;

    public override void EquipCurrentWeapon() { }

    public override void EquipWeapon(Template<WeaponBaseScript> weapon) { }

    public void EquipWeaponWithData(Template<WeaponBaseScript> weapon, int damage)
    {
        currentEquipeWeapon = Make(weapon);
        currentEquipeWeapon.animationKeyFrameHandler = Relay();
        RaiseOnWeaponSpawn(currentEquipeWeapon, currentEquipeWeapon.characterActionOriginal);
        currentEquipeWeapon.Init();
        currentEquipeWeapon.SetupData(damage);
        if (currentEquipeWeapon is EnemyWeaponHandler enemyWeapon)
            enemyWeapon.currentBase = GetCharacterCoreController<EnemyCoreBase>();
        Wear(currentEquipeWeapon);
    }

    protected override void OnFirstFrame() => Relay();

    protected override void OnEnabled() { }

    protected override void OnDisabled()
    {
        foreach (var weapon in currentWeapons)
            weapon.Owner.Destroy();
        currentWeapons.Clear();
    }
}
