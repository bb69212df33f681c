/*
 * Pays coinsAmount through ResourcesManager as "coin", apart from the run's tally in
 * RoomCollecter.
 */
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Game.Run;

public class CoinsReward : MainLevelUpRewardBase
{
    public int coinsAmount;

    public override void GetRewards() => ResourcesManager.Instance.Source("coin", coinsAmount, "Reward", "Hero level");
}
