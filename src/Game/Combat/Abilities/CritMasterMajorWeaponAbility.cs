namespace Kelvaroshin.Game.Combat;

/// <summary>The larger crit raise; it differs from the minor one only by its data.</summary>
public class CritMasterMajorWeaponAbility : CritMaster;
