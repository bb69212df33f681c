/*
 * Follows the splash screen through its two static events: the start plays the emitter and the end
 * stops it, so both bindings are needed.
 */
using Kelvaroshin.Game.Boot;

namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>The maker's sting, while the splash plays.</summary>
public class QuelfinMusicEmitter : EventSoundEmitter
{
    protected override void Hear()
    {
        On(h => GlitchSplashScreen.OnSplashStarted += h, h => GlitchSplashScreen.OnSplashStarted -= h, PlayEmitter);
        On(h => GlitchSplashScreen.OnSplashEnded += h, h => GlitchSplashScreen.OnSplashEnded -= h, StopEmitter);
    }
}
