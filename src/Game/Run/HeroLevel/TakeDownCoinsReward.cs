/*
 * Collecting this reward only logs the shared take-down line; coinsAmount plays no part.
 */
namespace Kelvaroshin.Game.Run;

public class TakeDownCoinsReward : TakeDownRewardBase
{
    public int coinsAmount;

    public override void GetRewards() => DebugWrapper.Log(TakeDownRewardObjectBase.Line);
}
