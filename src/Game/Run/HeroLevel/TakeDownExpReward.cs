/*
 * Collecting this reward only logs the shared take-down line; expAmount plays no part.
 */
namespace Kelvaroshin.Game.Run;

public class TakeDownExpReward : TakeDownRewardBase
{
    public int expAmount;

    public override void GetRewards() => DebugWrapper.Log(TakeDownRewardObjectBase.Line);
}
