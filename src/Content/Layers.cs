namespace Kelvaroshin.Content;

/// <summary>
/// The physics layers of the game's objects, and which of them meet. Shots are triggers, so they only make contacts;
/// a shot never meets the one who fired its kind, nor another shot.
/// </summary>
static class Layers
{
    /// <summary>Walls and cover: they stop feet and shots alike.</summary>
    public const int Scenery = 1;
    public const int Hero = 2;
    public const int Enemy = 3;
    public const int HeroShot = 4;
    public const int EnemyShot = 5;

    /// <summary>An enemy's blade or bite, live only while it strikes.</summary>
    public const int EnemyBlade = 6;
    public const int Pickup = 7;

    /// <summary>Exit gates and other places that the hero walks into.</summary>
    public const int Gate = 8;

    /// <summary>The loose pieces that a skeleton falls apart into.</summary>
    public const int Bones = 9;

    /// <summary>
    /// The floor, which characters and bones stand on. It is kept apart from the walls so that it hides no one and
    /// the walk grid does not take it for an obstacle.
    /// </summary>
    public const int Ground = 10;

    /// <summary>Pools on the floor: feet and the walk grid go round them, and shots fly over them.</summary>
    public const int Water = 11;

    public static readonly LayerMask Characters = LayerMask.Of(Hero, Enemy);

    /// <summary>What a line of sight or a charge cannot pass.</summary>
    public static readonly LayerMask Obstacles = LayerMask.Of(Scenery);

    /// <summary>What feet cannot pass: the obstacles, and water.</summary>
    public static readonly LayerMask Footing = LayerMask.Of(Scenery, Water);

    public static readonly IReadOnlyList<(int, int)> Touching =
    [
        (Scenery, Hero),
        (Scenery, Enemy),
        (Hero, Enemy),
        (Enemy, Enemy),
        (HeroShot, Enemy),
        (HeroShot, Scenery),
        (EnemyShot, Hero),
        (EnemyShot, Scenery),
        (EnemyBlade, Hero),
        (Pickup, Hero),
        (Gate, Hero),
        (Bones, Scenery),
        (Bones, Bones),
        (Ground, Hero),
        (Ground, Enemy),
        (Ground, Bones),
        (Water, Hero),
        (Water, Enemy),
    ];
}
