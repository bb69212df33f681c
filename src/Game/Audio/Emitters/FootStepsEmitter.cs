namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>A footfall in the clips of any character.</summary>
public class FootStepsEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(h => FootSetpsEvents.OnFootStep += h, h => FootSetpsEvents.OnFootStep -= h, PlayEmitter);
}
