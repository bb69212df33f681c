namespace Kelvaroshin.Game.Characters;

/// <summary>A normal enemy; the class of the core tells the kind.</summary>
public class BaseArcherSkeletonEnemy : BasicEnemyCore;
