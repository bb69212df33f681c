using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Hub;

/// <summary>
/// Fades the item panel in over the inventory when a tile is tapped, and out once the item is worn: the tapped item
/// alone, or beside the one worn in its place.
/// </summary>
public class InventoryEquipHandler : Component
{
    const float FadeSeconds = 0.2f;

    public CanvasGroup panelCanvas = null!;
    public ItemInstance? currentItemData;
    public ItemInstance? compareItemData;
    public SceneObject? EquipSection;
    public InventoryComparingPanel? inventoryComparingPanel;
    public InventoryEquipPanel inventoryEquipPanel = null!;

    Tween? fade;

    public void ShowSingleEquip(ItemUIElementBase tile)
    {
        ShowPanel();
        inventoryComparingPanel?.Owner.SetActive(false);
        EquipSection?.SetActive(true);
        inventoryEquipPanel.SetupComparing(tile);
    }

    /// <summary>The tapped item beside <paramref name="worn"/>, the item worn where it would go.</summary>
    public void ShowComparing(ItemUIElementBase tile, ItemUIElementBase worn)
    {
        if (inventoryComparingPanel is null)
        {
            ShowSingleEquip(tile);
            return;
        }
        ShowPanel();
        EquipSection?.SetActive(false);
        inventoryComparingPanel.Owner.SetActive(true);
        inventoryComparingPanel.SetupComparing(tile, worn);
    }

    public void ShowPanel()
    {
        panelCanvas.Owner.SetActive(true);
        Fade(panelCanvas.TweenAlpha(1, FadeSeconds).Then(OnEnablePanel));
    }

    public void OnEnablePanel()
    {
        panelCanvas.Interactable = true;
        panelCanvas.BlocksPointer = true;
    }

    public void ClosePanel()
    {
        panelCanvas.Interactable = false;
        panelCanvas.BlocksPointer = false;
        Fade(panelCanvas.TweenAlpha(0, FadeSeconds));
    }

    protected override void OnCreated()
    {
        panelCanvas.Alpha = 0;
        panelCanvas.Interactable = false;
        panelCanvas.BlocksPointer = false;
    }

    protected override void OnEnabled() => EquipeUIHandler.OnEquipItem += ClosePanel;

    protected override void OnDisabled() => EquipeUIHandler.OnEquipItem -= ClosePanel;

    void Fade(Tween next)
    {
        fade?.Kill();
        fade = next;
    }
}
