namespace Kelvaroshin.Game.Run;

/// <summary>
/// The level gained within a run. A cleared room's experience is shared out over its pick-ups as they reach the
/// hero; once all of it has arrived the level system decides once for the room: the ability offer if the level
/// rose, else the room goes on to its chest.
/// </summary>
public class LevelSystemInRooms : SceneSingleton<LevelSystemInRooms>
{
    /// <summary>Marks a level past the end of the table.</summary>
    public const int PastTheTable = 10000;

    public LevelsInRoomsSO? levelsSO;
    public int currentLevel;
    public int currentExp;
    public int collectedExpFromRoom;
    public int totalExpToCollect;
    public int totalCoinsToCollect;
    public RoomDataSO? roomdata;
    public int numberOfCollectables;

    /// <summary>The room's experience handed out so far, in points.</summary>
    public int totalPercentage;
    public int maxPercentagePerItem = 20;
    public int currentIndexOfItem;
    public bool leveledUp;
    public bool once;

    /// <summary>Raised once per level gained, just before OnLevelUpWithoutValue.</summary>
    public static event Action? OnLevelUpWithValue;
    public static event Action? OnLevelUpWithoutValue;
#pragma warning disable CS0067 // Kept for listeners of the experience itself; the bar follows OnUpdateData.
    public static event Action<int>? OnUpdateCurrentExp;
#pragma warning restore CS0067

    /// <summary>The level or experience changed below the top level, or the top level was reached.</summary>
    public static event Action? OnUpdateData;

    /// <summary>The room's experience is all in and the level rose: the ability offer opens.</summary>
    public static event Action? OnShowSkillPanel;

    /// <summary>The room's experience is all in and the level did not rise: the room goes on to its chest.</summary>
    public static event Action? OnNoLevelUpOpenDoor;

    /// <summary>The room's last share was counted, with whether the level rose.</summary>
    public static event Action<bool>? OnFinishedGettingExps;

    int Levels => levelsSO?.levelDatas.Count ?? 0;

    /// <summary>The experience needed to leave the current level; none at the top or past it.</summary>
    public int? CurrentCap => currentLevel < Levels ? levelsSO!.levelDatas[currentLevel].levelExpCap : null;

    /// <summary>The level that the player is shown, from 1; none at the top level, which reads "Lv.MAX".</summary>
    public int? ShownLevel => currentLevel + 1 < Levels ? currentLevel + 1 : null;

    public bool IsAtTop => currentLevel + 1 >= Levels;

    public void OnSetRoomRewards(RoomDataSO data)
    {
        roomdata = data;
        totalExpToCollect = data is ActionRoomData fight ? fight.expReward : 0;
    }

    public void SetUpForCollecting()
    {
        numberOfCollectables = LootDropsHandler.Instance.currentDrops.Count;
        currentIndexOfItem = 0;
        once = false;
        totalPercentage = 0;
    }

    /// <summary>One pick-up reached the hero, or a room without any was collected: it brings a share.</summary>
    public void IncreaseExp() => CalculateItemPercentages();

    public void OnGettingExp()
    {
        if (currentLevel >= Levels)
        {
            currentExp = 0;
            return;
        }
        currentExp += collectedExpFromRoom;
        if (currentExp >= CurrentCap)
            LevelStep();
        CheckIfThereIsStillMoreExp();
    }

    public void OnFinishedCollectingExp()
    {
        if (totalPercentage < totalExpToCollect)
            return;
        if (leveledUp)
        {
            if (!once)
            {
                once = true;
                OnShowSkillPanel?.Invoke();
            }
            leveledUp = false;
        }
        else if (!once)
        {
            once = true;
            OnNoLevelUpOpenDoor?.Invoke();
        }
    }

    public void ForceCollectExp(float value)
    {
        if (totalPercentage >= totalExpToCollect && leveledUp)
            leveledUp = false;
        currentExp += (int)value;
        OnForceGettingExp();
    }

    public void OnCollectExpFromCurrentRoom(EnemiesWithLocation record) =>
        collectedExpFromRoom += record.expGainFromKilling;

    public void OnCollectExpFromCurrentRoomTest(int value)
    {
        collectedExpFromRoom += value;
        OnGettingExp();
    }

    public void OnResetLevel() => (currentLevel, currentExp, collectedExpFromRoom) = (0, 0, 0);

    protected override void OnEnabled()
    {
        EnemiesHandler.OnAllEnemiesDead += OnGettingExp;
        RoomsManager.OnRoomFinishedSetupWithData += OnSetRoomRewards;
        LootDropsHandler.OnCollectExp += IncreaseExp;
        LootDropsHandler.OnStartCollectAllLoot += SetUpForCollecting;
        LootDropsHandler.OnFinishedCollectAllLoot += OnFinishedCollectingExp;
    }

    protected override void OnDisabled()
    {
        EnemiesHandler.OnAllEnemiesDead -= OnGettingExp;
        RoomsManager.OnRoomFinishedSetupWithData -= OnSetRoomRewards;
        LootDropsHandler.OnCollectExp -= IncreaseExp;
        LootDropsHandler.OnStartCollectAllLoot -= SetUpForCollecting;
        LootDropsHandler.OnFinishedCollectAllLoot -= OnFinishedCollectingExp;
    }

    void CalculateItemPercentages()
    {
        OnFinishedCollectingExp();
        var rest = totalExpToCollect - totalPercentage;
        if (currentIndexOfItem + 1 < numberOfCollectables)
        {
            var most = Math.Min(maxPercentagePerItem, rest);
            var share = (int)LootDice.Roll.Between(5, most);
            totalPercentage += share;
            currentExp += share;
            OnGettingExp();
            currentIndexOfItem++;
        }
        else
        {
            totalPercentage = totalExpToCollect;
            currentExp += rest;
            OnGettingExp();
            currentIndexOfItem++;
            OnFinishedGettingExps?.Invoke(leveledUp);
        }
        OnFinishedCollectingExp();
    }

    void CheckIfThereIsStillMoreExp()
    {
        collectedExpFromRoom = 0;
        while (true)
        {
            if (IsAtTop)
            {
                currentExp = 0;
                // So that the bar learns of the top level and reads "Lv.MAX".
                OnUpdateData?.Invoke();
                return;
            }
            if (currentExp < CurrentCap)
            {
                OnUpdateData?.Invoke();
                collectedExpFromRoom = 0;
                return;
            }
            LevelStep();
        }
    }

    void OnForceGettingExp()
    {
        if (currentLevel >= Levels)
            currentExp = 0;
        else if (currentExp < CurrentCap)
            OnUpdateData?.Invoke();
        else
        {
            LevelStep();
            OnUpdateData?.Invoke();
        }
    }

    void LevelStep()
    {
        currentExp -= CurrentCap ?? 0;
        currentLevel++;
        if (currentLevel >= Levels)
            currentLevel = PastTheTable;
        OnLevelUpWithValue?.Invoke();
        OnLevelUpWithoutValue?.Invoke();
        leveledUp = true;
    }
}
