/*
 * Adds nothing to DropItemBase; only the type tells it apart.
 */
namespace Kelvaroshin.Game.Loot;

public sealed class EtcDropItem : DropItemBase;
