/*
 * Gives the amount in DropItemBase a type of its own.
 */
namespace Kelvaroshin.Game.Loot;

public sealed class ExpDropItem : DropItemBase;
