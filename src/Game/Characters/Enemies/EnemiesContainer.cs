/*
 * Lists enemy templates; EnemiesHandler fills its pool from the two containers in EnemiesSettings.
 */
namespace Kelvaroshin.Game.Characters;

public class EnemiesContainer : DataAsset
{
    public List<Template<EnemyCoreBase>> enemies = [];
}
