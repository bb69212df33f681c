namespace Kelvaroshin.Game.Run;

/// <summary>The level-up panel.</summary>
public class AbilityPanelHandle : Component
{
    /// <summary>Raised once per pick, with the picked ability.</summary>
    public static event Action<AbilityDataSO>? OnAbilitySelectedEvent;

    /// <summary>A pick, made by the panel, or by a test or the playtest bot while there is no panel.</summary>
    public static void RaiseOnAbilitySelectedEvent(AbilityDataSO ability) => OnAbilitySelectedEvent?.Invoke(ability);
}
