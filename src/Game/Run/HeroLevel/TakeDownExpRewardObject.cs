/*
 * The scene-placed experience reward, which only logs the inherited line when collected.
 */
namespace Kelvaroshin.Game.Run;

public class TakeDownExpRewardObject : TakeDownRewardObjectBase
{
    public int expAmount;

    public override void GetRewards() => DebugWrapper.Log(Line);
}
