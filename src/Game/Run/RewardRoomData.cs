namespace Kelvaroshin.Game.Run;

/// <summary>A room that offers a choice of two abilities instead of a fight.</summary>
public class RewardRoomData : RoomDataSO
{
    public AbilityDataSO? leftRewardData;
    public AbilityDataSO? RightRewardData;
}
