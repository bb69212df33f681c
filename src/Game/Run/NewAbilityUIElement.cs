namespace Kelvaroshin.Game.Run;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

/// <summary>An ability card of the level-up panel.</summary>
public class NewAbilityUIElement : Component
{
    public static event Action? OnShakeCamera;
}
