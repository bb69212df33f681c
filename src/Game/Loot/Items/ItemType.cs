namespace Kelvaroshin.Game.Loot;

/// <summary>The kinds of items and of equipment slots.</summary>
public enum ItemType
{
    weapon = 0,
    bodyarmor = 1,
    boots = 2,
    helmet = 3,
    arm = 4,
    ring = 5,
    TBA = 6,
}
