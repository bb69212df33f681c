/*
 * Adds nothing to DropItemBase, which holds the amount; only the type differs.
 */
namespace Kelvaroshin.Game.Loot;

public sealed class CoinsDropItem : DropItemBase;
