namespace Kelvaroshin.Game.Combat;

/// <summary>The smaller speed raise; it differs from the major one only by its data.</summary>
public class AttackSpeedMinorWeaponAbility : AttackSpeed;
