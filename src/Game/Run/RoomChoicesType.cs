namespace Kelvaroshin.Game.Run;

/// <summary>The kind of room that a gate's icon announces.</summary>
public enum RoomChoicesType
{
    none = 0,
    normalRoom = 1,
    hardRoom = 2,
    BossRoom = 3,
    RewardRoom = 4,
    RandomRoom = 5,
    EvilPotionRoom = 6,
    EqupimentUpgradeRoom = 7,
}
