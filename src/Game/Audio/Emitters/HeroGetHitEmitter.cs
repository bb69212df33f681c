/*
 * Hooks PlayEmitter to PlayerCoreController.OnPlayerTakeDamage; both lambdas must name the same
 * event, or the handler stays attached.
 */
namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>A hit on the hero.</summary>
public class HeroGetHitEmitter : EventSoundEmitter
{
    protected override void Hear() =>
        On(
            h => PlayerCoreController.OnPlayerTakeDamage += h,
            h => PlayerCoreController.OnPlayerTakeDamage -= h,
            PlayEmitter
        );
}
