/*
 * Turns the forge panel's open and close hooks, which PanelBase calls once a fade has begun, into
 * static events.
 */
namespace Kelvaroshin.Game.Hub;

/// <summary>The forge's panel.</summary>
public class BlackSmithPanel : PanelBase
{
    public static event Action? OnSetup;
    public static event Action? OnCloseAction;

    public override void OnOpen() => OnSetup?.Invoke();

    public override void OnClose() => OnCloseAction?.Invoke();
}
