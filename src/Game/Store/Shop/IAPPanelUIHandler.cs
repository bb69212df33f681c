namespace Kelvaroshin.Game.Store;

/// <summary>Shows one tab of the shop at a time, the default one at each opening.</summary>
public class IAPPanelUIHandler : Component
{
    public IAPUICategory defaultCategory;
    public List<IAPCategoryUIHandlePanelBase> iAPCategoryUIHandlePanelBases = [];
    public List<IAPCategoryUIButton> iAPCategoryUIButtons = [];
    public IAPRatesHandler? infoHandler;

    IAPUICategory shown;

    public void OnSetup() => ShowCategoryContent(defaultCategory);

    public void ShowCategoryContent(IAPUICategory value)
    {
        shown = value;
        foreach (var button in iAPCategoryUIButtons)
            button.Checker(value);
        foreach (var content in iAPCategoryUIHandlePanelBases)
        {
            content.HideContent();
            if (content.panelCategory == value)
                content.ShowContent();
        }
    }

    /// <summary>
    /// The drop rates of the first chest on the tab shown, or else of the first chest in the shop; a shop without
    /// chests shows nothing.
    /// </summary>
    public void InfoButton()
    {
        var chests = LootBoxesSystem.Instance.lootBoxData;
        var cards = iAPCategoryUIHandlePanelBases
            .OrderBy(content => content.panelCategory != shown)
            .SelectMany(content => content.mainContent.FindAllInTree<StoreUIElementController>(true))
            .Select(card => card.storeProductEnum.ToFriendlyString());
        if (cards.FirstOrDefault(chests.ContainsKey) is { } chest)
            infoHandler?.SetupElements(chest);
    }

    protected override void OnEnabled()
    {
        IAPPanel.OnOpenEvent += OnSetup;
        IAPCategoryUIButton.OnCategoryButtonPress += ShowCategoryContent;
    }

    protected override void OnDisabled()
    {
        IAPPanel.OnOpenEvent -= OnSetup;
        IAPCategoryUIButton.OnCategoryButtonPress -= ShowCategoryContent;
    }
}
