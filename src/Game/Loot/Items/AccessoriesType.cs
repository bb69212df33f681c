namespace Kelvaroshin.Game.Loot;

/// <summary>The kinds of accessory.</summary>
public enum AccessoriesType
{
    Ring = 0,
}
