namespace Kelvaroshin.Game.Combat;

/// <summary>A bite.</summary>
public class EnemyAttackOnHoldAction : EnemyMeleeAttackAction;
