namespace Kelvaroshin.Game.Run;

/// <summary>
/// The hero's level across runs: each run's experience raises it as often as it covers the caps, up to the last
/// level, running the rewards of every level passed.
/// </summary>
public class MainLevelManager : SceneSingleton<MainLevelManager>
{
    public MainLevelsDataSO? playerMainLevels;
    public int playerLevel;
    public int playerCurrentExp;

    List<MainLevels> Levels => playerMainLevels?.mainLevels ?? [];

    /// <summary>The cap of the current level; none without levels.</summary>
    public int? CurrentCap => Levels.Count > 0 ? Levels[Math.Min(playerLevel, Levels.Count - 1)].expCap : null;

    public bool IsAtLastLevel => playerLevel >= Levels.Count - 1;

    public void AddExp(int addingValue)
    {
        playerCurrentExp += addingValue;
        CheckLevelCap();
        HeroStateSaveData.SaveData();
    }

    /// <summary>The last level is as far as the hero goes: its experience fills up to its cap and stops.</summary>
    public void CheckLevelCap()
    {
        playerLevel = Math.Clamp(playerLevel, 0, Math.Max(0, Levels.Count - 1));
        while (CurrentCap is { } cap && playerCurrentExp >= cap && !IsAtLastLevel)
        {
            playerCurrentExp -= cap;
            Levels[playerLevel].CollectAllRewards();
            playerLevel++;
        }
        if (CurrentCap is { } top && IsAtLastLevel)
            playerCurrentExp = Math.Min(playerCurrentExp, top);
        DebugWrapper.Log("Finished");
        var record = HeroStateSaveData.Data;
        (record.playerLevel, record.playerCurrentExp) = (playerLevel, playerCurrentExp);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance != this)
            return;
        HeroStateSaveData.LoadData();
        var record = HeroStateSaveData.Data;
        (playerLevel, playerCurrentExp) = (record.playerLevel, record.playerCurrentExp);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        HeroStateSaveData.SaveData();
    }
}
