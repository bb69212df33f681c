namespace Kelvaroshin.Game.Hub;

/// <summary>The permanent upgrades of the hero, bought at the fountain.</summary>
public enum TalentType
{
    Strength = 0,
    Power = 1,
    Recover = 2,
    Block = 3,
    Tank = 4,
    Agile = 5,
    Inspire = 6,
    Glory = 7,
    DropRate = 8,
    EnhancedEquipment = 9,
    Blessing = 10,
    Hero = 11,
}
