namespace Kelvaroshin.Game.Loot;

/// <summary>The kinds of weapon.</summary>
public enum WeaponType
{
    Bow = 0,
    Axe = 1,
}
