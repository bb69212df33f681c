/*
 * Joins the static OnOpenEvent of InventoryPanel and that of IAPPanel to one PlayEmitter, so
 * either panel's opening plays the same sound.
 */
using Kelvaroshin.Game.Store;

namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>The wardrobe's panel or the shop opening.</summary>
public class InventoryOpenSoundUIEmitter : EventSoundEmitter
{
    protected override void Hear()
    {
        On(h => InventoryPanel.OnOpenEvent += h, h => InventoryPanel.OnOpenEvent -= h, PlayEmitter);
        On(h => IAPPanel.OnOpenEvent += h, h => IAPPanel.OnOpenEvent -= h, PlayEmitter);
    }
}
