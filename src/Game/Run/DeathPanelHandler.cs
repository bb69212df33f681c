/*
 * Gives listeners a static event to subscribe to, without behaviour of its own.
 */
namespace Kelvaroshin.Game.Run;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

public class DeathPanelHandler : Component
{
    public static event Action? OnContinueClicked;
}
