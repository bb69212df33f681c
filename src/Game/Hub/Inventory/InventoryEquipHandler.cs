using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Hub;

/// <summary>Fades the item panel in over the inventory when a tile is tapped, and out once the item is worn.</summary>
public class InventoryEquipHandler : Component
{
    const float FadeSeconds = 0.2f;

    public CanvasGroup panelCanvas = null!;
    public ItemInstance? currentItemData;
    public ItemInstance? compareItemData;
    public SceneObject? EquipSection;
    public InventoryEquipPanel inventoryEquipPanel = null!;

    Tween? fade;

    public void ShowSingleEquip(ItemUIElementBase tile)
    {
        ShowPanel();
        EquipSection?.SetActive(true);
        inventoryEquipPanel.SetupComparing(tile);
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
