/*
 * Keys the currency lookup in DropableItemSettings; coins are its sole value.
 */
namespace Kelvaroshin.Game.Loot;

public enum CurrencyType
{
    Coins = 0,
}
