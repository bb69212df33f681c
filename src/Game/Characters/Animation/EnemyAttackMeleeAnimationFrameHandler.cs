namespace Kelvaroshin.Game.Characters;

/// <summary>Marks the object that an enemy's melee clips are played on; it does nothing of its own.</summary>
public class EnemyAttackMeleeAnimationFrameHandler : Component;
