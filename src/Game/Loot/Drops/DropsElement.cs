namespace Kelvaroshin.Game.Loot;

/// <summary>Marks an object as a drop; it has no behaviour of its own.</summary>
public sealed class DropsElement : Component;
