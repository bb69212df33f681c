/*
 * Joins the static closing events of two panels to one PlayEmitter; their names differ,
 * OnCloseEvent for the wardrobe and OnCloseAction for the shop.
 */
using Kelvaroshin.Game.Store;

namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>The wardrobe's panel or the shop closing.</summary>
public class InventoryCloseSoundUIEmitter : EventSoundEmitter
{
    protected override void Hear()
    {
        On(h => InventoryPanel.OnCloseEvent += h, h => InventoryPanel.OnCloseEvent -= h, PlayEmitter);
        On(h => IAPPanel.OnCloseAction += h, h => IAPPanel.OnCloseAction -= h, PlayEmitter);
    }
}
