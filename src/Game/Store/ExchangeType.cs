namespace Kelvaroshin.Game.Store;

/// <summary>What a price or reward line is. Only currency and product lines are ever granted.</summary>
public enum ExchangeType
{
    RealMoney = 0,
    VirtualCurrency = 1,
    VirtualProduct = 2,
    Ads = 3,
}
