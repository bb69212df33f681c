namespace Kelvaroshin.Game.Characters;

/// <summary>An entry of the enemy catalogue that names an enemy template.</summary>
public interface IEnemy
{
    Template<EnemyCoreBase>? GetEnemyGameObject();
}
