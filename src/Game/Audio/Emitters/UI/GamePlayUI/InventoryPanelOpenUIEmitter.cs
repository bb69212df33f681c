namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>Never sounds: nothing raises the reward panel's opening event.</summary>
public class InventoryPanelOpenUIEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(
            h => RewardRoomUIPanelHandler.OnOpenPanelEvent += h,
            h => RewardRoomUIPanelHandler.OnOpenPanelEvent -= h,
            PlayEmitter
        );
}
