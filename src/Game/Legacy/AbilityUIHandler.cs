namespace Kelvaroshin.Game.Run;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

/// <summary>One reel of ability cards.</summary>
public class AbilityUIHandler : Component
{
    public static event Action<AbilityDataSO>? OnAbilitySelected;
    public static event Action? OnAbilitySelectedEffect;
}
