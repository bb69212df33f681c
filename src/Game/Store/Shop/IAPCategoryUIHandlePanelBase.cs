namespace Kelvaroshin.Game.Store;

/// <summary>What one tab of the shop shows.</summary>
public class IAPCategoryUIHandlePanelBase : Component
{
    public IAPUICategory panelCategory;
    public SceneObject mainContent = null!;

    public void ShowContent() => mainContent.SetActive(true);

    public void HideContent() => mainContent.SetActive(false);
}
