namespace Kelvaroshin.Game.Characters;

/// <summary>An enemy's state machine; its states cooperate only through the flags of the enemy's core.</summary>
public class EnemyStatesController : CharacterStateController;
