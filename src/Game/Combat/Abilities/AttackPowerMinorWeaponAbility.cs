namespace Kelvaroshin.Game.Combat;

/// <summary>The smaller damage raise; it differs from the major one only by its data.</summary>
public class AttackPowerMinorWeaponAbility : AttackPower;
