namespace Kelvaroshin.Game.Characters;

/// <summary>The kind of an enemy, and the key of its balance rows.</summary>
public enum EnemiesTypes
{
    SkeletonArcherRed = 0,
    SkeletonArcherGreenEvo = 1,
    SkeletonMageRed = 2,
    SkeletonMageRedEvo = 3,
    SkeletonSwordBlue = 4,
    SkeletonSwordBlueEvo = 5,
    GiantRedSkeletonArcherBoos = 6,
    GiantMageSkeletonRedBoos = 7,
    DabbGreen = 8,
    DabbGreenEvo = 9,
    DabbYellow = 10,
    CobraRed = 11,
    CobraPurpleEvo = 12,
    GiantDabbGreenEvoBoss = 13,
    GiantCobraRedBoss = 14,
    GhoulRed = 15,
    Hinn = 16,
    Nasnas = 17,
    Palis = 18,
    GaintGhoulBoss = 19,
}
