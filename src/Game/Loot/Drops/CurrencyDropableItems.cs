/*
 * GetCurrencyItem in DropableItemSettings returns the first element here whose currency matches.
 */
namespace Kelvaroshin.Game.Loot;

public sealed class CurrencyDropableItems : DropableItemBase
{
    public List<CurrencyDropItemElement> dropItemElements = [];
}
