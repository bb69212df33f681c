/*
 * Binds PlayEmitter to the static DoorHandler.OnDoorOpen, without a reference to any door.
 */
namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>A door swinging open.</summary>
public class OpenDoorEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(h => DoorHandler.OnDoorOpen += h, h => DoorHandler.OnDoorOpen -= h, PlayEmitter);
}
