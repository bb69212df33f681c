namespace Kelvaroshin.Prototypes.Bars;

/// <summary>A health and its bar, as the bar pool was to list them; nothing makes one.</summary>
public sealed record CharacterHealthSystem(Health healthHandler, HealthUIHandler healthUIHandler);
