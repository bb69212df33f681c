namespace Kelvaroshin.Game.Hub;

/// <summary>The hall's inventory; its opening and closing switch the hall's camera to the hero and back.</summary>
public class InventoryPanel : Component
{
    public static event Action? OnOpenEvent;
    public static event Action? OnCloseEvent;

    public void Open()
    {
        Owner.SetActive(true);
        OnOpenEvent?.Invoke();
    }

    public void Close()
    {
        Owner.SetActive(false);
        OnCloseEvent?.Invoke();
    }
}
