/*
 * Copies a tile's look into a forge slot and tracks whether the slot holds a chosen item.
 * SetElementItems fills it, SetElementWithFadeOn fills it as a preview and ResetElement empties
 * it. Both the empty and the preview state have isTaken false, so callers test that flag rather
 * than itemUIData.
 */
namespace Kelvaroshin.Game.Forge;

/// <summary>One slot of the forge: empty, a dimmed preview of what it needs, or an item chosen for the merge.</summary>
public class MergeUIELementBase : Component
{
    public SceneObject emptyUI = null!;
    public SceneObject element = null!;
    public SceneObject fadeObject = null!;
    public Image itemIcon = null!;
    public Image frameImage = null!;
    public Image insideBackgroundItem = null!;
    public Label levelTextUIl = null!;
    public bool isTaken;
    public CanvasGroup? canvasGroup;
    public ItemUIElementBase? itemUIData;

    public void SetElementItems(ItemUIElementBase tile)
    {
        emptyUI.SetActive(false);
        element.SetActive(true);
        frameImage.Sprite = tile.elementFrame.Sprite;
        insideBackgroundItem.Sprite = tile.elementBackGround.Sprite;
        itemIcon.Sprite = tile.elementIcon.Sprite;
        levelTextUIl.Text = tile.elementLevel.Text;
        levelTextUIl.Owner.SetActive(true);
        fadeObject.SetActive(false);
        itemUIData = tile;
        isTaken = true;
    }

    public void SetElementWithFadeOn(ItemUIElementBase tile)
    {
        // The full fill comes first because it shows the level, hides the fade and marks the slot
        // taken; the lines after it turn those three around.
        SetElementItems(tile);
        levelTextUIl.Owner.SetActive(false);
        fadeObject.SetActive(true);
        isTaken = false;
    }

    /// <summary>
    /// Leaves itemUIData on the last tile, so a tile found there does not prove that the slot is
    /// filled.
    /// </summary>
    public void ResetElement()
    {
        emptyUI.SetActive(true);
        element.SetActive(false);
        fadeObject.SetActive(false);
        frameImage.Sprite = null;
        levelTextUIl.Text = "";
        isTaken = false;
    }

    public ItemUIElementBase? GetItemUIData() => itemUIData;

    protected override void OnCreated()
    {
        canvasGroup = Owner.Find<CanvasGroup>();
        ResetElement();
    }
}
