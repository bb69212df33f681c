/*
 * Draws the merge area from the merge's events and reports taps back through its own. A main item
 * fills its slot and puts dimmed previews in the copy slots and the result; each accepted copy
 * then takes a free slot. Emptying a slot raises OnMainRemoved or OnRemoveElement, and
 * MergeSystemHandler answers with events that reset the costs, the button and the dimming. A
 * finished merge opens the result panel through HandleMergeResultPanel.
 */
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Forge;

/// <summary>
/// The forge's merge area: the main item's slot, a slot for each copy it needs, the result, the cost and the
/// merge button. It shows what the merge reports and tells it of taps; the merge decides.
/// </summary>
public class MergeSystemUIHandler : Component
{
    public MergeMaterialUIElement mainMargeElement = null!;
    public MergeResultUIElement resultMergeElement = null!;
    public MergeCompleteUIPanelHandler mergeCompleteUI = null!;
    public Button mergeButton = null!;
    public List<MergeMaterialUIElement> othersMargeElement = [];
    public List<ResourcesCostStatsUI> resourcesCostStatsUI = [];

    public static event Action? OnMergeButtonClicked;
    public static event Action? OnMainRemoved;
    public static event Action<ItemInstance>? OnRemoveElement;

    public void OnResetPanel()
    {
        mergeButton.Interactable = false;
        mainMargeElement.ResetElement();
        foreach (var slot in othersMargeElement)
            slot.ResetElement();
        ResetValues();
        resultMergeElement.ResetElement();
    }

    public void SetMainMergeElement(ItemUIElementBase tile)
    {
        if (tile.elementRarity == ItemRarity.legendary)
            return;
        // A main item alone is not enough; the button waits for OnCanMerge.
        mergeButton.Interactable = false;
        mainMargeElement.SetElementItems(tile);
        // The previews show which item is needed but leave isTaken false, so
        // SetResourceMergeElement still finds these slots free.
        foreach (var slot in othersMargeElement)
            slot.SetElementWithFadeOn(tile);
        tile.fader?.SetActive(true);
        resultMergeElement.SetElementWithFadeOn(tile);
        if (tile.currentItemsUIData is { } record)
        {
            /// <summary>
            /// Must follow SetElementWithFadeOn, which has just copied the tile's own frame and
            /// background. Without a display record the result keeps the current rarity's look.
            /// </summary>
            resultMergeElement.frameImage.Sprite = record.nextRarity;
            resultMergeElement.insideBackgroundItem.Sprite = record.backgroundNextRarity;
        }
    }

    public void SetResourceMergeElement(ItemUIElementBase tile)
    {
        if (tile.elementRarity == ItemRarity.legendary)
            return;
        // Slots fill in list order. With none free, the tile is left undimmed.
        if (othersMargeElement.Find(slot => !slot.isTaken) is not { } free)
            return;
        free.SetElementItems(tile);
        tile.fader?.SetActive(true);
    }

    public void ShowResultElement(bool value) => mergeButton.Interactable = value;

    /// <summary>
    /// Reached by a tap on the main slot and by OnRefreshUI after a merge. The cost labels are not
    /// touched here: OnMainRemoved makes the merge reset itself, and its OnResetValuesForResources
    /// sets them to 0.
    /// </summary>
    public void RemoveMainMergeElement()
    {
        mergeButton.Interactable = false;
        mainMargeElement.ResetElement();
        foreach (var slot in othersMargeElement)
            slot.ResetElement();
        resultMergeElement.ResetElement();
        OnMainRemoved?.Invoke();
    }

    public void RemoveElement(MergeMaterialUIElement slot)
    {
        // Empty slots and previews are not taken, so tapping them does nothing, and neither does a
        // second tap on a slot just emptied.
        if (!slot.isTaken)
            return;
        if (slot == mainMargeElement)
        {
            RemoveMainMergeElement();
            return;
        }
        if (!othersMargeElement.Contains(slot) || slot.itemUIData is not { } tile)
            return;
        // The slot falls back to a preview of the same item, since the main item still needs a
        // copy. The merge then drops the item from its list, disables the button and has the grid
        // clear the tile's dimming.
        slot.SetElementWithFadeOn(tile);
        if (tile.currentItemInstace is { } item)
            OnRemoveElement?.Invoke(item);
    }

    public void HandleMergeResultPanel(ItemInstance item)
    {
        // ClosePanel leaves the owner inactive, so it is switched on before Setup starts the
        // animation.
        mergeCompleteUI.Owner.SetActive(true);
        mergeCompleteUI.Setup(item);
    }

    public void MergeButtonClicked() => OnMergeButtonClicked?.Invoke();

    public void SetValues(Dictionary<ResourcesEnum, int>? costs)
    {
        // Labels for resources missing from the cost show 0, as do all of them when the rarity has
        // no cost at all.
        foreach (var label in resourcesCostStatsUI)
            label.ChangeValue(costs?.GetValueOrDefault(label.resourcesType) ?? 0);
    }

    public void ResetValues()
    {
        foreach (var label in resourcesCostStatsUI)
            label.ChangeValue(0);
    }

    protected override void OnCreated() => mergeButton.Clicked += MergeButtonClicked;

    /// <summary>
    /// These events are static, so each line needs its counterpart in OnDisabled, or a disabled
    /// panel would go on changing its slots.
    /// </summary>
    protected override void OnEnabled()
    {
        BlackSmithPanel.OnSetup += OnResetPanel;
        MergeSystemHandler.OnRefreshUI += RemoveMainMergeElement;
        MergeSystemHandler.OnSetCurrentMergeItem += SetMainMergeElement;
        MergeSystemHandler.OnSetOtherElemenets += SetResourceMergeElement;
        MergeSystemHandler.OnCanMerge += ShowResultElement;
        MergeSystemHandler.OnSetValuesForResources += SetValues;
        MergeSystemHandler.OnResetValuesForResources += ResetValues;
        MergeSystemHandler.OnMergeSuccessfuly += HandleMergeResultPanel;
        MergeMaterialUIElement.OnClickElement += RemoveElement;
    }

    protected override void OnDisabled()
    {
        BlackSmithPanel.OnSetup -= OnResetPanel;
        MergeSystemHandler.OnRefreshUI -= RemoveMainMergeElement;
        MergeSystemHandler.OnSetCurrentMergeItem -= SetMainMergeElement;
        MergeSystemHandler.OnSetOtherElemenets -= SetResourceMergeElement;
        MergeSystemHandler.OnCanMerge -= ShowResultElement;
        MergeSystemHandler.OnSetValuesForResources -= SetValues;
        MergeSystemHandler.OnResetValuesForResources -= ResetValues;
        MergeSystemHandler.OnMergeSuccessfuly -= HandleMergeResultPanel;
        MergeMaterialUIElement.OnClickElement -= RemoveElement;
    }
}
