namespace Kelvaroshin.Game.Combat;

/// <summary>The hero's actions controller.</summary>
public class PlayerActionController : CharacterActionsController;
