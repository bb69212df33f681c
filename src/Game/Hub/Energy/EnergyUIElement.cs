namespace Kelvaroshin.Game.Hub;

/// <summary>Marks the energy picture in a screen.</summary>
public sealed class EnergyUIElement : Component;
