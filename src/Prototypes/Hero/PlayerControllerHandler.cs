namespace Kelvaroshin.Prototypes.Hero;

/// <summary>A control handler with the base's tuning and nothing of its own.</summary>
public class PlayerControllerHandler : CharacterControlHandler;
