namespace Kelvaroshin.Game.Run;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

/// <summary>The reward room's choice of two abilities.</summary>
public class RewardRoomUIPanelHandler : Component
{
    /// <summary>Raised once per pick, with the picked ability.</summary>
    public static event Action<AbilityDataSO>? OnAbilityUISelected;
}
