using Kelvaroshin.Economy.Items;
using Kelvaroshin.Services.Purchases;

namespace Kelvaroshin.Game.Store;

/// <summary>
/// A product bought with real money through the store. Its item lines name catalog items, which are granted with
/// their catalog data.
/// </summary>
public class IAPProduct : StoreProduct
{
    public override void Purchase()
    {
        foreach (var line in rewardList)
            if (line.type == ExchangeType.VirtualProduct && CatalogData.Instance.GetItem(line.currency.ID) is null)
            {
                IAPSystem.Refuse($"\"{productID.AndroidID}\" is not sold: \"{line.currency.ID}\" is no catalog item.");
                return;
            }
        IAPSystem.Instance.PurchaseItem(productID.AndroidID);
    }

    /// <summary>Grants every reward line when the purchase is this product's.</summary>
    public void HandleIAPSecssus(ListedProduct product)
    {
        if (product.Definition.Id != productID.AndroidID)
            return;
        foreach (var line in rewardList)
            if (line.type == ExchangeType.VirtualCurrency)
                Source(line.currency);
            else if (line.type == ExchangeType.VirtualProduct)
                for (var i = 0; i < line.currency.baseAmount; i++)
                    GrantItem(line.currency.ID);
    }

    /// <summary>
    /// A purchase that the store reports again, or restores, was paid for once: it gives back only what is kept for
    /// good, the items that are no equipment, and only those that the player no longer owns.
    /// </summary>
    public void HandleIAPRestore(ListedProduct product)
    {
        if (product.Definition.Id != productID.AndroidID)
            return;
        foreach (var line in rewardList)
            if (
                line.type == ExchangeType.VirtualProduct
                && !ItemIds.IsEquipment(line.currency.ID)
                && !Owns(line.currency.ID)
            )
                for (var i = 0; i < line.currency.baseAmount; i++)
                    GrantItem(line.currency.ID);
    }

    protected override void OnLoaded()
    {
        IAPSystem.OnProductIAP += HandleIAPSecssus;
        IAPSystem.OnRestoreRewards += HandleIAPRestore;
    }

    void GrantItem(string itemId) =>
        EconomyManager.Instance.GrantItem(
            itemId,
            productID.AndroidID,
            GrantSource,
            CatalogData.Instance.GetItem(itemId)?.catalogItem.NewItemData()
        );

    static bool Owns(string itemId) =>
        PlayerInventoryData.Data.InventoryData.Exists(group => group.itemID == itemId && group.itemData.Count > 0);
}
