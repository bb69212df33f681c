namespace Kelvaroshin.Game.Hub;

/// <summary>How dropped items once bounced and rose; kept in the settings asset, read by nothing.</summary>
public sealed class DropItemsSettings
{
    public int radiusMin = 3;
    public int radiusMax = 4;
    public int numberOfBounce = 2;
    public int jumpPower = 2;
    public int idleMovingY = 2;
    public float idleMovingDuration = 1;
    public float collectingMovingUp = 2;
    public float durationMovingUp = 0.5f;
    public float durationCollecting = 1;
}
