/*
 * Inherits its group and entry list from EnemyDataBaseSO and adds nothing.
 */
namespace Kelvaroshin.Game.Characters;

public class EnemiesTypeDatasSO : EnemyDataBaseSO;
