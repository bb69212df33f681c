namespace Kelvaroshin.Game.Loot;

/// <summary>An amount that something drops.</summary>
public class DropItemBase
{
    public int value;
}
