namespace Kelvaroshin.Game.Characters;

/// <summary>A boss enemy; the class of the core tells the kind.</summary>
public class BossDabbEnemy : BasicEnemyCore;
