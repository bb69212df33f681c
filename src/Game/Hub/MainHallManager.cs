/*
 * Holds the hall hero's stats, handed over by the spawner's event, for the slots, grid and stat
 * labels to read through Instance. The start is announced once the loading screen reports its
 * first press, the end when the component is disabled.
 */
using Kelvaroshin.Game.Boot;

namespace Kelvaroshin.Game.Hub;

/// <summary>Announces the hall's start and end, and keeps the hall hero's stats for the inventory to show.</summary>
public class MainHallManager : SceneSingleton<MainHallManager>
{
    public static event Action? OnMainHallStarted;
    public static event Action? OnMainHallEnded;

    /// <summary>
    /// Null until the spawner hands the stats over, so readers check it first.
    /// </summary>
    public PlayerBaseStatsSO? currentCharacterCore;

    public void SetCharacterCoreController(PlayerBaseStatsSO stats) => currentCharacterCore = stats;

    protected override void OnEnabled() => PlayerMainHallSpawnerHandler.OnSetStatsSpawned += SetCharacterCoreController;

    protected override void OnFirstFrame() => Run(WaitForTitle());

    protected override void OnDisabled()
    {
        PlayerMainHallSpawnerHandler.OnSetStatsSpawned -= SetCharacterCoreController;
        OnMainHallEnded?.Invoke();
    }

    static IEnumerable<Wait> WaitForTitle()
    {
        yield return Wait.Until(() => LoadingScreenSystem.Instance.firstTimePressed);
        OnMainHallStarted?.Invoke();
    }
}
