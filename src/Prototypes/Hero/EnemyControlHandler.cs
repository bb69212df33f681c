namespace Kelvaroshin.Prototypes.Hero;

/// <summary>The start of an enemy's control handler; enemies are steered by their states.</summary>
public class EnemyControlHandler : Component;
