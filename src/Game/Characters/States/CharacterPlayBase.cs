namespace Kelvaroshin.Game.Characters;

/// <summary>A piece of a character's play that a <see cref="CharacterPlayController"/> lists.</summary>
public class CharacterPlayBase : Component;
