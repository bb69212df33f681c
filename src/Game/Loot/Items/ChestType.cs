namespace Kelvaroshin.Game.Loot;

/// <summary>The kinds of chest, each with a look and a table of its own.</summary>
public enum ChestType
{
    common = 0,
    great = 1,
    rare = 2,
    epic = 3,
    legnedary = 4,
}
