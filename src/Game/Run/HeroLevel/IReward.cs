/*
 * Lets a caller hand out a reward without knowing its kind.
 */
namespace Kelvaroshin.Game.Run;

public interface IReward
{
    void GetRewards();
}
