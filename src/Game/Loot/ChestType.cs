namespace Kelvaroshin.Game.Loot;

/// <summary>The kinds of reward chest, from plain wood to gold; a drop table names the one it fills.</summary>
public enum ChestType
{
    common = 0,
    great = 1,
    rare = 2,
    epic = 3,
    legnedary = 4,
}
