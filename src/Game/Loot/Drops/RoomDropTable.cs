namespace Kelvaroshin.Game.Loot;

/// <summary>A room's experience and coin range, kept as an author's record.</summary>
public sealed class RoomDropTable : DataAsset
{
    public int expReward = 50;
    public int minDropCoins = 5;
    public int maxDropCoins = 10;

    public int GetTotalExpReward() => expReward;

    public int GetNumberOfCoins() => LootDice.Roll.Whole(minDropCoins, maxDropCoins);
}
