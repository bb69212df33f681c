/*
 * Brings the static selection events of the reward room and the level-up panel to one handler, so
 * a choice in either place plays the same sound.
 */
namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>An ability chosen, on the level-up panel or in a reward room.</summary>
public class GamePlayAbilitySelectEmitter : EventSoundEmitter
{
    /// <summary>
    /// The ability is ignored; the parameter is there to match the events' signature.
    /// </summary>
    public void HandleAbilitiesSelected(AbilityDataSO ability) => PlayEmitter();

    protected override void Hear()
    {
        On<AbilityDataSO>(
            h => RewardRoomUIPanelHandler.OnAbilityUISelected += h,
            h => RewardRoomUIPanelHandler.OnAbilityUISelected -= h,
            HandleAbilitiesSelected
        );
        On<AbilityDataSO>(
            h => AbilityPanelHandle.OnAbilitySelectedEvent += h,
            h => AbilityPanelHandle.OnAbilitySelectedEvent -= h,
            HandleAbilitiesSelected
        );
    }
}
