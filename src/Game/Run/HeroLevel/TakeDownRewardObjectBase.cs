namespace Kelvaroshin.Game.Run;

/// <summary>A take-down reward placed in a scene by the drop test; it grants nothing.</summary>
public class TakeDownRewardObjectBase : Component, IReward
{
    internal const string Line = "Take-down reward, granted by nothing yet.";

    public virtual void GetRewards() { }
}
