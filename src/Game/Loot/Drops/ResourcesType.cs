/*
 * Tells resource drops apart; health, being zero, is what an unset field holds.
 */
namespace Kelvaroshin.Game.Loot;

public enum ResourcesType
{
    Health = 0,
    Exp = 1,
}
