namespace Kelvaroshin.Game.Store;

/// <summary>A product paid for by watching a rewarded ad, placed under the product's id. Each chest line opens
/// one chest of one draw per count.</summary>
public sealed class AdsProduct : IAPProduct
{
    /// <summary>Raised when the ad has gone, whatever came of it, before anything is granted.</summary>
    public static event Action? OnAdFinished;

    public static event Action? OnAdStarted;

    /// <summary>Raised after <see cref="OnAdFinished"/> when the ad gave no reward, or the product was not sold.</summary>
    public static event Action? OnAdNotRewarded;

    public override void Purchase()
    {
        if (!ChestsCanGive())
        {
            OnAdFinished?.Invoke();
            OnAdNotRewarded?.Invoke();
            return;
        }
        OnAdStarted?.Invoke();
        AdsController.Instance.ShowAd(productID.AndroidID, HandleSuccsussfullAdsWatch);
    }

    public void HandleSuccsussfullAdsWatch(bool value)
    {
        OnAdFinished?.Invoke();
        if (!value)
        {
            OnAdNotRewarded?.Invoke();
            return;
        }
        foreach (var line in rewardList)
            if (line.type == ExchangeType.VirtualCurrency)
                Source(line.currency);
            else if (line.type == ExchangeType.VirtualProduct)
                for (var i = 0; i < line.currency.baseAmount; i++)
                    LootBoxesSystem.Instance.GrantItemFromID(line.currency.ID, 1);
    }
}
