namespace Kelvaroshin.Game.Combat;

public class PlayerActionController : CharacterActionsController;
