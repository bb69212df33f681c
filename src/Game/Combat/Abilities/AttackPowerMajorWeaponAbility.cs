namespace Kelvaroshin.Game.Combat;

/// <summary>The larger damage raise; it differs from the minor one only by its data.</summary>
public class AttackPowerMajorWeaponAbility : AttackPower;
