namespace Kelvaroshin.Game.Legacy;

/// <summary>The older health of an enemy, the same as any other.</summary>
public class EnemyHealth : Health;
