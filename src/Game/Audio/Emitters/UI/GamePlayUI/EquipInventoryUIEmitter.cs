namespace Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

/// <summary>An item placed in a slot.</summary>
public class EquipInventoryUIEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(h => EquipeSlotUIBase.OnEquipEvent += h, h => EquipeSlotUIBase.OnEquipEvent -= h, PlayEmitter);
}
