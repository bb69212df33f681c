namespace Kelvaroshin.Game.Combat;

/// <summary>One damage number to show.</summary>
public class EnemyTakingDamagestats
{
    public Transform? enemyTransform;
    public float damageValue;
    public bool isItCrit;
}
