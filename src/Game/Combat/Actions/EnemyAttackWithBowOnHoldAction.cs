namespace Kelvaroshin.Game.Combat;

/// <summary>The ranged attack of an ordinary enemy; its fan opens by the record's own angle.</summary>
public class EnemyAttackWithBowOnHoldAction : EnemyRangedAttackAction
{
    protected override float FanStep => Live.diagonalDirection;
}
