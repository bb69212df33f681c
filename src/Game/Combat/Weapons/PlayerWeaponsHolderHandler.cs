/*
 * Creates weapons from templates under a mount, lists them and destroys them when they come off.
 * EquipDefaultWeapon and SwitchWeapons clear the list before equipping, while PlayerEquipWeapon
 * alone adds to whatever is already worn. Each change to the list recomputes canAttackMoving.
 */
namespace Kelvaroshin.Game.Combat;

#pragma warning disable CS0067 // Nothing says yet that a weapon may shoot on the move.

/// <summary>A weapon switcher for controls to call: it wears one of its weapons at a time, for show.</summary>
public class PlayerWeaponsHolderHandler : SceneSingleton<PlayerWeaponsHolderHandler>
{
    public List<Template<WeaponBaseScript>> avalibleWeapons = [];
    public List<WeaponBaseScript> currentCharacterWeapons = [];
    public event Action<bool>? OnPlayerWeaponCanShootWhileMoving;
    public bool canAttackMoving;
    public int currentWeaponIndex;
    public Transform? weaponTransform;
    /// <summary>
    /// Index that SwitchWeapons last put on; the following switch counts on from it.
    /// </summary>
    public int nextIndex;

    public void PlayerEquipWeapon(Template<WeaponBaseScript> template)
    {
        currentCharacterWeapons.Add(template.Instantiate((weaponTransform ?? Transform).Owner));
        UpdateCanAttackMoving();
    }

    public void OnPlayerUnEquipWeapon(WeaponBaseScript weapon)
    {
        weapon.OnUnEquipWeapon();
        currentCharacterWeapons.Remove(weapon);
        weapon.Owner.Destroy();
        UpdateCanAttackMoving();
    }

    public void EquipDefaultWeapon()
    {
        TakeAllOff();
        if (avalibleWeapons.Count > 0)
            PlayerEquipWeapon(avalibleWeapons[0]);
        currentWeaponIndex = 0;
    }

    public void SwitchWeapons()
    {
        if (avalibleWeapons.Count == 0)
            return;
        // The remainder wraps past the end: with three weapons, 0 leads to 1, 1 to 2, and 2 back
        // to 0.
        currentWeaponIndex = (nextIndex + 1) % avalibleWeapons.Count;
        TakeAllOff();
        PlayerEquipWeapon(avalibleWeapons[currentWeaponIndex]);
        nextIndex = currentWeaponIndex;
    }

    void TakeAllOff()
    {
        // Walks a copy, because each call removes its weapon from the list.
        foreach (var weapon in currentCharacterWeapons.ToArray())
            OnPlayerUnEquipWeapon(weapon);
    }

    /// <summary>
    /// Weapons made here are not given Init, so without a live record the asset's stats decide.
    /// </summary>
    void UpdateCanAttackMoving() =>
        canAttackMoving = currentCharacterWeapons.Exists(weapon =>
            (weapon.currentWeaponStats ?? weapon.weaponStatsSO?.GetWeaponStats()) is { AttackWhileMoving: true }
        );
}
