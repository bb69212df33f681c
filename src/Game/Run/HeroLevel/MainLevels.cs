namespace Kelvaroshin.Game.Run;

/// <summary>One level of the hero across runs.</summary>
public class MainLevels
{
    public int levelIndex;
    public int expCap;
    public List<MainLevelUpRewardBase> rewardsList = [];

    public void CollectAllRewards()
    {
        foreach (var reward in rewardsList)
            reward.GetRewards();
    }
}
