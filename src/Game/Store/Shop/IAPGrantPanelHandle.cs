using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Store;

/// <summary>
/// Lists what a bought chest gave: the chest's picture and a tile for each item, best first. Chests opened before
/// the panel is closed are listed one after another.
/// </summary>
public class IAPGrantPanelHandle : Component
{
    const int ItemTiles = 20;
    const int ResourceRows = 10;

    /// <summary>Authored; nothing writes it.</summary>
    public Label? panelTitleText;
    public Image boxIcon = null!;
    public SceneObject content = null!;
    public CanvasGroup panel = null!;
    public List<InventoryItemUIElementBase> poolOfInventory = [];
    public List<ResourcesUIElement> poolOfResources = [];
    public Template<InventoryItemUIElementBase> inventoryElementPrefab = null!;
    public Template<ResourcesUIElement> resourcesUIPrefab = null!;
    public List<ItemInstance> currentListItemInstance = [];

    ShopFade fade = null!;

    /// <summary>Shows the items of one chest opening after those already shown.</summary>
    public void ShowGrantedItems(List<ItemInstance> listItemInstance)
    {
        var sorted = InventoryManager.Instance.SortList(listItemInstance);
        fade.In();
        foreach (var item in sorted)
        {
            var tile = poolOfInventory.Find(each => !each.Owner.IsSwitchedOn) ?? Make();
            tile.Owner.SetActive(true);
            tile.SetupNew(
                item,
                CatalogDataUIConverterSystem.Instance.DictionaryOfUIElementsData.GetValueOrDefault(item.ItemId)
            );
        }
    }

    public void OnChangeBox(Sprite? boxSprite)
    {
        boxIcon.Sprite = boxSprite;
        boxIcon.Enabled = boxSprite is not null;
    }

    public void ClosePanel()
    {
        foreach (var row in poolOfResources)
            row.Owner.SetActive(false);
        foreach (var tile in poolOfInventory)
            tile.Owner.SetActive(false);
        fade.Out();
    }

    /// <summary>Nothing calls it: the panel lists what each opening reports at once.</summary>
    public void OnGettingItemInstance(ItemInstance item) => currentListItemInstance.Add(item);

    protected override void OnCreated()
    {
        currentListItemInstance = [];
        for (var i = 0; i < ItemTiles; i++)
            Make().Owner.SetActive(false);
        for (var i = 0; i < ResourceRows; i++)
        {
            var row = resourcesUIPrefab.Instantiate(content);
            row.Owner.SetActive(false);
            poolOfResources.Add(row);
        }
        fade = new(panel);
        fade.Hide();
    }

    protected override void OnEnabled()
    {
        LootBoxesSystem.OnGrantItems += ShowGrantedItems;
        LootBoxesSystem.OnBoxGrantedUI += OnChangeBox;
    }

    protected override void OnDisabled()
    {
        LootBoxesSystem.OnGrantItems -= ShowGrantedItems;
        LootBoxesSystem.OnBoxGrantedUI -= OnChangeBox;
    }

    InventoryItemUIElementBase Make()
    {
        var tile = inventoryElementPrefab.Instantiate(content);
        poolOfInventory.Add(tile);
        return tile;
    }
}
