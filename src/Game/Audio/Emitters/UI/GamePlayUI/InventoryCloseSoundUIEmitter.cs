namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>The wardrobe's panel closing.</summary>
public class InventoryCloseSoundUIEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(h => InventoryPanel.OnCloseEvent += h, h => InventoryPanel.OnCloseEvent -= h, PlayEmitter);
}
