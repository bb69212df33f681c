namespace Kelvaroshin.Game.Loot;

/// <summary>The hero's stats that the item screens show.</summary>
public enum StatsType
{
    Damage = 0,
    Health = 1,
    Armor = 2,
}
