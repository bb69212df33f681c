namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>The shatter of the chosen gate's icon.</summary>
public class PortalEnterEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(h => PortalAnimationHandler.OnChoiceBreak += h, h => PortalAnimationHandler.OnChoiceBreak -= h, PlayEmitter);
}
