namespace Kelvaroshin.Game.Run;

/// <summary>The run's pause panel in the panel framework; what it shows is driven by its controller.</summary>
public class PausePanel : PanelBase
{
    public static event Action? OnOpenPanel;
    public static event Action? OnClosePanel;

    public override void OnOpen()
    {
        base.OnOpen();
        OnOpenPanel?.Invoke();
    }

    public override void OnClose() => OnClosePanel?.Invoke();
}
