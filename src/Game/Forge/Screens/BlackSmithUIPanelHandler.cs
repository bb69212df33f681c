/*
 * Fills the forge's grid from the inventory and passes taps on to the merge.
 * BlackSmithPanel.OnSetup and the merge's OnRefreshUI both lead to OnSetup, which releases the old
 * tiles, then takes one tile per item and hooks its click. A click goes through OnSelectUIElement
 * to OnItemClicked, which MergeSystemHandler listens to. The merge area dims the chosen tiles, and
 * RemoveFade and RemoveFadeAll clear them when the merge reports a removal. Category tabs only
 * switch tiles on and off through ShowTypeOnly, so currentUIItems keeps the whole list.
 */
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Forge;

/// <summary>
/// The forge's grid of every owned item, worn ones included; a tapped tile goes to the merge, and the items chosen
/// for it are dimmed.
/// </summary>
public class BlackSmithUIPanelHandler : Component
{
    public const string weaponsID = "io.quelfin.kelvaroshin.weapon.";
    public const string bodyarmorID = "io.quelfin.kelvaroshin.bodyarmor.";
    public const string bootsID = "io.quelfin.kelvaroshin.boots.";
    public const string helmetID = "io.quelfin.kelvaroshin.helmet.";
    public const string accessoriesID = "io.quelfin.kelvaroshin.accessories.";

    public ItemsUIDataContainer itemsUIData = null!;
    public CatalogData catalogData = null!;
    public List<InventoryItemUIElementBase> currentUIItems = [];
    public SceneObject parentOfContent = null!;
    public InventoryItemUIElementBase? currentElement;
    public ItemInstance? currentItemData;
    public ItemInstance? compareItemData;

#pragma warning disable CS0067 // Announced for whoever follows the forge; nothing in the hall does yet.
    public static event Action? OnItemsFinishedSpawn;
    public static event Action<ItemType>? OnTypeShowing;
#pragma warning restore CS0067

    public static BlackSmithUIPanelHandler? instance;

    public static event Action? OnEverythingShowing;
    public static event Action<ItemUIElementBase>? OnItemClicked;
    public static event Action? OnSetElement;

    public List<InventoryItemUIElementBase> poolOfItems = [];
    public List<CategoryButtonBase> categoryButtons = [];

    ItemTilePool? tiles;

    /// <summary>
    /// Built on first use with the list and parent set at that moment; assigning another list or
    /// parent later does not reach the pool.
    /// </summary>
    ItemTilePool Tiles => tiles ??= new(poolOfItems, parentOfContent);

    /// <summary>
    /// The static reference would outlive the scene's objects, so it is cleared at shutdown.
    /// </summary>
    static BlackSmithUIPanelHandler() => StaticSlots.AtShutdown(() => instance = null);

    public void OnSetup()
    {
        OnResetPanel();
        var list = InventoryManager.Instance.GetCurrentList();
        // OnResetPanel has already unhooked the tiles, but its filter then set their visibility
        // anew. They are hidden again here, and this must come before Clear, as Unhook finds them
        // through the list.
        Unhook();
        currentUIItems.Clear();
        foreach (var item in list)
            HandleElement(item);
        OnItemsFinishedSpawn?.Invoke();
    }

    /// <summary>
    /// Leaves the tiles without a click handler, so they ignore taps until OnSetup has filled the
    /// grid again.
    /// </summary>
    public void OnResetPanel()
    {
        Unhook();
        ShowTypeOnly(CategoryType.allItems);
    }

    public void HandleElement(ItemInstance item)
    {
        var tile = Take();
        tile.Owner.SetActive(true);
        // An item without an entry in the dictionary is still shown, with null passed as its
        // display data.
        tile.SetupNew(
            item,
            CatalogDataUIConverterSystem.Instance.DictionaryOfUIElementsData.GetValueOrDefault(item.ItemId)
        );
        // A reused tile may still be dimmed from an earlier merge.
        tile.fader?.SetActive(false);
        currentUIItems.Add(tile);
        // Unhook must have run on a reused tile before this, or one tap would reach the merge
        // twice.
        tile.OnItemElementClick += OnSelectUIElement;
        currentElement = tile;
    }

    public InventoryItemUIElementBase Take() => Tiles.Take();

    /// <summary>
    /// Resets the other tabs, then sets each tile from its type. Hidden tiles keep their click
    /// handler and dimming, so an item chosen for the merge is still dimmed when its category is
    /// shown again.
    /// </summary>
    public void ShowTypeOnly(CategoryType type)
    {
        foreach (var tab in categoryButtons)
            if (tab.type != type)
                tab.ResetElementUI();
        if (type == CategoryType.allItems)
            OnEverythingShowing?.Invoke();
        foreach (var tile in currentUIItems)
            tile.Owner.SetActive(InventoryUIHandler.Shows(type, tile.itemType));
    }

    public void ShowAllTypes() => ShowTypeOnly(CategoryType.allItems);

    public void ShowWeapons() => ShowTypeOnly(CategoryType.Weapons);

    public void ShowArmors() => ShowTypeOnly(CategoryType.Armors);

    public void ShowRings() => ShowTypeOnly(CategoryType.Rings);

    /// <summary>
    /// Compares instance ids, not item ids, so other copies of the same item keep their dimming.
    /// </summary>
    public void RemoveFade(ItemInstance item)
    {
        foreach (var tile in currentUIItems)
            if (tile.currentItemInstace?.ItemInstanceId == item.ItemInstanceId)
                tile.fader?.SetActive(false);
    }

    public void RemoveFadeAll()
    {
        foreach (var tile in currentUIItems)
            tile.fader?.SetActive(false);
    }

    /// <summary>
    /// Tells listeners that a main item was set, without saying which tile.
    /// </summary>
    public void SetElement(ItemUIElementBase tile) => OnSetElement?.Invoke();

    public void OnSelectUIElement(ItemUIElementBase tile)
    {
        Log.Info("BlackSmith ITem");
        OnItemClicked?.Invoke(tile);
    }

    /// <summary>
    /// The newest panel wins: a living predecessor is destroyed along with its owner before this
    /// one takes the slot.
    /// </summary>
    protected override void OnCreated()
    {
        if (instance.IsAlive() && instance != this)
            instance.Owner.Destroy();
        instance = this;
        itemsUIData = ItemsUIDataContainer.Instance;
        catalogData = CatalogData.Instance;
        Tiles.Fill();
    }

    protected override void OnEnabled()
    {
        BlackSmithPanel.OnSetup += OnSetup;
        CategoryButtonBase.OnShowTypeOnly += ShowTypeOnly;
        CategoryButtonBase.OnShowAll += ShowAllTypes;
        MergeSystemHandler.OnRefreshUI += OnSetup;
        MergeSystemHandler.OnRemoveFade += RemoveFade;
        MergeSystemHandler.OnRemoveFadeOnMain += RemoveFadeAll;
        MergeSystemHandler.OnSetCurrentMergeItem += SetElement;
    }

    /// <summary>
    /// The tiles' clicks are dropped here too, but OnEnabled does not restore them; the next
    /// OnSetup does.
    /// </summary>
    protected override void OnDisabled()
    {
        BlackSmithPanel.OnSetup -= OnSetup;
        CategoryButtonBase.OnShowTypeOnly -= ShowTypeOnly;
        CategoryButtonBase.OnShowAll -= ShowAllTypes;
        MergeSystemHandler.OnRefreshUI -= OnSetup;
        MergeSystemHandler.OnRemoveFade -= RemoveFade;
        MergeSystemHandler.OnRemoveFadeOnMain -= RemoveFadeAll;
        MergeSystemHandler.OnSetCurrentMergeItem -= SetElement;
        foreach (var tile in currentUIItems)
            tile.OnItemElementClick -= OnSelectUIElement;
    }

    protected override void OnDestroyed()
    {
        // A replaced panel may be destroyed after its successor took the slot, and must not clear
        // the successor's reference.
        if (instance == this)
            instance = null;
    }

    void Unhook()
    {
        // Removing a handler that is not attached does nothing, so this may run twice in a row, as
        // it does in OnSetup.
        foreach (var tile in currentUIItems)
        {
            tile.OnItemElementClick -= OnSelectUIElement;
            tile.Owner.SetActive(false);
        }
    }
}
