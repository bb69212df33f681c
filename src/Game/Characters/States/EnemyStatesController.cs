namespace Kelvaroshin.Game.Characters;

public class EnemyStatesController : CharacterStateController;
