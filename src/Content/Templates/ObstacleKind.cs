namespace Kelvaroshin.Content.Templates;

enum ObstacleKind
{
    Pillar,
    BrokenWall,

    /// <summary>A slanted stone slab carved with its plan's inscription.</summary>
    Tablet,

    /// <summary>A stepped dais with an altar and two braziers.</summary>
    Shrine,

    /// <summary>A clay planter with a palm growing out of it.</summary>
    Planter,

    /// <summary>A tall stand with a bowl of fire.</summary>
    Brazier,

    /// <summary>A still pool on the floor, low enough to shoot over, that feet go round.</summary>
    Water,
}
