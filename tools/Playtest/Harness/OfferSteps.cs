namespace Kelvaroshin.Playtest.Harness;

/// <summary>Ways into the run's offers and ends without playing up to them.</summary>
public static class OfferSteps
{
    /// <summary>Reports a cleared room whose experience makes a level, as the room's collection would.</summary>
    public static void LevelUp()
    {
        var levels = LevelSystemInRooms.Instance;
        levels.levelsSO ??= Assets.Load<LevelsInRoomsSO>("Loot/Run levels");
        levels.OnSetRoomRewards(new NormalRoomData { expReward = levels.CurrentCap ?? 0 });
        LootDropsHandler.Instance.currentDrops = [];
        levels.SetUpForCollecting();
        levels.IncreaseExp();
        levels.OnFinishedCollectingExp();
    }

    /// <summary>Makes the current room a reward room that holds two abilities, and opens its offer.</summary>
    public static void OpenRewardRoom(string left, string right)
    {
        ChapterManager.Instance!.currentRoom = new RewardRoomData
        {
            leftRewardData = Assets.Load<AbilityDataSO>($"Abilities/{left}"),
            RightRewardData = Assets.Load<AbilityDataSO>($"Abilities/{right}"),
        };
        Stage.FindAll<RewardRoomUIPanelHandler>().Single().OnOpenPanel();
    }
}
