namespace Kelvaroshin.Game.Hub;

/// <summary>The wardrobe's badge: an owned item has not been looked at yet.</summary>
public class InventoryPopupHandler : NpcPopUpHandler
{
    public InventoryManager? inventoryManager;

    public override void CheckHandler()
    {
        foreach (var item in (inventoryManager ??= InventoryManager.Instance).GetCurrentList())
            if (!FTUEUIItemsSaveData.Data.HasSeen(item))
            {
                ShowPopup();
                return;
            }
        HidePopUp();
    }

    /// <summary>Visiting the wardrobe puts the badge away until something changes again.</summary>
    public override void HidePopupFinishedIteraction(BuildingHandler building)
    {
        if (building != buildingHandler)
            return;
        popUpSign?.Owner.SetActive(false);
        RaiseHidden();
    }

    protected override void OnFirstFrame()
    {
        inventoryManager = InventoryManager.Instance;
        base.OnFirstFrame();
    }
}
