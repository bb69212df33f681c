namespace Kelvaroshin.Game.Combat;

/// <summary>Kinds of ability by how they combine; the abilities themselves say so by their own fields.</summary>
public enum TypeOfAbility
{
    Stackable = 0,
    Element = 1,
    NonStackAble = 2,
}
