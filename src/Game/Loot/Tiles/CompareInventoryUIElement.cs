/*
 * Takes over what another tile is showing instead of working it out from the item, so the copy
 * matches the source at the moment of the call and needs another call after a change.
 */
namespace Kelvaroshin.Game.Loot;

/// <summary>The enlarged copy of a tile in an item's panel.</summary>
public class CompareInventoryUIElement : InventoryItemUIElementBase
{
    public void CopyFromAnotherElement(ItemUIElementBase source)
    {
        currentItemInstace = source.currentItemInstace;
        currentItemsUIData = source.currentItemsUIData;
        // A source tile with no item gives an empty list, not null.
        itemDatas = source.currentItemInstace?.inventoryItemDatas ?? [];
        Show(elementIcon, source.elementIcon.Sprite);
        Show(elementFrame, source.elementFrame.Sprite);
        if (elementTypeIcon is not null)
            Show(elementTypeIcon, source.elementTypeIcon?.Sprite);
        Show(elementBackGround, source.elementBackGround.Sprite);
        elementRarity = source.elementRarity;
        itemType = source.itemType;
        elementLevel.Text = source.elementLevel.Text;
        elementEquiped?.SetActive(source.isItEquiped);
        // The new mark stays off here even if the source shows it.
        elementNew?.SetActive(false);
    }
}
