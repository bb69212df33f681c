namespace Kelvaroshin.Content.Templates;

enum ObstacleKind
{
    Pillar,
    BrokenWall,
}
