namespace Kelvaroshin.Game.Run;

/// <summary>A reward for a take-down, listed by the drop test; it grants nothing.</summary>
public class TakeDownRewardBase : IReward
{
    public virtual void GetRewards() { }
}
