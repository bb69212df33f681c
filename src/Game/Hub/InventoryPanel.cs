namespace Kelvaroshin.Game.Hub;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

public class InventoryPanel : Component
{
    public static event Action? OnOpenEvent;
    public static event Action? OnCloseEvent;
}
