using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Game.Store;

/// <summary>A product paid for with the resource of its first price line. Each chest line opens one chest.</summary>
public sealed class InGameProduct : StoreProduct
{
    /// <summary>Raised with the reward lines, once they are paid for and granted.</summary>
    public static event Action<List<StoreExchangeObject>>? OnPurchase;

    /// <summary>Raised with the price lines when nothing was spent or granted.</summary>
    public static event Action<List<StoreExchangeObject>>? OnFaildPurchase;

    public override void Purchase()
    {
        if (priceList.Count == 0)
            Log.Error($"\"{productID.AndroidID}\" is not sold: it has no price.");
        if (priceList.Count == 0 || !ChestsCanGive())
        {
            OnFaildPurchase?.Invoke(priceList);
            return;
        }
        var price = priceList[0].currency;
        if (!ResourcesManager.Instance.Sink(price.ID, (int)price.baseAmount, productID.AndroidID, GrantSource))
        {
            OnFaildPurchase?.Invoke(priceList);
            return;
        }
        foreach (var line in rewardList)
            if (line.type == ExchangeType.VirtualCurrency)
                Source(line.currency);
            else if (line.type == ExchangeType.VirtualProduct)
                LootBoxesSystem.Instance.GrantItemFromID(line.currency.ID, (int)line.currency.baseAmount);
        OnPurchase?.Invoke(rewardList);
    }
}
