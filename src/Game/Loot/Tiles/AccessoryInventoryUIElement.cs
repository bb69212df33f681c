/*
 * Gives accessories a grid tile type with the inherited behaviour unchanged.
 */
namespace Kelvaroshin.Game.Loot;

public class AccessoryInventoryUIElement : InventoryItemUIElementBase;
