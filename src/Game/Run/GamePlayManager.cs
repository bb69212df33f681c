using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Boot;

namespace Kelvaroshin.Game.Run;

/// <summary>The run scene's manager: it tells when play starts, after the title's tap, and when the scene goes.</summary>
public class GamePlayManager : SceneSingleton<GamePlayManager>
{
    public static event Action? OnGamePlayStarted;
    public static event Action? OnGamePlayEnded;

    protected override void OnFirstFrame()
    {
        Run(StartSound());
        ResourcesManager.Instance.SaveData();
    }

    protected override void OnDisabled()
    {
        OnGamePlayEnded?.Invoke();
        if (ResourcesManager.IsInitialized)
            ResourcesManager.Instance.SaveData();
    }

    IEnumerable<Wait> StartSound()
    {
        yield return Wait.Until(() => LoadingScreenSystem.Instance.firstTimePressed);
        OnGamePlayStarted?.Invoke();
    }
}
