namespace Kelvaroshin.Game.Combat;

/// <summary>A sword's cut.</summary>
public class EnemyAttackMeleeCharge : EnemyMeleeAttackAction;
