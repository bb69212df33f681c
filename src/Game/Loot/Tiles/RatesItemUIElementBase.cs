/*
 * Fills a tile from an item id with no owned instance behind it, so the level is hidden and the
 * worn and seen states are not consulted. The chance is set separately through ChangeRatesValue.
 */
using System.Globalization;
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

/// <summary>A tile of a chest's drop rates: an item by its id alone, with its chance.</summary>
public class RatesItemUIElementBase : ItemUIElementBase
{
    public Label ratesValueText = null!;

    public virtual void SetupNewWithIDOnly(string itemID)
    {
        var record = CatalogDataUIConverterSystem.Instance.Of(itemID);
        Show(elementFrame, record?.frame);
        elementLevel.Owner.SetActive(false);
        Show(elementIcon, CatalogData.Instance.GetItem(itemID)?.catalogItemEngineData.PreviewSprite);
        Show(elementBackGround, record?.backGround);
        elementRarity = record?.itemRarity ?? ItemIds.Rarity(itemID);
        itemType = record?.itemType ?? ItemIds.Kind(itemID);
    }

    /// <summary>
    /// The value is already a percentage: 12.5 becomes "12.5%", with a point in any locale.
    /// </summary>
    public void ChangeRatesValue(float value) =>
        ratesValueText.Text = value.ToString("G7", CultureInfo.InvariantCulture) + "%";
}
