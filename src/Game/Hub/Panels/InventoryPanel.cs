namespace Kelvaroshin.Game.Hub;

/// <summary>The hall's inventory; its opening and closing switch the hall's camera to the hero and back.</summary>
public class InventoryPanel : PanelBase
{
    public static event Action? OnOpenEvent;
    public static event Action? OnCloseEvent;

    public override void OnOpen() => OnOpenEvent?.Invoke();

    public override void OnClose() => OnCloseEvent?.Invoke();
}
