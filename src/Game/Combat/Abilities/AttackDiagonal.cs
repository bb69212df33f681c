namespace Kelvaroshin.Game.Combat;

/// <summary>Each volley also flies out at an angle on both sides.</summary>
public class AttackDiagonal : WeaponAbility
{
    /// <summary>The angle is the attack's own; this is kept for the data.</summary>
    public float diagonalRotation = 15;

    public override void ApplyAbilityToWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(weaponHandler, record => record.diagonalAttack = true);

    public override void RemoveAbiltyFromWeapon(WeaponsEquipHandler weaponHandler) =>
        ForEachRecord(weaponHandler, record => record.diagonalAttack = false);
}
