namespace Kelvaroshin.Game.Store;

/// <summary>A category of a chest's drop rates: its name, over the rows of its items.</summary>
public class IAPRatePanelHandler : Component
{
    public Label titleRatePanel = null!;
    public SceneObject contentParent = null!;
}
