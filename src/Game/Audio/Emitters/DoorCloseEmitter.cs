/*
 * Binds PlayEmitter to the static DoorHandler.OnCloseDoor, so no particular door is referenced.
 */
namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>A door swinging shut.</summary>
public class DoorCloseEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(h => DoorHandler.OnCloseDoor += h, h => DoorHandler.OnCloseDoor -= h, PlayEmitter);
}
