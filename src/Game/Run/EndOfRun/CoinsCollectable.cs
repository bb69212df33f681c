/*
 * Adds its coinsValue to the coin tally RoomCollecter keeps for the run.
 */
namespace Kelvaroshin.Game.Run;

public class CoinsCollectable : CollectableBase
{
    public int coinsValue;

    public override void OnCollected() => RoomCollecter.Instance.coinsColleted += coinsValue;
}
