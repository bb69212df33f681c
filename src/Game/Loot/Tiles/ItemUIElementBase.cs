/*
 * Ties one owned item to the images, level label and badges of a tile. SetupNew fills the whole
 * tile from a record its caller passes in, while SetUp looks a record up when the tile holds none
 * and goes through RefreshItem for the frame, rarity and level. Both store the item that
 * RefreshItem and ClickOnElement later work from, and both mark it as seen. A click runs from the
 * button hooked in OnCreated through ClickOnElement to the listeners of OnItemElementClick.
 */
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Loot;

/// <summary>
/// An item tile: the item's picture on its rarity's back and frame, its level, a mark when worn and a badge while
/// it has not been seen.
/// </summary>
public class ItemUIElementBase : Component
{
    public List<InventoryItemData> itemDatas = [];
    public ItemRarity elementRarity;
    public Image elementIcon = null!;
    public Image? elementTypeIcon;
    public Image elementBackGround = null!;
    public Image elementFrame = null!;
    public ItemType itemType;
    public Label elementLevel = null!;
    public SceneObject? elementLevelSection;
    public SceneObject? elementNew;
    public SceneObject? elementEffect;
    public SceneObject? elementEquiped;
    public SceneObject? fader;
    public ItemInstance? currentItemInstace;
    public ItemElementUIData? currentItemsUIData;
    public bool isItEquiped;

#pragma warning disable CS0067 // A tile tells its own screen of a click, through OnItemElementClick.
    public static event Action<ItemInstance>? OnElementClick;
#pragma warning restore CS0067

    /// <summary>Raised with the tile when it is clicked.</summary>
    public event Action<ItemUIElementBase>? OnItemElementClick;

    /// <summary>Shows an owned item, and counts it as seen.</summary>
    public virtual void SetupNew(ItemInstance item, ItemElementUIData? record)
    {
        currentItemInstace = item;
        currentItemsUIData = record;
        itemDatas = item.inventoryItemDatas;
        isItEquiped = IsWorn(item);
        Show(elementFrame, record?.frame);
        elementLevel.Text = LevelText(item);
        // The catalog's preview sprite wins, and the record's icon stands in when the entry or its
        // sprite is null. With neither, Show switches the image off.
        Show(
            elementIcon,
            CatalogData.Instance.GetItem(item.ItemId)?.catalogItemEngineData.PreviewSprite ?? record?.elementItemIcon
        );
        Show(elementBackGround, record?.backGround);
        elementRarity = record?.itemRarity ?? ItemIds.Rarity(item.ItemId);
        itemType = record?.itemType ?? ItemIds.Kind(item.ItemId);
        // The seen state has to be read before MarkSeen below, or the badge would never show. A
        // worn item gets no badge even when unseen.
        elementNew?.SetActive(!isItEquiped && !FTUEUIItemsSaveData.Data.HasSeen(item));
        FTUEUIItemsSaveData.Data.MarkSeen(item);
        elementEffect?.SetActive(false);
    }

    /// <summary>Reads the worn state, rarity, frame and level again.</summary>
    public virtual void RefreshItem()
    {
        if (currentItemInstace is not { } item)
            return;
        isItEquiped = IsWorn(item);
        // An id that gives no rarity leaves the one already set in place.
        if (ItemIds.TryRarity(item.ItemId) is { } rarity)
            elementRarity = rarity;
        Show(elementFrame, currentItemsUIData?.frame);
        elementLevel.Text = LevelText(item);
    }

    public virtual void ClickOnElement()
    {
        // Marked before the event is raised, so a listener that asks finds the item already seen.
        if (currentItemInstace is { } item)
            FTUEUIItemsSaveData.Data.MarkSeen(item);
        elementNew?.SetActive(false);
        elementEffect?.SetActive(false);
        OnItemElementClick?.Invoke(this);
    }

    public virtual void SetUp(ItemInstance item, ItemsUIDataContainer data)
    {
        (currentItemInstace, itemDatas) = (item, item.inventoryItemDatas);
        isItEquiped = IsWorn(item);
        currentItemsUIData ??= CatalogDataUIConverterSystem.Instance.Of(item.ItemId);
        RefreshItem();
        // Kept in a local because MarkSeen changes the answer before the badge is set.
        var seen = FTUEUIItemsSaveData.Data.HasSeen(item);
        FTUEUIItemsSaveData.Data.MarkSeen(item);
        elementEffect?.SetActive(false);
        elementNew?.SetActive(!isItEquiped && !seen);
    }

    public ItemInstance? GetItemData() => currentItemInstace;

    public ItemElementUIData? GetItemsUIData() => currentItemsUIData;

    public ItemType GetItemType() => itemType;

    public void SetItemType(ItemType type) => itemType = type;

    protected override void OnCreated()
    {
        if (Owner.Find<Button>() is { } button)
            button.Clicked += ClickOnElement;
    }

    /// <summary>
    /// Compares instance ids rather than item ids, so wearing one copy of an item does not mark the
    /// tiles of its other copies.
    /// </summary>
    protected static bool IsWorn(ItemInstance item) =>
        EquipmentSaveData.Data.GetData().Exists(entry => entry?.itemInstance?.ItemInstanceId == item.ItemInstanceId);

    /// <summary>
    /// A null sprite disables the image, and a later call with a sprite enables it again, so a
    /// reused tile needs no reset.
    /// </summary>
    protected static void Show(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Enabled = sprite is not null;
    }

    /// <summary>
    /// An item without a "Level" entry gives an empty label rather than a zero.
    /// </summary>
    static string LevelText(ItemInstance item) =>
        item.inventoryItemDatas.Find(data => data.key == "Level")?.value ?? "";
}
