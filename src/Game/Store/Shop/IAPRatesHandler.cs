using System.Globalization;

namespace Kelvaroshin.Game.Store;

/// <summary>
/// A chest's drop rates: each category of its table under a header, and under it each item with its chance of
/// being what one draw gives.
/// </summary>
public class IAPRatesHandler : Component
{
    const int Headers = 10;
    const int Rows = 200;

    /// <summary>Read only by <see cref="DebugCatalog"/>.</summary>
    public CatalogItemsDropTable? catalog;
    public List<RatesItemUIElementBase> pooledElementsItems = [];
    public Template<RatesItemUIElementBase> elementPrefab = null!;
    public List<IAPRatePanelHandler> panelHandlersPool = [];
    public Template<IAPRatePanelHandler> handlerPrefab = null!;
    public SceneObject contentParent = null!;
    public CanvasGroup panel = null!;

    ShopFade fade = null!;

    /// <summary>
    /// The rates of the chest that a product opens. A product without a chest leaves the panel as it is, cleared;
    /// a table larger than the panel shows what fits and says so in the log.
    /// </summary>
    public void SetupElements(string valueID)
    {
        foreach (var header in panelHandlersPool)
            header.Owner.SetActive(false);
        foreach (var row in pooledElementsItems)
            row.Owner.SetActive(false);
        if (LootBoxesSystem.Instance.lootBoxData.GetValueOrDefault(valueID) is not { } table)
            return;
        fade.In();
        foreach (var category in table.categories)
        {
            if (Free(panelHandlersPool) is not { } header)
            {
                Log.Warning($"The drop rates of \"{valueID}\" have more categories than the panel shows.");
                return;
            }
            header.Owner.SetActive(true);
            header.titleRatePanel.Text = category.name;
            foreach (var entry in category.items)
            {
                if (Free(pooledElementsItems) is not { } row)
                {
                    Log.Warning($"The drop rates of \"{valueID}\" have more items than the panel shows.");
                    return;
                }
                row.Owner.SetActive(true);
                row.Owner.SetParent(header.contentParent, keepWorldPose: false);
                row.SetupNewWithIDOnly(entry.itemID);
                row.ChangeRatesValue(table.ChanceOf(category, entry));
            }
        }
    }

    public void ClosePanel() => fade.Out();

    /// <summary>For an author weighing <see cref="catalog"/>: each entry's rate and their sum.</summary>
    public void DebugCatalog()
    {
        if (catalog is null)
            return;
        var total = 0f;
        foreach (var category in catalog.categories)
        foreach (var entry in category.items)
        {
            var rate = catalog.ChanceOf(category, entry);
            total += rate;
            Log.Info("element ID = " + entry.itemID + " Weight" + rate.ToString(CultureInfo.InvariantCulture));
        }
        Log.Info("Total Weight = " + total.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnCreated()
    {
        panelHandlersPool = [];
        pooledElementsItems = [];
        for (var i = 0; i < Headers; i++)
            panelHandlersPool.Add(Hidden(handlerPrefab));
        for (var i = 0; i < Rows; i++)
            pooledElementsItems.Add(Hidden(elementPrefab));
        fade = new(panel);
        fade.Hide();
    }

    protected override void OnEnabled() => StoreUIElementController.OnGetInfoForID += SetupElements;

    protected override void OnDisabled() => StoreUIElementController.OnGetInfoForID -= SetupElements;

    T Hidden<T>(Template<T> template)
        where T : Component
    {
        var made = template.Instantiate(contentParent);
        made.Owner.SetActive(false);
        return made;
    }

    static T? Free<T>(List<T> pool)
        where T : Component => pool.Find(each => !each.Owner.IsSwitchedOn);
}
