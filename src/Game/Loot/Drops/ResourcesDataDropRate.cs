namespace Kelvaroshin.Game.Loot;

/// <summary>The materials that a finished room may add to the run's tally.</summary>
public sealed class ResourcesDataDropRate : DropTableBase<ResourcesLootItem>;
