namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>The wardrobe's panel opening.</summary>
public class InventoryOpenSoundUIEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(h => InventoryPanel.OnOpenEvent += h, h => InventoryPanel.OnOpenEvent -= h, PlayEmitter);
}
