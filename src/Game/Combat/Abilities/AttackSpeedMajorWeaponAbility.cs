namespace Kelvaroshin.Game.Combat;

/// <summary>The larger speed raise; it differs from the minor one only by its data.</summary>
public class AttackSpeedMajorWeaponAbility : AttackSpeed;
