namespace Kelvaroshin.Playtest.Bot;

/// <summary>What the hall bot goes to a building for.</summary>
enum HallErrand
{
    Wardrobe,
    Forge,
    Talents,
    Shrine,
    Shop,
    Gate,
}
