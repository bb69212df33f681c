using Kelvaroshin.Game.Boot;

namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>The hall's music: from the end of the splash, and afresh when the hall opens, until the hall ends or a run's play begins.</summary>
public class MainMenuMusicEmitter : RestartingSoundEmitter
{
    protected override void Hear()
    {
        On(h => MainHallManager.OnMainHallStarted += h, h => MainHallManager.OnMainHallStarted -= h, PlayEmitter);
        On(h => MainHallManager.OnMainHallEnded += h, h => MainHallManager.OnMainHallEnded -= h, StopEmitter);
        On(h => GlitchSplashScreen.OnSplashEnded += h, h => GlitchSplashScreen.OnSplashEnded -= h, PlayEmitter);
        On(h => GamePlayManager.OnGamePlayStarted += h, h => GamePlayManager.OnGamePlayStarted -= h, StopEmitter);
    }
}
