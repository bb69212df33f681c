namespace Kelvaroshin.Prototypes.Hero;

/// <summary>The start of a character's stats for the action states; nothing reads it.</summary>
public class CharacterStatsHandler : Component
{
    public bool attackMoving;
}
