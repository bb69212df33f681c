namespace Kelvaroshin.Game.Store;

/// <summary>One price or reward line of a product.</summary>
public sealed class StoreExchangeObject
{
    public ExchangeType type;
    public StoreCurrency currency = new();
}
