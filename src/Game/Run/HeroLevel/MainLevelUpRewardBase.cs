namespace Kelvaroshin.Game.Run;

/// <summary>What passing a level of the hero gives.</summary>
public class MainLevelUpRewardBase : IReward
{
    public virtual void GetRewards() { }
}
