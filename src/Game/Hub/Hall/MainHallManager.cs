using Kelvaroshin.Game.Boot;

namespace Kelvaroshin.Game.Hub;

/// <summary>Tells when the hall begins and ends, and keeps the hall hero's stats for the screens that show them.</summary>
public class MainHallManager : SceneSingleton<MainHallManager>
{
    public static event Action? OnMainHallStarted;
    public static event Action? OnMainHallEnded;

    public PlayerBaseStatsSO? currentCharacterCore;

    public void SetCharacterCoreController(PlayerBaseStatsSO stats) => currentCharacterCore = stats;

    protected override void OnEnabled() => PlayerMainHallSpawnerHandler.OnSetStatsSpawned += SetCharacterCoreController;

    protected override void OnDisabled()
    {
        PlayerMainHallSpawnerHandler.OnSetStatsSpawned -= SetCharacterCoreController;
        OnMainHallEnded?.Invoke();
    }

    protected override void OnFirstFrame() => Run(StartOnceTapped());

    IEnumerable<Wait> StartOnceTapped()
    {
        yield return Wait.Until(() => LoadingScreenSystem.Instance.firstTimePressed);
        OnMainHallStarted?.Invoke();
    }
}
