using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Hub;

/// <summary>The start of a screen of item tiles, which has the sprites and the catalog and shows nothing yet.</summary>
public class UIItemsHandlerBase : Component
{
    public ItemsUIDataContainer? itemsUIData;
    public CatalogData? catalogData;
    public List<InventoryItemUIElementBase> currentUIItems = [];
    public SceneObject? parentOfContent;

    public virtual void SetupItems() { }

    protected override void OnFirstFrame()
    {
        itemsUIData = ItemsUIDataContainer.Instance;
        catalogData = CatalogData.Instance;
        currentUIItems = [];
    }
}
