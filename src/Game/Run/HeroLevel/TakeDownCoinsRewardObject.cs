/*
 * The scene-placed coin reward, which only logs the inherited line when collected.
 */
namespace Kelvaroshin.Game.Run;

public class TakeDownCoinsRewardObject : TakeDownRewardObjectBase
{
    public int coinsAmount;

    public override void GetRewards() => DebugWrapper.Log(Line);
}
