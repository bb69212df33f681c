namespace Kelvaroshin.Game.Characters;

/// <summary>Lists the pieces of a character's play.</summary>
public class CharacterPlayController : Component
{
    public List<CharacterPlayBase> characterPlays = [];
}
