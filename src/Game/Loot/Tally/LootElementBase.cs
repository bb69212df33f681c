namespace Kelvaroshin.Game.Loot;

/// <summary>A tile of the run's loot list.</summary>
public class LootElementBase : ItemUIElementBase;
