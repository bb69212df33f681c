/*
 * Adds its expValue to the experience RoomCollecter sends at the run's end.
 */
namespace Kelvaroshin.Game.Run;

public class ExpCollectable : CollectableBase
{
    public int expValue;

    public override void OnCollected() => RoomCollecter.Instance.expCollected += expValue;
}
