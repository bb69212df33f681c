/*
 * Ties a pick-up template to the currency that DropableItemSettings searches by.
 */
namespace Kelvaroshin.Game.Loot;

public sealed class CurrencyDropItemElement : DropItemElement
{
    public CurrencyType currencyType;
}
