namespace Kelvaroshin.Game.Characters;

/// <summary>Marks an enemy that dies; the dying itself is its core's and its animation's.</summary>
public class EnemyDeathState : Component;
