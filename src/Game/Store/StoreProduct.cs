using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Services.Purchases;

namespace Kelvaroshin.Game.Store;

/// <summary>Something the shop sells: its price lines, the first of which is the price, and its reward lines.</summary>
public abstract class StoreProduct : DataAsset
{
    /// <summary>What the store's own books need; every kind of product gives the game the same way.</summary>
    public const string GrantSource = "game_store";

    public ProductType productType;
    public StoreProductID productID = new();

    /// <summary>The title, replaced by the store's own where the store lists the product.</summary>
    public string LoclizedTitle = "";
    public List<StoreExchangeObject> priceList = [];
    public List<StoreExchangeObject> rewardList = [];

    public virtual string GetLoclizedPrice() => priceList.Count > 0 ? priceList[0].currency.baseAmountSt : "";

    public virtual string GetLoclizedTitle() => LoclizedTitle;

    /// <summary>Takes the store's price text and title.</summary>
    public virtual void SetProduct(string price, string title)
    {
        if (priceList.Count > 0)
            priceList[0].currency.baseAmountSt = price;
        LoclizedTitle = title;
    }

    public abstract void Purchase();

    public virtual ProductDefinition GeneratProductDefinition() =>
        new(productID.AndroidID, productType) { Price = GetLoclizedPrice(), Title = LoclizedTitle };

    /// <summary>Adds a currency line's amount, cut to a whole number.</summary>
    protected void Source(StoreCurrency line) =>
        ResourcesManager.Instance.Source(line.ID, (int)line.baseAmount, productID.AndroidID, GrantSource);

    /// <summary>
    /// Whether every chest among the reward lines has a table that can give an item. A product that would take its
    /// price and give nothing for it is not sold.
    /// </summary>
    protected bool ChestsCanGive()
    {
        foreach (var line in rewardList)
            if (line.type == ExchangeType.VirtualProduct && !LootBoxesSystem.Instance.CanGive(line.currency.ID))
            {
                Log.Error(
                    $"\"{productID.AndroidID}\" is not sold: its chest \"{line.currency.ID}\" has no table that gives an item."
                );
                return false;
            }
        return true;
    }
}
