namespace Kelvaroshin.Game.Characters;

/// <summary>An enemy's damage numbers as one record.</summary>
public class EnemyDataDamage
{
    public float hp;
    public int dealDamage;
    public float critChance;
    public float critDamage;
}
