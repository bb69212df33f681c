namespace Kelvaroshin.Game.Combat;

/// <summary>The smaller crit raise; it differs from the major one only by its data.</summary>
public class CritMasterMinorWeaponAbility : CritMaster;
