/*
 * Plays on the static EquipeSlotUIBase.OnDeEquip, which does not tell the emitter which slot it
 * was.
 */
namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>A slot being emptied.</summary>
public class DeEquipInventoryUIEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(h => EquipeSlotUIBase.OnDeEquip += h, h => EquipeSlotUIBase.OnDeEquip -= h, PlayEmitter);
}
